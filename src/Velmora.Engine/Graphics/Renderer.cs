/*
 * Paints the scene tree onto a canvas in two walks. FrontmostCover searches from front to back for
 * an opaque node that fills the screen, then the recursive Draw goes from back to front and paints
 * nothing until it reaches that node. Both hand matrices down the tree, and EnterBox turns a
 * node's matrix, with y up, into a canvas matrix with y down. Canvas, density, paint and
 * firstVisible are shared by the whole walk.
 */
using SkiaSharp;
using Velmora.Engine.Layout;
using Velmora.Engine.Scene;
using Velmora.Engine.Widgets;

namespace Velmora.Engine.Graphics;

/// <summary>Draws an app's scene. What lies outside the view, or behind an opaque screen, is skipped.</summary>
public sealed class Renderer(App app) : IDisposable
{
    // Shadows, outlines and badges reach a little way outside their nodes.
    const float Overhang = 48;
    /// <summary>
    /// In canvas units. Graphics farther out than Overhang but within this distance get Prepare
    /// instead of Draw; at 3 pixels to a unit it reaches 960 pixels.
    /// </summary>
    const float LookAhead = 320;
    const int CachedScreens = 8;

    static readonly Matrix3x2 FlipY = Matrix3x2.CreateScale(1, -1);

    /// <summary>
    /// Paint resets only colour, style and antialiasing, and each call overwrites the last, so draw
    /// with the result before asking again.
    /// </summary>
    readonly SKPaint paint = new();
    /// <summary>
    /// The cover that the walk has still to reach. Graphics are drawn only while this is null: once
    /// it is reached, or when there is none.
    /// </summary>
    Node? firstVisible;

    internal RasterCache Rasters { get; } = new();
    internal SKCanvas Canvas { get; private set; } = null!;

    /// <summary>Pixels to a canvas unit.</summary>
    internal float Density { get; private set; }

    /// <summary>The largest rectangle of the screen's shape in the middle of a surface of that size.</summary>
    public static SKRect Viewport(Screen screen, SKSize surface) =>
        SKRectI.Round(SKRect.Create(surface).AspectFit(new SKSize(screen.Width, screen.Height)));

    /// <summary>Draws the scene into the viewport, given in pixels.</summary>
    public void Draw(SKCanvas canvas, SKRect viewport)
    {
        using var scope = app.Enter();
        var root = app.Scene.Root;
        app.Scene.NeedsRepaint = false;
        (Canvas, Density) = (canvas, viewport.Width / root.Width);
        // The scene's origin lands in the viewport's middle and y turns over: with a 360 by 800
        // root and a 1080 by 2400 viewport at the origin, (180, 400) becomes (1080, 0).
        var toPixels = Matrix3x2.CreateScale(Density, -viewport.Height / root.Height)
            * Matrix3x2.CreateTranslation(viewport.MidX, viewport.MidY);

        var saved = canvas.Save();
        canvas.ClipRect(viewport);
        // Shrunk a little, so that a node which rounding leaves up to a quarter unit short still
        // counts as covering the screen.
        firstVisible = FrontmostCover(root, Matrix3x2.Identity, root.Rect.Inflate(-0.25f));
        if (firstVisible is null)
            canvas.Clear(SKColors.Black);

        app.Guard(() => Draw(root, toPixels, 1, new Rect(viewport.Left, viewport.Top, viewport.Width, viewport.Height), false));
        canvas.RestoreToCount(saved);
        Rasters.EndFrame((long)(viewport.Width * viewport.Height) * 4 * CachedScreens);
    }

    public void Dispose()
    {
        paint.Dispose();
        Rasters.Dispose();
    }

    /// <summary>The one paint, set up afresh for filling with that colour.</summary>
    internal SKPaint Paint(Color color, bool antialias = true)
    {
        (paint.Color, paint.Style, paint.IsAntialias) = (color, SKPaintStyle.Fill, antialias);
        return paint;
    }

    static Node? FrontmostCover(Node node, Matrix3x2 parent, Rect screen)
    {
        var matrix = node.LocalMatrix * parent;
        var area = node.Rect.Transform(matrix);
        // Null rules out the whole subtree, since children share their parent's transparency,
        // rotation and mask. Without rotation, two opposite corners inside prove that the whole
        // screen is.
        if (!node.ActiveSelf || node.Alpha < 1 || node.Rotation != 0 || !area.Contains(screen.Min) || !area.Contains(screen.Max)
            || node.Enabled<Mask>() is { CornerRadius: > 0 } or { Shape: not null })
        {
            return null;
        }

        var children = node.DrawOrder;
        for (var i = children.Count - 1; i >= 0; i--)
        {
            if (FrontmostCover(children[i], matrix, screen) is { } cover)
                return cover;
        }

        return node.Enabled<Graphic>() is { IsOpaque: true } ? node : null;
    }

    void Draw(Node node, Matrix3x2 parent, float alpha, Rect view, bool inGroup)
    {
        alpha *= node.Alpha;
        if (!node.ActiveSelf || alpha <= 0 || (firstVisible is not null && !firstVisible.IsWithin(node)))
            return;

        var matrix = node.LocalMatrix * parent;
        var area = node.Rect.Transform(matrix);
        var near = area.Inflate(LookAhead * Density).Overlaps(view);
        var mask = node.Enabled<Mask>();
        // Any other far node is still entered, because its children may reach into view.
        if (!near && (inGroup || mask is not null))
            return;

        firstVisible = firstVisible == node ? null : firstVisible;
        var box = SKRect.Create(node.Width, node.Height);
        if (mask is not null)
        {
            Canvas.Save();
            EnterBox(node, matrix);
            mask.Clip(Canvas, box);
            view = Rect.Between(Vector2.Max(view.Min, area.Min), Vector2.Min(view.Max, area.Max));
        }

        if (near && firstVisible is null)
            DrawGraphics(node, matrix, box, alpha, inView: area.Inflate(Overhang * Density).Overlaps(view));

        var children = node.DrawOrder;
        var isGroup = node.Enabled<LayoutGroup>() is not null;
        for (var i = 0; i < children.Count; i++)
            Draw(children[i], matrix, alpha, view, isGroup);

        if (mask is not null)
            Canvas.Restore();
    }

    void DrawGraphics(Node node, Matrix3x2 matrix, SKRect box, float alpha, bool inView)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Graphic { Enabled: true } graphic)
            {
                EnterBox(node, matrix);
                if (inView)
                    graphic.Draw(this, box, alpha);
                else
                    graphic.Prepare(this, box);
            }
        }
    }

    /// <summary>Puts the canvas's origin on the node's top-left corner, with y down.</summary>
    void EnterBox(Node node, Matrix3x2 matrix)
    {
        // Flips first, then moves: in a rectangle from (-50, -20) to (50, 20), box point (10, 5)
        // becomes (10, -5), then (-40, 15) in node space.
        var m = FlipY * Matrix3x2.CreateTranslation(node.Rect.X, node.Rect.Max.Y) * matrix;
        Canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
    }
}
