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
    /// setting, then the locale. An override that is not a two-letter code is ignored with a log line.
    /// </summary>
    public static string Region(CultureInfo culture, string? setting, string? environmentValue, Action<string> log)
    {
        foreach (var (source, value) in new[] { (RegionVariable, environmentValue), ("the region setting", setting) })
        {
            if (string.IsNullOrWhiteSpace(value))
            {
                continue;
            }
            if (IsRegionCode(value.Trim()))
            {
                return value.Trim().ToUpperInvariant();
            }
            log($"Platform: ignoring region \"{value}\" from {source}: not a two-letter code");
        }
        return RegionOf(culture);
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
