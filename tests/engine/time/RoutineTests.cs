/*
 * Checks when routines and delayed calls go on, and what ends them. Each test starts them on a
 * common owner component, lets time pass with Step or Run, and reads the order of events from the
 * Diary. NoteAfter makes a small routine that waits and then writes its word. Sixty default steps
 * make one second, so moments can be tested to the frame.
 */
namespace Brakka.Engine.Tests;

public sealed class RoutineTests : DiaryFixture
{
    private readonly Component owner;

    public RoutineTests() => owner = SpawnOwner();

    [Fact]
    public void A_routine_runs_at_once_to_its_first_wait_and_on_the_moment_a_nested_one_ends()
    {
        IEnumerator<Wait> Outer()
        {
            Diary.Add("begun");
            yield return Wait.For(NoteAfter(Wait.Seconds(1), "inner"));
            Diary.Add("outer");
        }

        var routine = owner.StartRoutine(Outer());
        Expect("begun");
        Step(59);
        Expect("");
        Step();
        // Both come in the sixtieth step: the outer routine loses no frame when the nested one
        // ends.
        Expect("inner outer");
        Assert.True(routine.IsDone);
    }

    [Fact]
    public void Routines_that_share_a_wait_each_wait_all_of_it()
    {
        // One wait object serves two routines half a second apart. They end after 1 and 1.5
        // seconds, so progress cannot be kept in the shared object.
        var second = Wait.Seconds(1);
        owner.StartRoutine(NoteAfter(second, "first"));
        Run(0.5);
        owner.StartRoutine(NoteAfter(second, "second"));
        Run(0.5);
        Expect("first");
        Run(0.5);
        Expect("second");
    }

    [Fact]
    public void A_pause_holds_only_scaled_waits_and_calls()
    {
        Clock.Scale = 0;
        var scaled = owner.StartRoutine(NoteAfter(Wait.Seconds(0.5f), "scaled"));
        // Waits on another routine, and so is held by the pause although it has no time of its
        // own.
        owner.StartRoutine(NoteAfter(scaled, "follower"));
        owner.CallLater(0.25f, () => Diary.Add("call"));
        owner.StartRoutine(NoteAfter(Wait.RealSeconds(0.5f), "real"));
        owner.StartRoutine(NoteAfter(Wait.Until(() => Diary.Contains("real")), "until"));
        owner.StartRoutine(NoteAfter(Wait.NextFrame, "frame"));
        Run(1);
        Expect("frame real until");

        Clock.Scale = 2;
        // A quarter of a second at double speed is 0.5 scaled seconds, which covers the call at
        // 0.25 and the wait of 0.5.
        Run(0.25);
        Expect("call scaled follower");
    }

    /// <summary>
    /// Disabling the component stops neither kind. Deactivating the node ends routines but not
    /// calls, and waking it at once does not bring them back. However a routine ends, its finally
    /// block runs.
    /// </summary>
    [Theory]
    [InlineData("disable", "routine cleaned call")]
    [InlineData("deactivate", "cleaned call")]
    [InlineData("blink", "cleaned call")]
    [InlineData("stop", "cleaned call")]
    [InlineData("cancel", "routine cleaned")]
    [InlineData("destroy", "cleaned")]
    public void What_ends_routines_and_delayed_calls(string what, string survivors)
    {
        IEnumerator<Wait> Tidy()
        {
            try
            {
                // The wait is nested, so a missing "routine" also shows that ending the outer
                // routine ends the inner one.
                yield return Wait.For(NoteAfter(Wait.Seconds(0.5f), "routine"));
            }
            finally
            {
                Diary.Add("cleaned");
            }
        }

        owner.StartRoutine(Tidy());
        owner.CallLater(0.5f, () => Diary.Add("call"));
        Action act = what switch
        {
            "disable" => () => owner.Enabled = false,
            "deactivate" => () => owner.Node.Active = false,
            "blink" => () => (owner.Node.Active, owner.Node.Active) = (false, true),
            "stop" => owner.StopAllRoutines,
            "cancel" => owner.CancelCalls,
            _ => owner.Node.Destroy,
        };
        act();
        Run(1);

        Expect(survivors);
    }

    [Fact]
    public void A_routine_that_fails_or_cannot_start_is_logged_and_over()
    {
        var failing = owner.StartRoutine(NoteAfter(Wait.Until(() => throw new InvalidOperationException("Broken")), "failing"));
        owner.StartRoutine(NoteAfter(Wait.NextFrame, "other"));
        // The condition would throw again on each further check, so a single "Broken" in the log
        // shows that the routine was dropped after the first.
        Step(3);
        owner.Node.Active = false;
        // Starting on an inactive node logs an error instead of throwing, and gives back a routine
        // that is already done.
        var unstarted = owner.StartRoutine(NoteAfter(Wait.NextFrame, "unstarted"));
        Step();

        Expect("other");
        Assert.True(failing.IsDone && unstarted.IsDone);
        Assert.Equal(["Broken", "A routine cannot start on an inactive node."], Log.TakeErrors());
    }
}
