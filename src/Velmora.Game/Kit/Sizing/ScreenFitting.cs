namespace Velmora;

/// <summary>Anchors its node to the part of the screen that no notch or system bar covers.</summary>
public sealed class SafeRect(bool ignoreBotOffset = true, bool ignoreTopOffset = false) : Component
{
    /// <summary>In the screen's pixels. A window has no notch, so this is all of it.</summary>
    public static Rect GetSafeArea() => new(0, 0, App.Screen.Width, App.Screen.Height);

    public void ApplySafeArea(Rect area)
    {
        var screen = new Vector2(App.Screen.Width, App.Screen.Height);
        var (min, max) = (area.Min / screen, area.Max / screen);
        Node.AnchorMin = ignoreBotOffset ? min with { Y = 0 } : min;
        Node.AnchorMax = ignoreTopOffset ? max with { Y = 1 } : max;
    }

    protected override void OnCreated() => ApplySafeArea(GetSafeArea());
}

/// <summary>
/// Gives a pop-up its desired size, but no more than the canvas plus its margins; negative ones keep it inside.
/// </summary>
public class BasePopupLayout(Vector2 desiredSize, Vector2 margins) : Component
{
    protected override void OnUpdate() =>
        Node.At(0, margins.Y).SizeDelta = Vector2.Min(desiredSize, App.Screen.CanvasSize + 2 * margins);
}

public sealed class NotificationLayout(Vector2 desiredSize, Vector2 margins) : BasePopupLayout(desiredSize, margins);

/// <summary>Makes an image cover its parent at the aspect of whatever sprite it shows.</summary>
public sealed class MyEnvelopeParent : Component
{
    protected override void OnUpdate()
    {
        var (fitter, sprite) = (Node.GetOrAdd<AspectFitter>(), Node.Get<Image>().Sprite);
        fitter.Ratio = sprite?.Aspect ?? 1;
        fitter.Mode = sprite is null ? fitter.Mode : AspectMode.EnvelopeParent;
    }
}

/// <summary>Shows a menu as soon as its own node is first shown.</summary>
public sealed class EnableMenu(Node menuGO) : Component
{
    protected override void OnFirstFrame() => menuGO.SetActive(true);
}
