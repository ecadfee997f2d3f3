namespace Brakka.Content;

/// <summary>
/// A rounded mass that knows its own surface, so that spots, spikes and eyes can be set on it. Places on it are given
/// in degrees: the yaw runs from the front (+z) towards +x, the pitch from the waist up.
/// </summary>
public readonly record struct Blob(Vector3 Center, Vector3 Radii)
{
    /// <summary>0 is an ellipsoid, 1 a cushion, 3 nearly a box.</summary>
    public float Boxy { get; init; }

    /// <summary>How much wider the top is than the waist, and the bottom narrower; negative for a pear.</summary>
    public float Taper { get; init; }

    /// <summary>How lumpy it is, as a share of its size.</summary>
    public float Rough { get; init; }

    public Vector3 Turn { get; init; }

    /// <summary>A point of the surface, or <paramref name="lift"/> beyond it.</summary>
    public Vector3 At(float yaw, float pitch, float lift = 0) => Towards(Direction(yaw, pitch), lift);

    internal static Vector3 Direction(float yaw, float pitch)
    {
        // These are exact at the poles, where a whole ring must fall on one point.
        var (sinYaw, cosYaw) = float.SinCosPi(yaw / 180);
        var (sinPitch, cosPitch) = float.SinCosPi(pitch / 180);
        return new Vector3(sinYaw * cosPitch, sinPitch, cosYaw * cosPitch);
    }

    internal Vector3 Towards(Vector3 direction, float lift)
    {
        float power = 2 + Boxy;
        var size = Vector3.Abs(direction);
        var point =
            direction / MathF.Pow(MathF.Pow(size.X, power) + MathF.Pow(size.Y, power) + MathF.Pow(size.Z, power), 1 / power);
        float width = 1 + Taper * point.Y;
        float lump = 1 + Rough * MathF.Sin(Vector3.Dot(direction, new Vector3(37, 59, 83)) + Center.Y);
        point *= Radii * new Vector3(width, 1, width) * lump;
        return Center + Vector3.Transform(point + point.Normalized() * lift, Rotations.FromEuler(Turn));
    }
}
