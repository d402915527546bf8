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
        return TwinPictures.Render(path, width, height, colourMarks && CarriesColourMarks(path), () => Render(entry, width, height, colourMarks));
    }

    private static PixelImage Render(PictureEntry entry, int width, int height, bool colourMarks)
    {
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

    /// <summary>Lets go of the painting buffers and shapes kept for the next pictures (after a load, when few are painted).</summary>
    public static void ReleaseBuffers()
    {
        PaintBuffers.Clear();
        Kit.RimCache.Clear();
        TwinPictures.Clear();
    }

    private static PixelImage Straight(SKBitmap bitmap)
    {
        // Every byte is written by the conversion: no need for the runtime to clear them first.
        var rgba = GC.AllocateUninitializedArray<byte>(bitmap.Width * bitmap.Height * 4);
        StraightAlpha.Convert(bitmap.GetPixelSpan(), rgba);
        return new PixelImage(bitmap.Width, bitmap.Height, rgba);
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

    // Painted beyond the region's rows: a blurred layer there takes in what lies this far around (two and a half of
    // its widest blur's deviations), so the pixels inside come out as they would without the clip.
    private const float RegionMargin = 8f;

    /// <summary>
    /// Clips to whole-pixel bands the width of the picture round the region's rows. A path that crosses a clip's side
    /// is cut there and its curves flattened afresh, which moves a thin line's edge by a fraction of a pixel; the
    /// painters' long flat shapes (floors, slabs, rims) run past the picture's sides, where they are cut anyway.
    /// </summary>
    private static void ClipNear(SKCanvas canvas, IReadOnlyList<SKRect> region, int width, float scaleY)
    {
        using var near = new SKRegion();
        foreach (var rect in region)
        {
            var top = (int)MathF.Floor((rect.Top - RegionMargin) * scaleY) - 1;
            var bottom = (int)MathF.Ceiling((rect.Bottom + RegionMargin) * scaleY) + 1;
            near.Op(new SKRectI(0, top, width, bottom), SKRegionOperation.Union);
        }
        canvas.ClipRegion(near);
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
            // Only the pixels near the region are painted, though: a whole-pixel clip changes no pixel inside it,
            // and most of an overlay's scene lies outside its region.
            canvas.Save();
            ClipNear(canvas, region, width, height / PictureUnits);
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
            canvas.Restore();
        }
        else
        {
            entry.Paint(canvas);
        }

        canvas.Flush();
    }
}
