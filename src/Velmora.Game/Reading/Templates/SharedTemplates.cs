using static Velmora.Reading.TemplateWords;

namespace Velmora.Reading;

/// <summary>The parts that the game adds to any screen, a book's own included.</summary>
static class SharedTemplates
{
    const float ToolSize = 44;

    public static Node BottomPanel() => Kit.Row(
        Kit.IconButton("GalleryButton", Icons.Cards, size: ToolSize),
        Kit.IconButton("ViewContextButton", Icons.Eye, size: ToolSize).With(new ViewContextButton()),
        Kit.IconButton("RestartButton", Icons.Restart, size: ToolSize),
        Kit.IconButton("SettingsButton", Icons.Settings, size: ToolSize)).Named("BottomPanel").Gap(18).Pin(Align.Bottom, 0, 12);

    /// <summary>Widens a small plus to the whole counter before it.</summary>
    public static Node OpenShopInBookWrapper() =>
        new Node("OpenShopInBookWrapper") { Pivot = new Vector2(0.85f, 0.5f) }.Sized(116, 52);

    /// <summary>
    /// The entry that trades a video for a discount. Its pivot undoes the 15 units by which it is placed off centre.
    /// </summary>
    public static Node AdButton() => new Node("AdButton",
        Kit.Image("Background", DefaultSkin.Entry("Discount", Color.Hex(0xE2FBEF), Color.Hex(0x98E2C4), Palette.Jade),
            Kit.Icon("Icon", ReadingIcons.Video, 28).Pin(Align.Left, 16),
            Text("PhraseText", Caption.At(17), 286, 30).At(14, 0).OneLine()).Stretch())
    { Pivot = new Vector2(0.5f + 15f / 360, 0.6f) }.Sized(360, 42);

    /// <summary>Goes before a price of up to three digits.</summary>
    public static Node RubyPrice() => Kit.Icon("RubyPrice", Gems.Ruby, 28).At(-38, 0);

    public static Node EncChapterDiamondForAd() => Kit.Image("EncChapterDiamondForAd", Skins.GoldCard,
        Kit.Icon("Gem", Gems.Diamond, 52).Pin(Align.Left, 18),
        Kit.Text("Text", Typography.Strong.At(19), Align.Left).Sized(226, 72).Pin(Align.Left, 82),
        Kit.Button("Button", ButtonLook.Free, Icons.Video).Reads("×2").Sized(130, 56).Pin(Align.Right, -16))
        .Sized(460, 92).At(0, -266);

    public static Node EndChapterWindowSepVersionAddition() => new("Addition",
        Kit.Image("FreeVersionBanner", Skins.Card,
            new Node("Phrase", Kit.Text("Text", Typography.Strong.At(18), Align.Left).Sized(250, 72)).At(-86, 0),
            Kit.Button("Button").Sized(160, 56).Pin(Align.Right, -16)).Sized(460, 92).At(0, 350),
        Kit.Flourish().Named("BottomBanner").At(0, -365));
}
