namespace Halvane;

/// <summary>Haptic pulses with one cooldown for all callers. It runs in scaled time, so a pause holds it.</summary>
public class VibroController : Component
{
    public const float CooldownSec = 0.25f;

    private static readonly WorldLocal<double> LastVibroTime = new(0);

    public enum EVibroPower
    {
        LIGHT = 0,
        MEDIUM = 1,
        HEAVY = 2,
    }

    public static void Vibrate(EVibroPower EPower)
    {
        // As a float, so that the clock's rounding does not decide a call that comes exactly on the cooldown.
        if (!Haptics.Enabled || (float)(Clock.Now - LastVibroTime.Value) <= CooldownSec)
            return;

        HapticPulse? pulse = EPower switch
        {
            EVibroPower.LIGHT => HapticPulse.Light,
            EVibroPower.MEDIUM => HapticPulse.Medium,
            EVibroPower.HEAVY => HapticPulse.Heavy,
            _ => null,
        };
        if (pulse is not null)
            Haptics.Play(pulse.Value);
        LastVibroTime.Value = Clock.Now;
    }
}
