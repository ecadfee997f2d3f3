/*
 * Turns a grow level into scale, speed and camera values by reading tuned curves, which Configs
 * exposes to the game.
 */
namespace Vorlund;

/// <summary>What a grow level means: every curve here is read at the level.</summary>
public class PowerUpConfigSO
{
    public required Curve ScaleCurve { get; init; }

    public required Curve CameraFOVMFLevelScaleCurve { get; init; }

    public required Curve CameraDistanceCurve { get; init; }

    public required Curve MoveSpeedCurve { get; init; }

    /// <summary>
    /// Rounds down, so 5 hit points give 7.
    /// </summary>
    public int GetPowerPoints(int BreakableHP) => (int)MathF.Floor(1.5f * BreakableHP);

    public float GetScale(int Lvl) => ScaleCurve.At(Lvl);

    public float GetSpeedByLevel(int Lvl) => MoveSpeedCurve.At(Lvl);

    /// <summary>
    /// CamFOV passes the hero's level through Configs, despite the parameter's name.
    /// </summary>
    public float GetCamFOVMF(float HeroScale) => CameraFOVMFLevelScaleCurve.At(HeroScale);

    public float GetCamDist(float HeroScale) => CameraDistanceCurve.At(HeroScale);
}
