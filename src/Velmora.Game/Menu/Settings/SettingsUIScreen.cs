/*
 * Runs the settings window that SettingsTemplate builds. Open copies the saved settings into
 * InternalSettings and sets the controls from that copy; the switches change the copy, and Store
 * writes it to the profile. The accept button stores, passes the sound states on and closes, while
 * a new frame rate is stored and applied at once. TesterTools shares the working copy and Store,
 * and gets its time from this component's update.
 */
using Velmora.Engagement;
using Velmora.Foundation;

namespace Velmora.Menu;

/// <summary>The settings. Sound and music are changed on a working copy, and count only once they are accepted.</summary>
public sealed class SettingsUIScreen : Component
{
    /// <summary>
    /// The first rate is also the fallback: a saved rate that is not in this list is shown and
    /// applied as the first.
    /// </summary>
    internal static readonly IReadOnlyList<int> FrameRates = [GameController.TARGET_FRAME_RATE, 60];

    readonly Node root;
    readonly TesterTools testers;

    internal SettingsUIScreen(Node root)
    {
        this.root = root;
        // The block gets this screen so that it can change the working copy, store it, close the
        // window and run routines.
        testers = new TesterTools(root.Part("TestersBlock"), this);
        root.Bind("CloseButton", Close);
        root.Bind("AcceptButton", Save);
        root.Bind("SettingsTab", () => SelectTab(promotion: false));
        root.Bind("PromoTab", () => SelectTab(promotion: true));
        root.Bind("SoundSwitch", SwitchSoundHandler);
        root.Bind("MusicSwitch", SwitchMusicHandler);
        root.Bind("RestorePurchasesButton", RestorePurchasesHandler);
        root.Bind("InstallButton", MenuLinks.OpenPromotedApp);
        foreach (var rate in FrameRates)
            root.Bind($"{rate}", () => SetFrameRate(rate));
    }

    public static SettingsUIScreen Instance => App.Get<SettingsUIScreen>();

    public bool isOpenedState => root.ActiveSelf;

    /// <summary>
    /// Replaced by a fresh copy at each Open, so a reference to it should not be kept from one
    /// opening to the next.
    /// </summary>
    internal SettingsData InternalSettings { get; private set; } = new();

    /// <summary>The saved rate, unless it is one that is not offered.</summary>
    static int SavedFrameRate => FrameRates.FirstOrDefault(rate => rate == SLS.Data.Settings.FrameRate, FrameRates[0]);

    public void Open()
    {
        SoundC.Play(GameSoundE.M_OpenSettingsClick);
        // Must come before testers.Show and the switches below, which read the working copy.
        InternalSettings = Json.Copy(SLS.Data.Settings);
        SelectTab(promotion: false);
        testers.Show();
        // Without a server manager or a user id the label is left empty.
        root.SetText("User_ID", Vantrel.Server.ServerManager.Instance?.GetUserID() ?? "");
        // Set without notice because a switch's handler flips the stored value instead of reading
        // the switch; running it here would turn the setting over.
        root.Part<Toggle>("SoundSwitch").SetWithoutNotice(InternalSettings.SoundIsEnable);
        root.Part<Toggle>("MusicSwitch").SetWithoutNotice(InternalSettings.MusicIsEnable);
        root.Part<Toggle>($"{SavedFrameRate}").SetWithoutNotice(true);
        root.SetActive(true);
        App.Log.Info($"analytics id: {AnalyticsC.Instance?.DeviceId}");
        App.Log.Info($"notify consent: {GameController.instance.NotificationC.IsNotificationsAllowed()}");
    }

    /// <summary>Drops whatever has not been accepted.</summary>
    public void Close()
    {
        root.SetActive(false);
        BottomMenuController.Instance.SetButtonState(BottomMenu.Settings, false);
        SoundC.Play(GameSoundE.M_CloseOrReturnClick);
    }

    /// <summary>
    /// Reads the profile and not the working copy, so a new rate must be stored before this is
    /// called.
    /// </summary>
    internal static void ApplyFrameRate() => App.TargetFrameRate = SavedFrameRate;

    /// <summary>Saves the working copy as it is now; later changes to it do not reach the profile.</summary>
    internal void Store() => SLS.Instance.UpdateSettings(Json.Copy(InternalSettings));

    protected override void OnCreated() => App.RegisterFirst(this);

    protected override void OnUpdate() => testers.Tick(App.Time.Delta);

    /// <summary>
    /// Takes the setting by reference, so one method can turn over either field of the working copy
    /// in place.
    /// </summary>
    static void Flip(ref bool setting)
    {
        SoundC.Play(GameSoundE.M_DefaultClick);
        setting = !setting;
    }

    static void RestorePurchasesHandler()
    {
        SoundC.Play(GameSoundE.M_DefaultClick);
        MenuUIController.Instance.OpenInformationWindow(Localiz.G("AndroidRecoveringPurchasesExplanation"));
    }

    void SwitchSoundHandler() => Flip(ref InternalSettings.SoundIsEnable);

    void SwitchMusicHandler() => Flip(ref InternalSettings.MusicIsEnable);

    void Save()
    {
        Store();
        GameController.instance.SoundC.UpdateSoundStatesFromSettings(InternalSettings.SoundIsEnable);
        // A book that is open right now has to be told separately, and it takes the music state as
        // well as the sound.
        if (GameController.instance.BookC is { IsOpeningRightNow: true } book)
            book.UpdateSoundStatesFromSettings(InternalSettings.SoundIsEnable, InternalSettings.MusicIsEnable);

        Close();
    }

    void SetFrameRate(int rate)
    {
        InternalSettings.FrameRate = rate;
        Store();
        ApplyFrameRate();
    }

    /// <summary>
    /// Also called by Open, so the window starts on the settings tab whichever tab was left open.
    /// </summary>
    void SelectTab(bool promotion)
    {
        root.Part<Toggle>(promotion ? "PromoTab" : "SettingsTab").SetWithoutNotice(true);
        root.Part("PromoContainer").SetActive(promotion);
        root.Part("SettingsContainer").SetActive(!promotion);
    }
}
