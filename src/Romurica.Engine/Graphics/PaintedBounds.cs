namespace Romurica.Engine.Graphics;

/// <summary>
/// The part of a picture that is painted: most overlays are a small object on a transparent sheet,
/// and only that part needs keeping and uploading.
/// </summary>
public static class PaintedBounds
{
    /// <summary>
    /// The smallest region holding every pixel with any alpha, grown by one transparent pixel on each side
    /// where the picture allows, so filtering at its edge blends with transparency as the whole picture
    /// would. Empty when nothing is painted.
    /// </summary>
    public static PixelRegion Of(ReadOnlySpan<byte> rgba, int width, int height)
    {
        int top = -1, bottom = -1, left = width, right = -1;
        for (var y = 0; y < height; y++)
        {
            var row = rgba.Slice(y * width * 4, width * 4);
            var first = FirstPainted(row, width);
            if (first < 0)
            {
                continue;
            }
            if (top < 0)
            {
                top = y;
            }
            bottom = y;
            left = Math.Min(left, first);
            right = Math.Max(right, LastPainted(row, width));
        }
        if (top < 0)
        {
            return default;
        }
        var x0 = Math.Max(0, left - 1);
        var y0 = Math.Max(0, top - 1);
        return new PixelRegion(x0, y0, Math.Min(width, right + 2) - x0, Math.Min(height, bottom + 2) - y0);
    }

    /// <summary>The pixels of <paramref name="region"/> copied out of a whole picture.</summary>
    public static byte[] Copy(ReadOnlySpan<byte> rgba, int width, PixelRegion region)
    {
        var pixels = new byte[region.Width * region.Height * 4];
        for (var y = 0; y < region.Height; y++)
        {
            rgba.Slice((((region.Y + y) * width) + region.X) * 4, region.Width * 4).CopyTo(pixels.AsSpan(y * region.Width * 4));
        }
        return pixels;
    }

    /// <summary>A whole transparent picture with <paramref name="pixels"/> placed at <paramref name="region"/>.</summary>
    public static byte[] Expand(ReadOnlySpan<byte> pixels, int width, int height, PixelRegion region)
    {
        var whole = new byte[width * height * 4];
        for (var y = 0; y < region.Height; y++)
        {
            pixels.Slice(y * region.Width * 4, region.Width * 4).CopyTo(whole.AsSpan((((region.Y + y) * width) + region.X) * 4));
        }
        return whole;
    }

    private static int FirstPainted(ReadOnlySpan<byte> row, int width)
    {
        for (var x = 0; x < width; x++)
        {
            if (row[(x * 4) + 3] != 0)
            {
                return x;
            }
        }
        return -1;
    }

    private static int LastPainted(ReadOnlySpan<byte> row, int width)
    {
        for (var x = width - 1; x >= 0; x--)
        {
            if (row[(x * 4) + 3] != 0)
            {
                return x;
            }
        }
        return -1;
    }
}
