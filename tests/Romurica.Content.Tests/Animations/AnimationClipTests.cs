using Romurica.Content.Animations;

namespace Romurica.Content.Tests.Animations;

public class AnimationClipTests
{
    private static readonly AnimationClip twoFrames = new(
        [new AnimationFrame("a", 100), new AnimationFrame("b", 300)],
        Loop: true);

    [Theory]
    [InlineData(0, "a")]
    [InlineData(99, "a")]
    [InlineData(100, "b")]
    [InlineData(399, "b")]
    [InlineData(400, "a")]
    [InlineData(950, "b")]
    [InlineData(-5, "a")]
    public void A_looping_clip_wraps_around(long elapsedMs, string expected)
    {
        Assert.Equal(expected, twoFrames.FrameAt(elapsedMs).PicturePath);
    }

    [Fact]
    public void A_clip_that_does_not_loop_holds_its_last_frame()
    {
        var once = twoFrames with { Loop = false };

        Assert.Equal("b", once.FrameAt(400).PicturePath);
        Assert.Equal("b", once.FrameAt(10_000).PicturePath);
    }

    [Fact]
    public void The_sleep_clip_loops_through_its_numbered_frames()
    {
        var clip = AnimationCatalog.Get("Animations/Sleep");

        Assert.NotNull(clip);
        Assert.True(clip.Loop);
        Assert.Equal(
            Enumerable.Range(0, SleepClip.FrameCount).Select(i => $"Animations/Sleep/{i}"),
            clip.Frames.Select(frame => frame.PicturePath));
        Assert.All(clip.Frames, frame => Assert.InRange(frame.DurationMs, 100, 2000));
    }

    [Fact]
    public void An_unknown_clip_is_missing_rather_than_an_error()
    {
        Assert.Null(AnimationCatalog.Get("Animations/Nothing"));
    }
}
