/*
 * Shows a sheet of actions over a dimmed background. Init builds the buttons and Open slides them
 * in; picking an item, tapping the background or cancelling leads to Close, which slides out and
 * then removes the buttons. Init comes before Open, as the buttons do not outlast a finished
 * Close.
 */
using Velmora.Foundation;

namespace Velmora.ChatStories;

/// <summary>A list of actions that slides up from the bottom edge.</summary>
public sealed class DownMenu(Node view) : Component
{
    const float fadeTime = 0.1f;

    static readonly Color disabledColor = Color.Clear;
    static readonly Color enabledColor = Color.Black.WithAlpha(0.4f);

    readonly Node menu = view.Part("Menu");
    readonly Node buttonContainer = view.Part("Buttons");
    readonly Image background = view.Part<Image>("Background");
    readonly List<MenuButton> buttonList = [];

    public static DownMenu instance => App.Get<DownMenu>();

    public static DownMenu Create(Node parent) => parent.Spawn(WidgetTemplates.Menu(), view => new DownMenu(view));

    /// <summary>Replaces the items. Each closes the menu after its action.</summary>
    public void Init(IEnumerable<ButtonData> buttonDataList)
    {
        RemoveButtons();
        foreach (var item in buttonDataList)
        {
            var button = MenuButton.Create(buttonContainer);
            // The combined delegate runs the item's action first and Close second. The count is
            // read before the button is added, so the first item gets index 0.
            button.Init(item with { action = item.action + Close }, buttonList.Count);
            buttonList.Add(button);
        }
    }

    public void Open()
    {
        SetShown(true);
        // Undoes the block on input that the last Close left behind.
        Node.IgnoresInput = false;
        Slide(0, 1);
    }

    public void Close()
    {
        // Input stops before the slide, so a second tap cannot run another action while the menu
        // is leaving.
        Node.IgnoresInput = true;
        // Hiding and removal wait for the end of the slide, or the menu would vanish at once.
        Slide(1, 0, () =>
        {
            SetShown(false);
            RemoveButtons();
        });
    }

    protected override void OnCreated()
    {
        App.RegisterFirst(this);
        background.Node.OnClick(Close);
        Node.Part("CancelButton").GoesBack(Close);
    }

    void SetShown(bool shown)
    {
        background.SetActive(shown);
        menu.SetActive(shown);
    }

    void Slide(float from, float to, Action? then = null)
    {
        // Stopping a closing slide also drops its final step. Without that, reopening the menu
        // during the slide would end with the new buttons removed and the menu hidden.
        StopAllRoutines();
        CoroutineTemplate.LerpCoroutine(this, fadeTime, from, to, raised =>
        {
            background.Color = Color.Lerp(disabledColor, enabledColor, raised);
            // At 0 the pivot is the menu's top edge, which puts it below the screen; at 1 it is
            // the bottom edge, which puts it fully in view.
            menu.Pivot = new Vector2(0.5f, 1 - raised);
        }, then);
    }

    void RemoveButtons()
    {
        buttonList.ForEach(button => button.Node.DestroyNow());
        buttonList.Clear();
    }

    /// <param name="key">The localization id of the label.</param>
    public sealed record ButtonData(string key, Action action, bool isRed = false);
}

/// <summary>One item of the <see cref="DownMenu"/>.</summary>
public sealed class MenuButton(Node view) : Component
{
    readonly Label nameText = view.Part<Label>("Text");
    readonly Node line = view.Part("Line");
    Action? onClick;

    public static MenuButton Create(Node parent) => parent.Spawn(WidgetTemplates.MenuButton(), view => new MenuButton(view));

    public void Init(DownMenu.ButtonData data, int index)
    {
        (nameText.Text, onClick) = (Localiz.G(data.key), data.action);
        Node.Name = $"Button {nameText.Text}";
        nameText.Node.Recolor(data.isRed ? ThemeColor.Danger : ThemeColor.Text);
        // The line parts an item from the one above, so the first has none.
        line.SetActive(index > 0);
    }

    public void OnClick() => onClick?.Invoke();

    protected override void OnCreated() => Node.OnClick(OnClick);
}
