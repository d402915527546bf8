using SkiaSharp;

namespace Romurica.Content.Pictures.Room1;

/// <summary>
/// frames of the sleeping cat's clip: Z's drawn as strokes (no font is needed,
/// so every machine paints the same pixels), rising up and to the right from
/// just above the head of the cat asleep at the foot of the north wall's door.
/// </summary>
internal static class SleepFramePainter
{
    // Where each Z sits in the picture, small to large, lowest first.
    private static readonly (float X, float Y, float Size)[] letters =
    [
        (304f, 282f, 18f),
        (330f, 252f, 25f),
        (362f, 214f, 34f),
    ];

    // For each frame: how far the stack has drifted up, and each Z's opacity (0 = not drawn).
    private static readonly (float Lift, float[] Alpha)[] frames =
    [
        (0f, [1f, 0f, 0f]),
        (0f, [1f, 1f, 0f]),
        (0f, [1f, 1f, 1f]),
        (9f, [0f, 0.85f, 0.55f]),
    ];

    /// <summary>Everything any frame paints, shadows included.</summary>
    public static SKRect Area { get; } = new(280, 172, 398, 312);

    public static void Paint(SKCanvas canvas, int frame, SKColor ink, SKColor outline)
    {
        var (lift, alpha) = frames[frame];
        for (var i = 0; i < letters.Length; i++)
        {
            if (alpha[i] <= 0f)
            {
                continue;
            }

            var (x, y, size) = letters[i];
            PaintZ(canvas, x, y - lift, size, (byte)(alpha[i] * 255), ink, outline);
        }
    }

    private static void PaintZ(SKCanvas canvas, float cx, float cy, float size, byte alpha, SKColor ink, SKColor outline)
    {
        var half = size / 2f;
        using var builder = new SKPathBuilder();
        builder.MoveTo(cx - half, cy - half);
        builder.LineTo(cx + half, cy - half);
        builder.LineTo(cx - half, cy + half);
        builder.LineTo(cx + half, cy + half);
        using var path = builder.Detach();

        var stroke = Math.Max(3f, size * 0.2f);
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };

        // A soft shadow lifts the letters off the wall behind them.
        paint.Color = new SKColor(0, 0, 0, (byte)(alpha * 0.35f));
        paint.StrokeWidth = stroke + 3f;
        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 2.5f);
        canvas.Save();
        canvas.Translate(2f, 3f);
        canvas.DrawPath(path, paint);
        canvas.Restore();
        paint.MaskFilter = null;

        paint.Color = outline.WithAlpha(alpha);
        paint.StrokeWidth = stroke + 4f;
        canvas.DrawPath(path, paint);

        paint.Color = ink.WithAlpha(alpha);
        paint.StrokeWidth = stroke;
        canvas.DrawPath(path, paint);
    }
}
