using Velmora.Economy;
using Velmora.Foundation;
using Velmora.Platform.Device;
using Velmora.Platform.Http;
using Velmora.Platform.Links;
using Velmora.Platform.Preferences;
using Velmora.Platform.Settings;
using Velmora.Platform.Storage;
using Velmora.Platform.Time;
using Velmora.Scenes;

namespace Velmora.Tests.Support;

/// <summary>One player's device and account. Set it up, then launch the game on it as often as the test needs.</summary>
public sealed class Phone : INetwork, INtpClient, ILinks
{
    public const string CatalogueUrl = "/stories";
    const string TimeEndpoint = "time.php";

    readonly World world;
    readonly NtpClient ntp = new() { Timeout = TimeSpan.FromSeconds(10) };
    int seed;
    DataFolder? data;

    internal Phone(World world, string folder, int number)
    {
        (this.world, Folder, seed) = (world, folder, number * 1000);
        Options = new GameOptions { Settings = new AppSettings(world.Port), Time = world.Clock };
        EditCatalogue(catalogue => catalogue.FDP_Books = HasDayPasses ? catalogue.FDP_Books : []);
    }

    /// <summary>The data folder, with "device" and "account" in it.</summary>
    public string Folder { get; }

    /// <summary>Language, screen, edition and so on, for the next launch.</summary>
    public GameOptions Options { get; set; }

    /// <summary>Replaces platform services at every launch.</summary>
    public Action<App>? Configure { get; set; }

    /// <summary>The samples run a free day pass every day, which greets a returning player. It is off unless asked for.</summary>
    public bool HasDayPasses { get; set; }

    public ScriptedHttp Http { get; } = new();
    public List<string> OpenedLinks { get; } = [];

    /// <summary>The console lines of the latest launch.</summary>
    public List<string> LogLines { get; } = [];

    /// <summary>False cuts HTTP and network time off, and the device reports no network. Open sockets are not touched.</summary>
    public bool IsReachable
    {
        get;
        set
        {
            field = value;
            Http.Restore("");
            if (!value)
                Http.Fail("");
        }
    } = true;

    /// <summary>
    /// False makes every time source refuse, while the rest of the network answers: the time servers, the game server's
    /// time endpoint and the page whose "Date" sets the synchronised clock.
    /// </summary>
    public bool TellsTime
    {
        get;
        set
        {
            field = value;
            Http.Restore(TimeEndpoint);
            Http.Restore(Options.Settings.DateHost);
            if (!value)
            {
                Http.Fail(TimeEndpoint);
                Http.FailExactly(Options.Settings.DateHost);
            }
        }
    } = true;

    /// <summary>The latest launch, until the game is closed.</summary>
    public Player? Running { get; private set; }

    /// <summary>What is on the disk now.</summary>
    public IPreferences StoredPreferences => new FilePreferences(DeviceFolder);

    /// <summary>The profile that is on the disk now.</summary>
    public SaveLoadData StoredProfile => Json.Parse<SaveLoadData>(StoredPreferences.GetString(PreferenceKeys.Profile));

    string DeviceFolder => Path.Combine(Folder, "device");

    /// <summary>Someone who has been through every first-launch window and taken today's gift, but has read nothing.</summary>
    public static SaveLoadData ReturningProfile() => new()
    {
        Settings = NewProfile.InitSettings(),
        Currencies = new CurrenciesData { Diamonds = 40, Energy = 5000 },
        KeysData = new(),
        ABTestsData = [],
        HOM_Data = NewProfile.InitHOMData(),
        Social_Data = new() { firstEntryMade = true },
        CalendarData = new() { CurrentDayN = 2, NearestRewardTime = World.StartTime.Date.AddDays(1) },
        Stats = new UserStats
        {
            PlayedTime = 60,
            FirstLoadDateTime = World.StartTime.DateTime.AddHours(-1),
            PlayerHasChosenFirstStory = true,
            UserHasReadVIPChanges = true,
            BookLoadSolverExistAtFirstInstall = true,
            EnglishLanguage = true,
            PurchasesJournal = new(),
        },
    };

    /// <summary>Changes every catalogue that this phone downloads from now on.</summary>
    public void EditCatalogue(Action<ServerStoriesJSONData> change)
    {
        // By its folders, because the avatar gallery has a "stories.json" too.
        Http.Rewrite($"/release{CatalogueUrl}", Changed);
        Http.Rewrite($"/debug{CatalogueUrl}", Changed);

        string Changed(string text)
        {
            var catalogue = Json.Parse<ServerStoriesJSONData>(text);
            change(catalogue);
            return Json.Serialize(catalogue);
        }
    }

    /// <summary>Closes the game and changes its stored preferences.</summary>
    public void EditPreferences(Action<IPreferences> change)
    {
        Close();
        var preferences = StoredPreferences;
        change(preferences);
        preferences.Commit();
    }

    /// <summary>Closes the game and changes its stored profile, which at first is the <see cref="ReturningProfile"/>.</summary>
    public void EditProfile(Action<SaveLoadData> change) => EditPreferences(preferences =>
    {
        var profile = preferences.HasKey(PreferenceKeys.Profile) ? StoredProfile : ReturningProfile();
        change(profile);
        preferences.SetString(PreferenceKeys.Profile, Json.Serialize(profile));
    });

    /// <summary>Closes the game and stores both consents, so that no launch stops to ask for them.</summary>
    public void GiveConsent() => EditPreferences(preferences =>
    {
        preferences.SetInt(PreferenceKeys.PolicyAccepted, 1);
        preferences.SetInt(PreferenceKeys.DataProcessingAccepted, 1);
    });

    /// <summary>Closes the game and loses the device's files. The account's stay.</summary>
    public void Reinstall()
    {
        Close();
        Directory.Delete(DeviceFolder, recursive: true);
    }

    /// <summary>Launches, or relaunches, as a returning player, and waits until the start-up is over.</summary>
    public Player Play()
    {
        GiveConsent();
        EditProfile(_ => { });
        return Launch().WaitForStartup();
    }

    /// <summary>Launches, or relaunches, with whatever is stored. No frame has run yet.</summary>
    public Player Launch()
    {
        Close();
        LogLines.Clear();
        data = DataFolder.Open(Folder);
        var app = GameApp.Start(data, Options with { Seed = Options.Seed ?? seed++, Configure = ReplaceServices });
        return Running = new Player(app, this);
    }

    /// <summary>Quits the game, if it is running.</summary>
    public void Close()
    {
        Running?.Quit();
        data?.Dispose();
        (Running, data) = (null, null);
    }

    Task<long> INtpClient.QueryAsync(string server) =>
        IsReachable && TellsTime ? ntp.QueryAsync(server) : Task.FromResult(INtpClient.NoAnswer);

    void ILinks.Open(string url) => OpenedLinks.Add(url);

    void ReplaceServices(App app)
    {
        app.Log.Written += (_, line) => LogLines.Add(line);
        Http.Network = app.Get<IHttp>();
        app.Register<IHttp>(Http);
        app.Register<INetwork>(this);
        app.Register<INtpClient>(this);
        app.Register<ILinks>(this);
        Options.Configure?.Invoke(app);
        Configure?.Invoke(app);
    }
}
