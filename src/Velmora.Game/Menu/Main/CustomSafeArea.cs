namespace Velmora.Menu;

/// <summary>Stretches its node over the parent, less insets that are larger on a screen with a notch.</summary>
public sealed class CustomSafeArea(Insets defaultOffset, Insets iphoneXOffset) : Component
{
    public void Setup(Insets insets) => Node.Stretch(insets);

    protected override void OnFirstFrame() => Setup(MenuUIController.Instance.iPhoneXMode ? iphoneXOffset : defaultOffset);
}
