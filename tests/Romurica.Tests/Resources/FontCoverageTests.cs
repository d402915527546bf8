/*
 * Checks the real fonts installed on the machine against the game's texts, and the code that turns
 * a font file into one face the text renderer can open. The first tests look up glyphs for the
 * characters in the localized texts. The others cut faces out of a collection built in memory, or
 * damage a font's bytes and expect a refusal with a stated problem. Open and TableOffset serve
 * these tests, which fail on a machine without the needed fonts.
 */
using System.Buffers.Binary;
using System.Text;
using Romurica.Core;
using Romurica.Model;
using Romurica.Resources;
using SkiaSharp;

namespace Romurica.Tests.Resources;

public class FontCoverageTests
{
    [Theory]
    [InlineData(Language.Japanese)]
    [InlineData(Language.English)]
    public void Every_character_of_every_text_has_a_glyph_in_the_fonts_of_its_language(Language language)
    {
        var source = new SystemFontSource();
        var faces = FontFallback.PathsFor(language).Select(path => new SKFont(Open(source, path))).ToList();
        try
        {
            // Gathers all gaps before failing, sorted and without duplicates, so one run shows the
            // whole list.
            var missing = new SortedSet<string>(StringComparer.Ordinal);
            foreach (var (key, text) in LocalizedTexts.Create()[language])
            {
                // Walks runes rather than chars, so a character stored as a surrogate pair is
                // looked up as one code point. Control characters such as line breaks need no
                // glyph.
                foreach (var rune in text.EnumerateRunes().Where(rune => !Rune.IsControl(rune)))
                {
                    // Glyph 0 is the font's "missing" glyph. A character counts as missing only
                    // when every face in the fallback list lacks it.
                    if (faces.All(face => face.GetGlyph(rune.Value) == 0))
                    {
                        missing.Add($"U+{rune.Value:X4} '{rune}' in {key}");
                    }
                }
            }
            Assert.True(missing.Count == 0, "No glyph for:\n" + string.Join("\n", missing));
        }
        finally
        {
            faces.ForEach(face =>
            {
                // The typeface goes first because it is reached through the font, which is
                // disposed right after.
                face.Typeface.Dispose();
                face.Dispose();
            });
        }
    }

    [Fact]
    public void English_letters_come_from_the_condensed_face_itself()
    {
        // Uses only the language's main face, so a letter supplied by a fallback font would not
        // pass here.
        using var typeface = Open(new SystemFontSource(), Constants.Fonts[Language.English]);
        using var face = new SKFont(typeface);
        var latin = LocalizedTexts.Create()[Language.English].Values
            .SelectMany(text => text.EnumerateRunes())
            .Where(rune => rune.IsAscii && !Rune.IsControl(rune))
            .Distinct();
        Assert.All(latin, rune => Assert.NotEqual(0, face.GetGlyph(rune.Value)));
        // The part of a pattern before the colon is the family name; the face that opened must
        // belong to one of those families.
        var families = FontCandidates.English.Patterns.Select(pattern => pattern.Split(':')[0]);
        Assert.Contains(typeface.FamilyName, families);
    }

    [Fact]
    public void A_face_cut_out_of_a_collection_of_the_real_fonts_opens_as_that_face()
    {
        var source = new SystemFontSource();
        var english = source.LoadFont(Constants.Fonts[Language.English])!;
        var japanese = source.LoadFont(Constants.Fonts[Language.Japanese])!;
        // The Japanese font becomes face 0 and the English one face 1. Extracting face 1 shows
        // that the index is respected and not just the first face returned.
        var collection = ResourceSourceTests.CollectionOf(japanese, english);

        using var second = SKTypeface.FromData(SKData.CreateCopy(FontCollection.ExtractFace(collection, 1)));
        using var first = SKTypeface.FromData(SKData.CreateCopy(FontCollection.ExtractFace(collection, 0)));
        using var original = SKTypeface.FromData(SKData.CreateCopy(english));
        Assert.Equal(original.FamilyName, second.FamilyName);
        using var font = new SKFont(first);
        Assert.NotEqual(0, font.GetGlyph('ニ'));
    }

    [Fact]
    public void Only_whole_font_files_reach_the_text_renderer()
    {
        var real = new SystemFontSource().LoadFont(Constants.Fonts[Language.Japanese])!;
        var other = new SystemFontSource().LoadFont(Constants.Fonts[Language.English])!;

        // A file that already holds a single face comes back as the same array, not a copy.
        Assert.Same(real, FontFile.ToSingleFace(real, out _));
        var first = FontFile.ToSingleFace(ResourceSourceTests.CollectionOf(real, other), out _);
        using var face = SKTypeface.FromData(SKData.CreateCopy(first));
        using var original = SKTypeface.FromData(SKData.CreateCopy(real));
        Assert.Equal(original.FamilyName, face.FamilyName);
        // Plain text, a font cut off after 4000 bytes, one shorter than the 12-byte font header,
        // and nothing at all: each must give null together with a reason.
        foreach (var broken in new[] { "no font here"u8.ToArray(), real[..4000], real[..11], Array.Empty<byte>() })
        {
            Assert.Null(FontFile.ToSingleFace(broken, out var problem));
            Assert.NotEmpty(problem);
        }
    }

    /// <summary>
    /// Each row damages one field of the named table. A value of -1 is a marker, not data: it
    /// selects the four-byte write of a huge offset, while other values are written as two bytes.
    /// </summary>
    public static TheoryData<string, string, int, int> DamagedTables => new()
    {
        // table, what is changed, offset in the table, bytes written (big-endian, two or four bytes)
        { "maxp", "a glyph count larger than the metrics", 4, 0xFFFF },
        { "hhea", "more metrics than glyphs", 34, 0xFFFF },
        { "head", "an unknown location format", 50, 7 },
        { "loca", "a glyph beyond the glyph table", 8, -1 },
        { "cmap", "a subtable beyond the map", 8, -1 },
    };

    [Theory]
    [MemberData(nameof(DamagedTables))]
    public void A_font_whose_tables_point_outside_themselves_never_reaches_the_text_renderer(string table, string because, int at, int value)
    {
        // The damage goes into a clone, so the array returned by LoadFont stays intact.
        var font = (byte[])new SystemFontSource().LoadFont(Constants.Fonts[Language.Japanese])!.Clone();
        var start = TableOffset(font, table) + at;
        if (value == -1)
        {
            BinaryPrimitives.WriteUInt32BigEndian(font.AsSpan(start), 0x7FFFFFF0);
        }
        else
        {
            BinaryPrimitives.WriteUInt16BigEndian(font.AsSpan(start), (ushort)value);
        }

        Assert.True(FontFile.ToSingleFace(font, out var problem) is null, because);
        Assert.NotEmpty(problem);
    }

    /// <summary>
    /// Finds where a table starts by reading the font's directory: the table count is at byte 4,
    /// and records of 16 bytes follow from byte 12, with the tag first and the offset 8 bytes in.
    /// The second record is therefore at byte 28. This holds for a single-face file only, as a
    /// collection starts with a different header. An absent tag throws.
    /// </summary>
    private static int TableOffset(byte[] font, string tag)
    {
        int count = BinaryPrimitives.ReadUInt16BigEndian(font.AsSpan(4));
        for (var i = 0; i < count; i++)
        {
            var record = font.AsSpan(12 + (16 * i));
            if (System.Text.Encoding.ASCII.GetString(record[..4]) == tag)
            {
                return (int)BinaryPrimitives.ReadUInt32BigEndian(record[8..]);
            }
        }
        throw new ArgumentException(tag);
    }

    /// <summary>
    /// Fails the test with a helpful message when the font is absent or does not open, so callers
    /// never receive null. The caller must dispose the typeface.
    /// </summary>
    private static SKTypeface Open(SystemFontSource source, string path)
    {
        var candidates = FontCandidates.For(path)!;
        var data = source.LoadFont(path);
        Assert.True(data is not null, $"No font for {path} on this machine: install the Debian package {candidates.DebianPackage}.");
        var face = SKTypeface.FromData(SKData.CreateCopy(data));
        Assert.True(face is not null, $"The font found for {path} does not open.");
        return face;
    }
}
