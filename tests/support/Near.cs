namespace Brakka.Testing;

/// <summary>Assertions on geometry, which is never exact. Not-a-number is near to nothing.</summary>
public static class Near
{
    public static void Equal(Vector2 expected, Vector2 actual, float within = 1e-3f) =>
        Equal(expected.WithZ(0), actual.WithZ(0), within);

    public static void Equal(Vector3 expected, Vector3 actual, float within = 1e-3f)
    {
        if (!(Vector3.Distance(expected, actual) <= within))
            throw new InvalidOperationException($"Expected {expected} within {within}, but found {actual}.");
    }

    /// <summary>The same turn, whichever of its two quaternions stands for it.</summary>
    public static void Equal(Quaternion expected, Quaternion actual)
    {
        if (!(MathF.Min((expected - actual).Length(), (expected + actual).Length()) <= 1e-3f))
            throw new InvalidOperationException(
                $"Expected {Rotations.ToEuler(expected)}, but found {Rotations.ToEuler(actual)}.");
    }
}
