namespace Halvane;

/// <summary>A·x² + B·x + C.</summary>
public sealed class QuadraticFunction
{
    public float A;
    public float B;
    public float C;

    public float Value(float X) => A * X * X + B * X + C;

    /// <summary>
    /// The x at which the curve has that value, preferring one that is not negative. Not a number when the curve never
    /// gets there; a constant curve gives the value back.
    /// </summary>
    public float GetPositiveRootFor(float Value)
    {
        if (A == 0)
            return B == 0 ? Value : (Value - C) / B;

        float spread = MathF.Sqrt(B * B - 4 * A * (C - Value));
        float root = (spread - B) / (2 * A);
        return root >= 0 ? root : (-B - spread) / (2 * A);
    }
}
