/*
 * Walks the rendered icon file chunk by chunk, using each chunk's own length to find the next, and
 * collects type and picture size for one final comparison.
 */
using System.Buffers.Binary;
using System.Text;

namespace Romurica.Content.Tests;

/// <summary>The macOS icon file holds the game's icon at every size the app bundle asks for, as the format lays it out.</summary>
public sealed class AppIconFileTests
{
    [Fact]
    public void The_icns_file_is_its_tag_and_length_then_one_png_chunk_per_size()
    {
        var file = AppIcon.RenderIcns();

        Assert.Equal("icns", Encoding.ASCII.GetString(file, 0, 4));
        Assert.Equal(file.Length, BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(4)));
        var chunks = new List<(string Type, int Width, int Height)>();
        for (var offset = 8; offset < file.Length;)
        {
            var length = BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(offset + 4));
            // The stored length counts the chunk's 8-byte header, hence the subtraction here and
            // the plain addition to offset below.
            var png = file.AsSpan(offset + 8, length - 8);
            Assert.Equal(new byte[] { 0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A }, png[..8].ToArray());
            // A PNG's width and height sit at bytes 16 and 20, after the signature and the IHDR
            // length and type.
            chunks.Add((Encoding.ASCII.GetString(file, offset, 4), BinaryPrimitives.ReadInt32BigEndian(png[16..]), BinaryPrimitives.ReadInt32BigEndian(png[20..])));
            offset += length;
        }
        Assert.Equal([("ic07", 128, 128), ("ic08", 256, 256), ("ic09", 512, 512), ("ic10", 1024, 1024)], chunks);
    }
}
