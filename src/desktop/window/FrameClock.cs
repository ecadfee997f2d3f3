using System.Diagnostics;

namespace Brakka.Desktop;

/// <summary>Times the frames, and paces them where a driver ignores the request to wait for the display.</summary>
internal sealed class FrameClock
{
    private long frameStart = Stopwatch.GetTimestamp();

    private double Elapsed => Stopwatch.GetElapsedTime(frameStart).TotalSeconds;

    /// <summary>Begins a frame and returns the seconds since the last one began.</summary>
    public double Lap()
    {
        long before = frameStart;
        frameStart = Stopwatch.GetTimestamp();
        return Stopwatch.GetElapsedTime(before, frameStart).TotalSeconds;
    }

    public void KeepPaceWith(nint window)
    {
        bool known = Sdl.GetCurrentDisplayMode(Sdl.GetWindowDisplayIndex(window), out var mode) == 0 && mode.RefreshRate > 0;
        double period = 1.0 / (known ? mode.RefreshRate : 60);

        // A little short of the period, so that a driver that does wait is never made to miss a refresh.
        int spare = (int)((0.9 * period - Elapsed) * 1000);
        if (spare > 0)
            Thread.Sleep(spare);
    }
}
