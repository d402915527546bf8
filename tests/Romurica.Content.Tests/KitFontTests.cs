using Romurica.Content.Kit;

namespace Romurica.Content.Tests;

/// <summary>Pictures are painted with the faces the game carries, not with whatever the machine has.</summary>
public sealed class KitFontTests
{
    [Fact]
    public void Painting_faces_come_from_the_carried_files()
    {
        Assert.All(BundledFonts.PaintingFiles, file => Assert.True(File.Exists(file), $"{file} was not copied beside the program"));
        Assert.Equal(
            [("DejaVu Sans", true), ("IPAGothic", false), ("Roboto Condensed", false)],
            new[] { KitFonts.Bold, KitFonts.Japanese, KitFonts.Latin }.Select(face => (face.FamilyName, face.IsBold)));
    }
}
