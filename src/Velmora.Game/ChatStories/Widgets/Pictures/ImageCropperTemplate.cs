/*
 * Builds the node tree of the page on which a picture is cropped; it holds layout only. The
 * picture lies under a dark shade, and Selection sits above the shade with a masked window for the
 * kept part, a frame with guides and a handle for each entry of Corners. Picture and Kept start
 * without a sprite, so both have to be given one before anything shows.
 */
namespace Velmora.ChatStories;

static class ImageCropperTemplate
{
    public static readonly Align[] Corners = [Align.TopLeft, Align.TopRight, Align.BottomLeft, Align.BottomRight];

    static readonly Sprite Frame = new Drawing("CropFrame", new Vector2(100), (canvas, box) =>
    {
        var guide = Color.White.WithAlpha(0.4f);
        foreach (var third in new[] { 1 / 3f, 2 / 3f })
        {
            canvas.Box(box with { Left = box.Width * third, Right = box.Width * third + 1 }, 0, guide);
            canvas.Box(box with { Top = box.Height * third, Bottom = box.Height * third + 1 }, 0, guide);
        }

        canvas.Box(box, 0, Palette.GoldLight, 2);
    });

    public static Node Build() => Kit.Page("ImageCropper", Kit.Header().Says("chat_crop_title"),
        Kit.Group("Stage",
            Kit.Image("Picture", null,
                Kit.Fill("Shade", Palette.Midnight.WithAlpha(0.7f)),
                Kit.Group("Selection",
                [
                    Kit.Group("Window", Kit.Image("Kept", null)).With(new Mask()),
                    Kit.Image("Frame", Frame).Stretch(),
                    .. Corners.Select(Handle),
                ])).With(new AspectFitter { Mode = AspectMode.InsideParent })).Stretch(new Insets(36, 36, 36, 190)),
        Kit.Column(
            Kit.Caption("Hint").Says("chat_crop_hint"),
            Kit.Buttons(
                Kit.Button("CancelButton", ButtonLook.Secondary).Says("chat_cancel"),
                Kit.Button("DoneButton", icon: Icons.Check).Says("chat_crop_done"))).Gap(20).DockBottom(32, Kit.Margin));

    static Node Handle(Align corner)
    {
        var handle = new Node($"{corner}Handle", Kit.Image("Knob", ButtonLook.Primary.Sprites.Normal).Sized(24))
            .Sized(56).Pin(corner);
        // A centred pivot places the handle by its middle instead of an edge. The handle is 56
        // wide and its knob only 24, which leaves room to grab around the knob.
        handle.Pivot = new Vector2(0.5f);
        return handle;
    }
}
