using SkiaSharp;

namespace Romurica.Content.Kit.Room2;

/// <summary>
/// The west wall's wreath: the fir ring with a wooden plaque across it reading MERRY above
/// CHRISTMAS. The first letter of each line is a letter-shaped recess until the wooden M and C
/// are set in. Far off the plaque reads as a plain band.
/// </summary>
internal static class PlaqueWreathPainter
{
    /// <summary>The plaque's letters and their colours; the M and the C are the two loose letters.</summary>
    public static readonly IReadOnlyList<(string Line, SKColor[] Colours)> Lines =
    [
        ("MERRY", [Palette.Cream, Palette.Yellow, Palette.Cream, Palette.Cream, Palette.Purple]),
        ("CHRISTMAS", [Palette.Red, Palette.Cream, Palette.Cream, Palette.Cream, Palette.Cream, Palette.Blue, Palette.Cream, Palette.Green, Palette.Cream]),
    ];

    /// <summary>The ring, then the plaque over it. With letters off, the plaque is a blank band.</summary>
    public static void Draw(SKCanvas canvas, SKPoint ringCentre, float ringRadius, SKRect plaque, float line, bool letters = false, bool m = false, bool c = false)
    {
        WreathPainter.Draw(canvas, ringCentre, ringRadius);
        Board(canvas, plaque, line);
        if (letters)
        {
            Letters(canvas, LineBox(plaque, 0), 0, m, line);
            Letters(canvas, LineBox(plaque, 1), 1, c, line);
        }
    }

    /// <summary>The box one line of letters fills on the plaque: MERRY (row 0) above CHRISTMAS (row 1).</summary>
    public static SKRect LineBox(SKRect plaque, int row)
    {
        var pad = plaque.Height * 0.06f;
        var half = (plaque.Height - (pad * 3)) / 2;
        return row == 0
            ? new SKRect(plaque.Left + (plaque.Width * 0.05f), plaque.Top + pad, plaque.Right - (plaque.Width * 0.05f), plaque.Top + pad + half)
            : new SKRect(plaque.Left + (plaque.Width * 0.02f), plaque.Bottom - pad - half, plaque.Right - (plaque.Width * 0.02f), plaque.Bottom - pad);
    }

    /// <summary>Where a letter of a line stands on the plaque: the centre of its share of the line.</summary>
    public static SKPoint LetterCentre(SKRect plaque, int row, int index)
    {
        var box = LineBox(plaque, row);
        var pitch = box.Width / Lines[row].Line.Length;
        return new SKPoint(box.Left + (pitch * (index + 0.5f)), box.MidY);
    }

    public static void Board(SKCanvas canvas, SKRect plaque, float line)
    {
        using var board = new SKPath();
        board.AddRoundRect(plaque, plaque.Height * 0.12f, plaque.Height * 0.12f);
        Ink.CastShadow(canvas, board, line * 1.2f, line * 1.6f, 0.3f, line * 2);
        Ink.Shaded(canvas, board, Tones.Of(Palette.WoodDark, 0.25f, 0.25f), plaque.Height * 0.06f, line);
        var inner = SKRect.Inflate(plaque, -plaque.Height * 0.035f, -plaque.Height * 0.035f);
        using var trim = Ink.Stroke(Palette.Gold, Math.Max(0.8f, line * 0.8f));
        canvas.DrawRoundRect(inner, plaque.Height * 0.09f, plaque.Height * 0.09f, trim);
    }

    /// <summary>One line of letters spread evenly across its box; the first is a recess unless placed.</summary>
    public static void Letters(SKCanvas canvas, SKRect box, int row, bool firstPlaced, float line)
    {
        var (text, colours) = Lines[row];
        var pitch = box.Width / text.Length;
        using var font = new SKFont(KitFonts.Bold, box.Height * 1.05f) { Embolden = false };
        for (var i = 0; i < text.Length; i++)
        {
            using var glyph = font.GetTextPath(text[i].ToString(), new SKPoint(0, 0));
            var g = glyph.Bounds;
            // Every capital the full height of the line; a wide one (M) is condensed to its pitch rather than shrunk.
            var scaleY = box.Height / g.Height;
            var scaleX = Math.Min(pitch * 0.92f / g.Width, scaleY);
            var cx = box.Left + (pitch * (i + 0.5f));
            glyph.Transform(SKMatrix.CreateScaleTranslation(scaleX, scaleY, cx - (g.MidX * scaleX), box.MidY - (g.MidY * scaleY)));
            if (i == 0 && !firstPlaced)
            {
                Recess(canvas, glyph, line);
                continue;
            }

            Ink.CastShadow(canvas, glyph, line * 0.8f, line, 0.35f, line);
            Ink.Shaded(canvas, glyph, Tones.Of(colours[i], 0.25f, 0.2f), box.Height * 0.06f, line * 0.7f);
            ColourMarks.Badge(canvas, colours[i], new SKPoint(cx + (pitch * 0.32f), box.Bottom - (box.Height * 0.08f)), pitch * 0.5f);
        }
    }

    private static void Recess(SKCanvas canvas, SKPath glyph, float line)
    {
        Ink.FillPath(canvas, glyph, Palette.Tint(Palette.WoodDark, -0.55f));
        using var lit = Ink.Stroke(Palette.Tint(Palette.WoodDark, 0.25f), line * 0.8f);
        canvas.Save();
        canvas.ClipPath(glyph);
        canvas.Translate(-line, -line);
        canvas.DrawPath(glyph, lit);
        canvas.Restore();
    }
}
