/*
 * Paints three separate pieces of café scenery: a panelled counter front, a glass cake case and a
 * hanging lamp. The methods don't call one another and keep no state; the caller gives position,
 * size and line width, and the inner sizes are mostly fractions of those, so a piece scales with
 * its bounds. Later drawing covers earlier, so the order of calls inside a method decides what
 * lies in front. Shading, outlines and shadows go through Ink, with colours from Palette and
 * Tones.
 */
using SkiaSharp;

namespace Romurica.Content.Kit.Room2;

/// <summary>
/// The café counter seen from the customer's side: a panelled wooden front whose raised lip
/// hides the work top, so only the upper parts of what stands behind it show.
/// </summary>
internal static class CounterPainter
{
    /// <summary>The front from its lip (top) down to the floor.</summary>
    public static void Front(SKCanvas canvas, SKRect front, float line)
    {
        var wood = Tones.Of(Palette.Wood, 0.25f, 0.22f);
        Ink.SoftShadow(canvas, new SKRect(front.Left, front.Bottom - 6, front.Right + 12, front.Bottom + 8), 0.4f, 6);
        var lip = new SKRect(front.Left - 4, front.Top, front.Right + 4, front.Top + (front.Height * 0.07f));
        // The body starts one unit up under the lip, and the lip is painted after it, so no gap
        // shows along the seam.
        Ink.ShadedRect(canvas, new SKRect(front.Left, lip.Bottom - 1, front.Right, front.Bottom), wood, line, line * 3, line);
        Ink.ShadedRect(canvas, lip, Tones.Of(Palette.WoodLight, 0.2f, 0.25f), line, line * 2, line);

        // Tongue-and-groove boards below a moulding, a kick plate at the floor.
        var boardsTop = lip.Bottom + (front.Height * 0.05f);
        var kick = front.Bottom - (front.Height * 0.08f);
        using (var rail = Ink.Stroke(Palette.Tint(Palette.Wood, -0.3f), line))
        using (var light = Ink.Stroke(Palette.Tint(Palette.Wood, 0.25f), line * 0.8f))
        {
            canvas.DrawLine(front.Left, boardsTop, front.Right, boardsTop, rail);
            canvas.DrawLine(front.Left, boardsTop + line, front.Right, boardsTop + line, light);
            var pitch = front.Width / 15;
            // Fifteen boards need fourteen grooves. For a front 300 wide from x = 0 the pitch is
            // 20 and the grooves fall at 20 to 280; the 2-unit margin keeps rounding in the
            // running sum from adding one on the right edge.
            for (var x = front.Left + pitch; x < front.Right - 2; x += pitch)
            {
                canvas.DrawLine(x, boardsTop + line, x, kick, rail);
                canvas.DrawLine(x + line, boardsTop + line, x + line, kick, light);
            }
        }

        Ink.ShadedRect(canvas, new SKRect(front.Left, kick, front.Right, front.Bottom), Tones.Of(Palette.WoodDark, 0.2f, 0.25f), 0, line * 2, line);
    }

    /// <summary>A glass cake case with a wooden base: a round cake and a plate of cookies inside.</summary>
    public static void Showcase(SKCanvas canvas, SKRect b, float line)
    {
        var wood = Tones.Of(Palette.WoodDark, 0.3f, 0.25f);
        var baseH = b.Height * 0.16f;
        var glass = new SKRect(b.Left + (b.Width * 0.04f), b.Top + (b.Height * 0.08f), b.Right - (b.Width * 0.04f), b.Bottom - baseH);
        using (var back = Ink.Fill(new SKColor(0xF6, 0xEE, 0xDC)))
        {
            canvas.DrawRect(glass, back);
        }

        // A shelf in the middle, a cake above and cookies below.
        var shelfY = glass.Top + (glass.Height * 0.55f);
        var cake = new SKRect(glass.Left + (glass.Width * 0.18f), glass.Top + (glass.Height * 0.16f), glass.Right - (glass.Width * 0.18f), shelfY);
        Ink.ShadedRect(canvas, new SKRect(cake.Left, cake.Top + (cake.Height * 0.3f), cake.Right, cake.Bottom), Tones.Of(new SKColor(0xF8, 0xEC, 0xD4), 0.2f, 0.15f), cake.Width * 0.08f, cake.Width * 0.05f, line * 0.8f);
        using (var cream = new SKPath())
        {
            cream.MoveTo(cake.Left, cake.Top + (cake.Height * 0.42f));
            for (var i = 0; i < 5; i++)
            {
                var x0 = cake.Left + (cake.Width * i / 5f);
                // Five scallops, each a fifth of the cake wide. A quadratic curve bends halfway to
                // its control point, so with ends at 42% and control at 64% the cream hangs down
                // to 53% of the cake's height.
                cream.QuadTo(x0 + (cake.Width * 0.1f), cake.Top + (cake.Height * 0.64f), x0 + (cake.Width * 0.2f), cake.Top + (cake.Height * 0.42f));
            }

            cream.LineTo(cake.Right, cake.Top + (cake.Height * 0.3f));
            cream.LineTo(cake.Left, cake.Top + (cake.Height * 0.3f));
            cream.Close();
            Ink.Shaded(canvas, cream, Tones.Of(Palette.Snow, 0.1f, 0.1f), cake.Width * 0.03f, line * 0.7f);
        }

        foreach (var fx in new[] { 0.3f, 0.7f })
        {
            Ink.ShadedOval(canvas, SKRect.Create(cake.Left + (cake.Width * fx) - (cake.Width * 0.08f), cake.Top + (cake.Height * 0.1f), cake.Width * 0.16f, cake.Width * 0.16f), Tones.Of(Palette.Gold, 0.35f, 0.2f), cake.Width * 0.03f, line * 0.6f);
        }

        Ink.ShadedRect(canvas, new SKRect(glass.Left, shelfY, glass.Right, shelfY + (line * 2.4f)), Tones.Of(Palette.Silver, 0.3f, 0.2f), 0, line, line * 0.6f);
        for (var i = 0; i < 3; i++)
        {
            // Centres at 28%, 50% and 72% of the glass, with cookies 20% wide, leave a 2% gap
            // between neighbours.
            var c = new SKPoint(glass.Left + (glass.Width * (0.28f + (i * 0.22f))), glass.Bottom - (glass.Height * 0.14f));
            Ink.ShadedOval(canvas, SKRect.Create(c.X - (glass.Width * 0.1f), c.Y - (glass.Width * 0.06f), glass.Width * 0.2f, glass.Width * 0.12f), Tones.Of(Palette.KraftLight, 0.2f, 0.25f), glass.Width * 0.02f, line * 0.6f);
        }

        // The glass: a cool sheen with two bright streaks, framed in wood.
        using (var sheen = Ink.Fill(new SKColor(0xDD, 0xEE, 0xF2, 70)))
        {
            // The sheen is translucent (alpha 70 of 255) and has to follow the food, which then
            // shows through it.
            canvas.DrawRect(glass, sheen);
        }

        using (var streak = Ink.Stroke(SKColors.White.WithAlpha(170), Math.Max(1f, glass.Width * 0.035f)))
        {
            canvas.DrawLine(glass.Left + (glass.Width * 0.16f), glass.Bottom - (glass.Height * 0.1f), glass.Left + (glass.Width * 0.42f), glass.Top + (glass.Height * 0.08f), streak);
            canvas.DrawLine(glass.Left + (glass.Width * 0.3f), glass.Bottom - (glass.Height * 0.1f), glass.Left + (glass.Width * 0.5f), glass.Top + (glass.Height * 0.3f), streak);
        }

        using (var frame = Ink.Stroke(Palette.WoodDark, Math.Max(line, b.Width * 0.03f)))
        {
            canvas.DrawRect(glass, frame);
        }

        using (var edge = Ink.Stroke(Palette.Ink, line * 0.7f))
        {
            // The frame stroke straddles the glass edge, so half its width lies outside, and the
            // ink line is set on that outer rim. With a case 200 wide and a thin line, the frame
            // is 6 thick and the ink sits 3 out.
            canvas.DrawRect(SKRect.Inflate(glass, b.Width * 0.015f, b.Width * 0.015f), edge);
        }

        // Top board and base come last and span the full width, hiding the frame's upper and lower
        // edges.
        Ink.ShadedRect(canvas, new SKRect(b.Left, b.Top, b.Right, glass.Top + (line * 1.5f)), wood, line, line * 1.2f, line);
        Ink.ShadedRect(canvas, new SKRect(b.Left, b.Bottom - baseH, b.Right, b.Bottom), wood, line, line * 1.5f, line);
    }

    /// <summary>A pendant lamp on its cord: a brass shade with a warm glow under it.</summary>
    public static void PendantLamp(SKCanvas canvas, SKPoint hook, float drop, float size, float line)
    {
        Ink.Segment(canvas, hook.X, hook.Y, hook.X, hook.Y + drop, line * 0.8f, Palette.SoftInk);
        var c = new SKPoint(hook.X, hook.Y + drop);
        // The glow goes down before the shade so that the metal covers part of it.
        Ink.Glow(canvas, new SKPoint(c.X, c.Y + (size * 0.6f)), size * 1.8f, Palette.WarmLight, 0.55f);
        using var shade = new SKPath();
        shade.MoveTo(c.X - (size * 0.2f), c.Y);
        shade.LineTo(c.X + (size * 0.2f), c.Y);
        shade.QuadTo(c.X + (size * 0.5f), c.Y + (size * 0.1f), c.X + (size * 0.56f), c.Y + (size * 0.5f));
        shade.LineTo(c.X - (size * 0.56f), c.Y + (size * 0.5f));
        shade.QuadTo(c.X - (size * 0.5f), c.Y + (size * 0.1f), c.X - (size * 0.2f), c.Y);
        shade.Close();
        Ink.Shaded(canvas, shade, Tones.Of(Palette.Brass, 0.3f, 0.25f), size * 0.08f, line);
        // The bulb is painted over the shade and runs from 42% to 64% of size below the cord's
        // end, while the rim is at 50%. At size 100, 14 units of bulb show under the rim.
        Ink.ShadedOval(canvas, SKRect.Create(c.X - (size * 0.16f), c.Y + (size * 0.42f), size * 0.32f, size * 0.22f), Tones.Of(Palette.WarmLight, 0.3f, 0.05f), size * 0.02f, line * 0.6f);
    }
}
