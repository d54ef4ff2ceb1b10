/*
 * Draws the pictures of the authors' screens in code and keeps each in a static field for its
 * users to share. Every picture is laid out on a small grid of its own, and later strokes cover
 * earlier ones, so the order of the calls matters. AuthoringKit turns the medallion and the ring
 * into nodes.
 */
using SkiaSharp;

namespace Velmora.ChatStories;

/// <summary>The pictures of the authors' screens.</summary>
static class AuthoringArt
{
    public static readonly Sprite Medallion = Drawing.Scalable("Medallion", new Vector2(100), canvas =>
    {
        // The gradient's centre lies up and left of the disc's, which makes the light seem to fall
        // from there.
        canvas.Disc(50, 50, 46, Brush.Radial(38, 26, 80, Color.Hex(0x8B3D8F), Palette.Plum, Palette.Night));
        canvas.Disc(50, 50, 46, Brush.Down(SKRect.Create(100, 100), Palette.GoldLight, Palette.GoldDeep), 2.2f);
        canvas.Disc(50, 50, 40.5f, Palette.Gold.WithAlpha(0.35f), 0.8f);
        canvas.Sparkle(84, 16, 11, Palette.Gold);
        canvas.Sparkle(84, 16, 7, Palette.GoldLight);
        canvas.Sparkle(23, 66, 3, Palette.GoldLight);
    });

    /// <summary>
    /// A corner radius as large as the box rounds it into a circle.
    /// </summary>
    public static readonly Sprite Ring = new Drawing("GoldRing", new Vector2(100), (canvas, box) =>
        canvas.Box(box, box.Width, Brush.Down(box, Palette.Gold, Palette.GoldDeep), 3));

    /// <summary>What a story's poster shows until its author picks a picture: a quill over an open book, by night.</summary>
    public static readonly Sprite Poster = new Drawing("poster", new Vector2(960, 1600), (canvas, box) =>
    {
        // Everything below is drawn on a grid of 96 by 160, which at the nominal size is scaled by
        // 10 both ways.
        canvas.Scale(box.Width / 96, box.Height / 160);
        var sheet = SKRect.Create(96, 160);
        canvas.Box(sheet, 0, Brush.Down(sheet, Palette.Midnight, Palette.Plum, Color.Hex(0x8B3D8F), Color.Hex(0xE58A7B)));
        canvas.Box(sheet, 0, Brush.Glow(48, 92, 60, Palette.Gold.WithAlpha(0.5f)));
        // The remainders scatter the stars without random numbers, so every drawing is alike. Star
        // 3 lands at x = 111 % 89 + 4 = 26 and y = 99 % 79 + 6 = 26.
        for (var i = 1; i <= 26; i++)
            canvas.Sparkle(i * 37 % 89 + 4, i * i * 11 % 79 + 6, 0.7f + i % 4 * 0.45f, Palette.GoldLight.WithAlpha(0.8f));

        // From here the picture is built from back to front: hills, cover, pages, writing and
        // quill.
        canvas.Shape("M0 128Q20 116 42 126T96 120V160H0Z", Palette.PlumLight);
        canvas.Shape("M0 142Q30 128 58 138T96 134V160H0Z", Palette.Night);
        canvas.Shape("M48 121Q33 113 14 117L17 97H79L82 117Q63 113 48 121Z", Palette.GoldDeep);
        canvas.Shape("M48 118Q35 109 17 113L20 93Q36 89 48 98Z", Palette.Cream);
        canvas.Shape("M48 118Q61 109 79 113L76 93Q60 89 48 98Z", Color.Hex(0xF2E2C4));
        canvas.Shape("M24 98Q34 96 43 101M23.5 103Q34 101 43 106M23 108Q30 106.5 36 108.5", Palette.InkSoft, 0.7f);
        canvas.Shape("M57 88C52 68 62 50 80 42C82 60 74 80 57 88Z",
            Brush.Down(SKRect.Create(0, 42, 1, 46), Palette.GoldLight, Palette.Gold));
        canvas.Shape("M54 101Q59 76 74 54", Palette.GoldDeep, 1);
    });

    public static readonly Sprite InsertAbove = Icons.Line("M4 14h16v6H4ZM12 3.5v7M8.5 7h7");
    public static readonly Sprite InsertBelow = Icons.Line("M4 4h16v6H4ZM12 13.5v7M8.5 17h7");
}
