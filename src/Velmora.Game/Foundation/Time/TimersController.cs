using Velmora.Platform.Settings;
using Velmora.Platform.Time;

namespace Velmora.Foundation;

/// <summary>
/// Real UTC time from the NTP servers or, failing them, the game server; and the quick connectivity test. Times are
/// <see cref="DateTime"/> ticks. Only one request and one test run at a time: further callers join them.
/// </summary>
public sealed class TimersController : Component
{
    public const long NoTime = -1;

    internal static readonly DateTime NtpEpoch = new(1900, 1, 1);

    const float CheckInternetLimit = 4;
    const int FirstValidYear = 2000;
    static readonly TimeSpan LongestWait = TimeSpan.FromDays(1000);

    readonly Queue<Action<long>> NeedUTCTimeHandlers = new();
    bool NTPCheckIsRunning;

    /// <summary>Those who wait for the running connectivity test; null while none runs.</summary>
    List<Action<bool>>? CheckInternetHandlers;

    public static TimersController Instance => App.Get<TimersController>();

    /// <summary>The device's clock minus real time, in ticks, as last measured.</summary>
    public long UTC_LocalServer_Offset { get; private set; }

    static IReadOnlyList<string> NTPServers => App.Get<AppSettings>().NtpServers;

    static string TimeEndpoint => App.Get<AppSettings>().GameServerRoot + "time.php";

    public static DateTime ConvertNTPTimeToUTC_DT(long mills) => NtpEpoch.AddMilliseconds(mills);

    public static DateTime ConvertTicksToUTC_DT(long ticks) => new(ticks);

    /// <param name="handler">Called once, with <see cref="NoTime"/> when no source answered.</param>
    public void GetRealUTCTime(Action<long> handler)
    {
        NeedUTCTimeHandlers.Enqueue(handler);
        GetLocalServerUTCOffset();
    }

    /// <summary>Measures <see cref="UTC_LocalServer_Offset"/> anew, in the background.</summary>
    public void GetLocalServerUTCOffset()
    {
        if (NTPCheckIsRunning)
            return;
        NTPCheckIsRunning = true;
        AskServersInTurn(0, OnNtpAnswer, () => true);
    }

    /// <summary>The real time that many seconds from now, or <see cref="NoTime"/>.</summary>
    public void GetFinalTime(int seconds, Action<long> handler) =>
        GetRealUTCTime(now => handler(now == NoTime ? NoTime : now + seconds * TimeSpan.TicksPerSecond));

    /// <summary>Reports (true, seconds until the moment), or (false, 0) without a time or beyond 1000 days.</summary>
    /// <param name="withTimeZone">The moment is in the device's local time.</param>
    /// <param name="withNegative">A past moment gives a negative number instead of 0.</param>
    public void GetRealDiffInSeconds(
        long ticks, Action<bool, int> handler, bool withTimeZone = false, bool withNegative = false) =>
        GetRealUTCTime(now =>
        {
            var seconds = now == NoTime ? null : SecondsOf(new TimeSpan(ticks - now), withTimeZone, withNegative);
            handler(seconds.HasValue, seconds ?? 0);
        });

    /// <summary>As <see cref="GetRealDiffInSeconds"/>, but at once, from the device's clock and its measured offset.</summary>
    public int GetLocalDiffInSeconds(long ticks, bool withTimeZone = false, bool withNegative = false) =>
        SecondsOf(new TimeSpan(ticks + UTC_LocalServer_Offset - App.Time.UtcNow.Ticks), withTimeZone, withNegative) ?? 0;

    /// <summary>Reports whether any NTP server answers within 4 seconds.</summary>
    public void CheckInternet(Action<bool> handler)
    {
        if (CheckInternetHandlers is not null)
        {
            CheckInternetHandlers.Add(handler);
            return;
        }

        var waiting = CheckInternetHandlers = [handler];
        CoroutineTemplate.WaitAndDoCoroutine(this, CheckInternetLimit, () => End(false));
        AskServersInTurn(0, answer => End(answer != INtpClient.NoAnswer), IsRunning);

        bool IsRunning() => CheckInternetHandlers == waiting;

        void End(bool connected)
        {
            if (!IsRunning())
                return;
            CheckInternetHandlers = null;
            waiting.ForEach(each => App.Guard(() => each(connected)));
        }
    }

    protected override void OnCreated()
    {
        App.RegisterFirst(this);
        if (Instance != this)
            Node.Destroy();
    }

    static int? SecondsOf(TimeSpan span, bool withTimeZone, bool withNegative)
    {
        if (span > LongestWait)
            return null;

        var seconds = Math.Round(span.TotalSeconds);
        if (withTimeZone)
            seconds -= App.Time.LocalZone.GetUtcOffset(App.Time.UtcNow).TotalSeconds;
        return (int)Math.Max(seconds, withNegative ? int.MinValue : 0);
    }

    /// <summary>Reports the first answer, or <see cref="INtpClient.NoAnswer"/> once every server has failed.</summary>
    static void AskServersInTurn(int index, Action<long> report, Func<bool> stillWanted)
    {
        if (index == NTPServers.Count)
        {
            report(INtpClient.NoAnswer);
            return;
        }

        App.Dispatcher.Await(App.Get<INtpClient>().QueryAsync(NTPServers[index]), answer =>
        {
            if (answer != INtpClient.NoAnswer)
                report(answer);
            else if (stillWanted())
                AskServersInTurn(index + 1, report, stillWanted);
        });
    }

    void OnNtpAnswer(long mills)
    {
        if (mills != INtpClient.NoAnswer)
            OwnDebug.Log("got time from ntp");

        if (ConvertNTPTimeToUTC_DT(mills) is { Year: >= FirstValidYear } time)
            Deliver(time.Ticks);
        else
            ServerTimeRequest.StartAsync(TimeEndpoint, OnServerAnswer, _ => Deliver(NoTime));
    }

    void OnServerAnswer(long mills)
    {
        OwnDebug.Log("got time from server");
        Deliver(ConvertNTPTimeToUTC_DT(mills).Ticks);
    }

    void Deliver(long ticks)
    {
        if (ticks != NoTime)
            UTC_LocalServer_Offset = App.Time.UtcNow.Ticks - ticks;
        while (NeedUTCTimeHandlers.TryDequeue(out var handler))
            App.Guard(() => handler(ticks));
        NTPCheckIsRunning = false;
    }
}
