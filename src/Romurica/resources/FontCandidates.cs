namespace Romurica.Resources;

/// <summary>
/// What stands in for one font resource, which the game does not ship under its own name: the file the
/// game carries in its fonts folder, used on every machine so that every build draws the same face, and,
/// for an install that lost it, fontconfig patterns and file names to look for, best first, and the
/// Debian package that provides one of them.
/// </summary>
public sealed record FontCandidates(string Path, string BundledFile, string Description, string DebianPackage, IReadOnlyList<string> Patterns, IReadOnlyList<string> FileNames)
{
    public static FontCandidates English { get; } = new(
        "Fonts/Antonio-Regular",
        "RobotoCondensed-Regular.ttf",
        "a condensed Latin face",
        "fonts-roboto-unhinted",
        ["Antonio:style=Regular", "Oswald:style=Regular", "Roboto Condensed:style=Regular", "DejaVu Sans Condensed:style=Condensed"],
        ["Antonio-Regular.ttf", "Oswald-Regular.ttf", "RobotoCondensed-Regular.ttf", "DejaVuSansCondensed.ttf", "ARIALN.TTF", "Arial Narrow.ttf"]);

    public static FontCandidates Japanese { get; } = new(
        "Fonts/cinecaption2.28",
        "ipag.ttf",
        "a Japanese face",
        "fonts-ipafont-gothic",
        ["cinecaption:style=Regular", "IPAGothic:style=Regular", "IPAexGothic:style=Regular", "Noto Sans CJK JP:style=Regular", "Noto Sans JP:style=Regular", "TakaoGothic:style=Regular", "VL Gothic:style=Regular"],
        ["cinecaption2.28.ttf", "ipag.ttf", "ipaexg.ttf", "NotoSansJP-Regular.otf", "NotoSansJP-Regular.ttf", "NotoSansCJKjp-Regular.otf", "YuGothR.ttc", "msgothic.ttc", "Hiragino Sans GB.ttc", "ヒラギノ角ゴシック W3.ttc"]);

    public static IReadOnlyList<FontCandidates> All { get; } = [English, Japanese];

    /// <summary>The candidates for a font resource path, or null for a path that is no font of ours.</summary>
    public static FontCandidates? For(string path) => All.FirstOrDefault(candidates => candidates.Path == path);
}
