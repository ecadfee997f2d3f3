namespace Halvane;

public delegate void OnTaskProgressChange(FTask CurrentProgress);

/// <summary>A daily task, or the prototype of one.</summary>
public sealed class FTask
{
    /// <summary>Its slot in the day's pack. Tasks are found by this, not by their place in the list.</summary>
    public int Index;

    public string? UID;

    /// <summary>Tells the factory which implementation counts for this task.</summary>
    public string? ImplUID;

    public EState State;
    public EDifficulty Difficulty;

    /// <summary>The progress so far, with the target as its maximum. In a prototype, the range of the base target.</summary>
    public Item? Progress;

    /// <summary>In a prototype, its amount and maximum are the range of the base reward.</summary>
    public Item? Reward;

    public FTask() { }

    public FTask(FTask? other)
    {
        if (other is null)
            return;

        Index = other.Index;
        UID = other.UID;
        ImplUID = other.ImplUID;
        State = other.State;
        Difficulty = other.Difficulty;
        Progress = new Item(other.Progress);
        Reward = new Item(other.Reward);
    }

    public enum EState
    {
        /// <summary>A prototype that is never drawn at random.</summary>
        DISABLED,
        NEW,
        IDLE,
        COMPLETE,
        REWARD_CLAIMED,
    }

    public enum EDifficulty
    {
        EASY,
        MEDIUM,
        HARD,
        VERY_HARD,
    }

    public bool Valid() => UID.NotNulAndEmpty() && Progress is not null;
}
