/*
 * Lays out the chat-stories block: a gold card with a title, a text and a picture above two
 * buttons. Build assembles the nodes, Entry makes each button, and Conversation is painted in
 * code, with Bubble drawing its two speech bubbles.
 */
using SkiaSharp;

namespace Velmora.ChatStories;

static class BlockTemplate
{
    /// <summary>
    /// Painted back to front, the glow first. Build shows the 170 by 140 canvas at 150 by 124,
    /// about 0.88 on both axes, so the proportions hold.
    /// </summary>
    static readonly Sprite Conversation = Drawing.Scalable("Conversation", new Vector2(170, 140), canvas =>
    {
        canvas.Disc(85, 70, 70, Brush.Glow(85, 70, 70, Palette.Rose.WithAlpha(0.45f)));
        Bubble(canvas, SKRect.Create(6, 10, 112, 52), "M16 52L10 72L38 60Z", Palette.Cream, Color.Hex(0xF2E2C4));
        canvas.Box(SKRect.Create(22, 25, 78, 7), 4, Palette.InkSoft.WithAlpha(0.55f));
        canvas.Box(SKRect.Create(22, 40, 50, 7), 4, Palette.InkSoft.WithAlpha(0.55f));
        Bubble(canvas, SKRect.Create(62, 68, 100, 50), "M152 108L159 128L130 116Z", Palette.GoldLight, Color.Hex(0xE2A443));
        Gems.Heart.Draw(canvas, SKRect.Create(72, 77, 32, 32));
        // The dots sit at y 93, the middle of their bubble (68 + 50 / 2) and level with the
        // heart's centre (77 + 32 / 2).
        foreach (var x in new[] { 116, 130, 144 })
            canvas.Disc(x, 93, 4.2f, Palette.Ink.WithAlpha(0.75f));

        canvas.Sparkle(142, 32, 12, Palette.GoldLight);
        canvas.Sparkle(158, 52, 5, Palette.GoldLight);
        canvas.Sparkle(34, 104, 8, Palette.GoldLight);
    });

    public static Node Build() => Kit.Column(
        Kit.Card("Card",
            Kit.Row(
                Kit.Column(
                    Kit.Text("Title", Typography.Title, Align.Left).OneLine().Says("chat_stories"),
                    Kit.Text("Text", Typography.Body.At(18).In(Palette.Mist), Align.Left).Says("chat_block_text"))
                    .Gap(6).Flexible(),
                Kit.Icon("Picture", Conversation).Sized(150, 124)),
            Kit.Row(
                Entry("LibraryButton", ButtonLook.Primary, Icons.Book).Says("chat_library").Flexible(4),
                Entry("MyStoriesButton", ButtonLook.Secondary, Icons.Quill).Flexible(5)).Gap(12))
            .Gap(8).Pad(new Insets(22, 12, 22, 22)).On(Skins.GoldCard))
        .Named("ChatStoriesBlock").Pad(new Insets(20, 8, 20, 14));

    static Node Entry(string name, ButtonLook look, Sprite icon)
    {
        var button = Kit.Button(name, look, icon).Pad(new Insets(14, 5, 16, 8));
        button["Text"].OneLine();
        return button;
    }

    static void Bubble(SKCanvas canvas, SKRect box, string tail, Color top, Color bottom)
    {
        canvas.Shadow(box, 20, 3);
        // The box covers the tail's base and shares its gradient, which hides the joint. The base
        // must therefore lie inside the box: the first box ends at y 62, with the base at 52 and
        // 60 and the tip at 72.
        canvas.Shape(tail, Brush.Down(box, top, bottom));
        canvas.Box(box, 20, Brush.Down(box, top, bottom));
    }
}
