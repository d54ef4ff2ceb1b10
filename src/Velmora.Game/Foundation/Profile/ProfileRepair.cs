/*
 * Mends a profile in place so that later code can read it without checks for gaps.
 * SaveLoadSystem.Load calls Apply on whichever profile it chose, before copying the balances into
 * its live fields. Missing records are filled in first, because the steps after that read them
 * without null checks. ProfileTransfer runs AddMissingRecords alone on a pasted profile. Stats is
 * not created here, so the caller must make sure that it exists.
 */
using Velmora.Economy;
using Velmora.Engagement;

namespace Velmora.Foundation;

/// <summary>Brings a profile that was just read up to what the rest of the game expects.</summary>
static class ProfileRepair
{
    /// <summary>
    /// An exclusive bound: the first midnight of that year already counts as impossible.
    /// </summary>
    static readonly DateTime LatestMoment = new(Json.LatestYear, 1, 1);

    public static void Apply(SaveLoadData profile)
    {
        AddMissingRecords(profile);
        ForgetImpossibleMoments(profile);
        DropOfferOfUnknownItem(profile.Stats.PurchasesJournal);
        if (!GameController.BuildForTesters)
            LessSizeSaveData(profile);
        OwnDebug.Log("load data complete");

        // The flag is stored with the profile, so once it has been saved, later loads skip this
        // clearing of the books.
        if (LocalizController.IsForeignModeActive && !profile.Stats.EnglishLanguage)
        {
            OwnDebug.Log("!!! SET ENGLISH FLAG");
            profile.Stats.EnglishLanguage = true;
            profile.Books.ForEach(book => book.ClearAssetsGridAndDonloadedChapterInfo());
        }
        RepairBalances(profile.Currencies, EnergyController.START_COUNT_ENERGY);
    }

    /// <summary>A missing record means a profile older than that feature, so its player counts as an existing one.</summary>
    public static void AddMissingRecords(SaveLoadData profile)
    {
        profile.Settings ??= NewProfile.InitSettings();
        // A cloud copy is accepted on its Stats alone, so it can arrive without currencies or
        // keys, which a local or pasted text cannot.
        profile.Currencies ??= new CurrenciesData();
        profile.KeysData ??= new RecoveringKeysData();
        profile.ABTestsData ??= AB_Controller.GenerateABUserDataOnFirstLaunch(oldUser: true);
        profile.CalendarData ??= new CalendarData { ItsNotFirstSession = true };
        profile.HOM_Data ??= NewProfile.InitHOMData();
        profile.Social_Data ??= new() { firstEntryMade = true, userData = { oldPlayer = true } };
        // Reads Social_Data, so it must come after the line that fills that in.
        profile.Stats.PurchasesJournal ??= new() { WasFirstPurchaseMade = profile.Social_Data.firstPurchaseMade };
    }

    /// <summary>Every change writes the whole profile, so the per-chapter story points are dropped to keep it small.</summary>
    static void LessSizeSaveData(SaveLoadData profile) => profile.Books.ForEach(book => book.SnapshotsByChapters = []);

    /// <summary>These are stored as plain counts of ticks or seconds, which can lie beyond any calendar.</summary>
    static void ForgetImpossibleMoments(SaveLoadData profile)
    {
        // NaN fails both comparisons and so counts as impossible, while zero passes.
        static bool IsPossible(double ticks) => ticks >= 0 && ticks < LatestMoment.Ticks;
        static double WindowEnd(double ticks) => IsPossible(ticks) ? ticks : -1;

        var (videos, calendar) = (profile.AdData, profile.CalendarData);
        videos.GetDiamonds_DayEnd = WindowEnd(videos.GetDiamonds_DayEnd);
        videos.GetEnergy_DayEnd = WindowEnd(videos.GetEnergy_DayEnd);
        videos.GetRuby_DayEnd = WindowEnd(videos.GetRuby_DayEnd);
        calendar.NextRewardTime = IsPossible(calendar.NextRewardTime) ? calendar.NextRewardTime : 0;
        // Multiplying as double avoids overflow: 10^12 seconds make 10^19 ticks, more than a long
        // can hold. The stored value stays in seconds.
        foreach (var story in profile.CM_Data.readingStories)
            story.endTime = IsPossible((double)story.endTime * TimeSpan.TicksPerSecond) ? story.endTime : 0;
    }

    static void DropOfferOfUnknownItem(PurchasesJournal journal)
    {
        // An empty purchase list cannot show that an item is unknown, so the offer is then kept.
        if (journal.ActiveOffer?.inAppData is { } item && Purchaser.Purchases.Count > 0
            && Purchaser.GetProduct(item.GameType, item.GameID) is null)
        {
            OwnDebug.LogWarning($"The offer of \"{item.MarketID}\" is dropped: the shop has no such item.");
            journal.ActiveOffer = null;
        }
    }

    static void RepairBalances(CurrenciesData balances, int startEnergy)
    {
        balances.Diamonds = Math.Max(balances.Diamonds, 0) + NewProfile.KeysAsDiamonds(Math.Max(balances.Keys, 0));
        // Emptied once converted, or the next load would pay the same keys out again. With -5
        // diamonds and 3 keys, the balance becomes the worth of 3 keys.
        balances.Keys = 0;
        balances.Ruby = Math.Max(balances.Ruby, 0);
        if (balances.Energy < 0)
            balances.Energy = startEnergy;
    }
}
