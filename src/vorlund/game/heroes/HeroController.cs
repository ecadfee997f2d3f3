/*
 * Ties a hero to whatever steers it. BeginPlay stores the hero and subscribes the two virtual
 * handlers to its growth and death events; OnDestroy takes them off again. Each frame OnUpdate
 * calls ControllerUpdate, which subclasses override to move the hero, but only while bActive is
 * set and the hero lives. Death switches the hero's collider off, and Revive brings collider,
 * movement, node and animation back together.
 */
namespace Vorlund;

/// <summary>What steers a hero: the player's hands, or the AI.</summary>
public class HeroController : Component, IUpdatable
{
    public Hero Hero = null!;
    public CombatMovement2D MovementComp = null!;

    /// <summary>False until the first <see cref="Revive"/>.</summary>
    public bool bActive;

    public virtual void BeginPlay(Hero hero)
    {
        Hero = hero;
        if (this is AIController)
            MovementComp.InitAI(hero.AIAgent);
        hero.Hero_OnGrowLevelUpEvent += Hero_OnGrowLevelUpEvent;
        hero.Hero_OnHeroDead += Hero_OnHeroDead;
    }

    public virtual void EndPlay() { }

    public virtual void OnDestroyHandler() { }

    public virtual void ControllerUpdate(float DeltaTime) { }

    public virtual void Hero_OnGrowLevelUpEvent(Hero hero) { }

    public virtual void Hero_OnHeroDead(Hero hero, bool bKilledByPlayer) => hero.Collider2D.Enabled = false;

    /// <summary>Restores neither power nor speed; the caller adds what it grants.</summary>
    public virtual void Revive()
    {
        Hero.bAlive = true;
        Hero.HeroVisuals?.Revive();
        Hero.Collider2D.Enabled = true;
        MovementComp.Enabled = true;
        bActive = true;
        Node.Active = true;
        Hero.HeroAnimator.Revive();
        // Comes after the animator's Revive, which may reread the form's speed coefficient that
        // this calculation multiplies by.
        Hero.HeroAnimator.UpdateAnimationSpeed(Hero.GrowLevel);
    }

    public virtual void SetPosition(Vector3 Pos) => Node.Position = Environment.NearestNode(Pos);

    public void OnUpdate()
    {
        if (bActive && Hero.IsAlive() && Hero.bAlive)
            ControllerUpdate(Clock.Delta);
    }

    protected override void OnDestroy()
    {
        // Still null when BeginPlay never ran, and then there is nothing to unsubscribe.
        if (Hero is not null)
        {
            Hero.Hero_OnGrowLevelUpEvent -= Hero_OnGrowLevelUpEvent;
            Hero.Hero_OnHeroDead -= Hero_OnHeroDead;
        }
        OnDestroyHandler();
    }
}
