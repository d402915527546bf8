using System.Buffers.Binary;
using System.Text;

namespace Romurica.Resources;

/// <summary>
/// Checks a font file before the text renderer sees it: the renderer reads the bytes unchecked, and
/// a truncated or foreign file would take the whole game down instead of one font.
/// </summary>
public static class FontFile
{
    private static readonly uint[] versions = [0x00010000, Tag("OTTO"), Tag("true")];
    private static readonly string[] required = ["cmap", "head", "hhea", "hmtx", "maxp"];

    /// <summary>
    /// A usable single face: the bytes themselves, or the first face of a collection; null with the
    /// reason in <paramref name="problem"/> when neither.
    /// </summary>
    public static byte[]? ToSingleFace(byte[] data, out string problem)
    {
        if (FontCollection.IsCollection(data))
        {
            var face = FontCollection.ExtractFace(data, 0);
            if (face is null)
            {
                problem = "a font collection whose first face cannot be read";
                return null;
            }
            data = face;
        }
        problem = Check(data) ?? "";
        return problem.Length == 0 ? data : null;
    }

    private static string? Check(ReadOnlySpan<byte> data)
    {
        if (data.Length < 12 || Array.IndexOf(versions, BinaryPrimitives.ReadUInt32BigEndian(data)) < 0)
        {
            return "not a TrueType or OpenType font";
        }
        int tableCount = BinaryPrimitives.ReadUInt16BigEndian(data[4..]);
        if (tableCount == 0 || 12 + (16 * tableCount) > data.Length)
        {
            return "a font whose table directory is cut short";
        }
        var tables = new Dictionary<string, (int Offset, int Length)>(StringComparer.Ordinal);
        for (var i = 0; i < tableCount; i++)
        {
            var record = data.Slice(12 + (16 * i), 16);
            var offset = BinaryPrimitives.ReadUInt32BigEndian(record[8..]);
            var length = BinaryPrimitives.ReadUInt32BigEndian(record[12..]);
            if (offset > (uint)data.Length || length > (uint)data.Length - offset)
            {
                return "a font whose tables run past the end of the file";
            }
            tables.TryAdd(Encoding.ASCII.GetString(record[..4]), ((int)offset, (int)length));
        }
        var missing = required.Where(tag => !tables.ContainsKey(tag)).ToList();
        if (!tables.ContainsKey("CFF ") && !(tables.ContainsKey("glyf") && tables.ContainsKey("loca")))
        {
            missing.Add("glyf");
        }
        if (missing.Count > 0)
        {
            return $"a font without the tables {string.Join(", ", missing)}";
        }
        return FontTables.Check(data, tables);
    }

    private static uint Tag(string tag) => BinaryPrimitives.ReadUInt32BigEndian(Encoding.ASCII.GetBytes(tag));
}
