namespace Romurica.Content.Animations;

/// <summary>
/// The game's animation clips by resource path ("Animations/Sleep").
/// Their frames are ordinary pictures of the picture catalogue, registered
/// under the clip's path plus the frame number ("Animations/Sleep/0").
/// </summary>
public static class AnimationCatalog
{
    private static readonly Dictionary<string, AnimationClip> clips = new(StringComparer.Ordinal)
    {
        [SleepClip.Path] = SleepClip.Clip,
        [EndingClip.Path] = EndingClip.Clip,
    };

    public static IEnumerable<string> Paths => clips.Keys;

    /// <summary>The clip at <paramref name="path"/>, or null when there is none (a missing clip plays nothing).</summary>
    public static AnimationClip? Get(string path) => clips.GetValueOrDefault(path);
}
