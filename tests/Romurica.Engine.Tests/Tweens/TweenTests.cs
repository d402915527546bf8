/*
 * Checks tweens by driving a test UI host by hand and reading the node's opacity, position or
 * scale between frames. RunFrame moves one frame of 1/60 second and Advance runs the frames that
 * fit a time span, so the expected values follow from simple division. The tests cover timing,
 * awaiting, killing, destroyed nodes, shakes and sequences. The last ones call the easing
 * functions directly, without a host.
 */
using System.Numerics;
using Romurica.Engine.Nodes;
using Romurica.Engine.Scheduling;
using Romurica.Engine.Tests.Nodes;
using Romurica.Engine.Tweens;

namespace Romurica.Engine.Tests.Tweens;

public class TweenTests
{
    /// <summary>
    /// xUnit creates the class anew for each test, so each starts with its own host, clock and
    /// tweens.
    /// </summary>
    private readonly UiFixture ui = new();

    /// <summary>
    /// Every call places a new node, so two groups in one test fade independently.
    /// </summary>
    private Group MakeGroup(float alpha)
    {
        var node = UiFixture.Place(new RectNode("Cover"), ui.Canvas, 0, 0, 100, 100);
        return node.AddBehaviour(new Group { Alpha = alpha });
    }

    [Fact]
    public void A_fade_moves_the_opacity_linearly_frame_by_frame_and_ends_exactly()
    {
        var group = MakeGroup(0);
        var fade = Tween.Fade(group, 1, 0.1f);
        var seen = new List<float>();

        // Six frames of 1/60 second make up the 0.1 second fade, so each adds a sixth.
        for (var i = 0; i < 6; i++)
        {
            ui.Host.RunFrame();
            seen.Add(group.Alpha);
        }

        // The steps between may carry float rounding, but the last value must be exactly 1.
        Assert.Equal([1 / 6f, 2 / 6f, 3 / 6f, 4 / 6f, 5 / 6f], seen.Take(5), new Tolerance(1e-4f));
        Assert.Equal(1f, seen[5]);
        Assert.True(fade.IsComplete);
        Assert.True(fade.Completion.IsCompletedSuccessfully);
    }

    [Fact]
    public void A_tween_made_inside_a_frame_starts_counting_from_the_next_one()
    {
        var group = MakeGroup(1);
        Tween? fade = null;
        ui.Host.Start(async () =>
        {
            await Frames.NextAsync();
            fade = Tween.Fade(group, 0, 0.5f);
        });

        // This frame resumes the routine, which only then makes the tween, so the opacity has not
        // moved yet.
        ui.Host.RunFrame();
        Assert.Equal(1f, group.Alpha);
        ui.Host.RunFrame();

        // One frame of 1/60 second is 1/30 of the half-second fade.
        Assert.Equal(1 - (1 / 30f), group.Alpha, 4);
        Assert.True(fade!.IsPlaying);
    }

    [Fact]
    public void A_zero_duration_tween_sets_its_end_value_and_completes_at_once()
    {
        var node = UiFixture.Place(new RectNode("Box"), ui.Canvas, 0, 0, 100, 100);

        var move = Tween.Move(node, new Vector2(30, 40), 0);

        // No frame has run, so both the end value and the completion come from the Move call
        // itself.
        Assert.True(move.Completion.IsCompletedSuccessfully);
        Assert.Equal(new Vector2(30, 40), node.AnchoredPosition);
    }

    [Fact]
    public void Game_time_tweens_follow_the_time_scale_and_unscaled_ones_ignore_it()
    {
        var scaled = MakeGroup(0);
        var unscaled = MakeGroup(0);
        // With a scale of 0 game time stands still, so only the unscaled fade can progress.
        ui.Host.Clock.TimeScale = 0;
        Tween.Fade(scaled, 1, 0.5f);
        Tween.Fade(unscaled, 1, 0.5f).SetUnscaledTime();

        ui.Host.Advance(TimeSpan.FromSeconds(0.5));

        Assert.Equal(0f, scaled.Alpha);
        Assert.Equal(1f, unscaled.Alpha);
    }

    [Fact]
    public void Awaiting_a_tween_resumes_the_routine_in_the_frame_it_ends()
    {
        var node = UiFixture.Place(new RectNode("Box"), ui.Canvas, 0, 0, 100, 100);
        long endedInFrame = 0;
        var routine = ui.Host.Start(async () =>
        {
            await Tween.Scale(node, new Vector2(2, 2), 0.1f).SetEase(Ease.OutCubic);
            endedInFrame = ui.Host.Loop.FrameCount;
        });

        ui.Host.Advance(TimeSpan.FromSeconds(0.2));

        Assert.True(routine.IsCompletedSuccessfully);
        // 0.1 seconds is six frames. Advance runs about twelve, so 6 shows that the routine
        // resumed in the ending frame and not a frame later.
        Assert.Equal(6, endedInFrame);
        Assert.Equal(new Vector2(2, 2), node.Scale);
    }

    [Fact]
    public void A_killed_tween_stops_where_it_stood_or_jumps_to_its_end_and_its_awaiters_go_on()
    {
        var stopped = MakeGroup(0);
        var completed = MakeGroup(0);
        var first = Tween.Fade(stopped, 1, 1);
        var second = Tween.Fade(completed, 1, 1);
        ui.Host.Advance(TimeSpan.FromSeconds(0.25));

        first.Kill();
        second.Kill(complete: true);
        // Without the kill, this second quarter would carry the first fade from 0.25 to 0.5.
        ui.Host.Advance(TimeSpan.FromSeconds(0.25));

        Assert.Equal(0.25f, stopped.Alpha, 3);
        Assert.Equal(1f, completed.Alpha);
        Assert.True(first.IsKilled);
        // A kill completes the task normally instead of cancelling it, so awaiting code continues
        // without an exception.
        Assert.True(first.Completion.IsCompletedSuccessfully);
    }

    [Fact]
    public void A_tween_on_a_destroyed_node_stops_by_itself()
    {
        var node = UiFixture.Place(new RectNode("Box"), ui.Canvas, 0, 0, 100, 100);
        var move = Tween.Move(node, new Vector2(100, 0), 1);
        ui.Host.RunFrame();

        Node.DestroyNow(node);
        // The tween notices the destroyed node when the next frame updates it, and then leaves the
        // list of playing tweens.
        ui.Host.RunFrame();

        Assert.True(move.IsKilled);
        Assert.Equal(0, ui.Host.Runtime.Tweens.PlayingCount);
    }

    [Fact]
    public void A_shake_swings_both_ways_and_returns_exactly_to_where_it_was()
    {
        var node = UiFixture.Place(new RectNode("Content"), ui.Canvas, 20, 30, 100, 100);
        var start = node.AnchoredPosition;
        var xs = new List<float>();
        var shake = Tween.Shake(node, 0.5f, new Vector2(48, 0), vibrato: 5);

        // Thirty frames cover the whole half second. Offsets are taken from the start position, so
        // they can be compared with the strength of 48.
        for (var i = 0; i < 30; i++)
        {
            ui.Host.RunFrame();
            xs.Add(node.AnchoredPosition.X - start.X);
        }

        Assert.True(shake.IsComplete);
        Assert.Equal(start, node.AnchoredPosition);
        Assert.Contains(xs, x => x > 10);
        Assert.Contains(xs, x => x < -10);
        Assert.All(xs, x => Assert.InRange(x, -48f, 48f));
    }

    [Fact]
    public void A_sequence_runs_appended_steps_in_turn_and_joined_ones_together()
    {
        var image = UiFixture.Place(new ImageNode("TapEffect"), ui.Canvas, 0, 0, 100, 100);
        image.Scale = new Vector2(0.01f);
        image.Color = image.Color.WithAlpha(0);
        // The joined fade shares the first 0.1 seconds with the scaling and the last fade follows,
        // so the length is 0.2, not 0.3.
        var sequence = Tween.Sequence()
            .Append(Tween.Scale(image, Vector2.One, 0.1f).SetEase(Ease.OutCubic))
            .Join(Tween.Fade(image, 1, 0.1f))
            .Append(Tween.Fade(image, 0, 0.1f));
        sequence.SetUnscaledTime();
        Assert.Equal(0.2f, sequence.Duration, 5);

        ui.Host.Advance(TimeSpan.FromSeconds(0.1));
        Assert.Equal(Vector2.One, image.Scale);
        Assert.Equal(1f, image.Color.A, 4);

        ui.Host.Advance(TimeSpan.FromSeconds(0.05));
        // At 0.15 seconds the last fade is half done. Reaching 0.5 means that it started from 1,
        // the opacity when its turn came, and not from the 0 at the time it was made.
        Assert.Equal(0.5f, image.Color.A, 2);

        ui.Host.Advance(TimeSpan.FromSeconds(0.05));
        Assert.Equal(0f, image.Color.A);
        Assert.True(sequence.IsComplete);
    }

    [Theory]
    [InlineData(Ease.Linear)]
    [InlineData(Ease.InQuad)]
    [InlineData(Ease.OutQuad)]
    [InlineData(Ease.InOutQuad)]
    [InlineData(Ease.InCubic)]
    [InlineData(Ease.OutCubic)]
    [InlineData(Ease.InOutCubic)]
    [InlineData(Ease.InSine)]
    [InlineData(Ease.OutSine)]
    [InlineData(Ease.InOutSine)]
    [InlineData(Ease.OutBack)]
    public void Every_ease_starts_at_zero_ends_at_one_and_clamps_outside(Ease ease)
    {
        Assert.Equal(0f, Easing.Evaluate(ease, 0), 5);
        Assert.Equal(1f, Easing.Evaluate(ease, 1), 5);
        // Progress outside 0 to 1 counts as the nearest end: 3 gives 1 and -1 gives 0.
        Assert.Equal(1f, Easing.Evaluate(ease, 3), 5);
        Assert.Equal(0f, Easing.Evaluate(ease, -1), 5);
    }

    /// <summary>
    /// OutCubic gives 1 - 0.5³ = 0.875, InQuad 0.5² = 0.25, and the first half of InOutCubic 4 ×
    /// 0.25³ = 0.0625.
    /// </summary>
    [Theory]
    [InlineData(Ease.OutCubic, 0.5f, 0.875f)]
    [InlineData(Ease.InQuad, 0.5f, 0.25f)]
    [InlineData(Ease.InOutCubic, 0.25f, 0.0625f)]
    public void Eases_bend_progress_as_their_curves_say(Ease ease, float t, float expected)
    {
        Assert.Equal(expected, Easing.Evaluate(ease, t), 5);
    }

    private sealed class Tolerance(float epsilon) : IEqualityComparer<float>
    {
        public bool Equals(float x, float y) => Math.Abs(x - y) < epsilon;

        /// <summary>
        /// Near-equal floats have no matching hash of their own, so a constant keeps the rule that
        /// equal values share one.
        /// </summary>
        public int GetHashCode(float obj) => 0;
    }
}
