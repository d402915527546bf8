/*
 * Paints a chest with two rows of three drawers, working from the shadow and legs forward to the
 * brass pulls. Draw asks Drawer for each front's rectangle and hands it to Front for a closed
 * drawer or to Pulled for the one named by openDrawer; both finish with CupPull. Pulled lets the
 * caller's callback paint inside the tray. The carcass rectangle sets the proportions, but the
 * slab, the legs and a pulled tray reach outside it and need room there.
 */
using SkiaSharp;

namespace Romurica.Content.Kit.Room2;

/// <summary>
/// The chest of six drawers on tapered legs, two rows of three, brass cup pulls. One drawer
/// can be drawn pulled out toward us, its contents painted by the caller into the tray.
/// </summary>
internal static class DrawerChestPainter
{
    /// <summary>The drawer fronts as fractions of the carcass: columns, then rows.</summary>
    public static SKRect Drawer(SKRect carcass, int index)
    {
        var padX = carcass.Width * 0.0496f;
        var padY = carcass.Height * 0.0364f;
        // Three columns need four gaps and two rows need three; the gaps are taken off first and
        // the rest is shared out. The result is in the carcass's own coordinates, and index must
        // be 0 to 5. For a carcass 1000 by 500 at the origin, index 4 is column 1, row 1: 267.2 by
        // 222.7, at x = 366.4, y = 259.1.
        var w = (carcass.Width - (padX * 4)) / 3;
        var h = (carcass.Height - (padY * 3)) / 2;
        var col = index % 3;
        var row = index / 3;
        return SKRect.Create(carcass.Left + padX + (col * (w + padX)), carcass.Top + padY + (row * (h + padY)), w, h);
    }

    /// <summary>The whole chest: top slab above the carcass, legs down to the floor line.</summary>
    public static void Draw(SKCanvas canvas, SKRect carcass, float floorY, float line, int openDrawer = -1, Action<SKCanvas, SKRect, float>? contents = null)
    {
        var wood = Tones.Of(Palette.WoodDark, 0.25f, 0.22f);
        var legW = carcass.Width * 0.045f;
        Ink.SoftShadow(canvas, new SKRect(carcass.Left, floorY - (line * 3), carcass.Right + (line * 6), floorY + (line * 4)), 0.35f, line * 4);
        foreach (var (x, lean) in new[] { (carcass.Left + (carcass.Width * 0.06f), -1f), (carcass.Right - (carcass.Width * 0.06f), 1f) })
        {
            using var leg = new SKPath();
            leg.MoveTo(x - legW, carcass.Bottom - line);
            leg.LineTo(x + legW, carcass.Bottom - line);
            // The foot is shifted outward by 1.4 legW and narrowed to 45% of the top. With a
            // carcass 1000 wide legW is 45, so the left foot is centred 3 units outside the
            // carcass edge.
            leg.LineTo(x + (lean * legW * 1.4f) + (legW * 0.45f), floorY);
            leg.LineTo(x + (lean * legW * 1.4f) - (legW * 0.45f), floorY);
            leg.Close();
            Ink.Shaded(canvas, leg, Tones.Of(Palette.WoodDark, 0.25f, 0.25f), legW * 0.4f, line);
        }

        Ink.ShadedRect(canvas, carcass, wood, line * 1.5f, line * 4, line);
        var slab = new SKRect(carcass.Left - (carcass.Width * 0.02f), carcass.Top - (carcass.Height * 0.1f), carcass.Right + (carcass.Width * 0.02f), carcass.Top + line);
        Ink.ShadedRect(canvas, slab, Tones.Of(Palette.WoodLight, 0.2f, 0.25f), line, slab.Height * 0.35f, line);
        for (var i = 0; i < 6; i++)
        {
            var d = Drawer(carcass, i);
            // The default of -1 matches no index and leaves the whole chest closed.
            if (i == openDrawer)
            {
                Pulled(canvas, d, line, contents);
            }
            else
            {
                Front(canvas, d, line);
            }
        }
    }

    /// <summary>The drawer fronts: light oak against the darker carcass, so each reads as its own piece.</summary>
    public static readonly Tones FrontTones = Tones.Of(Palette.Tint(Palette.WoodLight, -0.04f), 0.2f, 0.2f);

    private static void Front(SKCanvas canvas, SKRect d, float line)
    {
        Ink.ShadedRect(canvas, d, FrontTones, line, line * 2.5f, line);
        // A negative inflation shrinks the rectangle. Dark lines at top and left with light ones
        // opposite make the panel look sunk under light from the upper left.
        var inset = SKRect.Inflate(d, -d.Width * 0.07f, -d.Height * 0.12f);
        using (var dark = Ink.Stroke(Palette.Tint(Palette.WoodLight, -0.3f), line * 0.8f))
        using (var light = Ink.Stroke(Palette.Tint(Palette.WoodLight, 0.3f), line * 0.7f))
        {
            canvas.DrawLine(inset.Left, inset.Top, inset.Right, inset.Top, dark);
            canvas.DrawLine(inset.Left, inset.Top, inset.Left, inset.Bottom, dark);
            canvas.DrawLine(inset.Left, inset.Bottom, inset.Right, inset.Bottom, light);
            canvas.DrawLine(inset.Right, inset.Top, inset.Right, inset.Bottom, light);
        }

        CupPull(canvas, new SKPoint(d.MidX, d.MidY), d.Width * 0.26f, line);
    }

    /// <summary>A drawer pulled out: the dark mouth, the tray seen from above coming toward us, its front lowest.</summary>
    private static void Pulled(SKCanvas canvas, SKRect d, float line, Action<SKCanvas, SKRect, float>? contents)
    {
        using (var mouth = Ink.Fill(Palette.Tint(Palette.BoxInside, -0.35f)))
        {
            canvas.DrawRect(d, mouth);
        }

        var grow = d.Width * 0.12f;
        // For a drawer 200 by 100 at the origin, grow is 24 and the near front spans x = -24 to
        // 224 and y = 210 to 245: wider than its opening, as it is closer to the viewer.
        var front = new SKRect(d.Left - grow, d.Bottom + (d.Height * 1.1f), d.Right + grow, d.Bottom + (d.Height * 1.45f));
        using (var tray = new SKPath())
        {
            tray.MoveTo(d.Left + (line * 2), d.Top + (d.Height * 0.3f));
            tray.LineTo(d.Right - (line * 2), d.Top + (d.Height * 0.3f));
            tray.LineTo(front.Right, front.Top + line);
            tray.LineTo(front.Left, front.Top + line);
            tray.Close();
            Ink.Shaded(canvas, tray, Tones.Of(Palette.Tint(Palette.Wood, 0.1f), 0.2f, 0.2f), line * 3, line);
            var floor = new SKRect(d.Left + (d.Width * 0.06f), d.Top + (d.Height * 0.5f), d.Right - (d.Width * 0.06f), front.Top - (line * 3));
            using var inside = new SKPath();
            inside.MoveTo(floor.Left + (d.Width * 0.02f), floor.Top);
            inside.LineTo(floor.Right - (d.Width * 0.02f), floor.Top);
            inside.LineTo(front.Right - (grow * 0.6f), floor.Bottom);
            inside.LineTo(front.Left + (grow * 0.6f), floor.Bottom);
            inside.Close();
            using (var felt = new SKPaint { IsAntialias = true })
            {
                felt.Shader = SKShader.CreateLinearGradient(new SKPoint(0, floor.Top), new SKPoint(0, floor.Bottom), [Palette.Tint(Palette.Linen, -0.3f), Palette.Tint(Palette.Linen, -0.08f)], SKShaderTileMode.Clamp);
                canvas.DrawPath(inside, felt);
            }

            Ink.Outline(canvas, inside, line * 0.7f);
            canvas.Save();
            canvas.ClipPath(inside, antialias: true);
            // The callback gets a rectangle as wide as the closed drawer, but the clip is the tray
            // floor's trapezoid, so paint in the upper corners is cut off. Save and Restore keep
            // the clip, and a transform set by the callback, from reaching later drawing. A null
            // callback leaves the tray empty.
            contents?.Invoke(canvas, new SKRect(front.Left + grow, floor.Top, front.Right - grow, floor.Bottom), line);
            canvas.Restore();
        }

        Ink.ShadedRect(canvas, front, FrontTones, line, line * 2.5f, line);
        CupPull(canvas, new SKPoint(front.MidX, front.MidY), d.Width * 0.22f, line);
    }

    /// <summary>
    /// Builds the cup from a flat top edge and two mirrored curves whose control points lie level
    /// with the lowest point, which rounds the bottom without a corner. The anchor c is not the
    /// middle: the cup reaches 0.08 w above it and 0.3 w below.
    /// </summary>
    private static void CupPull(SKCanvas canvas, SKPoint c, float w, float line)
    {
        using var cup = new SKPath();
        cup.MoveTo(c.X - (w / 2), c.Y - (w * 0.08f));
        cup.LineTo(c.X + (w / 2), c.Y - (w * 0.08f));
        cup.QuadTo(c.X + (w * 0.45f), c.Y + (w * 0.3f), c.X, c.Y + (w * 0.3f));
        cup.QuadTo(c.X - (w * 0.45f), c.Y + (w * 0.3f), c.X - (w / 2), c.Y - (w * 0.08f));
        cup.Close();
        Ink.Shaded(canvas, cup, Tones.Of(Palette.Brass, 0.35f, 0.25f), w * 0.08f, line * 0.8f);
    }
}
