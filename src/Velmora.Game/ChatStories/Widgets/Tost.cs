using Velmora.Foundation;

namespace Velmora.ChatStories;

/// <summary>A short message that fades in, stays as long as it takes to read, and fades out. A tap sends it away.</summary>
public sealed class Tost(Node view) : Component
{
    const float showTime = 0.2f;
    const float hideTime = 0.3f;
    const float lifeTime = 1;
    const float timeForChar = 0.05f;

    readonly Label tostMsg = view.Part<Label>("ToastText");
    readonly Button button = view.Part<Button>("ToastButton");

    /// <summary>Null in the editions without chat stories.</summary>
    public static Tost? Instance => App.Find<Tost>();

    public static Tost Create(Node parent) => parent.Spawn(WidgetTemplates.Toast(), view => new Tost(view));

    /// <summary>Shows the text of a localization id.</summary>
    public static void Say(string key) => Instance?.Show(Localiz.G(key));

    public void Show(string msg)
    {
        Node.SetActive(true);
        (button.Enabled, tostMsg.Text) = (true, msg);
        Fade(showTime, 0, 1, () => CoroutineTemplate.WaitAndDoCoroutine(this, lifeTime + timeForChar * msg.Length, Hide));
    }

    public void Hide()
    {
        button.Enabled = false;
        if (Node.ActiveSelf)
            Fade(hideTime, 1, 0, Node.SetInactive);
    }

    protected override void OnCreated()
    {
        App.RegisterFirst(this);
        Node.Alpha = 0;
        button.Clicked += Hide;
    }

    void Fade(float seconds, float from, float to, Action then)
    {
        StopAllRoutines();
        CoroutineTemplate.LerpCoroutine(this, seconds, from, to, alpha => Node.Alpha = alpha, then);
    }
}
