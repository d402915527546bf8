using SkiaSharp;

namespace Romurica.Content.Kit.Furniture;

/// <summary>
/// Wall, wainscot, skirting and plank floor of a room view. Every view shares the eye level,
/// so floor planks run toward the same vanishing point.
/// </summary>
internal static class RoomShell
{
    public const float EyeLevel = 190f;

    /// <summary>Paints the whole frame: wall above floorY, floor below. windowSide: -1 light from the left, 1 from the right, 0 even.</summary>
    public static void Draw(SKCanvas canvas, float floorY, int windowSide = -1)
    {
        // An opaque ground first, so the antialiased seam where wall meets floor stays opaque.
        canvas.Clear(Palette.Wall);
        using (var wall = new SKPaint { IsAntialias = true })
        {
            var lit = Palette.Tint(Palette.Wall, 0.12f);
            var dim = Palette.Tint(Palette.WallShade, -0.04f);
            var (a, b) = windowSide switch
            {
                < 0 => (lit, dim),
                > 0 => (dim, lit),
                _ => (Palette.Wall, Palette.Wall),
            };
            wall.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(512, 0), [a, Palette.Wall, b], [0f, 0.5f, 1f], SKShaderTileMode.Clamp);
            // One unit past the floor line so no seam opens where the two meet at odd scales.
            canvas.DrawRect(0, 0, 512, floorY + 1, wall);
        }

        // Plain paint, no wallpaper print: the only patterns in this room are the cushions'.
        using (var picture = Ink.Fill(Palette.WallShade.WithAlpha(90)))
        {
            canvas.DrawRect(0, 30, 512, 2, picture);
        }

        // Crown moulding.
        Ink.VerticalGradient(canvas, new SKRect(0, 0, 512, 12), Palette.Skirting, Palette.Tint(Palette.Skirting, -0.12f));
        Ink.Segment(canvas, 0, 12, 512, 12, 1.4f, Palette.SoftInk);

        // Wainscot with panels, then the skirting board.
        var chair = floorY - 74;
        Ink.VerticalGradient(canvas, new SKRect(0, chair, 512, floorY), Palette.Tint(Palette.Wainscot, 0.1f), Palette.Tint(Palette.Wainscot, -0.08f));
        Ink.VerticalGradient(canvas, new SKRect(0, chair - 6, 512, chair + 2), Palette.Skirting, Palette.Tint(Palette.Skirting, -0.15f));
        Ink.Segment(canvas, 0, chair - 6, 512, chair - 6, 1.2f, Palette.SoftInk);
        Ink.Segment(canvas, 0, chair + 2, 512, chair + 2, 1.2f, Palette.SoftInk);
        using (var panel = Ink.Stroke(Palette.Tint(Palette.Wainscot, -0.25f), 1.4f))
        using (var panelLight = Ink.Stroke(Palette.Tint(Palette.Wainscot, 0.25f), 1.2f))
        {
            for (var x = 10f; x < 512; x += 64)
            {
                var r = new SKRect(x, chair + 12, x + 52, floorY - 22);
                canvas.DrawRect(r, panel);
                canvas.DrawLine(r.Left + 1.5f, r.Bottom + 1.5f, r.Right + 1.5f, r.Bottom + 1.5f, panelLight);
                canvas.DrawLine(r.Right + 1.5f, r.Top + 1.5f, r.Right + 1.5f, r.Bottom + 1.5f, panelLight);
            }
        }

        Ink.VerticalGradient(canvas, new SKRect(0, floorY - 14, 512, floorY), Palette.Skirting, Palette.Tint(Palette.Skirting, -0.1f));
        Ink.Segment(canvas, 0, floorY - 14, 512, floorY - 14, 1.4f, Palette.SoftInk);

        Floor(canvas, floorY);
    }

    /// <summary>A soft darkening toward the frame's corners, drawn last, so every view sits in the same light.</summary>
    public static void Vignette(SKCanvas canvas)
    {
        var centre = new SKPoint(256, 230);
        const float Radius = 400;
        const float Clear = 0.55f;
        using var paint = new SKPaint { IsAntialias = true };
        paint.Shader = SKShader.CreateRadialGradient(
            centre, Radius, [Palette.Shadow.WithAlpha(0), Palette.Shadow.WithAlpha(60)], [Clear, 1f], SKShaderTileMode.Clamp);
        // The middle is left as it is: the shade is wholly clear there, and over most of a picture it costs a full
        // pass. Whole pixels of the square inside the clear circle are left out (a part-covered pixel would be blended).
        canvas.Save();
        var matrix = canvas.TotalMatrix;
        if (matrix.SkewX == 0 && matrix.SkewY == 0 && matrix.Persp0 == 0 && matrix.Persp1 == 0)
        {
            var half = Radius * Clear / MathF.Sqrt(2) * 0.98f;
            var middle = matrix.MapRect(new SKRect(centre.X - half, centre.Y - half, centre.X + half, centre.Y + half));
            using var inner = new SKRegion(new SKRectI((int)MathF.Ceiling(middle.Left), (int)MathF.Ceiling(middle.Top), (int)MathF.Floor(middle.Right), (int)MathF.Floor(middle.Bottom)));
            canvas.ClipRegion(inner, SKClipOperation.Difference);
        }
        canvas.DrawRect(0, 0, 512, 512, paint);
        canvas.Restore();
    }

    /// <summary>The plank floor from floorY down; <paramref name="bottom"/> past the frame when a view looks into the room from farther off.</summary>
    public static void Floor(SKCanvas canvas, float floorY, float bottom = 512)
    {
        // A view of the wall alone: no floor, and no seam ends left along the frame's foot.
        if (floorY >= 512)
        {
            return;
        }

        Ink.VerticalGradient(canvas, new SKRect(0, floorY, 512, 512), Palette.FloorDark, Palette.Floor);
        if (bottom > 512)
        {
            using var near = Ink.Fill(Palette.Floor);
            canvas.DrawRect(new SKRect(-bottom, 511, 512 + bottom, bottom), near);
        }

        using var seam = Ink.Stroke(Palette.Tint(Palette.FloorDark, -0.25f), 1.1f);
        var vanish = new SKPoint(256, EyeLevel);
        for (var i = -14; i <= 14; i++)
        {
            var xTop = 256 + (i * 34f);
            var t = (bottom - vanish.Y) / (floorY - vanish.Y);
            var xBottom = vanish.X + ((xTop - vanish.X) * t);
            canvas.DrawLine(xTop, floorY, xBottom, bottom, seam);
        }

        // Butt joints of the planks, staggered from one plank to the next.
        using var joint = Ink.Stroke(Palette.Tint(Palette.FloorDark, -0.2f), 0.9f);
        float SeamX(int i, float y) => vanish.X + ((256 + (i * 34f) - vanish.X) * (y - vanish.Y) / (floorY - vanish.Y));
        var rowY = floorY;
        for (var row = 0; rowY < bottom; row++)
        {
            var h = 8f + (row * 5f);
            rowY += h;
            for (var i = -14; i < 14; i++)
            {
                if (((i + row) % 3 + 3) % 3 == 0)
                {
                    canvas.DrawLine(SeamX(i, rowY), rowY, SeamX(i + 1, rowY), rowY, joint);
                }
            }
        }

        // A soft sheen along each plank, lighter toward the window.
        using var plankLight = Ink.Stroke(Palette.FloorLight.WithAlpha(60), 2f);
        for (var i = -14; i < 14; i += 2)
        {
            canvas.DrawLine(SeamX(i, floorY) + 6, floorY + 2, SeamX(i, 512) + 14, 512, plankLight);
        }

        using var sheen = new SKPaint { IsAntialias = true };
        sheen.Shader = SKShader.CreateLinearGradient(new SKPoint(0, floorY), new SKPoint(0, floorY + 30), [Palette.Shadow.WithAlpha(70), Palette.Shadow.WithAlpha(0)], SKShaderTileMode.Clamp);
        canvas.DrawRect(0, floorY, 512, 30, sheen);
    }
}
