/*
 * Loads each text font by its resource path and checks that the first candidate file, the returned
 * bytes and the log all point to the same carried file that BundledFonts names for painting.
 */
using Romurica.Content;
using Romurica.Resources;

namespace Romurica.Tests.Resources;

/// <summary>Texts and pictures draw with the files the game carries, whatever fonts the machine has installed.</summary>
public class BundledFontTests
{
    [Theory]
    [InlineData("Fonts/Antonio-Regular", BundledFonts.English)]
    [InlineData("Fonts/cinecaption2.28", BundledFonts.Japanese)]
    public void A_text_font_is_the_carried_file_that_pictures_paint_with(string path, string painted)
    {
        var log = new List<string>();
        var candidates = FontCandidates.For(path)!;
        var carried = BundledFonts.PathOf(painted);

        var font = new SystemFontSource(log.Add).LoadFont(path);

        Assert.True(File.Exists(carried), $"{carried} was not copied beside the program");
        Assert.Equal(carried, new SystemFontSource().FindFiles(candidates).First().File);
        Assert.Equal(File.ReadAllBytes(carried), font);
        // Comparing the whole log also rules out extra lines, such as a second font being
        // reported.
        Assert.Equal([$"Resources: {path} uses {carried}."], log);
    }
}
