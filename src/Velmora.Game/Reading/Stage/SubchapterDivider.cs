namespace Velmora.Reading;

/// <summary>The fade to black and back between two scenes.</summary>
sealed class SubchapterDivider(Image veil, Action finished)
{
    const float Speed = 1.7f;

    /// <summary>Runs from 1 down to 0 in each half of the fade.</summary>
    float timer;

    /// <summary>Set while the screen darkens.</summary>
    Action? whenDark;
    bool running;

    public void Show(Action act)
    {
        (timer, whenDark, running) = (1, act, true);
        veil.Color = Color.Clear;
        SetVisible(true);
    }

    /// <summary>The veil lies outside the screen's own tree, so it has to be told when the book is put away.</summary>
    public void SetVisible(bool visible) => veil.Node.SetActive(visible && running);

    public void Cancel()
    {
        (whenDark, running) = (null, false);
        SetVisible(false);
    }

    public void Update(float seconds)
    {
        if (!running)
            return;

        timer = Math.Max(0, timer - Speed * seconds);
        veil.Color = Color.Black.WithAlpha(whenDark is null ? timer : 1 - timer);
        if (timer > 0)
            return;

        if (whenDark is { } act)
        {
            (timer, whenDark) = (1, null);
            act();
        }
        else
        {
            Cancel();
            finished();
        }
    }
}
