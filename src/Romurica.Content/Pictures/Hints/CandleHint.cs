using Romurica.Content.Kit;
using Romurica.Content.Pictures.Puzzles;
using SkiaSharp;

namespace Romurica.Content.Pictures.Hints;

/// <summary>
/// The candle card from box 8 with the count of each lit group on a badge in its colour, the
/// unlit group crossed out, and the lock's three framed windows showing the counts.
/// </summary>
internal static class CandleHint
{
    /// <summary>The card's groups left to right: colour and lit candles (none for the unlit group).</summary>
    private static readonly (SKColor Colour, int Lit)[] groups =
    [
        (Palette.Blue, 2), (Palette.Cream, 0), (Palette.Red, 1), (Palette.Green, 3),
    ];

    private static readonly SKColor[] frames = [Palette.Red, Palette.Green, Palette.Blue];

    public static void Paint(SKCanvas canvas)
    {
        HintInk.Paper(canvas);
        var card = new SKRect(40, 26, 472, 236);
        PropPainter.CandleCard(canvas, card, 2.4f);
        var groupWidth = card.Width * 0.84f / groups.Length;
        var windowX = ButtonRow.CentresX(frames.Length);
        const float BadgeY = 266;
        const float WindowY = 420;
        LockPainter.Plate(canvas, new SKRect(76, WindowY - 56, 436, WindowY + 56), frames.Length, 2.4f);
        for (var g = 0; g < groups.Length; g++)
        {
            var x = card.Left + (card.Width * 0.08f) + (groupWidth * (g + 0.5f));
            var (colour, lit) = groups[g];
            if (lit == 0)
            {
                HintInk.Cross(canvas, new SKPoint(x, card.MidY + 30), 70);
                continue;
            }

            var w = Array.IndexOf(frames, colour);
            HintInk.Arrow(canvas, new SKPoint(x, BadgeY + 24), new SKPoint(windowX[w], WindowY - 42), 9, colour);
            HintInk.Badge(canvas, new SKPoint(x, BadgeY), 26, lit.ToString(), colour);
        }

        for (var i = 0; i < frames.Length; i++)
        {
            var lit = groups.First(g => g.Colour == frames[i]).Lit;
            HintInk.Window(canvas, new SKPoint(windowX[i], WindowY), 84, frames[i], lit.ToString());
        }
    }
}
