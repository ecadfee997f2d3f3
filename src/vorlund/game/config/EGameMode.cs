namespace Vorlund;

/// <summary>The value is stored with the preferences and indexes the per-mode tables.</summary>
public enum EGameMode
{
    DESTROY = 0,
    ARCADE = 1,
    ARENA = 2,
}
