/*
 * Logs the player in to VK and answers group questions through IVk. Auth replies at once from an
 * authorized profile; otherwise it parks the callbacks in onAuth and goes on to GetUserInfo,
 * directly or after the LoggedIn event. The reply to users.get, or a LoginFailed event, then ends
 * the pending login. Init must run before Auth, or a failed login goes unheard.
 */
using Velmora.Foundation;
using Velmora.Platform.SocialNetworks;

namespace Velmora.Social;

sealed class VKApi(IVk vkApi) : ISocialAPI
{
    PendingLogin? onAuth;

    public void Init() => vkApi.LoginFailed += () => PendingLogin.End(ref onAuth, null);

    public void Auth(Action<Social_TempSocialApiData> callback, Action? failed)
    {
        if (Social_Module.Current.Data.userData is { authorized: true } user)
        {
            callback(new() { id = user.socialId, firstName = user.firstName, lastName = user.lastName, photo = user.photo });
            return;
        }

        onAuth = new PendingLogin(callback, failed);
        if (vkApi.IsLoggedIn)
        {
            GetUserInfo();
            return;
        }

        // Clears whatever an interrupted login has left behind.
        vkApi.LogOut();
        // Removing the handler first keeps it subscribed once; a leftover from an unfinished login
        // would make GetUserInfo run twice.
        vkApi.LoggedIn -= OnLogIn;
        vkApi.LoggedIn += OnLogIn;
        vkApi.LogIn();
    }

    public void GetUserInfo() => vkApi.Call($"users.get?user_ids={vkApi.UserId}&fields=photo_100", reply =>
    {
        Social_TempSocialApiData? identity = AuthInfoResponse.FirstIn(reply) is { } user
            ? new() { id = user.id, firstName = user.first_name, lastName = user.last_name, photo = user.photo_100 }
            : null;
        if (identity is not null)
        {
            PendingLogin.Remember(identity);
            Social_Module.Current.ServerApi.SendVkId(identity.id, identity.photo);
        }
        PendingLogin.End(ref onAuth, identity);
    });

    public void OpenGroup() => GameController.instance.MenuUI.OpenVKPageFromFooter();

    public void CheckGroup(long groupId, Action<bool> callback) => vkApi.Call($"execute.inGroup?groupId={groupId}", reply =>
    {
        // A reply without a readable answer does not reach the callback, so silence is not the
        // same as false.
        if (InGroupResponse.IsMemberIn(reply) is { } isMember)
            callback(isMember);
    });

    void OnLogIn()
    {
        vkApi.LoggedIn -= OnLogIn;
        GetUserInfo();
    }
}
