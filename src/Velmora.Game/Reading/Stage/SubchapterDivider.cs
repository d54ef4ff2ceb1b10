namespace Velmora.Reading;

/// <summary>The fade to black and back between two scenes.</summary>
sealed class SubchapterDivider(Image veil, Action finished)
{
    const float Speed = 1.7f;

    /// <summary>Runs from 1 down to 0 in each half of the fade.</summary>
    float SubchapterDividerTimer;

    /// <summary>Set while the screen darkens.</summary>
    Action? SubChapterDividerHandler;
    bool running;

    public void Show(Action act)
    {
        (SubchapterDividerTimer, SubChapterDividerHandler, running) = (1, act, true);
        veil.Color = Color.Clear;
        SetVisible(true);
    }

    /// <summary>The veil lies outside the screen's own tree, so it has to be told when the book is put away.</summary>
    public void SetVisible(bool visible) => veil.Node.SetActive(visible && running);

    public void HideSubchapterDivider()
    {
        (SubChapterDividerHandler, running) = (null, false);
        SetVisible(false);
    }

    public void UpdateSubchapterDivider(float seconds)
    {
        if (!running)
            return;

        SubchapterDividerTimer = Math.Max(0, SubchapterDividerTimer - Speed * seconds);
        var darkening = SubChapterDividerHandler is not null;
        veil.Color = Color.Black.WithAlpha(darkening ? 1 - SubchapterDividerTimer : SubchapterDividerTimer);
        if (SubchapterDividerTimer > 0)
            return;

        if (SubChapterDividerHandler is { } act)
        {
            (SubchapterDividerTimer, SubChapterDividerHandler) = (1, null);
            act();
        }
        else
        {
            HideSubchapterDivider();
            finished();
        }
    }
}
