using System.Text.Json.Serialization;

namespace Halvane;

/// <summary>
/// Levels along a curve of trophies, each with a reward that waits to be claimed. Losing trophies loses no level.
/// It saves itself with every change; get one from <see cref="TrophyRoadStatics.Load"/>.
/// </summary>
public sealed class TrophyRoad
{
    public int CurrentLevel;
    public RoadProgress CurrentProgress;

    /// <summary>The levels whose rewards are waiting, ascending.</summary>
    public List<int>? UnclaimedReward;

    [JsonIgnore]
    public TrophyRoadConfig MyConfig = null!;

    public TrophyRoad() { }

    public TrophyRoad(TrophyRoad? other)
    {
        if (other is null)
            return;

        CurrentLevel = other.CurrentLevel;
        CurrentProgress = other.CurrentProgress;
        UnclaimedReward = other.UnclaimedReward?.ToList();
        MyConfig = other.MyConfig;
    }

    public delegate void OnTrophyRoadLevel(int InCurrentLevel, int InDeltaLevel);

    /// <summary>Raised on reaching the upper bound. That is rounded, so it may come with no level gained.</summary>
    public event OnTrophyRoadLevel? EventOnTrophyRoadLevel;

    public void Init(TrophyRoadConfig InConfig)
    {
        MyConfig = InConfig;
        OnProgressChange();
    }

    /// <summary>Returns the levels gained.</summary>
    public int UpdateProgress(int InDeltaItem) => SetProgress(CurrentProgress.y + InDeltaItem);

    /// <inheritdoc cref="UpdateProgress"/>
    public int SetProgress(int InNewProgress)
    {
        CurrentProgress.y = InNewProgress;
        return OnProgressChange();
    }

    /// <summary>Copies of the waiting rewards; an empty item for a level that has none.</summary>
    public List<Item> GetUnclaimedRewards() => UnclaimedReward?.ConvertAll(level => new Item(GetRewardItem(level))) ?? [];

    /// <summary>The configuration's own item, which must not be changed.</summary>
    public Item? GetRewardItem(int InLevelIndex) => MyConfig?.GetRewardForLevel(InLevelIndex);

    /// <summary>Takes a level out of the queue. Granting <paramref name="OutReward"/> is the caller's.</summary>
    public bool ClaimReward(int InLevelIndex, out Item? OutReward)
    {
        OutReward = null;
        if (UnclaimedReward?.Remove(InLevelIndex) != true || GetRewardItem(InLevelIndex) is not { } reward)
            return false;

        OutReward = new Item(reward);
        Save();
        return true;
    }

    public void Save() => Persistence.SaveEncrypted(MyConfig.SaveKey, this);

    private int OnProgressChange()
    {
        int gained = 0;
        if (CurrentProgress.y >= CurrentProgress.z)
        {
            gained = (int)MathF.Floor(MyConfig.Requirements.GetPositiveRootFor(CurrentProgress.y)) - CurrentLevel;
            for (int step = 1; step <= gained; step++)
                AddRewardIndex(CurrentLevel + step);
            CurrentLevel += gained;
            (CurrentProgress.x, CurrentProgress.z) = MyConfig.GetLevelBounds(CurrentLevel);
            EventOnTrophyRoadLevel?.Invoke(CurrentLevel, gained);
        }

        Save();
        return gained;
    }

    private void AddRewardIndex(int InLevel)
    {
        // A search, not a binary one: a saved queue may come in any order.
        UnclaimedReward ??= [];
        if (UnclaimedReward.Contains(InLevel))
            return;
        UnclaimedReward.Add(InLevel);
        UnclaimedReward.Sort();
    }
}
