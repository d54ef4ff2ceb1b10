using Velmora.Economy;
using Velmora.Engagement;
using Velmora.Social;
using Velmora.Story;

namespace Velmora.Foundation;

/// <summary>The player's whole state, stored as one JSON text and copied to the cloud.</summary>
/// <remarks>
/// Members that start as <c>null!</c> can be missing from the text of an older build. <see cref="ProfileRepair"/> must be
/// able to see that, and fills them in before anything else reads the profile.
/// </remarks>
public sealed class SaveLoadData
{
    public bool VIPSubscriptionState;

    /// <summary>The first story's book id while its tutorial runs; otherwise empty.</summary>
    public string IsTutorialActive = "";

    public SettingsData Settings = null!;
    public CurrenciesData Currencies = null!;

    /// <summary>A chapter is being played, and <see cref="ChapterAnalytics"/> describes it.</summary>
    public bool IsActiveChapter;

    public ChapterAnalyticsData? ChapterAnalytics;

    /// <summary>Its presence marks a complete profile.</summary>
    public RecoveringKeysData? KeysData;

    public UserStats Stats = null!;
    public List<BookLoadData> Books = [];

    /// <summary>Book ids, most recent first.</summary>
    public List<string> RecentBooks = [];

    public CalendarData CalendarData = null!;
    public AdLoadData AdData = new();
    public List<ABTestUserData> ABTestsData = null!;
    public BOfferSLData OffersData = new();
    public HardOffers_Data HOM_Data = null!;
    public Social_Data Social_Data = null!;
    public ChatStories.Data CM_Data = new();
    public List<SavedPremiumChoiceData> PremiumChoicesData = [];

    /// <summary>Synchronised Unix seconds of the last save made after the cloud load ended. The merge's tie-break.</summary>
    public int TimeSave;

    public CardsDataCollection cardsCollection = new();
    public int LevelUp;

    public BaseResourceFlow BaseResourceFlow { get; set; } = new();
}
