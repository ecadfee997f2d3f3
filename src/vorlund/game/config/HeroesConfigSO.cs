namespace Vorlund;

public class HeroesConfigSO
{
    /// <summary>In unlock order. Saved profiles point into this list by index, so new heroes go at its end.</summary>
    public List<FHero> Heroes { get; init; } = [];
}
