using SkiaSharp;

namespace Romurica.Content.Kit;

/// <summary>
/// The Christmas tree: three tiers of fir, gold and silver baubles, a gold bow on top (no star:
/// the star is an item), and a string of ten bulbs, grey until the light is plugged in.
/// </summary>
internal static class TreePainter
{
    /// <summary>Bulb colours when lit, spread over the tree: 4 red, 3 blue, 2 yellow, 1 green.</summary>
    public static readonly IReadOnlyList<SKColor> BulbColours =
    [
        Palette.Red, Palette.Blue, Palette.Yellow, Palette.Red, Palette.Blue,
        Palette.Green, Palette.Red, Palette.Yellow, Palette.Blue, Palette.Red,
    ];

    /// <summary>Bulb positions as fractions of the tree's bounds (x across, y down).</summary>
    public static readonly IReadOnlyList<(float X, float Y)> BulbAt =
    [
        (0.47f, 0.22f), (0.58f, 0.3f), (0.38f, 0.38f), (0.62f, 0.45f), (0.3f, 0.55f),
        (0.52f, 0.52f), (0.7f, 0.62f), (0.42f, 0.66f), (0.22f, 0.74f), (0.6f, 0.76f),
    ];

    public static void Draw(SKCanvas canvas, SKRect b, bool lit)
    {
        var w = b.Width;
        var h = b.Height;
        Ink.SoftShadow(canvas, new SKRect(b.Left + (w * 0.15f), b.Bottom - (h * 0.04f), b.Right - (w * 0.15f), b.Bottom + (h * 0.03f)), 0.35f, w * 0.03f);
        var pot = new SKRect(b.MidX - (w * 0.14f), b.Bottom - (h * 0.12f), b.MidX + (w * 0.14f), b.Bottom);
        Ink.ShadedRect(canvas, new SKRect(b.MidX - (w * 0.04f), b.Bottom - (h * 0.2f), b.MidX + (w * 0.04f), pot.Top + 2), Tones.Of(Palette.WoodDark), 1, 2);
        Ink.ShadedRect(canvas, pot, Tones.Of(Palette.Kraft, 0.25f, 0.2f), w * 0.02f, w * 0.03f);
        using (var band = Ink.Stroke(Palette.Gold, w * 0.02f))
        {
            canvas.DrawLine(pot.Left + 2, pot.Top + (pot.Height * 0.3f), pot.Right - 2, pot.Top + (pot.Height * 0.3f), band);
        }

        var fir = Tones.Of(Palette.Fir, 0.25f, 0.3f);
        (float Top, float Bottom, float Half)[] tiers = [(0.06f, 0.36f, 0.24f), (0.2f, 0.58f, 0.36f), (0.38f, 0.84f, 0.48f)];
        foreach (var (top, bottom, half) in tiers.Reverse())
        {
            using var tier = new SKPath();
            var y0 = b.Top + (h * top);
            var y1 = b.Top + (h * bottom);
            tier.MoveTo(b.MidX, y0);
            tier.QuadTo(b.MidX + (w * half * 0.5f), y0 + ((y1 - y0) * 0.5f), b.MidX + (w * half), y1);
            for (var k = 3; k >= -3; k--)
            {
                var x = b.MidX + (w * half * k / 3.5f);
                tier.QuadTo(x + (w * half / 7), y1 + (h * 0.025f), x, y1);
            }

            tier.LineTo(b.MidX - (w * half), y1);
            tier.QuadTo(b.MidX - (w * half * 0.5f), y0 + ((y1 - y0) * 0.5f), b.MidX, y0);
            tier.Close();
            Ink.Shaded(canvas, tier, fir, w * 0.04f, Math.Max(1.2f, w / 120));
        }

        // The light string, then the ornaments, then the bulbs on the string.
        using (var cord = Ink.Stroke(Palette.FirDark, Math.Max(0.8f, w / 200)))
        using (var wire = new SKPath())
        {
            wire.MoveTo(b.Left + (w * BulbAt[0].X), b.Top + (h * BulbAt[0].Y));
            foreach (var (x, y) in BulbAt.Skip(1))
            {
                wire.LineTo(b.Left + (w * x), b.Top + (h * y));
            }

            canvas.DrawPath(wire, cord);
        }

        (float X, float Y, bool Gold)[] baubles = [(0.5f, 0.34f, true), (0.36f, 0.5f, false), (0.64f, 0.56f, true), (0.45f, 0.76f, false), (0.78f, 0.78f, true), (0.28f, 0.64f, true)];
        foreach (var (x, y, gold) in baubles)
        {
            Decor.Bauble(canvas, new SKPoint(b.Left + (w * x), b.Top + (h * y)), w * 0.035f, gold ? Palette.Gold : Palette.Silver);
        }

        for (var i = 0; i < BulbAt.Count; i++)
        {
            var c = new SKPoint(b.Left + (w * BulbAt[i].X), b.Top + (h * BulbAt[i].Y));
            Bulb(canvas, c, w * 0.034f, lit ? BulbColours[i] : null, Math.Max(0.8f, w / 220));
        }

        Furniture.GiftBoxPainter.Bow(canvas, new SKPoint(b.MidX, b.Top + (h * 0.06f)), w * 0.14f, Tones.Of(Palette.Gold, 0.3f, 0.2f), Math.Max(1f, w / 150));
    }

    /// <summary>
    /// One bulb of the string, hanging from its dark socket: a pointed glass drop, nothing like the
    /// round baubles. Lit, it shines: a pale halo that parts it from the fir, its colour's glow, a
    /// hot highlight. <paramref name="r"/> is the drop's half width.
    /// </summary>
    public static void Bulb(SKCanvas canvas, SKPoint c, float r, SKColor? lit, float line)
    {
        if (lit is { } colour)
        {
            Ink.Glow(canvas, c, r * 4.5f, colour, 0.8f);
            Ink.Glow(canvas, c, r * 2.2f, Palette.Cream, 0.95f);
        }

        // The drop hangs point down from the socket at its top.
        using var drop = new SKPath();
        var top = c.Y - (r * 0.9f);
        drop.MoveTo(c.X - (r * 0.7f), top);
        drop.CubicTo(c.X - (r * 1.25f), c.Y + (r * 0.4f), c.X - (r * 0.35f), c.Y + (r * 1.2f), c.X, c.Y + (r * 1.7f));
        drop.CubicTo(c.X + (r * 0.35f), c.Y + (r * 1.2f), c.X + (r * 1.25f), c.Y + (r * 0.4f), c.X + (r * 0.7f), top);
        drop.Close();
        Ink.Shaded(canvas, drop, Tones.Of(lit ?? Palette.UnlitGrey, 0.35f, 0.2f), r * 0.4f, line);
        if (lit is not null)
        {
            using var hot = Ink.Fill(SKColors.White.WithAlpha(220));
            canvas.DrawOval(new SKRect(c.X - (r * 0.55f), c.Y - (r * 0.55f), c.X - (r * 0.05f), c.Y + (r * 0.35f)), hot);
        }

        var socket = new SKRect(c.X - (r * 0.75f), top - (r * 0.8f), c.X + (r * 0.75f), top + (r * 0.1f));
        Ink.ShadedRect(canvas, socket, Tones.Of(Palette.FirDark, 0.2f, 0.2f), r * 0.15f, r * 0.2f, line);
        ColourMarks.Badge(canvas, lit ?? Palette.UnlitGrey, new SKPoint(c.X, c.Y + (r * 0.45f)), r * 1.8f);
    }
}
