using Romurica.Engine.Graphics;

namespace Romurica.Resources;

/// <summary>One picture of a clip as a source describes it, and how long it stays on screen.</summary>
public sealed record AnimationFrameSource(string PicturePath, int DurationMs);

/// <summary>A flip-book clip as a source describes it: picture paths, not yet pictures.</summary>
public sealed record AnimationSource(IReadOnlyList<AnimationFrameSource> Frames, bool Loop);

/// <summary>One loaded picture of a clip; null where the picture was missing.</summary>
public sealed record AnimationFrame(ITexture? Texture, int DurationMs);

/// <summary>
/// A loaded flip-book clip: frames shown one after another over the whole picture area; a looping
/// clip starts again after its last frame, any other holds its last frame.
/// </summary>
public sealed record AnimationClip(IReadOnlyList<AnimationFrame> Frames, bool Loop)
{
    public int TotalDurationMs => Frames.Sum(frame => Math.Max(0, frame.DurationMs));

    /// <summary>The frame on screen <paramref name="elapsedMs"/> after the clip started; null for a clip without frames.</summary>
    public AnimationFrame? FrameAt(long elapsedMs)
    {
        if (Frames.Count == 0)
        {
            return null;
        }
        var total = TotalDurationMs;
        var time = Math.Max(0, elapsedMs);
        if (Loop && total > 0)
        {
            time %= total;
        }
        foreach (var frame in Frames)
        {
            if (time < frame.DurationMs)
            {
                return frame;
            }
            time -= Math.Max(0, frame.DurationMs);
        }
        return Frames[^1];
    }
}
