namespace Velmora.Social;

/// <summary>Turns a spinner clockwise, one spoke at a time.</summary>
public sealed class Social_UIElement_LoadingImage : Component
{
    public float tickAngle = 45;
    public float tickTime = 0.2f;

    float time;

    protected override void OnUpdate()
    {
        time += App.Time.Delta;
        if (time < tickTime)
            return;

        Node.Rotation = (Node.Rotation - tickAngle) % 360;
        time = 0;
    }
}
