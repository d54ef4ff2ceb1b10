/*
 * Carries the server's catalogue and tuning values as plain data, with no logic of its own.
 * ServerManager parses a text into a new instance, replaces its Genres and only then publishes it
 * as JSONData, so a text that fails to parse leaves the previous values in force. Before the first
 * success, readers see the initial values written here. GlobalSettingsController reads and writes
 * the same type, so renaming a field changes both the accepted and the generated JSON.
 */
using Velmora.Economy;
using Velmora.Engagement;
using Velmora.Social;

namespace Velmora.Foundation;

/// <summary>The catalogue and remote configuration. Field names are the JSON keys; an absent key keeps its default.</summary>
public sealed class ServerStoriesJSONData
{
    /// <summary>
    /// Texts start empty and flags start false, so code that runs before the first catalogue has
    /// parsed finds "" here and not null.
    /// </summary>
    public string CDN_Root = "";
    public string VP_Mode = "";
    public string ChooseFirstStoryMode = "";
    public string HOM_AB_Postfix = "";
    public string AskGenderMode = "";
    public bool AskGenderNotice;

    /// <summary>Position of the chat-stories row among the genre rows; -1 for none.</summary>
    public int ChatStoriesBlockIndex;

    public string AB_AskNotificationPlace = "";

    /// <summary>Chapters finished before the player is asked for a rating; 0 or less means 5.</summary>
    public int AB_AskRateWindowChapterN;

    public bool AB_HideExitButtonBetween1And2Chapters;

    /// <summary>App Store id of the build to which players move their profile.</summary>
    public string iOSMoveToAnotherBuild = "";

    public bool iOSMoveToAnotherBuildCryptEnabled;

    /// <summary>
    /// Without its key this multiplier is 0, which turns a product into 0;
    /// WardrobeChoiceCostMultiplier starts at 1 and leaves a product unchanged.
    /// </summary>
    public float PremiumChoicesCostMultiplier;

    /// <summary>The key is spelled with a Cyrillic "С".</summary>
    public float UniqueCardСoefficient = 3;

    public float CostRewardButtonChoise;
    public int CostResetChapter;
    public float KoefRuby;
    public float WardrobeChoiceCostMultiplier = 1;

    /// <summary>
    /// The energy settings down to EnergyRorChoose have no initial value, so they are 0 until a
    /// catalogue supplies them.
    /// </summary>
    public int TimeReplenishForOneEnergy;
    public int TimesVipRecoveryEnergy;
    public int VipTimeReplenishForOneEnergy;
    public int MaxEnergyForReplenish;
    public int StartCountEnergy;

    /// <summary>Energy spent per story step.</summary>
    public int EnergyRorChoose;

    /// <summary>
    /// Becomes part of the genre bundle's name: "12" makes ServerManager request "newgenres_v12",
    /// so a new value here is what leads the app to another bundle.
    /// </summary>
    public string NewGenresVersion = "";

    /// <summary>Last digits of the social ids that get the chat-stories row; empty for everybody.</summary>
    public List<int> AvailableUserIDsForChatStories = [];

    public List<StartBooksData> StartBooks = [];
    /// <summary>
    /// The order matters: ServerManager derives AvailableBooks from this array for the current
    /// language and keeps the catalogue's order.
    /// </summary>
    public ServerBookData[] Books = [];
    /// <summary>
    /// Holds the server's rows only right after parsing. TryUseCatalogue overwrites them with the
    /// result of CatalogueReader.RowsOf, which also depends on the edition, and then puts "Recent"
    /// in front of them in GenreLines, not here.
    /// </summary>
    public ServerGenreData[] Genres = [];
    public List<ServerABTestData> ABTests = [];
    public ServerDatesConfig DatesConfig = new();
    public GiftCalendarServerData CalendarData = new();

    /// <summary>Turns the count of a calendar's energy gift into energy.</summary>
    public float EnergyMultiplicationFactor = 50;

    public HardOffers_ABData HardOffers = new();

    /// <summary>Without this section the social module keeps the switches and rewards that it last saved.</summary>
    public Social_JsonServerData? socialData;

    public List<ServerFDPData> FDP_Books = [];

    /// <summary>Books whose premium choices can be taken for a rewarded video.</summary>
    public List<string> RewardedVido_Books = [];

    /// <summary>
    /// An entry counts only when book id, chapter number and language tag all match exactly,
    /// including upper and lower case.
    /// </summary>
    public LocReviewList LocReviewList = new();
    public List<OfferDiscountAndDuration> OfferDiscountDurationsList = [];

    public int CountKeysStartA = 5;
    public int CountKeysStartB = 8;
    public int CountKeysStartPro = 12;
    public int CountKeysStartSeparate = 12;
    public int CountDiamondsStart = 33;
    public int CountDiamondsStartPro = 50;
    public int CountDiamondsStartSeparate = 80;

    /// <summary>
    /// Both limits are in milliseconds: 5000 is 5 seconds and 15000 is 15 seconds.
    /// </summary>
    public int TimeLimit4ServerRequestInMilisec = 5000;
    public int TimeLimit4FBLoginCompleatInMilisec = 15000;
    public int CardsTotal;
    /// <summary>
    /// The initial 1440 minutes are 24 hours.
    /// </summary>
    public int FirstPurchaseDiscountOfferLifeTimeInMinutes = 1440;
    public int SpeedPrebookInfoPanel = 20;

    public int BonusDiamondCount = 5;
    public int BonusDiamondPrice = 3;
    public int BonusDiamondInterval = 600;
    public int BonusRubyCount = 3;
    public int BonusRubyPrice = 1;
    public int BonusEnergyCount = 5;
    public int BonusEnergyPrice = 20;
    public int BonusEnergyInterval = 60;

    /// <summary>
    /// In the packs below, profit is a number of its own and is not computed from the counts.
    /// Diamonds3 goes from 525 to 630, exactly 20 % more, and carries 20, but Diamonds1 goes from
    /// 100 to 105, 5 % more, and carries 10. A catalogue that changes a count must therefore send
    /// the matching profit too.
    /// </summary>
    public int Diamonds0_old_count = 15;
    public int Diamonds0_new_count = 15;
    public int Diamonds0_profit = 0;
    public float Diamonds0_usd_price = 2.49f;
    public int Diamonds0_ruby_price = 60;

    public int Diamonds1_old_count = 100;
    public int Diamonds1_new_count = 105;
    public int Diamonds1_profit = 10;
    public float Diamonds1_usd_price = 5.99f;
    public int Diamonds1_ruby_price = 390;

    public int Diamonds2_old_count = 240;
    public int Diamonds2_new_count = 265;
    public int Diamonds2_profit = 15;
    public float Diamonds2_usd_price = 22.99f;
    public int Diamonds2_ruby_price = 950;

    public int Diamonds3_old_count = 525;
    public int Diamonds3_new_count = 630;
    public int Diamonds3_profit = 20;
    public float Diamonds3_usd_price = 46.99f;
    public int Diamonds3_ruby_price = 2100;

    public int Diamonds4_old_count = 1500;
    public int Diamonds4_new_count = 2100;
    public int Diamonds4_profit = 40;
    public float Diamonds4_usd_price = 114.99f;
    public int Diamonds4_ruby_price = 6000;

    /// <summary>
    /// Ruby packs have a price in dollars only, while diamond and energy packs have one in rubies
    /// as well.
    /// </summary>
    public int Ruby0_old_count = 80;
    public int Ruby0_new_count = 80;
    public int Ruby0_profit = 0;
    public float Ruby0_usd_price = 0.99f;

    public int Ruby1_old_count = 400;
    public int Ruby1_new_count = 500;
    public int Ruby1_profit = 25;
    public float Ruby1_usd_price = 4.99f;

    public int Ruby2_old_count = 800;
    public int Ruby2_new_count = 1200;
    public int Ruby2_profit = 50;
    public float Ruby2_usd_price = 9.99f;

    public int Ruby3_old_count = 1600;
    public int Ruby3_new_count = 2500;
    public int Ruby3_profit = 55;
    public float Ruby3_usd_price = 19.99f;

    public int Ruby4_old_count = 4040;
    public int Ruby4_new_count = 6500;
    public int Ruby4_profit = 60;
    public float Ruby4_usd_price = 49.99f;

    public int Ruby5_old_count = 10000;
    public int Ruby5_new_count = 14000;
    public int Ruby5_profit = 40;
    public float Ruby5_usd_price = 99.99f;

    /// <summary>
    /// Larger packs give more energy per ruby: 40000 for 80 is 500 each, and 1270000 for 1950 is
    /// about 651.
    /// </summary>
    public int Energy0_old_count = 40000;
    public int Energy0_new_count = 40000;
    public int Energy0_profit = 0;
    public float Energy0_usd_price = 0.99f;
    public int Energy0_ruby_price = 80;

    public int Energy1_old_count = 80000;
    public int Energy1_new_count = 88500;
    public int Energy1_profit = 10;
    public float Energy1_usd_price = 1.99f;
    public int Energy1_ruby_price = 160;

    public int Energy2_old_count = 195000;
    public int Energy2_new_count = 221000;
    public int Energy2_profit = 15;
    public float Energy2_usd_price = 4.99f;
    public int Energy2_ruby_price = 390;

    public int Energy3_old_count = 525000;
    public int Energy3_new_count = 630000;
    public int Energy3_profit = 20;
    public float Energy3_usd_price = 12.99f;
    public int Energy3_ruby_price = 1050;

    public int Energy4_old_count = 975000;
    public int Energy4_new_count = 1270000;
    public int Energy4_profit = 30;
    public float Energy4_usd_price = 29.99f;
    public int Energy4_ruby_price = 1950;

    /// <summary>
    /// Numbering starts at 1 here, but at 0 for the single packs. The energy of bundles 1 to 4
    /// equals Energy0_new_count to Energy3_new_count (40000, 88500, 221000, 630000), yet nothing
    /// links the fields, so a catalogue that changes one leaves the other as it was.
    /// </summary>
    public int PackCollection_1_diamonds = 15;
    public int PackCollection_1_energy = 40000;
    public int PackCollection_1_ruby = 45;
    public int PackCollection_1_profit = 11;
    public float PackCollection_1_usd_price = 4.5f;

    public int PackCollection_2_diamonds = 55;
    public int PackCollection_2_energy = 88500;
    public int PackCollection_2_ruby = 120;
    public int PackCollection_2_profit = 17;
    public float PackCollection_2_usd_price = 9.3f;

    public int PackCollection_3_diamonds = 195;
    public int PackCollection_3_energy = 221000;
    public int PackCollection_3_ruby = 270;
    public int PackCollection_3_profit = 25;
    public float PackCollection_3_usd_price = 23.2f;

    public int PackCollection_4_diamonds = 480;
    public int PackCollection_4_energy = 630000;
    public int PackCollection_4_ruby = 540;
    public int PackCollection_4_profit = 33;
    public float PackCollection_4_usd_price = 45.7f;

    public int PackCollection_5_diamonds = 1430;
    public int PackCollection_5_energy = 1570000;
    public int PackCollection_5_ruby = 1050;
    public int PackCollection_5_profit = 42;
    public float PackCollection_5_usd_price = 93.1f;
}
