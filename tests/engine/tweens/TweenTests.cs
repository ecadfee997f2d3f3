/*
 * Covers the life of a tween: its delay, start, easing, callbacks, killing, sequences and the
 * clock that it follows. Tests start tweens on a spawned node, advance frames of a sixtieth of a
 * second, and read the node's position and the diary in which callbacks leave their notes. Many
 * expectations stand just before and just after a frame boundary, so durations and frame counts
 * have to be changed together.
 */
namespace Brakka.Engine.Tests;

public sealed class TweenTests : DiaryFixture
{
    private readonly Node node;

    public TweenTests() => node = new Node("Subject").Spawn();

    private float X => node.LocalPosition.X;

    [Fact]
    public void A_tween_reads_its_start_after_the_delay_eases_out_and_ends_exactly()
    {
        // The comparison in the callback is exact on purpose: adding the rounded distance to the
        // start could miss 10.1, so the end value itself has to be set before completion is
        // reported.
        var tween = node.LocalMoveXTo(10.1f, 1).After(0.5f)
            .OnStart(() => Diary.Add("start")).OnComplete(() => Diary.Add($"at:{X == 10.1f}"));
        Step(29);
        // Moved while the delay still runs, so the tween has to start from 2.1 and leave the 7
        // along Y alone.
        node.LocalPosition = new Vector3(2.1f, 7, 0);
        Expect("");

        Step(31);
        Expect("start");
        // Sixty frames are 1 s, half of it delay, so the tween is halfway. Without a chosen ease
        // the way is 0.75 done there: 2.1 + 8 * 0.75 = 8.1.
        Near.Equal(new Vector3(8.1f, 7, 0), node.LocalPosition);

        Step(30);
        Expect("at:True");
        Assert.False(tween.IsRunning);
    }

    [Theory]
    [InlineData(Ease.Linear, 0.25f)]
    [InlineData(Ease.OutQuad, 0.4375f)]
    [InlineData(Ease.InOutSine, 0.1464f)]
    [InlineData(Ease.OutSine, 0.3827f)]
    [InlineData(Ease.OutCubic, 0.5781f)]
    [InlineData(Ease.OutCirc, 0.6614f)]
    [InlineData(Ease.InQuart, 0.0039f)]
    [InlineData(Ease.InQuint, 0.001f)]
    [InlineData(Ease.InBack, -0.0641f)]
    [InlineData(Ease.OutBack, 0.8174f)]
    public void An_ease_shapes_the_way_and_meets_both_ends(Ease ease, float afterAQuarter)
    {
        node.LocalMoveXTo(1, 1).Eased(ease);
        Run(0.25);

        Assert.Equal(afterAQuarter, X, 1e-4f);
        Near.Equal(new Vector2(0, 1), new Vector2(ease.At(0), ease.At(1)));
    }

    [Fact]
    public void A_curve_may_overshoot()
    {
        // Halfway the curve gives 1.5, which is not clamped: 1.5 * 10 = 15.
        node.LocalMoveXTo(10, 1).Eased(Curve.Linear((0, 0), (0.5f, 1.5f), (1, 1)));
        Run(0.5);
        Assert.Equal(15, X, 1e-3f);
    }

    /// <summary>
    /// Without a delay the jump comes in the first frame, and 0.05 s are three frames. The position
    /// is still 0 one frame earlier, and the extra frame at the end shows that the callbacks run
    /// once.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(0.05f, 3)]
    public void A_tween_of_no_length_jumps_when_its_delay_ends(float delay, int frames)
    {
        node.LocalMoveXTo(4, 0).After(delay).OnUpdate(() => Diary.Add("update")).OnComplete(() => Diary.Add("complete"));
        Step(frames - 1);
        Assert.Equal(0, X);
        Step();
        Assert.Equal(4, X);
        Step();
        Expect("update complete");
    }

    [Fact]
    public void It_goes_on_while_inactive_and_in_a_pause_only_when_unscaled()
    {
        node.Active = false;
        Clock.Scale = 0;
        node.LocalMoveXTo(1, 0.5f);
        // The delay and the move need 0.75 s of unscaled time, so they are over within the first
        // second, while the scaled move along X has not begun to advance.
        node.LocalMoveYTo(1, 0.5f).After(0.25f).Unscaled();
        Run(1);
        Assert.Equal(Vector3.UnitY, node.LocalPosition);

        Clock.Scale = 1;
        Run(0.5);
        Assert.Equal(1, X);
    }

    [Fact]
    public void Killing_stops_only_what_was_asked_and_completes_nothing()
    {
        var other = new Node("Other").Spawn();
        Tween Make(SceneObject target, string name) => target.Idle(1).OnComplete(() => Diary.Add(name));
        node.LocalMoveXTo(1, 1).Eased(Ease.Linear);
        Make(node, "a");
        Make(other, "b");
        var middle = Make(other, "c");
        Make(other, "d");
        // The target is the component and not its node, so killing the node's tweens leaves this
        // one running.
        Make(node.Add(new Witness([])), "component");
        Run(0.5);

        node.KillTweens();
        // Takes one tween out from between two others of the same target, which both have to
        // complete.
        middle.Kill();
        Run(1);

        Assert.Equal(0.5f, X, 1e-3f);
        Expect("b d component");
    }

    [Fact]
    public void It_dies_with_its_target_also_as_a_step_of_a_sequence()
    {
        var doomed = new Node("Doomed").Spawn();
        doomed.ScaleTo(2, 1).OnComplete(() => Diary.Add("own"));
        // The sequence belongs to a node that lives on, so the step has to notice by itself that
        // its own target is gone.
        node.InSequence(doomed.ScaleTo(3, 1).OnComplete(() => Diary.Add("step")));
        doomed.DestroyNow();
        doomed.ScaleTo(4, 1).OnComplete(() => Diary.Add("posthumous"));
        Run(2);

        Expect("");
        Assert.Equal(Vector3.One, doomed.LocalScale);
    }

    [Fact]
    public void Callbacks_may_kill_chain_and_fail()
    {
        var (first, second) = (new Node("First").Spawn(), new Node("Second").Spawn());
        // The tween kills itself from its own start callback. Having no length, it would otherwise
        // set the scale and complete in that same frame.
        first.ScaleTo(2, 0).OnStart(first.KillTweens).OnComplete(() => Diary.Add("killed"));
        // It would update in every frame of the 0.75 s, yet a single error is expected.
        second.Idle(1).OnUpdate(() => throw new InvalidOperationException("Broken"));
        // Completes at 0.5 s and starts another tween from within the callback, which is halfway
        // at 0.75 s.
        node.Idle(0.5f).OnComplete(() => node.LocalMoveXTo(1, 0.5f).Eased(Ease.Linear));
        Run(0.75);

        Expect("");
        Assert.Equal(Vector3.One, first.LocalScale);
        Assert.Equal(["Broken"], Log.TakeErrors());
        Assert.Equal(0.5f, X, 1e-3f);
    }

    [Fact]
    public void A_sequence_carries_spare_time_from_step_to_step_on_its_own_clock()
    {
        Clock.Scale = 0;
        // After two steps of 0.1 s the first move has used 0.15 s, and the spare 0.05 s go to the
        // second: a quarter of its 0.2 s, so 10 - 2.5 = 7.5. Only the sequence is set to unscaled,
        // and its steps have to follow it although the clock stands.
        node.InSequence(
            node.LocalMoveXTo(10, 0.15f).OnComplete(() => Diary.Add("first")),
            node.LocalMoveXTo(0, 0.2f).Eased(Ease.Linear)).Unscaled().OnComplete(() => Diary.Add("all"));
        Step(2, seconds: 0.1);
        Expect("first");
        Assert.Equal(7.5f, X, 1e-3f);

        Step(2, seconds: 0.1);
        Expect("all");
        Assert.Equal(0, X);
    }

    [Fact]
    public void Running_tweens_allocate_nothing()
    {
        node.MoveAlong([Vector3.Zero, Vector3.One, Vector3.UnitX], 10);
        node.LocalRotateTo(new Vector3(0, 0, 90), 10).OnUpdate(() => { });
        // The first step lasts 0.5 s, so the change to the punch falls within the 120 measured
        // frames.
        node.InSequence(node.ScaleTo(2, 0.5f), node.PunchScale(Vector3.One, 10, 3, 1));
        Spawn(new WaypointPath { Waypoints = [Vector3.Zero, Vector3.UnitX, Vector3.UnitY] }).Restart();

        Assert.Equal(0, this.AllocatedOver(frames: 120));
    }
}
