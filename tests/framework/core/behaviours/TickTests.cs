/*
 * Checks the repeating tick of WithTickingCoroutine: its timing, stopping, restarting and freedom
 * from allocation. Ticker records the time of each tick and can stop itself from inside one. The
 * test class is created anew for each case, so Times starts empty.
 */
namespace Halvane.Tests;

public sealed class TickTests : TestWorld
{
    private readonly Ticker ticker = new();

    public TickTests() => Spawn(ticker);

    [Theory]
    [InlineData(0, 0.02, 1.02, 2.02)]
    [InlineData(0.5f, 0.5, 1.5, 2.5)]
    public void Ticks_follow_the_delay_at_the_interval_they_were_started_with(
        float delay, double first, double second, double third)
    {
        ticker.ToggleTickCoroutine(true, delay);
        // The new interval comes after the start, and the second start is refused with an error,
        // so ticks stay one second apart.
        ticker.TickDeltaTimeInSec = 0.1f;
        ticker.ToggleTickCoroutine(true, delay);
        Run(3);

        Assert.Equal([first, second, third], ticker.Times);
        Assert.Equal(["Coroutine is already running!"], Log.TakeErrors());
    }

    [Fact]
    public void It_can_start_again_after_a_tick_stopped_it_or_its_node_was_off()
    {
        ticker.StopsAfter = 2;
        ticker.ToggleTickCoroutine(true, 0);
        Run(5);
        Assert.Equal((2, false), (ticker.Times.Count, ticker.bTickCoroutineIsRunning));

        ticker.ToggleTickCoroutine(true, 0);
        // Switching the node off ends the run before it has ticked. The start that follows adds
        // one tick, making 3 in total.
        ticker.Node.Active = false;
        ticker.Node.Active = true;
        ticker.ToggleTickCoroutine(true, 0);
        Step(2);
        Assert.Equal(3, ticker.Times.Count);
    }

    [Fact]
    public void Ticking_allocates_nothing()
    {
        ticker.ToggleTickCoroutine(true, 0);
        Assert.Equal(0, this.AllocatedOver(frames: 180));
        Assert.Equal(4, ticker.Times.Count);
    }

    private sealed class Ticker : WithTickingCoroutine
    {
        /// <summary>
        /// Room for 8 entries is reserved up front, so that adding the 4 ticks of the allocation
        /// test does not grow the list.
        /// </summary>
        public List<double> Times { get; } = new(8);

        /// <summary>
        /// Left at 0 it stops nothing, because the count is at least 1 when compared.
        /// </summary>
        public int StopsAfter { get; set; }

        public override void TickRoutine()
        {
            Times.Add(Math.Round(Clock.Now, 2));
            if (Times.Count == StopsAfter)
                ToggleTickCoroutine(false, 0);
        }
    }
}
