namespace Velmora.ChatStories;

/// <summary>The plates of the chat-stories screens. White ones take a colour of the theme.</summary>
public static class ChatSkins
{
    const float WindowRadius = 28;

    static readonly Vector2 AnySize = new(100);

    /// <summary>A strip of the night sky with a gold edge, the same in both themes.</summary>
    public static readonly Sprite Header = new Drawing("ChatHeader", AnySize, (canvas, box) =>
    {
        canvas.Shadow(box, 0, 4, 0.3f);
        canvas.Box(box.Inset(-1) with { Bottom = box.Bottom }, 0, Brush.Down(box, Color.Hex(0x3D1B58), Color.Hex(0x28143F)));
        canvas.Box(box, 0, Brush.Glow(box.Width * 0.2f, 0, 300, Color.Hex(0x8B3D8F, 0.4f)));
        var edge = box with { Top = box.Bottom - 1.5f };
        canvas.Box(edge, 0, Brush.Across(box, Palette.GoldDeep, Palette.GoldLight, Palette.GoldDeep));
    })
    { Bleed = 16 };

    public static readonly Sprite Card = Lifted("ChatCard", 20, blur: 4, strength: 0.1f);
    public static readonly Sprite Window = Lifted("ChatWindow", WindowRadius, blur: 10, strength: 0.5f);
    public static readonly Sprite WindowEdge = Skins.Flat("ChatWindowEdge", WindowRadius, Color.Clear, Palette.Gold, 2);

    /// <summary>Rounded at the top only.</summary>
    public static readonly Sprite Sheet = new Drawing("ChatSheet", AnySize, (canvas, box) =>
    {
        var reachingBelow = box with { Bottom = box.Bottom + WindowRadius };
        canvas.Box(reachingBelow, WindowRadius, Brush.Soft(Color.Black.WithAlpha(0.22f), 7));
        canvas.Box(reachingBelow, WindowRadius, Color.White);
    })
    { Bleed = 22 };

    public static readonly Sprite PosterEdge = Skins.Flat("ChatPosterEdge", 16, Color.Clear, Palette.Gold.WithAlpha(0.8f), 1.5f);

    /// <summary>A gold outline for whatever is chosen, with corners of radius 16.</summary>
    public static readonly Sprite Selection = Skins.Flat("ChatSelection", 16, Color.Clear, Palette.Gold, 3);

    static Drawing Lifted(string name, float radius, float blur, float strength) => new(name, AnySize, (canvas, box) =>
    {
        canvas.Shadow(box, radius, blur, strength);
        canvas.Box(box, radius, Color.White);
    })
    { Bleed = blur * 4 };
}
