using Romurica.Content.Kit;
using Romurica.Content.Kit.Tableware;
using Romurica.Content.Pictures.Puzzles;
using SkiaSharp;

namespace Romurica.Content.Pictures.Hints;

/// <summary>
/// The two plates with cups as the close-ups show them, each handle's digit repeated on a badge
/// in its cup's colour, and the lock's four framed windows showing those digits.
/// </summary>
internal static class CupHint
{
    /// <summary>The lock's window frames, left to right.</summary>
    private static readonly SKColor[] frames = [Palette.Red, Palette.Blue, Palette.Orange, Palette.Purple];

    private static readonly SKRect source = new(40, 20, 472, 300);

    public static void Paint(SKCanvas canvas)
    {
        HintInk.Paper(canvas);
        var windowX = ButtonRow.CentresX(frames.Length);
        const float WindowY = 422;
        var cups = new List<(SKPoint At, CupOnTable Cup)>();
        (string Picture, int Place, SKRect Target)[] insets =
        [
            ("Textures/Zoom15", 0, new SKRect(22, 24, 250, 172)),
            ("Textures/Zoom17", 2, new SKRect(262, 24, 490, 172)),
        ];
        foreach (var (picture, place, target) in insets)
        {
            HintInk.Inset(canvas, picture, source, target);
            var setting = TablePlaces.Places[place];
            for (var k = 0; k < setting.Cups.Count; k++)
            {
                // The close-up stands its cups either side of the plate's centre line.
                var cupX = k == 0 ? 148f : 353f;
                cups.Add((new SKPoint(HintInk.Map(source, target, cupX, 0).X, target.Bottom + 36), setting.Cups[k]));
            }
        }

        LockPainter.Plate(canvas, new SKRect(36, WindowY - 56, 476, WindowY + 56), frames.Length, 2.4f);
        foreach (var (at, cup) in cups)
        {
            var w = Array.IndexOf(frames, cup.Colour);
            HintInk.Arrow(canvas, new SKPoint(at.X, at.Y + 30), new SKPoint(windowX[w], WindowY - 44), 9, cup.Colour);
        }

        foreach (var (at, cup) in cups)
        {
            HintInk.Badge(canvas, at, 28, cup.Handle.ToString(), cup.Colour);
        }

        for (var i = 0; i < frames.Length; i++)
        {
            var cup = cups.First(c => c.Cup.Colour == frames[i]).Cup;
            HintInk.Window(canvas, new SKPoint(windowX[i], WindowY), 84, frames[i], cup.Handle.ToString());
        }
    }
}
