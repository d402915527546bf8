using SkiaSharp;

namespace Romurica.Content.Kit;

/// <summary>
/// Typefaces for the digits and names pictures carry: the game's own files (see <see cref="BundledFonts"/>),
/// loaded by path. A machine's fonts stand in only when a file is missing from a damaged install.
/// </summary>
internal static class KitFonts
{
    private static readonly Lazy<SKTypeface> bold = new(() => LoadFirst(
        [BundledFonts.PathOf(BundledFonts.PaintedBold), "/usr/share/fonts/truetype/dejavu/DejaVuSans-Bold.ttf"],
        () => SKTypeface.Default));

    // The same face as the Japanese texts.
    private static readonly Lazy<SKTypeface> japanese = new(() => LoadFirst(
        [BundledFonts.PathOf(BundledFonts.Japanese), "/usr/share/fonts/opentype/ipafont-gothic/ipag.ttf"],
        () => SKFontManager.Default.MatchCharacter('ロ') ?? Bold));

    // The same face as the English texts.
    private static readonly Lazy<SKTypeface> latin = new(() => LoadFirst([BundledFonts.PathOf(BundledFonts.English)], () => Bold));

    public static SKTypeface Bold => bold.Value;

    /// <summary>A face with kana and kanji, for the title's Japanese name.</summary>
    public static SKTypeface Japanese => japanese.Value;

    /// <summary>The English texts' condensed face, for captions beside pictures.</summary>
    public static SKTypeface Latin => latin.Value;

    private static SKTypeface LoadFirst(string[] files, Func<SKTypeface> otherwise) =>
        files.Where(File.Exists).Select(SKTypeface.FromFile).FirstOrDefault(face => face is not null) ?? otherwise();
}
