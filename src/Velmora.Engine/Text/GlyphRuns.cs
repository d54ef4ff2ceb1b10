using SkiaSharp;

namespace Velmora.Engine.Text;

/// <summary>Glyphs of one colour, ready to draw; null is the label's own colour.</summary>
readonly record struct GlyphRun(SKTextBlob Blob, Color? Color);

static class GlyphRuns
{
    /// <param name="lineCount">How many lines are shown; where more follow, the last ends in an ellipsis.</param>
    /// <param name="alignment">From 0 for the left edge of the width to 1 for its right edge.</param>
    public static List<GlyphRun> Build(TextLayout layout, int lineCount, int visibleCharacters, float width, float alignment)
    {
        List<GlyphRun> runs = [];
        var (glyphs, styles) = (layout.Shaped.Glyphs, layout.Shaped.Styles);
        for (var number = 0; number < lineCount; number++)
        {
            var line = layout.Lines[number];
            var ellipsized = number == lineCount - 1 && (lineCount < layout.Lines.Count || line.Width > width + 0.5f)
                && line.End > line.Start;
            line = ellipsized ? Shortened(layout, line, width) : line;
            var x = (width - line.Width) * alignment;
            var last = Math.Min(line.End, visibleCharacters);
            for (int start = line.Start, end; start < last; start = end)
            {
                for (end = start + 1; end < last && glyphs[end].Font == glyphs[start].Font && styles[end] == styles[start]; end++)
                {
                }

                if (glyphs[start].Font is { } font && styles[start].Color is not { A: 0 })
                    runs.Add(new GlyphRun(Blob(layout, font, start, end, new SKPoint(x, line.Baseline)), styles[start].Color));

                x += layout.Advance(start, end);
            }

            if (ellipsized && SKTextBlob.Create("…", Font.Sans.AtSize(line.Size), new SKPoint(x, line.Baseline)) is { } dots)
                runs.Add(new GlyphRun(dots, null));
        }

        return runs;
    }

    static TextLine Shortened(TextLayout layout, TextLine line, float width)
    {
        var dots = Font.Sans.AtSize(line.Size).MeasureText("…");
        var (end, used) = (line.End, layout.Advance(line.Start, line.End) + dots);
        while (end > line.Start && (used > width || char.IsWhiteSpace(layout.Shaped.Text[end - 1])))
            used -= layout.AdvanceAt(--end);

        return line with { End = end, Width = used };
    }

    static SKTextBlob Blob(TextLayout layout, Font font, int start, int end, SKPoint origin)
    {
        using var builder = new SKTextBlobBuilder();
        var run = builder.AllocateHorizontalRun(font.AtSize(layout.SizeAt(start)), end - start, origin.Y);
        var x = origin.X;
        for (var i = start; i < end; x += layout.AdvanceAt(i++))
        {
            run.Glyphs[i - start] = layout.Shaped.Glyphs[i].Id;
            run.Positions[i - start] = x;
        }

        return builder.Build()!;
    }
}
