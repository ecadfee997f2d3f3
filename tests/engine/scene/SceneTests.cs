/*
 * Checks how scenes are loaded, unloaded and searched. The constructor registers "Next" in the
 * catalog as a recipe with one noting component, and tests ask for it with Scenes.Load or as the
 * first scene at boot. A load is only a request: the swap happens in the following step, in which
 * the old nodes go down, the new ones are created and enabled, Loaded is raised, and then the new
 * ones start.
 */
using System.Runtime.CompilerServices;

namespace Brakka.Engine.Tests;

public sealed class SceneTests : DiaryFixture
{
    public SceneTests() => Catalog.Scenes["Next"] = () => [new Node("New") { Components = [new Witness(Diary, "new")] }];

    [Fact]
    public void A_load_swaps_the_scene_in_the_next_frame_and_tells_between_creation_and_start()
    {
        var old = Spawn(new Witness(Diary, "old"));
        var kept = Spawn(new Witness([]), old.Node);
        // The kept node is a child of one that will be destroyed, so keeping it must also save it
        // from its parent's end.
        kept.Node.KeepAcrossScenes();
        // Added ahead of the noting handler, to show that one failing handler does not silence the
        // next.
        Scenes.Loaded += _ => throw new InvalidOperationException("Broken");
        Scenes.Loaded += Diary.Add;
        Run(1);
        Diary.Clear();

        Scenes.Load("Next");
        Expect("");
        Step();

        Expect("old.disable old.destroy new.create new.enable Next new.start new.update new.late");
        Assert.Equal(("Next", 0.0, true), (Scenes.ActiveName, Clock.SinceSceneLoad, kept.IsRunning));
        Assert.Contains("Scene loaded: Next", Log.Take(LogLevel.Info));
        Assert.Equal(["Broken"], Log.TakeErrors());
    }

    [Theory]
    [InlineData("Unknown")]
    [InlineData("Broken")]
    public void A_scene_that_cannot_be_built_leaves_the_old_one(string name)
    {
        Catalog.Scenes["Broken"] = () => throw new InvalidOperationException();
        var old = SpawnOwner();
        Scenes.Load(name);
        Step(2);

        Assert.True(old.IsRunning);
        // Two steps with a single error show that a failed load is given up, not repeated.
        Assert.Single(Log.TakeErrors());
    }

    [Fact]
    public void Booting_runs_the_hooks_before_the_first_scene()
    {
        Catalog.FirstScene = "Next";
        Catalog.StartupHooks.Add(() => Diary.Add("hook"));
        World.Boot();
        Step();

        Expect("hook new.create new.enable new.start new.update new.late");
    }

    [Fact]
    public void What_the_old_scene_makes_as_it_goes_down_goes_with_it()
    {
        // Spawns a node while the old scene is being destroyed; it must not slip into the new one.
        Spawn(new Witness([]) { On = { ["destroy"] = _ => new Node("Straggler").Spawn() } });
        Scenes.Load("Next");
        Step();

        Assert.Equal(["New"], Scenes.Roots.Select(node => node.Name));
    }

    [Fact]
    public void Nothing_of_an_unloaded_scene_stays_reachable()
    {
        Step();
        var busy = SpawnBusyNode();
        // Holds the button down across the load, so that the pointer's state, too, has to let go
        // of the node.
        this.Point(Screen.Size / 2, isDown: true);
        // Shows that the node really is held before the load; otherwise the last check would prove
        // nothing.
        Assert.False(busy.IsCollected());

        Scenes.Load("Next");
        Step();
        this.Point(Screen.Size / 2, isDown: false);

        Assert.True(busy.IsCollected());
    }

    [Fact]
    public void Searches_pass_over_inactive_nodes_unless_asked()
    {
        var hidden = new Witness([]);
        // The tagged node is itself active and sleeps only because of its parent. It is spawned
        // first, so a search that ignored this would find it before the other.
        new Node("Off") { Active = false, Children = [new("Below") { Tag = "Wanted", Components = [hidden] }] }.Spawn();
        var shown = new Node("On") { Tag = "Wanted" }.Spawn();

        Assert.Same(shown, Scenes.FindByTag("Wanted"));
        Assert.Null(Scenes.Find<Witness>());
        Assert.Equal([hidden], Scenes.FindAll<Witness>(includeInactive: true));
    }

    // Not inlined, so that no local of the test holds on to the node.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference SpawnBusyNode()
    {
        var witness = new Witness([]);
        var node = new RectNode("Busy") { Components = [witness, new Canvas(), new Button(), new Camera()] }.Spawn();
        node.Add(new CircleCollider());
        // A collider on the same spot that outlives the load, so that a remembered overlap could
        // keep the node reachable.
        new Node("Survivor") { LocalPosition = node.Position, Components = [new CircleCollider()] }.Spawn().KeepAcrossScenes();
        // The waits from here on last 100 seconds, far beyond the test, so none lets go of the
        // node by running out.
        witness.StartRoutine(NoteAfter(Wait.Seconds(100), "routine"));
        witness.CallLater(100, node.Destroy);
        node.ScaleTo(2, 1).After(100);
        WorkFor(node).Forget(node);
        return new WeakReference(node);

        static async Task WorkFor(Node node)
        {
            await Tasks.Delay(100, node.DestroyToken);
            node.Active = false;
        }
    }
}
