using System.Runtime.InteropServices;
using SkiaSharp;

namespace Romurica.Content;

/// <summary>Every picture of the game by resource path ("Textures/Zoom07", "Textures/SubImages/Zoom07A").</summary>
public static class PictureCatalog
{
    public const float PictureUnits = 512f;

    /// <summary>Beyond this a picture would take gigabytes: a caller's mistake, not a screen.</summary>
    public const int MaxSide = 8192;

    private static readonly Dictionary<string, PictureEntry> byPath =
        PictureTable.Entries.ToDictionary(e => e.Path, StringComparer.Ordinal);

    /// <summary>Receives one line per refused request; null keeps quiet.</summary>
    public static Action<string>? Log { get; set; }

    public static IReadOnlyCollection<string> Paths { get; } = PictureTable.Entries.Select(e => e.Path).ToArray();

    public static bool Contains(string path) => byPath.ContainsKey(path);

    internal static PictureEntry? Find(string path) => byPath.GetValueOrDefault(path);

    /// <summary>
    /// Whether the picture carries code colours, and so comes in a second variant with the colour marks;
    /// every other picture is the same either way.
    /// </summary>
    public static bool CarriesColourMarks(string path) => MarkedPictures.Paths.Contains(path);

    public static PixelImage? Render(string path, int width, int height, bool colourMarks = false)
    {
        if (Find(path, width, height) is not { } entry)
        {
            return null;
        }
        var bitmap = PaintBuffers.Rent(width, height);
        try
        {
            Paint(bitmap, entry, colourMarks);
            return Straight(bitmap);
        }
        finally
        {
            PaintBuffers.Return(bitmap);
        }
    }

    /// <summary>Lets go of the painting buffers kept for the next pictures (after a load, when few are painted).</summary>
    public static void ReleaseBuffers() => PaintBuffers.Clear();

    private static PixelImage Straight(SKBitmap bitmap)
    {
        var (width, height) = (bitmap.Width, bitmap.Height);
        var straight = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        var rgba = new byte[width * height * 4];
        var handle = GCHandle.Alloc(rgba, GCHandleType.Pinned);
        try
        {
            using var pixmap = bitmap.PeekPixels();
            pixmap.ReadPixels(straight, handle.AddrOfPinnedObject(), width * 4, 0, 0);
        }
        finally
        {
            handle.Free();
        }

        return new PixelImage(width, height, rgba);
    }

    public static byte[]? RenderPng(string path, int width, int height, bool colourMarks = false)
    {
        using var bitmap = RenderBitmap(path, width, height, colourMarks);
        if (bitmap is null)
        {
            return null;
        }

        using var image = SKImage.FromBitmap(bitmap);
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    /// <summary>Premultiplied bitmap of the picture, or null (and a log line) when the request is refused.</summary>
    internal static SKBitmap? RenderBitmap(string path, int width, int height, bool colourMarks = false)
    {
        if (Find(path, width, height) is not { } entry)
        {
            return null;
        }
        var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        Paint(bitmap, entry, colourMarks);
        return bitmap;
    }

    private static PictureEntry? Find(string path, int width, int height)
    {
        if (!byPath.TryGetValue(path, out var entry))
        {
            Log?.Invoke($"Picture not found: \"{path}\"");
            return null;
        }

        if (width <= 0 || height <= 0 || width > MaxSide || height > MaxSide)
        {
            Log?.Invoke($"Picture \"{path}\" refused: size {width}x{height} must be between 1 and {MaxSide} a side");
            return null;
        }
        return entry;
    }

    private static void Paint(SKBitmap bitmap, PictureEntry entry, bool colourMarks)
    {
        var (width, height) = (bitmap.Width, bitmap.Height);
        using var marks = Kit.ColourMarks.Showing(colourMarks && CarriesColourMarks(entry.Path), width / PictureUnits);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        canvas.Scale(width / PictureUnits, height / PictureUnits);
        if (entry.Region is { } region)
        {
            // Paint the whole scene, then erase what lies outside the region. Clipping each stroke to the region
            // instead would blend partly covered edge pixels stroke by stroke and leave a faint seam where the
            // overlay meets the same scene underneath. (On a cleared picture a layer of its own would change nothing.)
            entry.Paint(canvas);
            using var kept = new SKPath();
            foreach (var rect in region)
            {
                using var single = new SKPath();
                single.AddRect(rect);
                using var union = kept.Op(single, SKPathOp.Union);
                kept.Reset();
                kept.AddPath(union);
            }

            using var frame = new SKPath();
            frame.AddRect(new SKRect(-1, -1, PictureUnits + 1, PictureUnits + 1));
            using var outside = frame.Op(kept, SKPathOp.Difference);
            using var eraser = new SKPaint { IsAntialias = true, BlendMode = SKBlendMode.DstOut, Color = SKColors.Black };
            canvas.DrawPath(outside, eraser);
        }
        else
        {
            entry.Paint(canvas);
        }

        canvas.Flush();
    }
}
