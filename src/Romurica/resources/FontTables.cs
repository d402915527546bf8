/*
 * Checks one font's header tables, glyph metrics, glyph locations and character map in that order,
 * returning the first problem as a phrase or null when all pass. Check indexes the dictionary and
 * slices directly, so its caller must first prove that the required tables exist and lie inside
 * the data. Each helper then sees only its own table's bytes, and its offsets count from that
 * table's start.
 */
using System.Buffers.Binary;

namespace Romurica.Resources;

/// <summary>
/// The counts and offsets inside the tables that the text renderer indexes without looking: glyph and metric
/// counts against the sizes of their tables, glyph locations inside the glyph table, character maps inside theirs.
/// </summary>
internal static class FontTables
{
    public static string? Check(ReadOnlySpan<byte> data, Dictionary<string, (int Offset, int Length)> tables)
    {
        var head = Table(data, tables["head"]);
        var maxp = Table(data, tables["maxp"]);
        var hhea = Table(data, tables["hhea"]);
        // These minimums keep the fixed reads below in bounds: maxp at 4, hhea at 34 and head at
        // 50.
        if (head.Length < 54 || maxp.Length < 6 || hhea.Length < 36)
        {
            return "a font whose header tables are cut short";
        }
        int glyphs = BinaryPrimitives.ReadUInt16BigEndian(maxp[4..]);
        int metrics = BinaryPrimitives.ReadUInt16BigEndian(hhea[34..]);
        // A full metric takes 4 bytes and each glyph beyond those takes 2, so 100 glyphs with 10
        // metrics need 40 + 180 = 220 bytes.
        if (glyphs == 0 || metrics == 0 || metrics > glyphs || Table(data, tables["hmtx"]).Length < (4 * metrics) + (2 * (glyphs - metrics)))
        {
            return "a font whose glyph metrics do not match its glyph count";
        }
        // Fonts with no glyf table, such as those with only "CFF " outlines, skip the location
        // check.
        if (tables.TryGetValue("glyf", out var glyf) && LocationsProblem(Table(data, tables["loca"]), BinaryPrimitives.ReadInt16BigEndian(head[50..]), glyphs, glyf.Length) is { } locations)
        {
            return locations;
        }
        return CharacterMapProblem(Table(data, tables["cmap"]));
    }

    private static ReadOnlySpan<byte> Table(ReadOnlySpan<byte> data, (int Offset, int Length) table) => data.Slice(table.Offset, table.Length);

    private static string? LocationsProblem(ReadOnlySpan<byte> loca, short format, int glyphs, int glyfLength)
    {
        if (format is not (0 or 1))
        {
            return "a font with an unknown glyph location format";
        }
        var size = format == 0 ? 2 : 4;
        // One entry more than there are glyphs, because the last one marks where the final glyph
        // ends.
        if (loca.Length < (glyphs + 1) * size)
        {
            return "a font whose glyph locations are cut short";
        }
        long previous = 0;
        for (var i = 0; i <= glyphs; i++)
        {
            // Format 0 stores half the offset, so a stored 50 means byte 100. Equal neighbours
            // pass as an empty glyph; a decrease does not.
            long location = format == 0 ? 2L * BinaryPrimitives.ReadUInt16BigEndian(loca[(2 * i)..]) : BinaryPrimitives.ReadUInt32BigEndian(loca[(4 * i)..]);
            if (location < previous || location > glyfLength)
            {
                return "a font whose glyphs lie outside the glyph table";
            }
            previous = location;
        }
        return null;
    }

    private static string? CharacterMapProblem(ReadOnlySpan<byte> cmap)
    {
        if (cmap.Length < 4)
        {
            return "a font whose character map is cut short";
        }
        int count = BinaryPrimitives.ReadUInt16BigEndian(cmap[2..]);
        if (4 + (8 * count) > cmap.Length)
        {
            return "a font whose character map is cut short";
        }
        for (var i = 0; i < count; i++)
        {
            var offset = BinaryPrimitives.ReadUInt32BigEndian(cmap[(4 + (8 * i) + 4)..]);
            // Leaving 8 bytes after the offset lets SubtableLength read its length field in any
            // format. The subtraction cannot wrap, since one record already makes the table at
            // least 12 bytes. An unknown format gives null and is refused too.
            if (offset > (uint)cmap.Length - 8 || SubtableLength(cmap[(int)offset..]) is not { } length || length > (uint)cmap.Length - offset)
            {
                return "a font whose character map points outside itself";
            }
        }
        return null;
    }

    // The length field sits in a different place for the 16-bit and the 32-bit formats.
    private static uint? SubtableLength(ReadOnlySpan<byte> subtable) => BinaryPrimitives.ReadUInt16BigEndian(subtable) switch
    {
        0 or 2 or 4 or 6 => BinaryPrimitives.ReadUInt16BigEndian(subtable[2..]),
        8 or 10 or 12 or 13 => BinaryPrimitives.ReadUInt32BigEndian(subtable[4..]),
        14 => BinaryPrimitives.ReadUInt32BigEndian(subtable[2..]),
        _ => null,
    };
}
