/*
 * Drives a FrameLoop by hand and checks phase order, resumption of awaiting routines, drawing on
 * demand, handling of failing steps and frame time. xUnit creates a new instance per test, so the
 * clock and loop are fresh each time, and frames pass only when a test calls RunFrame. The usual
 * path is to register steps or start a routine, run a known number of frames, then assert on a
 * local variable that the callbacks filled.
 */
using Romurica.Engine.Scheduling;

namespace Romurica.Engine.Tests.Scheduling;

public class FrameLoopTests
{
    private readonly FakeClock clock = new();
    private readonly FrameLoop loop;

    public FrameLoopTests()
    {
        loop = new FrameLoop(clock);
    }

    [Fact]
    public void A_frame_runs_its_steps_in_order()
    {
        var log = new List<string>();
        // Steps are registered in the reverse of the order they must run in, so the test cannot
        // pass on registration order alone.
        loop.AddStep(FramePhase.EndOfFrame, _ => log.Add("end"));
        loop.AddStep(FramePhase.LateUpdate, _ => log.Add("late"));
        loop.AddStep(FramePhase.Tweens, _ => log.Add("tweens"));
        loop.AddStep(FramePhase.Update, _ => log.Add("update"));
        loop.AddStep(FramePhase.Input, _ => log.Add("input"));
        loop.DrawHandler = _ => log.Add("draw");
        loop.Start(async () =>
        {
            // The routine waits for two different points of one frame: this await resumes after
            // the input step and before the update step, the later one after the end-of-frame
            // step.
            await Frames.NextAsync();
            log.Add("continuation");
            await Frames.EndOfFrameAsync();
            log.Add("after end of frame");
        });

        loop.RunFrame();

        Assert.Equal(
            ["input", "continuation", "update", "tweens", "late", "draw", "end", "after end of frame"],
            log);
    }

    [Fact]
    public void Drawing_is_skipped_until_a_redraw_is_requested()
    {
        var draws = 0;
        loop.DrawHandler = _ => draws++;

        loop.RunFrame();
        loop.RunFrame();
        loop.RequestRedraw();
        loop.RunFrame();

        // The first frame draws without a request, the second has none and is skipped, and the
        // third draws because of RequestRedraw, which makes two. Drawing also clears the request.
        Assert.Equal(2, draws);
        Assert.False(loop.RedrawRequested);
    }

    [Fact]
    public void Routines_waiting_for_the_same_frame_resume_in_the_order_they_waited()
    {
        var order = new List<int>();
        for (var i = 0; i < 5; i++)
        {
            // A for variable is shared by all closures made in the loop, so without this copy each
            // routine would add 5, the value of i after the loop.
            var id = i;
            loop.Start(async () =>
            {
                await Frames.WaitAsync(2);
                order.Add(id);
            });
        }

        loop.RunFrame();
        Assert.Empty(order);
        loop.RunFrame();

        Assert.Equal([0, 1, 2, 3, 4], order);
    }

    [Fact]
    public void A_routine_resumes_in_the_frame_it_waited_for()
    {
        var frames = new List<long>();
        loop.RunFrame();
        var routine = loop.Start(async () =>
        {
            await Frames.NextAsync();
            frames.Add(loop.FrameCount);
            await Frames.WaitAsync(3);
            frames.Add(loop.FrameCount);
            await Frames.WaitAsync(0);
            frames.Add(loop.FrameCount);
        });

        for (var i = 0; i < 6; i++)
        {
            loop.RunFrame();
        }

        Assert.True(routine.IsCompletedSuccessfully);
        // One frame has already run, so NextAsync resumes in frame 2 and WaitAsync(3) in frame 5.
        // WaitAsync(0) goes on within frame 5.
        Assert.Equal([2L, 5L, 5L], frames);
    }

    [Fact]
    public void A_routine_that_keeps_yielding_runs_once_per_frame()
    {
        var passes = 0;
        using var stop = new CancellationTokenSource();
        loop.Start(async () =>
        {
            while (!stop.IsCancellationRequested)
            {
                passes++;
                await Task.Yield();
            }
        });

        loop.RunFrame();
        loop.RunFrame();
        loop.RunFrame();
        stop.Cancel();
        loop.RunFrame();

        // Start itself runs the body up to its first yield, which is pass 1, and three frames add
        // passes 2 to 4. The fourth frame resumes the routine after the cancel, so it leaves the
        // loop without counting.
        Assert.Equal(4, passes);
    }

    [Fact]
    public void A_failing_step_is_logged_and_the_frame_goes_on()
    {
        using var logs = new LogCapture();
        // A unique text in the exception lets the test pick its own entry out of whatever else was
        // captured.
        var marker = Guid.NewGuid().ToString();
        var updated = false;
        loop.AddStep(FramePhase.Update, _ => throw new InvalidOperationException(marker));
        loop.AddStep(FramePhase.Update, _ => updated = true);

        loop.RunFrame();

        Assert.True(updated);
        Assert.Single(logs.About(marker));
    }

    [Fact]
    public void A_removed_step_no_longer_runs()
    {
        var runs = 0;
        var step = loop.AddStep(FramePhase.Update, _ => runs++);
        loop.RunFrame();
        step.Dispose();
        loop.RunFrame();

        Assert.Equal(1, runs);
    }

    [Fact]
    public void Frame_time_follows_the_clock()
    {
        clock.TimeScale = 0.5;
        clock.Advance(TimeSpan.FromMilliseconds(100));
        loop.RunFrame();
        clock.Advance(TimeSpan.FromMilliseconds(100));
        loop.RunFrame();

        Assert.Equal(2, loop.Time.Frame);
        // At a scale of 0.5 two advances of 100 ms give 200 ms of real time but 100 ms of game
        // time. The deltas cover the second frame alone: 50 ms scaled, 100 ms unscaled.
        Assert.Equal(TimeSpan.FromMilliseconds(100), loop.Time.GameTime);
        Assert.Equal(TimeSpan.FromMilliseconds(200), loop.Time.RealTime);
        Assert.Equal(TimeSpan.FromMilliseconds(50), loop.Time.DeltaTime);
        Assert.Equal(TimeSpan.FromMilliseconds(100), loop.Time.UnscaledDeltaTime);
        var seen = default(FrameTime);
        // Frames.Time names no loop, so it is read inside Invoke, where this loop is the current
        // one.
        loop.Invoke(() => seen = Frames.Time);
        Assert.Equal(loop.Time, seen);
    }

    [Fact]
    public void Awaiting_outside_any_loop_says_what_is_missing()
    {
        // The result is discarded, not awaited, so the exception has to come from the call itself.
        var error = Assert.Throws<InvalidOperationException>(() => { _ = Frames.NextAsync(); });
        Assert.Contains("No frame loop", error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void A_frame_cannot_be_started_inside_a_frame()
    {
        Exception? inner = null;
        // The exception is recorded inside the step, because the loop catches and logs what a step
        // throws and it would not reach the test.
        loop.AddStep(FramePhase.Update, _ => inner = Record.Exception(loop.RunFrame));
        loop.RunFrame();

        Assert.IsType<InvalidOperationException>(inner);
    }
}
