using Romurica.Content.Kit.Furniture;
using Romurica.Content.Pictures.Room1;
using SkiaSharp;

namespace Romurica.Content;

/// <summary>
/// Every picture by resource path, in one table. Bases fill the frame; overlays name the
/// rectangles (picture units) they own and are transparent everywhere else.
/// </summary>
internal static class PictureTable
{
    private const string Textures = "Textures/";
    private const string Sub = "Textures/SubImages/";

    public static IReadOnlyList<PictureEntry> Entries { get; } =
    [
        new(Sub + "Empty", _ => { }, []),

        // Room 1, its walls.
        Base("Spot01_1", NorthWall.Base),
        Overlay("Spot01_1A", NorthWall.AfterPop, NorthWall.PopRegion),
        Base("Spot01_2", EastWall.With(new())),
        Overlay("Spot01_2A", EastWall.With(new(Open9: true)), EastWall.Region(PyramidBoxes.Box9)),
        Overlay("Spot01_2B", EastWall.With(new(Open12: true)), EastWall.Region(PyramidBoxes.Box12)),
        Overlay("Spot01_2C", EastWall.With(new(Open9: true, Open12: true)), EastWall.Region(PyramidBoxes.Box9), EastWall.Region(PyramidBoxes.Box12)),
        Overlay("Spot01_2D", EastWall.With(new(Open10: true)), EastWall.Region(PyramidBoxes.Box10)),
        Overlay("Spot01_2E", EastWall.With(new(Open8: true)), EastWall.Region(PyramidBoxes.Box8)),
        Overlay("Spot01_2F", EastWall.With(new(Open8: true, Open10: true)), EastWall.Region(PyramidBoxes.Box8), EastWall.Region(PyramidBoxes.Box10)),
        Overlay("Spot01_2G", EastWall.With(new(Box13: CrackerBox.WithCracker)), EastWall.Region(PyramidBoxes.Box13)),
        Overlay("Spot01_2H", EastWall.With(new(Box13: CrackerBox.Empty)), EastWall.Region(PyramidBoxes.Box13)),
        Overlay("Spot01_2I", EastWall.With(new(Box13: CrackerBox.Empty, TowerEmpty: true)), EastWall.Region(PyramidBoxes.Box13), TowerOnWall.EastStrip),
        Base("Spot01_3", SouthWall.Paint),
        Base("Spot01_4", WestWall.Base),
        Overlay("Spot01_4A", WestWall.WithCats, WestWall.CatRegion),

        // Room 1, close-ups of the boxes, the table and the catwalks; the box-lock puzzles; the sleep clip.
        .. Pictures.Room1.Boxes.BoxLockPictures.Entries,
        .. Pictures.Room1.Table.TablePictures.Entries,
        .. Pictures.Room1.Catwalks.CatwalkPictures.Entries,
        .. Pictures.Puzzles.PuzzleBackdropPictures.Entries,
        .. Animations.SleepFramePictures.Entries,
    ];

    private static PictureEntry Base(string name, Painter paint) => new(Textures + name, paint, null);

    private static PictureEntry Overlay(string name, Painter paint, params SKRect[] region) => new(Sub + name, paint, region);
}
