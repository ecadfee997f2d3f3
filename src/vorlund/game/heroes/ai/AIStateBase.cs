namespace Vorlund;

/// <summary>One behaviour of a rival. The four states live as long as their controller and are entered again and again.</summary>
public class AIStateBase
{
    public AIController Controller = null!;
    public bool bActive;
    public AIBlackBoard BB = null!;
    public bool bDone;

    public virtual void BeginPlay(AIController CtrToSet)
    {
        Controller = CtrToSet;
        bDone = false;
        bActive = true;
        BB = CtrToSet.BB!;
    }

    public virtual void Tick(float DeltaTime)
    {
        if (BB.CurrentStatelifetime <= 0)
            return;

        BB.CurrentStatelifetime -= DeltaTime;
        bDone |= BB.CurrentStatelifetime < 0;
    }

    public void EndPlay()
    {
        bDone = true;
        bActive = false;
    }

    /// <summary>The agent to steer, if there is one. A state whose rival is gone is done.</summary>
    protected PathAgent? AgentToSteer()
    {
        if (Controller.IsAlive() && Controller.Hero.IsAlive())
            return Controller.PathAgent;

        bDone = true;
        return null;
    }
}
