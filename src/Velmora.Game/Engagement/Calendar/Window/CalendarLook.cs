/*
 * Draws the sprites that give the calendar its look and chooses the ground for a day. The sprites
 * are static and shared by the cells, so building a cell draws on ready objects. Plate makes the
 * four grounds for days still open, from a currency's colours and a plain or gilded edge, and
 * GroundOf picks among them and the one for days that are gone.
 */
using SkiaSharp;
using static Velmora.Palette;

namespace Velmora.Engagement;

/// <summary>The calendar's plates: cool for diamonds, warm for energy, gilded for jackpots, sunken once a day is gone.</summary>
static class CalendarLook
{
    const float Radius = 14;

    /// <summary>
    /// Static fields are initialised from top to bottom, so this size and Amber must stay above the
    /// sprites that are built with them; lower down, the sprites would receive default values.
    /// </summary>
    static readonly Vector2 AnySize = new(100);
    static readonly Color Amber = Color.Hex(0xFF9A3D);

    static readonly Sprite Diamonds = Plate("DiamondsDay", 0x3B3D8F, 0x272362, Sky, isGilded: false);
    static readonly Sprite Energy = Plate("EnergyDay", 0x672F75, 0x421D58, Amber, isGilded: false);
    static readonly Sprite DiamondsJackpot = Plate("DiamondsJackpot", 0x4446AE, 0x2A2170, Sky, isGilded: true);
    static readonly Sprite EnergyJackpot = Plate("EnergyJackpot", 0x92346F, 0x511C58, Amber, isGilded: true);
    /// <summary>
    /// Taken and locked days share this ground in both currencies; the stamp on the cell tells them
    /// apart.
    /// </summary>
    static readonly Sprite Gone = Skins.Flat("GoneDay", Radius, Midnight.WithAlpha(0.5f), Hairline);

    public static readonly Sprite Banner = new Drawing("CalendarBanner", AnySize, (canvas, box) =>
    {
        canvas.Shadow(box, 18, 5);
        canvas.Box(box, 18, Brush.Across(box, Color.Hex(0x9A3378), Color.Hex(0x5A2775), Color.Hex(0x3A1F66)));
        canvas.Box(box, 18, Brush.Down(box, GoldLight, GoldDeep), 1.5f);
        // Placed from the right edge, the sparkles stay at that end however wide the banner is,
        // away from the text that starts at the left.
        canvas.Sparkle(box.Right - 20, 18, 7, GoldLight.WithAlpha(0.8f));
        canvas.Sparkle(box.Right - 44, box.Bottom - 18, 5, GoldLight.WithAlpha(0.5f));
        canvas.Sparkle(box.Right - 16, box.Bottom - 34, 3.5f, GoldLight.WithAlpha(0.5f));
    })
    { Bleed = 18 };

    public static readonly Sprite TodayFrame = new Drawing("TodayFrame", AnySize, (canvas, box) =>
    {
        // Both outlines lie outside the cell, by 3 and by 1, and their radius grows by the same
        // amount to keep the corners parallel. The soft glow goes first so that the sharp line
        // lies over it.
        canvas.Box(box.Inset(-3), Radius + 3, Brush.Soft(Gold.WithAlpha(0.85f), 5), 5);
        canvas.Box(box.Inset(-1), Radius + 1, Brush.Down(box, GoldLight, Gold), 3);
    })
    { Bleed = 20 };

    /// <summary>The corner of a cell that holds the day's number. It takes a tint.</summary>
    public static readonly Sprite Tag = Drawing.Scalable("DayTag", new Vector2(26, 21), canvas =>
        canvas.Shape("M14 0H26V11A10 10 0 0 1 16 21H0V14A14 14 0 0 1 14 0Z", Color.White));

    /// <summary>
    /// The first matching arm wins, so the state is tested before the type: a locked day 27 is a
    /// jackpot, yet gets the ground of a day that is gone.
    /// </summary>
    public static Sprite GroundOf(CalendarCellData day) => day switch
    {
        { calendarCellStates: not CalendarCellStates.Regular } => Gone,
        { calendarCellType: CalendarCellType.JackPot } => day.IsDiamonds ? DiamondsJackpot : EnergyJackpot,
        _ => day.IsDiamonds ? Diamonds : Energy,
    };

    /// <summary>
    /// The order builds the plate up: shadow, fill, glow, then the edge, which would be dimmed if
    /// the glow came after it.
    /// </summary>
    static Drawing Plate(string name, int top, int bottom, Color light, bool isGilded) => new(name, AnySize, (canvas, box) =>
    {
        canvas.Shadow(box, Radius, 3);
        canvas.Box(box, Radius, Brush.Down(box, Color.Hex(top), Color.Hex(bottom)));
        canvas.Box(box, Radius, Brush.Glow(box.MidX, box.Height * 0.38f, box.Height * 0.6f, light.WithAlpha(0.38f)));
        canvas.Box(box, Radius, Edge(box, isGilded), isGilded ? 2 : 1);
    })
    { Bleed = 12 };

    static Brush Edge(SKRect box, bool isGilded) => isGilded
        ? Brush.Down(box, GoldLight, GoldDeep)
        : Brush.Down(box, Color.White.WithAlpha(0.3f), Color.White.WithAlpha(0.06f));
}
