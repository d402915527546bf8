/*
 * Checks the synchronization context that a FrameLoop offers: blocking sends from a worker, posted
 * callbacks, and installing and restoring the context around a frame. The test's own thread plays
 * the main thread, and queued callbacks run there when it calls RunFrame.
 */
using Romurica.Engine.Scheduling;

namespace Romurica.Engine.Tests.Scheduling;

public class MainThreadContextTests
{
    private readonly FrameLoop loop = new(new FakeClock());

    [Fact]
    public void Sending_from_a_worker_waits_for_the_main_thread_to_run_it_and_passes_failures_back()
    {
        var ranOn = -1;
        Exception? failure = null;
        var worker = new Thread(() =>
        {
            loop.Context.Send(_ => ranOn = Environment.CurrentManagedThreadId, null);
            // The exception is caught on the worker, since an unhandled one on a plain thread
            // would end the test process. Send wraps the callback's exception as InnerException.
            failure = Record.Exception(() => loop.Context.Send(_ => throw new InvalidOperationException("sent"), null));
        });
        worker.Start();

        // Send blocks the worker until its callback has run, so the second send is queued only
        // after the first frame, and two frames are needed.
        for (var i = 0; i < 2; i++)
        {
            Assert.True(SpinWait.SpinUntil(() => loop.Context.PendingCount > 0, TimeSpan.FromSeconds(10)));
            loop.RunFrame();
        }
        Assert.True(worker.Join(TimeSpan.FromSeconds(10)));

        Assert.Equal(Environment.CurrentManagedThreadId, ranOn);
        Assert.Equal("sent", Assert.IsType<InvalidOperationException>(failure).InnerException!.Message);
    }

    [Fact]
    public void A_failing_posted_callback_is_logged_and_the_next_one_still_runs()
    {
        using var logs = new LogCapture();
        var ran = false;
        loop.Context.Post(_ => throw new InvalidOperationException("posted 4c2d"), null);
        loop.Context.Post(_ => ran = true, null);

        loop.RunFrame();

        Assert.True(ran);
        Assert.Single(logs.About("posted 4c2d"));
    }

    [Fact]
    public void Outside_a_frame_the_thread_gets_its_own_context_back()
    {
        var before = SynchronizationContext.Current;
        SynchronizationContext? during = null;
        loop.AddStep(FramePhase.Update, _ => during = SynchronizationContext.Current);

        loop.RunFrame();

        Assert.Same(loop.Context, during);
        Assert.Same(before, SynchronizationContext.Current);
        Assert.Null(FrameLoop.Current);
    }
}
