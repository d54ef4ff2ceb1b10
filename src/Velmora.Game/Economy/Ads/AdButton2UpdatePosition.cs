using Velmora.Reading;

namespace Velmora.Economy;

/// <summary>
/// On Kestrel's own reading screen, fits a video button to its background and hangs it half below the bottom edge.
/// </summary>
public sealed class AdButton2UpdatePosition : Component
{
    const string KestrelScreen = "UI_Kestrel_1(Clone)";

    /// <summary>The button's background; its first child when not set.</summary>
    public Node? bgRT { get; set; }

    protected override void OnCreated()
    {
        if (UIBookInfo.Instance?.RootTF?.Name.Contains(KestrelScreen) != true)
            return;

        var background = bgRT ??= Node.Children[0];
        var size = new Vector2(background.Width, Node.Height);
        Node.AnchorMin = Node.AnchorMax = Align.Bottom.ToFraction();
        Node.Size = size;
        Node.At(0, -size.Y / 2);
        background.Stretch();
    }
}
