/*
 * Builds asset keys as strings, fixed for single templates and otherwise put together from a mode,
 * hero id or boost type.
 */
namespace Vorlund;

/// <summary>The keys under which the game asks for its templates and sprites, and content registers them.</summary>
public static class AssetKeys
{
    public const string Configs = "Assets/Tessmark/Configs/Configs.prefab";
    public const string Enemy = "Assets/Tessmark/Prefabs/CombatElements/BP_Enemy.prefab";
    public const string Agent = "Assets/Tessmark/Prefabs/CombatElements/BP_AIAgent.prefab";

    /// <summary>
    /// DESTROY and any undefined value take the last arm.
    /// </summary>
    public static string ModeName(EGameMode mode) => mode switch
    {
        EGameMode.ARCADE => "BP_Combat_Arcade",
        EGameMode.ARENA => "BP_Combat_Arena",
        _ => "BP_Combat_Destroy",
    };

    public static string Mode(EGameMode mode) => $"GameModes/{ModeName(mode)}.prefab";

    public static string HeroModel(string? uid) => $"Heroes/{uid}.prefab";

    public static string HeroIcon(string uid) => $"UI/HeroIcons/T_{uid}.png";

    /// <summary>
    /// The enum member's name goes into the key, so SPEED gives BP_Boost_SPEED and renaming a
    /// member changes its key.
    /// </summary>
    public static string PickUp(FBoost.EBoostType type) => $"BoostsOnScene/BP_Boost_{type}.prefab";
}
