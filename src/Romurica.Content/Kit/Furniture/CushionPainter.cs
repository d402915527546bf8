using SkiaSharp;

namespace Romurica.Content.Kit.Furniture;

/// <summary>The printed cushion patterns, in the order of the cushion lock's tiles.</summary>
internal enum CushionPattern
{
    Plain,
    HorizontalStripes,
    VerticalStripes,
    PolkaDots,
    Checkerboard,
    DiagonalStripes,
    PawPrint,
    Argyle,
}

/// <summary>A plump square cushion printed in red on cream; the pattern repeats at least three times across.</summary>
internal static class CushionPainter
{
    public static void Draw(SKCanvas canvas, SKRect rect, CushionPattern pattern)
    {
        using var shape = Shape(rect);
        Ink.CastShadow(canvas, shape, 3, 4, 0.25f, 4);
        var ground = pattern == CushionPattern.Plain ? Palette.Red : Palette.Cream;
        Ink.FillPath(canvas, shape, ground);
        canvas.Save();
        canvas.ClipPath(shape, antialias: true);
        PrintPattern(canvas, rect, pattern);

        // Puff: light on the upper left, shade toward the lower right and the seams.
        using var puff = new SKPaint { IsAntialias = true };
        puff.Shader = SKShader.CreateRadialGradient(
            new SKPoint(rect.Left + (rect.Width * 0.38f), rect.Top + (rect.Height * 0.36f)),
            rect.Width * 0.78f,
            [SKColors.White.WithAlpha(70), SKColors.White.WithAlpha(0), Palette.Shadow.WithAlpha(80)],
            [0f, 0.45f, 1f],
            SKShaderTileMode.Clamp);
        canvas.DrawRect(rect, puff);
        canvas.Restore();
        Ink.Outline(canvas, shape, Math.Max(1.2f, rect.Width / 36f));
    }

    /// <summary>The pattern alone, filling a rectangle (also used for the lock's tiles).</summary>
    public static void PrintPattern(SKCanvas canvas, SKRect r, CushionPattern pattern)
    {
        using var ink = Ink.Fill(Palette.Red);
        var w = r.Width;
        var h = r.Height;
        switch (pattern)
        {
            case CushionPattern.Plain:
                break;
            case CushionPattern.HorizontalStripes:
                for (var i = 0; i < 5; i++)
                {
                    var y = r.Top + (h * (0.05f + (i * 0.2f)));
                    canvas.DrawRect(new SKRect(r.Left, y, r.Right, y + (h * 0.1f)), ink);
                }

                break;
            case CushionPattern.VerticalStripes:
                for (var i = 0; i < 5; i++)
                {
                    var x = r.Left + (w * (0.05f + (i * 0.2f)));
                    canvas.DrawRect(new SKRect(x, r.Top, x + (w * 0.1f), r.Bottom), ink);
                }

                break;
            case CushionPattern.PolkaDots:
                for (var row = 0; row < 4; row++)
                {
                    for (var col = 0; col < 4; col++)
                    {
                        var shift = row % 2 == 0 ? 0.125f : 0f;
                        canvas.DrawCircle(r.Left + (w * (0.125f + shift + (col * 0.25f))), r.Top + (h * (0.125f + (row * 0.25f))), w * 0.06f, ink);
                    }
                }

                break;
            case CushionPattern.Checkerboard:
                for (var row = 0; row < 4; row++)
                {
                    for (var col = 0; col < 4; col++)
                    {
                        if ((row + col) % 2 == 0)
                        {
                            canvas.DrawRect(new SKRect(r.Left + (w * col / 4f), r.Top + (h * row / 4f), r.Left + (w * (col + 1) / 4f), r.Top + (h * (row + 1) / 4f)), ink);
                        }
                    }
                }

                break;
            case CushionPattern.DiagonalStripes:
                using (var pen = Ink.Stroke(Palette.Red, w * 0.09f))
                {
                    pen.StrokeCap = SKStrokeCap.Butt;
                    for (var i = -4; i <= 4; i++)
                    {
                        var x = r.Left + (w * i * 0.25f);
                        canvas.DrawLine(x, r.Bottom, x + h, r.Top, pen);
                    }
                }

                break;
            case CushionPattern.PawPrint:
                PawPrint(canvas, new SKPoint(r.MidX, r.MidY + (h * 0.04f)), Math.Min(w, h) * 0.8f, ink);
                break;
            case CushionPattern.Argyle:
                Argyle(canvas, r, ink);
                break;
        }
    }

    /// <summary>
    /// Argyle: whole red diamonds, three across and two down, point to point, the cream between them
    /// forming the other diamonds; thin darker threads run along the diagonals through every centre.
    /// </summary>
    private const float EdgeSoftness = 0.5f;

    private static void Argyle(SKCanvas canvas, SKRect r, SKPaint ink)
    {
        var dw = r.Width / 3f;
        var dh = r.Height / 2f;

        // All six diamonds in one path under a half-pixel blur (in pixels, whatever the picture's
        // size), so their slanted edges come out smooth instead of stepping pixel by pixel.
        using var diamonds = new SKPath();
        for (var row = 0; row < 2; row++)
        {
            for (var col = 0; col < 3; col++)
            {
                var cx = r.Left + (dw * (col + 0.5f));
                var cy = r.Top + (dh * (row + 0.5f));
                diamonds.MoveTo(cx, cy - (dh / 2));
                diamonds.LineTo(cx + (dw / 2), cy);
                diamonds.LineTo(cx, cy + (dh / 2));
                diamonds.LineTo(cx - (dw / 2), cy);
                diamonds.Close();
            }
        }

        using var soft = ink.Clone();
        soft.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, EdgeSoftness, respectCTM: false);
        canvas.DrawPath(diamonds, soft);

        using var thread = Ink.Stroke(Palette.Tint(Palette.Red, -0.3f), r.Width * 0.022f);
        thread.StrokeCap = SKStrokeCap.Butt;
        thread.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, EdgeSoftness, respectCTM: false);
        for (var k = -2; k <= 3; k++)
        {
            // Lines of both slopes through the corners of the diamond grid, so each passes the centres.
            var x = r.Left + (dw * k);
            canvas.DrawLine(x, r.Top, x + (dw * 2), r.Bottom, thread);
            canvas.DrawLine(x, r.Bottom, x + (dw * 2), r.Top, thread);
        }
    }

    /// <summary>One large paw print: a pad and four toes. The one shape the cushions use that is not geometric.</summary>
    public static void PawPrint(SKCanvas canvas, SKPoint c, float size, SKPaint ink)
    {
        canvas.DrawOval(new SKRect(c.X - (size * 0.24f), c.Y - (size * 0.02f), c.X + (size * 0.24f), c.Y + (size * 0.34f)), ink);
        float[] toeX = [-0.3f, -0.11f, 0.11f, 0.3f];
        float[] toeY = [-0.08f, -0.24f, -0.24f, -0.08f];
        for (var i = 0; i < 4; i++)
        {
            canvas.DrawOval(new SKRect(c.X + (size * (toeX[i] - 0.085f)), c.Y + (size * (toeY[i] - 0.11f)), c.X + (size * (toeX[i] + 0.085f)), c.Y + (size * (toeY[i] + 0.1f))), ink);
        }
    }

    private static SKPath Shape(SKRect r)
    {
        // Corners pulled out a little, sides pinched in: a stuffed cushion.
        var path = new SKPath();
        var p = r.Width * 0.07f;
        path.MoveTo(r.Left, r.Top);
        path.QuadTo(r.MidX, r.Top + p, r.Right, r.Top);
        path.QuadTo(r.Right - p, r.MidY, r.Right, r.Bottom);
        path.QuadTo(r.MidX, r.Bottom - p, r.Left, r.Bottom);
        path.QuadTo(r.Left + p, r.MidY, r.Left, r.Top);
        path.Close();
        return path;
    }
}
