/*
 * Builds six painters that share one routine, Paint, and differ only in the contents callback they
 * pass to it. Paint works from back to front: the surrounding chest, the dark opening, the tray,
 * the felt, the contents, then the drawer's own front. The contents receive the Floor rectangle
 * and place themselves by its edges, centre or fractions of its size, in a picture laid out on 512
 * by 512 units. No state is kept between calls, so each painter redraws the whole picture.
 */
using Romurica.Content.Kit;
using Romurica.Content.Kit.Room2;
using SkiaSharp;

namespace Romurica.Content.Pictures.Room2;

/// <summary>
/// Each of the six drawers pulled open and seen from above: odds and ends of the café, nothing
/// with a figure, a letter or a clue colour on it.
/// </summary>
internal static class DrawerCloseUps
{
    private const float Line = 2.4f;

    /// <summary>
    /// The far and near ends of the drawer, both centred on x 256. The near end is wider, 412
    /// against 328, and the tray and felt are spanned between the two, which gives the perspective;
    /// moving either rectangle reshapes both.
    /// </summary>
    private static readonly SKRect mouth = new(92, 24, 420, 92);
    private static readonly SKRect front = new(50, 404, 462, 494);

    /// <summary>Where the contents lie: the felt floor of the tray.</summary>
    public static readonly SKRect Floor = new(118, 104, 394, 392);

    /// <summary>
    /// Contents are known only by position, so reordering the entries changes what an index yields.
    /// </summary>
    public static readonly IReadOnlyList<Painter> Drawers =
    [
        c => Paint(c, YarnBalls),
        c => Paint(c, Baubles),
        c => Paint(c, Brush),
        c => Paint(c, PawTrail),
        c => Paint(c, (k, f) => PropPainter.ToyMouse(k, new SKPoint(f.MidX - 10, f.MidY + 10), 150, Line)),
        c => Paint(c, WrappingPaper),
    ];

    private static void Paint(SKCanvas canvas, Action<SKCanvas, SKRect> contents)
    {
        // The chest's front around the pulled drawer, the neighbouring drawers at the edges.
        Ink.VerticalGradient(canvas, new SKRect(0, 0, 512, 512), Palette.Tint(Palette.WoodDark, 0.06f), Palette.Tint(Palette.WoodDark, -0.1f));
        // Each neighbour is 160 wide but mostly off the picture, showing 64 units at its edge.
        // They end at y 330, where the tray's widening sides have reached about x 65 and 447, so
        // the tray just clears them.
        foreach (var x in new[] { -96f, 448f })
        {
            var side = SKRect.Create(x, 30, 160, 300);
            Ink.ShadedRect(canvas, side, DrawerChestPainter.FrontTones, Line, Line * 2.5f, Line);
        }

        using (var dark = Ink.Fill(Palette.Tint(Palette.BoxInside, -0.35f)))
        {
            canvas.DrawRect(mouth, dark);
        }

        using (var tray = new SKPath())
        {
            tray.MoveTo(mouth.Left + 6, mouth.Top + 22);
            tray.LineTo(mouth.Right - 6, mouth.Top + 22);
            tray.LineTo(front.Right - 6, front.Top + 4);
            tray.LineTo(front.Left + 6, front.Top + 4);
            tray.Close();
            Ink.CastShadow(canvas, tray, 8, 10, 0.35f, 10);
            Ink.Shaded(canvas, tray, Tones.Of(Palette.Tint(Palette.Wood, 0.12f), 0.2f, 0.2f), 10, Line);
        }

        using (var floor = new SKPath())
        {
            // The felt runs from x 118–394 at y 64 to x 82–430 at y 396. It has to go on
            // containing Floor, which is set by hand and does not follow these points.
            floor.MoveTo(mouth.Left + 26, mouth.Top + 40);
            floor.LineTo(mouth.Right - 26, mouth.Top + 40);
            floor.LineTo(front.Right - 32, front.Top - 8);
            floor.LineTo(front.Left + 32, front.Top - 8);
            floor.Close();
            using (var felt = new SKPaint { IsAntialias = true })
            {
                felt.Shader = SKShader.CreateLinearGradient(new SKPoint(0, mouth.Top), new SKPoint(0, front.Top), [Palette.Tint(Palette.Linen, -0.3f), Palette.Tint(Palette.Linen, -0.06f)], SKShaderTileMode.Clamp);
                canvas.DrawPath(floor, felt);
            }

            Ink.Outline(canvas, floor, Line * 0.8f);
            // The clip cuts off contents that spill past the felt. It must be lifted before the
            // front is drawn, because the front starts at y 404, below the felt's end, and would
            // vanish.
            canvas.Save();
            canvas.ClipPath(floor, antialias: true);
            contents(canvas, Floor);
            canvas.Restore();
        }

        // Painted after the tray to cover its near edge, which runs 4 units under the front.
        Ink.ShadedRect(canvas, front, DrawerChestPainter.FrontTones, Line * 2, Line * 3, Line);
        using var pull = new SKPath();
        pull.MoveTo(front.MidX - 52, front.MidY - 10);
        pull.LineTo(front.MidX + 52, front.MidY - 10);
        // Both curves have their control point level with the lowest point, y 475, so the halves
        // meet there without a kink.
        pull.QuadTo(front.MidX + 46, front.MidY + 26, front.MidX, front.MidY + 26);
        pull.QuadTo(front.MidX - 46, front.MidY + 26, front.MidX - 52, front.MidY - 10);
        pull.Close();
        Ink.Shaded(canvas, pull, Tones.Of(Palette.Brass, 0.35f, 0.25f), 6, Line);
    }

    private static void YarnBalls(SKCanvas canvas, SKRect f)
    {
        PropPainter.Yarn(canvas, new SKPoint(f.Left + 70, f.Top + 90), 56, Line);
        PropPainter.Yarn(canvas, new SKPoint(f.Right - 80, f.Top + 120), 62, Line);
        PropPainter.Yarn(canvas, new SKPoint(f.MidX - 10, f.Bottom - 70), 60, Line);
    }

    private static void Baubles(SKCanvas canvas, SKRect f)
    {
        (float X, float Y, float R, bool Gold)[] spares =
        [
            (0.2f, 0.22f, 30, true), (0.52f, 0.18f, 26, false), (0.82f, 0.3f, 32, true), (0.3f, 0.55f, 34, false),
            (0.66f, 0.58f, 30, true), (0.18f, 0.86f, 26, true), (0.5f, 0.86f, 30, false), (0.84f, 0.82f, 26, false),
        ];
        // Positions are fractions of the floor, radii are plain units: the first bauble lands at
        // about (173, 167) with radius 30. A resized floor spreads the baubles but does not scale
        // them.
        foreach (var (x, y, r, gold) in spares)
        {
            var c = new SKPoint(f.Left + (f.Width * x), f.Top + (f.Height * y));
            Ink.SoftShadow(canvas, new SKRect(c.X - r, c.Y + (r * 0.6f), c.X + r + 6, c.Y + (r * 1.2f)), 0.35f, 5);
            Decor.Bauble(canvas, c, r, gold ? Palette.Gold : Palette.Silver);
        }
    }

    private static void Brush(SKCanvas canvas, SKRect f)
    {
        // A wooden grooming brush lying across the drawer, a few stray hairs beside it.
        canvas.Save();
        // A negative angle lifts the right end. The handle's tip moves from x 408 to about (395,
        // 186), just past Floor but still on the wider felt.
        canvas.RotateDegrees(-24, f.MidX, f.MidY);
        var head = SKRect.Create(f.MidX - 120, f.MidY - 52, 150, 104);
        using (var body = new SKPath())
        {
            body.AddRoundRect(head, 46, 46);
            Ink.CastShadow(canvas, body, 8, 10, 0.3f, 8);
            Ink.Shaded(canvas, body, Tones.Of(Palette.WoodLight, 0.25f, 0.22f), 8, Line);
        }

        var pad = SKRect.Inflate(head, -16, -14);
        Ink.ShadedRect(canvas, pad, Tones.Of(Palette.Tint(Palette.Sofa, 0.1f), 0.2f, 0.2f), 32, 5, Line * 0.8f);
        using (var pin = Ink.Fill(Palette.Silver))
        {
            // With the pad at 118 by 76 this gives 6 rows of 9 pins, kept off the rim by the
            // margins.
            for (var y = pad.Top + 10; y < pad.Bottom - 4; y += 12)
            {
                for (var x = pad.Left + 12; x < pad.Right - 6; x += 12)
                {
                    canvas.DrawCircle(x, y, 2.4f, pin);
                }
            }
        }

        var handle = SKRect.Create(head.Right - 8, f.MidY - 20, 130, 40);
        Ink.ShadedRect(canvas, handle, Tones.Of(Palette.WoodLight, 0.25f, 0.22f), 20, 6, Line);
        // The turn ends here, so the hairs are placed on the upright floor.
        canvas.Restore();
        using var hair = Ink.Stroke(Palette.Tint(Palette.Snow, -0.08f), 1.4f);
        foreach (var (x, y) in new[] { (0.15f, 0.8f), (0.22f, 0.86f), (0.8f, 0.2f) })
        {
            var p = new SKPoint(f.Left + (f.Width * x), f.Top + (f.Height * y));
            using var strand = new SKPath();
            strand.MoveTo(p);
            strand.CubicTo(p.X + 10, p.Y - 14, p.X + 22, p.Y + 8, p.X + 34, p.Y - 6);
            canvas.DrawPath(strand, hair);
        }
    }

    // Empty but for the dusty prints of a cat that napped in it.
    private static void PawTrail(SKCanvas canvas, SKRect f)
    {
        // The dust is translucent, so overlapping ovals would show darker; the pad and four toes
        // are spaced to stay apart.
        using var dust = Ink.Fill(Palette.Tint(Palette.Linen, -0.4f).WithAlpha(120));
        (float X, float Y, float Turn)[] prints = [(0.3f, 0.85f, -10), (0.46f, 0.68f, 5), (0.38f, 0.48f, -5), (0.56f, 0.32f, 10), (0.5f, 0.13f, 0)];
        foreach (var (x, y, turn) in prints)
        {
            var c = new SKPoint(f.Left + (f.Width * x), f.Top + (f.Height * y));
            canvas.Save();
            canvas.RotateDegrees(turn, c.X, c.Y);
            canvas.DrawOval(c.X, c.Y + 6, 11, 9, dust);
            foreach (var (dx, dy) in new[] { (-12f, -8f), (-4f, -15f), (5f, -15f), (13f, -8f) })
            {
                canvas.DrawOval(c.X + dx, c.Y + dy, 4, 5, dust);
            }

            canvas.Restore();
        }
    }

    private static void WrappingPaper(SKCanvas canvas, SKRect f)
    {
        // Sheets of gold paper folded in a stack, each a little askew.
        for (var i = 0; i < 3; i++)
        {
            canvas.Save();
            // The sheets turn by -8, -1 and 6 degrees. Save and Restore in each pass keep the
            // angles from adding up.
            canvas.RotateDegrees(-8 + (i * 7), f.MidX, f.MidY);
            var sheet = SKRect.Create(f.Left + 30 + (i * 8), f.Top + 40 + (i * 34), f.Width - 70, f.Height - 120);
            using var path = new SKPath();
            path.AddRect(sheet);
            Ink.CastShadow(canvas, path, 5, 6, 0.25f, 6);
            Ink.Shaded(canvas, path, Tones.Of(i % 2 == 0 ? Palette.Gold : Palette.KraftLight, 0.3f, 0.2f), 8, Line);
            using var fold = Ink.Stroke(Palette.Tint(Palette.Gold, -0.3f), Line * 0.8f);
            canvas.DrawLine(sheet.MidX, sheet.Top + 4, sheet.MidX, sheet.Bottom - 4, fold);
            // Only the last sheet, on top of the stack, gets snowflakes, in a zigzag 15 units
            // above and below its middle.
            if (i == 2)
            {
                for (var k = 0; k < 3; k++)
                {
                    Decor.Snowflake(canvas, new SKPoint(sheet.Left + 44 + (k * 58), sheet.MidY + ((k % 2) * 30) - 15), 12, Palette.Tint(Palette.Gold, 0.4f));
                }
            }

            canvas.Restore();
        }
    }
}
