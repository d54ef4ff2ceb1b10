using Velmora.Engine.Graphics;
using Velmora.Engine.Input;
using Velmora.Engine.Layout;
using Velmora.Engine.Scene;

namespace Velmora.Engine.Widgets;

public sealed record DropdownOption(string Text, Sprite? Sprite = null);

/// <summary>A button that shows one of several options, and a list of them all when it is clicked.</summary>
/// <param name="face">Shows the chosen option in its children "Text" and, if it has one, "Icon".</param>
/// <param name="listTemplate">Holds a toggle named "Item" with the same children, which is copied for each option.</param>
public sealed class Dropdown(Node face, Node listTemplate) : Button
{
    const float Gap = 6;

    Node? popup;
    int index;

    /// <summary>Raised when <see cref="Value"/> changes, by a click or by code.</summary>
    public event Action<int>? Changed;

    public IReadOnlyList<DropdownOption> Options
    {
        get;
        set
        {
            field = value;
            SetWithoutNotice(index);
        }
    } = [];

    /// <summary>The index of the chosen option.</summary>
    public int Value
    {
        get => index;
        set
        {
            var before = index;
            SetWithoutNotice(value);
            if (index != before)
                Changed?.Invoke(index);
        }
    }

    public void SetWithoutNotice(int value)
    {
        index = Math.Clamp(value, 0, Math.Max(0, Options.Count - 1));
        Show(face, Options.ElementAtOrDefault(index) ?? new DropdownOption(""));
    }

    protected override void OnDisabled() => Close();

    protected override void Activate()
    {
        var list = listTemplate.Clone().Named(listTemplate.Name).Wide(Node.WorldRect.Width);
        var item = list.FindDescendant("Item")!;
        foreach (var (number, option) in Options.Index())
        {
            var row = item.Clone(item.Parent);
            Show(row, option);
            row.Get<Toggle>().SetWithoutNotice(number == index);
            row.Get<Toggle>().Clicked += () =>
            {
                Close();
                Value = number;
            };
        }

        item.DestroyNow();
        popup = new Node("Dropdown", list).Stretch();
        popup.AddComponent(new PointerEvents()).Clicked += Close;
        popup.AddComponent(new BackKeyCatcher(Close));
        App.Scene.Overlay.Add(popup);
        PlaceBesideButton(list);
        base.Activate();
    }

    static void Show(Node row, DropdownOption option)
    {
        row.FindDescendant("Text")!.Get<Label>().Text = option.Text;
        if (row.FindDescendant("Icon") is { } icon)
        {
            icon.Get<Image>().Sprite = option.Sprite;
            icon.SetActive(option.Sprite is not null);
        }
    }

    void PlaceBesideButton(Node list)
    {
        list.RebuildLayout();
        var (button, screen) = (Node.WorldRect, App.Scene.Root.Rect);
        var below = button.Y - Gap - list.Height;
        var bottom = below >= screen.Y ? below : Math.Min(button.Max.Y + Gap, screen.Max.Y - list.Height);
        list.At(button.Center.X, bottom + list.Height / 2);
    }

    void Close()
    {
        popup?.Destroy();
        popup = null;
    }
}
