namespace Brakka.Engine;

/// <summary>Rotations from and to angles in degrees. A positive turn about z takes x towards y.</summary>
public static class Rotations
{
    /// <summary>Stands a model on the field: its y (up) becomes the world's -z, and its z (front) the world's +y.</summary>
    public static Quaternion Upright { get; } = FromEuler(-90, 0, 0);

    /// <summary>Turns about z first, then about x, then about y.</summary>
    public static Quaternion FromEuler(Vector3 degrees)
    {
        var radians = degrees * Maths.RadiansPerDegree;
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    public static Quaternion FromEuler(float x, float y, float z) => FromEuler(new Vector3(x, y, z));

    /// <summary>The angles, each from -180 to 180, that <see cref="FromEuler(Vector3)"/> turns back into this rotation.</summary>
    public static Vector3 ToEuler(Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        float level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
        float x = MathF.Atan2(-m.M32, level);

        // Looking straight up or down, the turns about y and z are the same turn; y takes all of it.
        var radians = level > 1e-4f
            ? new Vector3(x, MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
            : new Vector3(x, MathF.Atan2(-m.M13, m.M11), 0);
        return radians * Maths.DegreesPerRadian;
    }

    /// <summary>Points z along <paramref name="forward"/>, with y as near to <paramref name="up"/> as it can be.</summary>
    public static Quaternion Look(Vector3 forward, Vector3 up)
    {
        var z = forward.Normalized();
        var x = Vector3.Cross(up, z).Normalized();
        if (x.IsZero())
            return Quaternion.Identity;

        var y = Vector3.Cross(z, x);
        return Quaternion.CreateFromRotationMatrix(new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
    }
}
