/*
 * Draws the picture for the window's icon on a 64 by 64 canvas. The shapes go on from back to
 * front, so a later one covers what lies beneath it: the shaded tile, its gold edge, the book and
 * then the star.
 */
using System.Numerics;
using SkiaSharp;
using Velmora.Engine.Graphics;

namespace Velmora.Desktop;

static class AppIcon
{
    /// <summary>An open book under a star.</summary>
    public static readonly Sprite Sprite = Drawing.Scalable("AppIcon", new Vector2(64), canvas =>
    {
        var tile = SKRect.Create(64, 64).Inset(2);
        canvas.Box(tile, 14, Brush.Down(tile, Palette.PlumLight, Palette.Night));
        canvas.Box(tile, 14, Palette.Gold, 2);
        canvas.Shape(
            "M31 35C26 30 18 30 11 31V50C18 49 26 49 31 53ZM33 35C38 30 46 30 53 31V50C46 49 38 49 33 53Z", Palette.Cream);
        canvas.Sparkle(32, 19, 13, Palette.Gold);
    });
}
