using Romurica.Engine.Graphics;

namespace Romurica.Resources;

/// <summary>
/// A decoded or generated picture: RGBA, rows top to bottom, straight unless <see cref="IsPremultiplied"/>.
/// <see cref="Width"/> and <see cref="Height"/> are the whole picture's; a cropped one keeps only the pixels
/// of its <see cref="Region"/>, and everything outside it is transparent.
/// </summary>
public sealed class RgbaImage
{
    public RgbaImage(int width, int height, byte[] pixels, bool isPremultiplied = false)
        : this(width, height, PixelRegion.Whole(width, height), pixels, isPremultiplied)
    {
    }

    private RgbaImage(int width, int height, PixelRegion region, byte[] pixels, bool isPremultiplied)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        if (!region.FitsIn(width, height))
        {
            throw new ArgumentException($"The region {region} does not lie in a {width}x{height} picture.", nameof(region));
        }
        if (pixels.Length != region.Width * region.Height * 4)
        {
            throw new ArgumentException($"{region.Width}x{region.Height} RGBA needs {region.Width * region.Height * 4} bytes, got {pixels.Length}.", nameof(pixels));
        }
        Width = width;
        Height = height;
        Region = region;
        Pixels = pixels;
        IsPremultiplied = isPremultiplied;
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>The part of the picture <see cref="Pixels"/> holds; the whole picture unless cropped.</summary>
    public PixelRegion Region { get; }

    /// <summary>The pixels of <see cref="Region"/>, its rows top to bottom.</summary>
    public byte[] Pixels { get; }

    public bool IsCropped => Region != PixelRegion.Whole(Width, Height);

    /// <summary>True when each colour is already multiplied by its alpha, as the renderer blends.</summary>
    public bool IsPremultiplied { get; }

    /// <summary>A picture of which only <paramref name="region"/> is kept in <paramref name="pixels"/>; the rest is transparent.</summary>
    public static RgbaImage Cropped(int width, int height, PixelRegion region, byte[] pixels, bool isPremultiplied = false) =>
        new(width, height, region, pixels, isPremultiplied);

    /// <summary>
    /// The same picture keeping only its painted part (see <see cref="PaintedBounds"/>), or this one when
    /// cropping would save nothing. A picture with nothing painted keeps one transparent pixel.
    /// </summary>
    public RgbaImage CropToPainted()
    {
        if (IsCropped)
        {
            return this;
        }
        var painted = PaintedBounds.Of(Pixels, Width, Height);
        if (painted.IsEmpty)
        {
            painted = new PixelRegion(0, 0, 1, 1);
        }
        return painted == Region ? this : new RgbaImage(Width, Height, painted, PaintedBounds.Copy(Pixels, Width, painted), IsPremultiplied);
    }

    /// <summary>All pixels of the picture, transparent outside a crop.</summary>
    public byte[] WholePixels() => IsCropped ? PaintedBounds.Expand(Pixels, Width, Height, Region) : Pixels;

    /// <summary>
    /// The same picture with premultiplied colours, made in place: this image hands its buffer over
    /// and must not be used afterwards. Done on a worker so the upload on the main thread is a copy only.
    /// </summary>
    public RgbaImage Premultiply()
    {
        if (IsPremultiplied)
        {
            return this;
        }
        var pixels = Pixels;
        PixelAlpha.Premultiply(pixels);
        return new RgbaImage(Width, Height, Region, pixels, isPremultiplied: true);
    }
}
