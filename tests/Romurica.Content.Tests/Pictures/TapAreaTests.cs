using SkiaSharp;

namespace Romurica.Content.Tests.Pictures;

/// <summary>What the player taps must be where the picture shows the thing.</summary>
public sealed class TapAreaTests
{
    // Picture, the tap rectangle (x, y, width, height) of the thing it names, and the least share
    // of that rectangle the thing must cover: a cat or a plate nearly fills it, a hand-sized item less.
    public static TheoryData<string, int, int, int, int, double> Areas() => new()
    {
        { "Textures/Zoom12", 54, 56, 394, 396, 0.25 },
        { "Textures/Zoom13", 54, 56, 394, 396, 0.25 },
        { "Textures/SubImages/Zoom13A", 154, 332, 206, 106, 0.15 },
        { "Textures/Zoom14", 21, 193, 115, 103, 0.25 },
        { "Textures/Zoom14", 151, 207, 103, 81, 0.25 },
        { "Textures/Zoom14", 270, 198, 110, 94, 0.25 },
        { "Textures/Zoom14", 390, 198, 112, 93, 0.25 },
        { "Textures/Zoom19", 127, 6, 234, 208, 0.25 },
        { "Textures/Zoom20", 76, 129, 257, 265, 0.25 },
        { "Textures/Zoom21", 185, 26, 157, 210, 0.25 },
        { "Textures/Zoom22", 204, 4, 249, 194, 0.25 },
        { "Textures/Zoom23", 64, 270, 234, 242, 0.25 },
    };

    [Theory]
    [MemberData(nameof(Areas))]
    public void A_tap_rectangle_holds_something_unlike_the_background_around_it(string path, int x, int y, int width, int height, double share)
    {
        var picture = RenderedPicture.Of(path);
        var rect = SKRect.Create(x, y, width, height);

        // The background: the commonest colour in a band just outside the rectangle.
        var band = RenderedPicture.PixelsWithin(SKRect.Inflate(rect, 16, 16))
            .Where(p => RenderedPicture.ClearOf([rect], p.X, p.Y))
            .Select(p => picture.Colour(p.X, p.Y))
            .Where(c => c.Alpha == 255)
            .ToList();
        var background = band.GroupBy(c => ((c.Red / 16) << 8) | ((c.Green / 16) << 4) | (c.Blue / 16))
            .OrderByDescending(g => g.Count())
            .First()
            .First();

        var inside = RenderedPicture.PixelsWithin(rect).Select(p => picture.Colour(p.X, p.Y)).ToList();
        var unlike = inside.Count(c => RenderedPicture.Distance(c, background) > 40);
        Assert.True(unlike > inside.Count * share, $"{path}: only {unlike} of {inside.Count} pixels in the tap rectangle stand out from the background");
    }
}
