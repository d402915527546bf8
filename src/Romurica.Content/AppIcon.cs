using System.Runtime.InteropServices;
using Romurica.Content.Pictures.Pages;
using SkiaSharp;

namespace Romurica.Content;

/// <summary>The game's icon: the logo's night roundel with the white cat in a Santa hat, filling a transparent square.</summary>
public static class AppIcon
{
    public const int DefaultSize = 256;

    /// <summary>Straight-alpha RGBA, for the window.</summary>
    public static PixelImage Render(int size = DefaultSize)
    {
        using var bitmap = Paint(size);
        var rgba = new byte[size * size * 4];
        var handle = GCHandle.Alloc(rgba, GCHandleType.Pinned);
        try
        {
            using var pixmap = bitmap.PeekPixels();
            pixmap.ReadPixels(new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Unpremul), handle.AddrOfPinnedObject(), size * 4, 0, 0);
        }
        finally
        {
            handle.Free();
        }
        return new PixelImage(size, size, rgba);
    }

    /// <summary>A PNG, for the desktop entry of the packaged game.</summary>
    public static byte[] RenderPng(int size = DefaultSize)
    {
        using var bitmap = Paint(size);
        using var image = SKImage.FromBitmap(bitmap);
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    /// <summary>The sizes of a macOS icon file, by chunk type: 128, 256, 512 and 1024 pixels (512 at double density).</summary>
    public static IReadOnlyList<(string Type, int Size)> IcnsChunks { get; } = [("ic07", 128), ("ic08", 256), ("ic09", 512), ("ic10", 1024)];

    /// <summary>
    /// A macOS icon file (.icns), for the app bundle: the "icns" tag and the file's length, then one chunk per size,
    /// each its type, its length and a PNG. Lengths are big-endian and count their own 8-byte heads.
    /// </summary>
    public static byte[] RenderIcns()
    {
        var chunks = IcnsChunks.Select(chunk => (chunk.Type, Png: RenderPng(chunk.Size))).ToList();
        using var file = new MemoryStream();
        WriteHead(file, "icns", 8 + chunks.Sum(chunk => 8 + chunk.Png.Length));
        foreach (var (type, png) in chunks)
        {
            WriteHead(file, type, 8 + png.Length);
            file.Write(png);
        }
        return file.ToArray();
    }

    private static void WriteHead(Stream file, string type, int length)
    {
        file.Write(System.Text.Encoding.ASCII.GetBytes(type));
        Span<byte> bytes = stackalloc byte[4];
        System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(bytes, length);
        file.Write(bytes);
    }

    private static SKBitmap Paint(int size)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(size, 16);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(size, 1024);
        var bitmap = new SKBitmap(new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        // The roundel with its rim is 380 units across around (256, 210): scale it to fill the square.
        var scale = size / 384f;
        canvas.Scale(scale, scale);
        canvas.Translate(192 - 256, 192 - 210);
        TitleLogo.Roundel(canvas);
        canvas.Flush();
        return bitmap;
    }
}
