/*
 * Turns a hero's movement, contacts and life state into animator parameters. AssignAnimator
 * supplies the model's animator and speed coefficients, BeginPlay the movement that OnUpdate
 * reads. Contacts raise bCrushing, and OnUpdate asks for a hit while that flag is up and the
 * movement reports an obstacle. SetDeath and SetWin play the endings, and Revive undoes what death
 * left behind: the shrink, the scale and the dead flag.
 */
namespace Vorlund;

/// <summary>Drives the model's animation from the hero's movement and state. It sits on the hero's root.</summary>
public class HeroAnimator : Component, IUpdatable
{
    private static readonly int VelocityKey = Animator.KeyOf("Velocity");
    private static readonly int AttackKey = Animator.KeyOf("bAttack");
    private static readonly int DeadKey = Animator.KeyOf("bDead");
    private static readonly int AttackMFKey = Animator.KeyOf("AttackMF");
    private static readonly int SpeedMFKey = Animator.KeyOf("SpeedMF");
    private static readonly int WinKey = Animator.KeyOf("Win");

    public Curve SpeedByLvlCurve = null!;
    public float CooldownAfterCrushing = 0.5f;
    public float CooldownBetweenAttacks = 1.2f;
    public CombatMovement2D? MoveComp;
    public Animator? Animator;

    /// <summary>The hero's boost multiplier.</summary>
    public float SpeedMF;

    /// <summary>The hero presses against something. Contacts set it every frame; only time clears it.</summary>
    public bool bCrushing;
    public float FormMovingSpeedCoeff;

    private double LastCrushTime;
    private double LastAttackTime;

    public void BeginPlay(CombatMovement2D movement)
    {
        MoveComp = movement;
        Revive();
    }

    public void AssignAnimator(Animator? animator, FormVisual form)
    {
        Animator = animator;
        // Needs the new animator in place, because it writes the attack multiplier straight to it.
        TakeSpeedsOf(form);
        bCrushing = false;
    }

    /// <summary>
    /// UpdateAnimationSpeed reads this value, so it is set first; the new pace shows only after
    /// that call.
    /// </summary>
    public void SetSpeedMF(float value) => SpeedMF = value;

    /// <summary>Big heroes stride slowly; under a boost they hurry like the smallest.</summary>
    public void UpdateAnimationSpeed(int Lvl) =>
        Animator?.SetFloat(SpeedMFKey, SpeedByLvlCurve.At(SpeedMF == 1 ? Lvl : 0) * FormMovingSpeedCoeff);

    public void Revive()
    {
        // An early revive finds the death shrink still running, which would go on to switch the living hero off.
        Node.KillTweens();
        // The shrink may have been stopped halfway or have reached 0, so the full size is put back
        // here.
        Node.LocalScale = Vector3.One;
        bCrushing = false;
        if (Animator is null)
            return;

        Animator.Enabled = true;
        Animator.SetBool(DeadKey, false);
        if (Node.Find<FormVisual>() is { } form)
            TakeSpeedsOf(form);
        else
            Log.Error("FV is NULL!", Node);
    }

    public void SetDeath()
    {
        bCrushing = false;
        Animator?.SetBool(DeadKey, true);
        // A delay of 1 and a shrink of 1.5 switch the node off 2.5 seconds after death, ahead of
        // the 3 seconds a rival waits to revive.
        Node.ScaleTo(0, 1.5f).After(1).OnComplete(() => Node.Active = false);
    }

    public void SetWin()
    {
        bCrushing = false;
        Animator?.SetTrigger(WinKey);
        Node.LocalRotateTo(new Vector3(0, 0, 155), 0.5f);
        TheObjectPool.Get("VFX_Win", true)?.Position = Node.Position;
    }

    public void OnStartCrushingThings() => bCrushing |= Animator is not null;

    public void SetCrushing() => bCrushing = true;

    public void OnStopCrushingThings() => bCrushing = false;

    public void ForceHitAnimation()
    {
        // Hits from won fights and from crushing share this cooldown. A request that comes too
        // early is dropped, not queued.
        if (Animator is null || Clock.Now - LastAttackTime <= CooldownBetweenAttacks)
            return;

        Animator.SetTrigger(AttackKey);
        LastAttackTime = Clock.Now;
    }

    public void OnUpdate()
    {
        // Without an enabled movement the timer below stands still too, so bCrushing keeps its
        // value.
        if (MoveComp is not { Enabled: true })
            return;

        Animator?.SetFloat(VelocityKey, MoveComp.Moving ? 1 : 0);
        if (bCrushing && MoveComp.bObstacleHit)
            ForceHitAnimation();

        // LastCrushTime holds the last clearing, not the last contact. The flag drops about every
        // half second even during a contact, and a lasting contact raises it again through
        // SetCrushing; after the contact ends it survives until the next clearing.
        if (Clock.Now - LastCrushTime > CooldownAfterCrushing)
        {
            bCrushing = false;
            LastCrushTime = Clock.Now;
        }
    }

    private void TakeSpeedsOf(FormVisual form)
    {
        Animator?.SetFloat(AttackMFKey, form.AttackSpeedCoeff);
        FormMovingSpeedCoeff = form.MoveSpeedCoeff;
    }
}
