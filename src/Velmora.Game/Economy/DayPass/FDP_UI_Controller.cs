using Velmora.Engagement;
using Velmora.Foundation;

namespace Velmora.Economy;

/// <summary>A countdown label of the free day pass.</summary>
/// <param name="NumberType">True for digits ("05 : 30 : 00"), false for words ("5 h 30 min").</param>
public sealed record FDP_UITimer(Label Label, bool NumberType);

/// <summary>
/// What the player sees of the free day pass: its welcome window, its frames on tiles, its end-of-chapter panel.
/// </summary>
public sealed class FDP_UI_Controller : Component
{
    const string TitleID = "FDP_W_SharedTitle";

    readonly List<FDP_UITimer> Timers = [];
    readonly List<Node> MainMenuFDPFramesGOs = [];
    EngagementController? EngagementC;
    float FDPUpdateTimersTimer;

    public static FDP_UI_Controller Instance => App.Current.Get<FDP_UI_Controller>();

    /// <summary>Null until a pass has been welcomed, and again once the window is closed.</summary>
    public Node? WelcomeFDPWindow { get; private set; }

    public Node? EndChapterFDPWindowGO { get; private set; }

    /// <summary>Set when the pass ends; the next frame removes every trace of it.</summary>
    public bool FDPisOver { get; set; }

    /// <summary>The name of the currency that the pass makes free.</summary>
    public static string CurrencyTypeString => Localiz.G(DiamondsAreFree ? "WordDiamonds" : "WordEnergy");

    internal static bool DiamondsAreFree => EngagementController.DataFDP.serverFDPData is { IsDiamondFree: true };

    public void Init(EngagementController engagement)
    {
        EngagementC = engagement;
        Timers.Clear();
    }

    public void OpenWelcomeFDPWindow(Sprite? cover, string bookName)
    {
        CloseWelcomeFDPWindow();
        var window = new WelcomeWindow(CloseWelcomeFDPWindow);
        window.Fill(Localiz.G(TitleID), cover, bookName, CurrencyTypeString);
        Node.Add(WelcomeFDPWindow = window.Root);
        RegisterTimer(new FDP_UITimer(window.W_TimerNumber, NumberType: true));
        RegisterTimer(new FDP_UITimer(window.W_CoverFrameTextTimerLabel, NumberType: false));
    }

    public void CloseWelcomeFDPWindow()
    {
        WelcomeFDPWindow?.Hidden().Destroy();
        WelcomeFDPWindow = null;
    }

    /// <summary>Puts the pass's panel into the end-of-chapter window, in place of the last one.</summary>
    public void CreateFDPEndChapterWindow(Node root)
    {
        DestroyFDPEndChapterWindow();
        var panel = EndChapterFDPWindowGO = DayPassTemplates.EndOfChapter();
        root.Add(panel);
        panel.Get<Label>("Title").Text = Localiz.G(TitleID);
        panel.Get<Label>("Text").Text = Localiz.G("FDP_EC_Text").Replace("{0}", CurrencyTypeString);
        RegisterTimer(new FDP_UITimer(panel.Get<Label>("TimerNumber"), NumberType: true));
    }

    public void DestroyFDPEndChapterWindow()
    {
        EndChapterFDPWindowGO?.DestroyNow();
        EndChapterFDPWindowGO = null;
    }

    public void ClearFDPBookCoversListInMainMenu() => MainMenuFDPFramesGOs.Clear();

    /// <summary>A frame that stretches over a book's cover. Place it, then register it.</summary>
    public Node CreateTileFrame() => DayPassTemplates.Frame();

    public void RegisterFDPBookCoverInMainMenu(Node frame)
    {
        frame.SetActiveRecursively(true);
        frame.Get<Label>("DayPassText").Text = Localiz.G(TitleID);
        RegisterTimer(new FDP_UITimer(frame.Get<Label>("TimerText"), NumberType: false));
        MainMenuFDPFramesGOs.Add(frame);
    }

    public void HideFDPBookCoverInMainMenu() => MainMenuFDPFramesGOs.ForEach(frame => frame.SetActive(false));

    /// <summary>The next frame refreshes every countdown.</summary>
    public void RegisterTimer(FDP_UITimer timer)
    {
        timer.Label.Text = "";
        Timers.Add(timer);
        FDPUpdateTimersTimer = 0;
    }

    public void FinishFDP() => FDPisOver = true;

    protected override void OnCreated() => App.Register(this);

    protected override void OnUpdate()
    {
        if (EngagementC is null)
            return;

        if (FDPisOver)
            RemovePass();
        else if (EngagementController.IsFDPActive() && (FDPUpdateTimersTimer -= App.Time.Delta) <= 0)
            UpdateTimers(EngagementC.GetFDPTimer());
    }

    void RemovePass()
    {
        Timers.Clear();
        DestroyFDPEndChapterWindow();
        CloseWelcomeFDPWindow();
        HideFDPBookCoverInMainMenu();
        FDPisOver = false;
    }

    void UpdateTimers(int seconds)
    {
        Timers.RemoveAll(timer => !timer.Label.IsAlive);
        foreach (var (label, inDigits) in Timers)
            label.Text = inDigits ? Localiz.TimeGiftCalendar(seconds, footer: false) : Localiz.FDPTextTimer(seconds);
        FDPUpdateTimersTimer = 1;
    }
}
