/*
 * Checks the sleep and ending clips as the catalog returns them by path. The ending's pictures are
 * also rendered, to prove that they change and not only their names. The tests share no state and
 * can run in any order.
 */
using Romurica.Content.Animations;

namespace Romurica.Content.Tests.Animations;

public class AnimationClipTests
{
    [Fact]
    public void The_sleep_clip_loops_through_its_numbered_frames()
    {
        var clip = AnimationCatalog.Get("Animations/Sleep");

        Assert.NotNull(clip);
        Assert.True(clip.Loop);
        // Order counts as well as content: frame i must be picture i, starting from 0.
        Assert.Equal(
            Enumerable.Range(0, SleepClip.FrameCount).Select(i => $"Animations/Sleep/{i}"),
            clip.Frames.Select(frame => frame.PicturePath));
        Assert.All(clip.Frames, frame => Assert.InRange(frame.DurationMs, 100, 2000));
    }

    [Fact]
    public void The_ending_clip_plays_once_through_pictures_of_its_own_and_lasts_until_the_fade()
    {
        var clip = AnimationCatalog.Get("Animations/Ending");

        Assert.NotNull(clip);
        Assert.False(clip.Loop);
        Assert.All(clip.Frames, frame => Assert.True(PictureCatalog.Contains(frame.PicturePath), frame.PicturePath));
        // The ending sequence shows it for 2.3 s before the page fades to white.
        Assert.InRange(clip.TotalDurationMs, 2300, 3000);
        // A path used twice would make the distinct count smaller than the frame count.
        Assert.Equal(clip.Frames.Count, clip.Frames.Select(frame => frame.PicturePath).Distinct().Count());
    }

    [Fact]
    public void Every_ending_frame_moves_on_from_the_one_before()
    {
        var frames = Enumerable.Range(0, EndingClip.FrameCount)
            .Select(i => PictureCatalog.Render(EndingClip.FramePath(i), 96, 96)!.Rgba)
            .ToList();

        // Starts at 1 so that each frame has a predecessor; the last is not compared with the
        // first, as this clip does not loop.
        for (var i = 1; i < frames.Count; i++)
        {
            Assert.NotEqual(frames[i - 1], frames[i]);
        }
    }

    [Fact]
    public void An_unknown_clip_is_missing_rather_than_an_error()
    {
        Assert.Null(AnimationCatalog.Get("Animations/Nothing"));
    }
}
