using SkiaSharp;

namespace Romurica.Content.Tests;

/// <summary>Renders shared by the picture tests, made once at picture resolution (one pixel per unit).</summary>
internal static class PictureSet
{
    public const int Size = 512;

    private static readonly Dictionary<string, byte[]> renders = [];
    private static readonly object gate = new();

    /// <summary>Straight RGBA of a picture at 512 × 512.</summary>
    public static byte[] Pixels(string path)
    {
        lock (gate)
        {
            if (!renders.TryGetValue(path, out var rgba))
            {
                rgba = PictureCatalog.Render(path, Size, Size)?.Rgba ?? throw new InvalidOperationException($"{path} did not render");
                renders[path] = rgba;
            }

            return rgba;
        }
    }

    public static IEnumerable<object[]> Bases() =>
        Layers.Where(p => PictureCatalog.Find(p)!.Region is null).Select(p => new object[] { p });

    public static IEnumerable<object[]> Overlays() =>
        Layers.Where(p => PictureCatalog.Find(p)!.Region is { Count: > 0 }).Select(p => new object[] { p });

    public const string ItemFolder = "Textures/Items/";

    // State pictures only: animation frames, and the sprites (items, control icons, puzzle controls, the pages' logo
    // and ending) that stand free on whatever lies under them, follow rules of their own.
    private static readonly string[] spriteFolders = [ItemFolder, "Textures/UI/", "Textures/Controls/", "Textures/Localize/", "Textures/Pages/"];

    private static IEnumerable<string> Layers => PictureCatalog.Paths.Where(p =>
        p.StartsWith("Textures/", StringComparison.Ordinal)
        && !spriteFolders.Any(folder => p.StartsWith(folder, StringComparison.Ordinal)));

    public static byte Alpha(byte[] rgba, int x, int y) => rgba[(((y * Size) + x) * 4) + 3];

    public static bool Inside(IReadOnlyList<SKRect> region, float x, float y, float margin) =>
        region.Any(r => x >= r.Left - margin && x < r.Right + margin && y >= r.Top - margin && y < r.Bottom + margin);

    /// <summary>Composites straight-alpha layers over one another, as the game's layered image does.</summary>
    public static byte[] Stack(params string[] paths)
    {
        var result = (byte[])Pixels(paths[0]).Clone();
        foreach (var path in paths.Skip(1))
        {
            var layer = Pixels(path);
            for (var i = 0; i < result.Length; i += 4)
            {
                var a = layer[i + 3] / 255f;
                for (var c = 0; c < 3; c++)
                {
                    result[i + c] = (byte)MathF.Round((layer[i + c] * a) + (result[i + c] * (1 - a)));
                }
            }
        }

        return result;
    }
}
