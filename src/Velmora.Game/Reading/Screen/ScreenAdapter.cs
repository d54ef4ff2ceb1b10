using Velmora.Foundation;

namespace Velmora.Reading;

/// <summary>
/// Fits a template drawn for 16:9 to the screen's shape. The root is always 960 units high, so a tall phone makes it
/// narrower and a tablet wider.
/// </summary>
sealed class ScreenAdapter(ScreenTree tree, Screen screen, bool fullGrowth)
{
    const float DesignAspect = 16f / 9;
    const float Tolerance = 0.03f;
    const float WidestScaled = 1.09f;
    const float FullGrowthOffset = 67;

    /// <summary>1 on a 16:9 screen, less on a taller one, more on a wider one.</summary>
    public static float Factor(Screen screen) => DesignAspect / screen.Aspect;

    public void AdaptToScreen(Node resourcesPlate)
    {
        var factor = Factor(screen);
        tree.Root.Pin(Align.Center).Sized(Screen.DesignWidth * factor, Screen.DesignHeight)
            .Scaled(screen.CanvasSize.Y / Screen.DesignHeight);
        if (Math.Abs(factor - 1) >= Tolerance)
        {
            OwnDebug.Log("aspect diff " + factor);
            if (factor > 1)
                tree.Location.Size *= factor;
            PinToCorner(new Vector2(-1.02f, 1.007f), factor, tree.HomeButton, tree.ConsequencesBlock, tree.MainCharacterRoot);
            PinToCorner(new Vector2(1, 1.007f), factor, tree.IncreaseResBlockPattern, resourcesPlate, tree.SecondCharacterRoot);
            if (factor < WidestScaled)
                ScaleWidgets(factor, resourcesPlate);
            if (factor < 1)
                MoveUp(1 - factor);
        }

        // Whatever their scale, windows can then stretch to the screen's edges.
        tree.WindowsRoot.Size = tree.Root.Size / tree.WindowsRoot.Scale;
        if (fullGrowth)
            FullGrowthHeroesSetting();
    }

    /// <param name="reach">The corner, in halves of the screen from its centre.</param>
    void PinToCorner(Vector2 reach, float factor, Node first, Node second, Node portrait)
    {
        var corner = tree.Root.ToWorld(tree.Root.Size / 2 * reach);
        Pin(first, corner, first.AnchoredPosition / factor);
        Pin(second, corner, second.AnchoredPosition);
        Pin(portrait, corner with { Y = portrait.WorldPosition.Y }, portrait.AnchoredPosition with { Y = 0 });

        static void Pin(Node widget, Vector2 point, Vector2 offset)
        {
            widget.WorldPosition = point;
            widget.AnchoredPosition += offset;
        }
    }

    void ScaleWidgets(float factor, Node resourcesPlate)
    {
        List<Node> widgets = [tree.HomeButton, resourcesPlate, tree.WindowsRoot, tree.Texts, tree.PremiumResPlate];
        if (!fullGrowth)
            widgets.AddRange(tree.PortraitRoots.Select(root => root["5Agnle"]));
        if (tree.Stage.Find("GalleryButton") is { } gallery)
        {
            widgets.Add(gallery);
            if (screen.Aspect > 1.8f)
                gallery.LocalPosition += new Vector2(-35 * factor, 0);
        }

        widgets.ForEach(widget => widget.Scale *= factor);
    }

    /// <param name="excess">How much narrower than 16:9 the screen is, as a fraction.</param>
    void MoveUp(float excess)
    {
        var rise = 400 * excess;
        if (!fullGrowth)
        {
            tree.MainCharacterRoot.LocalPosition += new Vector2(-100 * excess, rise);
            tree.SecondCharacterRoot.LocalPosition += new Vector2(110 * excess, rise);
        }

        tree.Texts.LocalPosition += new Vector2(0, rise - 8);
        tree.IncreaseResBlockPattern.LocalPosition += new Vector2(0, rise * 0.7f);
        tree.PremiumResPlate.LocalPosition += new Vector2(150, 55) * excess;
    }

    void FullGrowthHeroesSetting()
    {
        foreach (var root in tree.PortraitRoots)
        {
            (root.AnchorMin, root.AnchorMax) = (new Vector2(0.5f, 0), new Vector2(0.5f, 1));
            root.At(root == tree.MainCharacterRoot ? -FullGrowthOffset : FullGrowthOffset, 0);
            root.Get<Image>("5Agnle/Emotion5Angle").Enabled = false;
        }
    }
}
