/*
 * Ties the texture names of close-ups and puzzle screens to the painters that draw them and, for
 * overlays, to the rectangles that hold the change. Entries is filled once through Base, Overlay
 * and Niche, and the painters are delegates, so drawing waits until one is handed a canvas.
 * Overlay painters such as SideboardCloseUps.Top draw the whole view in its changed state, not
 * just the changed part, so the region has to cover whatever differs.
 */
using Romurica.Content.Pictures.Room2.Cabinet;
using Romurica.Content.Pictures.Room2.Sideboard;
using SkiaSharp;

namespace Romurica.Content.Pictures.Room2;

/// <summary>The second room's close-ups from the outlet on (the cabinet, the sideboard, the wreath) and its puzzle screens but the register.</summary>
internal static class Room2CloseUpPictures
{
    /// <summary>
    /// Joined to the names by plain concatenation, so the closing slash is needed: Zoom37 becomes
    /// Textures/Zoom37, while its overlay Zoom37A goes under the longer prefix below.
    /// </summary>
    private const string Textures = "Textures/";
    private const string Sub = "Textures/SubImages/";

    /// <summary>
    /// Where two changes can show together, a combined entry lists the regions of both: Zoom38C
    /// spreads the rectangles of Region39 and adds RegionDrawer, and Zoom50C names both letter
    /// slots. Moving an object in its close-up class moves its region only if that region is
    /// derived from the object, as DollBelly is from the doll's rectangle; SlotM and SlotC are
    /// fixed numbers.
    /// </summary>
    public static IEnumerable<PictureEntry> Entries { get; } =
    [
        Base("Zoom37", SocketCloseUp.With(plugged: false)),
        Overlay("Zoom37A", SocketCloseUp.With(plugged: true), SocketCloseUp.PluggedRegion),

        // The cabinet: three overlay groups that never share a pixel.
        Base("Zoom38", CabinetFront.With(new())),
        Overlay("Zoom38A", CabinetFront.With(new(Open39: true)), CabinetFront.Region39),
        Overlay("Zoom38B", CabinetFront.With(new(DrawerOut: true)), CabinetFront.RegionDrawer),
        Overlay("Zoom38C", CabinetFront.With(new(Open39: true, DrawerOut: true)), [.. CabinetFront.Region39, CabinetFront.RegionDrawer]),
        Overlay("Zoom38D", CabinetFront.With(new(Open40: true, PlugInNiche: true)), CabinetFront.Region40),
        Overlay("Zoom38E", CabinetFront.With(new(Open40: true)), CabinetFront.Region40),
        Overlay("Zoom38F", CabinetFront.With(new(Open41: true)), CabinetFront.Region41),
        .. Niche("Zoom39", NicheCloseUp.Door39),
        .. Niche("Zoom40", NicheCloseUp.Door40),
        .. Niche("Zoom41", NicheCloseUp.Door41),
        Base("Zoom42", LowerCompartmentCloseUp.With(drawerOut: false, star: false)),
        Overlay("Zoom42A", LowerCompartmentCloseUp.With(drawerOut: true, star: true), LowerCompartmentCloseUp.OpenRegion),
        Overlay("Zoom42B", LowerCompartmentCloseUp.With(drawerOut: true, star: false), LowerCompartmentCloseUp.StarArea),
        Base("Zoom43", LowerCompartmentCloseUp.ReceiptOne),

        // The sideboard: four independent overlays; the opened belly keeps clear of the soles.
        Base("Zoom44", SideboardCloseUps.Top()),
        Overlay("Zoom44A", SideboardCloseUps.Top(chestOpen: true), SideboardCloseUps.ChestRegion),
        Overlay("Zoom44B", SideboardCloseUps.Top(doll: new(Moon: true)), SideboardCloseUps.LeftFootRegion),
        Overlay("Zoom44C", SideboardCloseUps.Top(doll: new(Star: true)), SideboardCloseUps.RightFootRegion),
        Overlay("Zoom44D", SideboardCloseUps.Top(doll: new(BellyOpen: true)), SideboardCloseUps.BellyRegion),
        Base("Zoom45", SideboardCloseUps.Chest(open: false)),
        Overlay("Zoom45A", SideboardCloseUps.Chest(open: true), SideboardCloseUps.ChestOpenRegion),
        Base("Zoom46", SideboardCloseUps.ReceiptTwo),
        Base("Zoom47", SideboardCloseUps.Doll(new())),
        Overlay("Zoom47A", SideboardCloseUps.Doll(new(Moon: true)), SideboardCloseUps.DollLeftFoot),
        Overlay("Zoom47B", SideboardCloseUps.Doll(new(Star: true)), SideboardCloseUps.DollRightFoot),
        Overlay("Zoom47C", SideboardCloseUps.Doll(new(Moon: true, Star: true, BellyOpen: true)), SideboardCloseUps.DollBelly, SideboardCloseUps.DollLeftFoot, SideboardCloseUps.DollRightFoot),
        Base("Zoom48", SideboardCloseUps.BellyInside),
        Base("Zoom49", SideboardCloseUps.TreatBox),

        // The wreath: one group, the letters exactly as the items show them.
        Base("Zoom50", WreathCloseUp.With(m: false, c: false)),
        Overlay("Zoom50A", WreathCloseUp.With(m: true, c: false), WreathCloseUp.SlotM),
        Overlay("Zoom50B", WreathCloseUp.With(m: false, c: true), WreathCloseUp.SlotC),
        Overlay("Zoom50C", WreathCloseUp.With(m: true, c: true), WreathCloseUp.SlotM, WreathCloseUp.SlotC),

        // The switch-button puzzles of this room: each lock's surface with empty cells.
        Base("Puzzle06", Puzzles.Room2Backdrops.Catwalks),
        Base("Puzzle07", Puzzles.Room2Backdrops.Signs),
        Base("Puzzle08", Puzzles.Room2Backdrops.TreeLights),
        Base("Puzzle09", Puzzles.Room2Backdrops.DoorDials),
        Base("Puzzle10", Puzzles.Room2Backdrops.ChestLetters),
        Base("Puzzle12", Puzzles.Room2Backdrops.Alphabet),
    ];

    /// <summary>
    /// Yields three entries per door, so Zoom39 gives Zoom39, Zoom39A (opened) and Zoom39B
    /// (emptied). OpenRegion is shared by the doors, but ItemArea belongs to the niche passed in.
    /// The B region is the item's area alone, although its painter shows the emptied state.
    /// </summary>
    private static IEnumerable<PictureEntry> Niche(string name, NicheCloseUp niche) =>
    [
        Base(name, niche.Closed),
        Overlay(name + "A", niche.Opened, NicheCloseUp.OpenRegion),
        Overlay(name + "B", niche.Emptied, niche.ItemArea),
    ];

    /// <summary>
    /// The null region tells a base from an overlay, which carries an array.
    /// </summary>
    private static PictureEntry Base(string name, Painter paint) => new(Textures + name, paint, null);

    /// <summary>
    /// Takes single rectangles or a ready array such as CabinetFront.Region39. Rectangles use the
    /// close-up's own canvas units, after any magnifying.
    /// </summary>
    private static PictureEntry Overlay(string name, Painter paint, params SKRect[] region) => new(Sub + name, paint, region);
}
