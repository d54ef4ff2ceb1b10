/*
 * Draws the background plates of the shop's sections, offers and pack cards, and the rosette for
 * discounts. Plate makes every background from a top colour and an edge colour, so the sections
 * differ only in those and in whether they are framed. Seal is drawn separately from overlapping
 * discs.
 */
using SkiaSharp;
using static Velmora.Palette;

namespace Velmora.Economy;

/// <summary>The plates of the shop and of its offers, each tinged with the colour of what it sells.</summary>
static class ShopSkins
{
    const float Radius = 20;

    public static readonly Sprite Energy = Plate("EnergyPlate", Color.Hex(0x7A3A4E), PackArt.Amber);
    public static readonly Sprite Diamonds = Plate("DiamondPlate", Color.Hex(0x33409A), Sky);
    public static readonly Sprite Ruby = Plate("RubyPlate", Color.Hex(0x74205C), Rose);
    public static readonly Sprite Video = Plate("VideoPlate", Color.Hex(0x1B6468), Jade);
    public static readonly Sprite Vip = Plate("VipPlate", Color.Hex(0x7E2F78), Gold, framed: true);

    /// <summary>By the pack collection's number.</summary>
    public static readonly Sprite[] Cards =
        [.. new[] { 0x2C5C86, 0x8A2F6E, 0x22666A, 0x4A38A0, 0x8C2A48 }.Select(
            top => Plate("Card", Color.Hex(top), Gold, framed: true))];

    /// <summary>A rosette for a discount.</summary>
    public static readonly Sprite Seal = Drawing.Scalable("Seal", new Vector2(100), canvas =>
    {
        const int Petals = 14;
        // The gradient spans the whole square, so the petals and the centre disc shade as one
        // surface.
        var face = Brush.Down(SKRect.Create(100, 100), Color.Hex(0xFF7FA3), Color.Hex(0xC4285E));
        // The whole dark ring is painted before the lighter one, so no dark petal covers a
        // neighbour's face. Sizes 11 and 9 leave a rim of 2, and 38 + 11 = 49 stays within the
        // half-width of 50.
        foreach (var (brush, size) in new (Brush, float)[] { (Color.Hex(0x6E1238), 11), (face, 9) })
        {
            for (var petal = 0; petal < Petals; petal++)
            {
                var (sin, cos) = MathF.SinCos(petal * MathF.Tau / Petals);
                canvas.Disc(50 + 38 * cos, 50 + 38 * sin, size, brush);
            }
        }

        canvas.Disc(50, 50, 40, face);
        canvas.Disc(50, 50, 38, GoldLight.WithAlpha(0.85f), 1.5f);
    });

    static Drawing Plate(string name, Color top, Color edge, bool framed = false) => new(name, new Vector2(100), (canvas, box) =>
    {
        canvas.Shadow(box, Radius, 4);
        canvas.Box(box, Radius, Brush.Down(box, top, Color.Lerp(top, Night, 0.6f), Color.Lerp(top, Night, 0.85f)));
        canvas.Box(box, Radius, Brush.Down(box, edge.Lighter(0.3f), edge.WithAlpha(framed ? 0.8f : 0.25f)), framed ? 2 : 1.5f);
        // The inner line is 6 further in, and taking 6 off the radius keeps its corners concentric
        // with the outer ones.
        if (framed)
            canvas.Box(box.Inset(6), Radius - 6, edge.WithAlpha(0.22f), 1);
    })
    { Bleed = 15 };
}
