namespace Romurica.Desktop;

/// <summary>The system font used for any text whose own font is missing. It must hold Japanese.</summary>
public static class DesktopFonts
{
    // Single-face files only: the text rasteriser cannot open .ttc collections.
    private static readonly string[] candidates =
    [
        "/usr/share/fonts/opentype/ipafont-gothic/ipagp.ttf",
        "/usr/share/fonts/opentype/ipafont-gothic/ipag.ttf",
        "/usr/share/fonts/truetype/fonts-japanese-gothic.ttf",
    ];

    public static string? FindJapanese() =>
        Environment.GetEnvironmentVariable("ROMURICA_FONT") is { Length: > 0 } chosen && File.Exists(chosen)
            ? chosen
            : candidates.Append(Path.Combine(AppContext.BaseDirectory, Romurica.Resources.SystemFontSource.BundledFolder, "ipag.ttf")).FirstOrDefault(File.Exists);
}
