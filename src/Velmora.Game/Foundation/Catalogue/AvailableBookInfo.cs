using System.Globalization;
using Velmora.Menu;

namespace Velmora.Foundation;

/// <summary>One book as the app uses it, built afresh from every catalogue.</summary>
public sealed class AvailableBookInfo(ServerBookData source)
{
    public string UID = source.UniqueID;
    public bool IsItDating = source.IsItDating;
    public bool New = source.New;
    public bool IsReadyForThisClientVersion = GameController.BuildNumber >= source.MinClientVersion;

    /// <summary>"En" when the book is shown in English for lack of the current language; otherwise empty.</summary>
    public string AvailableLanguageTag = "";

    public int DiamondsForUnlock = source.DiamondsForUnlock;
    public bool UnlockingForDiamonds = source.DiamondsForUnlock > 0;
    public bool UpdatesWeekly = source.UpdatesWeekly is [var first, ..] && IsWeekday(first);
    public int[] UpdateWeeklyDays = Array.FindAll(source.UpdatesWeekly, IsWeekday);
    public BookVersionInfo Versions = source.Profiles.Public.Versions;
    public BookPreviewInfo PreviewInfo = new(source.UniqueID);
    public AvailableBookProfile Profile = new(source);
    public List<string> AdditionalLocalizes = source.AdditionalLocalizes;
    public List<string> Tags = source.Tags;
    public bool NoRepeat = source.NoRepeat;
    public List<string> CorruptedBundle = source.CorruptedBundle;

    static bool IsWeekday(int day) => day is >= 0 and < 7;
}

/// <summary>How far a book is released.</summary>
public sealed class AvailableBookProfile(ServerBookData source)
{
    public int AvailableChaptersCount = source.Profiles.Public.AvailableChapters;
    public int AvailableChaptersCountVIP = source.Profiles.Public.AvailableChaptersForVIP;
    public int CollectionCardsNumber = source.Profiles.Public.CollectionCardsNumber;

    // When the next chapter opens, in UTC; the minimum date when none is planned.
    public DateTime RegularTimer = ReadDate(source.UpdateDate_UTC);
    public DateTime VIPTimer = ReadDate(source.UpdateDate_UTC);

    public int GetAvailableChaptersCount(bool vip) => vip ? AvailableChaptersCountVIP : AvailableChaptersCount;

    public DateTime GetNextUpdateDate(bool vip) => vip ? VIPTimer : RegularTimer;

    static DateTime ReadDate(string text) =>
        DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal, out var date)
        && date.Year <= Json.LatestYear ? date : default;
}
