/*
 * Pins down what one step of the world does: the order of its stages, how time is capped and
 * scaled, and what happens on errors, loss of focus, interruption and closing. Most tests spawn a
 * Witness that writes its calls into the shared Diary, step the world and compare the text through
 * Expect. Expect also empties the diary, so a later check sees new entries alone; where the
 * entries of the setup do not matter, the test clears them itself.
 */
namespace Brakka.Engine.Tests;

public sealed class FrameTests : DiaryFixture
{
    [Fact]
    public void A_frame_runs_its_stages_in_order()
    {
        var button = new Button();
        button.Clicked += () => Diary.Add("click");
        new RectNode("Canvas") { Components = [new Canvas(), button] }.Spawn();
        this.Point(Screen.Size / 2, isDown: true);

        // Asked for back to front, so that the order of arrival cannot explain the outcome.
        var witness = Spawn(new Witness(Diary));
        // Destruction is asked for first and still comes last: the witness goes through its whole
        // frame before "disable destroy".
        witness.Node.Destroy();
        witness.Node.Add(new CircleCollider());
        Spawn(new CircleCollider());
        witness.Idle(0).OnComplete(() => Diary.Add("tween"));
        SynchronizationContext.Current!.Post(_ => Diary.Add("task"), null);
        witness.StartRoutine(NoteAfter(Wait.NextFrame, "routine"));
        witness.CallLater(0, () => Diary.Add("call"));
        // No Step is called in this test: letting go of the button runs the frame, and the click
        // is its first entry.
        this.Point(Screen.Size / 2, isDown: false);

        Expect("create enable click start contact update routine call task tween late disable destroy");
    }

    [Fact]
    public void A_failing_callback_is_logged_with_its_node_and_the_frame_goes_on()
    {
        // Has a diary of its own, so that the shared one shows just the healthy witness, whose
        // update and late calls must still come.
        var failing = new Witness([]) { On = { ["update"] = _ => throw new InvalidOperationException("Broken") } };
        new Node("Culprit") { Components = [failing] }.Spawn();
        Spawn(new Witness(Diary));
        Step();

        Expect("create enable start update late");
        var error = Assert.Single(Log.TakeEntries(LogLevel.Error));
        Assert.Equal("Broken", error.Message);
        Assert.Contains("Culprit", error.Context);
    }

    /// <summary>
    /// The cap is 0.1 seconds and comes before the scale: 3 seconds at scale 0.5 give 0.1 unscaled
    /// and 0.05 scaled, while Real keeps the full 3. Negative and NaN times count as zero.
    /// </summary>
    [Theory]
    [InlineData(0.05, 1, 0.05, 0.05, 0.05)]
    [InlineData(3, 1, 0.1, 0.1, 3)]
    [InlineData(3, 0.5, 0.05, 0.1, 3)]
    [InlineData(0.05, 0, 0, 0.05, 0.05)]
    [InlineData(-1, 1, 0, 0, 0)]
    [InlineData(double.NaN, 1, 0, 0, 0)]
    public void A_step_is_capped_and_then_scaled(double elapsed, float scale, double scaled, double unscaled, double real)
    {
        Clock.Scale = scale;
        World.Step(elapsed);

        Assert.Equal(scaled, Clock.Now, 6);
        Assert.Equal(scaled, Clock.Delta, 6);
        Assert.Equal(unscaled, Clock.UnscaledDelta, 6);
        Assert.Equal(real, Clock.Real, 6);
    }

    [Fact]
    public void In_the_background_clocks_sound_and_keys_stop()
    {
        Spawn(new Witness(Diary));
        World.Input.SetKey(Key.W, true);
        Step();
        Diary.Clear();

        World.SetFocus(false);
        // Repeating the same focus must not notify the listeners again, hence one "unfocused
        // paused" below.
        World.SetFocus(false);
        Run(1);
        Expect("unfocused paused");
        // Both clocks still show the single frame from before the focus was lost, and the key is
        // no longer held although nobody released it.
        Assert.Equal((Frame, Frame, true, false), (Clock.Now, Clock.Real, Outputs.IsPaused, Input.IsHeld(Key.W)));

        World.SetFocus(true);
        Step();
        Expect("focused resumed update late");
        Assert.False(Outputs.IsPaused);
    }

    [Fact]
    public void Sound_holds_still_behind_a_card_even_when_the_focus_comes_back_meanwhile()
    {
        var card = new Curtain(new Node("Card").Spawn());
        World.Interrupt(card);
        Step();
        Assert.True(Outputs.IsPaused);

        // The card and the background each hold the sound, so regaining the focus is not enough
        // while the card is up.
        World.SetFocus(false);
        World.SetFocus(true);
        Assert.True(Outputs.IsPaused);

        World.Resume(card);
        Assert.False(Outputs.IsPaused);
    }

    [Fact]
    public void Closing_goes_to_the_background_first_and_saves_last()
    {
        var storage = (MemoryPreferences)World.Platform.Preferences;
        // Writes the preference while being destroyed, so finding it in Saved proves that saving
        // comes after the last destroy call.
        Spawn(new Witness(Diary) { On = { ["destroy"] = _ => Prefs.SetInt("Last", 1) } }).Node.KeepAcrossScenes();
        Step();
        Diary.Clear();

        World.Dispose();

        Expect("unfocused paused disable destroy");
        Assert.Equal(1.0, storage.Saved["Last"]);
    }

    [Fact]
    public void The_same_seed_plays_the_same_and_a_new_world_starts_clean()
    {
        var runs = new WorldLocal<int>(0);

        List<Vector3> Play(int seed)
        {
            using var run = new TestWorld(setUp: platform => platform.Random = new Random(seed));
            // The counter is raised in every run and yet starts at 0 in the next, because its
            // value belongs to the world and not to the variable.
            Assert.Equal(0, runs.Value++);
            List<Node> wanderers = [.. Enumerable.Range(0, 50).Select(_ => new Node("Wanderer").Spawn())];
            wanderers.ForEach(Wander);
            run.Run(3);
            return wanderers.ConvertAll(node => node.Position);
        }

        // Each finished move draws the next target and duration, so any change in the order of
        // completion would shift the random numbers of all later moves.
        static void Wander(Node node) => node.MoveTo(Rng.InUnitSphere(), Rng.Range(0.1f, 0.5f)).OnComplete(() => Wander(node));

        Assert.Equal(Play(7), Play(7));
        Assert.NotEqual(Play(7), Play(8));
    }
}
