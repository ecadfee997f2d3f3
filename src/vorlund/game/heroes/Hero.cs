namespace Vorlund;

/// <summary>One monster. Its power is its score; power sets its grow level, and that its size, speed and damage.</summary>
public class Hero : Component, IUpdatable, IContactListener
{
    public const string PlayerName = "YOU";
    public const float RadiusPerScale = 0.25f;

    public HeroUI HeroUI = null!;
    public CircleCollider Collider2D = null!;
    public HeroVisuals HeroVisuals = null!;

    /// <summary>A rival's body follows this; the player has none.</summary>
    public AIAgent? AIAgent;
    public HeroAnimator HeroAnimator = null!;

    /// <summary>The child that carries the model and takes the hero's <see cref="Scale"/>.</summary>
    public Node Scalable = null!;
    public Vector3 PunchScale;
    public Color BlinkColor;
    public float BlinkPunchDuration = 0.5f;
    public ProgressConfigSO GrowLevelsProgressConfig = null!;

    /// <summary>None in the lobby: no power may be added before <see cref="BeginPlay"/>.</summary>
    public AProgress? GrowLevels;
    public float SpeedByLvlMF = 1;
    public float SpeedByBoostMF = 1;
    public FUnitData? UnitData;
    public CombatMovement2D? MoveComp;
    public HeroBoosts HeroBoosts = null!;

    /// <summary>After every change of power, with the new total.</summary>
    public event Action<int>? Hero_OnAddPowerEvent;

    /// <summary>After the grow level changed, downwards too, and the hero was resized.</summary>
    public event Action<Hero>? Hero_OnGrowLevelUpEvent;

    /// <summary>With whether the player was the killer.</summary>
    public event Action<Hero, bool>? Hero_OnHeroDead;

    public bool bAlive { get; set; } = true;

    public string? HeroName { get; set; }

    public int PowerLvl { get; set; }

    /// <summary>0 for the player; rivals count from 2.</summary>
    public int ID { get; set; }

    public float Scale { get; set; }

    public int GrowLevel => GrowLevels?.CurrentLevel ?? 0;

    /// <summary>The hit points a second that this hero takes off a breakable.</summary>
    public int AttackPower => GrowLevel + 1;

    public bool bIsPlayer => ID == 0;

    public void BeginPlay(FUnitData UnitData, HeroController Controller, int ID)
    {
        this.UnitData = UnitData;
        MoveComp = Controller.MovementComp;
        HeroUI.Node.Active = false;

        this.ID = ID == 0 ? 0 : ID + 1;
        HeroName = bIsPlayer ? PlayerName : RandomNames.GetName();
        HeroUI.BeginPlay(this, HeroName, bIsPlayer);
        if (bIsPlayer)
            HeroVisuals.FormsVisual?.bPlayFootstepsAlways = true;

        PreloadGrowLevel();
        HeroAnimator?.BeginPlay(MoveComp);
        HeroBoosts.BeginPlay(this);

        // Whatever the start power has just worked out, nobody moves before the countdown ends.
        MoveComp.Speed = 0;
    }

    public void PreloadGrowLevel()
    {
        if (GrowLevels?.Config is not null)
            return;

        GrowLevels = new AProgress { Config = GrowLevelsProgressConfig };
        GrowLevels.Init(0);
        AddPower(UnitData!.PowerLvl, bAddRaw: true);
    }

    public void InitAI(AIController? controller)
    {
        if (controller.IsAlive())
            AIAgent = controller.Agent;
    }

    public void SetAnimatorAndUI(Animator? A, FormVisual form)
    {
        HeroAnimator.AssignAnimator(A, form);
        HeroUI.AssignHead(form.HeadT);
        if (GrowLevels is not null)
            UpdateHeroSize();
        if (MoveComp is not null)
            HeroAnimator.BeginPlay(MoveComp);
    }

    public void OnHelperOff()
    {
        ApplyNewSpeed(1);
        HeroUI.Node.Active = true;
    }

    /// <param name="bAddRaw">The amount is power already; otherwise it is hit points, which are converted.</param>
    public void AddPower(int AllHP, bool bAddRaw)
    {
        int amount = bAddRaw ? AllHP : Configs.GetPowerPoints(AllHP);
        PowerLvl += amount;
        Hero_OnAddPowerEvent?.Invoke(PowerLvl);

        int levels = GrowLevels!.ReportProgress(amount);
        if (levels == 0)
            return;

        // The progress only ever raises its level; a hero can also shrink.
        if (levels < 0)
            GrowLevels.Init(GrowLevels.CurrentAmount);

        UpdateHeroSize();
        Hero_OnGrowLevelUpEvent?.Invoke(this);
    }

    public void DoubleSize() => AddPower(PowerLvl, bAddRaw: true);

    /// <param name="MF">The new boost multiplier; 0 or less keeps the current one.</param>
    public void ApplyNewSpeed(float MF)
    {
        if (MF > 0)
            SpeedByBoostMF = MF;

        float speed = Configs.GetBoostByLevel(ELobbyBoostType.SPEED, UnitData!.SpeedLvl) * SpeedByLvlMF * SpeedByBoostMF;
        var (min, max) = Configs.GetSpeedValues();
        MoveComp!.Speed = speed < min ? min : Math.Min(speed, 1.5f * max);

        HeroAnimator.SetSpeedMF(SpeedByBoostMF);
        HeroAnimator.UpdateAnimationSpeed(GrowLevel);
    }

    public void UpdateHeroSize()
    {
        Scale = Configs.GetScaleByLvl(GrowLevel);
        SpeedByLvlMF = Configs.GetSpeedByLevel(GrowLevel);
        ApplyNewSpeed(0);

        // Killed even while the hero is inactive: a punch that ran on would end at the old size.
        Scalable.KillTweens();
        Scalable.LocalScale = new Vector3(Scale);
        if (Node.ActiveInScene)
        {
            Scalable.PunchScale(PunchScale, BlinkPunchDuration, vibrato: 1, elasticity: 1);
            HeroVisuals?.FormsVisual?.Blink(BlinkColor, BlinkPunchDuration);
        }
        Collider2D.Radius = RadiusPerScale * Scale;
    }

    /// <summary>Each of two heroes runs this for its own side, so the outcome does not depend on who hears first.</summary>
    public void OnContactBegin(Collider2D other)
    {
        if (!bAlive)
            return;

        if (other.Node.Get<Hero>() is { } rival && rival.PowerLvl != PowerLvl)
        {
            if (rival.PowerLvl > PowerLvl)
            {
                HandleDeath(rival.bIsPlayer);
            }
            else
            {
                HeroAnimator?.ForceHitAnimation();
                AddPower(rival.PowerLvl / 2, bAddRaw: true);
            }
        }
        HeroAnimator?.OnStartCrushingThings();
    }

    public void OnContactStay(Collider2D other) => HeroAnimator?.SetCrushing();

    public void OnContactEnd(Collider2D other) { }

    public void OnUpdate()
    {
        if (AIAgent.IsAlive())
            Node.Position = AIAgent.Node.Position;
    }

    public void HandleDeath(bool bKilledByPlayer)
    {
        bAlive = false;
        TheObjectPool.Get("VFX_Death", Node.Position, Quaternion.Identity, true)?.LocalScale = new Vector3(Scale);
        HeroAnimator.SetDeath();
        Hero_OnHeroDead?.Invoke(this, bKilledByPlayer);

        if (bKilledByPlayer)
            VibroController.Vibrate(VibroController.EVibroPower.LIGHT);
        if (Node.IsInView())
            Helpers.PlaySound("Fireworks");
    }

    public void HandleWin()
    {
        HeroAnimator.SetWin();
        Collider2D.Enabled = false;
    }
}
