using System.Text;

namespace Romurica.Engine.Graphics;

/// <summary>
/// Greedy line breaking for both languages. Latin text breaks at spaces only; Japanese (which has
/// no spaces) between any two characters, except where the usual rules forbid it: no line starts
/// with a small kana, the long-vowel mark, a closing bracket or sentence punctuation, and no line
/// ends with an opening bracket. Only a run that cannot fit on a line of its own is cut anywhere;
/// a single character wider than the box still gets a line of its own.
/// </summary>
public static class LineBreaker
{
    private const string NoLineStart =
        "ぁぃぅぇぉっゃゅょゎゕゖァィゥェォッャュョヮヵヶㇰㇱㇲㇳㇴㇵㇶㇷㇸㇹㇺㇻㇼㇽㇾㇿーｰ" +
        "」』）】〉》〕］｝”’)]}" +
        "、。！？・…‥，．：；!?,.:;";

    private const string NoLineEnd = "「『（【〈《〔［｛“‘([{";

    public static List<string> Wrap(string text, float width, Func<string, float> measure)
    {
        ArgumentNullException.ThrowIfNull(text);
        ArgumentNullException.ThrowIfNull(measure);
        var lines = new List<string>();
        foreach (var paragraph in text.Replace("\r\n", "\n", StringComparison.Ordinal).Split('\n'))
        {
            if (width <= 0 || measure(paragraph) <= width)
            {
                lines.Add(paragraph);
                continue;
            }
            WrapParagraph(paragraph, width, measure, lines);
        }
        return lines;
    }

    /// <summary>Whether a line may end between <paramref name="before"/> and <paramref name="after"/>.</summary>
    public static bool CanBreakBetween(Rune before, Rune after)
    {
        if (after.Value == ' ')
        {
            // Spaces stay at the end of the line they follow.
            return false;
        }
        if (IsIn(NoLineStart, after) || IsIn(NoLineEnd, before))
        {
            return false;
        }
        return before.Value == ' ' || IsWide(before) || IsWide(after);
    }

    private static void WrapParagraph(string paragraph, float width, Func<string, float> measure, List<string> lines)
    {
        var line = string.Empty;
        foreach (var segment in Segments(paragraph))
        {
            var joined = line + segment;
            if (line.Length == 0 || measure(joined.TrimEnd()) <= width)
            {
                line = joined;
            }
            else
            {
                lines.Add(line.TrimEnd());
                line = segment;
            }
            if (measure(line.TrimEnd()) > width)
            {
                line = CutAnywhere(line, width, measure, lines);
            }
        }
        lines.Add(line.TrimEnd());
    }

    /// <summary>The pieces between break opportunities, each with the spaces that follow it.</summary>
    private static IEnumerable<string> Segments(string paragraph)
    {
        var segment = new StringBuilder();
        Rune? previous = null;
        foreach (var rune in paragraph.EnumerateRunes())
        {
            if (previous is { } before && CanBreakBetween(before, rune))
            {
                yield return segment.ToString();
                segment.Clear();
            }
            segment.Append(rune.ToString());
            previous = rune;
        }
        if (segment.Length > 0)
        {
            yield return segment.ToString();
        }
    }

    // A run with no allowed break that is wider than the box: full lines of it, the rest carried on.
    // Each cut still avoids a bad line start or end where the part that fits leaves room for one.
    private static string CutAnywhere(string run, float width, Func<string, float> measure, List<string> lines)
    {
        var runes = run.EnumerateRunes().ToList();
        while (runes.Count > 1)
        {
            var fits = 1;
            while (fits < runes.Count && measure(Join(runes, fits + 1).TrimEnd()) <= width)
            {
                fits++;
            }
            if (fits == runes.Count)
            {
                break;
            }
            var cut = fits;
            while (cut > 1 && (IsIn(NoLineStart, runes[cut]) || IsIn(NoLineEnd, runes[cut - 1])))
            {
                cut--;
            }
            if (cut == 1 && (IsIn(NoLineStart, runes[1]) || IsIn(NoLineEnd, runes[0])))
            {
                cut = fits;
            }
            lines.Add(Join(runes, cut).TrimEnd());
            runes.RemoveRange(0, cut);
            while (runes.Count > 0 && runes[0].Value == ' ')
            {
                runes.RemoveAt(0);
            }
        }
        return Join(runes, runes.Count);
    }

    private static string Join(List<Rune> runes, int count) => string.Concat(runes.Take(count).Select(rune => rune.ToString()));

    private static bool IsIn(string set, Rune rune) => rune.IsBmp && set.Contains((char)rune.Value, StringComparison.Ordinal);

    /// <summary>Characters of the wide scripts (kana, kanji, full-width forms), between which a line may break.</summary>
    private static bool IsWide(Rune rune) => rune.Value >= 0x2E80;
}
