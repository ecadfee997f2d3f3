/*
 * Runs the pooled effects in a small world that holds just a camera and the pool, which the
 * constructor spawns before each test. The tests cover when an effect returns to its pool, how a
 * boost's effect follows the size of its hero, and which colours fly off a broken prop. They judge
 * by simulated particles rather than by a picture.
 */
using Halvane;
using Vorlund;

namespace Brakka.Content.Tests;

public sealed class EffectsTests : TestWorld
{
    public EffectsTests()
    {
        Spawn(new Camera());
        Spawn(new TheObjectPool { Pools = Effects.Pools() });
    }

    [Theory]
    [InlineData("VFX_Dust_Small")]
    [InlineData("VFX_Dust_Medium")]
    [InlineData("VFX_Dust_Large")]
    [InlineData("VFX_Leaves")]
    [InlineData("VFX_Blast")]
    [InlineData("VFX_Death")]
    [InlineData("VFX_Win")]
    public void AnEffectGoesBackToItsPoolOnlyWhenItHasPlayedOut(string tag)
    {
        var effect = TheObjectPool.Get(tag)!;
        List<int> counts = [];

        // Counts are taken only while the effect is active, so the last entry is what was still
        // visible just before the pool took it back. With a peak of 200, up to 20 may remain; with
        // a peak below 10, none.
        RunUntil(() =>
        {
            if (effect.Active)
                counts.Add(CountParticles(effect));
            return !effect.Active;
        }, limitSeconds: 4);

        // Its last particles may end within the very frame that takes it back.
        Assert.True(counts[^1] <= counts.Max() / 10, $"{counts[^1]} of {counts.Max()} particles were cut off.");
        // Without this, an effect that never shows a particle would pass, as 0 is within a tenth
        // of 0.
        Assert.NotEqual(0, counts.Max());
    }

    [Theory]
    [InlineData(FBoost.EBoostType.SPEED)]
    [InlineData(FBoost.EBoostType.CARNAGE)]
    [InlineData(FBoost.EBoostType.GROW)]
    public void ABoostsEffectLastsAndGrowsWithItsMonster(FBoost.EBoostType type)
    {
        var hero = new Hero { Enabled = false, Scalable = new Node("Scalable") };
        var boosts = new HeroBoosts();
        new Node("Hero") { Components = [hero, boosts], Children = [hero.Scalable] }.Spawn();
        var effect = boosts.AddVFX(type)!;

        hero.Scalable.LocalScale = new Vector3(9);
        Run(10);

        // The effect hangs under the hero's node, beside the scaled one, and AddVFX gives it a
        // scale of 1.2. A world scale of 9 therefore shows that it follows Scalable.
        Assert.Equal(9, effect.WorldMatrix.X.Length(), 0.001f);
        Assert.NotEqual(0, CountParticles(effect));
    }

    public static TheoryData<PropKind, int, float> PaintedProps => new()
    {
        { Plants.Blossom, 0, 338 },
        { Plants.Tree, 0, 110 },
        { Plants.Maple, 1, 18 },
        { Houses.Cottage, 1, 210 },
        { Vehicles.Pickup, 1, 9 },
    };

    /// <param name="hue">In degrees, of the colour that the prop is painted above all.</param>
    [Theory]
    [MemberData(nameof(PaintedProps))]
    public void TheBitsOfABrokenPropTakeItsColours(PropKind kind, int variant, float hue)
    {
        var colors = kind.Model(variant).BitColors;
        var prop = Props.Build(kind, variant).Spawn().Get<Breakable>()!;
        Step();

        // Power of 100 breaks a prop of up to 100 hit points in its first update; a tougher one
        // would outlast the 0.3 seconds. No contact sets HeroRef, so nobody gains power.
        prop.StartBreaking(HeroLevel: 100, Vector2.Zero, bIsPlayer: false);
        Run(0.3);

        var effect = Assert.Single(TheObjectPool.I.Node.FindAll<PoolObject>(), pooled => pooled.PoolTag == kind.Effect).Node;
        var bits = effect.FindAll<ParticleSystem>()
            .Where(system => system.Style is { Look: ParticleLook.Chunk, Gravity: > 0 })
            .SelectMany(system => system.Simulate().ToArray()).ToList();
        Assert.NotEmpty(bits);
        Assert.All(bits, bit => Assert.Contains(bit.Color, colors));
        // Most of the prop is painted in that hue, so most of what flies off it must be too.
        Assert.True(colors.Count(color => Math.Abs((HueOf(color) - hue + 540) % 360 - 180) < 25) > colors.Length / 2);
    }

    /// <summary>
    /// The result is kept within 0 to 360: red 1, green 0, blue 0.2 gives -12, which becomes 348. A
    /// grey has no range and yields NaN, which fails the caller's comparison and so never counts as
    /// a match. The caller measures round the circle, so 10 and 338 are 32 apart.
    /// </summary>
    private static float HueOf(Color color)
    {
        var (r, g, b) = (color.R, color.G, color.B);
        float max = MathF.Max(r, MathF.Max(g, b)), range = max - MathF.Min(r, MathF.Min(g, b));
        float sixths = max == r ? (g - b) / range : max == g ? 2 + (b - r) / range : 4 + (r - g) / range;
        return (sixths * 60 + 360) % 360;
    }

    private static int CountParticles(Node effect) => effect.FindAll<ParticleSystem>().Sum(system => system.Simulate().Length);
}
