using Velmora.Foundation;

namespace Velmora.Engagement;

/// <summary>The chapter being played, as analytics sees it.</summary>
public sealed class ChapterAnalyticsData
{
    public string UniqueID = "";

    /// <summary>Names the chapter's progression event.</summary>
    public string Identifier = "";

    /// <summary>The spending place of the chapter's dialogue energy.</summary>
    public string Identifier2 = "";

    /// <summary>Reading time in seconds.</summary>
    public float Duration;

    public Dictionary<string, int>? EarnedCurrencies = [];
    public Dictionary<string, int>? SpentCurrencies = [];

    public ChapterAnalyticsData()
    {
    }

    public ChapterAnalyticsData(string bookId, string bookVer, int chapterN, List<string> curs)
    {
        UniqueID = bookId;
        Identifier = $"{bookId}-{chapterN}-v{bookVer}";
        Identifier2 = $"{bookId}_{chapterN}";
        foreach (var currency in curs)
            EarnedCurrencies[currency] = SpentCurrencies[currency] = 0;
    }

    public void AddTimer(float seconds) => Duration += seconds;

    public Dictionary<string, int>? GetEarnedResources() => EarnedCurrencies;

    /// <summary>What was spent, with the reading time in whole seconds as "Duration".</summary>
    public Dictionary<string, int> GetSpentResources() =>
        new(SpentCurrencies ?? []) { ["Duration"] = (int)MathF.Ceiling(Duration) };

    /// <summary>Null for a stored record that has lost one of its maps.</summary>
    public ChapterAnalyticsData? Copy() => EarnedCurrencies is null || SpentCurrencies is null ? null : Json.Copy(this);

    public void RestartChapter() => SLS.Data.BaseResourceFlow = new BaseResourceFlow();
}
