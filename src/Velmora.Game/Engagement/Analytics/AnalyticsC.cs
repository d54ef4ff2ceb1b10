/*
 * Turns calls from the game into events for the product analytics, Facebook, attribution and ad
 * tracking services. Game code gets the hub through Instance, which is null until Init has run, so
 * its reports are skipped with a null check. Some methods build their parameters here and send
 * them through the helpers of AnalyticsServices, others pass the work to a report class such as
 * ShopReports or PaymentReports. Many reports are held back while InDebug is true, but not all, so
 * check each method's path before adding one. Besides Active, the state kept here is in the two
 * objects that follow a report from its start to its finish.
 */
using Velmora.Economy;
using Velmora.Foundation;
using Velmora.Platform.Analytics;
using Velmora.Platform.Settings;
using Velmora.Platform.SocialNetworks;
using Velmora.Platform.Store;
using Velmora.Social;
using Velmora.Story;
using static Velmora.Engagement.AnalyticsServices;

namespace Velmora.Engagement;

/// <summary>The analytics hub: the one place where game events become reports. Nothing comes back to a caller.</summary>
/// <remarks>Event names and parameter keys are what the dashboards are built on, misspellings included.</remarks>
public sealed class AnalyticsC : Component
{
    /// <summary>
    /// Told of both ends of going on to the next chapter: Continued when the player chooses to,
    /// Entered when a chapter opens.
    /// </summary>
    readonly ChapterContinuation continuation = new();
    /// <summary>
    /// Holds a registered premium choice until FinishPremiumChoice gives its result.
    /// </summary>
    readonly PremiumChoiceReport premiumChoice = new();

    public enum AdType { Rewarded, Interstitial }

    /// <summary>
    /// VideoAdEvent sends the members' names as text, so correcting a spelling here would change
    /// the reported values.
    /// </summary>
    public enum AdPlaycement { Shop, PremiumChioce, EndChapter, ReSetStory, Calendar, PremiumChioce4RewardedVidio }

    public enum AdsViewingResult { Skipped, Successfully, Unavailable }

    /// <summary>Null until <see cref="Init"/> has run, which is how the reports made before then are dropped.</summary>
    public static AnalyticsC? Instance => App.Current.Find<AnalyticsC>() is { Active: true } hub ? hub : null;

    /// <inheritdoc cref="Instance"/>
    public static AnalyticsC? instance => Instance;

    /// <summary>
    /// Set by Init and never cleared here, so once the hub is available it stays so.
    /// </summary>
    public bool Active { get; private set; }

    public bool MCS_WaitForPlayerEnterChapter => continuation.IsWaiting;

    /// <inheritdoc cref="IProductAnalytics.DeviceId"/>
    public string DeviceId => Product.DeviceId;

    static AppSettings Settings => App.Get<AppSettings>();
    static IFacebook Facebook => App.Get<IFacebook>();

    public void Init()
    {
        Active = true;
        // The deferred link is asked for only in the activation's callback, and a link found there
        // goes on to the game controller.
        Facebook.Activate(activated: () => Facebook.FetchDeferredAppLink(GameController.instance.DeepLinkActivated));
        Attribution.Start(new AttributionConfig(Settings.AttributionAppToken));
        AdTracker.Init(Settings.AdTrackerKey);
    }

    /// <summary>A one-book edition, or a testers' build with its debug mode on.</summary>
    public bool isDebugState() => InDebug;

    // The player

    public void SetFirstBookSegmentation(string bookId)
    {
        Product.SetUserProperty("First book ID", bookId);
        Product.SetUserProperty("Velmora bundleId", Edition.Current.AppId);
    }

    public void SetUserSegmentation(string property, string value)
    {
        OwnDebug.Log($"SetUserSegmentation {property} = {value}");
        // Each property is reported twice: as an event, such as "_SegmentPlayerGender" with the
        // value as its parameter, and as a user property, which is set without a look at InDebug.
        SendOrOnlyPrint("_Segment" + property, Params("Value", value));
        Product.SetUserProperty(property, value);
    }

    public void UpdateAnalyticsSegmentation()
    {
        OwnDebug.Log("UpdateAnalyticsSegmentation");
        // A gender that is null or empty is left out, so no blank segment is sent. The language is
        // sent each time.
        if (SLS.Data.Stats.PlayerGender is { Length: > 0 } gender)
            SetUserSegmentation("PlayerGender", gender);
        SetUserSegmentation("PlayerLanguage", Localiz.CurrentLanguage);
        AB_Controller.UpdateAnalyticsSegments();
    }

    public void SendPrimaryAskRateEvent(bool result, int chapterN) => SendOrOnlyPrint(
        "AskRateWindow", new SerializableCustomEventParams().AddParam("Result", result).AddParam("ChapterN", chapterN));

    public void SendMeasureNotificationsEvent(bool enabled, bool allowed, string windowType) => SendOrOnlyPrint(
        "MeasureNotifications", Params("WindowType", windowType).AddParam("Enabled", enabled).AddParam("Allowed", allowed));

    /// <summary>
    /// The caller's text becomes the event's name unchanged, with no parameters and no check of
    /// InDebug.
    /// </summary>
    public void OpenSelectedStory(string eventName) => Product.CustomEvent(eventName);

    public void BeginTutorial() => TutorialReports.Begin();
    public void SendTutorialStep(int step) => TutorialReports.Step(step);
    public void FinishTutorial() => TutorialReports.Finish();
    public void BreakTutorial() => TutorialReports.Break();

    // Reading

    public void StartChapterPassing(ChapterAnalyticsData? copy) => ChapterProgression.Start(copy);
    public void FinishChapterPassing(ChapterAnalyticsData? copy, bool completed) => ChapterProgression.Finish(copy, completed);

    public void TesterFinishedChapter(string bookId, int chapterN, int duration, int totalChaptersCount) => SendAlways(
        "TesterFinishedChapter",
        Chapter(bookId, chapterN).AddParam("Duration", duration).AddParam("ChaptersCount", totalChaptersCount));

    public void SendMCSPlayerContinuedBook(string bookId, int nextChapterN) => continuation.Continued(bookId, nextChapterN);
    public void SendMCSPlayerEnterChapter(string bookId, int chapterN) => continuation.Entered(bookId, chapterN);

    public void SendLeftBookEvent(EPlayerLeftBookType type, UserStats stats, string? newBook = null)
    {
        // Instance already hides an inactive hub, so this covers a caller that holds the object
        // itself.
        if (!Active)
            return;

        var parameters = Params("StoryID", stats.LastOpenedStoryID)
            .AddParam("CurrentChapterN", stats.LastOpenedChapterN)
            .AddParam("LastPhraseTechID", stats.LastPhraseTechId);
        // Only this way of leaving has a next book to name. For the others newBook is ignored,
        // even when given.
        if (type == EPlayerLeftBookType.PlayerChangedStoryInTheMOC)
            parameters.AddParam("NewBook", newBook);
        // The enum member's name is the event's name, so renaming a member renames the event.
        SendOrOnlyPrint(type.ToString(), parameters);
    }

    public void RestartChapter(string bookId, int chapterN) => SendUnlessInDebug("RestartChapter", Chapter(bookId, chapterN));
    public void RestartStory(string bookId) => SendUnlessInDebug("RestartStory", Params("BookID", bookId));

    /// <summary>The caller has already counted the story among the finished ones.</summary>
    public void FinishStory()
    {
        // Sent for every finished story, while the attribution event below needs a token for that
        // very count.
        AppEvents.LogAppEvent("fb_mobile_achievement_unlocked", new() { ["fb_description"] = "Player finished a story" });
        // The count includes this story, so the first one takes the token at index 0 and the third
        // that at index 2. A count beyond the list, or of 0, gives null, and nothing is tracked.
        var token = Settings.StoryMilestoneTokens.ElementAtOrDefault(SLS.Data.Stats.TotalStoriesCount - 1);
        OwnDebug.Log("FinishStory " + token);
        if (token is not null)
            Attribution.Track(token);
    }

    public void OpenCard(string bookId, int chapterN) => SendOrOnlyPrint("CollectionCardOpen", Chapter(bookId, chapterN));

    /// <summary>
    /// The price is stored under the currency's enum name, so the key differs from one currency to
    /// another.
    /// </summary>
    public void RubyCollectionCard(string bookId, int chapterN, EShopSection currency, int price) =>
        SendOrOnlyPrint("RubyCollectionCard", Chapter(bookId, chapterN).AddParam(currency.ToString(), price));

    public void SendNegativeVariableEvent(string bookId, string? bookVersion, string variableName, int value, string? techId) =>
        SendOrOnlyPrint("NegativeVariable", Params("StoryID", bookId)
            .AddParam("StoryVersion", bookVersion)
            .AddParam("LastPhraseTechID", techId)
            .AddParam("VariableName", variableName)
            .AddParam("VariableValue", value));

    /// <summary>
    /// Everything but the event's name comes from the exception, so the code that throws it decides
    /// how useful the report is.
    /// </summary>
    public void SendBookLoadSolverEvent(LoadBookException failure) =>
        SendUnlessInDebug("LoadBookSolverEvent", Chapter(failure.BookID, failure.ChapterN)
            .AddParam("ObjectName", failure.ObjectName)
            .AddParam("Message", failure.Message)
            .AddParam("Type", failure.Type.ToString()));

    public void RegisterPremiumChoiceAnalyze(
        string bookId, string? bookVersion, string? rootTechId, IReadOnlyDictionary<string, int> currencies) =>
        premiumChoice.Register(bookId, bookVersion, rootTechId, currencies);

    public bool IsWaitingForFinishPremiumChoice() => premiumChoice.IsWaiting();

    /// <param name="result">2 right after buying the currency that the entry needed, 1 for a diamond price, else 0.</param>
    public void FinishPremiumChoice(int result) => premiumChoice.Finish(result);

    // The wallet and the shop

    public void CurrencyAccrural(int amount, string currencyName, AccrualType accrualType)
    {
        // In debug the accrual is dropped without being printed, unlike the reports that go
        // through SendOrOnlyPrint.
        if (!InDebug)
            Product.CurrencyAccrual(amount, currencyName, accrualType.ToString());
    }

    public void InAppPurchase(
        string spendingPlace, string purchaseType, int purchaseAmount, int purchasePrice, string currencyName)
    {
        if (!InDebug)
            Product.InAppPurchase(spendingPlace, purchaseType, purchaseAmount, purchasePrice, currencyName);
    }

    /// <summary>
    /// ShopUIController sends this once for each visit, and the closing event below when the visit
    /// ends. Rebuilding an open shop sends neither.
    /// </summary>
    public void SendOpenShopPanelEvent(OpenShopUserStats stats) => ShopReports.Opened(stats);
    public void SendClosedShopEvent(WhatUserDidInTheShop behaviour) => ShopReports.Closed(behaviour);

    // Videos

    public void SendCheckAdvertismentEvent()
    {
        if (!InDebug)
            Product.CustomEvent("VideoAdWasRequested");
    }

    /// <summary>
    /// Sent in debug too, with the state in the "DEBUG" parameter, so test views have to be
    /// filtered out by that value. The book's name and chapter are empty for the shop's videos.
    /// </summary>
    public void VideoAdEvent(AdType type, AdPlaycement playcement, AdsViewingResult result, string bookNameAndChapter) =>
        Product.CustomEvent("VideoAdEvent", Params("DEBUG", InDebug.ToString())
            .AddParam("AdType", type.ToString())
            .AddParam("AdPlaycement", playcement.ToString())
            .AddParam("AdsViewingResult", result.ToString())
            .AddParam("BookInfo", bookNameAndChapter)
            .GetOriginObject());

    public void VideoAdReward(string currencyName, int amount) =>
        SendOrOnlyPrint("VideoAdReward", new SerializableCustomEventParams().AddParam(currencyName, amount));

    /// <param name="mode">What the video paid for: 1 the next chapter, 0 a choice's lower prices.</param>
    public void ForRewarded(string bookId, int chapterN, int mode)
    {
        // Mode 1 gives "NextEpisodeForRewarded" and 0 gives "OffForRewarded". Any other number
        // sends no event, and only has its parameters printed when not in debug.
        if (mode is 0 or 1)
            SendUnlessInDebug(mode == 1 ? "NextEpisodeForRewarded" : "OffForRewarded", Chapter(bookId, chapterN));
        else if (!InDebug)
            Chapter(bookId, chapterN).PrintParams();
    }

    // Real money

    /// <summary>Returns at once. The event waits, for a limited time, for the profile server to describe the player.</summary>
    public void PurchaseLogEntry(PurchaseAttempt attempt) => StartRoutine(PurchaseAnalysis.Send(attempt));

    public void RealPayment(string transactionID, float price, string productID, string currency, StorePurchase purchase)
    {
        if (!InDebug)
            PaymentReports.Send(transactionID, price, productID, currency, purchase);
    }

    public void SendIAPData(RevenueData revenue)
    {
        if (!InDebug)
            Social_Module.Instance?.OnPurchase();
    }

    /// <summary>No service has an event for these details of an App Store purchase, so they go to the console.</summary>
    public void SendIAPInfoEvent(string section, int gameID, bool purchased, bool idIsNumeric, string transactionID) =>
        OwnDebug.Log($"IAP {section} {gameID}: purchased = {purchased}, transaction {transactionID}, numeric = {idIsNumeric}");

    public void SendVIPSubscriptionInfo()
    {
        if (!InDebug)
            AppEvents.LogAppEvent("PlayerTriedVIPSubscription");
    }

    /// <summary>
    /// Makes the hub findable at once, though Instance goes on returning null until Init.
    /// </summary>
    protected override void OnCreated() => App.Register(this);

    protected override void OnPause(bool paused)
    {
        // Coming back to the foreground activates Facebook again, without the callback that Init
        // passes, so no deferred link is fetched here.
        if (!paused)
            Facebook.Activate();
    }

    /// <summary>
    /// The common start of the chapter events, to which callers add their own parameters. It uses
    /// the key "BookID", whereas SendLeftBookEvent and SendNegativeVariableEvent write "StoryID",
    /// so the two can't be swapped without changing the reports.
    /// </summary>
    static SerializableCustomEventParams Chapter(string bookId, int chapterN) =>
        Params("BookID", bookId).AddParam("ChapterN", chapterN);
}
