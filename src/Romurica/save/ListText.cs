using System.Globalization;
using System.Runtime.CompilerServices;
using System.Text;

namespace Romurica.Save;

/// <summary>
/// The text encodings of the save data: lists as comma-joined decimals ("1,4,0"), memos as lists
/// joined by "/" ("28,29/45,46,47").
/// </summary>
public static class ListText
{
    public static string Join<T>(IEnumerable<T> values)
        where T : struct, Enum =>
        string.Join(",", values.Select(value => Convert.ToInt32(value, CultureInfo.InvariantCulture).ToString(CultureInfo.InvariantCulture)));

    public static string Join(IEnumerable<int> values) =>
        string.Join(",", values.Select(value => value.ToString(CultureInfo.InvariantCulture)));

    public static string JoinMemos<T>(IEnumerable<IEnumerable<T>> memos)
        where T : struct, Enum
    {
        var text = new StringBuilder();
        foreach (var memo in memos)
        {
            if (text.Length > 0)
            {
                text.Append('/');
            }

            text.Append(Join(memo));
        }

        return text.ToString();
    }

    /// <summary>
    /// One number per piece. At the first piece that is not a decimal integer parsing stops, and
    /// that piece and all later ones stay 0.
    /// </summary>
    public static int[] Parse(string text) => Parse(text, out _);

    /// <param name="complete">False when a piece failed to parse.</param>
    public static int[] Parse(string text, out bool complete)
    {
        var pieces = text.Split(',');
        var values = new int[pieces.Length];
        complete = true;
        for (var i = 0; i < pieces.Length; i++)
        {
            if (!int.TryParse(pieces[i], NumberStyles.Integer, CultureInfo.InvariantCulture, out values[i]))
            {
                values[i] = 0;
                complete = false;
                break;
            }
        }

        return values;
    }

    // Every enumeration of the save is int-based; reinterpreting the number is far cheaper than a boxed conversion,
    // which a long damaged list would pay a million times.
    public static IEnumerable<T> ParseAs<T>(string text)
        where T : struct, Enum =>
        Parse(text).Select(value => Unsafe.As<int, T>(ref value));

    /// <summary>
    /// Memo text: empty pieces between separators are skipped. Reading stops after <paramref name="limit"/>
    /// memos, so a damaged text of a million pieces costs no more than the memos kept.
    /// </summary>
    public static List<List<T>> ParseMemos<T>(string text, int limit = int.MaxValue)
        where T : struct, Enum
    {
        var memos = new List<List<T>>();
        var start = 0;
        while (start <= text.Length && memos.Count < limit)
        {
            var end = text.IndexOf('/', start);
            if (end < 0)
            {
                end = text.Length;
            }

            if (end > start)
            {
                memos.Add(ParseAs<T>(text[start..end]).ToList());
            }

            start = end + 1;
        }

        return memos;
    }
}
