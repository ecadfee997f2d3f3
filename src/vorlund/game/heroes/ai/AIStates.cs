/*
 * Steers a rival's path agent while it roams, eats, flees or attacks. The controller enters a
 * state through BeginPlay and then calls Tick each frame, which runs the base countdown and sets
 * the destination from the blackboard. A new decision therefore takes effect even if the same
 * state keeps running.
 */
namespace Vorlund;

public class AIStateJustMove : AIStateBase
{
    public Vector3 CurrentMoveTo;
    public float StopDistance;
    public float StopDistanceSqr;

    public override void BeginPlay(AIController CtrToSet)
    {
        base.BeginPlay(CtrToSet);
        MoveTo(GetMoveToPos());
    }

    public override void Tick(float DeltaTime)
    {
        base.Tick(DeltaTime);
        AgentToSteer()?.Destination = BB.TargetPos;
    }

    public virtual Vector3 GetMoveToPos() => BB.TargetPos;

    private void MoveTo(Vector3 target)
    {
        if (target.IsZero() || AgentToSteer() is not { } agent)
            return;

        agent.Destination = target;
        agent.EndReachedDistance = StopDistance;
        CurrentMoveTo = target;
    }
}

public class AIStateEatSomething : AIStateBase
{
    /// <summary>Both the squared distance at which the push begins and how hard it pushes.</summary>
    public float StopDistance = 25;

    public override void Tick(float DeltaTime)
    {
        base.Tick(DeltaTime);
        if (AgentToSteer() is not { } agent)
            return;

        // Close to its meal the rival aims far beyond it, so it drives through instead of stopping short.
        var offset = BB.TargetPos - Controller.Node.Position;
        // With 25 the push begins inside 5 units. A meal 2 units ahead gives 4 < 25, so the agent
        // aims 2 + 25 * 2 = 52 units ahead; at 6 units, 36 is too far and it aims at the meal
        // itself.
        agent.Destination = offset.LengthSquared() < StopDistance ? BB.TargetPos + StopDistance * offset : BB.TargetPos;
    }
}

public class AIStateFlee : AIStateBase
{
    public override void Tick(float DeltaTime)
    {
        base.Tick(DeltaTime);
        AgentToSteer()?.Destination = BB.TargetPos;
    }
}

public class AIStateAttackHero : AIStateBase
{
    public override void Tick(float DeltaTime)
    {
        base.Tick(DeltaTime);
        // Read afresh each frame to follow a moving target. Once the enemy is gone, the agent
        // keeps its last destination.
        if (AgentToSteer() is { } agent && BB.NearestEnemy.IsAlive())
            agent.Destination = BB.NearestEnemy.Node.Position;
    }
}
