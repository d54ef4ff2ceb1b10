using Microsoft.Extensions.Time.Testing;
using Velmora.Tests.Support;

namespace Velmora.Tests.Trials;

/// <summary>What happens to a phone from outside: clock jumps, a failing network, servers that go down and up.</summary>
sealed class Surroundings
{
    static readonly TimeSpan SlowAnswer = TimeSpan.FromSeconds(2);

    static readonly TimeSpan[] Jumps =
        [TimeSpan.FromMinutes(2), TimeSpan.FromHours(1), TimeSpan.FromHours(13), TimeSpan.FromDays(1), TimeSpan.FromDays(40)];

    readonly FakeTimeProvider deviceClock = new(World.StartTime);
    readonly World world;
    readonly Phone phone;
    readonly Random random;
    readonly Action<string> note;
    TimeSpan deviceClockError;
    bool serversAreUp = true;

    public Surroundings(World world, Phone phone, Random random, Action<string> note)
    {
        (this.world, this.phone, this.random, this.note) = (world, phone, random, note);
        phone.Options = phone.Options with { Time = deviceClock };
        phone.Http.Delay("http", () => NetworkIsSlow ? SlowAnswer : TimeSpan.Zero, deviceClock);
    }

    public bool NetworkIsSlow { get; private set; }

    /// <summary>Between two actions: the servers' clock catches up, and sooner or later every trouble ends.</summary>
    public void MoveOn()
    {
        SetServersClock();
        var isCutOff = !serversAreUp || !phone.IsReachable;
        if (isCutOff ? random.OneIn(25) : NetworkIsSlow && random.OneIn(100))
            Reconnect();
    }

    /// <summary>Time passes for everyone, or the player sets the device's clock forward or back.</summary>
    /// <returns>How much time has really passed.</returns>
    public TimeSpan JumpClock()
    {
        var byHand = random.OneIn(3);
        var jump = random.Pick(Jumps) * (byHand ? random.Pick(-1, 1) : 1);
        note(byHand ? $"set the device's clock by {jump}" : $"let {jump} pass");
        deviceClock.AdjustTime(deviceClock.GetUtcNow() + jump);
        deviceClockError += byHand ? jump : TimeSpan.Zero;
        SetServersClock();
        return byHand ? TimeSpan.Zero : jump;
    }

    public void CutConnection()
    {
        if (random.OneIn(3))
        {
            note("network off");
            phone.IsReachable = false;
        }
        else
        {
            note("servers down");
            world.StopServers();
            serversAreUp = false;
        }
    }

    public void SlowNetworkDown()
    {
        note("network slow");
        NetworkIsSlow = true;
    }

    public void Reconnect()
    {
        note("network well, servers up");
        if (!serversAreUp)
            world.StartServers();
        (phone.IsReachable, NetworkIsSlow, serversAreUp) = (true, false, true);
    }

    void SetServersClock() => world.Clock.AdjustTime(deviceClock.GetUtcNow() - deviceClockError);
}
