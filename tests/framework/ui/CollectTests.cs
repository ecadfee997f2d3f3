/*
 * Checks the stars that burst out at a reward and fly to its counter. Burst takes them from an
 * object pool that it spawns first, and BurstAsync loads them from the catalog and hands back the
 * running task. Both place a bunch node on the canvas which holds the stars as children and is
 * destroyed after the last one lands. The constructor registers the sprites and the star template
 * under the keys that these paths look up.
 */
namespace Halvane.Tests;

public sealed class CollectTests : CanvasFixture
{
    private static readonly Vector3 Start = new(100, -200, 0);

    private readonly Sprite coin = new(() => new Texture(1, 1, [0]));
    private readonly Sprite gem = new(() => new Texture(1, 1, [0]));
    private readonly Node counter;

    public CollectTests()
    {
        Catalog.AddAsset("Resource/SOFT.png", () => coin);
        Catalog.AddAsset("Loot/Gem.png", () => gem);
        Catalog.AddTemplate("Star", () => Box(new Image(), new UIResVFXAsync()));
        counter = new RectNode("Counter", Place.TopRight(100, 100)).Spawn(Root);
        Spawn(new Camera());
    }

    /// <summary>
    /// The number of stars is the amount, capped at 12 and at what the pool holds: 30 gives 12, or
    /// 5 from a pool of 5. No item means 10 stars with the default coin, and zero or less gives
    /// none.
    /// </summary>
    [Theory]
    [InlineData(null, 20, 10)]
    [InlineData(30, 20, 12)]
    [InlineData(3, 20, 3)]
    [InlineData(30, 5, 5)]
    [InlineData(0, 20, 0)]
    [InlineData(-2, 20, 0)]
    public void A_bunch_has_a_star_for_each_unit_and_its_last_one_clears_up(int? amount, int pooled, int stars)
    {
        var bunch = Burst(amount is null ? null : new Item("Loot", "Gem", amount.Value), pooled);
        Step();
        Assert.Equal(stars, bunch.Children.Count);
        Assert.All(bunch.Children, star => Assert.Same(amount is null ? coin : gem, star.Get<Image>()!.Sprite));

        Run(2.5);
        // It is the last star that removes the bunch, so a bunch without stars stays.
        Assert.Equal((stars == 0, Vector3.One), (bunch.IsAlive(), counter.LocalScale));
        // The stars were children of the bunch, so they have to be back in the pool, alive, before
        // it is destroyed.
        Assert.Equal(pooled, TheObjectPool.I.PoolDict["UIResVFX"].AvailableObjects.Count(star => star.IsAlive()));
    }

    [Fact]
    public void The_twelfth_star_waits_its_turn_bursts_out_and_lands_on_the_counter()
    {
        var star = Burst(new Item("Loot", "Gem", 12), pooled: 12).Children[11];
        // Stars start 0.08 seconds apart, and the one at index 11 waits 11 * 0.08 = 0.88.
        AssertTakes(0.88, () => star.Active);
        Run(0.35);
        Assert.Equal(3, star.LocalScale.X, 0.01f);
        Assert.True(Vector3.Abs(star.LocalPosition - Start) is { X: > 0 and <= 180, Y: > 0 and <= 150 });

        Run(0.6 - Frame);
        Near.Equal(counter.Position, star.Position, within: 40);
        Assert.True(star.Active);
        // A few frames after touchdown the star is small and switched off, while the counter is
        // still swollen from the landing.
        Step(3);
        Assert.Equal((0.3f, false), (star.LocalScale.X, star.Active));
        Assert.InRange(counter.LocalScale.X, 1.05f, 1.1f);
    }

    [Fact]
    public void A_landing_sounds_in_the_game_channel()
    {
        var audio = Spawn(new Audio { SFXSource = Spawn(new AudioSource()) });
        audio.Init();
        var sounds = new SceneAudio { AllClips = [new("S_Coin", 0.1f, () => [])], bSetBGMusicAtStart = false };
        audio.InitSoundTableForScene(Spawn(sounds));
        Run(1);
        Add(new UIResVFX()).OnStarLanded(counter);
        Assert.Empty(Outputs.Sounds);

        // The name "Coin" finds the clip "S_Coin"; without a name the landing is silent.
        Add(new UIResVFX { AudioSound = "Coin" }).OnStarLanded(counter);
        Assert.Same(audio.SFXSource, Assert.Single(Outputs.Sounds).Source);
    }

    [Fact]
    public void Loaded_stars_arrive_one_by_one_at_a_world_position()
    {
        var (bunch, task) = BurstAsync();
        // One star arrives per frame, so two of the four are there.
        Step(2);
        Assert.Equal(2, bunch.Children.Count);
        Near.Equal(Start, bunch.Children[1].Position);

        RunUntil(() => bunch.IsDestroyed, limitSeconds: 1.5);
        Assert.True(task.IsCompletedSuccessfully);
    }

    [Fact]
    public void Destroying_the_bunch_calls_off_the_stars_to_come()
    {
        var (bunch, task) = BurstAsync();
        Step();
        bunch.Destroy();
        Run(1);

        Assert.True(task.IsCanceled);
        Assert.Null(Scenes.Find<UIResVFX>(includeInactive: true));
    }

    private Node Burst(Item? item, int pooled)
    {
        var star = new Template(() => Box(new PoolObject(), new Image(), new UIResVFX()));
        Spawn(new TheObjectPool { Pools = [new() { Tag = "UIResVFX", Templates = [star], Size = pooled }] });
        var bunch = Add(new UIResVFXBunch());
        bunch.Init(item, counter, Start, Scale: 2);
        return bunch.Node;
    }

    private (Node, Task) BurstAsync()
    {
        var bunch = Add(new UIResVFXBunchAsync { StarKey = "Star" });
        Step();
        // The task is returned without being awaited, because the stars need frames that the test
        // itself has to step.
        return (bunch.Node, bunch.Init(new Item("Loot", "Gem", 4), "Loot/Gem.png", counter, Start, Scale: 1));
    }
}
