using Velmora.Foundation;

namespace Velmora.Tests.Support;

/// <summary>One launch of the whole game on a <see cref="Support.Phone"/>.</summary>
public sealed class Player : Driver
{
    const float StartupBound = 120;

    World? ownWorld;

    internal Player(App app, Phone phone) : base(app) => Phone = phone;

    public Phone Phone { get; }

    /// <summary>A returning player on the main screen, in a world that is disposed with them.</summary>
    /// <param name="prepare">Sets the phone up before the launch.</param>
    public static Player OnMainScreen(Action<Phone>? prepare = null)
    {
        var world = new World();
        try
        {
            var phone = world.NewPhone();
            prepare?.Invoke(phone);
            var player = phone.Play();
            player.ownWorld = world;
            return player;
        }
        catch
        {
            world.Dispose();
            throw;
        }
    }

    /// <summary>Until the start-up sequence has ended and the boot screen has slid away.</summary>
    public Player WaitForStartup()
    {
        WaitUntil(() => App.Find<GameController>() is { HasStarted: true }, StartupBound);
        WaitUntil(() => !GameController.instance.MenuUI.GameLoadingUI.isOpenedState);
        return this;
    }

    /// <summary>The window grows when the registration is answered, and its button would slip from under an early tap.</summary>
    public void PassWelcome()
    {
        WaitUntil(() => IsShown("WelcomeUI/inputField"), realTime: true);
        Tap("WelcomeUI/continueButton");
    }

    public override void Dispose()
    {
        Quit();
        ownWorld?.Dispose();
        ownWorld = null;
    }

    internal void Quit() => base.Dispose();
}
