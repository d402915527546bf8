using System.Collections.Concurrent;
using SkiaSharp;

namespace Romurica.Content;

/// <summary>
/// Painting buffers kept by size for the next picture. A fresh picture-sized buffer is a fresh mapping the kernel
/// must fault in page by page, and hand back with a flush of every core's address cache: on a first start, painting
/// spent a fifth of its time there.
/// </summary>
internal static class PaintBuffers
{
    // About one a painting worker.
    private const int KeptPerSize = 8;

    private static readonly ConcurrentDictionary<(int Width, int Height), ConcurrentBag<SKBitmap>> free = new();

    /// <summary>A premultiplied buffer of that size; its pixels are whatever the last picture left.</summary>
    public static SKBitmap Rent(int width, int height) =>
        free.TryGetValue((width, height), out var kept) && kept.TryTake(out var bitmap)
            ? bitmap
            : new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));

    public static void Return(SKBitmap bitmap)
    {
        var kept = free.GetOrAdd((bitmap.Width, bitmap.Height), _ => []);
        if (kept.Count < KeptPerSize)
        {
            kept.Add(bitmap);
        }
        else
        {
            bitmap.Dispose();
        }
    }

    public static void Clear()
    {
        foreach (var kept in free.Values)
        {
            while (kept.TryTake(out var bitmap))
            {
                bitmap.Dispose();
            }
        }
    }
}
