using SkiaSharp;
using Velmora.Engine.Input;
using Velmora.Engine.Layout;
using Velmora.Engine.Scene;
using Velmora.Engine.Text;

namespace Velmora.Engine.Widgets;

/// <summary>
/// A text that the player edits. It is always shown literally. With a height fitter it grows with its lines. Lines that do
/// not fit scroll by whole lines, and a line that would be cut at the bottom edge is left out, so every line shown is whole.
/// </summary>
/// <param name="label">Stretched inside a masked child of this node, in which its text slides to keep the caret in view.</param>
/// <param name="placeholder">Shown while the text is empty.</param>
public sealed class InputField(Label label, Label placeholder) : PointerHandler, ITextReceiver, IDraggable, IContent
{
    const float BlinkSeconds = 0.53f;

    // How far a line may reach past the bottom edge and still count as whole: no further than rounding.
    const float LineTolerance = 0.01f;

    TextBuffer buffer = TextBuffer.Of("");
    string composition = "";
    double blinkingSince;
    int firstLine;

    /// <summary>Raised for every change of the text, by the player or by code.</summary>
    public event Action<string>? Changed;

    /// <summary>Raised by Enter in a single-line field.</summary>
    public event Action<string>? Submitted;

    /// <summary>Raised when the field loses the keyboard.</summary>
    public event Action<string>? EditEnded;

    public Label Label => label;
    public Label Placeholder => placeholder;
    public bool MultiLine { get; init; }
    public bool Interactable { get; set; } = true;

    /// <summary>
    /// In UTF-16 units; 0 is none. It stops typing and pasting, and never cuts a text that code puts in, which may be longer.
    /// </summary>
    public int CharacterLimit { get; set; }

    public bool IsFocused => IsLive && App.Keyboard.Focused == this;

    public string Text
    {
        get => buffer.Text;
        set => Edit(TextBuffer.Of(Clean(value)));
    }

    float IContent.PreferredWidth => label.PreferredWidth + Node.Width - label.Node.Width;
    float IContent.PreferredHeight => label.PreferredHeight + Node.Height - label.Node.Parent!.Height;

    CaretView View => label.Node.GetOrNull<CaretView>() ?? label.Node.AddComponent(new CaretView(label));

    public void Focus()
    {
        if (IsLive && Interactable)
        {
            App.Keyboard.Focus(this);
            blinkingSince = App.Time.Elapsed;
        }
    }

    public void Unfocus()
    {
        if (App.Keyboard.Focused == this)
            App.Keyboard.Focus(null);
    }

    void ITextReceiver.OnText(string text)
    {
        composition = "";
        Edit(buffer.Replace(Clean(text), CharacterLimit));
    }

    void ITextReceiver.OnComposition(string text)
    {
        composition = text;
        ShowText();
    }

    void ITextReceiver.OnFocusLost()
    {
        (composition, buffer) = ("", buffer.MoveTo(buffer.Caret, selecting: false));
        ShowText();
        EditEnded?.Invoke(Text);
    }

    void ITextReceiver.OnKey(Key key, KeyModifiers modifiers)
    {
        if (composition.Length > 0)
            return;

        if (key == Key.Escape || (key == Key.Enter && !MultiLine))
        {
            Unfocus();
            (key == Key.Enter ? Submitted : null)?.Invoke(Text);
            return;
        }

        Edit(modifiers.HasFlag(KeyModifiers.Command) ? AfterCommand(key) : AfterKey(key, modifiers.HasFlag(KeyModifiers.Shift)));
    }

    bool IDraggable.AcceptsDrag(Axis direction) => IsFocused && direction == Axis.Horizontal;

    void IDraggable.OnBeginDrag(Pointer pointer)
    {
    }

    void IDraggable.OnDrag(Pointer pointer) => Edit(buffer.MoveTo(IndexUnder(pointer), selecting: true));

    void IDraggable.OnEndDrag(Pointer pointer)
    {
    }

    protected internal override void OnPress(Pointer pointer)
    {
        Focus();
        Edit(buffer.MoveTo(IndexUnder(pointer), selecting: false));
    }

    protected override void OnCreated()
    {
        (label.RichText, label.Wraps, label.MinFontSize) = (false, MultiLine, null);
        ShowText();
    }

    protected override void OnDisabled() => Unfocus();

    protected override void OnUpdate()
    {
        var caret = buffer.Caret + composition.Length;
        var lit = (int)((App.Time.Elapsed - blinkingSince) / BlinkSeconds) % 2 == 0;
        View.Caret = IsFocused && lit ? caret : null;
        SlideToShow(IsFocused ? caret : 0);
    }

    TextBuffer AfterKey(Key key, bool selecting) => key switch
    {
        Key.Enter => buffer.Replace("\n", CharacterLimit),
        Key.Backspace => buffer.DeleteToward(buffer.Previous),
        Key.Delete => buffer.DeleteToward(buffer.Next),
        Key.Left => buffer.MoveTo(buffer.HasSelection && !selecting ? buffer.SelectionStart : buffer.Previous, selecting),
        Key.Right => buffer.MoveTo(buffer.HasSelection && !selecting ? buffer.SelectionEnd : buffer.Next, selecting),
        Key.Up => buffer.MoveTo(IndexBesideCaret(0, -1), selecting),
        Key.Down => buffer.MoveTo(IndexBesideCaret(0, 1), selecting),
        Key.Home => buffer.MoveTo(label.Layout.LineOf(buffer.Caret).Start, selecting),
        Key.End => buffer.MoveTo(IndexBesideCaret(label.Layout.Width, 0), selecting),
        _ => buffer,
    };

    TextBuffer AfterCommand(Key key)
    {
        var clipboard = App.Find<IClipboard>();
        if (key is Key.C or Key.X && buffer.HasSelection)
            clipboard?.Text = buffer.Selected;

        return key switch
        {
            Key.A => buffer with { Anchor = 0, Caret = Text.Length },
            Key.X => buffer.Replace(""),
            Key.V => buffer.Replace(Clean(clipboard?.Text ?? ""), CharacterLimit),
            _ => buffer,
        };
    }

    string Clean(string text) =>
        string.Concat(text.ReplaceLineEndings(MultiLine ? "\n" : " ").Where(each => each == '\n' || !char.IsControl(each)));

    int IndexBesideCaret(float right, int linesDown)
    {
        var caret = View.CaretBox(buffer.Caret);
        return View.IndexAt(new SKPoint(caret.MidX + right, caret.MidY + linesDown * caret.Height));
    }

    int IndexUnder(Pointer pointer)
    {
        var (point, box) = (label.Node.ToLocal(pointer.Position), label.Node.Rect);
        return Math.Min(Text.Length, View.IndexAt(new SKPoint(point.X - box.X, box.Max.Y - point.Y)));
    }

    void Edit(TextBuffer edited)
    {
        var changed = edited.Text != buffer.Text;
        buffer = edited;
        blinkingSince = IsLive ? App.Time.Elapsed : 0;
        ShowText();
        if (changed)
            Changed?.Invoke(Text);
    }

    void ShowText()
    {
        label.Text = Text.Insert(buffer.Caret, composition);
        placeholder.Node.SetActive(label.Text.Length == 0);
        View.Selection = composition.Length > 0
            ? (buffer.Caret, buffer.Caret + composition.Length)
            : (buffer.SelectionStart, buffer.SelectionEnd);
    }

    void SlideToShow(int caret)
    {
        var (room, layout, box) = (label.Node.Width, label.Layout, View.CaretBox(caret));
        var (left, right) = (box.Left + label.Scroll.X, box.Right + label.Scroll.X);
        var x = Math.Max(layout.Width + box.Width, right) <= room ? 0 : Math.Max(Math.Min(label.Scroll.X, left), right - room);
        label.Scroll = new Vector2(x, ScrollToShow(caret));
    }

    /// <summary>
    /// How far the text rises so that the caret's line shows whole, with a line's top at the top edge. The lines below the
    /// last that fits whole are hidden.
    /// </summary>
    float ScrollToShow(int caret)
    {
        var lines = label.Layout.Lines;
        var room = label.Node.Height + LineTolerance;
        if (label.Layout.Height <= room)
        {
            (firstLine, label.VisibleCharacters) = (0, int.MaxValue);
            return 0;
        }

        var caretLine = lines.Count - 1;
        while (caretLine > 0 && lines[caretLine].Start > caret)
            caretLine--;

        firstLine = Math.Clamp(firstLine, 0, caretLine);
        while (firstLine < caretLine && lines[caretLine].Bottom - lines[firstLine].Top > room)
            firstLine++;

        // After a deletion, earlier lines take the room that the last ones left.
        while (firstLine > 0 && lines[^1].Bottom - lines[firstLine - 1].Top <= room)
            firstLine--;

        var lastLine = firstLine;
        while (lastLine + 1 < lines.Count && lines[lastLine + 1].Bottom - lines[firstLine].Top <= room)
            lastLine++;

        label.VisibleCharacters = lastLine == lines.Count - 1 ? int.MaxValue : lines[lastLine].End;
        return label.TextTop + label.Scroll.Y + lines[firstLine].Top;
    }
}
