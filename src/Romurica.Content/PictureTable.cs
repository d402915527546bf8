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
        .. Pictures.Room1.Catwalks.CatwalkPictures.Entries,
        .. Pictures.Puzzles.PuzzleBackdropPictures.Entries,
        .. Animations.SleepFramePictures.Entries,
        .. Animations.EndingFramePictures.Entries,
    ];

    private static PictureEntry Base(string name, Painter paint) => new(Textures + name, paint, null);

    private static PictureEntry Overlay(string name, Painter paint, params SKRect[] region) => new(Sub + name, paint, region);
}
