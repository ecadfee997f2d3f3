namespace Brakka.Engine;

/// <summary>Which clip plays when. It never changes once built, so every <see cref="Animator"/> of a kind shares one.</summary>
public sealed class AnimationController
{
    public IReadOnlyList<AnimationParameter> Parameters { get; init; } = [];

    /// <summary>They run side by side, and each is laid over those before it.</summary>
    public required IReadOnlyList<AnimationLayer> Layers { get; init; }

    /// <summary>A controller that only ever plays one clip.</summary>
    public static AnimationController Playing(AnimationClip clip) =>
        new() { Layers = [new() { States = [new("Playing", clip)] }] };
}

/// <summary>A value through which the game steers a controller. Bools and triggers are held as 0 and 1.</summary>
public readonly record struct AnimationParameter(int Key, float Initial, bool IsTrigger)
{
    public static AnimationParameter Float(string name, float initial = 0) => new(Animator.KeyOf(name), initial, false);

    public static AnimationParameter Bool(string name) => new(Animator.KeyOf(name), 0, false);

    public static AnimationParameter Trigger(string name) => new(Animator.KeyOf(name), 0, true);
}

/// <summary>A state machine that starts in its first state.</summary>
public sealed class AnimationLayer
{
    public required IReadOnlyList<AnimationState> States { get; init; }

    /// <summary>The first one that applies is taken, and at most one a frame.</summary>
    public IReadOnlyList<Transition> Transitions { get; init; } = [];

    /// <summary>For each target, how much of it this layer takes over, from 0 to 1. Without a mask it takes all.</summary>
    public IReadOnlyList<float>? Mask { get; init; }
}

/// <summary>
/// A clip, played as fast as the float parameter named <paramref name="speed"/> says. A state without a clip lets
/// the layers below show through.
/// </summary>
public sealed class AnimationState(string name, AnimationClip? clip = null, string? speed = null)
{
    public string Name => name;

    public AnimationClip? Clip => clip;

    internal int? SpeedKey { get; } = speed is null ? null : Animator.KeyOf(speed);
}
