using static Halvane.FTask;

namespace Halvane;

/// <summary>
/// Keeps the day's tasks and the reward road that claiming them advances. It hands rewards to its caller and grants
/// nothing itself. Progress reaches the store only with the next <see cref="Save"/>.
/// </summary>
public partial class ATaskMaster : AManager<ATaskMaster>
{
    public TaskConfigSO AllTasks = null!;
    public FUserTasks? SaveData;
    public TaskImplementationFactory? Factory;

    /// <summary>None while there are no tasks.</summary>
    public List<ATaskImplementation>? ActiveTasks;

    public event OnTaskProgressChange? EventTaskProgress;

    public virtual string SaveKey => "TaskMasterSaveKey";

    public static FUserTasks? Load(string SaveKey) => Persistence.GetEncrypted<FUserTasks>(SaveKey);

    /// <summary>Takes up today's saved pack, or makes one.</summary>
    public virtual void BeginPlay(TaskImplementationFactory FactoryToSet)
    {
        Factory = FactoryToSet;
        SaveData = Load(SaveKey);
        if (SaveData is null || !SaveData.Valid())
        {
            var tasks = SaveData is null ? AllTasks.GenerateForNewUser() : AllTasks.GenerateNewTasks();
            SaveData = new FUserTasks { Data = tasks ?? [], Created = Clock.UtcNow };
        }

        InitRewardRoad();
        InitTasksImplementations();
    }

    /// <summary>Swaps a task for a random one of its difficulty. When none can be made, the old one stays.</summary>
    public virtual FTask? ReplaceTask(int Index)
    {
        if (SaveData?.Get(Index) is not { } old || AllTasks.GenerateByDifficulty(old.Difficulty, old.Index) is not { } fresh)
            return null;

        if (!RemoveTaskImplFor(old))
            Log.Error($"Unable to remove task implementatino for: {old}");
        if (!SaveData.ReplaceTask(Index, fresh))
            Log.Error($"Uanble to replace task! {old}");
        InitImplementation(fresh);
        Save();
        return fresh;
    }

    /// <summary>The reward of a completed task, once. Its amount also moves the reward road on.</summary>
    public virtual Item? ClaimReward(int TaskIndex)
    {
        if (SaveData is null)
            return null;
        if (SaveData.Get(TaskIndex) is not { } task)
        {
            Log.Error(FormattableString.Invariant($"Unable to claim reward on task Index: {TaskIndex}"));
            return null;
        }
        if (task.State != EState.COMPLETE)
        {
            Log.Error($"Unable to get reward! Wrong state: {task.State}");
            return null;
        }

        task.State = EState.REWARD_CLAIMED;
        SaveData.RewardRoad?.ReportProgress(task.Reward?.Amount ?? 0);
        Save();
        return task.Reward;
    }

    public virtual void Save()
    {
        if (SaveData is null)
            return;

        Persistence.SaveEncrypted(SaveKey, SaveData);
        SaveData.RewardRoad?.Save();
    }

    protected override void OnDestroy() => EndImplementations();

    private void InitTasksImplementations()
    {
        // A game that stays open past midnight begins again, and yesterday's tasks must then stop counting.
        EndImplementations();
        if (SaveData?.Data is not { Count: > 0 } tasks)
            return;

        ActiveTasks = [];
        tasks.ForEach(InitImplementation);
    }

    private void InitImplementation(FTask task)
    {
        if (task.State is not (EState.NEW or EState.IDLE) || Factory?.GetImplementation(task) is not { } implementation)
            return;

        (ActiveTasks ??= []).Add(implementation);
        implementation.BeginPlay(this);
        implementation.EventOnTaskProgressChange += ForwardProgress;
    }

    private bool RemoveTaskImplFor(FTask task)
    {
        if (ActiveTasks?.Find(active => active.CurrentTaskState?.Index == task.Index) is not { } implementation)
            return false;

        End(implementation);
        return ActiveTasks.Remove(implementation);
    }

    private void EndImplementations()
    {
        ActiveTasks?.ForEach(End);
        ActiveTasks = null;
    }

    private void End(ATaskImplementation implementation)
    {
        implementation.EndPlay();
        implementation.EventOnTaskProgressChange -= ForwardProgress;
    }

    private void ForwardProgress(FTask task) => EventTaskProgress?.Invoke(task);
}
