/*
 * Draws candles, a card that arranges them in counted groups, and scattered confetti. CandleCard
 * lays out the paper, border, garland and plates itself, then calls Candle for each candle with a
 * rectangle covering only the wax. Confetti is independent of both and takes its positions from a
 * small number generator restarted on each call, so equal arguments give the same scatter.
 */
using SkiaSharp;

namespace Romurica.Content.Kit;

internal static partial class PropPainter
{
    /// <summary>A candle of the given wax colour; lit ones carry a teardrop flame with a glow.</summary>
    public static void Candle(SKCanvas canvas, SKRect wax, SKColor color, bool lit, float line)
    {
        Ink.ShadedRect(canvas, wax, Tones.Of(color, 0.3f, 0.22f), wax.Width * 0.15f, wax.Width * 0.22f, line);
        using var drip = Ink.Fill(Palette.Tint(color, 0.35f));
        canvas.DrawOval(new SKRect(wax.Left + (wax.Width * 0.15f), wax.Top + 1, wax.Left + (wax.Width * 0.45f), wax.Top + (wax.Height * 0.22f)), drip);
        // Wick and flame rise above the wax rectangle, so callers must leave room there. For wax
        // 20 wide the wick ends 9 above it and the flame's tip 35.4 above.
        var wickTop = wax.Top - (wax.Width * 0.45f);
        Ink.Segment(canvas, wax.MidX, wax.Top, wax.MidX, wickTop, Math.Max(1f, wax.Width * 0.1f), Palette.Ink);
        if (!lit)
        {
            return;
        }

        // In proportion to the candle at every scale: on the card up close that is well over 12 units.
        var h = wax.Width * 1.5f;
        // The flame starts a little below the wick's tip, so the wick appears to stand inside it.
        var flameBase = new SKPoint(wax.MidX, wickTop + (h * 0.12f));
        // Painted before the flame so that the halo stays behind it.
        Ink.Glow(canvas, new SKPoint(flameBase.X, flameBase.Y - (h * 0.4f)), h * 1.1f, Palette.WarmLight, 0.75f);
        using var flame = new SKPath();
        flame.MoveTo(flameBase.X, flameBase.Y - h);
        flame.CubicTo(flameBase.X + (h * 0.42f), flameBase.Y - (h * 0.45f), flameBase.X + (h * 0.36f), flameBase.Y, flameBase.X, flameBase.Y);
        // Mirrors the previous curve back to the tip; change both together to keep the flame
        // symmetrical.
        flame.CubicTo(flameBase.X - (h * 0.36f), flameBase.Y, flameBase.X - (h * 0.42f), flameBase.Y - (h * 0.45f), flameBase.X, flameBase.Y - h);
        flame.Close();
        Ink.FillPath(canvas, flame, new SKColor(0xFF, 0xD8, 0x3A));
        using var core = new SKPath();
        core.AddOval(new SKRect(flameBase.X - (h * 0.13f), flameBase.Y - (h * 0.45f), flameBase.X + (h * 0.13f), flameBase.Y - (h * 0.03f)));
        Ink.FillPath(canvas, core, new SKColor(0xFF, 0xF6, 0xD0));
        Ink.Outline(canvas, flame, line * 0.6f, new SKColor(0xC8, 0x7A, 0x1C));
    }

    /// <summary>
    /// The Christmas card in box 8: four groups of candles, left to right blue ×2 lit,
    /// cream ×4 unlit, red ×1 lit, green ×3 lit.
    /// </summary>
    public static void CandleCard(SKCanvas canvas, SKRect card, float line)
    {
        using var paper = new SKPath();
        paper.AddRoundRect(card, card.Width * 0.02f, card.Width * 0.02f);
        Ink.CastShadow(canvas, paper, card.Width * 0.015f, card.Width * 0.02f, 0.35f, card.Width * 0.02f);
        Ink.Shaded(canvas, paper, Tones.Of(Palette.Cream, 0.3f, 0.08f), card.Width * 0.02f, line);
        using var border = Ink.Stroke(Palette.Gold, line * 1.2f);
        canvas.DrawRoundRect(SKRect.Inflate(card, -card.Width * 0.04f, -card.Width * 0.04f), card.Width * 0.015f, card.Width * 0.015f, border);

        // Holly-free garland along the top, in the card's gold.
        using var swag = Ink.Stroke(Palette.Tint(Palette.Gold, -0.1f), line);
        using var top = new SKPath();
        var y = card.Top + (card.Height * 0.14f);
        top.MoveTo(card.Left + (card.Width * 0.08f), y);
        // Four swags of 0.21 of the card's width run from 0.08 to 0.92. Each begins where the last
        // one ended, and its lowest point hangs half as far down as the control point.
        for (var i = 0; i < 4; i++)
        {
            var x = card.Left + (card.Width * (0.08f + (i * 0.21f)));
            top.QuadTo(x + (card.Width * 0.105f), y + (card.Height * 0.07f), x + (card.Width * 0.21f), y);
        }

        canvas.DrawPath(top, swag);

        (SKColor Colour, int Count, bool Lit)[] groups =
        [
            (Palette.Blue, 2, true),
            (Palette.Cream, 4, false),
            (Palette.Red, 1, true),
            (Palette.Green, 3, true),
        ];
        // The same 84% span as the garland, so each group stands under one swag, centred at 0.185,
        // 0.395, 0.605 and 0.815 of the card's width.
        var groupWidth = card.Width * 0.84f / groups.Length;
        var candleW = card.Width * 0.035f;
        var bottom = card.Bottom - (card.Height * 0.16f);
        for (var g = 0; g < groups.Length; g++)
        {
            var cx = card.Left + (card.Width * 0.08f) + (groupWidth * (g + 0.5f));
            var (colour, count, lit) = groups[g];
            var plate = new SKRect(cx - (groupWidth * 0.42f), bottom - (card.Height * 0.02f), cx + (groupWidth * 0.42f), bottom + (card.Height * 0.05f));
            Ink.ShadedOval(canvas, plate, Tones.Of(Palette.Gold, 0.3f, 0.25f), plate.Height * 0.3f, line * 0.8f);
            // Large groups close up to stay on their plate. In card widths, two candles stand
            // 0.0665 apart, three 0.056 and four 0.042.
            var spacing = Math.Min(candleW * 1.9f, groupWidth * 0.8f / count);
            // Thins the candles when they stand close, keeping a gap of at least 28% of the
            // spacing. Only the group of four is affected, at about 0.030 of the card's width
            // instead of 0.035.
            var w = Math.Min(candleW, spacing * 0.72f);
            for (var k = 0; k < count; k++)
            {
                // Centres the row on the plate: four candles fall at -1.5, -0.5, 0.5 and 1.5
                // spacings.
                var x = cx + ((k - ((count - 1) / 2f)) * spacing);
                // Heights cycle through 0.30, 0.34 and 0.38 of the card, and adding the group
                // index makes neighbouring groups start at different steps.
                var h = card.Height * (0.3f + (((k + g) % 3) * 0.04f));
                Candle(canvas, new SKRect(x - (w / 2), bottom - h, x + (w / 2), bottom), colour, lit, line * 0.8f);
            }

            ColourMarks.Badge(canvas, colour, new SKPoint(cx, plate.Bottom + (card.Height * 0.045f)), card.Height * 0.085f);
        }
    }

    /// <summary>Confetti and curled streamers, scattered deterministically over an area.</summary>
    public static void Confetti(SKCanvas canvas, SKRect area, int pieces, float size, bool streamers = true)
    {
        SKColor[] colours = [Palette.Gold, Palette.Silver, Palette.Cream, new SKColor(0xE8, 0xC8, 0x7A), new SKColor(0xD9, 0xD0, 0xC0)];
        // The fixed start value makes the scatter repeatable, so redrawing does not make the
        // pieces jump.
        var seed = 2024u;
        float Next()
        {
            // Relies on unsigned overflow wrapping around. The shift below drops the lowest bits,
            // which repeat quickly in this kind of generator, and the result runs from 0 to
            // 0.9999.
            seed = (seed * 1664525u) + 1013904223u;
            return (seed >> 8) % 10000 / 10000f;
        }

        // Everything stays inside the area, so an overlay that owns the area owns all of it.
        canvas.Save();
        canvas.ClipRect(area);
        for (var i = 0; i < pieces; i++)
        {
            // Each piece draws three numbers in the order x, y, angle. Adding or reordering a draw
            // moves the pieces that follow.
            var x = area.Left + (Next() * area.Width);
            var y = area.Top + (Next() * area.Height);
            // Half a turn is enough, as a rectangle looks the same after 180 degrees.
            var angle = Next() * 180;
            using var paint = Ink.Fill(colours[i % colours.Length]);
            canvas.Save();
            canvas.Translate(x, y);
            canvas.RotateDegrees(angle);
            canvas.DrawRect(-size * 0.5f, -size * 0.3f, size, size * 0.6f, paint);
            canvas.Restore();
        }

        if (!streamers)
        {
            // Undoes the area clip on this early exit, so the caller's canvas state comes back
            // unchanged.
            canvas.Restore();
            return;
        }

        // Integer division gives one streamer for every eight pieces: 40 pieces give five, and
        // fewer than eight give none. They come after the pieces, so switching them off leaves the
        // pieces where they were.
        for (var i = 0; i < pieces / 8; i++)
        {
            var x = area.Left + (Next() * area.Width);
            var y = area.Top + (Next() * area.Height);
            using var curl = new SKPath();
            curl.MoveTo(x, y);
            // A streamer runs five of these units to the right, 15 times the piece size, and the
            // clip cuts it at the area's edge.
            var s = size * 3;
            curl.CubicTo(x + s, y - s, x + (s * 2), y + s, x + (s * 3), y);
            curl.CubicTo(x + (s * 4), y - s, x + (s * 4.5f), y + (s * 0.5f), x + (s * 5), y + (s * 0.2f));
            // The remainder keeps streamers to the first three colours, starting with silver, then
            // cream, then gold.
            using var pen = Ink.Stroke(colours[(i + 1) % 3], size * 0.5f);
            canvas.DrawPath(curl, pen);
        }

        canvas.Restore();
    }
}
