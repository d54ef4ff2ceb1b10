/*
 * Builds the node trees of the tour: a root whose "Guide" holds the ring, and one hidden card for
 * each page. Tutorial puts the cards into "Guide", and TutorialGuide then shows and places them.
 * Both find their nodes by the names given here, so a name must change on both sides.
 */
namespace Velmora.ChatStories;

/// <summary>
/// Page 3 of 12 fills a quarter of its bar; without the cast to float, whole-number division would
/// leave it empty until the last page.
/// </summary>
static class TutorialTemplates
{
    static readonly Sprite Halo = new Drawing("TutorialHalo", new Vector2(100), (canvas, box) =>
    {
        // The wide, soft stroke goes first, so that the crisp outline lies over it.
        canvas.Box(box.Inset(-3), 29, Brush.Soft(Palette.Rose.WithAlpha(0.9f), 5), 7);
        canvas.Box(box, 26, Palette.Rose, 3.5f);
    })
    { Bleed = 20 };

    /// <summary>Its "Guide" keeps the pointer from the sample editor, which goes behind it.</summary>
    public static Node Build() => Kit.Group("Tutorial", Kit.Group("Guide", Kit.Image("Halo", Halo).Hidden()).Blocking());

    /// <param name="number">From 1.</param>
    public static Node Page(int number, int count) => Kit.Card($"Page {number}",
        Kit.Row(
            Kit.Icon("Icon", Icons.Quill, 34, Palette.Gold),
            Kit.Body(alignment: Align.Left).Says($"chat_tutorial_{number}").Flexible()).Aligned(Align.TopLeft),
        Kit.Row(
            Kit.ProgressBar("Progress").Tall(14).Flexible()
                .Set<Image>(bar => bar.Node.Get<Image>("Fill").FillAmount = (float)number / count),
            Kit.Caption("Count").Reads($"{number}/{count}").Wide(50),
            Kit.Button("NextButton").Says(number < count ? "chat_next" : "chat_start_writing").Sized(190, 52)).Gap(10))
        .Gap(12).Pad(new Insets(22, 20, 22, 18)).Wide(492).On(Skins.GoldCard).With(new PopIn()).At(0, -130).Hidden();
}
