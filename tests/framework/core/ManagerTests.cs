/*
 * Checks the life of a singleton manager: creation on first access, registration, rejection of a
 * second one, scene changes and release. Scout is an ordinary manager that counts its Init calls,
 * and Keeper is one that stays across scenes. Frames are stepped by hand, because a plain
 * destruction and a scene change take effect only in a later step.
 */
using System.Runtime.CompilerServices;

namespace Halvane.Tests;

public sealed class ManagerTests : IDisposable
{
    private readonly TestWorld test = new();

    public void Dispose() => test.Dispose();

    [Fact]
    public void A_manager_is_made_on_demand_and_registered_only_after_its_init()
    {
        List<(bool Exist, bool Initialised)> heard = [];
        // The handler looks the manager up in the scene because it is initialised but not yet
        // registered at this moment.
        Scout.EventInitComplete += () => heard.Add((Scout.Exist, Scenes.Find<Scout>()!.bInitialized));
        Assert.False(Scout.Exist);

        var made = Scout.I;

        Assert.Same(made, Scout.I);
        Assert.Equal(("Scout", 1), (made.Node.Name, made.Inits));
        Assert.Equal([(false, true)], heard);
    }

    [Fact]
    public void A_second_manager_loses_its_node_and_never_initialises()
    {
        var first = test.Spawn(new Scout());
        var second = test.Spawn(new Scout());
        test.Step();

        Assert.Same(first, Scout.I);
        Assert.True(second.Node.IsDestroyed);
        Assert.Equal(0, second.Inits);
        Assert.Equal(["Two singletons at a time!"], test.Log.TakeErrors());
    }

    [Fact]
    public void Only_a_persistent_manager_outlives_its_scene_and_the_next_scene_brings_its_own()
    {
        test.Catalog.Scenes["Next"] = () => [new Node("New") { Components = [new Scout()] }];
        var keeper = test.Spawn(new Keeper(), Scout.I.Node);

        Scenes.Load("Next");
        test.Step();

        Assert.Same(keeper, Keeper.I);
        // A manager made on demand is named "Scout", so the name "New" proves that this one came
        // with the loaded scene.
        Assert.Equal("New", Scout.I.Node.Name);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Destroying_frees_the_place_at_once_and_the_late_end_does_not_unseat_a_successor(bool immediate)
    {
        var old = Scout.I;
        Scout.Destroy(immediate);
        Assert.Equal((false, immediate), (Scout.Exist, old.IsDestroyed));

        // After a plain destroy the old manager is still alive here and ends during the next step,
        // when it must not clear its successor's registration.
        var successor = Scout.I;
        test.Step();

        Assert.True(old.IsDestroyed);
        Assert.Same(successor, Scout.Instance);
    }

    [Fact]
    public void An_unloaded_manager_can_be_collected()
    {
        test.Catalog.Scenes["Empty"] = () => [];
        var manager = SpawnUnheld();

        Scenes.Load("Empty");
        test.Step(2);
        GC.Collect();

        Assert.False(manager.IsAlive);
    }

    /// <summary>
    /// Without inlining, no local of the caller can keep the manager alive, so the collection can
    /// reclaim it.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference SpawnUnheld() => new(test.Spawn(new Scout()));

    private sealed class Scout : AManager<Scout>
    {
        public int Inits;

        public override void Init() => Inits++;

        // Deliberately without a call to the base.
        protected override void OnDestroy() { }
    }

    private sealed class Keeper : AManager<Keeper>
    {
        public override bool DontDOnLoad => true;
    }
}
