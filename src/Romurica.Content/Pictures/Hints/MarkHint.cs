using Romurica.Content.Kit;
using Romurica.Content.Kit.Room2;
using Romurica.Content.Pictures.Puzzles;
using SkiaSharp;

namespace Romurica.Content.Pictures.Hints;

/// <summary>
/// The marks inside the doll, then each mark in the treat box's window order with the letter its
/// number stands for, and the alphabet counted out beneath with those letters picked out.
/// </summary>
internal static class MarkHint
{
    /// <summary>The treat box's window frames, left to right.</summary>
    private static readonly SKColor[] frames = [Palette.Red, Palette.Orange, Palette.Yellow, Palette.Green, Palette.Blue, Palette.Purple];

    public static void Paint(SKCanvas canvas)
    {
        HintInk.Paper(canvas);
        HintInk.Inset(canvas, "Textures/Zoom48", new SKRect(30, 26, 482, 486), new SKRect(156, 22, 356, 226));
        var x = ButtonRow.CentresX(frames.Length);
        const float MarkY = 270;
        const float WindowY = 366;
        var numbers = frames.Select(f => SantaDollPainter.Marks.First(m => m.Colour == f).Number).ToArray();
        for (var i = 0; i < frames.Length; i++)
        {
            HintInk.Badge(canvas, new SKPoint(x[i], MarkY), 24, numbers[i].ToString(), frames[i]);
            HintInk.Arrow(canvas, new SKPoint(x[i], MarkY + 26), new SKPoint(x[i], WindowY - 32), 7);
            HintInk.Window(canvas, new SKPoint(x[i], WindowY), 64, frames[i], ((char)('A' + numbers[i] - 1)).ToString());
        }

        Ruler(canvas, new SKRect(18, 420, 494, 494), numbers.ToHashSet());
    }

    /// <summary>A B C … Z over 1 … 26, the letters in use ringed.</summary>
    private static void Ruler(SKCanvas canvas, SKRect strip, IReadOnlySet<int> used)
    {
        using var card = new SKPath();
        card.AddRoundRect(strip, 10, 10);
        Ink.Shaded(canvas, card, Tones.Of(Palette.Cream, 0.3f, 0.1f), 3, HintInk.Line);
        var pitch = (strip.Width - 12) / 26;
        for (var n = 1; n <= 26; n++)
        {
            var cx = strip.Left + 6 + (pitch * (n - 0.5f));
            var letterAt = new SKPoint(cx, strip.Top + (strip.Height * 0.32f));
            if (used.Contains(n))
            {
                HintInk.Highlight(canvas, new SKRect(cx - (pitch * 0.5f), strip.Top + 5, cx + (pitch * 0.5f), strip.Bottom - 5), Palette.Tint(Palette.Gold, 0.45f));
            }

            HintInk.Text(canvas, ((char)('A' + n - 1)).ToString(), letterAt, pitch * 0.85f, Palette.Ink);
            HintInk.Text(canvas, n.ToString(), new SKPoint(cx, strip.Top + (strip.Height * 0.72f)), pitch * (n < 10 ? 0.62f : 0.5f), Palette.SoftInk);
        }
    }
}
