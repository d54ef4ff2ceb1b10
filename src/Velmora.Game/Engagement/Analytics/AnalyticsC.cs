using Velmora.Economy;
using Velmora.Foundation;
using Velmora.Platform.Store;
using Velmora.Social;
using Velmora.Story;

namespace Velmora.Engagement;

/// <summary>The analytics hub: the one place where game events become reports. Nothing comes back to a caller.</summary>
public sealed class AnalyticsC : Component
{
    public enum AdType
    {
        Rewarded,
        Interstitial,
    }

    /// <summary>These names are sent as they are spelled.</summary>
    public enum AdPlaycement
    {
        Shop,
        PremiumChioce,
        EndChapter,
        ReSetStory,
        Calendar,
        PremiumChioce4RewardedVidio,
    }

    public enum AdsViewingResult
    {
        Skipped,
        Successfully,
        Unavailable,
    }

    /// <summary>Null until <see cref="Init"/> has run.</summary>
    public static AnalyticsC? Instance => App.Current.Find<AnalyticsC>() is { Active: true } hub ? hub : null;

    /// <inheritdoc cref="Instance"/>
    public static AnalyticsC? instance => Instance;

    public bool Active { get; private set; }

    public bool MCS_WaitForPlayerEnterChapter { get; private set; }

    // PENDING: every body below.
    public void Init() => Active = true;
    public bool isDebugState() => false;

    public void SetFirstBookSegmentation(string bookId) { }
    public void SetUserSegmentation(string property, string value) { }
    public void UpdateAnalyticsSegmentation() { }

    public void BeginTutorial() { }
    public void SendTutorialStep(int step) { }
    public void FinishTutorial() { }
    public void BreakTutorial() { }

    public void StartChapterPassing(ChapterAnalyticsData? copy) { }
    public void FinishChapterPassing(ChapterAnalyticsData? copy, bool completed) { }
    public void TesterFinishedChapter(string bookId, int chapterN, int duration, int totalChaptersCount) { }
    public void SendMCSPlayerContinuedBook(string bookId, int nextChapterN) { }
    public void SendMCSPlayerEnterChapter(string bookId, int chapterN) { }
    public void SendLeftBookEvent(EPlayerLeftBookType type, UserStats stats, string? newBook = null) { }
    public void RestartChapter(string bookId, int chapterN) { }
    public void RestartStory(string bookId) { }
    public void FinishStory() { }
    /// <summary>What the product-analytics service calls this device.</summary>
    public string DeviceId => ""; // PENDING

    public void OpenSelectedStory(string eventName) { }
    public void OpenCard(string bookId, int chapterN) { }
    public void RubyCollectionCard(string bookId, int chapterN, EShopSection currency, int price) { }
    public void SendNegativeVariableEvent(string bookId, string? bookVersion, string variableName, int value, string? techId) { }
    public void SendBookLoadSolverEvent(LoadBookException failure) { }

    public void RegisterPremiumChoiceAnalyze(
        string bookId, string? bookVersion, string? rootTechId, IReadOnlyDictionary<string, int> currencies)
    { }

    public bool IsWaitingForFinishPremiumChoice() => false;
    public void FinishPremiumChoice(int result) { }

    public void SendPrimaryAskRateEvent(bool result, int chapterN) { }
    public void SendMeasureNotificationsEvent(bool enabled, bool allowed, string windowType) { }

    public void CurrencyAccrural(int amount, string currencyName, AccrualType accrualType) { }
    public void InAppPurchase(string spendingPlace, string purchaseType, int purchaseAmount, int purchasePrice, string currencyName) { }
    public void SendOpenShopPanelEvent(OpenShopUserStats stats) { }
    public void SendClosedShopEvent(WhatUserDidInTheShop behaviour) { }

    public void SendCheckAdvertismentEvent() { }
    public void VideoAdEvent(AdType type, AdPlaycement playcement, AdsViewingResult result, string bookNameAndChapter) { }
    public void VideoAdReward(string currencyName, int amount) { }
    public void ForRewarded(string bookId, int chapterN, int mode) { }

    public void PurchaseLogEntry(PurchaseAttempt attempt) { }
    public void RealPayment(string transactionID, float price, string productID, string currency, StorePurchase purchase) { }

    public void SendIAPData(RevenueData revenue)
    {
        if (Active && !GameController.instance.IsDBGModeActive())
            Social_Module.Instance?.OnPurchase();
    }

    public void SendIAPInfoEvent(string section, int gameID, bool purchased, bool idIsNumeric, string transactionID) { }
    public void SendVIPSubscriptionInfo() { }

    protected override void OnCreated() => App.Register(this);
}
