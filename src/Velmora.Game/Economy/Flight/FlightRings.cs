namespace Velmora.Economy;

/// <summary>How the icons of one flight are arranged in rings.</summary>
static class FlightRings
{
    public const int MostIcons = 20;

    /// <summary>The distance between two rings.</summary>
    const float circleStep = 50;

    /// <summary>What the outer ring keeps clear of the screen's sides.</summary>
    const float border = 50;

    static readonly int[] circlesCapacity = [5, 7, 8];

    /// <summary>
    /// The rings from the outside in. Each takes a share of the icons by its radius, and the innermost the rest.
    /// </summary>
    public static List<(int Icons, float Radius)> Arrange(int count)
    {
        var rings = 1;
        while (circlesCapacity.Take(rings).Sum() < Math.Min(count, MostIcons))
            rings++;

        var weight = rings * (rings + 1) / 2;
        List<(int Icons, float Radius)> arranged = [];
        for (var ring = rings; ring > 1; ring--)
            arranged.Add((ring * count / weight, circleStep * ring));
        arranged.Add((count - arranged.Sum(ring => ring.Icons), circleStep));
        return arranged;
    }

    /// <summary>The rings' centre: the start, moved sideways as far as it takes to keep the outer ring on screen.</summary>
    public static Vector2 Centre(Vector2 start, float outerRadius, float screenWidth)
    {
        var reach = MathF.Floor(screenWidth / 2) - border - outerRadius;
        return Math.Abs(start.X) > reach ? start with { X = start.X < 0 ? -reach : reach } : start;
    }
}
