using static Halvane.FTask;

namespace Halvane;

/// <summary>The prototypes of the daily tasks, and the making of packs from them.</summary>
public sealed class TaskConfigSO
{
    public readonly List<FTask>? AllTasks;
    public ProgressConfigSO RewardRoadConfig = null!;

    /// <summary>By difficulty: x multiplies the target, y the reward.</summary>
    public List<Vector2> DifficultyMultipliers = [];

    /// <summary>Every day after the first has one task for each entry.</summary>
    public List<EDifficulty> TasksDifficultiesBlueprint = [];

    /// <summary>The UIDs of a new player's tasks.</summary>
    public List<string> FirstTasksPack = [];

    public TaskConfigSO(List<FTask>? allTasks)
    {
        AllTasks = allTasks;
        FillInDataTable();
    }

    public Dictionary<string, FTask>? DataTable { get; private set; }

    /// <summary>The prototypes that can be drawn at random.</summary>
    public List<FTask>? AvailableTasks { get; private set; }

    public void FillInDataTable()
    {
        if (AllTasks.IsNullOrEmpty())
        {
            Log.Error("Tasks config is empty!");
            return;
        }

        DataTable = [];
        AllTasks.ForEach(AddNewTaskToTheTable);
        AvailableTasks = AllTasks.FindAll(task => task.State != EState.DISABLED);
    }

    public void AddNewTaskToTheTable(FTask AddMe)
    {
        if (!(DataTable ??= []).TryAdd(AddMe.UID ?? "", AddMe))
            Log.Error("Duplicated Tasks! " + AddMe.UID);
    }

    public FTask? Get(string? UID) => UID.NotNulAndEmpty() ? DataTable?.GetValueOrDefault(UID) : null;

    public List<FTask> GenerateForNewUser() =>
        [.. FirstTasksPack.Select((uid, index) => GenerateByDifficulty(uid, EDifficulty.EASY, index)).OfType<FTask>()];

    public List<FTask>? GenerateNewTasks()
    {
        if (!TasksDifficultiesBlueprint.IsNullOrEmpty())
            return [.. TasksDifficultiesBlueprint.Select(GenerateByDifficulty).OfType<FTask>()];

        Log.Error("Unable to generate new tasks!");
        return null;
    }

    /// <summary>A task from a random prototype.</summary>
    public FTask? GenerateByDifficulty(EDifficulty Difficulty, int Index) =>
        AvailableTasks.Random() is { } prototype ? GenerateNewFromProto(prototype, Difficulty, Index) : null;

    /// <summary>A task from the named prototype, or from a random one when there is none of that name.</summary>
    public FTask? GenerateByDifficulty(string? UID, EDifficulty Difficulty, int Index) =>
        GenerateNewFromProto(Get(UID) ?? AvailableTasks.Random(), Difficulty, Index);

    public FTask? GenerateNewFromProto(FTask? Prototype, EDifficulty Dificulty, int Index)
    {
        if (Prototype is null)
        {
            Log.Error("Unable to generate task!");
            return null;
        }

        var multipliers = DifficultyMultipliers.GetSafe((int)Dificulty);
        int target = Draw(Prototype.Progress, multipliers.X);
        int reward = Draw(Prototype.Reward, multipliers.Y);
        return new FTask(Prototype)
        {
            Index = Index,
            State = EState.NEW,
            Difficulty = Dificulty,
            Progress = new Item(Prototype.Progress) { Amount = 0, MaxAmount = target },
            Reward = new Item(Prototype.Reward) { Amount = reward, MaxAmount = reward },
        };
    }

    private static int Draw(Item? range, float multiplier) =>
        Math.Max(1, (int)MathF.Round(multiplier * Rng.Range(range?.Amount ?? 0, range?.MaxAmount ?? 0)));
}
