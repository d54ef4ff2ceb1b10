using SkiaSharp;

namespace Velmora.Engine.Text;

/// <summary>Glyphs of one colour, ready to draw; null is the label's own colour.</summary>
/// <param name="HasColour">Whether the glyphs are pictures in their own colours, which only the alpha of a colour fades.</param>
readonly record struct GlyphRun(SKTextBlob Blob, Color? Color, bool HasColour = false);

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
            var origin = new SKPoint((width - line.Width) * alignment, line.Baseline);
            var pens = layout.PensOf(line);
            var last = Math.Min(line.End, visibleCharacters);
            for (int start = line.Start, end; start < last; start = end)
            {
                for (end = start + 1; end < last && glyphs[end].Font == glyphs[start].Font && styles[end] == styles[start]; end++)
                {
                }

                if (glyphs[start].Font is { } font && styles[start].Color is not { A: 0 })
                {
                    var blob = Blob(layout, font, start, end, origin, pens.AsSpan(start - line.Start));
                    runs.Add(new GlyphRun(blob, styles[start].Color, font.HasColour));
                }
            }

            var dotsAt = origin + new SKPoint(layout.Advance(line.Start, line.End), 0);
            if (ellipsized && SKTextBlob.Create("…", Font.Sans.AtSize(line.Size), dotsAt) is { } dots)
                runs.Add(new GlyphRun(dots, null));
        }

        return runs;
    }

    static TextLine Shortened(TextLayout layout, TextLine line, float width)
    {
        var dots = Font.Sans.AtSize(line.Size).MeasureText("…");
        var (end, used) = (line.End, layout.Advance(line.Start, line.End) + dots);
        while (end > line.Start
            && (used > width || char.IsWhiteSpace(layout.Shaped.Text[end - 1]) || !layout.Shaped.StartsCluster(end)))
            used -= layout.AdvanceAt(--end);

        return line with { End = end, Width = used };
    }

    /// <param name="pens">From the run's first character on.</param>
    static SKTextBlob Blob(TextLayout layout, Font font, int start, int end, SKPoint origin, ReadOnlySpan<float> pens)
    {
        using var builder = new SKTextBlobBuilder();
        var size = layout.SizeAt(start);
        var run = builder.AllocatePositionedRun(font.AtSize(size * font.Scale), end - start);
        for (var i = start; i < end; i++)
        {
            var glyph = layout.Shaped.Glyphs[i];
            run.Glyphs[i - start] = glyph.Id;
            run.Positions[i - start] = origin + new SKPoint(pens[i - start] + glyph.OffsetX * size, -glyph.OffsetY * size);
        }

        return builder.Build()!;
    }
}
