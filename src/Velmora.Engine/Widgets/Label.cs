using SkiaSharp;
using Velmora.Engine.Graphics;
using Velmora.Engine.Layout;
using Velmora.Engine.Text;

namespace Velmora.Engine.Widgets;

/// <summary>Shows a text in its node's rectangle.</summary>
public sealed class Label : Graphic, IContent
{
    const float ShrinkStep = 0.5f;

    // Each stage is kept with the inputs that made it, so that a change redoes only the stages after it.
    (ShapeInputs Inputs, ShapedText Text)? shaped;
    (LayoutInputs Inputs, TextLayout Layout)? laidOut;
    (RunInputs Inputs, List<GlyphRun> Runs)? drawn;

    public string Text { get; set => ChangeLayout(ref field, value); } = "";

    /// <summary>Whether <see cref="Markup"/> is read. Text from a player, a peer or an error is shown without.</summary>
    public bool RichText { get; set => ChangeLayout(ref field, value); } = true;

    public Font Font { get; set => ChangeLayout(ref field, value); } = Font.Sans;
    public float FontSize { get; set => ChangeLayout(ref field, value); } = 20;

    /// <summary>When set, a text too large for its rectangle shrinks, down to this size at most.</summary>
    public float? MinFontSize { get; set => ChangeLayout(ref field, value); }

    public float LineSpacing { get; set => ChangeLayout(ref field, value); } = 1;
    public bool Wraps { get; set => ChangeLayout(ref field, value); } = true;

    /// <summary>Evens out the lengths of the lines, so that a centred text does not end in one stray word.</summary>
    public bool BalancesLines { get; set => ChangeLayout(ref field, value); }

    /// <summary>When set, what does not fit in that many lines gives way to an ellipsis.</summary>
    public int? MaxLines { get; set => ChangeLayout(ref field, value); }

    public Align Alignment { get; set => ChangeLook(ref field, value); } = Align.Center;
    public Color OutlineColor { get; set => ChangeLook(ref field, value); } = Color.Black;
    public float OutlineWidth { get; set => ChangeLook(ref field, value); }

    /// <summary>The colour of a copy drawn just below the text.</summary>
    public Color? Shadow { get; set => ChangeLook(ref field, value); }

    /// <summary>How many characters of <see cref="PlainText"/> are drawn; the rest keep their places.</summary>
    public int VisibleCharacters { get; set => ChangeLook(ref field, value); } = int.MaxValue;

    /// <summary>The text as it reads, without tags.</summary>
    public string PlainText => Shaped.Text;

    public int LineCount => Math.Min(Layout.Lines.Count, MaxLines ?? int.MaxValue);
    public bool HasMissingGlyphs => Shaped.HasMissingGlyphs;

    /// <summary>Whether the text leaves its rectangle even at its smallest size.</summary>
    public bool Overflows => ShownHeight(Layout) > Node.Height + Leeway || (MaxLines is null && Layout.Width > Node.Width + 0.5f);

    /// <summary>Whether a part of the text has given way to an ellipsis.</summary>
    public bool IsCutShort => MaxLines is { } most && (Layout.Lines.Count > most || Layout.Width > Node.Width + 0.5f);

    /// <summary>Whether a word is too long for a line, and goes on in the next.</summary>
    public bool CutsWords => Layout.CutsWords;

    /// <summary>The size of the largest letters, after shrinking.</summary>
    public float ShownFontSize => Layout.Lines.Max(line => line.Size);

    public float PreferredWidth => MathF.Ceiling(LayOut(1, float.PositiveInfinity).Width);

    public float PreferredHeight => MathF.Ceiling(ShownHeight(BestFit(Node.Size with { Y = float.PositiveInfinity })));

    internal TextLayout Layout
    {
        get
        {
            var inputs = new LayoutInputs(Shaped, Node.Size, FontSize, MinFontSize, LineSpacing, Wraps, MaxLines, BalancesLines);
            if (laidOut?.Inputs != inputs)
                laidOut = (inputs, BestFit(Node.Size));

            return laidOut.Value.Layout;
        }
    }

    /// <summary>How far the text is moved left and up within the rectangle, for a field that scrolls it.</summary>
    internal Vector2 Scroll { get; set => ChangeLook(ref field, value); }

    /// <summary>How far below the rectangle's top the first line begins, after the <see cref="Scroll"/>.</summary>
    internal float TextTop => (Node.Height - ShownHeight(Layout)) * (1 - Alignment.ToFraction().Y) - Scroll.Y;

    // A line is taller than its letters, so a little of it may hang over.
    float Leeway => FontSize * 0.2f;

    ShapedText Shaped
    {
        get
        {
            var inputs = new ShapeInputs(Text, RichText, Font);
            if (shaped?.Inputs != inputs)
                shaped = (inputs, new ShapedText(RichText ? Markup.Parse(Text ?? "") : StyledText.Literal(Text ?? ""), Font));

            return shaped.Value.Text;
        }
    }

    /// <summary>The size that the text takes at its full font size, wrapped at that width.</summary>
    public Vector2 Measure(float width = float.PositiveInfinity)
    {
        var layout = LayOut(1, width);
        return new Vector2(layout.Width, ShownHeight(layout));
    }

    internal override void Draw(Renderer renderer, SKRect box, float alpha)
    {
        var inputs = new RunInputs(Layout, VisibleCharacters, Alignment);
        if (drawn?.Inputs != inputs)
        {
            var width = MaxLines is null ? Math.Max(box.Width, inputs.Layout.Width) : box.Width;
            drawn = (inputs, GlyphRuns.Build(inputs.Layout, LineCount, VisibleCharacters, width, Alignment.ToFraction().X));
        }

        var overhang = MaxLines is null ? Math.Min(0, box.Width - inputs.Layout.Width) : 0;
        var origin = new SKPoint((overhang * Alignment.ToFraction().X) - Scroll.X, TextTop);
        if (Shadow is { } shadow)
            DrawRuns(renderer, origin + new SKPoint(0, 1 + FontSize / 24), alpha, shadow, OutlineWidth);

        if (OutlineWidth > 0)
            DrawRuns(renderer, origin, alpha, OutlineColor, OutlineWidth);

        DrawRuns(renderer, origin, alpha, null, 0);
    }

    void DrawRuns(Renderer renderer, SKPoint origin, float alpha, Color? backing, float stroke)
    {
        foreach (var run in drawn!.Value.Runs)
        {
            var own = run.Color is { } marked ? marked.WithAlpha(marked.A * Color.A) : Color;
            var colour = (backing ?? own).WithAlpha(own.A * alpha * (backing?.A ?? 1));
            var paint = renderer.Paint(colour);
            if (stroke > 0)
                (paint.Style, paint.StrokeWidth, paint.StrokeJoin) = (SKPaintStyle.StrokeAndFill, 2 * stroke, SKStrokeJoin.Round);

            // A picture glyph keeps its colours and fades with the paint; its shadow and outline are its silhouette.
            using var silhouette = run.HasColour && backing is not null
                ? SKColorFilter.CreateBlendMode(colour.WithAlpha(1), SKBlendMode.SrcIn)
                : null;
            paint.ColorFilter = silhouette;
            renderer.Canvas.DrawText(run.Blob, origin.X, origin.Y, paint);
            paint.ColorFilter = null;
        }
    }

    float ShownHeight(TextLayout layout) => layout.Lines[Math.Min(layout.Lines.Count, MaxLines ?? int.MaxValue) - 1].Bottom;

    TextLayout LayOut(float scale, float width) =>
        new(Shaped, FontSize, scale, LineSpacing, Wraps ? width : float.PositiveInfinity);

    TextLayout BestFit(Vector2 room)
    {
        var (layout, scale) = (LayOut(1, room.X), 1f);
        for (var size = FontSize - ShrinkStep; size >= MinFontSize && !Fits(layout, room); size -= ShrinkStep)
            layout = LayOut(scale = size / FontSize, room.X);

        return BalancesLines ? Narrowest(layout, scale) : layout;
    }

    /// <summary>The narrowest layout that takes no more lines.</summary>
    TextLayout Narrowest(TextLayout layout, float scale)
    {
        while (layout.Lines.Count > 1 && LayOut(scale, layout.Width - 1) is { CutsWords: false } narrower
            && narrower.Lines.Count == layout.Lines.Count && narrower.Width < layout.Width)
        {
            layout = narrower;
        }

        return layout;
    }

    bool Fits(TextLayout layout, Vector2 room) =>
        !layout.CutsWords && layout.Width <= room.X + 0.01f && layout.Height <= room.Y + Leeway
            && !(layout.Lines.Count > MaxLines);

    readonly record struct ShapeInputs(string Text, bool RichText, Font Font);

    readonly record struct LayoutInputs(
        ShapedText Text, Vector2 Room, float FontSize, float? MinFontSize, float LineSpacing, bool Wraps,
            int? MaxLines, bool Balances);

    readonly record struct RunInputs(TextLayout Layout, int VisibleCharacters, Align Alignment);
}
