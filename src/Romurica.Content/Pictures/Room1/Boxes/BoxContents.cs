using Romurica.Content.Kit;
using Romurica.Content.Kit.Furniture;
using SkiaSharp;

namespace Romurica.Content.Pictures.Room1.Boxes;

/// <summary>What the opened boxes 12 and 13 hold.</summary>
internal static class BoxContents
{
    /// <summary>Where the party popper lies in box 13; the player takes it by tapping here.</summary>
    public static readonly SKRect PopperArea = SKRect.Create(154, 332, 206, 106);

    /// <summary>Four stockings laid flat side by side on the box floor, in the order and turns the pyramid shows.</summary>
    public static void Socks(SKCanvas canvas, SKRect inside)
    {
        var floorTop = inside.Bottom - (inside.Height * 0.32f);
        var cell = Math.Min(inside.Width / 4.6f, (inside.Bottom - floorTop) * 0.8f);
        var gap = (inside.Width - (cell * 4)) / 5;
        var top = floorTop + (((inside.Bottom - floorTop) - cell) * 0.5f);
        for (var i = 0; i < PyramidBoxes.SockTurns.Count; i++)
        {
            var r = SKRect.Create(inside.Left + gap + (i * (cell + gap)), top, cell, cell);
            Ink.SoftShadow(canvas, SKRect.Inflate(r, -cell * 0.12f, -cell * 0.12f) with { Top = r.Top + (cell * 0.16f), Bottom = r.Bottom + (cell * 0.04f) }, 0.25f, cell * 0.05f);
            PropPainter.Stocking(canvas, r, PyramidBoxes.SockTurns[i], 2.4f);
        }
    }

    /// <summary>The party popper lying on the box floor.</summary>
    public static void Popper(SKCanvas canvas, SKRect inside)
    {
        // Mouth to the right, the pull string trailing left from the tip, all inside the area the player taps.
        var tip = new SKPoint(PopperArea.Left + 90, PopperArea.MidY + 16);
        var mouth = new SKPoint(PopperArea.Right - 16, PopperArea.MidY - 8);
        Ink.SoftShadow(canvas, new SKRect(tip.X - 10, tip.Y - 6, mouth.X + 10, mouth.Y + 40), 0.35f, 6);
        PropPainter.Cracker(canvas, tip, mouth, 34, 2.6f);
    }
}
