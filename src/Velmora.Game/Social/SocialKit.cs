using SkiaSharp;
using Velmora.Foundation;

namespace Velmora.Social;

/// <summary>The controls that the social screens share.</summary>
static class SocialKit
{
    const int SpinnerSpokes = 8;

    public static readonly Sprite NoPhoto = Drawing.Scalable("NoPhoto", new Vector2(100), canvas =>
    {
        var box = new SKRect(0, 0, 100, 100);
        canvas.Box(box, 0, Brush.Down(box, Palette.Violet, Palette.PlumLight));
        canvas.Disc(50, 40, 17, Palette.Cream.WithAlpha(0.85f));
        canvas.Shape("M16 100C16 52 84 52 84 100Z", Palette.Cream.WithAlpha(0.85f));
    });

    static readonly Sprite Spokes = Drawing.Scalable("Spokes", new Vector2(100), canvas =>
    {
        for (var spoke = 1; spoke <= SpinnerSpokes; spoke++)
        {
            canvas.RotateDegrees(360f / SpinnerSpokes, 50, 50);
            canvas.Box(new SKRect(44, 4, 56, 30), 6, Palette.Gold.WithAlpha((float)spoke / SpinnerSpokes));
        }
    });

    public static Node Button(string name, string textId, ButtonLook? look = null, Sprite? icon = null) =>
        Kit.Button(name, look, icon).Reads(Localiz.G(textId)).With(new Social_UIElement_Button());

    public static Node Link(string name, string textId) => Kit.Link(name).Says(textId).With(new Social_UIElement_Button());

    /// <summary>A gem and an amount, as wide as the two.</summary>
    public static Node Amount(string name, Sprite gem, float size = 30, string label = "countText") => Kit.Row(
            Kit.Icon("Icon", gem, size * 1.5f),
            Kit.Text(label, Typography.Action.At(size).In(Palette.GoldLight)).FitWidth())
        .Named(name).Gap(size / 5).FitWidth();

    /// <summary>An <see cref="Amount"/> that hides itself when it is 0.</summary>
    public static Node Reward(string name, Sprite gem, float size = 30) =>
        Amount(name, gem, size).With(new Social_UIElement_Reward());

    public static Node Amounts(string name, params IEnumerable<Node> amounts) => Kit.Row(amounts).Named(name).Gap(30);

    /// <summary>A round picture in a ring. The image named <paramref name="picture"/> starts as a silhouette.</summary>
    public static Node Avatar(string name, string picture, float size, Color? ring = null) => new Node(name,
        Kit.Cover(picture, NoPhoto, size / 2).Stretch(1),
        Kit.Image("Ring", Skins.Ring).Tinted(ring ?? Palette.Gold).Stretch()).Sized(size);

    /// <summary>For free text, in which a long address should break rather than shrink all the rest.</summary>
    public static Node Unshrunk(this Node text) => text.Set<Label>(label => label.MinFontSize = null);

    public static Node Spinner(string name) => Kit.Icon(name, Spokes, 44).With(new Social_UIElement_LoadingImage());

    public static Node Error(string name) =>
        Kit.Text(name, Typography.Strong.At(18).In(Palette.Rose.Lighter(0.3f))).Literal().Hidden();

    /// <summary>A veil with a spinner, which takes every tap while it is shown.</summary>
    public static Node Waiting(string name) => Kit.Veil(name).Tinted(Palette.Veil.WithAlpha(0.5f)).Add(Kit.Spinner()).Hidden();
}
