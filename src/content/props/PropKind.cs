namespace Brakka.Content;

/// <summary>One kind of prop in all its variants. Each variant is modelled when first asked for, and then shared.</summary>
/// <param name="footprint">The width and depth of the collider.</param>
public sealed class PropKind(string name, Tier tier, Vector2 footprint, int variants, Action<PropSketch, int> draw)
{
    private readonly Lazy<PropModel>[] models = [.. Enumerable.Range(0, variants).Select(variant => new Lazy<PropModel>(() =>
    {
        var sketch = new PropSketch();
        draw(sketch, variant);
        return sketch.Finish();
    }))];

    /// <summary>A kind with one variant for each colour.</summary>
    public PropKind(string name, Tier tier, Vector2 footprint, uint[] colors, Action<PropSketch, Color> draw)
        : this(name, tier, footprint, colors.Length, (sketch, variant) => draw(sketch, Color.Hex(colors[variant]))) { }

    public string Name => name;

    public Tier Tier => tier;

    public Vector2 Footprint => footprint;

    public int Variants => variants;

    public string? Effect { get; init; } = tier.Effect;

    /// <summary>Whether it covers its whole footprint on dry land, so that rubble can lie hidden beneath it.</summary>
    public bool LeavesRuin { get; init; } = tier.HitPoints >= Tier.House.HitPoints;

    /// <summary>Any number names a variant: they repeat.</summary>
    public PropModel Model(int variant) => models[variant % variants].Value;
}
