/*
 * Passes a pulse on to the motor of the current world's platform, and quietly drops it when the
 * switch is off or there is no motor.
 */
namespace Brakka.Engine;

public enum HapticPulse
{
    Light,
    Medium,
    Heavy,
}

public interface IHapticMotor
{
    void Play(HapticPulse pulse);
}

/// <summary>Vibration, behind one global switch.</summary>
public static class Haptics
{
    private static readonly WorldLocal<bool> Switch = new(true);

    public static bool Enabled
    {
        get => Switch.Value;
        set => Switch.Value = value;
    }

    public static void Play(HapticPulse pulse)
    {
        if (Enabled)
            World.Current.Platform.Haptics?.Play(pulse);
    }
}
