namespace Vorlund;

public class BoostsConfigSO
{
    /// <summary>Every entry is equally likely; list a boost twice to make it twice as common.</summary>
    public List<FBoost> PossibleBoosts { get; init; } = [];

    public FBoost? GetBoostByUID(string UID) => PossibleBoosts.Find(boost => boost.UID == UID);

    public FBoost? GetRandomBoost() => PossibleBoosts.Random();
}
