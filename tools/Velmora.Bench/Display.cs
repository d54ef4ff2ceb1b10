using SkiaSharp;

namespace Velmora.Bench;

/// <summary>Draws an app after each of its frames, as the window does, and times the drawings.</summary>
sealed class Display : IDisposable
{
    readonly App app;
    readonly Renderer renderer;
    readonly SKSurface surface;

    public Display(App app)
    {
        (this.app, renderer) = (app, new Renderer(app));
        surface = SKSurface.Create(new SKImageInfo(app.Screen.Width, app.Screen.Height));
        app.FrameEnded += Draw;
    }

    public SKCanvas Canvas => surface.Canvas;

    /// <summary>The milliseconds of each drawing so far. Every drawing is of the whole screen.</summary>
    public List<double> Drawings { get; } = [];

    public void Dispose()
    {
        app.FrameEnded -= Draw;
        renderer.Dispose();
        surface.Dispose();
    }

    void Draw()
    {
        if (app.Scene.NeedsRepaint)
            Drawings.Add(Measuring.Milliseconds(() => renderer.Draw(Canvas, Canvas.DeviceClipBounds)));
    }
}
