using Velmora.Foundation;

namespace Velmora.Engagement;

public enum AccrualType { Earned, Purchased }

public enum EPlayerLeftBookType { PlayerLeftAppInTheMOC, PlayerLeftStoryInTheMOC, PlayerChangedStoryInTheMOC }

// PENDING
public sealed class AnalyticsC : Component
{
    bool started;

    /// <summary>Absent until the start-up has set the hub up.</summary>
    public static AnalyticsC? instance => App.Find<AnalyticsC>() is { started: true } hub ? hub : null;

    public void Init() => started = true;
    public void BeginTutorial() { }
    public void CurrencyAccrural(int amount, string currencyName, AccrualType accrualType) { }
    public void InAppPurchase(string spendingPlace, string purchaseType, int purchaseAmount, int purchasePrice, string currencyName) { }
    public void SendLeftBookEvent(EPlayerLeftBookType type, UserStats stats, string newBook) { }
    public void SendMeasureNotificationsEvent(bool enabled, bool allowed, string windowType) { }
    public void SendPrimaryAskRateEvent(bool result, int chapterN) { }
    public void SetFirstBookSegmentation(string value) { }
    public void SetUserSegmentation(string property, string value) { }
    public void UpdateAnalyticsSegmentation() { }
    public bool MCS_WaitForPlayerEnterChapter => false;
    public void SendMCSPlayerEnterChapter(string book, int chapterN) { }
    public void BreakTutorial() { }
    public void SendTutorialStep(int step) { }
    public void StartChapterPassing(ChapterAnalyticsData data) { }
    public void FinishChapterPassing(ChapterAnalyticsData data, bool completed) { }
    public void TesterFinishedChapter(string bookId, int chapterN, int duration, int totalChaptersCount) { }
    public bool IsWaitingForFinishPremiumChoice() => false;
    public void FinishPremiumChoice(int premiumResult) { }
    public void OpenCard(string bookId, int chapterN) { }
    public void RubyCollectionCard(string bookId, int chapterN, Economy.EShopSection currency, int price) { }
    public void SendNegativeVariableEvent(string book, string version, string variable, int value, string techId) { }
    public void SendBookLoadSolverEvent(Story.LoadBookException failure) { }

    protected override void OnCreated() => App.Register(this);
}
