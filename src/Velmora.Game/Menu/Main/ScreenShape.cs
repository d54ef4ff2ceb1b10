using Velmora.Platform.Device;

namespace Velmora.Menu;

/// <summary>What follows from the screen's aspect: its height over its width.</summary>
static class ScreenShape
{
    public const float Phone = 16f / 9;
    public const float Tablet = 4f / 3;

    const float NotchedIPhone = 0.88f;

    public static bool IsTall(float aspect, RuntimePlatform platform) =>
        Phone / aspect < (platform == RuntimePlatform.IPhonePlayer ? NotchedIPhone : 1);

    /// <summary>The scale at which a picture laid out for a tablet covers the screen's height.</summary>
    public static float PosterScale(float aspect) => aspect / Tablet;
}
