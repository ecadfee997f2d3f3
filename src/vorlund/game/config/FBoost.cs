namespace Vorlund;

public class FBoost
{
    public string? UID;

    /// <summary>Seconds that the boost lasts. Its pick-up stays away twice as long.</summary>
    public float TimeLeft;

    /// <summary>By type: the speed multiplier, the power lent, or the seconds added.</summary>
    public float MF;
    public EBoostType Type;

    public FBoost() { }

    public FBoost(FBoost other) => (UID, TimeLeft, MF, Type) = (other.UID, other.TimeLeft, other.MF, other.Type);

    public enum EBoostType
    {
        SPEED = 0,
        CARNAGE = 1,
        TIME = 2,
        GROW = 3,
    }
}
