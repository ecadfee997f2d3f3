using Brakka.Engine;

namespace Brakka.Desktop;

/// <summary>What a benchmark changes about a run. The defaults are the shipped game.</summary>
public sealed record RunOptions
{
    /// <summary>Off, frames follow each other as fast as they can be drawn.</summary>
    public bool VerticalSync { get; init; } = true;

    /// <summary>The game time of every frame in seconds, in place of the time that really passed.</summary>
    public double? FixedStep { get; init; }

    public string DataFolder { get; init; } = Desktop.DataFolder.UsualPath;

    /// <summary>Has the last word on the platform before the world is made.</summary>
    public Action<Platform>? SetUp { get; init; }

    /// <summary>Called before each frame's step, when the frame before is on screen. False closes the window.</summary>
    public Func<World, bool>? BeforeFrame { get; init; }
}
