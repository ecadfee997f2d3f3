namespace Brakka.Engine;

public static class Maths
{
    public const float RadiansPerDegree = MathF.PI / 180;
    public const float DegreesPerRadian = 180 / MathF.PI;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Equal but for the rounding of floats.</summary>
    public static bool Approximately(float a, float b) =>
        MathF.Abs(a - b) < MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), 8 * float.Epsilon);

    /// <summary>The turn from one direction to another in degrees, counterclockwise positive; 0 if either is zero.</summary>
    public static float SignedAngle(Vector2 from, Vector2 to)
    {
        if (from.Length() * to.Length() < 1e-15f)
            return 0;

        float cross = from.X * to.Y - from.Y * to.X;
        float angle = MathF.Atan2(MathF.Abs(cross), Vector2.Dot(from, to)) * DegreesPerRadian;
        return cross >= 0 ? angle : -angle;
    }

    public static Vector2 XY(this Vector3 v) => new(v.X, v.Y);

    public static Vector3 WithZ(this Vector2 v, float z) => new(v, z);

    public static bool IsZero(this Vector2 v) => v.LengthSquared() < 1e-10f;

    public static bool IsZero(this Vector3 v) => v.LengthSquared() < 1e-10f;

    /// <summary>The unit vector, or zero for one too short to have a direction.</summary>
    public static Vector2 Normalized(this Vector2 v) => v.Length() is > 1e-5f and var length ? v / length : default;

    /// <inheritdoc cref="Normalized(Vector2)"/>
    public static Vector3 Normalized(this Vector3 v) => v.Length() is > 1e-5f and var length ? v / length : default;
}
