using static Halvane.FTask;

namespace Halvane;

/// <summary>Counts progress for one task. A game derives one for each kind of thing that a task can ask for.</summary>
public class ATaskImplementation(FTask? task)
{
    public FTask? CurrentTaskState = task;
    public ATaskMaster? MyMaster;

    public event OnTaskProgressChange? EventOnTaskProgressChange;

    public virtual void BeginPlay(ATaskMaster Master)
    {
        MyMaster = Master;
        ToggleSubscrptionToEvents(true);
    }

    public virtual void EndPlay() => ToggleSubscrptionToEvents(false);

    /// <summary>A completed task goes on counting until it is claimed. Nothing is saved here.</summary>
    public virtual void UpdateProgress(int Delta)
    {
        if (CurrentTaskState?.State is EState.NEW or EState.IDLE or EState.COMPLETE)
            IdleStateProgress(Delta);
    }

    /// <summary>Where an implementation subscribes to the game events that it counts, and unsubscribes again.</summary>
    public virtual void ToggleSubscrptionToEvents(bool bSubscribe) { }

    protected void IdleStateProgress(int Delta)
    {
        if (Delta < 0)
            Log.Error("Negative progress? Is it right?");
        if (CurrentTaskState is not { Progress: { } progress } counted)
            return;

        progress.Amount += Delta;
        if (progress.Amount >= progress.MaxAmount)
            counted.State = EState.COMPLETE;
        EventOnTaskProgressChange?.Invoke(counted);
    }
}
