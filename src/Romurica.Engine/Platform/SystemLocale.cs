using System.Globalization;

namespace Romurica.Engine.Platform;

/// <summary>The user's language and region, read from the operating system's locale.</summary>
public static class SystemLocale
{
    public const string RegionVariable = "ROMURICA_REGION";

    public static string Language(CultureInfo culture)
    {
        var language = culture.TwoLetterISOLanguageName;
        // The invariant culture (no locale set, LANG=C) reports "iv".
        return culture.Equals(CultureInfo.InvariantCulture) || language.Length != 2 ? "en" : language;
    }

    /// <summary>
    /// The region: the environment variable first (for testing consent in another region), then the game's
    /// setting, then the locale. An override that is not a two-letter code is ignored with a log line. The
    /// variable comes from outside the game and must be exactly two upper-case letters ("DE").
    /// </summary>
    public static string Region(CultureInfo culture, string? setting, string? environmentValue, Action<string> log)
    {
        if (!string.IsNullOrEmpty(environmentValue))
        {
            if (environmentValue.Length == 2 && environmentValue.All(char.IsAsciiLetterUpper))
            {
                return environmentValue;
            }
            log($"Platform: ignoring region \"{Escaped(environmentValue)}\" from {RegionVariable}: not two upper-case letters");
        }
        if (!string.IsNullOrWhiteSpace(setting))
        {
            if (IsRegionCode(setting.Trim()))
            {
                return setting.Trim().ToUpperInvariant();
            }
            log($"Platform: ignoring region \"{Escaped(setting)}\" from the region setting: not a two-letter code");
        }
        return RegionOf(culture);
    }

    // A value from outside goes into the log as printable ASCII and short, so it cannot forge or flood lines.
    private static string Escaped(string value)
    {
        const int shown = 32;
        var text = new System.Text.StringBuilder();
        foreach (var character in value.Take(shown))
        {
            text.Append(character switch
            {
                '\n' => "\\n",
                '\r' => "\\r",
                '\t' => "\\t",
                '\\' => "\\\\",
                '"' => "\\\"",
                _ when character is >= ' ' and <= '~' => character.ToString(),
                _ => $"\\u{(int)character:X4}",
            });
        }
        return value.Length > shown ? text.Append($"... ({value.Length} characters)").ToString() : text.ToString();
    }

    private static string RegionOf(CultureInfo culture)
    {
        if (culture.Equals(CultureInfo.InvariantCulture) || culture.IsNeutralCulture)
        {
            return "";
        }
        try
        {
            var region = new RegionInfo(culture.Name).TwoLetterISORegionName;
            return IsRegionCode(region) ? region.ToUpperInvariant() : "";
        }
        catch (ArgumentException)
        {
            return "";
        }
    }

    private static bool IsRegionCode(string value) => value.Length == 2 && value.All(char.IsAsciiLetter);
}
