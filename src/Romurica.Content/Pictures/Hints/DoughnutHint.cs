using Romurica.Content.Kit;
using Romurica.Content.Kit.Tableware;
using Romurica.Content.Pictures.Puzzles;
using Romurica.Content.Pictures.Room1.Table;
using SkiaSharp;

namespace Romurica.Content.Pictures.Hints;

/// <summary>
/// The four plates as the table holds them, each bite marked by an arrow; below, the lock's four
/// dials in their own order, each turned the way its doughnut lies, joined by the icing colour.
/// </summary>
internal static class DoughnutHint
{
    /// <summary>The dials' icing, left to right, as the lock carries them.</summary>
    private static readonly SKColor[] dials = [Palette.Pink, Palette.Yellow, Palette.Green, Palette.Brown];

    public static void Paint(SKCanvas canvas)
    {
        TableTop.Paint(canvas, new SKRect(-20, -20, 532, 532), 64);
        const float PlateY = 118;
        const float PlateR = 52;
        const float DialY = 400;
        var dialX = ButtonRow.CentresX(dials.Length);
        var places = TablePlaces.Places;
        for (var i = 0; i < places.Count; i++)
        {
            var c = new SKPoint(TablePictures.OverviewPlates[i].X, PlateY);
            PropPainter.Plate(canvas, c, PlateR, PlateR, 2);
            PropPainter.Doughnut(canvas, c, PlateR * 0.7f, places[i].Icing, places[i].Bite, 2);
        }

        var face = new SKRect(36, DialY - 56, 476, DialY + 56);
        LockPainter.Plate(canvas, face, dials.Length, 2.4f);

        // Joins first, so that plates and dials lie over their ends.
        for (var i = 0; i < places.Count; i++)
        {
            var d = Array.IndexOf(dials, places[i].Icing);
            HintInk.Arrow(canvas, new SKPoint(TablePictures.OverviewPlates[i].X, PlateY + PlateR + 6), new SKPoint(dialX[d], DialY - 54), 9, places[i].Icing);
        }

        for (var i = 0; i < places.Count; i++)
        {
            BiteArrow(canvas, new SKPoint(TablePictures.OverviewPlates[i].X, PlateY), places[i].Bite, PlateR * 0.7f);
        }

        for (var d = 0; d < dials.Length; d++)
        {
            var place = places.First(p => p.Icing == dials[d]);
            var c = new SKPoint(dialX[d], DialY);
            using var dial = new SKPath();
            dial.AddCircle(c.X, c.Y, 46);
            Ink.Shaded(canvas, dial, Tones.Of(Palette.Tint(Palette.Linen, -0.08f)), 4, 2.4f);
            PropPainter.Doughnut(canvas, c, 34, dials[d], place.Bite, 2);
            BiteArrow(canvas, c, place.Bite, 34);
        }
    }

    /// <summary>An arrow from the doughnut's hole out through its bite.</summary>
    private static void BiteArrow(SKCanvas canvas, SKPoint c, int bite, float radius)
    {
        var (dx, dy) = (bite % 4) switch
        {
            0 => (0f, -1f),
            1 => (1f, 0f),
            2 => (0f, 1f),
            _ => (-1f, 0f),
        };
        HintInk.Arrow(canvas, new SKPoint(c.X + (dx * radius * 0.1f), c.Y + (dy * radius * 0.1f)), new SKPoint(c.X + (dx * radius * 1.3f), c.Y + (dy * radius * 1.3f)), radius * 0.13f);
    }
}
