/*
 * Holds the launch at a gate that OnUpdate checks each frame: it shows the network or consent
 * window until the device is online and consent is given, then requests the versions file once.
 * OnVersions either opens the update window, where the launch stops, or starts LoadMainScene. The
 * window handlers and the delayed CheckLicense only set flags and preferences; OnUpdate acts on
 * them in a later frame.
 */
using System.Text.Json;
using Velmora.Menu;
using Velmora.Platform.Device;
using Velmora.Platform.Http;
using Velmora.Platform.Preferences;
using Velmora.Platform.Settings;

namespace Velmora.Foundation;

/// <summary>The launch scene: asks for consent, waits for a network, checks the app's version and loads the main scene.</summary>
public sealed class InitStart(Func<Node> buildMainScene) : Component
{
    const float ConsentDelay = 0.5f;
    const float LongestWaitForPlugins = 5;

    bool licenseAgree;
    bool consentIsAsked;
    bool isLoadingNextScene;

    public static bool IsItProVersion => Edition.Current.IsPro;

    public static bool IsItSeparateVersion => Edition.Current.IsOneBook;

    public required Node licensePopUp { get; init; }
    public required Node errorPopUp { get; init; }
    public required Node needUpdatePopUp { get; init; }
    public required Node backgroundScreen { get; init; }

    static IPreferences Preferences => App.Get<IPreferences>();

    static bool ConsentIsStored => Preferences.GetInt(PreferenceKeys.PolicyAccepted) == 1;

    /// <summary>The versions file's key for this edition and build.</summary>
    static string MinimumVersionKey =>
        (IsItProVersion ? "minversion_androidpro" : "minversion_android") + (GameController.BuildForTesters ? "_debug" : "");

    /// <summary>Compares major, minor and patch numbers. A part that is missing or is no number counts as 0.</summary>
    public static bool NeedUpdate(string appVersion, string minVersion)
    {
        static Version Read(string text)
        {
            // Split yields at least one part, so parts[0] exists even for an empty text. Negative
            // numbers are raised to 0 because Version's constructor throws on them. Parts compare
            // as numbers, so "2.9" is below "2.10.1", and a fourth part is ignored.
            var parts = text.Split('.').Select(part => int.TryParse(part, out var number) ? Math.Max(number, 0) : 0).ToList();
            return new Version(parts[0], parts.ElementAtOrDefault(1), parts.ElementAtOrDefault(2));
        }

        App.CurrentOrNull?.Log.Info($"appVersion: {appVersion} minVersion: {minVersion}");
        return Read(appVersion) < Read(minVersion);
    }

    public static bool InternetAvailable() => App.Get<INetwork>().IsReachable;

    public void CheckLicense() => consentIsAsked = !ConsentIsStored;

    public void LicenseAgree()
    {
        Preferences.SetInt(PreferenceKeys.PolicyAccepted, 1);
        Preferences.SetInt(PreferenceKeys.FirstLoad, 1);
        licensePopUp.SetActive(false);
        licenseAgree = true;
    }

    /// <summary>Stores consent to tracking. The launch takes that consent as given, and never waits for it.</summary>
    public void LicenseIDFAAgree() => Preferences.SetInt(PreferenceKeys.TrackingAccepted, 1);

    public void LicenseReject() => App.Quit();

    public void LoadNextScene() => StartRoutine(LoadMainScene());

    protected override void OnCreated()
    {
        App.TargetFrameRate = GameController.TARGET_FRAME_RATE;
        App.KeepScreenAwake = true;
        licenseAgree = ConsentIsStored;
        // Until this delay has passed consentIsAsked stays false, so the consent window cannot
        // appear in the first half second.
        CoroutineTemplate.WaitAndDoCoroutine(this, ConsentDelay, CheckLicense);
        backgroundScreen.Scaled(GameLoadingScreenUI.GetAdaptScale());
    }

    protected override void OnUpdate()
    {
        if (isLoadingNextScene)
            return;

        var online = InternetAvailable();
        errorPopUp.SetActive(!online);
        licensePopUp.SetActive(online && consentIsAsked && !licenseAgree);
        if (!online || !licenseAgree)
            return;

        // Set before the request goes out, so that later frames neither send it again nor touch
        // the windows while the reply is pending.
        isLoadingNextScene = true;
        // The random number varies the address, which keeps a cache from answering with an older
        // file.
        var url = $"{App.Get<AppSettings>().ContentRoot}versions.json?r={App.Random.Next(100_000_000)}";
        App.Log.Info(url);
        WebRequest.Get(url, OnVersions);
    }

    /// <returns>Null when the file cannot be had or names none: that never stops the launch.</returns>
    static string? MinimumVersionIn(HttpReply reply)
    {
        try
        {
            // A key that is absent gives null, and so does text that is not JSON, through the
            // catch below; OnVersions then goes on to the main scene.
            if (reply.Error is null)
                return SaverLoaderObjectBase.FromJson(reply.Text).GetValueOrDefault(MinimumVersionKey);
            App.Log.Info(reply.Error);
        }
        catch (JsonException e)
        {
            App.Log.Info(e.Message);
        }
        return null;
    }

    void OnVersions(HttpReply reply)
    {
        if (MinimumVersionIn(reply) is { } minimum && NeedUpdate(App.Get<DeviceInfo>().AppVersion, minimum))
        {
            App.Log.Info("Need update. min version " + minimum);
            needUpdatePopUp.SetActive(true);
        }
        else
        {
            LoadNextScene();
        }
    }

    IEnumerable<Wait> LoadMainScene()
    {
        // Plugins that finish sooner end the wait at once; otherwise the scene loads without them
        // after five seconds.
        var deadline = App.Time.Elapsed + LongestWaitForPlugins;
        yield return Wait.Until(() => PluginsStarter.isDone || App.Time.Elapsed >= deadline);
        App.Scene.Load(buildMainScene());
    }
}
