using System.Buffers;
using Microsoft.Xna.Framework.Graphics;
using Romurica.Engine.Graphics;

namespace Romurica.Engine.MonoGame.Drawing;

/// <summary>Makes GPU textures from RGBA bytes. The GL context belongs to the main thread, so uploads happen there only.</summary>
public sealed class TextureUploader(GraphicsDevice device, int mainThreadId) : ITextureFactory
{
    /// <summary>
    /// Uploads <paramref name="rgba"/> (rows top to bottom, 4 bytes a pixel). Straight alpha is premultiplied here,
    /// because the sprite batch blends premultiplied colours.
    /// </summary>
    public ITexture Create(string name, ReadOnlySpan<byte> rgba, int width, int height, bool premultiplied = false)
    {
        if (Environment.CurrentManagedThreadId != mainThreadId)
        {
            throw new InvalidOperationException($"Texture {name} must be uploaded on the main thread.");
        }
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        if (rgba.Length != width * height * 4)
        {
            throw new ArgumentException($"Texture {name}: {rgba.Length} bytes for {width}x{height} pixels", nameof(rgba));
        }
        // The upload needs an array; a pooled one leaves no picture-sized garbage behind each upload.
        var pixels = ArrayPool<byte>.Shared.Rent(rgba.Length);
        try
        {
            rgba.CopyTo(pixels);
            if (!premultiplied)
            {
                PixelAlpha.Premultiply(pixels.AsSpan(0, rgba.Length));
            }
            var texture = new Texture2D(device, width, height, mipmap: false, SurfaceFormat.Color) { Name = name };
            texture.SetData(pixels, 0, rgba.Length);
            return new MonoGameTexture(texture, name);
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(pixels);
        }
    }

    /// <summary>The same as <see cref="Create"/>, with the name last.</summary>
    public ITexture FromRgba(ReadOnlySpan<byte> rgba, int width, int height, string name, bool premultiplied = false) =>
        Create(name, rgba, width, height, premultiplied);

    internal static void Premultiply(byte[] pixels) => PixelAlpha.Premultiply(pixels);
}
