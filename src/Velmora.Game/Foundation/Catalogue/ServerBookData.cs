namespace Velmora.Foundation;

/// <summary>One book as the catalogue lists it.</summary>
public sealed class ServerBookData
{
    public string UniqueID = "";
    public ServerBookProfiles Profiles = new();
    public bool New;

    /// <summary>When the next chapter is released; empty when none is planned.</summary>
    public string UpdateDate_UTC = "";

    /// <summary>The days of the weekly update, or a single -1.</summary>
    public int[] UpdatesWeekly = [];

    /// <summary>The lowest build number that can read the book.</summary>
    public int MinClientVersion;

    public int DiamondsForUnlock;
    public bool IsItDating;

    /// <summary>Names of the languages in which the book exists besides Russian.</summary>
    public List<string> AdditionalLocalizes = [];

    public List<string> Tags = [];
    public bool NoRepeat;

    /// <summary>Content versions known to be broken.</summary>
    public List<string> CorruptedBundle = [];
}

public sealed class ServerBookProfiles
{
    public ServerBookProfile Public = new();
}

public sealed class ServerBookProfile
{
    public int AvailableChapters;
    public int AvailableChaptersForVIP;
    public int CollectionCardsNumber;
    public BookVersionInfo Versions = new();
}

/// <summary>A book's content versions: opaque texts, only compared and written into names.</summary>
public sealed class BookVersionInfo
{
    public string BinVersion = "";
    public string PreviewVersion = "";
    public string BaseResourcesVersion = "";
    public string OffersVersion = "";
}
