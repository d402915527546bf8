using SkiaSharp;

namespace Romurica.Content.Kit.Tableware;

/// <summary>A round cream plate seen from straight above: rim, a thin gold line, and the well.</summary>
internal static class Plate
{
    public static void Paint(SKCanvas canvas, SKPoint centre, float radius)
    {
        var line = Math.Clamp(radius * 0.025f, 1.2f, 3f);
        Ink.SoftShadow(canvas, new SKRect(centre.X - radius + (radius * 0.06f), centre.Y - radius + (radius * 0.1f), centre.X + radius + (radius * 0.08f), centre.Y + radius + (radius * 0.14f)), 0.35f, radius * 0.08f);

        var outer = new SKRect(centre.X - radius, centre.Y - radius, centre.X + radius, centre.Y + radius);
        Ink.ShadedOval(canvas, outer, Tones.Of(Palette.Cream, 0.6f, 0.1f), depth: radius * 0.08f, outline: line);

        var goldRadius = radius * 0.86f;
        using (var gold = Ink.Stroke(Palette.Gold, Math.Max(1f, radius * 0.025f)))
        {
            canvas.DrawCircle(centre, goldRadius, gold);
        }

        // The well sits a little lower than the rim: a darker ring on its upper left edge.
        var well = radius * 0.66f;
        using (var wellPaint = new SKPaint { IsAntialias = true })
        {
            wellPaint.Shader = SKShader.CreateRadialGradient(
                new SKPoint(centre.X + (well * 0.15f), centre.Y + (well * 0.15f)),
                well * 1.05f,
                [Palette.Cream, Palette.Cream, Palette.Tint(Palette.Cream, -0.12f)],
                [0f, 0.8f, 1f],
                SKShaderTileMode.Clamp);
            canvas.DrawCircle(centre, well, wellPaint);
        }

        using var rim = Ink.Stroke(Palette.Tint(Palette.Cream, -0.25f), line * 0.8f);
        canvas.DrawCircle(centre, well, rim);
    }
}
