/*
 * Paints a framed chalkboard on an easel with six dishes laid out in a grid. Draw derives the
 * board from the given bounds through Board, paints legs, frame, slate and garland in that order,
 * then walks Dishes and places each in its cell. The pictograms and price figures come from
 * MenuPictograms; this class holds the order, the colours and the layout. With prices off, a chalk
 * bar stands in for each figure.
 */
using SkiaSharp;

namespace Romurica.Content.Kit.Room2;

/// <summary>
/// The café's menu: a chalkboard in a wooden frame on a small easel, six dishes in chalk with
/// their prices. At counter distance the prices are too small to matter; close, they are the
/// figures the receipts repeat.
/// </summary>
internal static class MenuBoardPainter
{
    /// <summary>The dishes in reading order: top row left to right, then the bottom row.</summary>
    public static readonly IReadOnlyList<Dish> Dishes = [Dish.FishCake, Dish.Milk, Dish.Cookie, Dish.Pudding, Dish.Tea, Dish.Cake];

    public static readonly SKColor Slate = new(0x2E, 0x3A, 0x34);
    public static readonly SKColor Chalk = new(0xF4, 0xF0, 0xE4);

    /// <summary>The board within its bounds; the easel's legs reach the bounds' foot.</summary>
    public static SKRect Board(SKRect b) => new(b.Left + (b.Width * 0.03f), b.Top, b.Right - (b.Width * 0.03f), b.Top + (b.Height * 0.86f));

    public static void Draw(SKCanvas canvas, SKRect b, float line, bool prices = true)
    {
        var board = Board(b);
        var legs = Tones.Of(Palette.WoodDark, 0.25f, 0.25f);
        foreach (var (top, foot) in new[] { (0.22f, 0.08f), (0.78f, 0.92f) })
        {
            using var leg = new SKPath();
            var x0 = b.Left + (b.Width * top);
            var x1 = b.Left + (b.Width * foot);
            var w = b.Width * 0.025f;
            // The leg starts a tenth of the board's height above its lower edge; the frame,
            // painted afterwards, hides that end.
            leg.MoveTo(x0 - w, board.Bottom - (board.Height * 0.1f));
            leg.LineTo(x0 + w, board.Bottom - (board.Height * 0.1f));
            leg.LineTo(x1 + w, b.Bottom);
            leg.LineTo(x1 - w, b.Bottom);
            leg.Close();
            Ink.Shaded(canvas, leg, legs, w * 0.5f, line * 0.8f);
        }

        using (var framePath = new SKPath())
        {
            framePath.AddRoundRect(board, board.Height * 0.04f, board.Height * 0.04f);
            Ink.CastShadow(canvas, framePath, line * 1.5f, line * 2, 0.3f, line * 2);
            Ink.Shaded(canvas, framePath, Tones.Of(Palette.Wood, 0.25f, 0.22f), board.Height * 0.04f, line);
        }

        // Both insets use the board's height, so the wooden border is equally wide on all four
        // sides.
        var slate = SKRect.Inflate(board, -board.Height * 0.06f, -board.Height * 0.06f);
        using (var face = new SKPaint { IsAntialias = true })
        {
            face.Shader = SKShader.CreateLinearGradient(new SKPoint(slate.Left, slate.Top), new SKPoint(slate.Right, slate.Bottom), [Palette.Tint(Slate, 0.08f), Slate], SKShaderTileMode.Clamp);
            canvas.DrawRoundRect(slate, line, line, face);
        }

        using (var edge = Ink.Stroke(Palette.Ink, line * 0.8f))
        {
            canvas.DrawRoundRect(slate, line, line, edge);
        }

        // Chalk dust smudges, then a little chalk garland along the top.
        using (var dust = Ink.Fill(Chalk.WithAlpha(10)))
        {
            canvas.DrawOval(slate.Left + (slate.Width * 0.3f), slate.Top + (slate.Height * 0.55f), slate.Width * 0.25f, slate.Height * 0.2f, dust);
            canvas.DrawOval(slate.Left + (slate.Width * 0.75f), slate.Top + (slate.Height * 0.3f), slate.Width * 0.2f, slate.Height * 0.16f, dust);
        }

        using (var swag = Ink.Stroke(Chalk.WithAlpha(150), Math.Max(0.6f, line * 0.6f)))
        using (var path = new SKPath())
        {
            var y = slate.Top + (slate.Height * 0.07f);
            path.MoveTo(slate.Left + (slate.Width * 0.04f), y);
            for (var i = 0; i < 4; i++)
            {
                var x = slate.Left + (slate.Width * (0.04f + (i * 0.23f)));
                // Four swags of 23% run from 4% to 96% of the slate's width. Each sags halfway to
                // its control point, 3.5%, so the lowest chalk is at 10.5% of the height, above
                // the dishes that start at 12%.
                path.QuadTo(x + (slate.Width * 0.115f), y + (slate.Height * 0.07f), x + (slate.Width * 0.23f), y);
            }

            canvas.DrawPath(path, swag);
        }

        var cellW = slate.Width / 3;
        var cellH = slate.Height * 0.86f / 2;
        using var font = new SKFont(KitFonts.Bold, cellH * 0.2f);
        using var chalkText = Ink.Fill(Chalk);
        for (var i = 0; i < Dishes.Count; i++)
        {
            // The remainder picks the column and the quotient the row, so index 4 is the middle of
            // the lower row. On a slate 600 by 400 the cells are 200 by 172, and two rows from y =
            // 48 end at 392; a seventh dish would start a third row and run off the slate.
            var cell = SKRect.Create(slate.Left + (cellW * (i % 3)), slate.Top + (slate.Height * 0.12f) + (cellH * (i / 3)), cellW, cellH);
            var icon = Math.Min(cell.Width, cell.Height) * 0.56f;
            MenuPictograms.Draw(canvas, Dishes[i], new SKPoint(cell.MidX, cell.Top + (cell.Height * 0.36f)), icon, Chalk, Math.Max(0.7f, icon * 0.045f));
            if (prices)
            {
                // The y given here is the text's baseline, so the figures stand above 88% of the
                // cell. PriceText groups thousands with a comma in any culture.
                canvas.DrawText(MenuPictograms.PriceText(MenuPictograms.Price(Dishes[i])), cell.MidX, cell.Top + (cell.Height * 0.88f), SKTextAlign.Center, font, chalkText);
            }
            else
            {
                using var dash = Ink.Stroke(Chalk.WithAlpha(200), Math.Max(0.6f, cellH * 0.05f));
                canvas.DrawLine(cell.MidX - (cell.Width * 0.22f), cell.Top + (cell.Height * 0.82f), cell.MidX + (cell.Width * 0.22f), cell.Top + (cell.Height * 0.82f), dash);
            }
        }
    }
}
