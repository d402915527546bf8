using SkiaSharp;

namespace Romurica.Content.Kit.Items;

/// <summary>
/// The party popper: a paper cone in gold and red stripes, foil tissue peeking from its mouth,
/// and a pull string with a ring hanging from its tip. Drawn lying along the x axis, tip at the
/// origin and mouth toward +x; callers rotate and scale the canvas to place it.
/// </summary>
internal static class PartyPopper
{
    /// <summary>Length of the cone from tip to mouth, in the popper's own units.</summary>
    public const float Length = 100f;

    /// <summary>Half the height of the mouth.</summary>
    public const float MouthRadius = 30f;

    public static void Paint(SKCanvas canvas)
    {
        using var cone = new SKPath();
        cone.MoveTo(0, -4);
        cone.LineTo(Length, -MouthRadius);
        cone.LineTo(Length, MouthRadius);
        cone.LineTo(0, 4);
        cone.ArcTo(new SKRect(-4, -4, 4, 4), 90, 180, false);
        cone.Close();

        Ink.CastShadow(canvas, cone, dx: 4f, dy: 8f, opacity: 0.3f, blur: 6f);
        PaintString(canvas);

        Ink.FillPath(canvas, cone, Palette.Gold);
        canvas.Save();
        canvas.ClipPath(cone, SKClipOperation.Intersect, antialias: true);
        using (var stripe = Ink.Fill(Palette.Red))
        {
            // Slanted bands wrap the cone like the paper of a real popper.
            for (var x = -10f; x < Length + 20f; x += 26f)
            {
                using var band = new SKPath();
                band.MoveTo(x, -MouthRadius - 10);
                band.LineTo(x + 12, -MouthRadius - 10);
                band.LineTo(x + 2, MouthRadius + 10);
                band.LineTo(x - 10, MouthRadius + 10);
                band.Close();
                canvas.DrawPath(band, stripe);
            }
        }

        // Roundness: light along the upper edge, shade along the lower.
        using (var light = new SKPaint { IsAntialias = true })
        {
            light.Shader = SKShader.CreateLinearGradient(
                new SKPoint(0, -MouthRadius),
                new SKPoint(0, MouthRadius),
                [SKColors.White.WithAlpha(90), SKColors.White.WithAlpha(0), Palette.Shadow.WithAlpha(0), Palette.Shadow.WithAlpha(110)],
                [0f, 0.35f, 0.6f, 1f],
                SKShaderTileMode.Clamp);
            canvas.DrawRect(new SKRect(-6, -MouthRadius, Length, MouthRadius), light);
        }

        canvas.Restore();
        Ink.Outline(canvas, cone, 2.4f);

        PaintMouth(canvas);
    }

    private static void PaintString(SKCanvas canvas)
    {
        using var builder = new SKPath();
        builder.MoveTo(-2, 0);
        builder.CubicTo(-14, 8, -12, 20, -24, 22);
        builder.CubicTo(-34, 24, -36, 16, -40, 14);
        using var outline = Ink.Stroke(Palette.Ink, 4.4f);
        canvas.DrawPath(builder, outline);
        using var cord = Ink.Stroke(Palette.Cream, 2.2f);
        canvas.DrawPath(builder, cord);

        var ring = new SKPoint(-47, 12);
        using var ringOutline = Ink.Stroke(Palette.Ink, 6f);
        canvas.DrawCircle(ring, 7f, ringOutline);
        using var ringFill = Ink.Stroke(Palette.Silver, 3f);
        canvas.DrawCircle(ring, 7f, ringFill);
    }

    private static void PaintMouth(SKCanvas canvas)
    {
        var mouth = new SKRect(Length - 9, -MouthRadius, Length + 9, MouthRadius);
        Ink.ShadedOval(canvas, mouth, Tones.Of(Palette.Gold), depth: 3f, outline: 2.4f);

        // Curled streamers and foil ready to burst out.
        var tufts = new (float Dy, float Len, SKColor Color)[]
        {
            (-18f, 18f, Palette.Silver),
            (-6f, 24f, Palette.Cream),
            (8f, 20f, Palette.Gold),
            (19f, 14f, Palette.Silver),
        };
        foreach (var (dy, len, color) in tufts)
        {
            using var curl = new SKPath();
            curl.MoveTo(Length + 2, dy);
            curl.CubicTo(Length + (len * 0.5f), dy - 8, Length + (len * 0.8f), dy + 8, Length + len, dy - 2);
            using var edge = Ink.Stroke(Palette.Ink, 6f);
            canvas.DrawPath(curl, edge);
            using var fill = Ink.Stroke(color, 3.4f);
            canvas.DrawPath(curl, fill);
        }
    }
}
