using Romurica.Content.Kit;
using Romurica.Content.Kit.Room2;
using Romurica.Content.Pictures.Puzzles;
using SkiaSharp;

namespace Romurica.Content.Pictures.Hints;

/// <summary>
/// The finished wreath with its five coloured letters ringed, each joined to the chest lock's
/// window of its colour, which shows that letter. The yellow E serves both yellow windows.
/// </summary>
internal static class WreathHint
{
    private static readonly SKRect plaque = new(22, 92, 490, 262);

    /// <summary>The chest lock's window frames, left to right.</summary>
    private static readonly SKColor[] frames = [Palette.Red, Palette.Green, Palette.Blue, Palette.Yellow, Palette.Purple, Palette.Yellow];

    public static void Paint(SKCanvas canvas)
    {
        HintInk.Paper(canvas);
        PlaqueWreathPainter.Draw(canvas, new SKPoint(256, 180), 160, plaque, 2.4f, letters: true, m: true, c: true);
        var windowX = ButtonRow.CentresX(frames.Length);
        const float WindowY = 440;
        var found = frames.Select(Find).ToArray();

        // A frame a little larger than one letter's share of its line.
        var line = PlaqueWreathPainter.LineBox(plaque, 1);
        var cell = new SKSize((line.Width / PlaqueWreathPainter.Lines[1].Line.Length) + 6, line.Height + 8);
        for (var i = 0; i < frames.Length; i++)
        {
            HintInk.Arrow(canvas, new SKPoint(found[i].At.X, found[i].At.Y + (cell.Height / 2) + 4), new SKPoint(windowX[i], WindowY - 34), 5, frames[i]);
        }

        foreach (var (at, _) in found.Distinct())
        {
            var colour = frames[Array.FindIndex(found, f => f.At == at)];
            HintInk.Frame(canvas, SKRect.Create(at.X - (cell.Width / 2), at.Y - (cell.Height / 2), cell.Width, cell.Height), colour, 4);
        }

        for (var i = 0; i < frames.Length; i++)
        {
            HintInk.Window(canvas, new SKPoint(windowX[i], WindowY), 68, frames[i], found[i].Letter.ToString());
        }
    }

    /// <summary>The letter of the plaque painted in the colour, and where it stands.</summary>
    private static (SKPoint At, char Letter) Find(SKColor colour)
    {
        for (var row = 0; row < PlaqueWreathPainter.Lines.Count; row++)
        {
            var (text, colours) = PlaqueWreathPainter.Lines[row];
            var i = Array.IndexOf(colours, colour);
            if (i >= 0)
            {
                return (PlaqueWreathPainter.LetterCentre(plaque, row, i), text[i]);
            }
        }

        throw new InvalidOperationException("No letter of the plaque has that colour.");
    }
}
