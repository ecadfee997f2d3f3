namespace Halvane;

/// <summary>The thresholds of an <see cref="AProgress"/>.</summary>
public sealed class ProgressConfigSO
{
    /// <summary>Stands in for the threshold after the last.</summary>
    public const int Unreachable = 999999999;

    /// <summary>The prefix of the save keys; empty for progress that is never saved.</summary>
    public string? Key;

    /// <summary>Gives the interval its type and UID.</summary>
    public Item? ProgressItem;

    /// <summary>In ascending order of what they require.</summary>
    public List<AProgress.Level>? Levels = [];

    /// <summary>The last level whose threshold is reached; -1 below the first.</summary>
    public int GetLevel(int CurrentProgress, out int CurrentRequired, out int NextRequired)
    {
        int level = -1;
        while (Levels.GetSafe(level + 1)?.Required <= CurrentProgress)
            level++;

        CurrentRequired = Levels.GetSafe(level)?.Required ?? 0;
        NextRequired = Levels.GetSafe(level + 1)?.Required ?? Unreachable;
        return level;
    }

    /// <summary>The thresholds of a level and of the next; none unless both exist, so none at the last level.</summary>
    public (int Current, int Next)? GetExpValesForLevel(int Level) =>
        Levels.GetSafe(Level) is { } current && Levels.GetSafe(Level + 1) is { } next ? (current.Required, next.Required) : null;

    public Item? GetReward(int LevelIndex) => Levels.GetSafe(LevelIndex)?.Reward;
}
