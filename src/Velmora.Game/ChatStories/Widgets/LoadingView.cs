using Velmora.Foundation;

namespace Velmora.ChatStories;

/// <summary>The spinner that blocks the screen while something loads. It gives up by itself when nothing comes.</summary>
public sealed class LoadingView(Node view) : Component
{
    public const float TimeOutSeconds = 15;

    const float rotationSpeed = 300;
    const int MostDots = 4;

    // Most loads end sooner than this, and should not flash a spinner.
    const float UnseenSeconds = 0.15f;
    const float FadeSeconds = 0.2f;

    readonly Node container = view.Part("Loading");
    readonly Node image = view.Part("Spinner");
    readonly Label text = view.Part<Label>("LoadingText");
    float shownFor;
    bool hasTimeOut;

    public static LoadingView instance => App.Get<LoadingView>();

    /// <summary>Shown, and not for something that the player is doing.</summary>
    public bool AwaitsServer => container.ActiveSelf && hasTimeOut;

    public static LoadingView Create(Node parent) => parent.Spawn(WidgetTemplates.Loading(), view => new LoadingView(view));

    /// <summary>Ends the wait, if there is one, and tells the player that the server cannot be reached.</summary>
    public static void Fail()
    {
        instance.Hide();
        Tost.Say("chat_no_connection");
    }

    /// <param name="angle">The spinner's, in degrees from 0 up to 360.</param>
    public static int DotsAt(float angle) => (int)((360 - angle) / 90);

    /// <param name="timesOut">False while waiting for the player, as at a login or in the file dialog.</param>
    public void Show(bool timesOut = true)
    {
        (shownFor, hasTimeOut) = (0, timesOut);
        if (container.ActiveSelf)
            return;

        container.Alpha = 0;
        container.SetActive(true);
        ShowDots(MostDots);
        text.Node.Width = text.PreferredWidth;
    }

    public void Hide() => container.SetActive(false);

    protected override void OnCreated()
    {
        App.RegisterFirst(this);

        // The back key must not close the screen that the awaited answer is meant for.
        container.With(new BackKeyCatcher(() => { }));
    }

    protected override void OnUpdate()
    {
        if (!container.ActiveSelf)
            return;

        shownFor += App.Time.Delta;
        container.Alpha = Math.Clamp((shownFor - UnseenSeconds) / FadeSeconds, container.Alpha, 1);
        image.Rotation = (image.Rotation - rotationSpeed * App.Time.Delta % 360 + 360) % 360;
        ShowDots(DotsAt(image.Rotation));
        if (hasTimeOut && shownFor > TimeOutSeconds)
            Fail();
    }

    void ShowDots(int count) => text.Text = Localiz.G("chat_loading") + new string('.', count);
}
