using Romurica.Content.Kit;
using SkiaSharp;

namespace Romurica.Content.Tests;

/// <summary>The second room's walls are furnished, but only the things a tap leads to carry a code colour.</summary>
public sealed class Room2WallTests
{
    private static readonly SKColor[] codeColours = [Palette.Red, Palette.Orange, Palette.Yellow, Palette.Green, Palette.Blue, Palette.Purple, Palette.Pink];

    // Each wall (with the overlays that bring colour), whether its clues show a code colour at the exactness the
    // lit tree's bulbs are read with (at wall scale only the bulbs do), and its tap rectangles (x, y, width, height).
    public static TheoryData<string, bool, int[]> Walls => new()
    {
        { "Spot02_1", false, [258, 159, 170, 144, 0, 163, 232, 122] },
        { "Spot02_2", false, [100, 131, 124, 215, 227, 212, 230, 150] },
        { "Spot02_2+Spot02_2C", true, [100, 131, 124, 215, 227, 212, 230, 150] },
        { "Spot02_3", false, [207, 280, 102, 90] },
        { "Spot02_4", false, [299, 169, 89, 80, 99, 167, 189, 129] },
        { "Spot02_4+Spot02_4A", false, [299, 169, 89, 80, 99, 167, 189, 129] },
    };

    [Theory]
    [MemberData(nameof(Walls))]
    public void Code_colours_show_only_inside_the_walls_tap_rectangles(string layers, bool coloured, int[] rects)
    {
        var picture = PictureSet.Stack([.. layers.Split('+').Select(Layers.PathOf)]);
        var taps = rects.Chunk(4).Select(r => new SKRectI(r[0], r[1], r[0] + r[2], r[1] + r[3])).ToArray();
        var (stray, onClues) = (0, 0);
        for (var y = 0; y < PictureSet.Size; y++)
        {
            for (var x = 0; x < PictureSet.Size; x++)
            {
                var i = ((y * PictureSet.Size) + x) * 4;
                var code = codeColours.Any(c => Math.Abs(picture[i] - c.Red) < 12 && Math.Abs(picture[i + 1] - c.Green) < 12 && Math.Abs(picture[i + 2] - c.Blue) < 12);
                if (taps.Any(t => t.Contains(x, y)))
                {
                    onClues += code ? 1 : 0;
                }
                else
                {
                    stray += code ? 1 : 0;
                }
            }
        }

        if (coloured)
        {
            Assert.True(onClues > 0, $"{layers}: the matcher finds no code colour even on the clues");
        }

        Assert.True(stray == 0, $"{layers}: {stray} pixels of a code colour outside the tap rectangles");
    }
}
