namespace Romurica.Content.Pictures.Room1.Catwalks;

/// <summary>The close-ups of the five cats on the west wall's boards.</summary>
internal static class CatwalkPictures
{
    public static IEnumerable<PictureEntry> Entries { get; } =
    [
        new("Textures/Zoom19", CatwalkCloseUps.Tora.Paint, null),
        new("Textures/Zoom20", CatwalkCloseUps.Runa.Paint, null),
        new("Textures/Zoom21", CatwalkCloseUps.Mugi.Paint, null),
        new("Textures/Zoom22", CatwalkCloseUps.Interi.Paint, null),
        new("Textures/Zoom23", CatwalkCloseUps.Boss.Paint, null),
    ];
}
