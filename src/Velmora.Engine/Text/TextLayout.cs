namespace Velmora.Engine.Text;

/// <summary>The characters from <paramref name="Start"/> up to <paramref name="End"/>, with their trailing spaces.</summary>
/// <param name="Width">Without the trailing spaces.</param>
/// <param name="Size">The largest font size in the line.</param>
readonly record struct TextLine(int Start, int End, float Width, float Top, float Height, float Size)
{
    /// <summary>At size 1.</summary>
    /// <remarks>Centring capitals in the line, whatever the font's own metrics, makes every font sit alike on a button.</remarks>
    internal const float CapitalHeight = 0.7f;

    public float Baseline => Top + (Height + Size * CapitalHeight) / 2;
    public float Bottom => Top + Height;
}

/// <summary>Shaped text broken into lines at one size and width. Y points down from the first line's top.</summary>
sealed class TextLayout
{
    const float LineHeight = 1.25f;
    const float Tolerance = 0.01f;

    readonly float fontSize;
    readonly float scale;
    readonly List<TextLine> lines = [];

    /// <param name="scale">Shrinks every size alike, those of the markup too.</param>
    public TextLayout(ShapedText shaped, float fontSize, float scale, float lineSpacing, float maxWidth)
    {
        (Shaped, this.fontSize, this.scale) = (shaped, fontSize, scale);
        var text = shaped.Text;
        var start = 0;
        do
        {
            var end = FindLineEnd(start, maxWidth + Tolerance);
            AddLine(start, end, lineSpacing);
            start = end;
        }
        while (start < text.Length);

        if (text.EndsWith('\n'))
            AddLine(start, start, lineSpacing);
    }

    public ShapedText Shaped { get; }
    public IReadOnlyList<TextLine> Lines => lines;
    public float Width { get; private set; }
    public float Height => lines[^1].Bottom;

    /// <summary>Whether a word was too long for a line and had to be cut.</summary>
    public bool CutsWords { get; private set; }

    public float SizeAt(int index) => (Shaped.Styles[index].Size ?? fontSize) * scale;

    public float AdvanceAt(int index) => Shaped.Glyphs[index].Advance * SizeAt(index);

    public float Advance(int start, int end)
    {
        var sum = 0f;
        for (var i = start; i < end; i++)
            sum += AdvanceAt(i);

        return sum;
    }

    /// <summary>The line on which a caret before that character stands.</summary>
    public TextLine LineOf(int index) => lines.FindLast(line => line.Start <= index);

    /// <summary>Where the glyph of each character of the line begins, from the line's left edge.</summary>
    /// <remarks>A right-to-left run keeps its place among its neighbours and reads from its right end.</remarks>
    public float[] PensOf(TextLine line)
    {
        var pens = new float[line.End - line.Start];
        var x = 0f;
        for (int start = line.Start, end; start < line.End; start = end)
        {
            end = EndOfRun(line, start);
            var backward = ReadsBackward(line, start);
            for (var i = 0; i < end - start; i++)
            {
                var index = backward ? end - 1 - i : start + i;
                pens[index - line.Start] = x;
                x += AdvanceAt(index);
            }
        }

        return pens;
    }

    /// <summary>Where a caret before that character stands, from the line's left edge: just after the one before it.</summary>
    public float CaretX(TextLine line, int index)
    {
        index = Math.Clamp(index, line.Start, line.End);
        var pens = PensOf(line);
        if (index > line.Start && ReadsBackward(line, index - 1))
            return pens[ClusterStart(index - 1) - line.Start];

        if (index < line.End && ReadsBackward(line, index))
            return pens[index - line.Start] + AdvanceAt(index);

        return index < line.End ? pens[index - line.Start] : Advance(line.Start, line.End);
    }

    /// <summary>The stretches of the line that the characters from start to end cover.</summary>
    public IEnumerable<(float Left, float Right)> Spans(TextLine line, int start, int end)
    {
        var pens = PensOf(line);
        for (int from = Math.Max(start, line.Start), to; from < Math.Min(end, line.End); from = to)
        {
            to = Math.Min(EndOfRun(line, from), end);
            var (first, last) = (pens[from - line.Start], pens[to - 1 - line.Start]);
            yield return ReadsBackward(line, from) ? (last, first + AdvanceAt(from)) : (first, last + AdvanceAt(to - 1));
        }
    }

    // The spaces that end a line stay at its end, whichever way its last word reads.
    bool ReadsBackward(TextLine line, int index) => Shaped.IsRightToLeft(index) && index < ContentEnd(line.Start, line.End);

    int ContentEnd(int start, int end) => start + Shaped.Text.AsSpan(start..end).TrimEnd(" \r\n").Length;

    int EndOfRun(TextLine line, int start)
    {
        var end = start + 1;
        while (end < line.End && ReadsBackward(line, end) == ReadsBackward(line, start))
            end++;

        return end;
    }

    int ClusterStart(int index)
    {
        while (index > 0 && !Shaped.StartsCluster(index))
            index--;

        return index;
    }

    int FindLineEnd(int start, float maxWidth)
    {
        var text = Shaped.Text;
        var (width, lastBreak) = (0f, start);
        for (var i = start; i < text.Length; i++)
        {
            if (text[i] == '\n')
                return i + 1;

            width += AdvanceAt(i);
            if (width > maxWidth && text[i] != ' ' && i > start && AdvanceAt(i) > 0 && Shaped.StartsCluster(i))
            {
                CutsWords |= lastBreak == start;
                return lastBreak > start ? lastBreak : i;
            }

            if ((text[i] == ' ' || (text[i] is '-' or '—' && i > start && char.IsLetter(text[i - 1])))
                && Shaped.StartsCluster(i + 1))
            {
                lastBreak = i + 1;
            }
        }

        return text.Length;
    }

    void AddLine(int start, int end, float lineSpacing)
    {
        var size = start == end ? fontSize * scale : Enumerable.Range(start, end - start).Max(SizeAt);
        var width = Advance(start, ContentEnd(start, end));
        lines.Add(new TextLine(start, end, width, lines.Count > 0 ? Height : 0, size * LineHeight * lineSpacing, size));
        Width = Math.Max(Width, width);
    }
}
