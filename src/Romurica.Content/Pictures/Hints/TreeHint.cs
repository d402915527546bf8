using Romurica.Content.Kit;
using Romurica.Content.Pictures.Room2;
using SkiaSharp;

namespace Romurica.Content.Pictures.Hints;

/// <summary>The lit tree with every bulb ringed in its colour; beside it, each colour's count in the lock's window of that colour.</summary>
internal static class TreeHint
{
    // The lit close-up of the tree, its left part framed beside the counts.
    private static readonly SKRect source = new(106, 6, 406, 476);
    private static readonly SKRect target = new(14, 22, 314, 492);

    /// <summary>The lock's window frames, left to right.</summary>
    private static readonly SKColor[] frames = [Palette.Red, Palette.Blue, Palette.Yellow, Palette.Green];

    public static void Paint(SKCanvas canvas)
    {
        HintInk.Paper(canvas);
        HintInk.Inset(canvas, "Textures/SubImages/Zoom35A", source, target);
        var close = TreeCloseUp.View.ToClose(TreeCorner.Tree);
        var (topLeft, bottomRight) = (HintInk.Map(source, target, close.Left, close.Top), HintInk.Map(source, target, close.Right, close.Bottom));
        var tree = new SKRect(topLeft.X, topLeft.Y, bottomRight.X, bottomRight.Y);
        for (var i = 0; i < TreePainter.BulbAt.Count; i++)
        {
            var (x, y) = TreePainter.BulbAt[i];
            var colour = TreePainter.BulbColours[i];
            var c = new SKPoint(tree.Left + (tree.Width * x), tree.Top + (tree.Height * y));
            HintInk.Ring(canvas, c, 17, colour, 4);

            // Each ring counts on within its colour, so the last one of a colour reads as that colour's total.
            var nth = TreePainter.BulbColours.Take(i + 1).Count(b => b == colour);
            HintInk.Badge(canvas, new SKPoint(c.X + 17, c.Y - 15), 10, nth.ToString(), colour);
        }

        HintInk.Band(canvas, new SKRect(330, 22, 498, 492));
        for (var i = 0; i < frames.Length; i++)
        {
            var y = 84 + (i * 112);
            var count = TreePainter.BulbColours.Count(c => c == frames[i]);
            var bulb = new SKPoint(366, y);
            Ink.Glow(canvas, bulb, 30, frames[i], 0.5f);
            using var glass = new SKPath();
            glass.AddOval(new SKRect(bulb.X - 13, bulb.Y - 17, bulb.X + 13, bulb.Y + 14));
            Ink.Shaded(canvas, glass, Tones.Of(frames[i], 0.35f, 0.2f), 5, HintInk.Line);
            HintInk.Arrow(canvas, new SKPoint(384, y), new SKPoint(408, y), 7);
            HintInk.Window(canvas, new SKPoint(452, y), 66, frames[i], count.ToString());
        }

    }
}
