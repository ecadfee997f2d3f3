using System.Globalization;

namespace Halvane;

/// <summary>A named counter without an upper limit.</summary>
public sealed class BigNum
{
    public string? UID = "None";
    public BigInteger Amount;

    public BigNum() { }

    public BigNum(string? uid, BigInteger amount) => (UID, Amount) = (uid, amount);

    public BigNum(BigNum? other)
    {
        if (other is not null)
            (UID, Amount) = (other.UID, other.Amount);
    }

    /// <summary>Multiplies by the coefficient rounded to two decimals, and drops the fraction of the result.</summary>
    public void ApplyCoef(float Coef) => Amount = Amount * (int)MathF.Round(Coef * 100) / 100;

    public override string ToString() => "BigNum [ " + UID + " , " + Amount.ToString(CultureInfo.InvariantCulture) + " ]";
}
