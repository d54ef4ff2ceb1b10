using Velmora.Foundation;

namespace Velmora.Tests.Support;

/// <summary>A test with one phone of its own.</summary>
public abstract class PhoneTest : IDisposable
{
    protected PhoneTest() => Phone = World.NewPhone();

    protected World World { get; } = new();

    protected Phone Phone { get; }

    public void Dispose()
    {
        World.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Launches with whatever profile is stored, or none, and stops as soon as one is loaded.</summary>
    protected Player LaunchUntilLoaded()
    {
        Phone.GiveConsent();
        var player = Phone.Launch();
        player.WaitUntil(() => SLS.IsLoaded);
        return player;
    }
}
