using Romurica.Content.Kit;
using SkiaSharp;

namespace Romurica.Content.Pictures.Room1;

/// <summary>
/// The four plates on the south-wall table, seen from the sofa side: green bite up, pink bite
/// left, brown bite down, yellow bite right; blue and purple cups by plate 1, red and orange by plate 3.
/// </summary>
internal static class TableSetting
{
    public static void Draw(SKCanvas canvas, SKPoint[] top)
    {
        // Plate centres across the table top, in the same order as the table close-up.
        float[] across = [0.15f, 0.39f, 0.62f, 0.855f];
        (SKColor Icing, int Bite)[] doughnuts = [(Palette.Green, 0), (Palette.Pink, 3), (Palette.Brown, 2), (Palette.Yellow, 1)];
        var nearY = top[3].Y;
        var farY = top[0].Y;
        var cy = farY + ((nearY - farY) * 0.55f);
        var left = top[3].X + ((top[0].X - top[3].X) * 0.55f);
        var right = top[2].X + ((top[1].X - top[2].X) * 0.55f);
        for (var i = 0; i < 4; i++)
        {
            var cx = left + ((right - left) * across[i]);
            if (i == 0 || i == 2)
            {
                SKColor[] cups = i == 0 ? [Palette.Blue, Palette.Purple] : [Palette.Red, Palette.Orange];
                for (var k = 0; k < 2; k++)
                {
                    // Standing just behind the plate, first colour on the left, as in the table close-ups.
                    var x = cx - 13 + (k * 23);
                    PropPainter.Cup(canvas, new SKRect(x - 6, cy - 27, x + 6, cy - 12), cups[k], 1f);
                }
            }

            PropPainter.Plate(canvas, new SKPoint(cx, cy), 30, 12, 1.2f);
            canvas.Save();
            canvas.Translate(cx, cy - 1);
            canvas.Scale(1, 0.42f);
            PropPainter.Doughnut(canvas, SKPoint.Empty, 19, doughnuts[i].Icing, doughnuts[i].Bite, 1.6f);
            canvas.Restore();
        }
    }
}
