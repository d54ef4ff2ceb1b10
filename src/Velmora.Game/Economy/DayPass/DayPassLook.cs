/*
 * Draws the pictures that set a free-diamonds pass apart from a free-energy one, as two shared
 * sets made by the same factory from a currency icon, two colours and a shop plate. DesignTypeFDP
 * chooses a set when a template is first shown, and copies its sprites into the image slots that
 * the template filled.
 */
using SkiaSharp;

namespace Velmora.Economy;

/// <summary>The pictures of one kind of pass.</summary>
/// <param name="Welcome">The light behind the cover in the welcome window.</param>
sealed record DayPassLook(Sprite Welcome, Sprite BookFrame, Sprite EndOfChapter, Sprite Currency)
{
    /// <summary>How far the frame's ribbon hangs below the cover, to keep clear of the title.</summary>
    public const float RibbonDrop = 9;

    const float RibbonHeight = 37;
    const float CoverRadius = 14;

    public static readonly DayPassLook diamondsFree = Of(Gems.Diamond, Palette.Sky, Color.Hex(0x2B55C4), ShopSkins.Diamonds);
    public static readonly DayPassLook energyFree = Of(Gems.Energy, PackArt.Amber, Color.Hex(0xC2481F), ShopSkins.Energy);

    static DayPassLook Of(Sprite currency, Color light, Color deep, Sprite plate) => new(
        Drawing.Scalable("PassLight", new Vector2(100), canvas =>
        {
            canvas.Disc(50, 50, 50, Brush.Glow(50, 50, 50, light));
            canvas.Beams(50, 50, 50, light.WithAlpha(0.6f));
            canvas.RotateDegrees(180, 50, 50);
            canvas.Beams(50, 50, 50, light.WithAlpha(0.6f));
        }),
        new Drawing("PassFrame", new Vector2(180, 240), (canvas, box) => PaintFrame(canvas, box, light, deep)) { Bleed = 14 },
        plate,
        currency);

    static void PaintFrame(SKCanvas canvas, SKRect box, Color light, Color deep)
    {
        // The soft line goes first so that the sharp border lies over it; the ribbon comes last
        // and covers the border's lower edge.
        canvas.Box(box, CoverRadius, Brush.Soft(light.WithAlpha(0.8f), 4), 4);
        canvas.Box(box, CoverRadius, Brush.Down(box, light.Lighter(0.5f), light), 3);

        // With a drop of 9 and a height of 37, the ribbon covers the cover's lowest 28.
        var ribbon = SKRect.Create(box.Left, box.Bottom + RibbonDrop - RibbonHeight, box.Width, RibbonHeight);
        canvas.Box(ribbon, CoverRadius, Brush.Down(ribbon, deep, deep.Darker(0.5f)));
        canvas.Box(ribbon, CoverRadius, light, 2);
    }
}
