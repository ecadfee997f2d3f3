namespace Halvane;

/// <summary>Where a trophy road stands between two levels. The short names are those of the saved form.</summary>
public record struct RoadProgress(int x, int y, int z)
{
    /// <summary>The amount at which the current level begins.</summary>
    public int x = x;

    /// <summary>The amount gathered.</summary>
    public int y = y;

    /// <summary>The amount at which the next level begins.</summary>
    public int z = z;
}
