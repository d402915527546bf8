using System.Buffers.Binary;

namespace Romurica.Resources;

/// <summary>
/// Reads one face out of a TrueType collection (.ttc) as a font file of its own, since the text
/// renderer opens single faces only. Many Japanese system fonts ship as collections.
/// </summary>
public static class FontCollection
{
    private const uint CollectionTag = 0x74746366; // "ttcf"

    public static bool IsCollection(ReadOnlySpan<byte> data) =>
        data.Length >= 12 && BinaryPrimitives.ReadUInt32BigEndian(data) == CollectionTag;

    /// <summary>The face at <paramref name="index"/> as a standalone font file, or null when the data is no readable collection.</summary>
    public static byte[]? ExtractFace(byte[] data, int index)
    {
        try
        {
            return Extract(data, index);
        }
        catch (Exception exception) when (exception is ArgumentOutOfRangeException or OverflowException)
        {
            return null;
        }
    }

    private static byte[]? Extract(byte[] data, int index)
    {
        var span = data.AsSpan();
        if (!IsCollection(span))
        {
            return null;
        }
        var faces = BinaryPrimitives.ReadUInt32BigEndian(span[8..]);
        if (index < 0 || index >= faces)
        {
            return null;
        }
        var face = checked((int)BinaryPrimitives.ReadUInt32BigEndian(span[(12 + (4 * index))..]));
        var tableCount = BinaryPrimitives.ReadUInt16BigEndian(span[(face + 4)..]);
        var directorySize = 12 + (16 * tableCount);

        var tables = new (int Record, int Offset, int Length)[tableCount];
        var size = directorySize;
        for (var i = 0; i < tableCount; i++)
        {
            var record = face + 12 + (16 * i);
            var offset = checked((int)BinaryPrimitives.ReadUInt32BigEndian(span[(record + 8)..]));
            var length = checked((int)BinaryPrimitives.ReadUInt32BigEndian(span[(record + 12)..]));
            if (offset < 0 || length < 0 || offset > data.Length - length)
            {
                return null;
            }
            tables[i] = (record, offset, length);
            size = checked(size + Align(length));
        }

        // Same table directory, each table copied behind it on a four-byte boundary.
        var result = new byte[size];
        span.Slice(face, directorySize).CopyTo(result);
        var position = directorySize;
        for (var i = 0; i < tableCount; i++)
        {
            var (_, offset, length) = tables[i];
            span.Slice(offset, length).CopyTo(result.AsSpan(position));
            BinaryPrimitives.WriteUInt32BigEndian(result.AsSpan(12 + (16 * i) + 8), (uint)position);
            position += Align(length);
        }
        return result;
    }

    private static int Align(int length) => (length + 3) & ~3;
}
