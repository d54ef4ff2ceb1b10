/*
 * Runs an App on a hand-driven clock for tests of single components. The constructor enters the
 * app's scope, which makes it current until Dispose, and registers scripted services, with this
 * object itself answering for NTP and the network. A test sets the answers, adds its components,
 * calls Run and reads Lines, NtpQueries or the components.
 */
using Microsoft.Extensions.Time.Testing;
using Velmora.Foundation;
using Velmora.Platform.Device;
using Velmora.Platform.Http;
using Velmora.Platform.Settings;
using Velmora.Platform.Time;
using Velmora.Tests.Support;

namespace Velmora.Tests.Foundation;

/// <summary>A current app with no scene, files or network, in which every answer comes in the next frame.</summary>
sealed class BareApp : INtpClient, INetwork, IDisposable
{
    public const float Frame = 0.1f;

    readonly App.Scope scope;

    public BareApp(SystemLanguage language = SystemLanguage.English)
    {
        // A fixed offset without daylight saving, so local times do not depend on the machine; the
        // seeded Random likewise makes draws repeatable.
        Clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("UTC+3", TimeSpan.FromHours(3), null, null));
        App = new App(time: Clock, random: new Random(1));
        scope = App.Enter();
        App.Log.Written += (_, line) => Lines.Add(line);
        App.Log.Faulted += Faults.Add;
        App.Register(new DeviceInfo { Language = language });
        App.Register(new AppSettings
        {
            NtpServers = ["ntp0", "ntp1", "ntp2", "ntp3"],
            DateHost = "https://date/",
            FirstProbeSite = "http://first",
            SecondProbeSite = "http://second/",
        });
        App.Register<IHttp>(Http);
        App.Register<INtpClient>(this);
        App.Register<INetwork>(this);
        Add(new LocalizController()).Init();
    }

    public App App { get; }

    /// <summary>Starts at 10:00 local time on 1 March 2027.</summary>
    public FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2027, 3, 1, 7, 0, 0, TimeSpan.Zero));

    public ScriptedHttp Http { get; } = new();
    public List<string> Lines { get; } = [];
    public List<Exception> Faults { get; } = [];
    public bool IsReachable { get; set; } = true;

    /// <summary>Servers without an entry fail at once.</summary>
    public Dictionary<string, Task<long>> NtpAnswers { get; } = [];

    public List<string> NtpQueries { get; } = [];

    public T Add<T>(T component) where T : Component
    {
        App.Scene.Root.Add(new Node(typeof(T).Name).With(component));
        return component;
    }

    public void Run(float seconds)
    {
        // Rounded because the float quotient may fall just short of a whole number; Run(0.5f)
        // makes 5 steps.
        for (var frames = MathF.Round(seconds / Frame); frames > 0; frames--)
            App.Step(Frame);
    }

    public Task<long> QueryAsync(string server)
    {
        // Noted before the answer is looked up, so failed queries count too. A test can store an
        // unfinished task to keep a server silent.
        NtpQueries.Add(server);
        return NtpAnswers.GetValueOrDefault(server, Task.FromResult(INtpClient.NoAnswer));
    }

    public void Dispose()
    {
        scope.Dispose();
        App.Dispose();
        // Comes last, so the app is already released if this fails, and faults raised during
        // disposal are included.
        Assert.Empty(Faults);
    }
}
