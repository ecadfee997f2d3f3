namespace Halvane;

/// <summary>Puts an effect away once its particles have played.</summary>
public class DisableAfterPlay : Component
{
    public ParticleSystem? PS;

    /// <summary>Return it to its pool, or destroy it, rather than only deactivate it.</summary>
    public bool bDestroy;
    public float Delay;

    public void AfterPlay()
    {
        if (bDestroy)
            Node.PoolDestroy();
        else
            Node.Active = false;
    }

    protected override void OnEnable()
    {
        if (PS.IsAlive())
            CallLater(PS.Duration / PS.SimulationSpeed + Delay, AfterPlay);
    }

    protected override void OnDisable() => CancelCalls();
}
