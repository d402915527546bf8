/*
 * Checks the text tables that LocalizedTexts.Create builds for Japanese and English: complete
 * keys, working format strings, the shape of the opening story, valid privacy links and real line
 * breaks. The tests only read one shared set of tables, so their order does not matter.
 */
using System.Globalization;
using Romurica.Model;
using Romurica.Resources;

namespace Romurica.Tests.Resources;

public class LocalizedTextTests
{
    private static readonly Dictionary<Language, Dictionary<LocalizeResource, string>> texts = LocalizedTexts.Create();

    [Theory]
    [InlineData(Language.Japanese)]
    [InlineData(Language.English)]
    public void Every_key_but_the_title_picture_has_a_text(Language language)
    {
        // Enum values come sorted, as do the keys they are compared with, so a missing key and a
        // surplus one both fail. Title is left out because it names a picture.
        var expected = Enum.GetValues<LocalizeResource>().Where(key => key != LocalizeResource.Title);
        Assert.Equal(expected, texts[language].Keys.Order());
        // The game's own vocabulary, besides the desktop settings numbered from 90.
        Assert.Equal(76, texts[language].Keys.Count(key => (int)key < 90));
        Assert.Equal("", texts[language][LocalizeResource.Empty]);
    }

    [Theory]
    [InlineData(Language.Japanese, LocalizeResource.ClearWithHintsFormat, new[] { "3" }, "(3ヒントでクリア)")]
    [InlineData(Language.English, LocalizeResource.ClearWithHintsFormat, new[] { "3" }, "(Clear with 3 Hint)")]
    [InlineData(Language.Japanese, LocalizeResource.ShareTextFormat, new[] { "x", "I", "A" }, "脱出ゲーム ロムリカ13\n【iOS】I\n【Android】A\n#ロムリカ")]
    [InlineData(Language.English, LocalizeResource.ShareTextFormat, new[] { "x", "I", "A" }, "Escape game Romurica 13\n【iOS】I\n【Android】A\n#Romurica")]
    public void Format_strings_take_their_arguments(Language language, LocalizeResource key, string[] arguments, string expected)
    {
        // The string array is passed as the argument list itself, so each element fills its own
        // place. In the share text \"x\" goes to place 0, which the expected results show is
        // unused.
        Assert.Equal(expected, string.Format(CultureInfo.InvariantCulture, texts[language][key], arguments));
    }

    [Fact]
    public void The_opening_story_has_seven_lines_starting_empty()
    {
        foreach (var language in new[] { Language.Japanese, Language.English })
        {
            var lines = texts[language][LocalizeResource.OpeningText].Split('\n');
            // One empty line and six with words: the text begins with a line break, which makes
            // the first piece of the split empty.
            Assert.Equal(7, lines.Length);
            Assert.Equal("", lines[0]);
            Assert.All(lines.Skip(1), line => Assert.False(string.IsNullOrWhiteSpace(line)));
        }
    }

    [Fact]
    public void Privacy_links_are_absolute_web_addresses_one_per_language()
    {
        // This constructor accepts only absolute addresses and throws on a relative one, so a
        // broken link fails before its scheme is compared.
        var japanese = new Uri(texts[Language.Japanese][LocalizeResource.PrivactPolicyUri]);
        var english = new Uri(texts[Language.English][LocalizeResource.PrivactPolicyUri]);
        Assert.Equal("https", japanese.Scheme);
        Assert.Equal("https", english.Scheme);
        Assert.NotEqual(japanese, english);
    }

    [Fact]
    public void Texts_are_read_as_written_with_real_line_breaks()
    {
        Assert.Equal("画面メモ表示\n撮影した画面を見る", texts[Language.Japanese][LocalizeResource.InstructionMemo]);
        Assert.EndsWith("on this app's title screen.", texts[Language.English][LocalizeResource.ConsentNote], StringComparison.Ordinal);
        // A backslash in a table would mean an escape such as \\n was kept as two characters and
        // would be shown to the player instead of breaking the line.
        Assert.DoesNotContain(texts.Values.SelectMany(table => table.Values), text => text.Contains('\\', StringComparison.Ordinal));
    }
}
