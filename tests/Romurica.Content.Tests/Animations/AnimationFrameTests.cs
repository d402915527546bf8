/*
 * Checks the pictures behind the animation clips pixel by pixel. One theory runs per distinct
 * frame picture and compares its painted pixels with the region the picture catalog gives it; two
 * facts then look at the sleep clip's changes and the ending clip's corners.
 */
using Romurica.Content.Animations;

namespace Romurica.Content.Tests.Animations;

/// <summary>Every frame of every clip is a picture that lays over the room without hiding it.</summary>
public sealed class AnimationFrameTests
{
    /// <summary>
    /// Distinct gives a picture used by several frames a single test case.
    /// </summary>
    public static TheoryData<string> Frames() =>
        new(AnimationCatalog.Paths.SelectMany(path => AnimationCatalog.Get(path)!.Frames).Select(frame => frame.PicturePath).Distinct());

    [Theory]
    [MemberData(nameof(Frames))]
    public void A_frame_paints_only_its_own_patch_of_the_picture(string path)
    {
        Assert.True(PictureCatalog.Contains(path), $"{path} is not a picture");
        var area = PictureCatalog.Find(path)!.Region;
        Assert.NotNull(area);

        var rgba = PictureSet.Pixels(path);
        var drawn = 0;
        var stray = 0;
        for (var y = 0; y < PictureSet.Size; y++)
        {
            for (var x = 0; x < PictureSet.Size; x++)
            {
                var painted = PictureSet.Alpha(rgba, x, y) != 0;
                // Half a pixel is added to test the pixel's centre: pixel 0 is tested at 0.5.
                if (PictureSet.Inside(area, x + 0.5f, y + 0.5f, margin: 1))
                {
                    drawn += painted ? 1 : 0;
                }
                else
                {
                    stray += painted ? 1 : 0;
                }
            }
        }

        Assert.Equal(0, stray);
        Assert.True(drawn > 200, $"{path} draws only {drawn} pixels");

        // The room stays visible around the letters.
        var patch = area.Sum(r => r.Width * r.Height);
        // A patch of 100 by 50 pixels allows fewer than 3000 drawn ones. Overlapping rectangles
        // would count twice in this sum.
        Assert.True(drawn < patch * 0.6f, $"{path} covers {drawn} of {patch} pixels of its patch");
    }

    [Fact]
    public void Each_frame_of_the_sleep_clip_differs_from_the_one_before()
    {
        var frames = AnimationCatalog.Get(SleepClip.Path)!.Frames.Select(f => PictureSet.Pixels(f.PicturePath)).ToArray();
        for (var i = 0; i < frames.Length; i++)
        {
            // The modulo compares the last frame with the first, so the loop's restart is checked
            // too. A clip of one frame would meet itself and fail.
            var next = frames[(i + 1) % frames.Length];
            Assert.False(frames[i].AsSpan().SequenceEqual(next), $"frame {i} and the next one look the same");
        }
    }

    [Fact]
    public void The_ending_frames_cut_nothing_off_at_the_bottom_corners()
    {
        // The party is framed from the middle out: a scrap of a cat at the very corner reads as a stray mark.
        var corner = PictureSet.Size / 12;
        Assert.All(Enumerable.Range(0, EndingClip.FrameCount), frame =>
        {
            var rgba = PictureSet.Pixels(EndingClip.FramePath(frame));
            // Each x yields a left pixel and its mirror on the right, over the bottom rows only.
            // Alpha up to 24 is tolerated as too faint to count.
            var painted = Enumerable.Range(PictureSet.Size - corner, corner)
                .SelectMany(y => Enumerable.Range(0, corner).SelectMany(x => new[] { (x, y), (PictureSet.Size - 1 - x, y) }))
                .Count(p => PictureSet.Alpha(rgba, p.Item1, p.Item2) > 24);
            Assert.True(painted == 0, $"frame {frame} paints {painted} pixels in the bottom corners");
        });
    }
}
