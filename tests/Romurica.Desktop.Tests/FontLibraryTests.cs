using Romurica.Engine.MonoGame.Drawing;

namespace Romurica.Desktop.Tests;

/// <summary>Text drawn at ever new sizes (scaled by an animation) reuses the glyphs of the nearest half pixel.</summary>
public sealed class FontLibraryTests
{
    private const string SystemFont = "/usr/share/fonts/opentype/ipafont-gothic/ipag.ttf";

    [Theory]
    // Size asked for → size the glyphs are made at.
    [InlineData(25f, 25f)]
    [InlineData(37.5f, 37.5f)]
    [InlineData(25.2f, 25f)]
    [InlineData(25.3f, 25.5f)]
    [InlineData(0.2f, 1f)]
    public void Glyphs_are_made_at_the_nearest_half_pixel_and_scaled_to_the_size_asked_for(float asked, float made)
    {
        using var fonts = new FontLibrary(SystemFont, _ => { });

        var (font, scale) = fonts.GetForDrawing("Fonts/Body", asked)!.Value;

        Assert.Same(fonts.Get("Fonts/Body", made), font);
        Assert.Equal(asked, made * scale, 4);
    }
}
