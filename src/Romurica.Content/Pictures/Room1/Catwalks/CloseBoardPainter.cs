using Romurica.Content.Kit;
using SkiaSharp;

namespace Romurica.Content.Pictures.Room1.Catwalks;

/// <summary>
/// A catwalk board at close-up size: the same light-topped plank on dark wooden brackets as on
/// the wall, with its top surface showing because the cat sits on it.
/// </summary>
internal static class CloseBoardPainter
{
    /// <param name="left">Left end of the plank's front edge.</param>
    /// <param name="right">Right end of the plank's front edge.</param>
    /// <param name="top">Where the cats sit: the plank's top front edge.</param>
    /// <param name="thickness">Height of the plank's front face.</param>
    /// <param name="depth">How much of the top surface shows above the front edge.</param>
    public static void Paint(SKCanvas canvas, float left, float right, float top, float thickness, float depth)
    {
        PaintBrackets(canvas, left, right, top + thickness, thickness);

        var frontRect = new SKRect(left, top, right, top + thickness);
        using (var shadow = new SKPath())
        {
            shadow.AddRect(new SKRect(left + 4, top + 2, right + 2, top + thickness + (thickness * 0.6f)));
            Ink.CastShadow(canvas, shadow, dx: 3f, dy: thickness * 0.5f, opacity: 0.25f, blur: thickness * 0.35f);
        }

        // Top surface: a strip narrowing slightly toward the wall.
        var inset = depth * 0.35f;
        using var surface = new SKPath();
        surface.MoveTo(left, top);
        surface.LineTo(left + inset, top - depth);
        surface.LineTo(right - inset, top - depth);
        surface.LineTo(right, top);
        surface.Close();
        Ink.FillPath(canvas, surface, Palette.WoodLight);
        PaintGrain(canvas, left + inset, right - inset, top - (depth * 0.7f), top - (depth * 0.25f), Palette.Wood.WithAlpha(110), thickness * 0.06f);
        Ink.Outline(canvas, surface, LineFor(thickness));

        Ink.ShadedRect(canvas, frontRect, Tones.Of(Palette.Wood, 0.2f, 0.25f), radius: thickness * 0.12f, depth: thickness * 0.22f, outline: LineFor(thickness));
        PaintGrain(canvas, left + (thickness * 0.4f), right - (thickness * 0.4f), top + (thickness * 0.35f), top + (thickness * 0.7f), Palette.WoodDark.WithAlpha(120), thickness * 0.06f);
    }

    private static float LineFor(float thickness) => Math.Clamp(thickness * 0.09f, 1.2f, 4f);

    private static void PaintBrackets(SKCanvas canvas, float left, float right, float underside, float thickness)
    {
        // Wooden corbels seen from the front: they taper down to the wall, so the plank reads as a shelf, not a bench.
        var span = right - left;
        var drop = thickness * 1.25f;
        var w = thickness * 0.55f;
        foreach (var x in new[] { left + (span * 0.2f), right - (span * 0.2f) })
        {
            using var corbel = new SKPath();
            corbel.MoveTo(x - (w / 2), underside);
            corbel.LineTo(x + (w / 2), underside);
            corbel.LineTo(x + (w / 2), underside + (drop * 0.25f));
            corbel.QuadTo(x + (w * 0.1f), underside + (drop * 0.55f), x + (w * 0.12f), underside + drop);
            corbel.LineTo(x - (w * 0.12f), underside + drop);
            corbel.QuadTo(x - (w * 0.1f), underside + (drop * 0.55f), x - (w / 2), underside + (drop * 0.25f));
            corbel.Close();
            Ink.CastShadow(canvas, corbel, dx: thickness * 0.12f, dy: thickness * 0.2f, opacity: 0.25f, blur: thickness * 0.15f);
            Ink.Shaded(canvas, corbel, Tones.Of(Palette.WoodDark, 0.25f, 0.2f), depth: w * 0.25f, outline: LineFor(thickness) * 0.85f);
        }
    }

    private static void PaintGrain(SKCanvas canvas, float x0, float x1, float y0, float y1, SKColor color, float width)
    {
        using var pen = Ink.Stroke(color, Math.Max(0.8f, width));
        var rows = 2;
        for (var i = 0; i < rows; i++)
        {
            var y = y0 + ((y1 - y0) * i / Math.Max(1, rows - 1));
            var length = x1 - x0;
            var start = x0 + (length * (0.05f + (0.2f * i)));
            var end = x0 + (length * (0.55f + (0.35f * i)));
            canvas.DrawLine(start, y, Math.Min(end, x1), y, pen);
        }
    }
}
