/*
 * Paints a window around a given glass rectangle, and separately the light it throws on the floor.
 * Draw lays down the casing, paints the night scene over it while clipped to the glass, then lifts
 * the clip to add bars, reflections and the sill. LightPool shares no state with it and only tints
 * what is already on the canvas, so the floor has to be painted before it is called.
 */
using SkiaSharp;

namespace Romurica.Content.Kit.Furniture;

/// <summary>A sash window onto a snowy night: fir silhouettes, snow on the ground and on the sill.</summary>
internal static class WindowPainter
{
    /// <summary>
    /// The glass is the opening alone; the painting reaches beyond it. The casing adds 9 units on
    /// each side, the sill another 8 to left and right, and the sill's shadow is laid out to 25
    /// below the glass, before blur.
    /// </summary>
    public static void Draw(SKCanvas canvas, SKRect glass)
    {
        var frame = SKRect.Inflate(glass, 9, 9);
        using (var casing = new SKPath())
        {
            casing.AddRect(frame);
            Ink.CastShadow(canvas, casing, 4, 5, 0.22f, 5);
            Ink.Shaded(canvas, casing, Tones.Of(Palette.Skirting, 0.2f, 0.15f), 4);
        }

        // The clip holds until the matching Restore and trims the glow, firs and drift at the
        // glass edge. The sill lies outside the glass, so it would vanish if the clip were still
        // active.
        canvas.Save();
        canvas.ClipRect(glass);
        Ink.VerticalGradient(canvas, glass, Palette.Night, Palette.NightLow);
        Ink.Glow(canvas, new SKPoint(glass.Left + (glass.Width * 0.75f), glass.Top + (glass.Height * 0.2f)), glass.Width * 0.35f, Palette.Snow, 0.25f);

        var ground = glass.Bottom - (glass.Height * 0.2f);
        using (var firs = Ink.Fill(new SKColor(0x22, 0x33, 0x4A)))
        {
            for (var i = 0; i < 5; i++)
            {
                // The firs stand at 10, 32, 54, 76 and 98% of the width, so the clip cuts off part
                // of the last one. Their heights alternate between 28 and 38% of the glass.
                var x = glass.Left + (glass.Width * (0.1f + (i * 0.22f)));
                var h = glass.Height * (0.28f + (i % 2 * 0.1f));
                using var fir = new SKPath();
                fir.MoveTo(x, ground - h);
                // The foot reaches 2 units below the ground line, where the snow drift painted
                // afterwards covers it.
                fir.LineTo(x + (h * 0.3f), ground + 2);
                fir.LineTo(x - (h * 0.3f), ground + 2);
                fir.Close();
                canvas.DrawPath(fir, firs);
                using var cap = Ink.Fill(Palette.Snow.WithAlpha(220));
                using var snowCap = new SKPath();
                snowCap.MoveTo(x, ground - h);
                // The cap ends 34% of the way down the fir, where the tree's half-width is about
                // 0.102 of its height. The cap's 0.1 therefore stays just inside the silhouette.
                snowCap.LineTo(x + (h * 0.1f), ground - (h * 0.66f));
                snowCap.LineTo(x - (h * 0.1f), ground - (h * 0.66f));
                snowCap.Close();
                canvas.DrawPath(snowCap, cap);
            }
        }

        using (var drift = new SKPath())
        {
            drift.MoveTo(glass.Left, ground);
            drift.QuadTo(glass.MidX, ground - 10, glass.Right, ground + 2);
            drift.LineTo(glass.Right, glass.Bottom);
            drift.LineTo(glass.Left, glass.Bottom);
            drift.Close();
            Ink.FillPath(canvas, drift, new SKColor(0xE6, 0xEC, 0xF6));
        }

        // The last argument scales with the glass area, keeping the snow equally dense at
        // different sizes: 80 by 100 gives 50.
        Decor.Snowfall(canvas, glass, (int)(glass.Width * glass.Height / 160));
        canvas.Restore();

        // Sash bars and a reflection on the panes.
        var bar = Tones.Of(Palette.Skirting, 0.2f, 0.15f);
        Ink.ShadedRect(canvas, new SKRect(glass.MidX - 3, glass.Top, glass.MidX + 3, glass.Bottom), bar, 0, 2, 1.2f);
        Ink.ShadedRect(canvas, new SKRect(glass.Left, glass.MidY - 3, glass.Right, glass.MidY + 3), bar, 0, 2, 1.2f);
        using (var reflect = Ink.Stroke(SKColors.White.WithAlpha(60), 5))
        {
            // One streak goes in the upper left pane and one in the lower right. Their offsets are
            // fixed, so each pane needs to be more than 30 units wide and high to hold its streak.
            canvas.DrawLine(glass.Left + 10, glass.Top + 30, glass.Left + 30, glass.Top + 10, reflect);
            canvas.DrawLine(glass.MidX + 10, glass.MidY + 30, glass.MidX + 30, glass.MidY + 10, reflect);
        }

        using (var edge = Ink.Stroke(Palette.Ink, 1.6f))
        {
            canvas.DrawRect(glass, edge);
        }

        // The sill, with a little snow pressed against the outside of the glass.
        var sill = new SKRect(frame.Left - 8, frame.Bottom - 2, frame.Right + 8, frame.Bottom + 8);
        Ink.ShadedRect(canvas, sill, Tones.Of(Palette.Skirting, 0.2f, 0.18f), 2, 3);
        Ink.SoftShadow(canvas, new SKRect(sill.Left + 4, sill.Bottom, sill.Right - 4, sill.Bottom + 8), 0.25f, 4);
    }

    /// <summary>The pool of window light on the floor below the window.</summary>
    public static void LightPool(SKCanvas canvas, SKRect window, float floorY)
    {
        using var paint = new SKPaint { IsAntialias = true };
        using var pool = new SKPath();
        // The pool leans right and widens toward the viewer: a window 100 wide gives 100 at the
        // top and 130 at the canvas bottom, 512, where the light has faded to nothing.
        pool.MoveTo(window.Left + 10, floorY + 6);
        pool.LineTo(window.Right + 10, floorY + 6);
        pool.LineTo(window.Right + 70, 512);
        pool.LineTo(window.Left + 40, 512);
        pool.Close();
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, floorY), new SKPoint(0, 512), [new SKColor(0xD8, 0xE2, 0xF4, 60), new SKColor(0xD8, 0xE2, 0xF4, 0)], SKShaderTileMode.Clamp);
        canvas.DrawPath(pool, paint);
    }
}
