using Romurica.Content.Kit;
using Romurica.Content.Kit.Tableware;
using SkiaSharp;

namespace Romurica.Content.Pictures.Room1.Table;

/// <summary>
/// The low table from above (Zoom14) and each of its four places close (Zoom15 … Zoom18).
/// The overview puts every place inside the rectangle the player taps to look closer.
/// </summary>
internal static class TablePictures
{
    /// <summary>Plate centres on the overview; each lies inside its place's tap rectangle.</summary>
    public static IReadOnlyList<SKPoint> OverviewPlates { get; } = [new(78, 256), new(202, 256), new(325, 256), new(446, 256)];

    public const float OverviewPlateRadius = 31f;

    public static IEnumerable<PictureEntry> Entries { get; } =
    [
        new("Textures/Zoom14", PaintOverview, null),
        new("Textures/Zoom15", c => PaintPlace(c, TablePlaces.Places[0]), null),
        new("Textures/Zoom16", c => PaintPlace(c, TablePlaces.Places[1]), null),
        new("Textures/Zoom17", c => PaintPlace(c, TablePlaces.Places[2]), null),
        new("Textures/Zoom18", c => PaintPlace(c, TablePlaces.Places[3]), null),
    ];

    private static void PaintOverview(SKCanvas canvas)
    {
        PaintFloor(canvas);
        TableTop.Paint(canvas, new SKRect(6, 148, 506, 372), 37);

        // Only what the sofa wall shows on the table: the four places, nothing laid beside them.
        for (var i = 0; i < TablePlaces.Places.Count; i++)
        {
            PlaceSetting.Paint(canvas, TablePlaces.Places[i], OverviewPlates[i], OverviewPlateRadius);
        }
    }

    private static void PaintPlace(SKCanvas canvas, TablePlace setting)
    {
        // The close view shows nothing but the table top round the plate.
        TableTop.Paint(canvas, new SKRect(-20, -20, 532, 532), 92);
        var withCups = setting.Cups.Count > 0;
        PlaceSetting.Paint(canvas, setting, withCups ? new SKPoint(256, 336) : new SKPoint(256, 262), withCups ? 150 : 180);
    }

    /// <summary>The rug under the table, and the floorboards beyond it.</summary>
    private static void PaintFloor(SKCanvas canvas)
    {
        var frame = new SKRect(0, 0, PictureCatalog.PictureUnits, PictureCatalog.PictureUnits);
        using (var boards = Ink.Fill(Palette.Floor))
        {
            canvas.DrawRect(frame, boards);
        }

        using (var seam = Ink.Stroke(Palette.FloorDark, 1.6f))
        {
            for (var y = 18f; y < 512; y += 46)
            {
                canvas.DrawLine(0, y, 512, y, seam);
            }
        }

        using var rug = new SKPath();
        rug.AddRoundRect(new SKRect(-30, 70, 542, 452), 24, 24);
        Ink.Shaded(canvas, rug, Tones.Of(Palette.Rug, 0.15f, 0.15f), 6, 2.4f);
        using var border = Ink.Stroke(Palette.Tint(Palette.Rug, -0.15f), 3f);
        canvas.DrawRoundRect(new SKRect(-18, 84, 530, 438), 18, 18, border);
    }
}
