namespace Vorlund;

/// <summary>What a rival's decisions leave for its states to act on.</summary>
public class AIBlackBoard
{
    public Node? PlayerTransform;

    /// <summary>The nearest hero in sight at the last decision, and so the target of an attack.</summary>
    public Hero? NearestEnemy;

    /// <summary>Where roaming, eating and fleeing steer to.</summary>
    public Vector3 TargetPos;

    /// <summary>While above 0, the seconds after which the running state is done.</summary>
    public double CurrentStatelifetime;
    public Node? TargetObj;
    public Vector2 PreferedDirection;

    /// <summary>The chance, from 0 to 1, of attacking a weaker hero rather than avoiding it.</summary>
    public float AttackDesirePercent;
    public float PerceptionRadius;
}
