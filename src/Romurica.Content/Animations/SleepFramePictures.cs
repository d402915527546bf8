using Romurica.Content.Kit;
using Romurica.Content.Pictures.Room1;

namespace Romurica.Content.Animations;

/// <summary>The frames of the sleeping cat's clip as pictures, transparent around the Z's.</summary>
/// <remarks>They stack on the north wall like its overlays, so they own just the patch of air above the cat.</remarks>
internal static class SleepFramePictures
{
    public static IEnumerable<PictureEntry> Entries { get; } = Enumerable.Range(0, SleepClip.FrameCount)
        .Select(frame => new PictureEntry(
            SleepClip.FramePath(frame),
            canvas => SleepFramePainter.Paint(canvas, frame, Palette.Cream, Palette.Ink),
            [SleepFramePainter.Area]))
        .ToArray();
}
