using System.Buffers;
using Microsoft.Xna.Framework.Graphics;
using Romurica.Engine.Graphics;

namespace Romurica.Engine.MonoGame.Drawing;

/// <summary>Makes GPU textures from RGBA bytes. The GL context belongs to the main thread, so uploads happen there only.</summary>
public sealed class TextureUploader(GraphicsDevice device, int mainThreadId, TextureResidency? residency = null) : ITextureFactory
{
    /// <summary>
    /// Uploads <paramref name="rgba"/> (rows top to bottom, 4 bytes a pixel). Straight alpha is premultiplied here,
    /// because the sprite batch blends premultiplied colours.
    /// </summary>
    public ITexture Create(string name, ReadOnlySpan<byte> rgba, int width, int height, bool premultiplied = false) =>
        new MonoGameTexture(Upload(name, rgba, width, height, premultiplied), name);

    /// <summary>
    /// A <paramref name="width"/> by <paramref name="height"/> picture of which only <paramref name="region"/> is painted:
    /// <paramref name="rgba"/> holds that region's pixels, and only they go to the GPU. Drawn as the whole picture.
    /// With <paramref name="reload"/> (which gives the region's pixels again, and whether they are premultiplied),
    /// its GPU copy may be let go while it is not drawn and made again later.
    /// </summary>
    public ITexture CreatePicture(string name, ReadOnlySpan<byte> rgba, PixelRegion region, int width, int height, bool premultiplied, Func<(byte[] Rgba, PixelRegion Region, bool Premultiplied)?>? reload)
    {
        if (!region.FitsIn(width, height))
        {
            throw new ArgumentException($"Texture {name}: the region {region} does not lie in {width}x{height} pixels", nameof(region));
        }
        var first = Upload(name, rgba, region.Width, region.Height, premultiplied);
        if (residency is null || reload is null)
        {
            return new MonoGameTexture(first, name, width, height, region);
        }
        return Releasable(first, name, region, width, height, reload);
    }

    /// <summary>
    /// True when a picture of this size may be made without its pixels (<see cref="CreateUnreadPicture"/>): one
    /// the residency lets go anyway. Icons and controls, which it keeps, are uploaded at once.
    /// </summary>
    public bool ReadsLater(int width, int height) => residency is not null && 4L * width * height > residency.KeptBytes;

    /// <summary>
    /// A picture whose pixels <paramref name="reload"/> gives when it is first drawn: nothing of it is on the GPU
    /// until then, so a load of pictures nobody looks at yet costs no GPU memory and no uploads.
    /// </summary>
    public ITexture CreateUnreadPicture(string name, PixelRegion region, int width, int height, Func<(byte[] Rgba, PixelRegion Region, bool Premultiplied)?> reload)
    {
        if (residency is null)
        {
            throw new InvalidOperationException($"Texture {name}: a picture read later needs the residency that reads it.");
        }
        if (!region.FitsIn(width, height))
        {
            throw new ArgumentException($"Texture {name}: the region {region} does not lie in {width}x{height} pixels", nameof(region));
        }
        return Releasable(null, name, region, width, height, reload);
    }

    private MonoGameTexture Releasable(Texture2D? first, string name, PixelRegion region, int width, int height, Func<(byte[] Rgba, PixelRegion Region, bool Premultiplied)?> reload)
    {
        // Reading and premultiplying happen on a worker; only the upload is left for the main thread.
        var texture = new MonoGameTexture(first, name, width, height, region, () =>
        {
            if (reload() is not { } again || again.Region != region || again.Rgba.Length != region.Width * region.Height * 4)
            {
                return null;
            }
            if (!again.Premultiplied)
            {
                PixelAlpha.Premultiply(again.Rgba);
            }
            return again.Rgba;
        }, pixels => UploadPremultiplied(name, pixels, region.Width, region.Height));
        residency!.Add(texture);
        return texture;
    }

    private Texture2D Upload(string name, ReadOnlySpan<byte> rgba, int width, int height, bool premultiplied)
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
            return texture;
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(pixels);
        }
    }

    /// <summary>Uploads pixels that are premultiplied already and exactly the texture's size, with no copy.</summary>
    private Texture2D UploadPremultiplied(string name, byte[] pixels, int width, int height)
    {
        if (Environment.CurrentManagedThreadId != mainThreadId)
        {
            throw new InvalidOperationException($"Texture {name} must be uploaded on the main thread.");
        }
        var texture = new Texture2D(device, width, height, mipmap: false, SurfaceFormat.Color) { Name = name };
        texture.SetData(pixels);
        return texture;
    }

    internal static void Premultiply(byte[] pixels) => PixelAlpha.Premultiply(pixels);
}
