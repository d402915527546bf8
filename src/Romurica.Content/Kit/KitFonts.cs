using SkiaSharp;

namespace Romurica.Content.Kit;

/// <summary>Typefaces for the digits pictures may carry, loaded by path (no font lookup on these machines).</summary>
internal static class KitFonts
{
    private static readonly Lazy<SKTypeface> bold = new(() => Load("/usr/share/fonts/truetype/dejavu/DejaVuSans-Bold.ttf"));

    // Single faces only; the Japanese gothic the desktop build already asks for.
    private static readonly Lazy<SKTypeface> japanese = new(() => LoadFirst(
        "/usr/share/fonts/opentype/ipafont-gothic/ipagp.ttf",
        "/usr/share/fonts/opentype/ipafont-gothic/ipag.ttf",
        "/usr/share/fonts/truetype/fonts-japanese-gothic.ttf"));

    public static SKTypeface Bold => bold.Value;

    /// <summary>A face with kana and kanji, for the title's Japanese name.</summary>
    public static SKTypeface Japanese => japanese.Value;

    private static SKTypeface LoadFirst(params string[] files) =>
        files.FirstOrDefault(File.Exists) is { } file
            ? SKTypeface.FromFile(file) ?? Bold
            : SKFontManager.Default.MatchCharacter('ロ') ?? Bold;

    private static SKTypeface Load(string file) =>
        File.Exists(file) ? SKTypeface.FromFile(file) ?? SKTypeface.Default : SKTypeface.Default;
}
