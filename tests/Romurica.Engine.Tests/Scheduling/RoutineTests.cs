/*
 * Checks how async routines on a FrameLoop end and where they resume: failures reach an awaiter or
 * the log, and continuations from other threads come back to the main thread. The test's own
 * thread acts as the main thread, and routines advance as it runs frames. Game delays depend on
 * the fake clock, which RunFrames moves by 100 ms before each frame. Tests with real worker
 * threads wait until the context reports a pending post before they run the frame that should
 * execute it.
 */
using Romurica.Engine.Diagnostics;
using Romurica.Engine.Scheduling;

namespace Romurica.Engine.Tests.Scheduling;

public class RoutineTests
{
    private readonly FakeClock clock = new();
    private readonly FrameLoop loop;

    public RoutineTests()
    {
        loop = new FrameLoop(clock);
    }

    /// <summary>
    /// The clock moves before the frame runs, so a 200 ms game delay is still pending after one
    /// call of the loop body and ends in the second frame.
    /// </summary>
    private void RunFrames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            clock.Advance(TimeSpan.FromMilliseconds(100));
            loop.RunFrame();
        }
    }

    /// <summary>
    /// The delay comes first so that the failure happens in a later frame, after the caller already
    /// holds the task.
    /// </summary>
    private static async Task FailLaterAsync(string message)
    {
        await Delay.GameAsync(200);
        throw new InvalidOperationException(message);
    }

    [Fact]
    public void A_failure_after_an_await_reaches_the_awaiter()
    {
        string? caught = null;
        var outer = loop.Start(async () =>
        {
            try
            {
                await FailLaterAsync("broken lid");
            }
            catch (InvalidOperationException exception)
            {
                caught = exception.Message;
            }
        });

        RunFrames(1);
        Assert.Null(caught);
        RunFrames(1);

        Assert.True(outer.IsCompletedSuccessfully);
        Assert.Equal("broken lid", caught);
    }

    [Fact]
    public void A_forgotten_routine_that_fails_is_logged()
    {
        using var logs = new LogCapture();
        var marker = Guid.NewGuid().ToString();
        // Invoke makes the loop current while FailLaterAsync runs up to its delay. The text
        // "opening" must turn up in the logged message.
        loop.Invoke(() => Routine.Forget(FailLaterAsync(marker), "opening"));

        RunFrames(1);
        Assert.Empty(logs.About(marker));
        RunFrames(1);

        var entry = Assert.Single(logs.About(marker));
        Assert.Equal(LogLevel.Error, entry.Level);
        Assert.Contains("opening", entry.Message, StringComparison.Ordinal);
        Assert.IsType<InvalidOperationException>(entry.Exception);
    }

    [Fact]
    public void A_routine_that_throws_before_its_first_await_is_logged()
    {
        using var logs = new LogCapture();
        var marker = Guid.NewGuid().ToString();

        // The exception leaves the delegate before there is a task to observe, and it is logged
        // during this call, with no frame run.
        Routine.Run(() => throw new InvalidOperationException(marker));

        Assert.Single(logs.About(marker));
    }

    [Fact]
    public void A_forgotten_routine_that_is_cancelled_or_succeeds_logs_nothing()
    {
        using var logs = new LogCapture();
        using var cancel = new CancellationTokenSource();
        var marker = Guid.NewGuid().ToString();
        loop.Invoke(() =>
        {
            // The marker is passed as the routine's name here, so an entry that mentions either
            // routine would be found. The first would need ten frames and ends by the cancel, the
            // second ends after 100 ms in the first frame.
            Routine.Forget(Delay.GameAsync(1000, cancel.Token), marker);
            Routine.Forget(Delay.GameAsync(100), marker);
        });
        cancel.Cancel();
        RunFrames(2);

        Assert.Empty(logs.About(marker));
    }

    [Fact]
    public void Switching_from_a_worker_thread_resumes_on_the_main_thread_in_the_next_frame()
    {
        var mainThread = Environment.CurrentManagedThreadId;
        // Running a frame first makes the expected frame number 2, which tells the next frame
        // apart from the loop's first.
        loop.RunFrame();
        var resumedOn = -1;
        var resumedInFrame = -1L;
        FrameLoop? seenLoop = null;
        Task? laterDelay = null;

        _ = Task.Run(async () =>
        {
            await MainThread.SwitchToAsync(loop);
            resumedOn = Environment.CurrentManagedThreadId;
            resumedInFrame = loop.FrameCount;
            seenLoop = FrameLoop.Current;
            // Starting a delay here shows that the loop is usable after the switch; laterDelay
            // stays null if the call throws.
            laterDelay = Delay.GameAsync(100);
        });

        // The worker posts its continuation as it awaits; wait for that post, not for time.
        Assert.True(SpinWait.SpinUntil(() => loop.Context.PendingCount > 0, TimeSpan.FromSeconds(10)));
        // The post alone must not run the continuation: nothing has resumed until RunFrame is
        // called.
        Assert.Equal(-1, resumedOn);
        loop.RunFrame();

        Assert.Equal(mainThread, resumedOn);
        Assert.Equal(2L, resumedInFrame);
        Assert.Same(loop, seenLoop);
        Assert.NotNull(laterDelay);
    }

    [Fact]
    public void Switching_while_already_on_the_main_thread_completes_at_once()
    {
        var completed = false;
        // A completed awaiter means that an await would carry on directly instead of queueing a
        // continuation for a later frame.
        loop.Invoke(() => completed = MainThread.SwitchToAsync().GetAwaiter().IsCompleted);

        Assert.True(completed);
    }

    [Fact]
    public void An_await_of_work_on_another_thread_resumes_on_the_main_thread()
    {
        var mainThread = Environment.CurrentManagedThreadId;
        var resumedOn = -1;
        // Holds the worker until Start has returned, so the awaited task is still unfinished at
        // the await. A finished task would let the routine continue at once without posting. The
        // ten-second limit keeps the worker from waiting forever.
        using var release = new ManualResetEventSlim();
        var routine = loop.Start(async () =>
        {
            await Task.Run(() => release.Wait(TimeSpan.FromSeconds(10)));
            resumedOn = Environment.CurrentManagedThreadId;
        });
        release.Set();

        // The worker posts the continuation when it finishes; wait for that post, not for time.
        Assert.True(SpinWait.SpinUntil(() => loop.Context.PendingCount > 0, TimeSpan.FromSeconds(10)));
        // The worker is done, but the routine is not until a frame runs the posted continuation.
        Assert.False(routine.IsCompleted);
        loop.RunFrame();

        Assert.True(routine.IsCompletedSuccessfully);
        Assert.Equal(mainThread, resumedOn);
    }
}
