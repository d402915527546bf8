using System.Text;
using Romurica.Core;
using Romurica.Engine.Graphics;
using Romurica.Model;
using Romurica.Resources;
using SkiaSharp;

namespace Romurica.Tests.Resources;

/// <summary>
/// Every text of the game, measured in its own language's font and wrapped at every box width the
/// pages and dialogs use: from eight to thirty times the font size, in quarter steps (the narrowest
/// wrapped box is a heading of 47 px in 548 px, the widest a 22 px line in 620 px).
/// </summary>
public class EveryTextLineBreakTests
{
    private const float FontSize = 28f;

    private const string NoLineStart = "ぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮー」』）】〉》、。！？・…";

    private const string NoLineEnd = "「『（【〈《";

    [Theory]
    [InlineData(Language.Japanese)]
    [InlineData(Language.English)]
    public void No_wrapped_line_starts_or_ends_badly_and_no_word_that_fits_is_cut(Language language)
    {
        var data = new SystemFontSource().LoadFont(Constants.Fonts[language]);
        Assert.True(data is not null, $"No font for {language} on this machine");
        using var typeface = SKTypeface.FromData(SKData.CreateCopy(data));
        using var font = new SKFont(typeface, FontSize);
        float Measure(string text) => font.MeasureText(text);

        var faults = new List<string>();
        foreach (var (key, text) in LocalizedTexts.Create()[language])
        {
            foreach (var paragraph in text.Split('\n'))
            {
                for (var width = FontSize * 8; width <= FontSize * 30; width += FontSize / 4)
                {
                    var lines = LineBreaker.Wrap(paragraph, width, Measure);
                    Assert.Equal(Letters(paragraph), Letters(string.Concat(lines)));
                    faults.AddRange(Faults(paragraph, lines, width, Measure).Select(fault => $"{key} at {width}: {fault}"));
                }
            }
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults.Distinct().Take(40)));
    }

    private static IEnumerable<string> Faults(string paragraph, List<string> lines, float width, Func<string, float> measure)
    {
        var cursor = 0;
        for (var i = 0; i + 1 < lines.Count; i++)
        {
            cursor = paragraph.IndexOf(lines[i], cursor, StringComparison.Ordinal) + lines[i].Length;
            var end = lines[i].TrimEnd();
            var start = lines[i + 1].TrimStart();
            if (end.Length == 0 || start.Length == 0)
            {
                yield return $"an empty line next to \"{lines[i]}\" / \"{lines[i + 1]}\"";
                continue;
            }
            if (NoLineStart.Contains(start[0], StringComparison.Ordinal))
            {
                yield return $"a line starts \"{start}\"";
            }
            if (NoLineEnd.Contains(end[^1], StringComparison.Ordinal))
            {
                yield return $"a line ends \"{end}\"";
            }
            // Cut inside a word: no space in the text where the line ends.
            if (IsWordCharacter(paragraph[cursor - 1]) && IsWordCharacter(paragraph[cursor]))
            {
                var word = UnbreakableRunAround(paragraph, cursor);
                if (measure(word) <= width)
                {
                    yield return $"\"{word}\" cut between \"{end}\" and \"{start}\"";
                }
            }
        }
    }

    private static bool IsWordCharacter(char character) => character < 0x2E80 && char.IsLetterOrDigit(character);

    // Only a run with no break opportunity (narrow characters between spaces) wider than the line may be cut.
    private static string UnbreakableRunAround(string paragraph, int index)
    {
        static bool Narrow(char character) => character < 0x2E80 && !char.IsWhiteSpace(character);
        var first = index;
        while (first > 0 && Narrow(paragraph[first - 1]))
        {
            first--;
        }
        var last = index;
        while (last < paragraph.Length && Narrow(paragraph[last]))
        {
            last++;
        }
        return paragraph[first..last];
    }

    private static string Letters(string text)
    {
        var letters = new StringBuilder();
        foreach (var character in text.Where(character => !char.IsWhiteSpace(character)))
        {
            letters.Append(character);
        }
        return letters.ToString();
    }
}
