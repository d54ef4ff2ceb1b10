namespace Velmora.ChatStories;

/// <summary>Leads a player into chat stories: a login, two windows of advice, and a few words about themselves.</summary>
public sealed class BecomeAuthor : Component
{
    string username = "";
    string photo = "";
    Action? callback;

    public static BecomeAuthor Create(Node parent) => parent.Spawn(Kit.Group("BecomeAuthor"), _ => new BecomeAuthor());

    /// <param name="callback">Runs after the last step, and not at all when the player turns back at the login.</param>
    public void OpenBecomeAuthorDialog(Action callback)
    {
        this.callback = callback;
        BecomeAuthorAuth.Create(Node).Init(OpenInfoWindow, Close);
    }

    public void OpenInfoWindow(string name, string photo)
    {
        (username, this.photo) = (name, photo);
        BecomeAuthorInfoWindow.Create(Node, BecomeAuthorTemplates.HowItWorks()).Init(OpenInfoWindow2);
    }

    public void OpenInfoWindow2() => BecomeAuthorInfoWindow.Create(Node, BecomeAuthorTemplates.Rules()).Init(Next);

    public void Next() => BecomeAuthorDescription.Create(Node).Init(username, photo, Close + callback);

    public void Close() => Node.Destroy();
}

public sealed class BecomeAuthorInfoWindow : Component
{
    Action? callback;

    public static BecomeAuthorInfoWindow Create(Node parent, Node view) => parent.Spawn(view, _ => new BecomeAuthorInfoWindow());

    public void Init(Action callback) => this.callback = callback;

    public void Next()
    {
        callback?.Invoke();
        Node.Destroy();
    }

    protected override void OnCreated() => Node.Part("NextButton").GoesBack(Next);
}
