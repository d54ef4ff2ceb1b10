using Velmora.ChatStories;
using Velmora.Foundation;

namespace Velmora.Tests.Support;

/// <summary>The way into chat stories, which only authors may open.</summary>
public static class Authors
{
    /// <summary>From the main screen, through the login and both windows of advice, up to the author's description.</summary>
    /// <param name="account">One of the stand-in login's, in the player's language.</param>
    public static void RegisterAsAuthor(this Driver player, string account = "Alice", string button = "LibraryButton")
    {
        player.WaitUntil(() => SocketConnector.Instance.IsConnected && SLS.Data.Social_Data.userData.token != "", realTime: true);
        player.Tap($"ChatStoriesBlock/{button}");
        player.Tap("BecomeAuthorButton");

        // The network remembers an earlier login, and then asks nothing.
        player.WaitUntil(() => player.IsShown("StandInLogin") || player.IsShown("HowItWorks"));
        if (player.IsShown("StandInLogin"))
            player.Tap($"StandInLogin/{account}");
        player.Tap("HowItWorks/NextButton");
        player.Tap("Rules/NextButton");
    }

    /// <summary>The account that heads the stand-in login, whose names depend on the network.</summary>
    public static string FirstAccount(this Driver player) => player.Find("StandInLogin/Avatar").Parent!.Name;

    /// <summary>Registers without a description, and ends on the screen that the button of the main screen leads to.</summary>
    public static void BecomeAuthor(this Driver player, string account = "Alice", string button = "LibraryButton")
    {
        player.RegisterAsAuthor(account, button);
        player.Tap("AuthorDescription/CancelButton");
        player.Find(button == "LibraryButton" ? "ChatLibrary" : "MyStoriesPage");
    }
}
