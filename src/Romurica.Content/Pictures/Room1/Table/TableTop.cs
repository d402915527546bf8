using Romurica.Content.Kit;
using SkiaSharp;

namespace Romurica.Content.Pictures.Room1.Table;

/// <summary>The table's light wood top seen from straight above, its planks running left to right.</summary>
internal static class TableTop
{
    public static void Paint(SKCanvas canvas, SKRect top, float plank)
    {
        using var board = new SKPath();
        board.AddRoundRect(top, 10, 10);
        Ink.CastShadow(canvas, board, 6, 10, 0.35f, 10);
        Ink.Shaded(canvas, board, Tones.Of(Palette.WoodLight, 0.15f, 0.15f), 10, 3f);

        canvas.Save();
        canvas.ClipPath(board, antialias: true);
        using var seam = Ink.Stroke(Palette.Tint(Palette.WoodLight, -0.22f), 2f);
        using var grain = Ink.Stroke(Palette.Tint(Palette.WoodLight, -0.1f), 1.4f);
        var row = 0;
        for (var y = top.Top + plank; y < top.Bottom - 4; y += plank, row++)
        {
            canvas.DrawLine(top.Left, y, top.Right, y, seam);

            // Grain streaks, offset plank by plank so the boards don't look printed.
            var shift = (row % 3) * 0.23f;
            for (var k = 0; k < 3; k++)
            {
                var x0 = top.Left + (top.Width * ((shift + (k * 0.37f)) % 1f));
                var gy = y - (plank * (0.3f + (0.2f * (k % 2))));
                canvas.DrawLine(x0, gy, x0 + (top.Width * 0.22f), gy + 1.5f, grain);
            }
        }

        canvas.Restore();
    }
}
