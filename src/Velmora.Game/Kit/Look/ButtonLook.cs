namespace Velmora;

/// <param name="Ink">The colour of the button's text and line icon.</param>
public sealed record ButtonLook(SpriteStates Sprites, Color Ink)
{
    /// <summary>The one thing that a screen most wants done.</summary>
    public static readonly ButtonLook Primary = Polished("Gold", Palette.GoldLight, Color.Hex(0xE2A443), Palette.Ink);

    public static readonly ButtonLook Secondary = Polished("Plum", Color.Hex(0x70469C), Color.Hex(0x4D2A75), Palette.Cream);

    /// <summary>Offers, and what cannot be undone.</summary>
    public static readonly ButtonLook Accent = Polished("Rose", Color.Hex(0xF6759A), Color.Hex(0xC93768), Color.White);

    /// <summary>What is free, or paid for with a video.</summary>
    public static readonly ButtonLook Free = Polished("Jade", Color.Hex(0x48C9A0), Color.Hex(0x1D8A70), Color.White);

    /// <summary>Dark glass, which also sits well on a picture.</summary>
    public static readonly ButtonLook Quiet = new(
        new SpriteStates(Skins.Pill, Skins.Flat("PillPressed", 999, Palette.PlumLight, Palette.Gold)), Palette.Cream);

    static ButtonLook Polished(string name, Color top, Color bottom, Color ink) => new(
        new SpriteStates(
            Skins.Polished(name, top, bottom), Skins.Polished($"{name}Pressed", top.Darker(0.16f), bottom.Darker(0.08f))),
        ink);
}
