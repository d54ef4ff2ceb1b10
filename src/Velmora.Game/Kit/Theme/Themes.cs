namespace Velmora;

/// <summary>The colour slots of the game's theme table, by id.</summary>
public enum ThemeColor
{
    Ground,
    Surface,
    Field,
    Line,
    Text,
    MutedText,
    Accent,
    OnAccent,
    Danger,
    OwnBubble,
    OtherBubble,
}

/// <summary>The sprite slots, whose ids follow those of the colours.</summary>
public enum ThemeSprite
{
    ThemeButton = ThemeColor.OtherBubble + 1,
}

/// <summary>The game's light and dark themes.</summary>
public static class Themes
{
    public const int Light = 0;
    public const int Dark = 1;

    public static ThemeSO CreateTable()
    {
        var table = new ThemeSO();
        table.AddTheme();
        table.AddTheme();
        foreach (var slot in Enum.GetValues<ThemeColor>())
        {
            var (id, (light, dark)) = (table.AddColor(), ColorsOf(slot));
            table.SetColorName(id, slot.ToString());
            table.SetColor(Color.Hex(light), Light, id);
            table.SetColor(Color.Hex(dark), Dark, id);
        }

        var button = table.AddSprite();
        table.SetSpriteName(button, nameof(ThemeSprite.ThemeButton));
        table.SetSprite(Icons.Moon, Light, button);
        table.SetSprite(Icons.Sun, Dark, button);
        return table;
    }

    /// <summary>Has the node's image or label follow that colour of the current theme.</summary>
    public static Node Themed(this Node node, ThemeColor slot) =>
        node.With(new ThembleItem { TIColor = new ThembleItemColor(slot) });

    /// <summary>Has the node's image follow that sprite and that colour of the current theme.</summary>
    public static Node Themed(this Node node, ThemeSprite sprite, ThemeColor color) =>
        node.With(new ThembleImage { TISprite = new ThembleItemSprite(sprite), TIColor = new ThembleItemColor(color) });

    static (int Light, int Dark) ColorsOf(ThemeColor slot) => slot switch
    {
        ThemeColor.Ground => (0xF7EEDF, 0x170F2B),
        ThemeColor.Surface => (0xFFFBF3, 0x281A44),
        ThemeColor.Field => (0xEEE1CF, 0x382659),
        ThemeColor.Line => (0xE3D3BE, 0x42305F),
        ThemeColor.Text => (0x34193C, 0xFCF3E1),
        ThemeColor.MutedText => (0x7C6482, 0xB3A2CC),
        ThemeColor.Accent => (0x7A3C9C, 0xEFC069),
        ThemeColor.OnAccent => (0xFFFBF3, 0x34193C),
        ThemeColor.Danger => (0xC9305F, 0xF6759A),
        ThemeColor.OwnBubble => (0xE9D3F2, 0x5B3386),
        ThemeColor.OtherBubble => (0xFFFFFF, 0x2F2150),
        _ => throw new ArgumentOutOfRangeException(nameof(slot)),
    };
}
