using System.Globalization;
using System.Text;

namespace Romurica.Services.Analytics;

/// <summary>Text from outside (a server's answer, an error about it) made safe for one log line: control characters escaped, length bounded.</summary>
public static class LogText
{
    public const int MaxLength = 200;

    public static string Escape(string? text)
    {
        if (string.IsNullOrEmpty(text))
        {
            return "";
        }
        var escaped = new StringBuilder(Math.Min(text.Length, MaxLength) + 8);
        foreach (var character in text)
        {
            if (escaped.Length >= MaxLength)
            {
                escaped.Append('…');
                break;
            }
            if (char.IsControl(character) || char.IsSurrogate(character) || character is '\u2028' or '\u2029')
            {
                escaped.Append("\\u").Append(((int)character).ToString("x4", CultureInfo.InvariantCulture));
            }
            else
            {
                escaped.Append(character);
            }
        }
        return escaped.ToString();
    }
}
