/*
 * Draws one foreleg as stacked layers: a tapering quadrilateral, fur strokes along both edges,
 * then an oval paw that covers the leg's flat end. Pads or toe lines go on last, so the order of
 * the calls decides what stays visible. Nearly all sizes are fractions of the width, so one number
 * scales the whole limb.
 */
using SkiaSharp;

namespace Romurica.Content.Kit.Cats;

/// <summary>The player's white, long-haired forelegs reaching in from the bottom of the frame.</summary>
internal static class RabiPaws
{
    /// <summary>A foreleg from the elbow (usually below the frame) to a round paw at the given point.</summary>
    public static void Paw(SKCanvas canvas, SKPoint elbow, SKPoint paw, float width, bool showPads)
    {
        var fur = Cast.Rabi.Fur;
        using var leg = new SKPath();
        var dx = paw.X - elbow.X;
        var dy = paw.Y - elbow.Y;
        var len = MathF.Sqrt((dx * dx) + (dy * dy));
        // Half the width, at a right angle to the leg. Elbow (0, 100), paw (0, 0) and width 40
        // give (20, 0). The two points must differ, because their distance is the divisor.
        var nx = -dy / len * width / 2;
        var ny = dx / len * width / 2;
        leg.MoveTo(elbow.X + (nx * 1.2f), elbow.Y + (ny * 1.2f));
        leg.LineTo(paw.X + nx, paw.Y + ny);
        leg.LineTo(paw.X - nx, paw.Y - ny);
        leg.LineTo(elbow.X - (nx * 1.2f), elbow.Y - (ny * 1.2f));
        leg.Close();
        Ink.Shaded(canvas, leg, fur, width * 0.12f, width * 0.03f);

        // Long fur: soft tufts along the leg's edges.
        using var tuft = Ink.Stroke(fur.Shade, width * 0.025f);
        // Five tufts per edge, at 0.2 to 0.8 of the way down, each leaning outward and toward the
        // paw.
        for (var t = 0.2f; t < 0.9f; t += 0.15f)
        {
            var p = new SKPoint(elbow.X + (dx * t), elbow.Y + (dy * t));
            canvas.DrawLine(p.X + nx, p.Y + ny, p.X + (nx * 1.25f) + (dx / len * width * 0.2f), p.Y + (ny * 1.25f) + (dy / len * width * 0.2f), tuft);
            canvas.DrawLine(p.X - nx, p.Y - ny, p.X - (nx * 1.25f) + (dx / len * width * 0.2f), p.Y - (ny * 1.25f) + (dy / len * width * 0.2f), tuft);
        }

        using var foot = new SKPath();
        foot.AddOval(new SKRect(paw.X - (width * 0.62f), paw.Y - (width * 0.55f), paw.X + (width * 0.62f), paw.Y + (width * 0.5f)));
        Ink.Shaded(canvas, foot, fur, width * 0.1f, width * 0.03f);
        if (showPads)
        {
            using var pad = Ink.Fill(Palette.Pink);
            canvas.DrawOval(new SKRect(paw.X - (width * 0.22f), paw.Y - (width * 0.02f), paw.X + (width * 0.22f), paw.Y + (width * 0.3f)), pad);
            // The outer two toe pads sit 0.06 of the width lower than the middle one, which makes
            // an arc.
            for (var i = -1; i <= 1; i++)
            {
                canvas.DrawCircle(paw.X + (i * width * 0.24f), paw.Y - (width * 0.22f) + (Math.Abs(i) * width * 0.06f), width * 0.09f, pad);
            }
        }
        else
        {
            using var toes = Ink.Stroke(fur.Shade, width * 0.035f);
            canvas.DrawLine(paw.X - (width * 0.2f), paw.Y - (width * 0.5f), paw.X - (width * 0.22f), paw.Y - (width * 0.25f), toes);
            canvas.DrawLine(paw.X + (width * 0.2f), paw.Y - (width * 0.5f), paw.X + (width * 0.22f), paw.Y - (width * 0.25f), toes);
        }
    }
}
