/*
 * Checks the cooldown shared by calls to Vibrate, reading the pulses that reach the output.
 */
using static Halvane.VibroController;

namespace Halvane.Tests;

public sealed class VibrationTests : TestWorld
{
    [Theory]
    [InlineData(25, 1)]
    [InlineData(26, 2)]
    public void A_pulse_needs_more_than_a_quarter_of_a_second_since_the_last(int hundredths, int pulses)
    {
        // The cooldown also holds at time zero, so the first pulse needs a clock that has moved
        // on.
        Run(1);
        Vibrate(EVibroPower.HEAVY);
        Step(hundredths, seconds: 0.01);
        Vibrate(EVibroPower.HEAVY);

        Assert.Equal(Enumerable.Repeat(HapticPulse.Heavy, pulses), Outputs.Pulses);
    }

    [Fact]
    public void An_unknown_strength_starts_the_cooldown_and_a_switched_off_pulse_does_not()
    {
        // Dropped, as the clock has not yet left the initial cooldown. The unknown strength then
        // gives no pulse but blocks MEDIUM, whereas the call with Haptics off leaves the way free
        // for LIGHT.
        Vibrate(EVibroPower.HEAVY);
        Run(1);
        Vibrate((EVibroPower)7);
        Vibrate(EVibroPower.MEDIUM);
        Run(1);
        Haptics.Enabled = false;
        Vibrate(EVibroPower.HEAVY);
        Haptics.Enabled = true;
        Vibrate(EVibroPower.LIGHT);

        Assert.Equal([HapticPulse.Light], Outputs.Pulses);
    }
}
