namespace Romurica.Content.Animations;

/// <summary>
/// The sleeping cat at the door: three Z's rise one after another above its
/// head, then the stack drifts up and the cycle starts over.
/// </summary>
public static class SleepClip
{
    public const string Path = "Animations/Sleep";

    public const int FrameCount = 4;

    public static string FramePath(int index) => $"{Path}/{index}";

    public static AnimationClip Clip { get; } = new(
        [
            new AnimationFrame(FramePath(0), 450),
            new AnimationFrame(FramePath(1), 450),
            new AnimationFrame(FramePath(2), 650),
            new AnimationFrame(FramePath(3), 450),
        ],
        Loop: true);
}
