using SkiaSharp;

namespace Velmora.Tests.Support;

/// <summary>What a player sees of a text field, read from the drawn pixels: where the caret is, and whether a line is cut.</summary>
public static class FieldSight
{
    // A channel further than this from the ground's is a part of a glyph, or of its smoothed edge.
    const int Ink = 48;

    /// <summary>The part of the field in which its text shows, in the pixels of <see cref="Driver.Render"/>.</summary>
    public static SKRectI TextAreaOf(this Driver driver, InputField field)
    {
        var (area, root) = (field.Label.Node.Parent!.WorldRect, driver.Root.Rect);
        var density = driver.App.Screen.Width / root.Width;
        return SKRectI.Round(SKRect.Create(
            (area.X - root.X) * density, (root.Max.Y - area.Max.Y) * density, area.Width * density, area.Height * density));
    }

    /// <summary>The point of the canvas under that pixel.</summary>
    public static Vector2 PointAt(this Driver driver, SKPoint pixel)
    {
        var root = driver.Root.Rect;
        var density = driver.App.Screen.Width / root.Width;
        return new Vector2(root.X + pixel.X / density, root.Max.Y - pixel.Y / density);
    }

    /// <summary>
    /// Where the caret is drawn: what differs between the drawing now and half a blink later. Call it just after an edit
    /// or a tap, which lights the caret; it ends with the caret dark.
    /// </summary>
    public static SKRectI CaretOf(this Driver driver, InputField field)
    {
        var area = driver.TextAreaOf(field);
        using var lit = driver.Render();
        driver.Run(0.6f);
        using var dark = driver.Render();
        var changed = from y in Enumerable.Range(area.Top, area.Height)
                      from x in Enumerable.Range(area.Left, area.Width)
                      where lit.GetPixel(x, y) != dark.GetPixel(x, y)
                      select (x, y);
        return changed.Aggregate(SKRectI.Empty, (box, pixel) => box.IsEmpty
            ? new SKRectI(pixel.x, pixel.y, pixel.x + 1, pixel.y + 1)
            : SKRectI.Union(box, new SKRectI(pixel.x, pixel.y, pixel.x + 1, pixel.y + 1)));
    }

    /// <summary>Fails unless the field shows its lit caret whole inside its text area, and no line cut at the edges.</summary>
    /// <param name="step">What was done last, for the failure's message.</param>
    public static void ShowsCaretAndWholeLines(this Driver driver, InputField field, string step)
    {
        var (caret, view) = (driver.CaretOf(field), driver.TextAreaOf(field));
        Assert.True(!caret.IsEmpty && view.Contains(caret), $"{step}: the caret at {caret} in {view}");
        Assert.False(driver.CutsALine(field), $"{step}: a line is cut");
    }

    /// <summary>Whether a glyph crosses the top or the bottom edge of the text area: a line cut in two.</summary>
    /// <remarks>With the caret lit, it counts too, so look while it is dark.</remarks>
    public static bool CutsALine(this Driver driver, InputField field)
    {
        var area = driver.TextAreaOf(field);
        using var pixels = driver.Render();
        return HasInk(pixels, area, area.Top + 1) || HasInk(pixels, area, area.Bottom - 2);
    }

    static bool HasInk(SKBitmap pixels, SKRectI area, int row)
    {
        var ground = pixels.GetPixel(area.Left + 1, row);
        return Enumerable.Range(area.Left, area.Width).Select(x => pixels.GetPixel(x, row)).Any(pixel =>
            Math.Abs(pixel.Red - ground.Red) > Ink || Math.Abs(pixel.Green - ground.Green) > Ink
                || Math.Abs(pixel.Blue - ground.Blue) > Ink);
    }
}
