/*
 * Evaluates a polynomial from four settable coefficients, which give 0 while left unset.
 */
namespace Halvane;

/// <summary>A·x³ + B·x² + C·x + D.</summary>
public sealed class CubicFunction
{
    public float A;
    public float B;
    public float C;
    public float D;

    public float Value(float X) => A * X * X * X + B * X * X + C * X + D;
}
