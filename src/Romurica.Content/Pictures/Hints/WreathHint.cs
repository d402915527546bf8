using Romurica.Content.Kit;
using Romurica.Content.Kit.Room2;
using Romurica.Content.Pictures.Puzzles;
using Romurica.Content.Pictures.Room2;
using SkiaSharp;

namespace Romurica.Content.Pictures.Hints;

/// <summary>
/// The finished wreath with its five coloured letters ringed, each joined to the chest lock's
/// window of its colour, which shows that letter. The yellow E serves both yellow windows.
/// </summary>
internal static class WreathHint
{
    // The completed wreath close-up, cropped to its plaque.
    private static readonly SKRect source = new(104, 150, 512, 410);
    private static readonly SKRect target = new(20, 24, 492, 325);

    private static float Scale => target.Width / source.Width;

    /// <summary>The chest lock's window frames, left to right.</summary>
    private static readonly SKColor[] frames = [Palette.Red, Palette.Green, Palette.Blue, Palette.Yellow, Palette.Purple, Palette.Yellow];

    public static void Paint(SKCanvas canvas)
    {
        HintInk.Paper(canvas);
        HintInk.Inset(canvas, "Textures/SubImages/Zoom50C", source, target);
        var windowX = ButtonRow.CentresX(frames.Length);
        const float WindowY = 440;
        var found = frames.Select(Find).ToArray();

        // A frame a little larger than one letter's share of its line.
        var line = PlaqueWreathPainter.LineBox(WreathCloseUp.Plaque, 1);
        var cell = new SKSize(((line.Width / PlaqueWreathPainter.Lines[1].Line.Length) + 6) * Scale, (line.Height + 8) * Scale);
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
                var at = PlaqueWreathPainter.LetterCentre(WreathCloseUp.Plaque, row, i);
                return (HintInk.Map(source, target, at.X, at.Y), text[i]);
            }
        }

        throw new InvalidOperationException("No letter of the plaque has that colour.");
    }
}
