namespace Brakka.Engine;

/// <summary>How a tween's progress follows its time.</summary>
public enum Ease
{
    /// <summary>The default, and so also what a field that nobody set means.</summary>
    OutQuad,
    Linear,
    InOutSine,
    OutSine,
    OutCubic,
    OutCirc,
    InQuart,
    InQuint,
    InBack,
    OutBack,
}

public static class Easing
{
    // Overshoots by a tenth.
    private const float Back = 1.70158f;

    public static float At(this Ease ease, float t) => ease switch
    {
        Ease.Linear => t,
        Ease.InOutSine => (1 - MathF.Cos(t * MathF.PI)) / 2,
        Ease.OutSine => MathF.Sin(t * MathF.PI / 2),
        Ease.OutCubic => 1 - (1 - t) * (1 - t) * (1 - t),
        Ease.OutCirc => MathF.Sqrt(t * (2 - t)),
        Ease.InQuart => t * t * t * t,
        Ease.InQuint => t * t * t * t * t,
        Ease.InBack => t * t * ((Back + 1) * t - Back),
        Ease.OutBack => 1 - Ease.InBack.At(1 - t),
        _ => t * (2 - t),
    };
}
