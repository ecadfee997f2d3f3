/*
 * Shakes the combat camera by raising its noise gain for a set time in a routine, whose handle
 * tells Shake whether one is still running.
 */
namespace Vorlund;

public class CamShake : Component
{
    public VirtualCamera CombatCam = null!;
    private Routine? ShakeCoroutineHandle;

    /// <summary>Shakes never stack or extend: a call during one is dropped.</summary>
    public void Shake(float Intensity, float Time)
    {
        // A null handle, before the first shake, also passes.
        if (ShakeCoroutineHandle is not { IsDone: false })
            ShakeCoroutineHandle = StartRoutine(ShakeFor(Intensity, Time));
    }

    private IEnumerator<Wait> ShakeFor(float intensity, float seconds)
    {
        CombatCam.NoiseGain = intensity;
        yield return Helpers.GetWaitForSeconds(seconds);
        CombatCam.NoiseGain = 0;
    }
}
