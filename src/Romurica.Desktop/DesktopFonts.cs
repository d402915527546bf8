using Romurica.Engine.Storage;
using Romurica.Resources;

namespace Romurica.Desktop;

/// <summary>The system font used for any text whose own font is missing. It must hold Japanese.</summary>
public static class DesktopFonts
{
    /// <summary>Far above any real face; a bigger file is not read.</summary>
    private const int MaxFontBytes = 64 << 20;

    // The face the game carries first, so every build draws the same; the system's only for an install that lost it.
    // Single-face files only: the text rasteriser cannot open .ttc collections.
    private static readonly string[] systemCandidates =
    [
        "/usr/share/fonts/opentype/ipafont-gothic/ipag.ttf",
        "/usr/share/fonts/truetype/fonts-japanese-gothic.ttf",
    ];

    public static string? FindJapanese(Action<string> log) =>
        FindJapanese(Environment.GetEnvironmentVariable("ROMURICA_FONT"), systemCandidates.Prepend(BundledJapanese), log);

    /// <summary>The Japanese face every build carries beside the program.</summary>
    public static string BundledJapanese => SystemFontSource.BundledFile(FontCandidates.Japanese);

    /// <summary>
    /// The chosen font when it is a usable single face, else the first usable candidate. The text renderer
    /// reads a font unchecked, so a damaged file must be turned away here, not discovered mid-frame.
    /// </summary>
    public static string? FindJapanese(string? chosen, IEnumerable<string> fallbacks, Action<string> log)
    {
        if (!string.IsNullOrEmpty(chosen))
        {
            var problem = Problem(chosen);
            if (problem is null)
            {
                return chosen;
            }
            log($"Text: ROMURICA_FONT is not used: {problem}; using a system font");
        }
        return fallbacks.FirstOrDefault(path => File.Exists(path) && Problem(path) is null);
    }

    private static string? Problem(string path)
    {
        var file = RegularFile.Read(path, MaxFontBytes);
        if (file.Bytes is null)
        {
            return file.Exists ? $"cannot read it ({file.Problem})" : "no such file";
        }
        var face = FontFile.ToSingleFace(file.Bytes, out var problem);
        if (face is null)
        {
            return $"it is {problem}";
        }
        return ReferenceEquals(face, file.Bytes) ? null : "it is a font collection, not a single face";
    }
}
