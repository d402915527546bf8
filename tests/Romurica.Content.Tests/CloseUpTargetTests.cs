/*
 * Checks tap rectangles in two close-ups, the cat tower in Zoom02 and the box pyramid in Zoom07,
 * against what is painted there. A floor passes when enough pixels match its cat's base fur
 * colour; a box passes when enough pixels differ from a bare RoomShell painted for comparison.
 * Both read RGBA bytes at (y * Size + x) * 4.
 */
using Romurica.Content.Kit.Cats;
using Romurica.Content.Kit.Furniture;
using SkiaSharp;

namespace Romurica.Content.Tests;

/// <summary>In the close-ups, each tap rectangle lies on the thing it leads to.</summary>
public sealed class CloseUpTargetTests
{
    /// <summary>The tower close-up's floors (x, y, width, height), top floor first, and who rests there.</summary>
    public static TheoryData<string, int, int, int, int> TowerFloors => new()
    {
        { "Boss", 236, 11, 119, 96 },
        { "Interi", 193, 100, 92, 91 },
        { "Mugi", 231, 190, 102, 114 },
        { "Runa", 152, 321, 124, 144 },
    };

    /// <summary>The box pyramid's six box rectangles.</summary>
    public static TheoryData<int, int, int, int, int> Boxes => new()
    {
        { 8, 174, 12, 159, 160 },
        { 9, 94, 172, 159, 160 },
        { 10, 252, 174, 160, 158 },
        { 11, 15, 332, 158, 157 },
        { 12, 175, 334, 158, 156 },
        { 13, 334, 331, 158, 159 },
    };

    [Theory]
    [MemberData(nameof(TowerFloors))]
    public void Each_tower_floor_rectangle_holds_its_cat(string cat, int x, int y, int w, int h)
    {
        // The last arm takes every other name as Runa, so a new cat needs its own arm.
        var look = cat switch
        {
            "Boss" => Cast.Boss,
            "Interi" => Cast.Interi,
            "Mugi" => Cast.Mugi,
            _ => Cast.Runa,
        };
        var fur = Count(PictureSet.Pixels("Textures/Zoom02"), new SKRectI(x, y, x + w, y + h), look.Fur.Base);
        // One pixel in twelve is the bar: Boss's floor, 119 by 96, needs more than 952.
        Assert.True(fur > w * h / 12, $"{cat}: {fur} fur pixels on its floor");
    }

    [Theory]
    [MemberData(nameof(Boxes))]
    public void Each_box_rectangle_is_covered_by_its_box(int box, int x, int y, int w, int h)
    {
        using var plain = new SKBitmap(new SKImageInfo(PictureSet.Size, PictureSet.Size, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        using (var canvas = new SKCanvas(plain))
        {
            // Serves as the reference: a pixel close to this bare shell counts as wall, not box.
            RoomShell.Draw(canvas, 300);
        }

        var picture = PictureSet.Pixels("Textures/Zoom07");
        var wall = plain.Bytes;
        var covered = 0;
        for (var py = y; py < y + h; py++)
        {
            for (var px = x; px < x + w; px++)
            {
                var i = ((py * PictureSet.Size) + px) * 4;
                // Red, green and blue differences are summed before the comparison with 40.
                covered += Math.Abs(picture[i] - wall[i]) + Math.Abs(picture[i + 1] - wall[i + 1]) + Math.Abs(picture[i + 2] - wall[i + 2]) > 40 ? 1 : 0;
            }
        }

        // The cream lock doors are near the wall's own colour, so half the area is the bar.
        Assert.True(covered > w * h * 0.5f, $"box {box}: only {covered} of {w * h} pixels are box");
    }

    /// <summary>
    /// Counts pixels near a colour; the right and bottom edges are excluded, and alpha is not
    /// looked at.
    /// </summary>
    private static int Count(byte[] rgba, SKRectI rect, SKColor colour)
    {
        var n = 0;
        for (var y = rect.Top; y < rect.Bottom; y++)
        {
            for (var x = rect.Left; x < rect.Right; x++)
            {
                var i = ((y * PictureSet.Size) + x) * 4;
                // Differences of 10, 10 and 9 add up to 29 and count; 10 in each gives 30 and does
                // not.
                n += Math.Abs(rgba[i] - colour.Red) + Math.Abs(rgba[i + 1] - colour.Green) + Math.Abs(rgba[i + 2] - colour.Blue) < 30 ? 1 : 0;
            }
        }

        return n;
    }
}
