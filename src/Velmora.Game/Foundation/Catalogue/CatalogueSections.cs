namespace Velmora.Foundation;

/// <summary>A row of the library: a genre, or one of the rows that the app adds itself.</summary>
public sealed class ServerGenreData
{
    public const string RecentID = "Recent";
    public const string ChatStoriesID = "ChatStories";
    public const string DatesBlockID = "DatesBlock";

    public string ID = "";
    public List<string> Books = [];
}

/// <summary>The first stories offered in one language.</summary>
public sealed class StartBooksData
{
    public string langTag = "";
    public List<string> books = [];
}

public sealed class ServerDatesConfig
{
    public bool Enabled;
    public int DatingBlockIndex;
    public List<ServerDatingData> Dates = [];
}

public sealed class ServerDatingData
{
    /// <summary>The dating story's own book id.</summary>
    public string ID = "";

    public string BookID = "";
}

/// <summary>One free-day-pass promotion.</summary>
public sealed class ServerFDPData
{
    public string BookID = "";
    public string UTC_StartTime = "";
    public string UTC_EndTime = "";

    /// <summary>True makes diamonds free, false makes energy free.</summary>
    public bool IsDiamondFree;
}

/// <summary>The chapters whose translation readers are asked to rate.</summary>
public sealed class LocReviewList
{
    public List<LocReview> LocReviews = [];

    public bool Contains(string bookId, int chapterNumber, string languageTag) => LocReviews.Exists(entry =>
        (entry.BookId, entry.ChapterNumber, entry.LanguageTag) == (bookId, chapterNumber, languageTag));
}

public sealed class LocReview
{
    public string LanguageTag = "";
    public string BookId = "";
    public int ChapterNumber;
}
