/*
 * Brackets a chapter between Start and Finish, opening and closing a progression under the
 * chapter's Identifier. Both read their amounts from the resource flow held in SLS.Data, and
 * Finish then replaces that flow so that the next count begins at zero. A completed chapter also
 * raises the player's level. In the debug state the service calls are skipped, while the logs, the
 * energy booking and the changes to the profile still happen.
 */
using Velmora.Economy;
using Velmora.Foundation;
using Velmora.Platform.Analytics;
using Velmora.Platform.Preferences;
using static Velmora.Engagement.AnalyticsServices;

namespace Velmora.Engagement;

/// <summary>Reports each chapter as one progression, with what it earned and cost, and each completed one as a level.</summary>
static class ChapterProgression
{
    // The currencies' former names, under which the older dashboards still count them.
    const string currencyPremium = "Currency.Premium";
    /// <summary>
    /// Carries the energy amount; the flow's own key counts are not reported here.
    /// </summary>
    const string currencyKeys = "Currency.Keys";
    const string currencyRuby = "Currency.Rebel";

    /// <summary>The preference in which early versions kept the level.</summary>
    const string levelUp = "LevelUp";

    public static void Start(ChapterAnalyticsData? chapter)
    {
        if (chapter is null)
            return;

        Log("!!! StartChapterPassing " + Json.Serialize(chapter));
        // The "_begin" progression is opened and closed at once as successful, so it marks the
        // arrival alone, whereas the one under the plain Identifier stays open until Finish.
        StartProgressionEvent(chapter.Identifier + "_begin", new ProgressionParameters());
        EndProgressionEvent(chapter.Identifier + "_begin", new ProgressionParameters { Successful = true });
        StartProgressionEvent(chapter.Identifier, GetProgressionEventParametrs(chapter, isEndChapter: false));
    }

    public static void Finish(ChapterAnalyticsData? chapter, bool completed)
    {
        if (chapter is null)
            return;

        Log("!!! FinishChapterPassing " + completed + Json.Serialize(chapter));
        // Collected before the flow is replaced below, since the tallies are read from it. An
        // uncompleted chapter clears the flow too.
        var parameters = GetProgressionEventParametrs(chapter, isEndChapter: true);
        EndProgressionEvent(chapter.Identifier, parameters with { Successful = completed });
        SLS.Data.BaseResourceFlow = new BaseResourceFlow();
        if (completed)
            SetLevelUp();
    }

    static ProgressionParameters GetProgressionEventParametrs(ChapterAnalyticsData chapter, bool isEndChapter)
    {
        // Energy is booked before the flow is read, so that whatever the booking changes there is
        // in this chapter's tallies.
        if (isEndChapter)
            CountEnergySpent(chapter);

        var flow = SLS.Data.BaseResourceFlow;
        var earned = Tally(flow.earnedDiamonds, flow.earnedEnergy, flow.earnedRuby);
        var spent = Tally(flow.spentDiamonds, flow.spentEnergy, flow.spentRuby);
        PrintDictionary(spent, "spentBaseResource");
        PrintDictionary(earned, "earnedBaseResource");
        return new ProgressionParameters { Earned = earned, Spent = spent };
    }

    /// <summary>
    /// Each amount goes out twice, under its former and its present name: 30 diamonds give
    /// Currency.Premium=30 and DIAMONDS=30, so adding up the whole map would count double.
    /// </summary>
    static OrderedDictionary<string, int> Tally(int diamonds, int energy, int ruby) => new()
    {
        [currencyPremium] = diamonds,
        [currencyKeys] = energy,
        [currencyRuby] = ruby,
        ["DIAMONDS"] = diamonds,
        ["ENERGY"] = energy,
        ["RUBY"] = ruby,
    };

    /// <summary>Each line's energy left the balance as it was read; it is booked here, as one spending.</summary>
    static void CountEnergySpent(ChapterAnalyticsData chapter)
    {
        var book = SLS.Instance.GetBookData(chapter.UniqueID);
        var energy = book.countClickedDialog * EnergyController.ENERGY_FOR_CHOOSE;
        if (energy == 0)
            return;

        SLS.Instance.ProsessDataCurrencyFlow(EShopSection.Energy, -energy, chapter.Identifier2);
        // Cleared and written back so that a later Finish for the same book does not book these
        // lines again.
        book.countClickedDialog = 0;
        SLS.Instance.SetBookData(chapter.UniqueID, book);
    }

    static void SetLevelUp()
    {
        var (wallet, profile, preferences) = (SLS.Instance, SLS.Data, App.Current.Get<IPreferences>());
        OrderedDictionary<string, int> balances =
            new() { ["ENERGY"] = wallet.Energy, ["DIAMONDS"] = wallet.Diamonds, ["RUBY"] = wallet.Ruby };
        // A level left in the old preference replaces the profile's only once, as its key is then
        // deleted: a stored 7 is taken over here and reported as 8.
        if (preferences.HasKey(levelUp))
        {
            profile.LevelUp = preferences.GetInt(levelUp);
            preferences.DeleteKey(levelUp);
        }

        profile.LevelUp++;
        Log($"LevelUp={profile.LevelUp} currency balance");
        if (!InDebug)
            Product.LevelUp(profile.LevelUp, balances);
        PrintDictionary(balances, "baseResourceBalance");
    }

    static void StartProgressionEvent(string id, ProgressionParameters parameters)
    {
        if (!InDebug)
            Product.StartProgression(id, parameters);
    }

    static void EndProgressionEvent(string id, ProgressionParameters parameters)
    {
        if (!InDebug)
            Product.EndProgression(id, parameters);
    }

    static void PrintDictionary(IReadOnlyDictionary<string, int> map, string name)
    {
        Log($"!!!--- {name} ---!!!");
        foreach (var (key, value) in map)
            Log($" {key}={value}");
    }

    static void Log(string line) => OwnDebug.LogColor(line, OwnDebug.yellow);
}
