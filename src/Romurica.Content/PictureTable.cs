/*
 * Ties resource paths to the code that draws them, as a list that PictureCatalog turns into its
 * lookup by path when it is first used. The table holds delegates, and PictureCatalog.Paint calls
 * one when its picture has to be painted. Room 1's walls and first close-ups, the items, the icons
 * and the page pictures are listed here through three helpers, which differ in the path prefix and
 * in the region they set; the other groups are spread in from the Entries of their own classes.
 * The region decides how Paint treats the result: null keeps the whole painting, while a list of
 * rectangles makes it erase what lies outside them.
 */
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
    /// <summary>
    /// Base puts this before its name, so the table's "Zoom07" is requested as "Textures/Zoom07".
    /// The lookup is ordinal, so a path in another case is not found.
    /// </summary>
    private const string Textures = "Textures/";
    /// <summary>
    /// Overlay puts this before its name: "Zoom07A" becomes "Textures/SubImages/Zoom07A". Sprite
    /// adds neither prefix and takes its path in full.
    /// </summary>
    private const string Sub = "Textures/SubImages/";

    // Declared before the table: static fields initialise in order.
    private static readonly SKRect whole = new(0, 0, 512, 512);
    /// <summary>
    /// One delegate shared by Zoom07D to Zoom07G, which therefore differ only in their paths. It
    /// has to stay above Entries: below it, the field would still be null while the table is built,
    /// and those four entries would keep that null and fail when painted. The rectangle above has
    /// the same need, as it would be read as 0 by 0 and the sprites would be erased whole.
    /// </summary>
    private static readonly Painter box10Open = BoxPyramidCloseUp.With(new(Open10: true));

    /// <summary>
    /// Built once, when the class is initialised, and in this order, which PictureCatalog.Paths
    /// repeats. A path may occur once only, counting the spread-in lists too: the catalog's
    /// ToDictionary throws on a second one, and then no picture can be had from it. The first entry
    /// has an empty region, so the clip lets nothing through and the picture is fully transparent
    /// at any size. A picture that shows code colours also needs its full path in MarkedPictures,
    /// or it is painted with the marks off even when they are asked for.
    /// </summary>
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

        // Room 1, close-ups 1 … 11.
        Base("Zoom01", DoorCloseUp.Base),
        Overlay("Zoom01A", DoorCloseUp.AfterPop, DoorCloseUp.PopRegion),
        Overlay("Zoom01B", CrackerFrames.Step, whole),
        Overlay("Zoom01C", CrackerFrames.Standby, whole),
        Overlay("Zoom01D", CrackerFrames.Pull, whole),
        Overlay("Zoom01E", CrackerFrames.Pop, whole),
        Overlay("Zoom01F", DoorCloseUp.AfterPop, DoorCloseUp.PopRegion),
        Base("Zoom02", TowerCloseUp.Base),
        Overlay("Zoom02A", TowerCloseUp.Empty, TowerCloseUp.CatsRegion),
        Base("Zoom03", TowerFloorCloseUp.Base(1)),
        Overlay("Zoom03A", TowerFloorCloseUp.Empty(1), TowerFloorCloseUp.Region(1)),
        Base("Zoom04", TowerFloorCloseUp.Base(2)),
        Overlay("Zoom04A", TowerFloorCloseUp.Empty(2), TowerFloorCloseUp.Region(2)),
        Base("Zoom05", TowerFloorCloseUp.Base(3)),
        Overlay("Zoom05A", TowerFloorCloseUp.Empty(3), TowerFloorCloseUp.Region(3)),
        Base("Zoom06", TowerFloorCloseUp.Base(4)),
        Overlay("Zoom06A", TowerFloorCloseUp.Empty(4), TowerFloorCloseUp.Region(4)),
        Base("Zoom07", BoxPyramidCloseUp.With(new())),
        Overlay("Zoom07A", BoxPyramidCloseUp.With(new(Open9: true)), BoxPyramidCloseUp.Region(PyramidBoxes.Box9)),
        Overlay("Zoom07B", BoxPyramidCloseUp.With(new(Open12: true)), BoxPyramidCloseUp.Region(PyramidBoxes.Box12)),
        Overlay("Zoom07C", BoxPyramidCloseUp.With(new(Open9: true, Open12: true)), BoxPyramidCloseUp.Region(PyramidBoxes.Box9), BoxPyramidCloseUp.Region(PyramidBoxes.Box12)),

        // Box 10 never reaches past its own footprint, so its four pictures are one (painted once).
        Overlay("Zoom07D", box10Open, BoxPyramidCloseUp.Region(PyramidBoxes.Box10)),
        Overlay("Zoom07E", box10Open, BoxPyramidCloseUp.Region(PyramidBoxes.Box10)),
        Overlay("Zoom07F", box10Open, BoxPyramidCloseUp.Region(PyramidBoxes.Box10)),
        Overlay("Zoom07G", box10Open, BoxPyramidCloseUp.Region(PyramidBoxes.Box10)),
        Overlay("Zoom07H", BoxPyramidCloseUp.With(new(Open8: true)), BoxPyramidCloseUp.Region(PyramidBoxes.Box8)),
        Overlay("Zoom07I", BoxPyramidCloseUp.With(new(Open8: true, Box13: CrackerBox.Empty)), BoxPyramidCloseUp.Region(PyramidBoxes.Box8), BoxPyramidCloseUp.Region(PyramidBoxes.Box13)),
        Overlay("Zoom07J", BoxPyramidCloseUp.With(new(Box13: CrackerBox.WithCracker)), BoxPyramidCloseUp.Region(PyramidBoxes.Box13)),
        Overlay("Zoom07K", BoxPyramidCloseUp.With(new(Box13: CrackerBox.Empty)), BoxPyramidCloseUp.Region(PyramidBoxes.Box13)),
        Base("Zoom08", BoxFrontCloseUp.Closed(PyramidBoxes.Box8)),
        Overlay("Zoom08A", BoxFrontCloseUp.Opened(PyramidBoxes.Box8), BoxFrontCloseUp.OpenRegion),
        Base("Zoom09", BoxFrontCloseUp.Closed(PyramidBoxes.Box9)),
        Overlay("Zoom09A", BoxFrontCloseUp.Opened(PyramidBoxes.Box9), BoxFrontCloseUp.OpenRegion),
        Base("Zoom10", BoxFrontCloseUp.Closed(PyramidBoxes.Box10)),
        Overlay("Zoom10A", BoxFrontCloseUp.Opened(PyramidBoxes.Box10), BoxFrontCloseUp.OpenRegion),
        Base("Zoom11", BoxFrontCloseUp.Closed(PyramidBoxes.Box11)),


        // Room 1, close-ups of the boxes, the table and the catwalks; the box-lock puzzles; the sleep clip.
        .. Pictures.Room1.Boxes.BoxLockPictures.Entries,
        .. Pictures.Room1.Table.TablePictures.Entries,
        .. Pictures.Room1.Catwalks.CatwalkPictures.Entries,
        .. Pictures.Puzzles.PuzzleBackdropPictures.Entries,

        // Room 2, close-ups 37 … 50 and the backgrounds of its switch-button puzzles.
        .. Pictures.Room2.Room2CloseUpPictures.Entries,
        .. Animations.SleepFramePictures.Entries,
        .. Animations.EndingFramePictures.Entries,

        // Room 2, its walls and the close-ups of the north wall and the tree.
        .. Pictures.Room2.Room2WallPictures.Entries,

        // The items, and the icons of the game page's controls: clear around the thing itself.
        Sprite("Textures/Items/Cracker", Pictures.Items.ItemPictures.Cracker),
        Sprite("Textures/Items/M", Pictures.Items.ItemPictures.M),
        Sprite("Textures/Items/C", Pictures.Items.ItemPictures.C),
        Sprite("Textures/Items/Plug", Pictures.Items.ItemPictures.Plug),
        Sprite("Textures/Items/Moon", Pictures.Items.ItemPictures.Moon),
        Sprite("Textures/Items/Star", Pictures.Items.ItemPictures.Star),
        Sprite("Textures/UI/Left", Pictures.UI.ControlIcons.Left),
        Sprite("Textures/UI/Right", Pictures.UI.ControlIcons.Right),
        Sprite("Textures/UI/Back", Pictures.UI.ControlIcons.Back),
        Sprite("Textures/UI/Hint", Pictures.UI.ControlIcons.Hint),
        Sprite("Textures/UI/Camera", Pictures.UI.ControlIcons.Camera),
        Sprite("Textures/UI/Memo", Pictures.UI.ControlIcons.Memo),
        Sprite("Textures/UI/Settings", Pictures.UI.ControlIcons.Settings),
        Sprite("Textures/UI/Zoom", Pictures.UI.ControlIcons.Zoom),

        // The pages' own pictures, clear round their shapes: the logo in each language, the opening and the ending.
        Sprite("Textures/Localize/Title_jp", Pictures.Pages.TitleLogo.Japanese),
        Sprite("Textures/Localize/Title_en", Pictures.Pages.TitleLogo.English),
        Sprite("Textures/Pages/Opening", Pictures.Pages.OpeningPicture.Paint),
        Sprite("Textures/Pages/Ending", Pictures.Pages.EndingPicture.Paint),

        // The puzzle controls' pictures.
        .. Pictures.Controls.ControlPictures.Entries,

        // What a paid hint shows for each puzzle.
        .. Pictures.Hints.HintPictures.Entries,
    ];

    /// <summary>
    /// The null region makes Paint skip both the clip and the erasing. The canvas starts out
    /// transparent, so the painter itself must cover the full 512 by 512 units; what it misses
    /// stays clear.
    /// </summary>
    private static PictureEntry Base(string name, Painter paint) => new(Textures + name, paint, null);

    /// <summary>
    /// With the full frame as region, the erasing touches only the one-unit border beyond the
    /// picture's sides, so what the painter left clear stays clear and nothing it drew inside is
    /// lost.
    /// </summary>
    private static PictureEntry Sprite(string path, Painter paint) => new(path, paint, [whole]);

    /// <summary>
    /// The painter draws its full scene and Paint keeps the union of the rectangles, so they may
    /// touch or overlap. They are in picture units whatever the output size: for a rectangle from
    /// 100 to 200 down, painted 1024 pixels high, the rows from 183 up to 417 are painted, margin
    /// included, and then all but 200 to 400 is erased. With no rectangle given, the region is an
    /// empty array and not null, which yields a clear picture instead of a base.
    /// </summary>
    private static PictureEntry Overlay(string name, Painter paint, params SKRect[] region) => new(Sub + name, paint, region);
}
