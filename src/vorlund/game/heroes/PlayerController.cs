/*
 * Moves the player's hero by hand. While the hero is active and alive, the base class calls
 * ControllerUpdate each frame, which passes GetInput on to the movement; growth and death reach
 * the interface, camera and game mode through the two event handlers.
 */
namespace Vorlund;

public class PlayerController : HeroController
{
    public Joystick JInput = null!;

    public override void ControllerUpdate(float DeltaTime)
    {
        if (JInput.IsAlive() && MovementComp.IsAlive() && Hero.IsAlive() && Hero.bAlive)
            MovementComp.Move(GetInput());
    }

    /// <summary>The joystick while it is pushed, otherwise the keys.</summary>
    public Vector2 GetInput()
    {
        if (JInput.IsAlive() && !JInput.Direction.IsZero())
            return JInput.Direction;

        // Opposite keys do not cancel out: A beats D and W beats S, so A and D together give x =
        // -1.
        return new Vector2(
            Input.IsHeld(Key.A) ? -1 : Input.IsHeld(Key.D) ? 1 : 0,
            Input.IsHeld(Key.W) ? 1 : Input.IsHeld(Key.S) ? -1 : 0);
    }

    public override void Hero_OnGrowLevelUpEvent(Hero hero)
    {
        GameMode.I.CombatUI.ShowLvlUpForPlayer(hero.GrowLevel);
        GameMode.I.CamFOV.SetCamFOV(hero.GrowLevel);
        Helpers.PlaySound("NewLevel");
    }

    public override void Hero_OnHeroDead(Hero hero, bool bKilledByPlayer)
    {
        base.Hero_OnHeroDead(hero, bKilledByPlayer);
        bActive = false;
        MovementComp.Enabled = false;
        GameMode.I.HandleGameOver(false);
    }
}
