/*
 * Holds a window capture as plain RGB bytes and measures it, so that tests can judge what is on
 * screen. FromXwd turns a dump into such a picture, and Crop cuts out a part as a new picture with
 * the same measures. The measures scan the bytes three at a time and return counts, shares or
 * means that callers hold against thresholds. SavePng writes the picture out using only the zlib
 * stream of the platform, building the chunks and checksums here.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Romurica.EndToEnd;

/// <summary>An RGB picture of a window, read from the X server's dump format and written out as PNG.</summary>
public sealed class Picture
{
    /// <summary>
    /// Rows from the top down, three bytes a pixel in the order red, green, blue, with no padding
    /// between rows. The constructor keeps the caller's array without copying it, so it must not be
    /// changed afterwards.
    /// </summary>
    private readonly byte[] rgb;

    public Picture(int width, int height, byte[] rgb)
    {
        ArgumentNullException.ThrowIfNull(rgb);
        if (width <= 0 || height <= 0 || rgb.Length != width * height * 3)
        {
            throw new ArgumentException($"{rgb.Length} bytes are not a {width}x{height} RGB picture", nameof(rgb));
        }
        Width = width;
        Height = height;
        this.rgb = rgb;
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>
    /// Callers keep x below Width: the offset is not checked by column, so x equal to Width would
    /// land on the first pixel of the next row.
    /// </summary>
    public (byte R, byte G, byte B) this[int x, int y]
    {
        get
        {
            var i = ((y * Width) + x) * 3;
            return (rgb[i], rgb[i + 1], rgb[i + 2]);
        }
    }

    /// <summary>
    /// Decodes an X window dump (what <c>xwd</c> writes) of a true-colour window with 24 or 32 bits
    /// a pixel, in either byte order.
    /// </summary>
    public static Picture FromXwd(ReadOnlySpan<byte> data)
    {
        const int headerFields = 25;
        if (data.Length < headerFields * 4)
        {
            throw new FormatException($"{data.Length} bytes are too short for a window dump");
        }
        // Copied to an array because a local function cannot capture a span.
        var header = data[..(headerFields * 4)].ToArray();
        // Header fields are read as big-endian whatever the byte order of the pixels, which field
        // 7 gives.
        uint Field(int index) => BinaryPrimitives.ReadUInt32BigEndian(header.AsSpan(index * 4));
        var headerSize = (int)Field(0);
        var version = Field(1);
        var format = Field(2);
        var width = (int)Field(4);
        var height = (int)Field(5);
        var lsbFirst = Field(7) == 0;
        var bitsPerPixel = (int)Field(11);
        var bytesPerLine = (int)Field(12);
        var (redMask, greenMask, blueMask) = (Field(14), Field(15), Field(16));
        var colours = (int)Field(19);
        // Version 7, ZPixmap: the only kind xwd writes for a true-colour window.
        if (version != 7 || format != 2 || bitsPerPixel is not (24 or 32))
        {
            throw new FormatException($"window dump version {version}, format {format}, {bitsPerPixel} bits a pixel is not supported");
        }
        // The pixels follow the header, whose length the dump itself states, and a colour table of
        // 12 bytes an entry.
        var start = headerSize + (colours * 12);
        if (width <= 0 || height <= 0 || data.Length < start + (bytesPerLine * height))
        {
            throw new FormatException($"window dump of {width}x{height} is cut short ({data.Length} bytes)");
        }
        var pixelBytes = bitsPerPixel / 8;
        var rgb = new byte[width * height * 3];
        for (var y = 0; y < height; y++)
        {
            // Rows are bytesPerLine apart, which may be more than the pixels need; the slice
            // leaves the padding out.
            var row = data.Slice(start + (y * bytesPerLine), width * pixelBytes);
            for (var x = 0; x < width; x++)
            {
                var p = row.Slice(x * pixelBytes, pixelBytes);
                uint value = 0;
                for (var b = 0; b < pixelBytes; b++)
                {
                    // Builds the pixel's number from its lowest byte up. With the low byte first,
                    // 40 80 FF 00 in hex becomes 00FF8040, and a red mask of FF0000 then yields
                    // 255.
                    value |= (uint)p[lsbFirst ? b : pixelBytes - 1 - b] << (8 * b);
                }
                var o = ((y * width) + x) * 3;
                rgb[o] = Channel(value, redMask);
                rgb[o + 1] = Channel(value, greenMask);
                rgb[o + 2] = Channel(value, blueMask);
            }
        }
        return new Picture(width, height, rgb);
    }

    /// <summary>
    /// Brings the masked bits down to a value from 0 to 255. Wider channels lose their low bits;
    /// narrower ones are stretched, so 16 in a five-bit channel becomes 16 * 255 / 31 = 131.
    /// </summary>
    private static byte Channel(uint value, uint mask)
    {
        if (mask == 0)
        {
            return 0;
        }
        var shift = System.Numerics.BitOperations.TrailingZeroCount(mask);
        var bits = System.Numerics.BitOperations.PopCount(mask);
        var v = (value & mask) >> shift;
        return (byte)(bits >= 8 ? v >> (bits - 8) : v * 255 / ((1u << bits) - 1));
    }

    /// <summary>
    /// Fits the rectangle into the picture instead of throwing, and gives at least one pixel. In a
    /// picture 100 wide, X 90 with width 20 yields 10 columns, and X 150 yields just the last one.
    /// </summary>
    public Picture Crop(PixelRect rect)
    {
        var x0 = Math.Clamp(rect.X, 0, Width - 1);
        var y0 = Math.Clamp(rect.Y, 0, Height - 1);
        var w = Math.Clamp(rect.Width, 1, Width - x0);
        var h = Math.Clamp(rect.Height, 1, Height - y0);
        var bytes = new byte[w * h * 3];
        for (var y = 0; y < h; y++)
        {
            Array.Copy(rgb, (((y0 + y) * Width) + x0) * 3, bytes, y * w * 3, w * 3);
        }
        return new Picture(w, h, bytes);
    }

    /// <summary>How many different colours the picture has, counted up to <paramref name="enough"/>.</summary>
    public int DistinctColours(int enough = 4096)
    {
        var seen = new HashSet<int>();
        // Stops as soon as the limit is reached, so a threshold in a test must lie below it.
        for (var i = 0; i < rgb.Length && seen.Count < enough; i += 3)
        {
            seen.Add((rgb[i] << 16) | (rgb[i + 1] << 8) | rgb[i + 2]);
        }
        return seen.Count;
    }

    /// <summary>The share of pixels whose colour differs from the same pixel of <paramref name="other"/> by more than a little.</summary>
    public double DifferenceFrom(Picture other)
    {
        ArgumentNullException.ThrowIfNull(other);
        if (other.Width != Width || other.Height != Height)
        {
            throw new ArgumentException($"a {other.Width}x{other.Height} picture cannot be compared with a {Width}x{Height} one", nameof(other));
        }
        var differing = 0;
        for (var i = 0; i < rgb.Length; i += 3)
        {
            // Sums the three channel differences: a grey of 100 against 108 gives 24 and still
            // counts as equal, while 109 gives 27 and differs. This lets slight shifts in drawing
            // pass.
            var d = Math.Abs(rgb[i] - other.rgb[i]) + Math.Abs(rgb[i + 1] - other.rgb[i + 1]) + Math.Abs(rgb[i + 2] - other.rgb[i + 2]);
            differing += d > 24 ? 1 : 0;
        }
        return differing / (double)(Width * Height);
    }

    /// <summary>The share of pixels that are black or nearly so.</summary>
    public double DarkShare()
    {
        var dark = 0;
        for (var i = 0; i < rgb.Length; i += 3)
        {
            // All three channels must be below 8, so a pixel of (0, 0, 8) is not dark.
            dark += rgb[i] < 8 && rgb[i + 1] < 8 && rgb[i + 2] < 8 ? 1 : 0;
        }
        return dark / (double)(Width * Height);
    }

    public (double R, double G, double B) Mean()
    {
        double r = 0, g = 0, b = 0;
        for (var i = 0; i < rgb.Length; i += 3)
        {
            r += rgb[i];
            g += rgb[i + 1];
            b += rgb[i + 2];
        }
        var n = (double)(Width * Height);
        return (r / n, g / n, b / n);
    }

    /// <summary>Writes the picture as an 8-bit RGB PNG.</summary>
    public void SavePng(string path)
    {
        using var file = File.Create(path);
        file.Write([0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A]);
        // Bytes 10 to 12 stay zero, which in PNG means the standard compression and filter methods
        // and no interlacing.
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, Width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), Height);
        header[8] = 8; // bits a channel
        header[9] = 2; // RGB
        WriteChunk(file, "IHDR", header);
        using var raw = new MemoryStream();
        // The zlib stream must be disposed before the bytes are taken, or the end of the
        // compressed data would be missing; leaveOpen keeps the buffer readable.
        using (var zlib = new ZLibStream(raw, CompressionLevel.Fastest, leaveOpen: true))
        {
            for (var y = 0; y < Height; y++)
            {
                zlib.WriteByte(0); // no filter
                zlib.Write(rgb, y * Width * 3, Width * 3);
            }
        }
        WriteChunk(file, "IDAT", raw.ToArray());
        WriteChunk(file, "IEND", []);
    }

    /// <summary>
    /// The length counts the data alone, while the checksum covers type and data together, hence
    /// the joined array. An empty IEND has length 0 and a checksum over its four letters. The type
    /// must be four ASCII letters.
    /// </summary>
    private static void WriteChunk(Stream stream, string type, byte[] data)
    {
        Span<byte> number = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(number, data.Length);
        stream.Write(number);
        var typed = new byte[4 + data.Length];
        System.Text.Encoding.ASCII.GetBytes(type, typed);
        data.CopyTo(typed, 4);
        stream.Write(typed);
        BinaryPrimitives.WriteUInt32BigEndian(number, Crc32(typed));
        stream.Write(number);
    }

    /// <summary>
    /// The CRC-32 that PNG asks for, worked out bit by bit, lowest bit first; both the all-ones
    /// start and the final inversion are part of it, and readers reject chunks without them.
    /// </summary>
    private static uint Crc32(byte[] bytes)
    {
        var crc = 0xFFFFFFFFu;
        foreach (var b in bytes)
        {
            crc ^= b;
            for (var k = 0; k < 8; k++)
            {
                crc = (crc & 1) != 0 ? (crc >> 1) ^ 0xEDB88320u : crc >> 1;
            }
        }
        return ~crc;
    }
}
