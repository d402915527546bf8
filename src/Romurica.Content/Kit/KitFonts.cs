using SkiaSharp;

namespace Romurica.Content.Kit;

/// <summary>Typefaces for the digits pictures may carry, loaded by path (no font lookup on these machines).</summary>
internal static class KitFonts
{
    private static readonly Lazy<SKTypeface> bold = new(() => Load("/usr/share/fonts/truetype/dejavu/DejaVuSans-Bold.ttf"));

    public static SKTypeface Bold => bold.Value;

    private static SKTypeface Load(string file) =>
        File.Exists(file) ? SKTypeface.FromFile(file) ?? SKTypeface.Default : SKTypeface.Default;
}
