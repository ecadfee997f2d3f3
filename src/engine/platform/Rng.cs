namespace Brakka.Engine;

/// <summary>The game's one random source: the same seed and the same input give the same match.</summary>
public static class Rng
{
    private static Random Source => World.Current.Platform.Random;

    /// <summary>From <paramref name="min"/> up to but not including <paramref name="max"/>; an empty range gives min.</summary>
    public static int Range(int min, int max) => max > min ? Source.Next(min, max) : min;

    public static float Range(float from, float to) => from + (to - from) * Source.NextSingle();

    public static Vector2 InUnitCircle()
    {
        var (sin, cos) = MathF.SinCos(Range(0, MathF.Tau));
        return new Vector2(cos, sin) * MathF.Sqrt(Range(0f, 1f));
    }

    public static Vector3 OnUnitSphere()
    {
        float z = Range(-1f, 1f);
        var (sin, cos) = MathF.SinCos(Range(0, MathF.Tau));
        return new Vector3(new Vector2(cos, sin) * MathF.Sqrt(1 - z * z), z);
    }

    public static Vector3 InUnitSphere() => OnUnitSphere() * MathF.Cbrt(Range(0f, 1f));
}
