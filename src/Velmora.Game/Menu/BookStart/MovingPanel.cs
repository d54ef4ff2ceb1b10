using Velmora.Foundation;

namespace Velmora.Menu;

/// <summary>A panel that slides up from the bottom of its parent when it is shown, and down again but for its handle.</summary>
/// <param name="infoPanel">Pinned to its parent's bottom edge.</param>
public sealed class MovingPanel(Node infoPanel, Button upButton, Button downButton) : Component
{
    public const float HandleHeight = 35;

    /// <summary>What the panel's screen replaces: hidden for as long as the panel is shown.</summary>
    public Node? startScreen { get; set; }

    /// <summary>Units to a frame, however long the frame.</summary>
    static float speed => Math.Max(1, GameController.instance.ServerM.JSONData.SpeedPrebookInfoPanel);

    float yPos => HandleHeight - infoPanel.Height;

    float Y { get => infoPanel.AnchoredPosition.Y; set => infoPanel.At(0, value); }

    public void OnClickUpButton() => Move(isUp: true);

    public void OnClickDownButton() => Move(isUp: false);

    protected override void OnCreated()
    {
        upButton.Clicked += OnClickUpButton;
        downButton.Clicked += OnClickDownButton;
    }

    protected override void OnEnabled()
    {
        startScreen?.SetActive(false);
        infoPanel.RebuildLayout();
        Y = yPos;
        ButtonStateUpdate();
        Move(isUp: true);
    }

    protected override void OnDisabled() => startScreen?.SetActive(true);

    void Move(bool isUp)
    {
        // Two moves against each other would hold the panel still for good.
        StopAllRoutines();
        StartRoutine(MovePanel(isUp));
    }

    IEnumerable<Wait> MovePanel(bool isUp)
    {
        while (isUp ? Y <= 0 : Y >= yPos)
        {
            Y += isUp ? speed : -speed;
            yield return Wait.Frame;
        }

        Y = isUp ? 0 : yPos;
        ButtonStateUpdate();
    }

    void ButtonStateUpdate()
    {
        (upButton.Interactable, downButton.Interactable) = (Y < 0, Y >= 0);
        (upButton.Node.IgnoresInput, downButton.Node.IgnoresInput) = (Y >= 0, Y < 0);
    }
}
