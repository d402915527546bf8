/*
 * Draws small signs by two routes: Sex and Dash stroke straight onto the canvas, while the four
 * shape methods build a new SKPath and hand it to the caller, who paints it and owns it. Every
 * length is a fraction of size and is measured from the centre c, so a sign scales without
 * changing its proportions.
 */
using SkiaSharp;

namespace Romurica.Content.Kit;

/// <summary>The few signs pictures may carry: ♂ ♀ and the tower signs ● ▲ ■ ♥.</summary>
internal static class Symbols
{
    /// <summary>♂ or ♀ as a ring with its stroke, drawn in a box of the given size centred on c.</summary>
    public static void Sex(SKCanvas canvas, SKPoint c, float size, bool male, SKColor color)
    {
        var w = size * 0.14f;
        using var pen = Ink.Stroke(color, w);
        // Butt ends stop exactly at the given coordinates, so the arrow's shaft cannot poke out
        // past its head.
        pen.StrokeCap = SKStrokeCap.Butt;
        if (male)
        {
            var r = size * 0.26f;
            var ring = new SKPoint(c.X - (size * 0.1f), c.Y + (size * 0.1f));
            canvas.DrawCircle(ring, r, pen);
            // 0.7071 is the cosine of 45°, which puts the shaft's start on the ring itself. For
            // size 100 the ring centre is (-10, 10) from c, the start (8.4, -8.4) and the tip (36,
            // -36), all on one diagonal.
            var d = r * 0.7071f;
            var tip = new SKPoint(c.X + (size * 0.36f), c.Y - (size * 0.36f));
            canvas.DrawLine(ring.X + d, ring.Y - d, tip.X - (w * 0.3f), tip.Y + (w * 0.3f), pen);
            using var head = new SKPath();
            var a = size * 0.24f;
            head.MoveTo(tip.X + (w * 0.35f), tip.Y - (w * 0.35f));
            head.LineTo(tip.X - a, tip.Y - (w * 0.2f));
            head.LineTo(tip.X + (w * 0.2f), tip.Y + a);
            head.Close();
            Ink.FillPath(canvas, head, color);
        }
        else
        {
            var r = size * 0.25f;
            // The ring is raised to make room for the stem. For size 100 it spans -40 to 10 around
            // c.Y, the stem runs from 10 to 47 and the bar crosses at 27.
            var ring = new SKPoint(c.X, c.Y - (size * 0.15f));
            canvas.DrawCircle(ring, r, pen);
            canvas.DrawLine(c.X, ring.Y + r, c.X, c.Y + (size * 0.47f), pen);
            canvas.DrawLine(c.X - (size * 0.19f), c.Y + (size * 0.27f), c.X + (size * 0.19f), c.Y + (size * 0.27f), pen);
        }
    }

    public static SKPath Circle(SKPoint c, float size)
    {
        var path = new SKPath();
        path.AddCircle(c.X, c.Y, size * 0.5f);
        return path;
    }

    public static SKPath Square(SKPoint c, float size)
    {
        var path = new SKPath();
        // The side is 0.9 of size, which gives the square nearly the area of the circle: 8100
        // against 7854 for size 100.
        var h = size * 0.45f;
        path.AddRect(new SKRect(c.X - h, c.Y - h, c.X + h, c.Y + h));
        return path;
    }

    public static SKPath Triangle(SKPoint c, float size)
    {
        var path = new SKPath();
        var h = size * 0.5f;
        path.MoveTo(c.X, c.Y - h);
        path.LineTo(c.X + h, c.Y + (h * 0.78f));
        path.LineTo(c.X - h, c.Y + (h * 0.78f));
        path.Close();
        return path;
    }

    public static SKPath Heart(SKPoint c, float size)
    {
        var path = new SKPath();
        var h = size * 0.5f;
        // Runs from the bottom point up the left side to the notch, then down the right. The last
        // two curves mirror the first two, so a change to one side must be repeated on the other.
        path.MoveTo(c.X, c.Y + (h * 0.9f));
        path.CubicTo(c.X - (h * 0.3f), c.Y + (h * 0.55f), c.X - h, c.Y + (h * 0.1f), c.X - h, c.Y - (h * 0.35f));
        path.CubicTo(c.X - h, c.Y - (h * 0.95f), c.X - (h * 0.2f), c.Y - (h * 1.0f), c.X, c.Y - (h * 0.5f));
        path.CubicTo(c.X + (h * 0.2f), c.Y - (h * 1.0f), c.X + h, c.Y - (h * 0.95f), c.X + h, c.Y - (h * 0.35f));
        path.CubicTo(c.X + h, c.Y + (h * 0.1f), c.X + (h * 0.3f), c.Y + (h * 0.55f), c.X, c.Y + (h * 0.9f));
        path.Close();
        return path;
    }

    /// <summary>The placeholder "–" of an unset digit or letter window.</summary>
    public static void Dash(SKCanvas canvas, SKPoint c, float size, SKColor color)
    {
        using var pen = Ink.Stroke(color, size * 0.12f);
        canvas.DrawLine(c.X - (size * 0.22f), c.Y, c.X + (size * 0.22f), c.Y, pen);
    }
}

internal enum TowerSign
{
    Circle,
    Triangle,
    Square,
    Heart,
}
