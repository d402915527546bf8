/*
 * Lists the second room's wall views, its register, drawer and tree close-ups and the keypad
 * puzzle, pairing each texture name with a painter. Base entries have a null region, overlays name
 * the rectangles that change, and Never makes overlays that paint nothing. Drawers is spread into
 * Entries, which runs it once while the table is built.
 */
using Romurica.Content.Kit.Room2;
using SkiaSharp;

namespace Romurica.Content.Pictures.Room2;

/// <summary>The four walls of the second room and the overlays that follow its progress.</summary>
internal static class Room2WallPictures
{
    private const string Textures = "Textures/";
    private const string Sub = "Textures/SubImages/";

    /// <summary>
    /// Spot02_2C joins the lit tree with door 39, and Spot02_2F door 40 with the drawer, each
    /// listing both regions. Zoom35A uses TreeCorner.Region magnified, so changing that rectangle
    /// alters the wall's overlays and the close-up's alike.
    /// </summary>
    public static IEnumerable<PictureEntry> Entries { get; } =
    [
        Base("Spot02_1", NorthWall.Base),
        Base("Spot02_2", EastWall.With(new())),
        Overlay("Spot02_2A", EastWall.With(new(Cabinet: new(Open39: true))), EastWall.Door39Region),
        Overlay("Spot02_2B", EastWall.With(new(Lit: true)), TreeCorner.Region),
        Overlay("Spot02_2C", EastWall.With(new(Lit: true, Cabinet: new(Open39: true))), TreeCorner.Region, EastWall.Door39Region),
        Overlay("Spot02_2D", EastWall.With(new(Cabinet: new(Open40: true))), EastWall.Door40Region),
        Overlay("Spot02_2E", EastWall.With(new(Cabinet: new(DrawerOut: true))), EastWall.DrawerRegion),
        Overlay("Spot02_2F", EastWall.With(new(Cabinet: new(Open40: true, DrawerOut: true))), EastWall.Door40Region, EastWall.DrawerRegion),
        Overlay("Spot02_2G", EastWall.With(new(Cabinet: new(Open41: true))), EastWall.Door41Region),
        Base("Spot02_3", SouthWall.Paint),
        Base("Spot02_4", WestWall.Base),
        Overlay("Spot02_4A", WestWall.ChestOpen, SideboardPainter.ChestRegion),
        Base("Zoom24", NorthCloseUps.CounterView),
        Base("Zoom25", RegisterCloseUps.Shut),
        Overlay("Zoom25A", RegisterCloseUps.DrawerOut, RegisterPainter.DrawerArea),
        Overlay("Zoom25B", RegisterCloseUps.MoonTaken, RegisterCloseUps.MoonRegion),
        Base("Zoom26", RegisterCloseUps.Card),
        Base("Zoom27", RegisterCloseUps.MenuBoard),
        Base("Zoom28", NorthCloseUps.ChestView),
        .. Drawers(),
        Base("Zoom35", TreeCloseUp.Unlit),
        Overlay("Zoom35A", TreeCloseUp.Lit, TreeCloseUp.LightRegion),
        Base("Puzzle11", RegisterCloseUps.KeypadFace),
    ];

    // The chest's drawers never change once opened, so their overlays exist but stay clear.
    private static IEnumerable<PictureEntry> Drawers()
    {
        yield return Never("Zoom28A");
        yield return Never("Zoom28B");
        // Runs from Zoom29 to Zoom34, so DrawerCloseUps.Drawers needs at least six painters, in
        // the order of those numbers.
        for (var i = 0; i < 6; i++)
        {
            var name = "Zoom" + (29 + i).ToString(System.Globalization.CultureInfo.InvariantCulture);
            yield return Base(name, DrawerCloseUps.Drawers[i]);
            yield return Never(name + "A");
            yield return Never(name + "B");
        }
    }

    /// <summary>
    /// The region is an empty array, not null: null would make this look like a base picture.
    /// </summary>
    private static PictureEntry Never(string name) => new(Sub + name, _ => { }, []);

    private static PictureEntry Base(string name, Painter paint) => new(Textures + name, paint, null);

    /// <summary>
    /// Each region must be in the units of its own view, wall or close-up.
    /// </summary>
    private static PictureEntry Overlay(string name, Painter paint, params SKRect[] region) => new(Sub + name, paint, region);
}
