using Romurica.Content.Pictures.Ending;

namespace Romurica.Content.Animations;

/// <summary>The frames of the ending clip: laid over the whole picture, transparent wherever the party is not.</summary>
internal static class EndingFramePictures
{
    public static IEnumerable<PictureEntry> Entries { get; } = Enumerable.Range(0, EndingClip.FrameCount)
        .Select(frame => new PictureEntry(EndingClip.FramePath(frame), canvas => EndingFramePainter.Paint(canvas, frame), [EndingFramePainter.Area]))
        .ToArray();
}
