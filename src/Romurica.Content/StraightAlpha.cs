using System.Numerics;
using System.Runtime.InteropServices;

namespace Romurica.Content;

/// <summary>
/// Premultiplied RGBA8888 to straight, as the drawing library converts it, but only where it changes anything:
/// a painted picture is nearly all opaque or clear pixels, which stay as they are, so the copy is mostly a block
/// copy and a scan of the alpha bytes.
/// </summary>
internal static class StraightAlpha
{
    // Straight channel by alpha (1 … 254) and premultiplied channel, rounded as the library rounds its own
    // conversion (single precision, a true reciprocal of alpha, the result rounded to nearest even).
    private static readonly byte[] table = BuildTable();

    public static void Convert(ReadOnlySpan<byte> premultiplied, Span<byte> straight)
    {
        premultiplied.CopyTo(straight);
        var pixels = MemoryMarshal.Cast<byte, uint>(straight);
        var lanes = Vector<uint>.Count;
        var i = 0;
        for (; i <= pixels.Length - lanes; i += lanes)
        {
            // Partly covered pixels, and clear ones that still carry colour (the library clears those).
            var lane = new Vector<uint>(pixels[i..]);
            var changing = Vector.AndNot(Vector.LessThan(lane >> 24, new Vector<uint>(255)), Vector.Equals(lane, Vector<uint>.Zero));
            if (changing != Vector<uint>.Zero)
            {
                Unpremultiply(pixels.Slice(i, lanes));
            }
        }
        Unpremultiply(pixels[i..]);
    }

    private static void Unpremultiply(Span<uint> pixels)
    {
        foreach (ref var pixel in pixels)
        {
            var alpha = pixel >> 24;
            if (alpha is 0 or 255)
            {
                pixel = alpha == 0 ? 0 : pixel;
                continue;
            }
            var row = (int)alpha << 8;
            pixel = (alpha << 24)
                | ((uint)table[row + (int)((pixel >> 16) & 0xFF)] << 16)
                | ((uint)table[row + (int)((pixel >> 8) & 0xFF)] << 8)
                | table[row + (int)(pixel & 0xFF)];
        }
    }

    private static byte[] BuildTable()
    {
        var result = new byte[256 * 256];
        const float FromByte = 1f / 255f;
        for (var alpha = 1; alpha < 255; alpha++)
        {
            var scale = 1f / (alpha * FromByte);
            for (var channel = 0; channel < 256; channel++)
            {
                var value = Math.Clamp(channel * FromByte * scale, 0f, 1f) * 255f;
                result[(alpha << 8) + channel] = (byte)MathF.Round(value, MidpointRounding.ToEven);
            }
        }
        return result;
    }
}
