/*
 * Checks how DesktopFonts.FindJapanese picks a font file from a chosen path and an ordered list of
 * system candidates. Each theory case puts a differently broken thing at the chosen path and
 * expects the first usable candidate back plus a log line, while an intact copy is returned as
 * chosen with an empty log. The bundled font serves as the intact sample, and each test gets its
 * own temporary folder and log.
 */
namespace Romurica.Desktop.Tests;

/// <summary>The font named by ROMURICA_FONT reaches the text renderer only when it is a whole single face.</summary>
public sealed class DesktopFontsTests : IDisposable
{
    private static readonly string bundledFont = DesktopFonts.BundledJapanese;
    private readonly string folder = Directory.CreateTempSubdirectory("romurica-fonts-").FullName;
    private readonly List<string> log = [];

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData("truncated")]
    [InlineData("table count zeroed")]
    [InlineData("not a font")]
    [InlineData("a folder")]
    [InlineData("link to /dev/zero")]
    [InlineData("missing")]
    public void A_damaged_chosen_font_gives_way_to_a_system_font_with_a_log_line(string damage)
    {
        Assert.True(File.Exists(bundledFont), $"the build did not copy the game's fonts: {bundledFont} is missing");
        var good = File.ReadAllBytes(bundledFont);
        var chosen = Path.Combine(folder, "chosen.ttf");
        // The "missing" case has no branch here, so nothing is created at the chosen path.
        switch (damage)
        {
            case "truncated":
                File.WriteAllBytes(chosen, good[..(good.Length / 3)]);
                break;
            case "table count zeroed":
                // Bytes 4 and 5 of a TrueType file hold its table count, so the rest of the file
                // stays intact.
                var zeroed = (byte[])good.Clone();
                zeroed[4] = 0;
                zeroed[5] = 0;
                File.WriteAllBytes(chosen, zeroed);
                break;
            case "not a font":
                File.WriteAllText(chosen, "neko");
                break;
            case "a folder":
                Directory.CreateDirectory(chosen);
                break;
            case "link to /dev/zero":
                File.CreateSymbolicLink(chosen, "/dev/zero");
                break;
        }

        // The first candidate does not exist either, so the search has to pass over it to reach
        // the bundled font.
        var found = DesktopFonts.FindJapanese(chosen, [Path.Combine(folder, "absent.ttf"), bundledFont], log.Add);

        Assert.Equal(bundledFont, found);
        Assert.Contains(log, line => line.Contains("ROMURICA_FONT is not used", StringComparison.Ordinal));
    }

    [Fact]
    public void A_whole_chosen_font_is_used()
    {
        Assert.True(File.Exists(bundledFont), $"the build did not copy the game's fonts: {bundledFont} is missing");
        var chosen = Path.Combine(folder, "chosen.ttf");
        File.Copy(bundledFont, chosen);

        Assert.Equal(chosen, DesktopFonts.FindJapanese(chosen, [bundledFont], log.Add));
        Assert.Empty(log);
    }
}
