using SkiaSharp;

namespace Romurica.Content.Kit;

/// <summary>
/// The house style: dark warm outlines, cel shading in three tones with the light from the
/// upper left (the window side), and soft contact shadows.
/// </summary>
internal static class Ink
{
    public const float Line = 2.2f;

    public static SKPaint Fill(SKColor color) => new() { Color = color, IsAntialias = true, Style = SKPaintStyle.Fill };

    public static SKPaint Stroke(SKColor color, float width) => new()
    {
        Color = color,
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    public static void FillPath(SKCanvas canvas, SKPath path, SKColor color)
    {
        using var paint = Fill(color);
        canvas.DrawPath(path, paint);
    }

    public static void Outline(SKCanvas canvas, SKPath path, float width = Line, SKColor? color = null)
    {
        using var paint = Stroke(color ?? Palette.Ink, width);
        canvas.DrawPath(path, paint);
    }

    /// <summary>A stroked line in the outline colour (or the given one).</summary>
    public static void Segment(SKCanvas canvas, float x0, float y0, float x1, float y1, float width = Line, SKColor? color = null)
    {
        using var paint = Stroke(color ?? Palette.Ink, width);
        canvas.DrawLine(x0, y0, x1, y1, paint);
    }

    /// <summary>
    /// Fills the shape in three tones: a lit rim toward the upper left, the body, and a shaded
    /// rim toward the lower right; then outlines it.
    /// </summary>
    public static void Shaded(SKCanvas canvas, SKPath path, Tones tones, float depth = 6f, float outline = Line)
    {
        // The rims' path operations cost more than the fills: skip them where nothing would be painted.
        if (canvas.QuickReject(SKRect.Inflate(path.Bounds, outline, outline)))
        {
            return;
        }
        FillPath(canvas, path, tones.Base);
        var rims = RimCache.Of(path, depth * 0.55f, depth);
        if (rims.Lit is not null)
        {
            FillPath(canvas, rims.Lit, tones.Light);
        }
        if (rims.Dark is not null)
        {
            FillPath(canvas, rims.Dark, tones.Shade);
        }

        if (outline > 0)
        {
            Outline(canvas, path, outline);
        }
    }

    public static void ShadedRect(SKCanvas canvas, SKRect rect, Tones tones, float radius = 4f, float depth = 6f, float outline = Line)
    {
        using var path = new SKPath();
        path.AddRoundRect(rect, radius, radius);
        Shaded(canvas, path, tones, depth, outline);
    }

    public static void ShadedOval(SKCanvas canvas, SKRect rect, Tones tones, float depth = 6f, float outline = Line)
    {
        using var path = new SKPath();
        path.AddOval(rect);
        Shaded(canvas, path, tones, depth, outline);
    }

    /// <summary>A blurred dark ellipse where an object meets the surface under it.</summary>
    public static void SoftShadow(SKCanvas canvas, SKRect oval, float opacity = 0.3f, float blur = 5f)
    {
        using var paint = Fill(Palette.Shadow.WithAlpha((byte)(opacity * 255)));
        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
        canvas.DrawOval(oval, paint);
    }

    /// <summary>A blurred copy of a shape, offset down and right, as a cast shadow.</summary>
    public static void CastShadow(SKCanvas canvas, SKPath path, float dx = 5f, float dy = 6f, float opacity = 0.28f, float blur = 6f)
    {
        using var paint = Fill(Palette.Shadow.WithAlpha((byte)(opacity * 255)));
        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
        canvas.Save();
        canvas.Translate(dx, dy);
        canvas.DrawPath(path, paint);
        canvas.Restore();
    }

    /// <summary>A soft glow of light (flames, lamps, the doorway).</summary>
    public static void Glow(SKCanvas canvas, SKPoint centre, float radius, SKColor color, float opacity = 0.6f)
    {
        using var paint = new SKPaint { IsAntialias = true };
        paint.Shader = SKShader.CreateRadialGradient(
            centre, radius, [color.WithAlpha((byte)(opacity * 255)), color.WithAlpha(0)], SKShaderTileMode.Clamp);
        canvas.DrawCircle(centre, radius, paint);
    }

    public static void VerticalGradient(SKCanvas canvas, SKRect rect, SKColor top, SKColor bottom)
    {
        using var paint = new SKPaint { IsAntialias = true };
        paint.Shader = SKShader.CreateLinearGradient(
            new SKPoint(rect.Left, rect.Top), new SKPoint(rect.Left, rect.Bottom), [top, bottom], SKShaderTileMode.Clamp);
        canvas.DrawRect(rect, paint);
    }

    public static SKPath Shifted(SKPath path, float dx, float dy)
    {
        var copy = new SKPath(path);
        copy.Transform(SKMatrix.CreateTranslation(dx, dy));
        return copy;
    }
}
