using Velmora.Foundation;
using Velmora.Social;

namespace Velmora.ChatStories;

/// <summary>The step that logs the player in to the social network and registers them as an author.</summary>
public sealed class BecomeAuthorAuth : Component
{
    Action<string, string>? callback;
    Action? onClose;

    static Social_UserData User => SLS.Data.Social_Data.userData;

    public static BecomeAuthorAuth Create(Node parent) =>
        parent.Spawn(BecomeAuthorTemplates.Login(), _ => new BecomeAuthorAuth());

    /// <param name="callback">Gets the new author's name and the address of their photo.</param>
    public void Init(Action<string, string> callback, Action onClose) => (this.callback, this.onClose) = (callback, onClose);

    public void BecomeAuthor()
    {
        LoadingView.instance.Show(timesOut: false);
        if (Social_Module.Instance is { } social)
            social.API.Auth(Register, OnLoginFailed);
        else
            OnLoginFailed();
    }

    public void Close() => onClose?.Invoke();

    protected override void OnCreated()
    {
        var key = User.authorized ? "chat_continue" : LocalizController.ShowVk ? "chat_auth_vk" : "chat_auth_fb";
        Node.Part("BecomeAuthorButton").Reads(Localiz.G(key)).OnClick(BecomeAuthor);
        Node.Part("CloseButton").GoesBack(Close);
    }

    static void OnLoginFailed()
    {
        LoadingView.instance.Hide();
        Tost.Say("chat_login_failed");
    }

    void Register(Social_TempSocialApiData account)
    {
        LoadingView.instance.Show();
        SocketConnector.Instance.BecomeAuthor(account, authorId =>
        {
            // After a reset of progress the id is an author's already, and only subId still holds the social one.
            if (User.subId == Social_UserData.NoId)
                User.subId = User.id;

            User.id = authorId;
            ModuleC.Instance.Data.isAuthor = true;
            SLS.Save();
            LoadingView.instance.Hide();
            if (!IsAlive)
                return;

            callback?.Invoke($"{account.firstName} {account.lastName}", account.photo);
            Node.Destroy();
        });
    }
}
