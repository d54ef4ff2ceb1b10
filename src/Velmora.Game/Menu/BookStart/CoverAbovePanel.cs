namespace Velmora.Menu;

/// <summary>Keeps a cover as large as the room that a sliding panel leaves it in this node.</summary>
sealed class CoverAbovePanel(Node cover, Node panel) : Component
{
    const float Padding = 20;

    // What is kept free at each side for the buttons in the corners.
    const float SideRoom = 88;

    protected override void OnEnabled() => OnUpdate();

    protected override void OnUpdate()
    {
        var taken = panel.AnchoredPosition.Y + panel.Height;
        var room = new Vector2(Node.Width - 2 * SideRoom, Node.Height - taken - 2 * Padding) / cover.Size;
        cover.Scaled(Math.Min(room.X, room.Y)).At(0, taken / 2);
    }
}
