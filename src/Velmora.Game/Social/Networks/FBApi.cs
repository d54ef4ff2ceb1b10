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
        var identity = FacebookUser.ProfileIn(result) is { } user && long.TryParse(user.Id, out var id)
            ? new Social_TempSocialApiData { id = id, firstName = user.FirstName, lastName = user.LastName, photo = user.Photo }
            : null;
        if (identity is not null)
        {
            PendingLogin.Remember(identity);

            // The friends board shares this login, and will not ask for one of its own.
            SocialManager.Instance?.AskFacebook();
        }
        PendingLogin.End(ref onAuth, identity);
    });

    public void OpenGroup() => GameController.instance.MenuUI.OpenFBPageFromFooter();

    /// <summary>Facebook does not tell who follows a page, so having connected the app counts as membership.</summary>
    public void CheckGroup(long groupId, Action<bool> callback) => facebook.Get(
        "/me",
        result => callback(FacebookUser.Reply(result).Flag("installed")),
        new Dictionary<string, string> { ["fields"] = "installed" });
}
