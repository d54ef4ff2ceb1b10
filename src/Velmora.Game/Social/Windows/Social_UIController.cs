namespace Velmora.Social;

// PENDING
public sealed class Social_UIController : Component
{
    public float offset;

    public void UpdateProfile() { }
    public void CloseProfile() { }
}
