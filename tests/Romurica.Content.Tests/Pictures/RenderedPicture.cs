using SkiaSharp;

namespace Romurica.Content.Tests.Pictures;

/// <summary>A picture rendered at a test size, with pixel look-ups in picture units.</summary>
internal sealed class RenderedPicture
{
    public const int Size = 256;

    private const float UnitsPerPixel = PictureCatalog.PictureUnits / Size;

    private RenderedPicture(PixelImage image) => Image = image;

    public PixelImage Image { get; }

    public static RenderedPicture Of(string path) =>
        new(PictureCatalog.Render(path, Size, Size) ?? throw new InvalidOperationException($"{path} did not render"));

    public byte Alpha(int px, int py) => Image.Rgba[(((py * Size) + px) * 4) + 3];

    public SKColor Colour(int px, int py)
    {
        var i = ((py * Size) + px) * 4;
        return new SKColor(Image.Rgba[i], Image.Rgba[i + 1], Image.Rgba[i + 2], Image.Rgba[i + 3]);
    }

    /// <summary>Pixels whose whole square lies inside the rectangle (picture units).</summary>
    public static IEnumerable<(int X, int Y)> PixelsWithin(SKRect rect)
    {
        var x0 = (int)Math.Ceiling(rect.Left / UnitsPerPixel);
        var y0 = (int)Math.Ceiling(rect.Top / UnitsPerPixel);
        var x1 = (int)Math.Floor(rect.Right / UnitsPerPixel);
        var y1 = (int)Math.Floor(rect.Bottom / UnitsPerPixel);
        for (var y = Math.Max(0, y0); y < Math.Min(Size, y1); y++)
        {
            for (var x = Math.Max(0, x0); x < Math.Min(Size, x1); x++)
            {
                yield return (x, y);
            }
        }
    }

    /// <summary>True when the pixel's square touches none of the rectangles (picture units).</summary>
    public static bool ClearOf(IEnumerable<SKRect> region, int px, int py)
    {
        var square = SKRect.Create(px * UnitsPerPixel, py * UnitsPerPixel, UnitsPerPixel, UnitsPerPixel);
        return region.All(r => !SKRect.Inflate(r, UnitsPerPixel, UnitsPerPixel).IntersectsWith(square));
    }

    /// <summary>How far apart two colours are: the largest difference of one channel.</summary>
    public static int Distance(SKColor a, SKColor b) =>
        new[] { Math.Abs(a.Red - b.Red), Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue), Math.Abs(a.Alpha - b.Alpha) }.Max();
}
