using static Vorlund.AIBehaviourTree;

namespace Vorlund;

/// <summary>Steers a rival: a decision every three seconds, and in between a state that points the path agent.</summary>
public class AIController : HeroController
{
    private const float ReviveDelay = 3;

    public AIAgent? Agent;
    public AIBlackBoard? BB;
    public AIStateBase? CurrState;
    public AIBehaviourTree? BTree;
    public AIPerception? Perception;
    public EAIState CurrEAIState;

    private readonly Wait BehaviourUpdateCooldown = Helpers.GetWaitForSeconds(3);
    private readonly List<AIStateBase> AIStates =
        [new AIStateJustMove(), new AIStateEatSomething { StopDistance = 25 }, new AIStateFlee(), new AIStateAttackHero()];

    private Routine? DMCoroutine;
    private CancellationTokenSource? _cancellationToken;

    /// <summary>None for a rival whose agent failed to load; such a rival just stands there.</summary>
    public PathAgent? PathAgent => Agent?.AIPathComponent;

    public void InitAI(Node AIGO)
    {
        BB = new AIBlackBoard { AttackDesirePercent = GameMode.I.GetAttackDesirePercent() };
        Agent = AIGO.Get<AIAgent>();
        BTree = AIGO.Get<AIBehaviourTree>();
        Perception = AIGO.Find<AIPerception>();
    }

    public override void BeginPlay(Hero hero)
    {
        // The movement is set up before the hero has its agent, so it keeps casting the rays that start the hit animation.
        base.BeginPlay(hero);
        BTree?.BeginPlay(this);
        hero.InitAI(this);
        PathAgent?.Enabled = false;
    }

    public override void EndPlay()
    {
        PathAgent?.Enabled = false;
        StopAllRoutines();
    }

    public override void OnDestroyHandler() => _cancellationToken?.Cancel();

    public override void SetPosition(Vector3 Pos)
    {
        base.SetPosition(Pos);
        Agent?.Node.Position = Node.Position;
    }

    public void OnStartMoving()
    {
        Hero.OnHelperOff();
        bActive = true;
        Revive();
    }

    public override void Revive()
    {
        base.Revive();
        Perception?.BeginPlay(this);

        // Set nowhere else: growing and boosts do not speed a rival up until its next revive.
        PathAgent?.MaxSpeed = MovementComp.Speed;
        PathAgent?.Enabled = true;

        DMCoroutine?.Stop();
        DMCoroutine = StartRoutine(DecisionMakingCoroutine());
    }

    public override void ControllerUpdate(float DeltaTime)
    {
        if (!bActive)
            return;

        CurrState?.Tick(DeltaTime);
        if (MovementComp.IsAlive() && PathAgent is { } agent)
            MovementComp.CurrentMoveDir = agent.Velocity.XY();
    }

    public override void Hero_OnHeroDead(Hero hero, bool bKilledByPlayer)
    {
        base.Hero_OnHeroDead(hero, bKilledByPlayer);
        PathAgent?.Enabled = false;
        MovementComp.TrackMe = null;
        MovementComp.TrackEndTime = -1;
        CurrState = null;

        if (GameInstance.SelectedGameMode == EGameMode.DESTROY)
            return;

        _cancellationToken = new CancellationTokenSource();
        ReviveInDifferentSpot(_cancellationToken.Token).Forget(this);
    }

    public AIStateBase GetState(EAIState State) => AIStates[State switch
    {
        EAIState.EAT_CLOSEST => 1,
        EAIState.FLEE => 2,
        EAIState.ATTACK_HERO => 3,
        _ => 0,
    }];

    public void SwitchState(EAIState NewState)
    {
        var next = GetState(NewState);
        if (next == CurrState && !next.bDone)
            return;

        CurrState?.EndPlay();
        CurrState = next;
        next.BeginPlay(this);
    }

    private IEnumerator<Wait> DecisionMakingCoroutine()
    {
        // One frame lets the sight fill at the new place.
        yield return Wait.NextFrame;
        while (Hero.IsAlive() && BTree is not null)
        {
            if (Hero.bAlive && bActive)
                Decide(BTree);
            yield return BehaviourUpdateCooldown;
        }
    }

    private void Decide(AIBehaviourTree tree)
    {
        var previous = CurrEAIState;
        CurrEAIState = tree.UpdateState();

        // A chase lasts one period at most, so that nobody is hounded across the whole city.
        if (previous == EAIState.ATTACK_HERO && CurrEAIState == EAIState.ATTACK_HERO)
            CurrEAIState = tree.MoveSomewhere();
        SwitchState(CurrEAIState);
    }

    private async Task ReviveInDifferentSpot(CancellationToken cancel)
    {
        await Tasks.Delay(ReviveDelay, cancel);
        SetPosition(GameMode.I.Environment.GetSpawnPoint());
        GameMode.I.GenerateDataByPlayerData(out int power, out float speed);
        MovementComp.Speed = speed;
        Hero.AddPower(power - Hero.PowerLvl, bAddRaw: true);
        Revive();
    }
}
