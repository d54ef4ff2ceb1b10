using Velmora.Foundation;

namespace Velmora.Menu;

/// <summary>The one window through which the game tells the player something.</summary>
sealed class InformationWindow : ModalWindow
{
    const float PaperMargin = 16;

    Action? closeHandler;

    // Handlers that the game cannot go on without. They outlive a message that replaces theirs.
    Action? owedHandlers;

    public InformationWindow(Node root) : base(root)
    {
        root.Bind("CloseButtonBig", CloseInformationWindowByBigButton);
        root.Bind("CloseButton", CloseInformationWindowBySmallButton);
    }

    public void Open(string text, string? buttonText, Action? handler)
    {
        Root.SetText("Text", text);
        ShowOnPaper(false);
        Root.SetText("CloseButtonBig", string.IsNullOrEmpty(buttonText) ? Localiz.G("InformationWindowClose") : buttonText);
        closeHandler = handler;
        Show();
    }

    public void OpenBinding(string text, string? buttonText, Action handler)
    {
        Open(text, buttonText, null);
        owedHandlers = owedHandlers - handler + handler;
    }

    public void OpenError(string error, Action handler)
    {
        var details = $"<color=red><size=18>{Markup.Escape(error)}</size></color>";
        OpenBinding($"{Localiz.G("DownloadBundleErrorMsg")}\n{details}", null, handler);
        ShowOnPaper(true);
    }

    /// <summary>Red cannot be read on the window's own plum.</summary>
    void ShowOnPaper(bool onPaper)
    {
        var message = Root.Part("Message").Pad(onPaper ? PaperMargin : 0);
        message.Get<Image>().Enabled = onPaper;
        message["Text"].Tinted(onPaper ? Palette.Ink : Palette.Cream);
    }

    void CloseInformationWindowByBigButton() => Close(GameSoundE.M_DefaultClick, owedHandlers + closeHandler);

    void CloseInformationWindowBySmallButton() => Close(GameSoundE.M_CloseOrReturnClick, owedHandlers);

    void Close(GameSoundE sound, Action? handlers)
    {
        // Forgotten first, since a handler may open the window again.
        closeHandler = owedHandlers = null;
        Hide();
        SoundC.Play(sound);
        handlers?.Invoke();
    }
}
