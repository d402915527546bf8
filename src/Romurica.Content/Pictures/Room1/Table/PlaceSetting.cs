using Romurica.Content.Kit;
using Romurica.Content.Kit.Tableware;
using SkiaSharp;

namespace Romurica.Content.Pictures.Room1.Table;

/// <summary>
/// One place on the table at any scale: the plate and its doughnut from straight above, and the
/// cups standing behind the plate in side view, so a cup's handle shows its digit.
/// </summary>
internal static class PlaceSetting
{
    /// <param name="plate">Centre of the plate.</param>
    /// <param name="radius">Radius of the plate; the doughnut and cups scale with it.</param>
    public static void Paint(SKCanvas canvas, TablePlace setting, SKPoint plate, float radius)
    {
        var line = Math.Clamp(radius / 45f, 1.2f, 3.2f);
        var cupWidth = radius * 0.66f;
        var cupHeight = radius * 0.84f;
        for (var i = 0; i < setting.Cups.Count; i++)
        {
            // Left cup left of the plate's centre, right cup right of it, both standing just behind the rim.
            var left = i == 0 ? plate.X - (radius * 1.05f) : plate.X + (radius * 0.32f);
            var body = SKRect.Create(left, plate.Y - (radius * 1.04f) - cupHeight, cupWidth, cupHeight);
            Ink.SoftShadow(canvas, new SKRect(body.Left + 2, body.Bottom - (cupHeight * 0.1f), body.Right + (cupWidth * 0.25f), body.Bottom + (cupHeight * 0.12f)), 0.3f, Math.Max(2, radius * 0.05f));
            PropPainter.Cup(canvas, body, setting.Cups[i].Colour, line, setting.Cups[i].Handle);
        }

        PropPainter.Plate(canvas, plate, radius, radius, line);
        PropPainter.Doughnut(canvas, plate, radius * 0.66f, setting.Icing, setting.Bite, line);
    }
}
