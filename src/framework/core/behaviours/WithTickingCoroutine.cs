namespace Halvane;

/// <summary>The base of components that do something every so many scaled seconds.</summary>
public class WithTickingCoroutine : Component
{
    public float InitialDelayTimeInSec;

    /// <summary>Read when the ticking starts; a later change does not reach a running tick.</summary>
    public float TickDeltaTimeInSec = 1;

    private Routine? TickCoroutineHandle;
    private Wait TickDelta = Wait.NextFrame;

    // Deactivating the node ends the routine without asking, so the routine itself is what knows.
    public bool bTickCoroutineIsRunning => TickCoroutineHandle is { IsDone: false };

    /// <summary>A tick may call this to end the ticking.</summary>
    public void ToggleTickCoroutine(bool bRun, float InitialDelayInSec)
    {
        InitialDelayTimeInSec = InitialDelayInSec;
        if (!bRun)
        {
            TickCoroutineHandle?.Stop();
            TickCoroutineHandle = null;
        }
        else if (bTickCoroutineIsRunning)
        {
            Log.Error("Coroutine is already running!", Node);
        }
        else
        {
            TickDelta = Wait.Seconds(TickDeltaTimeInSec);
            TickCoroutineHandle = StartRoutine(Tick());
        }
    }

    public virtual void TickRoutine() { }

    private IEnumerator<Wait> Tick()
    {
        yield return Wait.Seconds(InitialDelayTimeInSec);
        while (true)
        {
            TickRoutine();
            yield return TickDelta;
        }
    }
}
