/*
 * Paints the sum hint in layers: paper, both receipts with a frame round each total, the plus, the
 * arrows and finally the display. The answer is not typed in but added up from the same two lists
 * that the slips are drawn from. Changing a receipt's entries therefore changes slip and answer
 * together.
 */
using Romurica.Content.Kit;
using Romurica.Content.Kit.Room2;
using SkiaSharp;

namespace Romurica.Content.Pictures.Hints;

/// <summary>The two receipts side by side, a plus between their totals, and the register's display showing the sum.</summary>
internal static class ReceiptHint
{
    public static void Paint(SKCanvas canvas)
    {
        HintInk.Paper(canvas);
        var first = new SKRect(30, 26, 226, 306);
        var second = new SKRect(286, 26, 482, 306);
        Receipt.Draw(canvas, first, Receipt.First, 2.4f);
        Receipt.Draw(canvas, second, Receipt.Second, 2.4f);
        foreach (var slip in new[] { first, second })
        {
            // The total's line of the slip.
            HintInk.Frame(canvas, new SKRect(slip.Left + (slip.Width * 0.3f), slip.Top + (slip.Height * 0.69f), slip.Right - (slip.Width * 0.04f), slip.Top + (slip.Height * 0.845f)), Palette.SoftInk, 3.5f);
        }

        HintInk.Badge(canvas, new SKPoint(256, 258), 22, "+", Palette.SoftInk);

        var display = new SKRect(136, 380, 376, 462);
        // Both arrows end at y 368, the bezel's top edge, because the bezel is the display grown
        // by 12 units on each side.
        HintInk.Arrow(canvas, new SKPoint(first.MidX, first.Bottom + 6), new SKPoint(display.Left + 30, display.Top - 12), 9);
        HintInk.Arrow(canvas, new SKPoint(second.MidX, second.Bottom + 6), new SKPoint(display.Right - 30, display.Top - 12), 9);

        // The register's display, in its brass bezel.
        Ink.ShadedRect(canvas, SKRect.Inflate(display, 12, 12), Tones.Of(Palette.Brass, 0.3f, 0.25f), 12, 6, HintInk.Line);
        Ink.ShadedRect(canvas, display, Tones.Of(new SKColor(0x23, 0x33, 0x2A), 0.12f, 0.2f), 6, 4, HintInk.Line);
        // Joining the lists before summing keeps repeats, so an entry on both slips is priced
        // twice, just as adding the two totals would do.
        var total = Receipt.First.Concat(Receipt.Second).Sum(MenuPictograms.Price);
        HintInk.Text(canvas, total.ToString(), new SKPoint(display.MidX, display.MidY), display.Height * 0.62f, new SKColor(0xD8, 0xEC, 0xC8));
    }
}
