using Romurica.Engine.Diagnostics;

namespace Romurica.Engine.Tests.Diagnostics;

public sealed class FrameGapsTests
{
    private static TimeSpan Ms(double ms) => TimeSpan.FromMilliseconds(ms);

    [Fact]
    public void A_stretch_sums_up_its_gaps_from_the_tick_after_it_begins_to_the_one_after_it_ends()
    {
        var log = new List<string>();
        var gaps = new FrameGaps(log.Add);
        gaps.Tick(Ms(0));
        gaps.Tick(Ms(300));
        gaps.Begin("the load");
        // The rest of the tick that began it (building the page the load runs behind) is not the load's.
        foreach (var at in new[] { 420, 437, 497, 514 })
        {
            gaps.Tick(Ms(at));
        }
        gaps.End();
        // Counting starts at the tick at 420, so the 120 ms since 300 are left out. The gaps are
        // 17, 60, 17 and, after End, 100 ms: 194 ms in all, two of them over 50.
        Assert.Empty(log);
        // The work done as the stretch ends (a collection, say) delays the next tick: it counts.
        gaps.Tick(Ms(614));
        gaps.Tick(Ms(631));

        Assert.Equal(["Frames during the load: 4 frames in 0.19 s, longest gap 100 ms, 2 gaps over 50 ms."], log);
    }

    [Fact]
    public void Each_gap_between_new_frames_while_something_moves_gets_a_line_and_none_is_written_without_the_length()
    {
        var log = new List<string>();
        var gaps = new FrameGaps(log.Add);
        foreach (var at in new[] { 0, 17, 60 })
        {
            gaps.Shown(Ms(at));
        }
        Assert.Empty(log);

        gaps.ReportOver = Ms(20);
        // A frame held on screen while the loop ticks on counts from the new frame before it.
        foreach (var at in new[] { 77, 140, 157 })
        {
            gaps.Shown(Ms(at));
        }
        // A still page between two moving stretches is no gap.
        gaps.Still();
        gaps.Shown(Ms(900));
        gaps.Shown(Ms(917));

        Assert.Single(log);
        Assert.StartsWith("Frames: 63 ms between two presented frames that differ (", log[0]);
    }

    [Fact]
    public void A_second_begin_while_a_stretch_runs_keeps_the_first_and_an_end_without_one_says_nothing()
    {
        var log = new List<string>();
        var gaps = new FrameGaps(log.Add);
        gaps.End();
        gaps.Tick(Ms(0));
        gaps.Begin("the first");
        gaps.Tick(Ms(80));
        gaps.Begin("the second");
        gaps.Tick(Ms(160));
        gaps.End();
        // Counted from the tick at 80, the gaps are 80 and 17 ms, which is 97 ms, written as 0.10
        // s.
        gaps.Tick(Ms(177));

        Assert.Equal(["Frames during the first: 2 frames in 0.10 s, longest gap 80 ms, 1 gaps over 50 ms."], log);
    }
}
