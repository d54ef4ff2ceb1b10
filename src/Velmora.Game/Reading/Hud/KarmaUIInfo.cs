namespace Velmora.Reading;

/// <summary>A book's karma meter.</summary>
/// <param name="KarmaVariable">The story variable that holds the karma.</param>
/// <param name="States">The meter's pictures: bad, normal, good.</param>
/// <param name="TopLimit">The story keeps the karma between 0 and this.</param>
public sealed record KarmaUIInfo(
    string KarmaVariable, Image KarmaImg, Sprite[] States, int GoodBorder, int BadBorder, int TopLimit)
{
    /// <summary>The borders themselves still count as normal.</summary>
    public Sprite StateOf(int karma) => States[karma < BadBorder ? 0 : karma > GoodBorder ? 2 : 1];
}
