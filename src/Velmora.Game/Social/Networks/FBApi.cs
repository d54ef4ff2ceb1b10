using Vantrel.Server;
using Velmora.Foundation;
using Velmora.Platform.SocialNetworks;
using Velmora.Platform.Sockets;

namespace Velmora.Social;

sealed class FBApi(IFacebook facebook) : ISocialAPI
{
    PendingLogin? onAuth;

    public void Init() => facebook.Activate(failed: () => OwnDebug.LogError("Coudn't init"));

    public void Auth(Action<Social_TempSocialApiData> callback, Action? failed)
    {
        onAuth = new PendingLogin(callback, failed);
        facebook.LogIn(["public_profile"], _ => GetUserInfo());
    }

    public void GetUserInfo() => facebook.Get(FacebookUser.ProfilePath, result =>
    {
        var identity = FacebookUser.ProfileIn(result)?.Identity;
        if (identity is not null)
        {
            Keep(identity);

            // The friends board shares this login, and will not ask for one of its own.
            SocialManager.Instance?.AskFacebook();
        }
        PendingLogin.End(ref onAuth, identity);
    });

    /// <summary>Stores a login, whichever screen made it, unless the profile holds it already.</summary>
    public static void Keep(Social_TempSocialApiData identity)
    {
        if (!PendingLogin.IsRemembered(identity))
            PendingLogin.Remember(identity);
    }

    public void OpenGroup() => GameController.instance.MenuUI.OpenFBPageFromFooter();

    /// <summary>Facebook does not tell who follows a page, so having connected the app counts as membership.</summary>
    public void CheckGroup(long groupId, Action<bool> callback) => facebook.Get(
        "/me",
        result => callback(FacebookUser.Reply(result).Flag("installed")),
        new Dictionary<string, string> { ["fields"] = "installed" });
}
