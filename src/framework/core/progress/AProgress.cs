using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Halvane;

/// <summary>Turns a growing amount into a level. Set <see cref="Config"/>, then call <see cref="Init"/>.</summary>
public class AProgress
{
    public ProgressConfigSO Config = null!;

    /// <summary>Its amount is the threshold of the current level, its maximum that of the next.</summary>
    public Item CurrentInterval = null!;

    public int CurrentAmount;

    /// <summary>-1 below the first threshold.</summary>
    public int CurrentLevel;

    public int ClaimedReward;
    public string? KeyProgress;
    public string? KeyLevel;
    public string? KeyClaimedRewardIndex;

    /// <param name="Reward">The rewards of the levels just reached; none when the level did not rise.</param>
    public delegate void OnProgressChange(
        Item CurrentInterval, int CurrentAmount, int CurrentLevel, int DeltaLevel, List<Item>? Reward);

    public event OnProgressChange? EventOnProgressChange;

    public void Init(int Amount)
    {
        CurrentInterval = new Item(Config.ProgressItem);
        CurrentLevel = Config.GetLevel(Amount, out CurrentInterval.Amount, out CurrentInterval.MaxAmount);
        CurrentAmount = Amount;
        if (!Config.Key.NotNulAndEmpty())
            return;

        KeyProgress = Config.Key + "_Progress";
        KeyLevel = Config.Key + "_Level";
        KeyClaimedRewardIndex = Config.Key + "_RwdIndex";
    }

    /// <summary>
    /// Returns how many levels the new amount lies above the level held so far. That may be negative, but the level
    /// itself never goes down here.
    /// </summary>
    public int ReportProgress(int DeltaProgress)
    {
        CurrentAmount += DeltaProgress;
        int level = Config.GetLevel(CurrentAmount, out int current, out int next);
        int deltaLevel = level - CurrentLevel;
        List<Item>? rewards = null;
        if (deltaLevel > 0)
        {
            (CurrentInterval.Amount, CurrentInterval.MaxAmount) = (current, next);
            rewards = RewardsOf(CurrentLevel + 1, level);
            CurrentLevel = level;
        }

        EventOnProgressChange?.Invoke(CurrentInterval, CurrentAmount, CurrentLevel, deltaLevel, rewards);
        return deltaLevel;
    }

    public void SetLevel(int NewLevel)
    {
        CurrentLevel = NewLevel;
        if (!TryFitInterval())
            Log.Error("Something went wrong here!");
    }

    public Item? GetReward(int Level) => Config.GetReward(Level);

    public void ClaimReward(int RewardIndex) => ClaimedReward = Math.Max(ClaimedReward, RewardIndex);

    public List<Item>? GetUnclaimedRewards() => ClaimedReward < CurrentLevel ? RewardsOf(ClaimedReward, CurrentLevel - 1) : null;

    public void Save()
    {
        if (!CheckKeys())
            return;

        Persistence.SaveEncrypted(KeyProgress, CurrentAmount);
        Persistence.SaveEncrypted(KeyLevel, CurrentLevel);
        Persistence.SaveEncrypted(KeyClaimedRewardIndex!, ClaimedReward);
    }

    /// <summary>Call it after <see cref="Init"/>. The level is taken as stored, not worked out from the amount.</summary>
    public void Load()
    {
        if (!CheckKeys())
            return;

        CurrentAmount = Persistence.GetEncrypted(KeyProgress, 0);
        CurrentLevel = Persistence.GetEncrypted(KeyLevel, 0);
        ClaimedReward = Persistence.GetEncrypted(KeyClaimedRewardIndex!, -1);
        if (TryFitInterval())
            return;

        Log.Error(string.Format(
            CultureInfo.InvariantCulture,
            "Unable to initialize AProgress from save data!  Amount: {0}  Level: {1}  ClaimedReward: {2}",
            CurrentAmount, CurrentLevel, ClaimedReward));
    }

    [MemberNotNullWhen(true, nameof(KeyProgress), nameof(KeyLevel))]
    private bool CheckKeys()
    {
        if (KeyProgress.NotNulAndEmpty() && KeyLevel.NotNulAndEmpty())
            return true;

        Log.Error("Empty save keys! Check progress config!");
        return false;
    }

    private bool TryFitInterval()
    {
        if (Config.GetExpValesForLevel(CurrentLevel) is not { } interval)
            return false;

        (CurrentInterval.Amount, CurrentInterval.MaxAmount) = interval;
        return true;
    }

    private List<Item> RewardsOf(int firstLevel, int lastLevel)
    {
        // Bounded by the table, since a damaged save can name any level.
        List<Item> rewards = [];
        for (int level = Math.Max(firstLevel, 0); level <= lastLevel && level < Config.Levels?.Count; level++)
        {
            if (GetReward(level) is { } reward)
                rewards.Add(reward);
        }
        return rewards;
    }

    public sealed class Level
    {
        /// <summary>The total amount at which this level begins.</summary>
        public int Required;

        public Item? Reward;
    }
}
