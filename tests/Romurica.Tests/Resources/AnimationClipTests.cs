/*
 * Checks which frame a clip picks for an elapsed time. The two frames last 100 and 300 ms, so a
 * loop is 400 ms long: 950 leaves 150, inside the second frame, while 400 starts again at the
 * first and a negative time gives the first.
 */
using Romurica.Resources;

namespace Romurica.Tests.Resources;

public class AnimationClipTests
{
    private static readonly AnimationFrame first = new(null, 100);
    private static readonly AnimationFrame second = new(null, 300);
    /// <summary>
    /// Must stay below the two frames, since static fields are initialised in textual order.
    /// </summary>
    private static readonly AnimationClip twoFrames = new([first, second], Loop: true);

    [Theory]
    [InlineData(0, 0)]
    [InlineData(99, 0)]
    [InlineData(100, 1)]
    [InlineData(399, 1)]
    [InlineData(400, 0)]
    [InlineData(950, 1)]
    [InlineData(-5, 0)]
    public void A_looping_clip_wraps_around(long elapsedMs, int expected)
    {
        Assert.Same(twoFrames.Frames[expected], twoFrames.FrameAt(elapsedMs));
    }

    [Fact]
    public void A_clip_that_does_not_loop_holds_its_last_frame_and_one_without_frames_shows_none()
    {
        var once = twoFrames with { Loop = false };

        Assert.Same(second, once.FrameAt(400));
        Assert.Same(second, once.FrameAt(10_000));
        Assert.Null(new AnimationClip([], Loop: true).FrameAt(0));
    }
}
