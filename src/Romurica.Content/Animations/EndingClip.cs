namespace Romurica.Content.Animations;

/// <summary>
/// The last puzzle is solved: treats burst out of the box, the cats pop up round it and confetti falls.
/// Plays once and holds its last frame until the screen fades to white.
/// </summary>
public static class EndingClip
{
    public const string Path = "Animations/Ending";

    public const int FrameCount = 8;

    public static string FramePath(int index) => $"{Path}/{index}";

    public static AnimationClip Clip { get; } = new(
        [
            new AnimationFrame(FramePath(0), 300),
            new AnimationFrame(FramePath(1), 300),
            .. Enumerable.Range(2, FrameCount - 2).Select(i => new AnimationFrame(FramePath(i), 300)),
        ],
        Loop: false);
}
