namespace Velmora.Social;

// PENDING
public sealed class Social_Module : Component
{
    public static Social_Module? Instance => App.Current.Find<Social_Module>();

    public Social_Data Data { get; private set; } = new();
    public new bool Enabled => false;
    public Social_UIController UIController { get; } = new();
    public Social_ServerAPI ServerApi { get; } = new();

    public void Init(Social_Data data, Social_JsonServerData? serverData, Action callback)
    {
        Data = data;
        callback();
    }

    public void OnPassChapter(int totalChaptersCount, Action callback) { }
    public void OnPassStory() { }
    public void OnPurchase() { }
    public void OnProfileOpen() { }

    protected override void OnCreated() => App.RegisterFirst(this);
}
