using System.Globalization;

namespace Velmora.Engine.Text;

/// <summary>A text under edit. The selection lies between the anchor and the caret; neither ever splits a character.</summary>
readonly record struct TextBuffer(string Text, int Caret, int Anchor)
{
    public int SelectionStart => Math.Min(Caret, Anchor);
    public int SelectionEnd => Math.Max(Caret, Anchor);
    public string Selected => Text[SelectionStart..SelectionEnd];
    public bool HasSelection => Caret != Anchor;

    public int Next => Caret + StringInfo.GetNextTextElementLength(Text, Caret);

    public int Previous
    {
        get
        {
            var caret = Caret;
            return StringInfo.ParseCombiningCharacters(Text).LastOrDefault(start => start < caret);
        }
    }

    public static TextBuffer Of(string text) => new(text, text.Length, text.Length);

    public TextBuffer MoveTo(int index, bool selecting) => new(Text, index, selecting ? Anchor : index);

    /// <summary>Replaces the selection with as many whole characters of the insertion as the limit allows.</summary>
    /// <param name="limit">In UTF-16 units; 0 is none.</param>
    public TextBuffer Replace(string insertion, int limit = 0)
    {
        // A text that is already over the limit takes nothing more, but may still lose what is selected.
        var room = limit > 0 ? Math.Max(0, limit - (Text.Length - Selected.Length)) : int.MaxValue;
        insertion = WholeCharacters.Start(insertion, room);

        var caret = SelectionStart + insertion.Length;
        return new TextBuffer(Text[..SelectionStart] + insertion + Text[SelectionEnd..], caret, caret);
    }

    /// <summary>Deletes the selection or, without one, what lies between the caret and that index.</summary>
    public TextBuffer DeleteToward(int index) => (HasSelection ? this : MoveTo(index, selecting: true)).Replace("");
}
