/*
 * Decodes an encoded picture with Skia into RGBA bytes with straight alpha. The size stated in the
 * header is checked before the pixel array is allocated, so unreadable or oversized input gives
 * null at little cost.
 */
using System.Runtime.InteropServices;
using Romurica.Resources;
using SkiaSharp;

namespace Romurica.Desktop.Resources;

/// <summary>Reads PNG and JPEG files dropped into the resource folder.</summary>
public sealed class SkiaPictureDecoder : IPictureDecoder
{
    /// <summary>Larger files are refused rather than filling the memory.</summary>
    public const int MaxSide = 4096;

    /// <summary>
    /// At the limit the array takes 4096 x 4096 x 4 bytes, 64 MiB.
    /// </summary>
    public RgbaImage? Decode(byte[] data)
    {
        using var codec = SKCodec.Create(new SKMemoryStream(data));
        if (codec is null || codec.Info.Width <= 0 || codec.Info.Height <= 0 || codec.Info.Width > MaxSide || codec.Info.Height > MaxSide)
        {
            return null;
        }
        var info = new SKImageInfo(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        var pixels = new byte[info.BytesSize];
        // Skia writes through a raw address, so the array must not move until decoding ends.
        var handle = GCHandle.Alloc(pixels, GCHandleType.Pinned);
        try
        {
            var result = codec.GetPixels(info, handle.AddrOfPinnedObject());
            // A truncated file still gives a picture, with the undecoded part left as it was.
            return result is SKCodecResult.Success or SKCodecResult.IncompleteInput
                ? new RgbaImage(info.Width, info.Height, pixels)
                : null;
        }
        finally
        {
            handle.Free();
        }
    }
}
