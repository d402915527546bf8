using SkiaSharp;

namespace Romurica.Content.Kit.Room2;

/// <summary>
/// What a till receipt lists, printed on the kit's slip: two pictogram lines with their prices, a rule and the total. Only pictograms,
/// digits, the yen sign and "=" are printed, so it reads the same in both languages.
/// </summary>
internal static class Receipt
{
    /// <summary>Receipt 1 (pinned to the cabinet) and receipt 2 (in the chest): the menu's dishes at the menu's prices.</summary>
    public static readonly IReadOnlyList<Dish> First = [Dish.FishCake, Dish.Milk];
    public static readonly IReadOnlyList<Dish> Second = [Dish.Pudding, Dish.Cake];

    private static readonly SKColor print = new(0x4A, 0x40, 0x3C);

    /// <summary>The slip, printed when detailed (large enough to read); otherwise only its grey rules.</summary>
    public static void Draw(SKCanvas canvas, SKRect slip, IReadOnlyList<Dish> dishes, float line, bool detailed = true)
    {
        ReceiptPainter.Paper(canvas, slip, line, rules: !detailed);
        if (!detailed)
        {
            return;
        }

        var w = slip.Width;
        var h = slip.Height;

        // A paw print heads the slip in place of a shop name.
        Paw(canvas, new SKPoint(slip.MidX, slip.Top + (h * 0.13f)), h * 0.075f);
        using var dots = Ink.Stroke(print.WithAlpha(150), Math.Max(0.8f, h * 0.006f));
        dots.PathEffect = SKPathEffect.CreateDash([h * 0.012f, h * 0.012f], 0);
        canvas.DrawLine(slip.Left + (w * 0.08f), slip.Top + (h * 0.23f), slip.Right - (w * 0.08f), slip.Top + (h * 0.23f), dots);
        for (var i = 0; i < dishes.Count; i++)
        {
            var y = slip.Top + (h * (0.36f + (i * 0.17f)));
            MenuPictograms.Draw(canvas, dishes[i], new SKPoint(slip.Left + (w * 0.24f), y), h * 0.12f, print, Math.Max(1f, h * 0.008f));
            Lettering.PrintRight(canvas, MenuPictograms.PriceText(MenuPictograms.Price(dishes[i])), slip.Right - (w * 0.1f), y, h * 0.055f, print);
        }

        using var rule = Ink.Stroke(print, Math.Max(1f, h * 0.008f));
        var ry = slip.Top + (h * 0.66f);
        canvas.DrawLine(slip.Left + (w * 0.08f), ry, slip.Right - (w * 0.08f), ry, rule);
        Lettering.PrintRight(canvas, "=" + MenuPictograms.PriceText(dishes.Sum(MenuPictograms.Price)), slip.Right - (w * 0.1f), slip.Top + (h * 0.77f), h * 0.07f, print);
        using var bars = Ink.Stroke(print.WithAlpha(200), Math.Max(0.8f, w * 0.01f));
        for (var k = 0; k < 22; k++)
        {
            var x = slip.Left + (w * 0.2f) + (k * w * 0.028f);
            var tall = (k * 7 % 5) > 1 ? 0.05f : 0.035f;
            canvas.DrawLine(x, slip.Top + (h * 0.87f), x, slip.Top + (h * (0.87f + tall)), bars);
        }
    }

    private static void Paw(SKCanvas canvas, SKPoint c, float s)
    {
        using var ink = Ink.Fill(print);
        canvas.DrawOval(new SKRect(c.X - (s * 0.5f), c.Y - (s * 0.1f), c.X + (s * 0.5f), c.Y + (s * 0.6f)), ink);
        foreach (var (dx, dy) in new[] { (-0.55f, -0.35f), (-0.2f, -0.62f), (0.2f, -0.62f), (0.55f, -0.35f) })
        {
            canvas.DrawCircle(c.X + (dx * s), c.Y + (dy * s), s * 0.17f, ink);
        }
    }
}
