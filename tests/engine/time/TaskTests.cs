/*
 * Checks in which frame, and on which thread, awaited work goes on when the engine's frames drive
 * it. A test writes its work as a local async method, starts it without awaiting it, and then
 * steps frames by hand, so that a continuation can be pinned to one frame. Notes in the diary give
 * the order, and an Expect covers only what was noted since the one before.
 */
namespace Brakka.Engine.Tests;

public sealed class TaskTests : DiaryFixture
{
    [Fact]
    public void A_task_goes_on_in_the_frame_in_which_its_delay_or_routine_ends()
    {
        var owner = SpawnOwner();
        async Task Work()
        {
            Diary.Add("begun");
            await Tasks.Delay(0.5f);
            Diary.Add("delayed");
            await owner.StartRoutine(NoteAfter(Wait.NextFrame, "routine")).AsTask();
            Diary.Add("done");
        }

        Begin(Work);
        // A frame is a sixtieth of a second, so 29 frames make 0.483 s, just short of the delay,
        // and the thirtieth ends it.
        Step(29);
        Expect("begun");
        Step();
        Expect("delayed");
        Step();
        Expect("routine done");
    }

    [Fact]
    public void What_another_thread_finishes_goes_on_in_the_next_frame_on_the_main_thread()
    {
        var outside = new TaskCompletionSource();
        int? continuedOn = null;
        async Task Work()
        {
            await outside.Task;
            continuedOn = Environment.CurrentManagedThreadId;
        }

        Begin(Work);
        var worker = new Thread(outside.SetResult);
        worker.Start();
        worker.Join();
        // The join guarantees that the result is already set here, so null proves that the
        // continuation did not run on the worker's thread.
        Assert.Null(continuedOn);

        Step();
        Assert.Equal(Environment.CurrentManagedThreadId, continuedOn);
    }

    [Fact]
    public void A_task_that_keeps_yielding_gets_one_turn_a_frame()
    {
        async Task Work()
        {
            for (int i = 0; i < 5; i++)
            {
                await Task.Yield();
                Diary.Add("turn");
            }
        }

        Begin(Work);
        Step(2);
        Expect("turn turn");
    }

    [Fact]
    public void A_forgotten_failure_is_logged_but_a_cancellation_is_not()
    {
        static async Task Fail(string message, CancellationToken cancel)
        {
            await Tasks.Delay(0.5f, cancel);
            throw new InvalidOperationException(message);
        }

        var owner = SpawnOwner();
        Step();
        Fail("Unwatched", CancellationToken.None).Forget();
        var cancelled = Fail("Outlived its owner", owner.DestroyToken);
        cancelled.Forget();
        owner.Node.Destroy();
        // The owner is gone before the 0.5 s are over, so the second task ends inside its delay
        // and never reaches the throw.
        Run(1);

        Assert.True(cancelled.IsCanceled);
        Assert.Equal(["Unwatched"], Log.TakeErrors());
    }

    private void Begin(Func<Task> work)
    {
        Step();
        work().Forget();
    }
}
