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

        RunUntil(() =>
        {
            if (effect.Active)
                counts.Add(CountParticles(effect));
            return !effect.Active;
        }, limitSeconds: 4);

        // Its last particles may end within the very frame that takes it back.
        Assert.True(counts[^1] <= counts.Max() / 10, $"{counts[^1]} of {counts.Max()} particles were cut off.");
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

        Assert.Equal(9, effect.WorldMatrix.X.Length(), 0.001f);
        Assert.NotEqual(0, CountParticles(effect));
    }

    private static int CountParticles(Node effect) => effect.FindAll<ParticleSystem>().Sum(system => system.Simulate().Length);
}
