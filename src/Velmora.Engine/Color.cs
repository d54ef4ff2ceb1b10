/*
 * Holds a colour as four floats and converts it from bytes, hex numbers and text, and to text and
 * Skia's colour. TryParse brings names and short forms to eight hex digits, so that one numeric
 * parse serves them all. Channels are not clamped until ToByte, so blends and products may leave
 * the range from 0 to 1.
 */
using System.Globalization;
using SkiaSharp;

namespace Velmora.Engine;

/// <summary>Channels run from 0 to 1; alpha is not premultiplied.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => new(0, 0, 0, 0);

    public static Color FromBytes(int red, int green, int blue, int alpha = 255) =>
        new(red / 255f, green / 255f, blue / 255f, alpha / 255f);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(int rgb, float alpha = 1) => FromBytes(rgb >> 16 & 255, rgb >> 8 & 255, rgb & 255) with { A = alpha };

    /// <summary>Reads "#rgb", "#rgba", "#rrggbb", "#rrggbbaa" or a plain colour name.</summary>
    public static bool TryParse(string text, out Color color)
    {
        var digits = text.StartsWith('#') ? text[1..] : DigitsOfName(text);
        // Each digit is doubled: "f80" becomes "ff8800".
        if (digits.Length is 3 or 4)
            digits = string.Concat(digits.Select(digit => new string(digit, 2)));

        if (digits.Length == 6)
            digits += "ff";

        // The length test refuses counts such as 5 or 7, which would parse as numbers; an unknown
        // name arrives empty and fails too.
        var valid = uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var rgba) && digits.Length == 8;
        // For "ff880080" the upper 24 bits give 0xff8800 and the low byte an alpha of 128 / 255,
        // about 0.5.
        color = valid ? Hex((int)(rgba >> 8), (rgba & 255) / 255f) : default;
        return valid;
    }

    /// <summary>The blend at <paramref name="t"/>, which is not clamped.</summary>
    public static Color Lerp(Color from, Color to, float t) =>
        new(float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    /// <summary>
    /// Multiplies channel by channel, as a tint: white changes nothing, and alphas multiply too.
    /// </summary>
    public static Color operator *(Color left, Color right) =>
        new(left.R * right.R, left.G * right.G, left.B * right.B, left.A * right.A);

    public static implicit operator SKColor(Color color) =>
        new(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>"#rrggbbaa", as markup takes it.</summary>
    public override string ToString() => $"#{ToByte(R):x2}{ToByte(G):x2}{ToByte(B):x2}{ToByte(A):x2}";

    /// <summary>
    /// Adding a half makes the cast round to the nearest: 0.5 gives 128. The clamp comes first,
    /// since 1 would reach 255.5.
    /// </summary>
    static byte ToByte(float channel) => (byte)Math.Clamp(channel * 255 + 0.5f, 0, 255);

    /// <summary>
    /// Gives digits without the "#", in three or six places; TryParse expands them and adds full
    /// alpha.
    /// </summary>
    static string DigitsOfName(string name) => name.ToLowerInvariant() switch
    {
        "black" => "000",
        "white" => "fff",
        "red" => "f00",
        "green" => "008000",
        "blue" => "00f",
        "yellow" => "ff0",
        "orange" => "ffa500",
        "purple" => "800080",
        "grey" or "gray" => "808080",
        _ => "",
    };
}
