using System.Collections.Concurrent;

namespace Romurica.Content;

/// <summary>
/// Pictures registered under several paths with the same painter and region are the same picture: the first
/// request paints it, the others (often asked for at the same moment by other workers) wait for it and take a copy.
/// </summary>
internal static class TwinPictures
{
    // Each twinned picture by the first path it is registered under.
    private static readonly Dictionary<string, string> firstOf = FindTwins(PictureTable.Entries);

    private static ConcurrentDictionary<(string First, int Width, int Height, bool Marks), Lazy<PixelImage?>> painted = new();

    /// <summary>The picture at <paramref name="path"/> painted by <paramref name="paint"/>, once for all its twins.</summary>
    public static PixelImage? Render(string path, int width, int height, bool marks, Func<PixelImage?> paint)
    {
        if (!firstOf.TryGetValue(path, out var first))
        {
            return paint();
        }
        var kept = painted.GetOrAdd((first, width, height, marks), _ => new Lazy<PixelImage?>(paint, LazyThreadSafetyMode.ExecutionAndPublication));
        // Every caller gets pixels of its own: a picture's buffer is the caller's to keep or change.
        return kept.Value is { } image ? image with { Rgba = (byte[])image.Rgba.Clone() } : null;
    }

    /// <summary>Lets go of the painted twins; the next request paints them again.</summary>
    public static void Clear() => painted = new();

    private static Dictionary<string, string> FindTwins(IReadOnlyList<PictureEntry> entries)
    {
        var result = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var entry in entries)
        {
            var twin = entries.First(other => other.Paint.Equals(entry.Paint) && SameRegion(other.Region, entry.Region));
            if (twin != entry)
            {
                result[twin.Path] = twin.Path;
                result[entry.Path] = twin.Path;
            }
        }
        return result;
    }

    private static bool SameRegion(IReadOnlyList<SkiaSharp.SKRect>? a, IReadOnlyList<SkiaSharp.SKRect>? b) =>
        a is null ? b is null : b is not null && a.SequenceEqual(b);
}
