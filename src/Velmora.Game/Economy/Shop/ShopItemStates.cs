namespace Velmora.Economy;

/// <summary>Makes a plate or card of the shop pressable: it sinks under the finger and springs back.</summary>
public sealed class ShopItemStates : Button
{
    const float PressedScale = 0.97f;
    const float ReleasedScale = 1.02f;
    const float ReleasedSeconds = 0.15f;

    float ReleasedTimer;

    public void SetOpenHandler(Action handler) => SetHandler(handler);

    protected override void OnEnabled() => Node.Scaled(1);

    protected override void OnPress(Pointer pointer)
    {
        Node.Scaled(PressedScale);
        ReleasedTimer = 0;
    }

    protected override void OnRelease(Pointer pointer)
    {
        Node.Scaled(ReleasedScale);
        ReleasedTimer = ReleasedSeconds;
    }

    protected override void OnUpdate()
    {
        if (ReleasedTimer > 0 && (ReleasedTimer -= App.Time.Delta) <= 0)
            Node.Scaled(1);
    }
}
