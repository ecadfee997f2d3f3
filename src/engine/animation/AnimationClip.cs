namespace Brakka.Engine;

/// <summary>
/// Writes the poses of an animator's targets, which arrive at rest, for a <paramref name="progress"/> from 0 to 1.
/// Clips are shared and sampled only when needed, so this must depend on nothing but the progress.
/// </summary>
public delegate void Motion(float progress, Span<Pose> poses);

/// <summary>A moment of a clip, from 0 to 1, that is announced by name to every <see cref="IAnimationListener"/>.</summary>
public readonly record struct AnimationEvent(string Name, float Progress);

/// <summary>One movement. Unless it loops, it holds its last pose.</summary>
public sealed class AnimationClip(float seconds, Motion motion)
{
    public float Seconds { get; } = seconds > 0 ? seconds : throw new ArgumentOutOfRangeException(nameof(seconds));

    public bool Loops { get; init; }

    public IReadOnlyList<AnimationEvent> Events { get; init; } = [];

    public void Sample(float progress, Span<Pose> poses)
    {
        poses.Fill(Pose.Rest);
        motion(progress, poses);
    }
}
