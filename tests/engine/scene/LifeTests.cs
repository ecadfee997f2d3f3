/*
 * Checks the order of a component's life calls: create, enable, start, update, late, disable and
 * destroy. Each Witness notes its calls in the list it is given, under its name if it has one, and
 * Expect compares them with the text. A Witness with a list of its own stays out of the Diary, and
 * its On table runs code inside a chosen call. Create and enable come directly from spawning or
 * waking, while start waits for the next step.
 */
namespace Brakka.Engine.Tests;

public sealed class LifeTests : DiaryFixture
{
    [Fact]
    public void A_tree_is_created_whole_before_any_of_it_is_enabled()
    {
        var child = new Node("B") { Components = [new Witness(Diary, "b")] };
        var tree = new Node("A") { Components = [new Witness(Diary, "a")], Children = [child] };
        // A tree that has been built but not spawned takes no part in a frame.
        Step();
        Expect("");

        tree.Spawn();
        Expect("a.create b.create a.enable b.enable");
        Step();
        Expect("a.start b.start a.update b.update a.late b.late");
    }

    [Fact]
    public void A_component_is_created_when_its_node_first_wakes_and_starts_only_once()
    {
        var holder = new Node("Holder") { Active = false }.Spawn();
        Spawn(new Witness(Diary), holder);
        Step();
        Expect("");

        // Waking and sleeping between two frames is enough for create, enable and disable, but
        // start has to wait for a frame that finds the component awake.
        holder.Active = true;
        holder.Active = false;
        Step();
        Expect("create enable disable");

        holder.Active = true;
        Step();
        holder.Active = false;
        Step();
        holder.Active = true;
        Step();
        Expect("enable start update late disable enable update late");
    }

    [Fact]
    public void A_disabled_component_is_created_and_destroyed_and_one_that_never_woke_is_neither()
    {
        var disabled = Spawn(new Witness(Diary, "disabled") { Enabled = false });
        var asleep = new Witness(Diary, "asleep");
        new Node("Asleep") { Active = false, Components = [asleep] }.Spawn(disabled.Node);
        // The disabled component lived on an active node, so it was created and is owed a destroy,
        // though no enable or disable. The one below an inactive node was not created, yet it
        // still stops being alive.
        disabled.Node.Destroy();
        Step();

        Expect("disabled.create disabled.destroy");
        Assert.False(asleep.IsAlive());
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_happens_once()
    {
        var parent = Spawn(new Witness(Diary, "parent"));
        var child = Spawn(new Witness(Diary, "child"), parent.Node);
        // Taken while the child lives, to see it cancelled afterwards.
        var token = child.DestroyToken;
        Step();
        Diary.Clear();

        parent.Node.Destroy();
        parent.Node.Destroy();
        child.Node.Destroy();
        Assert.True(child.IsAlive());
        Step(2);

        // The doomed nodes still get their whole frame. Then the entire tree is disabled before
        // any of it is destroyed, parents first.
        Expect("parent.update child.update parent.late child.late parent.disable child.disable parent.destroy child.destroy");
        Assert.False(child.IsAlive() || child.Node.IsAlive());
        Assert.True(token.IsCancellationRequested);
        Assert.Empty(Scenes.Roots);
    }

    [Fact]
    public void An_update_may_remove_and_add_others()
    {
        var first = Spawn(new Witness([]));
        var removed = Spawn(new Witness(Diary, "removed"));
        Step();
        Diary.Clear();

        first.On["update"] = self =>
        {
            // Switching itself off keeps this handler from running again in the second step, which
            // would add another node.
            self.Enabled = false;
            removed.Node.DestroyNow();
            Spawn(new Witness(Diary, "added"));
        };
        Step(2);

        // The removed component loses the update it was due in this frame. The added one starts
        // and gets its late call at once, but its first update comes a frame later.
        Expect("removed.disable removed.destroy added.create added.enable added.start added.late added.update added.late");
    }

    [Fact]
    public void A_component_that_switches_its_node_off_when_created_holds_back_the_rest()
    {
        var shy = new Witness(Diary, "shy") { On = { ["create"] = self => self.Node.Active = false } };
        new Node("Both") { Components = [shy, new Witness(Diary, "other")] }.Spawn();
        Step();
        Expect("shy.create");

        shy.Node.Active = true;
        // Waking resumes where creation stopped: shy is not created twice, and both are enabled
        // only after other exists.
        Expect("other.create shy.enable other.enable");
    }

    [Fact]
    public void A_clone_is_a_fresh_run_of_the_recipe()
    {
        var original = new Template(() => new Node("Car") { LocalScale = new(2), Components = [new Witness([])] }).Instantiate();
        // Changes the original after it was made. The clone comes out with scale 2 because the
        // recipe runs again instead of the node being copied.
        original.LocalScale = Vector3.Zero;
        var clone = original.Clone(null);

        Assert.Equal(new Vector3(2), clone.LocalScale);
        Assert.NotSame(original.Get<Witness>(), clone.Get<Witness>());
        Assert.True(clone.Clone(clone).ActiveInScene);
    }
}
