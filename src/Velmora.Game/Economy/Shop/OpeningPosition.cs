namespace Velmora.Economy;

public enum BaseRatioSize
{
    Ratio_3x4,
    Ratio_9x16,
    Ratio_1x2,
    Ratio_1x2l,
}

/// <summary>Where the shop's list is scrolled to when it opens: 1 is the top, 0 the bottom.</summary>
static class OpeningPosition
{
    public const float Top = 1;

    const float Tolerance = 0.001f;

    /// <summary>Width over height, by <see cref="BaseRatioSize"/>.</summary>
    static readonly float[] baseRatios = [0.75f, 0.5625f, 0.5f, 0.45f];

    static readonly float[] scrollValueToCollectionPacks = [0.698f, 0.62f, 0.561f, 0.486f];

    /// <summary>The known shape of that width over height; 9:16 for any other.</summary>
    public static BaseRatioSize GetRatio(float playerScreenRatio) =>
        Array.FindIndex(baseRatios, ratio => Math.Abs(ratio - playerScreenRatio) <= Tolerance) is >= 0 and var index
            ? (BaseRatioSize)index
            : BaseRatioSize.Ratio_9x16;

    /// <summary>The position at which the pack collections are in view.</summary>
    public static float AtPacks(Screen screen) =>
        scrollValueToCollectionPacks[(int)GetRatio((float)screen.Width / screen.Height)];
}
