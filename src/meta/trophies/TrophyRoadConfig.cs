namespace Halvane;

public sealed class TrophyRoadConfig
{
    public string SaveKey = "";

    /// <summary>By the level that gives them.</summary>
    public List<Item?>? Rewards;

    /// <summary>The total amount at which each level begins.</summary>
    public QuadraticFunction Requirements = new();

    public (int Low, int High) GetLevelBounds(int InLevel) => (Threshold(InLevel), Threshold(InLevel + 1));

    /// <summary>The progress of a road that stands at the very start of that level.</summary>
    public RoadProgress GetLevelBoundsVec3(int InLevel)
    {
        var (low, high) = GetLevelBounds(InLevel);
        return new RoadProgress(low, low, high);
    }

    public Item? GetRewardForLevel(int InLevelIndex) => Rewards.GetSafe(InLevelIndex);

    private int Threshold(int level) => (int)MathF.Round(Requirements.Value(level));
}
