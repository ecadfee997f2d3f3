/*
 * Chooses what a rival does next and leaves the target on the blackboard, where the running state
 * reads it. UpdateState tries its checks in order and stops at the first that answers, so a hero
 * worth reacting to comes before any food. BeginPlay has to run first, because blackboard, hero
 * and perception are all reached through the controller.
 */
namespace Vorlund;

/// <summary>A rival's decision: deal with a hero in sight, else eat something easy, else roam.</summary>
public class AIBehaviourTree : Component
{
    private const float RoamDistance = 15;
    private const float ShortestFlight = 0.5f;

    public AIController? AIC;

    public enum EAIState
    {
        NONE = 0,
        MOVE = 1,
        EAT_CLOSEST = 2,
        FLEE = 3,
        ATTACK_HERO = 4,
    }

    public AIBlackBoard BB => AIC!.BB!;

    private Hero Self => AIC!.Hero;

    public void BeginPlay(AIController Controller) => AIC = Controller;

    public void EndPlay() { }

    public EAIState UpdateState() =>
        IsAnotherPlayerNear(out var reaction) ? reaction
        : IsEasyBreakableNear() ? EAIState.EAT_CLOSEST
        : MoveSomewhere();

    public bool IsAnotherPlayerNear(out EAIState OutState)
    {
        var other = AIC!.Perception?.GetNearestHero()?.Get<Hero>();
        // Heroes of equal power do not harm each other on contact, so an equal is treated like
        // nobody in sight.
        if (other is null || other.PowerLvl == Self.PowerLvl)
        {
            BB.NearestEnemy = null;
            OutState = EAIState.MOVE;
            return false;
        }

        BB.NearestEnemy = other;
        // With a desire of 0.3, a draw of 0.2 attacks a weaker hero and a draw of 0.5 flees from
        // it. A stronger hero fails the power test whatever the draw.
        if (Rng.Range(0f, 1f) < BB.AttackDesirePercent && other.PowerLvl < Self.PowerLvl)
        {
            OutState = EAIState.ATTACK_HERO;
            return true;
        }

        // Rivals that share a spawn point stand on the very same spot, where "away" is nowhere and both would stay for good.
        var away = Self.Node.Position - other.Node.Position;
        BB.TargetPos = Self.Node.Position + (away.Length() < ShortestFlight ? RandomOuting() : away);
        OutState = EAIState.FLEE;
        return true;
    }

    public bool IsEasyBreakableNear()
    {
        BB.TargetObj = AIC!.Perception?.GetNearestBreakable(Self.PowerLvl);
        if (BB.TargetObj is null)
            return false;

        BB.TargetPos = BB.TargetObj.Position;
        return true;
    }

    public EAIState MoveSomewhere()
    {
        BB.TargetObj = null;
        BB.TargetPos = Self.Node.Position + RandomOuting();
        return EAIState.MOVE;
    }

    private static Vector3 RandomOuting() => (Rng.InUnitCircle().Normalized() * RoamDistance).WithZ(0);
}
