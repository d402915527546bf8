using Romurica.Engine.Scheduling;

namespace Romurica.Engine.Tests.Scheduling;

public class DelayTests
{
    private readonly FakeClock clock = new();
    private readonly FrameLoop loop;

    public DelayTests()
    {
        loop = new FrameLoop(clock);
    }

    /// <summary>Runs 100 ms frames and returns the real time of the frame in which the task ended.</summary>
    private int RealMillisecondsUntil(Task task, int maxFrames = 100)
    {
        for (var i = 0; i < maxFrames && !task.IsCompleted; i++)
        {
            clock.Advance(TimeSpan.FromMilliseconds(100));
            loop.RunFrame();
        }
        Assert.True(task.IsCompletedSuccessfully, "the wait did not end");
        return (int)loop.Time.RealTime.TotalMilliseconds;
    }

    [Theory]
    [InlineData(false, 1.0, 500, 500)]
    [InlineData(false, 1.0, 450, 500)]
    [InlineData(false, 0.5, 500, 1000)]
    [InlineData(false, 2.0, 500, 300)]
    [InlineData(true, 0.5, 500, 500)]
    [InlineData(true, 0.0, 500, 500)]
    public void A_delay_ends_on_the_first_frame_at_or_after_its_time(bool real, double scale, int delay, int endsAt)
    {
        clock.TimeScale = scale;
        var task = loop.Start(() => real ? Delay.RealAsync(delay) : Delay.GameAsync(delay));

        Assert.Equal(endsAt, RealMillisecondsUntil(task));
    }

    [Fact]
    public void A_game_delay_does_not_end_before_its_time()
    {
        var task = loop.Start(() => Delay.GameAsync(500));
        for (var i = 0; i < 4; i++)
        {
            clock.Advance(TimeSpan.FromMilliseconds(100));
            loop.RunFrame();
        }
        Assert.False(task.IsCompleted);

        clock.Advance(TimeSpan.FromMilliseconds(100));
        loop.RunFrame();
        Assert.True(task.IsCompletedSuccessfully);
    }

    [Fact]
    public void Game_delays_stand_still_while_time_is_paused()
    {
        clock.TimeScale = 0;
        var task = loop.Start(() => Delay.GameAsync(100));
        for (var i = 0; i < 20; i++)
        {
            clock.Advance(TimeSpan.FromMilliseconds(100));
            loop.RunFrame();
        }
        Assert.False(task.IsCompleted);

        clock.TimeScale = 1;
        Assert.Equal(2100, RealMillisecondsUntil(task));
    }

    [Fact]
    public void A_delay_is_measured_from_the_frame_it_was_started_in()
    {
        clock.Advance(TimeSpan.FromMilliseconds(1000));
        loop.RunFrame();
        var task = loop.Start(async () =>
        {
            await Delay.GameAsync(200);
            await Delay.GameAsync(200);
        });

        Assert.Equal(1400, RealMillisecondsUntil(task));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-5)]
    public void A_delay_of_nothing_completes_at_once(int milliseconds)
    {
        var task = loop.Start(() => Delay.GameAsync(milliseconds));

        Assert.True(task.IsCompletedSuccessfully);
    }

    [Fact]
    public void Delays_ending_in_the_same_frame_resume_in_order_of_their_end_time()
    {
        var order = new List<string>();
        loop.Start(async () =>
        {
            await Delay.GameAsync(90);
            order.Add("90");
        });
        loop.Start(async () =>
        {
            await Delay.GameAsync(30);
            order.Add("30");
        });
        loop.Start(async () =>
        {
            await Delay.GameAsync(60);
            order.Add("60");
        });

        clock.Advance(TimeSpan.FromMilliseconds(100));
        loop.RunFrame();

        Assert.Equal(["30", "60", "90"], order);
    }

    [Fact]
    public void A_cancelled_delay_ends_as_cancelled()
    {
        using var cancel = new CancellationTokenSource();
        var task = loop.Start(() => Delay.GameAsync(1000, cancel.Token));
        loop.RunFrame();
        cancel.Cancel();

        Assert.True(task.IsCanceled);
    }
}
