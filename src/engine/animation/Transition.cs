namespace Brakka.Engine;

/// <summary>
/// A cross-fade that begins when all its conditions hold. With no <paramref name="From"/> it leaves any other
/// state.
/// </summary>
public sealed record Transition(AnimationState? From, AnimationState To, float FadeSeconds, params IReadOnlyList<Condition> When)
{
    /// <summary>How far the clip being left must have played, from 0 to 1.</summary>
    public float After { get; init; }
}

/// <summary>Holds while a parameter lies strictly between two bounds.</summary>
public readonly record struct Condition(int Key, float Low, float High)
{
    public static Condition Above(string parameter, float value) => new(Animator.KeyOf(parameter), value, float.PositiveInfinity);

    public static Condition Below(string parameter, float value) => new(Animator.KeyOf(parameter), float.NegativeInfinity, value);

    /// <summary>A bool is true, or a trigger was pulled.</summary>
    public static Condition On(string parameter) => Above(parameter, 0.5f);

    public static Condition Off(string parameter) => Below(parameter, 0.5f);
}
