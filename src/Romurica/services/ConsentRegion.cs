using System.Globalization;
using Romurica.Engine.Platform;

namespace Romurica.Services;

/// <summary>Whether the player's region asks for consent before personalised ads. The region is asked once and kept.</summary>
public sealed class ConsentRegion(Func<string?>? regionSource = null)
{
    /// <summary>Region codes that require consent, compared exactly.</summary>
    public static readonly IReadOnlySet<string> EeaRegions = new HashSet<string>(StringComparer.Ordinal)
    {
        "AT", "BE", "BG", "HR", "CY", "CZ", "DK", "EE", "FI", "FR", "DE", "GR", "HU", "IE", "IT", "LV", "LT", "LU",
        "MF", "MT", "NL", "PL", "PT", "RO", "SK", "SI", "ES", "SE", "UK", "GB", "EU", "FX", "GF", "PF", "TF", "AN",
        "SX", "IO", "VG", "IS", "LI", "NO", "CH",
    };

    private readonly Func<string?> source = regionSource ?? SystemRegion;
    private string? region;

    /// <summary>The region code; a source that answers nothing is asked again next time.</summary>
    public string? Region => region ??= NullIfEmpty(source());

    public bool RequiresConsent => Region is { } code && EeaRegions.Contains(code);

    private static string? SystemRegion() =>
        SystemLocale.Region(CultureInfo.CurrentCulture, null, Environment.GetEnvironmentVariable(SystemLocale.RegionVariable), _ => { });

    private static string? NullIfEmpty(string? value) => string.IsNullOrEmpty(value) ? null : value;
}
