/*
 * Checks that each listed tap rectangle covers something visible in its close-up. The test stacks
 * the named layers, takes the commonest colour from a band around the rectangle as the background,
 * and counts the pixels inside that clearly differ from it; their share must exceed the row's
 * minimum. It judges contrast alone, so it cannot tell which object fills the rectangle.
 * Layers.PathOf turns the short layer names into resource paths and also serves CloseUpStackTests.
 */
using SkiaSharp;

namespace Romurica.Content.Tests;

/// <summary>In the close-ups too, what the player taps is where the picture shows the thing.</summary>
public sealed class CloseUpTapAreaTests
{
    // Layers, the tap rectangle (x, y, width, height) of the thing it names, and the least share
    // of that rectangle the thing must cover: a cat or a plate nearly fills it, a hand-sized item less.
    public static TheoryData<string, string, int, int, int, int, double> Areas => new()
    {
        { "box 12's lock", "Zoom12", 54, 56, 394, 396, 0.25 },
        { "box 13's lock", "Zoom13", 54, 56, 394, 396, 0.25 },
        { "the popper in box 13", "Zoom13+Zoom13A", 154, 332, 206, 106, 0.15 },
        { "plate 1", "Zoom14", 21, 193, 115, 103, 0.25 },
        { "plate 2", "Zoom14", 151, 207, 103, 81, 0.25 },
        { "plate 3", "Zoom14", 270, 198, 110, 94, 0.25 },
        { "plate 4", "Zoom14", 390, 198, 112, 93, 0.25 },
        { "Tora", "Zoom19", 127, 6, 234, 208, 0.25 },
        { "Runa", "Zoom20", 76, 129, 257, 265, 0.25 },
        { "Mugi", "Zoom21", 185, 26, 157, 210, 0.25 },
        { "Interi", "Zoom22", 204, 4, 249, 194, 0.25 },
        { "Boss", "Zoom23", 64, 270, 234, 242, 0.25 },
        { "the register on the counter", "Zoom24", 178, 224, 152, 119, 0.25 },
        { "the menu board on the counter", "Zoom24", 341, 219, 171, 115, 0.25 },
        { "the register's keypad", "Zoom25", 233, 92, 178, 191, 0.25 },
        { "the Moon in the drawer", "Zoom25+Zoom25A", 245, 328, 108, 114, 0.15 },
        { "the card in the drawer", "Zoom25+Zoom25A+Zoom25B", 123, 324, 122, 123, 0.15 },
        { "drawer 29", "Zoom28", 6, 130, 144, 165, 0.1 },
        { "drawer 30", "Zoom28", 180, 132, 148, 163, 0.1 },
        { "drawer 31", "Zoom28", 355, 131, 148, 162, 0.1 },
        { "drawer 32", "Zoom28", 0, 308, 157, 166, 0.1 },
        { "drawer 33", "Zoom28", 179, 309, 152, 166, 0.1 },
        { "drawer 34", "Zoom28", 361, 308, 141, 165, 0.1 },
        { "the outlet by the tree", "Zoom35", 268, 378, 102, 105, 0.15 },
        { "the outlet", "Zoom37", 100, 227, 400, 200, 0.1 },
        { "door 39", "Zoom38", 8, 110, 129, 111, 0.25 },
        { "door 40", "Zoom38", 205, 110, 115, 111, 0.25 },
        { "door 41", "Zoom38", 397, 108, 114, 116, 0.25 },
        { "the lower compartment", "Zoom38", 97, 279, 323, 156, 0.25 },
        { "door 39's lock", "Zoom39", 14, 28, 489, 476, 0.25 },
        { "the M in niche 39", "Zoom39+Zoom39A", 186, 406, 147, 91, 0.15 },
        { "door 40's lock", "Zoom40", 14, 28, 489, 476, 0.25 },
        { "the plug in niche 40", "Zoom40+Zoom40A", 72, 350, 389, 140, 0.1 },
        { "door 41's lock", "Zoom41", 14, 28, 489, 476, 0.25 },
        { "the C in niche 41", "Zoom41+Zoom41A", 186, 406, 147, 91, 0.15 },
        { "the dial lock", "Zoom42", 148, 177, 196, 127, 0.25 },
        { "receipt 1 on the compartment", "Zoom42", 346, 227, 144, 143, 0.25 },
        { "the star in the drawer", "Zoom42+Zoom42A", 188, 362, 118, 69, 0.15 },
        { "the chest", "Zoom44", 0, 347, 134, 105, 0.25 },
        { "the Santa doll", "Zoom44", 195, 304, 135, 148, 0.25 },
        { "the treat box", "Zoom44", 371, 312, 131, 147, 0.25 },
        { "the chest's lock", "Zoom45", 141, 140, 222, 241, 0.25 },
        { "receipt 2 in the chest", "Zoom45+Zoom45A", 175, 251, 150, 123, 0.25 },
        { "the doll's soles", "Zoom47", 164, 386, 201, 124, 0.2 },
        { "the opened belly", "Zoom47+Zoom47C", 126, 103, 233, 243, 0.25 },
        { "the treat box's lock", "Zoom49", 123, 224, 265, 236, 0.25 },
        { "the M recess", "Zoom50", 122, 196, 104, 93, 0.15 },
        { "the C recess", "Zoom50", 133, 285, 125, 93, 0.15 },
    };

    [Theory]
    [MemberData(nameof(Areas))]
    public void A_tap_rectangle_holds_something_unlike_the_background_around_it(string what, string layers, int x, int y, int width, int height, double share)
    {
        var picture = PictureSet.Stack([.. layers.Split('+').Select(Layers.PathOf)]);
        var rect = new SKRectI(x, y, x + width, y + height);

        // The background: the commonest colour in a band just outside the rectangle.
        var band = new List<int>();
        // The band is 16 pixels wide and clipped to the picture, as some rectangles touch its
        // edge: with x = 0, drawer 32 has no band on its left.
        for (var py = Math.Max(0, rect.Top - 16); py < Math.Min(PictureSet.Size, rect.Bottom + 16); py++)
        {
            for (var px = Math.Max(0, rect.Left - 16); px < Math.Min(PictureSet.Size, rect.Right + 16); px++)
            {
                if (!rect.Contains(px, py))
                {
                    // Entries are byte offsets of a pixel's red channel, so + 1 and + 2 reach
                    // green and blue.
                    band.Add(((py * PictureSet.Size) + px) * 4);
                }
            }
        }

        // Each channel is cut to 16 levels and packed into a 12-bit key, so slight shading rarely
        // splits the background: (200, 100, 50) gives 12, 6, 3, or 0xC63. The first First takes
        // the largest group, the second a single offset from it, so the background is a real
        // pixel's colour and not an average. An empty band would make First throw.
        var background = band.GroupBy(i => ((picture[i] / 16) << 8) | ((picture[i + 1] / 16) << 4) | (picture[i + 2] / 16))
            .OrderByDescending(g => g.Count())
            .First()
            .First();

        var unlike = 0;
        // Not clipped like the band, so a row's rectangle must lie within the picture; past the
        // right edge the index would run into the next row.
        for (var py = rect.Top; py < rect.Bottom; py++)
        {
            for (var px = rect.Left; px < rect.Right; px++)
            {
                var i = ((py * PictureSet.Size) + px) * 4;
                // The largest single channel difference decides: 30, 10 and 50 give 50, which
                // counts, while 40 in all three does not.
                var d = Math.Max(Math.Abs(picture[i] - picture[background]), Math.Max(Math.Abs(picture[i + 1] - picture[background + 1]), Math.Abs(picture[i + 2] - picture[background + 2])));
                unlike += d > 40 ? 1 : 0;
            }
        }

        // For the plug in niche 40, 389 * 140 = 54460 pixels at a share of 0.1 need more than 5446
        // unlike ones.
        var total = width * height;
        Assert.True(unlike > total * share, $"{what}: only {unlike} of {total} pixels of the tap rectangle stand out from the background");
    }
}

/// <summary>Resource paths from layer names as the close-ups list them.</summary>
internal static class Layers
{
    /// <summary>
    /// A name ending in a digit is a base picture, any other ending means an overlay: Zoom25 gives
    /// Textures/Zoom25, Zoom25A gives Textures/SubImages/Zoom25A. An empty name throws.
    /// </summary>
    public static string PathOf(string name) => (char.IsDigit(name[^1]) ? "Textures/" : "Textures/SubImages/") + name;
}
