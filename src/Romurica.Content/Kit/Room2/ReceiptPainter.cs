using SkiaSharp;

namespace Romurica.Content.Kit.Room2;

/// <summary>A shop receipt: a slip of white paper with a torn zigzag foot. What it lists is drawn by its close-up.</summary>
internal static class ReceiptPainter
{
    /// <summary>The slip's paper.</summary>
    public static readonly SKColor PaperWhite = new(0xFC, 0xFA, 0xF4);

    public static SKPath Outline(SKRect r)
    {
        var path = new SKPath();
        path.MoveTo(r.Left, r.Top);
        path.LineTo(r.Right, r.Top);
        var teeth = Math.Max(4, (int)(r.Width / 9));
        var step = r.Width / teeth;
        var tooth = Math.Min(step * 0.5f, r.Height * 0.04f);
        path.LineTo(r.Right, r.Bottom - tooth);
        for (var i = teeth - 1; i >= 0; i--)
        {
            path.LineTo(r.Left + ((i + 0.5f) * step), r.Bottom);
            path.LineTo(r.Left + (i * step), r.Bottom - tooth);
        }

        path.Close();
        return path;
    }

    /// <summary>The slip alone, with grey rules where its lines are (no figures at this size).</summary>
    public static void Paper(SKCanvas canvas, SKRect r, float line, bool rules = true)
    {
        using var paper = Outline(r);
        Ink.CastShadow(canvas, paper, line, line * 1.2f, 0.22f, line * 1.5f);
        Ink.Shaded(canvas, paper, Tones.Of(PaperWhite, 0.2f, 0.08f), r.Width * 0.05f, line * 0.8f);
        if (!rules)
        {
            return;
        }

        using var rule = Ink.Stroke(Palette.Tint(Palette.Silver, -0.1f), Math.Max(0.6f, r.Height * 0.025f));
        float[] rows = [0.16f, 0.3f, 0.44f, 0.62f, 0.78f];
        for (var i = 0; i < rows.Length; i++)
        {
            var y = r.Top + (r.Height * rows[i]);
            var right = i == 3 ? r.Right - (r.Width * 0.15f) : r.Right - (r.Width * (0.2f + (i % 2 * 0.15f)));
            canvas.DrawLine(r.Left + (r.Width * 0.15f), y, right, y, rule);
        }
    }

    /// <summary>The slip pinned at its top by a brass drawing pin.</summary>
    public static void Pinned(SKCanvas canvas, SKRect r, float line)
    {
        canvas.Save();
        canvas.RotateDegrees(-3, r.MidX, r.Top);
        Paper(canvas, r, line);
        canvas.Restore();
        using var pin = new SKPath();
        pin.AddCircle(r.MidX, r.Top + (r.Height * 0.05f), Math.Max(1.5f, r.Width * 0.08f));
        Ink.Shaded(canvas, pin, Tones.Of(Palette.Brass, 0.35f, 0.25f), r.Width * 0.03f, line * 0.7f);
    }
}
