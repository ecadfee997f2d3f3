/*
 * Registers one template per game mode, each building the same tree around its own GameMode, whose
 * fields are filled in as the HUD, player and cameras are made.
 */
using Vorlund;

namespace Brakka.Content;

/// <summary>The template of each mode: the match, the player's hero, the cameras and the HUD.</summary>
public static class Modes
{
    public static void Register(Catalog catalog)
    {
        Register<GMDestroy>(catalog, EGameMode.DESTROY);
        Register<GMArcade>(catalog, EGameMode.ARCADE);
        Register<GMArena>(catalog, EGameMode.ARENA);
    }

    /// <summary>
    /// The mode is created inside the lambda, so each run gets a fresh one, with GMType set before
    /// Build names the node after it.
    /// </summary>
    private static void Register<T>(Catalog catalog, EGameMode type) where T : GameMode, new() =>
        catalog.AddTemplate(AssetKeys.Mode(type), () => Build(new T { GMType = type }));

    private static Node Build(GameMode mode)
    {
        // The HUD comes first because the player's controller needs its joystick, and the player
        // precedes the cameras that follow it.
        var hud = Hud.Build(out mode.CombatUI, out var joystick);
        var player = Heroes.Player(mode.PlayerController = new PlayerController { JInput = joystick });
        return new Node(AssetKeys.ModeName(mode.GMType))
        {
            Components = [mode],
            Children =
            [
                player,
                CameraRig.Build(player, out mode.CamFOV, out mode.CamShake, out mode.CamTransparentRay),
                mode.BreakablesParent = new Node("Breakables"),
                mode.HeroesParent = new Node("Rivals"),
                mode.AIParent = new Node("Agents"),
                new Node("PickUps") { Components = [mode.BoostsFactory = new BoostsFactory()] },
                hud,
            ],
        };
    }
}
