namespace Velmora;

/// <summary>The game's colours: plum and midnight grounds, gold accents, cream paper.</summary>
public static class Palette
{
    public static readonly Color Midnight = Color.Hex(0x120B24);
    public static readonly Color Night = Color.Hex(0x1E1236);
    public static readonly Color Plum = Color.Hex(0x35194F);
    public static readonly Color PlumLight = Color.Hex(0x512A6E);
    public static readonly Color Violet = Color.Hex(0x8A5CC7);

    public static readonly Color Gold = Color.Hex(0xEFC069);
    public static readonly Color GoldLight = Color.Hex(0xFFE7AE);
    public static readonly Color GoldDeep = Color.Hex(0xC4862F);

    /// <summary>Paper, and text on the dark grounds.</summary>
    public static readonly Color Cream = Color.Hex(0xFCF3E1);

    /// <summary>Secondary text on the dark grounds.</summary>
    public static readonly Color Mist = Color.Hex(0xC3B2DA);

    /// <summary>Text on paper and on gold.</summary>
    public static readonly Color Ink = Color.Hex(0x34193C);

    /// <summary>Secondary text on paper.</summary>
    public static readonly Color InkSoft = Color.Hex(0x7C6482);

    public static readonly Color Rose = Color.Hex(0xE8557F);
    public static readonly Color Jade = Color.Hex(0x41C19A);
    public static readonly Color Sky = Color.Hex(0x6FD0F5);

    /// <summary>Dims what lies behind a modal window.</summary>
    public static readonly Color Veil = Color.Hex(0x0A0516, 0.76f);

    public static readonly Color Hairline = Color.White.WithAlpha(0.12f);

    public static Color Lighter(this Color color, float amount) => Color.Lerp(color, Color.White.WithAlpha(color.A), amount);

    public static Color Darker(this Color color, float amount) => Color.Lerp(color, Midnight.WithAlpha(color.A), amount);
}
