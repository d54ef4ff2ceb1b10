using SkiaSharp;
using Velmora.Engine.Graphics;
using Velmora.Engine.Text;

namespace Velmora.Engine.Widgets;

/// <summary>Draws a caret and a selection over a left-aligned or centred label, and maps points to characters.</summary>
sealed class CaretView(Label label) : Graphic
{
    const float Thickness = 2;
    const float SelectionAlpha = 0.3f;

    public int? Caret { get; set => ChangeLook(ref field, value); }
    public (int Start, int End) Selection { get; set => ChangeLook(ref field, value); }

    /// <summary>The caret before that character, in the label's box; y points down.</summary>
    /// <remarks>In a text that wraps, spaces at the end of a line may reach past the edge, and the caret stops there.</remarks>
    public SKRect CaretBox(int index)
    {
        var line = label.Layout.LineOf(index);
        var x = label.Wraps ? Math.Min(XOf(line, index), label.Node.Width - Thickness / 2) : XOf(line, index);
        return SKRect.Create(x - Thickness / 2, label.TextTop + line.Top, Thickness, line.Height);
    }

    public int IndexAt(SKPoint point)
    {
        var layout = label.Layout;
        var line = layout.Lines.LastOrDefault(each => label.TextTop + each.Top <= point.Y, layout.Lines[0]);
        var last = line == layout.Lines[^1] ? line.End : line.End - 1;
        return Enumerable.Range(line.Start, last - line.Start + 1)
            .Where(layout.Shaped.StartsCluster)
            .DefaultIfEmpty(line.Start)
            .MinBy(index => Math.Abs(XOf(line, index) - point.X));
    }

    internal override void Draw(Renderer renderer, SKRect box, float alpha)
    {
        foreach (var line in label.Layout.Lines.TakeWhile(line => line.Start < label.VisibleCharacters))
        {
            foreach (var (left, right) in label.Layout.Spans(line, Selection.Start, Selection.End))
            {
                var (top, bottom) = (label.TextTop + line.Top, label.TextTop + line.Bottom);
                var area = new SKRect(LeftOf(line) + left, top, LeftOf(line) + right, bottom);
                renderer.Canvas.DrawRect(area, renderer.Paint(label.Color.WithAlpha(SelectionAlpha * alpha)));
            }
        }

        if (Caret is { } caret)
            renderer.Canvas.DrawRect(CaretBox(caret), renderer.Paint(label.Color.WithAlpha(alpha)));
    }

    float XOf(TextLine line, int index) => LeftOf(line) + label.Layout.CaretX(line, index);

    float LeftOf(TextLine line) => ((label.Node.Width - line.Width) * label.Alignment.ToFraction().X) - label.Scroll.X;
}
