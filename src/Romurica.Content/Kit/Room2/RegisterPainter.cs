using SkiaSharp;

namespace Romurica.Content.Kit.Room2;

/// <summary>What the register shows: its drawer shut or pulled out, and what still lies in the drawer.</summary>
internal sealed record RegisterState(bool DrawerOut = false, bool Card = true, bool Moon = true, bool Digits = true);

/// <summary>
/// The toy cash register on the counter: a cream housing with brass trim, a paper roll at the
/// top left, the display and keypad at the upper right (laid out like the puzzle's keypad, so
/// the close-up and the puzzle screen show the same keys), a crank at the side and, in the
/// base, a drawer of two compartments. Drawn in the register close-up's units.
/// </summary>
internal static class RegisterPainter
{
    /// <summary>The register as it stands, drawer shut.</summary>
    public static readonly SKRect Bounds = new(96, 60, 446, 372);

    public static readonly SKRect Display = new(236, 94, 400, 128);

    /// <summary>The shop's sticker beside the keypad: receipt + receipt = the display.</summary>
    public static readonly SKRect SumLabel = new(112, 138, 226, 176);

    /// <summary>The pulled-out drawer's two compartments, seen from above.</summary>
    public static readonly SKRect LeftCompartment = new(123, 324, 245, 447);
    public static readonly SKRect RightCompartment = new(245, 328, 353, 442);

    /// <summary>Everything the drawer covers when it is pulled out.</summary>
    public static readonly SKRect DrawerArea = new(94, 296, 384, 490);

    private static readonly SKRect drawerFront = new(112, 306, 366, 350);

    /// <summary>The keypad's keys: label and centre, taken from the puzzle screen's layout, scaled onto the housing.</summary>
    private static readonly (string Label, float X, float Y, float W, float H)[] keys = BuildKeys();

    private static (string, float, float, float, float)[] BuildKeys()
    {
        static (string, float, float, float, float) K(string label, float x, float y, float w = 70, float h = 70) =>
            (label, 233 + ((x - 91) * 0.51f), 92 + ((y - 69) * 0.47f), w * 0.51f, h * 0.47f);
        return
        [
            K("7", 146, 200), K("8", 226, 200), K("9", 306, 200),
            K("4", 146, 280), K("5", 226, 280), K("6", 306, 280),
            K("1", 146, 360), K("2", 226, 360), K("3", 306, 360),
            K("0", 146, 440), K("00", 266, 440, 150), K("C", 396, 240, 90, 150), K("OK", 396, 400, 90, 150),
        ];
    }

    public static void Draw(SKCanvas canvas, RegisterState state, float line)
    {
        var body = Tones.Of(new SKColor(0xEE, 0xE2, 0xC8), 0.25f, 0.18f);
        Ink.SoftShadow(canvas, new SKRect(90, 356, 452, 384), 0.4f, 8);
        Crank(canvas, line);

        // The base with the drawer, then the sloped housing on it.
        Ink.ShadedRect(canvas, new SKRect(100, 296, 432, 370), body, 10, 8, line);
        Ink.ShadedRect(canvas, new SKRect(96, 362, 436, 374), Tones.Of(Palette.Brass, 0.3f, 0.25f), 4, 3, line);
        using (var housing = new SKPath())
        {
            housing.MoveTo(118, 66);
            housing.LineTo(414, 66);
            housing.QuadTo(424, 66, 426, 78);
            housing.LineTo(432, 290);
            housing.QuadTo(432, 300, 420, 300);
            housing.LineTo(112, 300);
            housing.QuadTo(100, 300, 100, 290);
            housing.LineTo(106, 78);
            housing.QuadTo(108, 66, 118, 66);
            housing.Close();
            Ink.Shaded(canvas, housing, body, 10, line);
        }

        using (var trim = Ink.Stroke(Palette.Brass, line * 1.6f))
        {
            canvas.DrawLine(104, 296, 428, 296, trim);
        }

        PaperRoll(canvas, line);
        PawMedallion(canvas, new SKPoint(166, 214), 34, line);
        if (state.Digits)
        {
            SumSticker(canvas, SumLabel, line);
        }

        // The display in its brass bezel, then the keypad bed and keys.
        Ink.ShadedRect(canvas, SKRect.Inflate(Display, 6, 6), Tones.Of(Palette.Brass, 0.3f, 0.25f), 6, 4, line);
        Ink.ShadedRect(canvas, Display, Tones.Of(new SKColor(0x23, 0x33, 0x2A), 0.12f, 0.2f), 3, 3, line * 0.8f);
        Ink.ShadedRect(canvas, new SKRect(236, 134, 410, 286), Tones.Of(Palette.Tint(body.Base, -0.12f), 0.1f, 0.15f), 6, 3, line * 0.8f);
        foreach (var (label, x, y, w, h) in keys)
        {
            var face = label switch
            {
                "C" => Palette.Tint(Palette.Red, -0.2f),
                "OK" => Palette.Tint(Palette.Green, -0.2f),
                _ => Palette.Cream,
            };
            var r = SKRect.Create(x - (w / 2) + 1.5f, y - (h / 2) + 1.5f, w - 3, h - 3);
            Ink.ShadedRect(canvas, r, Tones.Of(face, 0.2f, 0.2f), 4, 3, line * 0.7f);
            if (label == "C")
            {
                ResetMark(canvas, new SKPoint(x, y), w * 0.28f, line);
            }
            else if (label == "OK")
            {
                EnterMark(canvas, new SKPoint(x, y), w * 0.28f, line);
            }
            else if (state.Digits)
            {
                KeyLabel(canvas, label, new SKPoint(x, y), 15);
            }
        }

        if (state.DrawerOut)
        {
            OpenDrawer(canvas, state, line);
        }
        else
        {
            Ink.ShadedRect(canvas, drawerFront, body, 4, 5, line);
            Pull(canvas, new SKPoint(drawerFront.MidX, drawerFront.MidY), line);
        }
    }

    /// <summary>The register fitted to a rectangle elsewhere (the counter), its top at the rectangle's top.</summary>
    public static void Place(SKCanvas canvas, SKRect target, RegisterState state, float line)
    {
        var scale = target.Width / Bounds.Width;
        canvas.Save();
        canvas.Translate(target.Left - (Bounds.Left * scale), target.Top - (Bounds.Top * scale));
        canvas.Scale(scale);
        Draw(canvas, state, line / scale);
        canvas.Restore();
    }

    private static void OpenDrawer(SKCanvas canvas, RegisterState state, float line)
    {
        using (var mouth = Ink.Fill(Palette.Tint(Palette.BoxInside, -0.3f)))
        {
            canvas.DrawRect(drawerFront, mouth);
        }

        // The tray toward us: two compartments seen from above, its front at the bottom.
        using (var tray = new SKPath())
        {
            tray.MoveTo(drawerFront.Left + 4, drawerFront.Top + 10);
            tray.LineTo(drawerFront.Right - 4, drawerFront.Top + 10);
            tray.LineTo(drawerFront.Right + 8, 452);
            tray.LineTo(drawerFront.Left - 8, 452);
            tray.Close();
            Ink.Shaded(canvas, tray, Tones.Of(new SKColor(0xE0, 0xD0, 0xB0), 0.15f, 0.15f), 6, line);
        }

        foreach (var bin in new[] { LeftCompartment, RightCompartment })
        {
            var inner = SKRect.Inflate(bin, -5, -5);
            Ink.VerticalGradient(canvas, inner, Palette.Tint(Palette.BoxInside, 0.1f), Palette.Tint(Palette.BoxInside, 0.35f));
            using var rim = Ink.Stroke(Palette.Ink, line * 0.8f);
            canvas.DrawRect(inner, rim);
        }

        if (state.Card)
        {
            var card = SKRect.Inflate(LeftCompartment, -16, -16);
            canvas.Save();
            canvas.RotateDegrees(-6, card.MidX, card.MidY);
            CardPainter.Draw(canvas, card, line * 0.8f);
            canvas.Restore();
        }

        if (state.Moon)
        {
            var c = new SKPoint(RightCompartment.MidX, RightCompartment.MidY + 2);
            using var moon = SantaDollPainter.Crescent(c, 34);
            Ink.CastShadow(canvas, moon, 3, 4, 0.4f, 4);
            Ink.Shaded(canvas, moon, Tones.Of(Palette.Yellow, 0.3f, 0.2f), 7, line);
        }

        var front = new SKRect(drawerFront.Left - 10, 440, drawerFront.Right + 10, 482);
        Ink.ShadedRect(canvas, front, Tones.Of(new SKColor(0xEE, 0xE2, 0xC8), 0.25f, 0.18f), 5, 6, line);
        Pull(canvas, new SKPoint(front.MidX, front.MidY), line);
    }

    /// <summary>
    /// A key's digits, in the register's bold face; the puzzle screen's keys are drawn with this too,
    /// so the keypad in the room and on the screen look the same. <paramref name="size"/> is a single digit's.
    /// </summary>
    public static void KeyLabel(SKCanvas canvas, string label, SKPoint c, float size)
    {
        using var font = new SKFont(KitFonts.Bold, label.Length > 1 ? size * 0.8f : size);
        using var ink = Ink.Fill(Palette.Ink);
        canvas.DrawText(label, c.X, c.Y + (size / 3), SKTextAlign.Center, font, ink);
    }

    // The two tall keys carry marks, not words: a turning arrow to clear, a tick to enter.
    public static void ResetMark(SKCanvas canvas, SKPoint c, float r, float line)
    {
        using var pen = Ink.Stroke(SKColors.White, Math.Max(line, r * 0.28f));
        using var arc = new SKPath();
        arc.AddArc(SKRect.Create(c.X - r, c.Y - r, r * 2, r * 2), -60, 290);
        canvas.DrawPath(arc, pen);
        var tip = new SKPoint(c.X + (r * MathF.Cos(-MathF.PI / 3)), c.Y + (r * MathF.Sin(-MathF.PI / 3)));
        using var head = new SKPath();
        head.MoveTo(tip.X + (r * 0.55f), tip.Y - (r * 0.1f));
        head.LineTo(tip.X - (r * 0.05f), tip.Y - (r * 0.5f));
        head.LineTo(tip.X - (r * 0.1f), tip.Y + (r * 0.45f));
        head.Close();
        Ink.FillPath(canvas, head, SKColors.White);
    }

    public static void EnterMark(SKCanvas canvas, SKPoint c, float r, float line)
    {
        using var pen = Ink.Stroke(SKColors.White, Math.Max(line, r * 0.32f));
        using var tick = new SKPath();
        tick.MoveTo(c.X - r, c.Y);
        tick.LineTo(c.X - (r * 0.25f), c.Y + (r * 0.7f));
        tick.LineTo(c.X + r, c.Y - (r * 0.75f));
        canvas.DrawPath(tick, pen);
    }

    private static void Pull(SKCanvas canvas, SKPoint c, float line)
    {
        var r = SKRect.Create(c.X - 22, c.Y - 6, 44, 12);
        Ink.ShadedRect(canvas, r, Tones.Of(Palette.Brass, 0.35f, 0.25f), 6, 3, line * 0.8f);
    }

    // Says, without words, what the keypad wants: two receipts added up, the sum keyed into the display.
    private static void SumSticker(SKCanvas canvas, SKRect label, float line)
    {
        canvas.Save();
        canvas.RotateDegrees(-2, label.MidX, label.MidY);
        using (var paper = new SKPath())
        {
            paper.AddRoundRect(label, 4, 4);
            Ink.CastShadow(canvas, paper, line * 0.6f, line * 0.8f, 0.2f, line);
            Ink.Shaded(canvas, paper, Tones.Of(new SKColor(0xFB, 0xF7, 0xEE), 0.1f, 0.1f), 3, line * 0.7f);
        }

        var h = label.Height * 0.72f;
        var w = h * 0.7f;
        var top = label.MidY - (h / 2);
        var x = label.Left + 7;
        foreach (var slip in new[] { SKRect.Create(x, top, w, h), SKRect.Create(x + w + 20, top, w, h) })
        {
            ReceiptPainter.Paper(canvas, slip, line * 0.5f);
        }

        using var pen = Ink.Stroke(Palette.SoftInk, line * 1.1f);
        pen.StrokeCap = SKStrokeCap.Round;
        var plus = new SKPoint(x + w + 10, label.MidY);
        canvas.DrawLine(plus.X - 5, plus.Y, plus.X + 5, plus.Y, pen);
        canvas.DrawLine(plus.X, plus.Y - 5, plus.X, plus.Y + 5, pen);
        var equals = new SKPoint(x + (w * 2) + 30, label.MidY);
        canvas.DrawLine(equals.X - 5, equals.Y - 3, equals.X + 5, equals.Y - 3, pen);
        canvas.DrawLine(equals.X - 5, equals.Y + 3, equals.X + 5, equals.Y + 3, pen);

        // A small display in its bezel, as the register's own, empty: the sum is the player's to key in.
        var screen = new SKRect(equals.X + 9, label.MidY - 8, label.Right - 6, label.MidY + 8);
        Ink.ShadedRect(canvas, SKRect.Inflate(screen, 2, 2), Tones.Of(Palette.Brass, 0.3f, 0.25f), 2, 1.5f, line * 0.6f);
        Ink.ShadedRect(canvas, screen, Tones.Of(new SKColor(0x23, 0x33, 0x2A), 0.12f, 0.2f), 1.5f, 1.5f, line * 0.5f);
        canvas.Restore();
    }

    private static void PaperRoll(SKCanvas canvas, float line)
    {
        var slot = new SKRect(124, 82, 212, 96);
        using (var dark = Ink.Fill(Palette.Ink))
        {
            canvas.DrawRoundRect(slot, 4, 4, dark);
        }

        using var paper = new SKPath();
        paper.MoveTo(132, 90);
        paper.LineTo(204, 90);
        paper.LineTo(206, 40);
        paper.QuadTo(190, 30, 170, 38);
        paper.QuadTo(150, 46, 130, 36);
        paper.Close();
        Ink.Shaded(canvas, paper, Tones.Of(new SKColor(0xFC, 0xFA, 0xF4), 0.2f, 0.08f), 4, line * 0.8f);
        using var rule = Ink.Stroke(Palette.Tint(Palette.Silver, 0.1f), line * 0.6f);
        canvas.DrawLine(142, 62, 194, 60, rule);
        canvas.DrawLine(142, 74, 186, 73, rule);
    }

    /// <summary>A brass medallion with a paw print: the café's mark, no words.</summary>
    private static void PawMedallion(SKCanvas canvas, SKPoint c, float r, float line)
    {
        using var disc = new SKPath();
        disc.AddCircle(c.X, c.Y, r);
        Ink.Shaded(canvas, disc, Tones.Of(Palette.Brass, 0.3f, 0.25f), r * 0.15f, line);
        using var paw = Ink.Fill(Palette.Tint(Palette.Brass, -0.35f));
        canvas.DrawOval(c.X, c.Y + (r * 0.2f), r * 0.34f, r * 0.28f, paw);
        foreach (var (dx, dy) in new[] { (-0.42f, -0.2f), (-0.15f, -0.42f), (0.15f, -0.42f), (0.42f, -0.2f) })
        {
            canvas.DrawOval(c.X + (dx * r), c.Y + (dy * r), r * 0.12f, r * 0.15f, paw);
        }
    }

    private static void Crank(SKCanvas canvas, float line)
    {
        var brass = Tones.Of(Palette.Brass, 0.3f, 0.25f);
        Ink.ShadedOval(canvas, new SKRect(424, 236, 448, 262), brass, 4, line);
        using (var arm = Ink.Stroke(Palette.Ink, 9))
        {
            canvas.DrawLine(436, 249, 452, 300, arm);
        }

        using (var armLight = Ink.Stroke(Palette.Brass, 6))
        {
            canvas.DrawLine(436, 249, 452, 300, armLight);
        }

        Ink.ShadedOval(canvas, new SKRect(442, 292, 462, 324), Tones.Of(Palette.WoodDark, 0.3f, 0.25f), 4, line);
    }
}
