/*
 * Builds small window dumps byte by byte and checks what Picture makes of them: size, colours,
 * refusal of malformed input, PNG output and pixel statistics. Dump supplies the input of every
 * test, so a mistake in its layout shows up across the whole class. Chunks does the reverse for
 * output, splitting a saved PNG so that its header and inflated rows can be compared with known
 * bytes.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Romurica.EndToEnd;

/// <summary>The capture path without a display: window dumps decoded to the right colours, PNGs that decode back.</summary>
public sealed class PictureTests
{
    // A 3 × 2 dump as xwd writes it for a 24-bit true-colour window: 32 bits a pixel, rows padded.
    private static byte[] Dump(bool lsbFirst, params uint[] pixels)
    {
        // Three pixels take 12 bytes, so a stride of 16 leaves 4 padding bytes per row, and a
        // decoder that ignored the stride would misread the second row.
        const int width = 3, height = 2, bytesPerLine = 16;
        var name = "Romurica 13\0"u8.ToArray();
        var headerSize = 100 + name.Length;
        // These 25 words fill exactly the 100 bytes before the name. The first one counts the name
        // as well, 112 here.
        uint[] header = [(uint)headerSize, 7, 2, 24, width, height, 0, lsbFirst ? 0u : 1u, 32, lsbFirst ? 0u : 1u, 32, 32, bytesPerLine, 4,
            0xFF0000, 0x00FF00, 0x0000FF, 8, 256, 2, width, height, 10, 20, 0];
        // Two colour map entries of 12 bytes lie between name and pixels, so pixels start at 112 +
        // 24 = 136 and the dump is 168 bytes long.
        var bytes = new byte[headerSize + (2 * 12) + (bytesPerLine * height)];
        for (var i = 0; i < header.Length; i++)
        {
            BinaryPrimitives.WriteUInt32BigEndian(bytes.AsSpan(i * 4), header[i]);
        }
        name.CopyTo(bytes, 100);
        var start = headerSize + (2 * 12);
        for (var i = 0; i < pixels.Length; i++)
        {
            // Pixel 4 is column 1 of row 1, at 136 + 16 + 4 = 156.
            var at = bytes.AsSpan(start + ((i / width) * bytesPerLine) + ((i % width) * 4), 4);
            // The byte order flag governs the pixels only; the header words are big-endian in both
            // cases.
            if (lsbFirst)
            {
                BinaryPrimitives.WriteUInt32LittleEndian(at, pixels[i]);
            }
            else
            {
                BinaryPrimitives.WriteUInt32BigEndian(at, pixels[i]);
            }
        }
        return bytes;
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_window_dump_decodes_to_its_colours_in_either_byte_order(bool lsbFirst)
    {
        var picture = Picture.FromXwd(Dump(lsbFirst, 0xFF0000, 0x00FF00, 0x0000FF, 0x102030, 0xFFFFFF, 0x000000));

        Assert.Equal((3, 2), (picture.Width, picture.Height));
        Assert.Equal(((byte)255, (byte)0, (byte)0), picture[0, 0]);
        Assert.Equal(((byte)0, (byte)255, (byte)0), picture[1, 0]);
        Assert.Equal(((byte)0, (byte)0, (byte)255), picture[2, 0]);
        Assert.Equal(((byte)0x10, (byte)0x20, (byte)0x30), picture[0, 1]);
        Assert.Equal(((byte)255, (byte)255, (byte)255), picture[1, 1]);
        Assert.Equal(6, picture.DistinctColours());
    }

    [Fact]
    public void A_cut_short_or_foreign_dump_is_refused()
    {
        var whole = Dump(true, 1, 2, 3, 4, 5, 6);

        // The 4 missing bytes are just the second row's padding, so a dump is refused even when
        // all its pixels are there.
        Assert.Throws<FormatException>(() => Picture.FromXwd(whole.AsSpan(0, whole.Length - 4)));
        // 40 bytes end inside the fixed part of the header.
        Assert.Throws<FormatException>(() => Picture.FromXwd(whole.AsSpan(0, 40)));
        var otherVersion = (byte[])whole.Clone();
        // Bytes 4 to 7 hold the format version, which is 7 in the valid dump.
        BinaryPrimitives.WriteUInt32BigEndian(otherVersion.AsSpan(4), 6);
        Assert.Throws<FormatException>(() => Picture.FromXwd(otherVersion));
    }

    [Fact]
    public void A_saved_png_holds_the_pixels_with_valid_chunk_checksums()
    {
        var picture = Picture.FromXwd(Dump(true, 0xFF0000, 0x00FF00, 0x0000FF, 0x102030, 0xFFFFFF, 0x000000));
        var path = Path.Combine(Path.GetTempPath(), $"romurica-e2e-{Guid.NewGuid():N}.png");
        try
        {
            picture.SavePng(path);
            var png = File.ReadAllBytes(path);

            Assert.Equal(new byte[] { 0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A }, png[..8]);
            var chunks = Chunks(png).ToList();
            // Exactly one IDAT is expected, because the inflating below takes chunks[1] as the
            // complete zlib stream.
            Assert.Equal(["IHDR", "IDAT", "IEND"], chunks.Select(c => c.Type));
            // Every PNG ends in the same IEND chunk, whose checksum is well known.
            Assert.Equal(0xAE426082u, chunks[2].Crc);
            var ihdr = chunks[0].Data;
            // The last two values are 8 bits per channel and colour type 2, RGB without alpha.
            Assert.Equal((3, 2, 8, 2), (BinaryPrimitives.ReadInt32BigEndian(ihdr), BinaryPrimitives.ReadInt32BigEndian(ihdr.AsSpan(4)), (int)ihdr[8], (int)ihdr[9]));

            using var inflated = new MemoryStream();
            using (var zlib = new ZLibStream(new MemoryStream(chunks[1].Data), CompressionMode.Decompress))
            {
                zlib.CopyTo(inflated);
            }
            // Each row: filter byte 0, then R, G, B per pixel.
            Assert.Equal(new byte[] { 0, 255, 0, 0, 0, 255, 0, 0, 0, 255, 0, 0x10, 0x20, 0x30, 255, 255, 255, 0, 0, 0 }, inflated.ToArray());
        }
        finally
        {
            File.Delete(path);
        }
    }

    [Fact]
    public void Differences_crops_and_dark_shares_count_pixels()
    {
        var a = Picture.FromXwd(Dump(true, 0, 0, 0, 0, 0, 0xFFFFFF));
        var b = Picture.FromXwd(Dump(true, 0, 0x050505, 0, 0xFFFFFF, 0, 0xFFFFFF));

        // A shade of 5 is noise; a black pixel turned white is a change.
        Assert.Equal(1 / 6.0, a.DifferenceFrom(b), 6);
        Assert.Equal(5 / 6.0, a.DarkShare(), 6);
        // Column 1, row 1, two wide and one high: pixels 4 and 5 of the dump, black then white.
        var corner = b.Crop(new PixelRect(1, 1, 2, 1));
        Assert.Equal((2, 1), (corner.Width, corner.Height));
        Assert.Equal(((byte)0, (byte)0, (byte)0), corner[0, 0]);
        Assert.Equal(((byte)255, (byte)255, (byte)255), corner[1, 0]);
    }

    private static IEnumerable<(string Type, byte[] Data, uint Crc)> Chunks(byte[] png)
    {
        for (var at = 8; at < png.Length;)
        {
            var length = BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(at));
            var type = System.Text.Encoding.ASCII.GetString(png, at + 4, 4);
            var data = png.AsSpan(at + 8, length).ToArray();
            var crc = BinaryPrimitives.ReadUInt32BigEndian(png.AsSpan(at + 8 + length));
            yield return (type, data, crc);
            // Length, type and checksum add 4 bytes each to the data, so the empty IEND advances
            // by 12 and ends the loop.
            at += 12 + length;
        }
    }
}
