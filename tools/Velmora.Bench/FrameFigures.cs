using SkiaSharp;
using Velmora.Tests.ChatStories;
using Velmora.Tests.Support;

namespace Velmora.Bench;

/// <summary>What a frame costs to draw on the busiest screens, while they move.</summary>
static class FrameFigures
{
    const int LongChat = 101;

    public static IEnumerable<Figure> Measure()
    {
        using var player = Player.OnMainScreen();
        using var display = new Display(player.App);

        var library = Worst(display, () => ScrollUpAndDown(player));
        player.OpenShop();
        var shop = Worst(display, () => ScrollUpAndDown(player));
        player.PressKey(Key.Escape);
        player.BecomeAuthor();
        player.OpenStoryPage(LongChat);
        player.StartReading();
        var chat = Worst(display, () =>
        {
            player.TapChat(times: 25);
            ScrollUpAndDown(player);
        });
        while (player.IsShown("StoryChat") || player.IsShown("StoryPage") || player.IsShown("ChatLibrary"))
            player.PressKey(Key.Escape);
        player.OpenBook("Fenwick_1").PassIntro();
        var reading = Worst(display, () => ReadAtLeisure(player));

        Console.Error.WriteLine($"  (library {library:0.0}, shop {shop:0.0}, chat {chat:0.0}, reading {reading:0.0})");
        var worst = new[] { library, shop, chat, reading }.Max();
        return [new("frame_p95_ms", worst), new("frame_ratio", worst / FivePictures(display.Canvas))];
    }

    static double Worst(Display display, Action play)
    {
        display.Drawings.Clear();
        play();
        return display.Drawings.Percentile(0.95);
    }

    static void ScrollUpAndDown(Player player)
    {
        for (var swipe = 0; swipe < 12; swipe++)
        {
            var direction = swipe / 3 % 2 == 0 ? 1 : -1;
            player.Drag(new Vector2(0, -200 * direction), new Vector2(0, 400 * direction), frames: 20);
            player.Run(0.5f);
        }
    }

    static void ReadAtLeisure(Player player)
    {
        var taps = 0;
        player.ReadUntil(() =>
        {
            player.Run(0.6f);
            return ++taps > 60;
        });
    }

    /// <summary>The yardstick of the machine: five pictures, each scaled over the whole window.</summary>
    static double FivePictures(SKCanvas canvas)
    {
        using var source = SKSurface.Create(new SKImageInfo(1080, 1920));
        Skins.Backdrop.Draw(source.Canvas, source.Canvas.DeviceClipBounds);
        using var picture = source.Snapshot();
        return Measuring.Repeat(60, () => Measuring.Milliseconds(() =>
        {
            for (var i = 0; i < 5; i++)
                canvas.DrawImage(picture, canvas.DeviceClipBounds, new SKSamplingOptions(SKFilterMode.Linear));
        })).Median();
    }
}
