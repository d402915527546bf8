/*
 * Measures how much of a tap rectangle differs from an empty room. ShareUnlikeBareRoom stacks the
 * named picture layers, has PlainRoom paint the bare room with the same floor line and light side,
 * and returns the share of pixels in the rectangle whose colours are clearly apart. Tap areas must
 * score above 0.3, and the cats' places before the pop must score below 0.25. Both pictures are
 * PictureSet.Size square and are read by the same byte index, so their pixel layouts have to
 * agree.
 */
using Romurica.Content.Kit.Furniture;
using SkiaSharp;

namespace Romurica.Content.Tests;

/// <summary>Where a wall can be tapped, the picture shows an object there, not bare wall and floor.</summary>
public sealed class TapAreaTests
{
    // The north and east walls are lit from the left (the window); south and west from the right.

    /// <summary>The walls' tap rectangles (x, y, width, height) with the layers shown when they are offered.</summary>
    public static TheoryData<string, string, int, int, int, int, float> Areas => new()
    {
        { "door", "Spot01_1", 190, 129, 130, 224, RoomFloor },
        { "cat tower, north", "Spot01_1", 438, 124, 74, 234, RoomFloor },
        { "door after the pop", "Spot01_1+Spot01_1A", 190, 129, 130, 224, RoomFloor },
        { "gift boxes", "Spot01_2", 142, 144, 205, 210, RoomFloor },
        { "cat tower, east", "Spot01_2", 0, 126, 65, 228, RoomFloor },
        { "cat tower, east, after the pop", "Spot01_2+Spot01_2I", 0, 126, 65, 228, RoomFloor },
        { "table", "Spot01_3", 51, 207, 413, 128, SouthFloor },
        { "Tora on board 1", "Spot01_4+Spot01_4A", 61, 80, 86, 80, RoomFloor },
        { "Runa on board 7", "Spot01_4+Spot01_4A", 126, 149, 77, 84, RoomFloor },
        { "Mugi on board 3", "Spot01_4+Spot01_4A", 233, 87, 74, 90, RoomFloor },
        { "Interi on board 4", "Spot01_4+Spot01_4A", 313, 86, 83, 78, RoomFloor },
        { "Boss on board 10", "Spot01_4+Spot01_4A", 340, 191, 84, 73, RoomFloor },
        { "counter", "Spot02_1", 0, 163, 232, 122, RoomFloor },
        { "chest of drawers", "Spot02_1", 258, 159, 170, 144, RoomFloor },
        { "tree", "Spot02_2", 100, 131, 124, 215, RoomFloor },
        { "tree, lit", "Spot02_2+Spot02_2B", 100, 131, 124, 215, RoomFloor },
        { "cabinet", "Spot02_2", 227, 212, 230, 150, RoomFloor },
        { "cabinet, every door open", "Spot02_2+Spot02_2C+Spot02_2F+Spot02_2G", 227, 212, 230, 150, RoomFloor },
        { "door back to the living room", "Spot02_3", 207, 280, 102, 90, BackDoorFloor },
        { "sideboard", "Spot02_4", 99, 167, 189, 129, RoomFloor },
        { "sideboard, chest open", "Spot02_4+Spot02_4A", 99, 167, 189, 129, RoomFloor },
        { "wreath", "Spot02_4", 299, 169, 89, 80, RoomFloor },
    };

    // Walls whose window lies to their right.
    private static readonly string[] litFromRight = ["Spot01_3", "Spot01_4", "Spot02_1", "Spot02_4"];

    /// <summary>
    /// These are the floorY values handed to RoomShell.Draw. A row of Areas must carry the one that
    /// fits its picture, or bare wall and floor would count as differing and lift the share.
    /// </summary>
    private const float RoomFloor = 353;
    private const float SouthFloor = 292;
    private const float BackDoorFloor = 370;

    [Theory]
    [MemberData(nameof(Areas))]
    public void A_tap_area_stands_out_from_the_plain_wall(string what, string layers, int x, int y, int w, int h, float floorY)
    {
        // SKRectI takes left, top, right and bottom, so the width and height are added to the
        // corner: the door's 190, 129, 130, 224 becomes 190, 129, 320, 353.
        var share = ShareUnlikeBareRoom(layers, new SKRectI(x, y, x + w, y + h), floorY);
        Assert.True(share > 0.3f, $"{what}: only {share:P0} of the tap area differs from bare wall");
    }

    [Theory]
    [InlineData(61, 80, 86, 80)]
    [InlineData(126, 149, 77, 84)]
    [InlineData(233, 87, 74, 90)]
    [InlineData(313, 86, 83, 78)]
    [InlineData(340, 191, 84, 73)]
    public void Before_the_pop_the_cats_places_on_the_catwalks_are_bare(int x, int y, int w, int h)
    {
        // The west wall offers nothing before the pop, so nothing there may look tappable
        // (the boards and their brackets take up a little of these places).
        var share = ShareUnlikeBareRoom("Spot01_4", new SKRectI(x, y, x + w, y + h), RoomFloor);
        // The limit leaves room for the boards and brackets, and stays under the 0.3 that a real
        // tap area must exceed.
        Assert.True(share < 0.25f, $"{share:P0} of an untappable place is drawn on");
    }

    private static float ShareUnlikeBareRoom(string layers, SKRectI rect, float floorY)
    {
        // The last character picks the folder: "Spot01_4+Spot01_4A" gives Textures/Spot01_4 and
        // then Textures/SubImages/Spot01_4A. The order of the names is kept, so the wall goes
        // first. An empty name, as from a trailing plus, would throw at n[^1].
        var picture = PictureSet.Stack([.. layers.Split('+').Select(n => (char.IsDigit(n[^1]) ? "Textures/" : "Textures/SubImages/") + n)]);
        // Only the start of the string is tested, so the first layer decides the light for the
        // whole stack: 1 is light from the right, -1 from the left.
        var plain = PlainRoom(floorY, litFromRight.Any(w => layers.StartsWith(w, StringComparison.Ordinal)) ? 1 : -1);
        var differing = 0;
        for (var py = rect.Top; py < rect.Bottom; py++)
        {
            for (var px = rect.Left; px < rect.Right; px++)
            {
                var i = ((py * PictureSet.Size) + px) * 4;
                // The three colour differences are added up and alpha is left out. A shift of 13
                // in each channel gives 39 and still counts as bare; 14 gives 42 and counts as
                // drawn.
                var d = Math.Abs(picture[i] - plain[i]) + Math.Abs(picture[i + 1] - plain[i + 1]) + Math.Abs(picture[i + 2] - plain[i + 2]);
                differing += d > 40 ? 1 : 0;
            }
        }

        return differing / (float)(rect.Width * rect.Height);
    }

    private static byte[] PlainRoom(float floorY, int lightFrom)
    {
        // The colour type is named because ShareUnlikeBareRoom reads red, green and blue at
        // offsets 0 to 2; Skia's default order depends on the platform.
        using var bitmap = new SKBitmap(new SKImageInfo(PictureSet.Size, PictureSet.Size, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        using (var canvas = new SKCanvas(bitmap))
        {
            RoomShell.Draw(canvas, floorY, lightFrom);
            RoomShell.Vignette(canvas);
        }

        return bitmap.Bytes;
    }
}
