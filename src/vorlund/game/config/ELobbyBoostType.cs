namespace Vorlund;

/// <summary>The lobby's upgrades, one for each level in <see cref="FUnitData"/>.</summary>
public enum ELobbyBoostType
{
    SPEED = 0,
    POWER = 1,
    INCOME = 2,
}
