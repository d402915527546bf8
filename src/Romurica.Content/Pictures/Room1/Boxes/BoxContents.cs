using Romurica.Content.Kit;
using SkiaSharp;

namespace Romurica.Content.Pictures.Room1.Boxes;

/// <summary>What the opened boxes 12 and 13 hold.</summary>
internal static class BoxContents
{
    /// <summary>How each of the four stockings in box 12 lies, left to right, in clockwise quarter turns from upright.</summary>
    public static IReadOnlyList<int> SockTurns { get; } = [2, 3, 1, 2];

    /// <summary>Where the party popper lies in box 13; the player takes it by tapping here.</summary>
    public static readonly SKRect PopperArea = SKRect.Create(154, 332, 206, 106);

    /// <summary>Four stockings laid flat side by side on the box floor, on a sheet of tissue.</summary>
    public static void Socks(SKCanvas canvas, SKRect inside)
    {
        var floorTop = inside.Bottom - (inside.Height * 0.32f);
        using (var sheet = new SKPath())
        {
            sheet.MoveTo(inside.Left + (inside.Width * 0.03f), inside.Bottom);
            sheet.LineTo(inside.Left + (inside.Width * 0.13f), floorTop + 6);
            sheet.LineTo(inside.Right - (inside.Width * 0.13f), floorTop + 6);
            sheet.LineTo(inside.Right - (inside.Width * 0.03f), inside.Bottom);
            sheet.Close();
            Ink.Shaded(canvas, sheet, Tones.Of(Palette.Tissue, 0.3f, 0.1f), 4, 1.6f);
        }

        var cell = Math.Min(inside.Width / 4.6f, (inside.Bottom - floorTop) * 0.78f);
        var gap = (inside.Width - (cell * 4)) / 5;
        var top = floorTop + (((inside.Bottom - floorTop) - cell) * 0.55f);
        for (var i = 0; i < SockTurns.Count; i++)
        {
            var r = SKRect.Create(inside.Left + gap + (i * (cell + gap)), top, cell, cell);
            Ink.SoftShadow(canvas, SKRect.Inflate(r, -cell * 0.1f, -cell * 0.1f) with { Top = r.Top + (cell * 0.14f), Bottom = r.Bottom + (cell * 0.04f) }, 0.3f, cell * 0.05f);
            PropPainter.Stocking(canvas, r, SockTurns[i], 2.4f);
        }
    }

    /// <summary>Tissue paper on the box floor and the party popper lying on it.</summary>
    public static void Popper(SKCanvas canvas, SKRect inside)
    {
        Tissue(canvas, inside);
        // Tip to the right so the pull string curls back over the tissue, all inside the area the player taps.
        var tip = new SKPoint(PopperArea.Right - 8, PopperArea.MidY + 16);
        var mouth = new SKPoint(PopperArea.Left + 88, PopperArea.MidY - 6);
        Ink.SoftShadow(canvas, new SKRect(mouth.X - 20, mouth.Y + 18, tip.X, tip.Y + 16), 0.35f, 6);
        PropPainter.Cracker(canvas, tip, mouth, 33, 2.6f);
    }

    /// <summary>Crumpled tissue on the box floor: all that is left in box 13 once the popper is taken.</summary>
    public static void Tissue(SKCanvas canvas, SKRect inside) =>
        PropPainter.Tissue(canvas, inside with { Top = inside.Bottom - (inside.Height * 0.42f) }, 2.2f);
}
