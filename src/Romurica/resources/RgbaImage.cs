using Romurica.Engine.Graphics;

namespace Romurica.Resources;

/// <summary>A decoded or generated picture: RGBA, rows top to bottom, straight unless <see cref="IsPremultiplied"/>.</summary>
public sealed class RgbaImage
{
    public RgbaImage(int width, int height, byte[] pixels, bool isPremultiplied = false)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        if (pixels.Length != width * height * 4)
        {
            throw new ArgumentException($"{width}x{height} RGBA needs {width * height * 4} bytes, got {pixels.Length}.", nameof(pixels));
        }
        Width = width;
        Height = height;
        Pixels = pixels;
        IsPremultiplied = isPremultiplied;
    }

    public int Width { get; }

    public int Height { get; }

    public byte[] Pixels { get; }

    /// <summary>True when each colour is already multiplied by its alpha, as the renderer blends.</summary>
    public bool IsPremultiplied { get; }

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
        return new RgbaImage(Width, Height, pixels, isPremultiplied: true);
    }
}
