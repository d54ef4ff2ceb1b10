namespace Velmora.Menu;

/// <summary>
/// A full-screen picture that is laid out once, 720 units high, and scaled to the screen's height. A tablet shows 540 units of
/// its width and a tall phone about 320.
/// </summary>
static class Poster
{
    public const float Height = 720;

    public static Node Build(string name, params IEnumerable<Node?> children)
    {
        var screen = App.Current.Screen;
        var poster = new Node("Poster", children).Sized(Height / screen.Aspect, Height);
        return Kit.Group(name, new Node("Frame", poster).Scaled(screen.CanvasSize.X / Screen.DesignWidth)).Blocking();
    }

    public static void Adapt(Node root) => root.Part("Poster").Scaled(ScreenShape.PosterScale(App.Current.Screen.Aspect));
}
