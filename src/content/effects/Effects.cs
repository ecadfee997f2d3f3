using Halvane;
using static Halvane.TheObjectPool.Pool;

namespace Brakka.Content;

/// <summary>The effects of a match, as the pools that hand them out.</summary>
public static class Effects
{
    public const string DustSmall = "VFX_Dust_Small";
    public const string DustMedium = "VFX_Dust_Medium";
    public const string DustLarge = "VFX_Dust_Large";
    public const string Leaves = "VFX_Leaves";
    public const string Blast = "VFX_Blast";

    /// <summary>The entries for a mode scene's pool. The limits on wreckage also bound what a rampage costs to draw.</summary>
    public static List<TheObjectPool.Pool?> Pools() =>
    [
        Pool(DustSmall, 24, ResizePolicy.LIMIT, () => Once(Wreckage.Small)),
        Pool(DustMedium, 20, ResizePolicy.LIMIT, () => Once(Wreckage.Medium)),
        Pool(DustLarge, 14, ResizePolicy.LIMIT, () => Once(Wreckage.Large)),
        Pool(Leaves, 20, ResizePolicy.LIMIT, () => Once(Wreckage.Leaves)),
        Pool(Blast, 14, ResizePolicy.LIMIT, () => Once(Wreckage.Blast)),
        Pool("VFX_Death", 4, ResizePolicy.GROW, () => Once(HeroEffects.Death)),
        Pool("VFX_Win", 1, ResizePolicy.GROW, () => Once(HeroEffects.Win, new HeroSized())),
        Pool("VFX_BOOST_SPEED", 3, ResizePolicy.GROW, () => Worn(HeroEffects.Speed)),
        Pool("VFX_BOOST_CARNAGE", 3, ResizePolicy.GROW, () => Worn(HeroEffects.Carnage)),
        Pool("VFX_BOOST_GROW", 3, ResizePolicy.GROW, () => Worn(HeroEffects.Grow)),
    ];

    /// <summary>
    /// The cloud in which a monster changes its form. It goes anywhere below the hero, and starts switched off.
    /// </summary>
    public static Node Switch() =>
        new("VFX_Switch") { Active = false, Components = [new HeroSized(), .. Play(HeroEffects.Switch)] };

    internal static IEnumerable<Component> Play(ParticleStyle[] styles, bool looping = false) =>
        styles.Select(style => new ParticleSystem { Style = style, Looping = looping });

    private static TheObjectPool.Pool Pool(string tag, int size, ResizePolicy resize, Func<IEnumerable<Component>> parts) => new()
    {
        Tag = tag,
        Size = size,
        Resize = resize,
        Templates = [new Template(() => new Node(tag) { Components = [.. parts()] })],
    };

    private static IEnumerable<Component> Once(ParticleStyle[] styles, params Component[] others)
    {
        float lastDeath = styles.Max(style => style.Bursts[^1].Time + style.Lifetime.Max);
        return [new PoolObject { Lifetime = lastDeath }, .. others, .. Play(styles)];
    }

    private static IEnumerable<Component> Worn(HeroEffects.Aura aura) =>
        [new PoolObject(), new HeroSized(), .. Play(aura.Opening), .. Play(aura.Lasting, looping: true)];
}
