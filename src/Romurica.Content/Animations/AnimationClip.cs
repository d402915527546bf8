namespace Romurica.Content.Animations;

/// <summary>
/// One picture of a clip and how long it stays on screen.
/// The picture is looked up in the picture catalogue like any other.
/// </summary>
public sealed record AnimationFrame(string PicturePath, int DurationMs);

/// <summary>
/// A flip-book clip: frames shown one after another; a looping clip starts
/// again after its last frame, any other holds its last frame.
/// Every frame covers the whole picture area (the same 0 … 512 square as the
/// room pictures) and is transparent wherever nothing moves, so the player
/// lays it over the picture exactly where the room is drawn. Which frame is on screen
/// when is the game's business: its loaded clip of the same name answers that.
/// </summary>
public sealed record AnimationClip(IReadOnlyList<AnimationFrame> Frames, bool Loop)
{
    /// <summary>Length of one pass through the frames.</summary>
    public int TotalDurationMs => Frames.Sum(frame => frame.DurationMs);
}
