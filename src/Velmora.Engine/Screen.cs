namespace Velmora.Engine;

/// <summary>The phone's screen. Its canvas is the smallest rectangle of its shape that holds 540 x 960 units.</summary>
/// <param name="Width">In the phone's pixels.</param>
/// <param name="Height">In the phone's pixels.</param>
public sealed record Screen(int Width, int Height)
{
    public const float DesignWidth = 540;
    public const float DesignHeight = 960;

    public static Screen Phone { get; } = new(540, 960);

    /// <summary>Height over width.</summary>
    public float Aspect => (float)Height / Width;

    /// <summary>In units: 540 x 1170 on a tall phone, 720 x 960 on a tablet.</summary>
    public Vector2 CanvasSize => new Vector2(Width, Height) / Math.Min(Width / DesignWidth, Height / DesignHeight);

    /// <summary>As a player gives it to the game: "540x960".</summary>
    public override string ToString() => $"{Width}x{Height}";
}
