/*
 * Checks how the game learns the real time and whether it is online, with NTP servers and web
 * replies played by a BareApp. Requests only make progress while the app runs, so a test starts
 * one, runs the app for some seconds and then looks at what the callbacks received. A time request
 * asks the NTP servers in turn, then the game server, and a time that is found sets the offset
 * between device and server that local calculations use. GlobalTime is tested apart from that,
 * with the date of a web reply.
 */
using Velmora.Foundation;
using Velmora.Platform.Http;

namespace Velmora.Tests.Foundation;

public sealed class NetworkTimeTests : IDisposable
{
    const string FirstProbe = "http://first";
    /// <summary>
    /// Differs from the first probe only by the closing slash, yet is a request of its own.
    /// </summary>
    const string SecondProbe = "http://first/";
    const string ThirdProbe = "http://second/";

    readonly BareApp app = new();
    readonly TimersController timers;

    public NetworkTimeTests() => timers = app.Add(new TimersController());

    DateTime DeviceNow => app.App.Time.UtcNow;

    public void Dispose() => app.Dispose();

    [Fact]
    public void CallersShareOneRequestThatTriesTheServersInTurn()
    {
        var real = DeviceNow.AddHours(-1);
        // The first two servers have no answer set, so the request has to pass them to reach this
        // one.
        app.NtpAnswers["ntp2"] = NtpAnswer(real);
        List<long> answers = [];

        timers.GetRealUTCTime(answers.Add);
        timers.GetFinalTime(90, answers.Add);
        app.Run(1);

        Assert.Equal([real.Ticks, real.AddSeconds(90).Ticks], answers);
        Assert.Equal(["ntp0", "ntp1", "ntp2"], app.NtpQueries);
        // The offset is device time minus server time: a device one hour fast gives plus one hour.
        Assert.Equal(TimeSpan.TicksPerHour, timers.UTC_LocalServer_Offset);
    }

    /// <summary>
    /// Such a year is an answer, though a useless one, so the other NTP servers are not asked.
    /// </summary>
    [Theory]
    [InlineData(1900)]
    [InlineData(1999)]
    public void AnImplausibleNtpTimeGoesStraightToTheGameServer(int year)
    {
        app.NtpAnswers["ntp0"] = NtpAnswer(new DateTime(year, 1, 1));
        app.Http.Answer("time.php", """{"time":1600000000}""");

        // The endpoint's time is multiplied in single precision.
        Assert.Equal(DateTime.UnixEpoch.AddMilliseconds(1_600_000_000_000 - 32_768).Ticks, RealTime());
        Assert.Equal(["ntp0"], app.NtpQueries);
    }

    /// <summary>
    /// In order: no reply, text that is not JSON, JSON without a time, and a time too large to
    /// hold.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("<html>")]
    [InlineData("{}")]
    [InlineData("""{"time":1e30}""")]
    public void WhenEverySourceFailsThereIsNoTimeAndTheOffsetStays(string? endpointText)
    {
        // A first, successful request sets the offset to one minute, which the failed request
        // below must leave alone.
        app.NtpAnswers["ntp0"] = NtpAnswer(DeviceNow.AddMinutes(-1));
        RealTime();
        app.NtpAnswers.Clear();
        if (endpointText is not null)
            app.Http.Answer("time.php", endpointText);

        Assert.Equal(TimersController.NoTime, RealTime());
        Assert.Equal(TimeSpan.TicksPerMinute, timers.UTC_LocalServer_Offset);
    }

    /// <summary>
    /// Seconds are counted from real time: by the device, which is an hour fast, 300 ahead would be
    /// 3300 in the past. Past moments give 0 unless negatives are asked for. With the zone, the
    /// three hours of the local zone are taken off, so 3 h 300 s gives 300. A moment 1001 days away
    /// is reported as unknown, with 0.
    /// </summary>
    [Theory]
    [InlineData(300, false, false, true, 300)]
    [InlineData(-300, false, false, true, 0)]
    [InlineData(-300, false, true, true, -300)]
    [InlineData(3 * 3600 + 300, true, false, true, 300)]
    [InlineData(1001 * 86400, false, false, false, 0)]
    public void DifferencesGoByRealTimeOnADeviceThatRunsFast(int ahead, bool withZone, bool withNegative, bool known, int seconds)
    {
        var real = DeviceNow.AddHours(-1);
        var moment = real.AddSeconds(ahead).Ticks;
        app.NtpAnswers["ntp0"] = NtpAnswer(real);
        (bool, int)? reported = null;

        timers.GetRealDiffInSeconds(moment, (ok, diff) => reported = (ok, diff), withZone, withNegative);
        app.Run(1);

        Assert.Equal((known, seconds), reported);
        // This call gets no time itself; it is right only because the request above has stored the
        // offset.
        Assert.Equal(seconds, timers.GetLocalDiffInSeconds(moment, withZone, withNegative));
    }

    [Fact]
    public void TheQuickTestEndsAfterFourSecondsAndIgnoresALateAnswer()
    {
        var late = new TaskCompletionSource<long>();
        app.NtpAnswers["ntp0"] = late.Task;
        List<bool> results = [];
        timers.CheckInternet(results.Add);
        app.Run(3.8f);
        // Joins the test already under way, so both callers get their result at 4 seconds and not
        // this one at 7.8.
        timers.CheckInternet(results.Add);
        Assert.Empty(results);

        app.Run(0.4f);
        Assert.Equal([false, false], results);

        app.NtpAnswers["ntp0"] = new TaskCompletionSource<long>().Task;
        timers.CheckInternet(results.Add);
        // The answer to the test that timed out arrives while a new one waits, and must not be
        // taken for the new one's.
        late.SetResult(1);
        app.Run(1);
        Assert.Equal([false, false], results);
    }

    [Theory]
    [InlineData("ntp3", true, new string[0])]
    [InlineData(FirstProbe, true, new[] { FirstProbe })]
    [InlineData(SecondProbe, true, new[] { FirstProbe, SecondProbe })]
    [InlineData(ThirdProbe, true, new[] { FirstProbe, SecondProbe, ThirdProbe })]
    [InlineData("nothing", false, new[] { FirstProbe, SecondProbe, ThirdProbe })]
    public void TheConnectivityCheckStopsAtTheFirstSourceThatAnswers(string answering, bool connected, string[] probes)
    {
        // The same name is given to both NTP and the web, and only the side that knows it will
        // answer. The probes are tried only if no NTP server does.
        app.NtpAnswers[answering] = NtpAnswer(DeviceNow);
        app.Http.Answer(answering, "");
        List<bool> results = [];

        app.Add(new ExternalController()).LightCheckInternetWrapper(() => results.Add(true), () => results.Add(false), false);
        app.Run(6);

        Assert.Equal([connected], results);
        Assert.Equal(probes, app.Http.Urls);
    }

    [Fact]
    public void TheClockIsSynchronizedOnlyOnceItHasObtainedATime()
    {
        var real = new DateTimeOffset(2027, 6, 1, 12, 0, 0, TimeSpan.Zero);
        var clock = app.Add(new GlobalTime());
        app.Run(5);
        Assert.Equal((false, app.App.Time.LocalNow), (clock.IsTimeSynchronized, clock.CurrentLocalDateTime));

        app.Http.Answer("https://date/", HttpReply.Ok("") with { Date = real });
        // With the 5 seconds above this makes 181, by which time the clock must have asked again
        // by itself.
        app.Run(176);
        Assert.True(clock.IsTimeSynchronized);

        app.App.Step(60);
        // Noon UTC is 15:00 in the local zone, and the step adds a minute. The tolerance covers
        // the time between the reply and the end of the run.
        Assert.Equal(new DateTime(2027, 6, 1, 15, 1, 0), clock.CurrentLocalDateTime, TimeSpan.FromSeconds(2));

        // Coming back from a pause drops the synchronization, since the device clock may have been
        // changed meanwhile, and the next frame obtains it anew.
        app.App.SetPaused(true);
        app.App.SetPaused(false);
        Assert.False(clock.IsTimeSynchronized);
        app.Run(BareApp.Frame);
        Assert.True(clock.IsTimeSynchronized);
    }

    /// <summary>
    /// The fake servers answer in milliseconds since the start of 1900, so a time in 1900 itself
    /// gives 0.
    /// </summary>
    static Task<long> NtpAnswer(DateTime time) => Task.FromResult((long)(time - new DateTime(1900, 1, 1)).TotalMilliseconds);

    /// <summary>
    /// Null means that no callback came within the second, which differs from NoTime, the answer
    /// when all sources have failed.
    /// </summary>
    long? RealTime()
    {
        long? ticks = null;
        timers.GetRealUTCTime(answer => ticks = answer);
        app.Run(1);
        return ticks;
    }
}
