/*
 * Turns text messages from the native side into a stored login or an event. NativeMessages
 * delivers each one to ReciveData, which splits off the kind and reads the payload accordingly. A
 * login is handled here, while the other kinds go to whoever has subscribed.
 */
using Velmora.Foundation;
using Velmora.Platform.SocialNetworks;

namespace Velmora.Social;

/// <summary>Takes the messages of the VK plug-in's native side.</summary>
public sealed class Social_Receiver : Component
{
    public const string AUTH_INFO = "authInfo";
    public const string RETURN_DATA = "returnData";
    public const string GROUP_INFO = "groupInfo";
    public const string SHARE_CALLBACK = "shareCallback";

    public event Action? shareCallback;
    public event Action<bool>? groupInfoCallback;
    public event Action<AuthInfo>? getDataCallback;

    /// <param name="message">The kind, "|" and a JSON payload. Anything else is ignored.</param>
    public void ReciveData(string message)
    {
        // At least one bar is required even where the payload is unused: "shareCallback|" raises
        // its event, "shareCallback" alone does not.
        if (message.Split('|') is not [var kind, var payload, ..])
            return;

        switch (kind)
        {
            // A payload that yields no user fails the guard, matches no other case and changes
            // nothing.
            case AUTH_INFO when AuthInfoResponse.FirstIn(payload) is { } user:
                StoreLogin(user);
                break;
            case RETURN_DATA when AuthInfoResponse.FirstIn(payload) is { } user:
                getDataCallback?.Invoke(user);
                break;
            case GROUP_INFO when InGroupResponse.IsMemberIn(payload) is { } isMember:
                groupInfoCallback?.Invoke(isMember);
                break;
            case SHARE_CALLBACK:
                shareCallback?.Invoke();
                break;
        }
    }

    protected override void OnCreated()
    {
        Node.Name = NativeMessages.ReceiverName;
        App.Get<NativeMessages>().Received += ReciveData;
    }

    protected override void OnDestroyed() => App.Get<NativeMessages>().Received -= ReciveData;

    static void StoreLogin(AuthInfo login)
    {
        var module = Social_Module.Current;
        var user = module.Data.userData;
        (user.firstName, user.lastName, user.photo, user.authorized) = (login.first_name, login.last_name, login.photo_100, true);
        // The profile is saved before the id and photo go to the server.
        SLS.Save();
        module.ServerApi.SendVkId(login.id, login.photo_100);
    }
}
