using SkiaSharp;

namespace Romurica.Content.Kit.Room2;

/// <summary>
/// A till receipt: two pictogram lines with their prices, a rule and the total. Only pictograms,
/// digits, the yen sign and "=" are printed, so it reads the same in both languages.
/// </summary>
internal static class Receipt
{
    internal enum Dish
    {
        FishCake,
        MilkGlass,
        Pudding,
        Cake,
    }

    internal sealed record Line(Dish Dish, string Price);

    public static readonly IReadOnlyList<Line> First = [new(Dish.FishCake, "¥550"), new(Dish.MilkGlass, "¥600")];
    public static readonly IReadOnlyList<Line> Second = [new(Dish.Pudding, "¥720"), new(Dish.Cake, "¥880")];
    public const string FirstTotal = "=¥1,150";
    public const string SecondTotal = "=¥1,600";

    private static readonly SKColor paper = new(0xFB, 0xF8, 0xF0);
    private static readonly SKColor print = new(0x4A, 0x40, 0x3C);

    /// <summary>The paper slip with torn zigzag ends, printed when detailed (large enough to read).</summary>
    public static void Draw(SKCanvas canvas, SKRect slip, IReadOnlyList<Line> lines, string total, float line, bool detailed = true)
    {
        using var shape = new SKPath();
        var teeth = 12;
        var tooth = slip.Width / teeth;
        var depth = Math.Min(slip.Height * 0.02f, tooth * 0.6f);
        shape.MoveTo(slip.Left, slip.Top + depth);
        for (var i = 0; i < teeth; i++)
        {
            shape.LineTo(slip.Left + ((i + 0.5f) * tooth), slip.Top);
            shape.LineTo(slip.Left + ((i + 1) * tooth), slip.Top + depth);
        }

        shape.LineTo(slip.Right, slip.Bottom - depth);
        for (var i = teeth - 1; i >= 0; i--)
        {
            shape.LineTo(slip.Left + ((i + 0.5f) * tooth), slip.Bottom);
            shape.LineTo(slip.Left + (i * tooth), slip.Bottom - depth);
        }

        shape.Close();
        Ink.CastShadow(canvas, shape, line * 1.5f, line * 2, 0.25f, line * 2);
        Ink.Shaded(canvas, shape, Tones.Of(paper, 0.2f, 0.06f), slip.Width * 0.03f, line);
        var w = slip.Width;
        var h = slip.Height;
        if (!detailed)
        {
            using var ghost = Ink.Stroke(print.WithAlpha(140), Math.Max(0.8f, h * 0.03f));
            foreach (var f in new[] { 0.18f, 0.34f, 0.5f, 0.78f })
            {
                canvas.DrawLine(slip.Left + (w * 0.15f), slip.Top + (h * f), slip.Right - (w * (f > 0.7f ? 0.15f : 0.35f)), slip.Top + (h * f), ghost);
            }

            return;
        }

        // A paw print heads the slip in place of a shop name.
        Paw(canvas, new SKPoint(slip.MidX, slip.Top + (h * 0.13f)), h * 0.075f);
        using var dots = Ink.Stroke(print.WithAlpha(150), Math.Max(0.8f, h * 0.006f));
        dots.PathEffect = SKPathEffect.CreateDash([h * 0.012f, h * 0.012f], 0);
        canvas.DrawLine(slip.Left + (w * 0.08f), slip.Top + (h * 0.23f), slip.Right - (w * 0.08f), slip.Top + (h * 0.23f), dots);
        for (var i = 0; i < lines.Count; i++)
        {
            var y = slip.Top + (h * (0.36f + (i * 0.17f)));
            Pictogram(canvas, lines[i].Dish, new SKPoint(slip.Left + (w * 0.24f), y), h * 0.11f);
            Lettering.PrintRight(canvas, lines[i].Price, slip.Right - (w * 0.1f), y, h * 0.055f, print);
        }

        using var rule = Ink.Stroke(print, Math.Max(1f, h * 0.008f));
        var ry = slip.Top + (h * 0.66f);
        canvas.DrawLine(slip.Left + (w * 0.08f), ry, slip.Right - (w * 0.08f), ry, rule);
        Lettering.PrintRight(canvas, total, slip.Right - (w * 0.1f), slip.Top + (h * 0.77f), h * 0.07f, print);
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

    /// <summary>A one-colour pictogram of a dish, about s tall, centred on c.</summary>
    public static void Pictogram(SKCanvas canvas, Dish dish, SKPoint c, float s)
    {
        using var pen = Ink.Stroke(print, Math.Max(1f, s * 0.08f));
        using var fill = Ink.Fill(print);
        switch (dish)
        {
            case Dish.FishCake:
            {
                // A fish-shaped waffle cake: body, tail fin, eye, scales.
                using var fish = new SKPath();
                fish.MoveTo(c.X - (s * 0.7f), c.Y);
                fish.CubicTo(c.X - (s * 0.5f), c.Y - (s * 0.5f), c.X + (s * 0.3f), c.Y - (s * 0.5f), c.X + (s * 0.45f), c.Y);
                fish.CubicTo(c.X + (s * 0.3f), c.Y + (s * 0.5f), c.X - (s * 0.5f), c.Y + (s * 0.5f), c.X - (s * 0.7f), c.Y);
                fish.Close();
                fish.MoveTo(c.X + (s * 0.4f), c.Y);
                fish.LineTo(c.X + (s * 0.75f), c.Y - (s * 0.32f));
                fish.LineTo(c.X + (s * 0.75f), c.Y + (s * 0.32f));
                fish.Close();
                canvas.DrawPath(fish, pen);
                canvas.DrawCircle(c.X - (s * 0.42f), c.Y - (s * 0.08f), s * 0.07f, fill);
                canvas.DrawArc(new SKRect(c.X - (s * 0.2f), c.Y - (s * 0.18f), c.X + (s * 0.05f), c.Y + (s * 0.18f)), -60, 120, false, pen);
                canvas.DrawArc(new SKRect(c.X - (s * 0.02f), c.Y - (s * 0.18f), c.X + (s * 0.23f), c.Y + (s * 0.18f)), -60, 120, false, pen);
                break;
            }

            case Dish.MilkGlass:
            {
                using var glass = new SKPath();
                glass.MoveTo(c.X - (s * 0.32f), c.Y - (s * 0.5f));
                glass.LineTo(c.X + (s * 0.32f), c.Y - (s * 0.5f));
                glass.LineTo(c.X + (s * 0.24f), c.Y + (s * 0.5f));
                glass.LineTo(c.X - (s * 0.24f), c.Y + (s * 0.5f));
                glass.Close();
                canvas.DrawPath(glass, pen);
                using var milk = new SKPath();
                milk.MoveTo(c.X - (s * 0.29f), c.Y - (s * 0.2f));
                milk.LineTo(c.X + (s * 0.29f), c.Y - (s * 0.2f));
                milk.LineTo(c.X + (s * 0.24f), c.Y + (s * 0.5f));
                milk.LineTo(c.X - (s * 0.24f), c.Y + (s * 0.5f));
                milk.Close();
                canvas.DrawPath(milk, fill);
                break;
            }

            case Dish.Pudding:
            {
                using var flan = new SKPath();
                flan.MoveTo(c.X - (s * 0.25f), c.Y - (s * 0.32f));
                flan.LineTo(c.X + (s * 0.25f), c.Y - (s * 0.32f));
                flan.LineTo(c.X + (s * 0.45f), c.Y + (s * 0.35f));
                flan.LineTo(c.X - (s * 0.45f), c.Y + (s * 0.35f));
                flan.Close();
                canvas.DrawPath(flan, pen);
                canvas.DrawRect(new SKRect(c.X - (s * 0.26f), c.Y - (s * 0.34f), c.X + (s * 0.26f), c.Y - (s * 0.16f)), fill);
                canvas.DrawLine(c.X - (s * 0.65f), c.Y + (s * 0.45f), c.X + (s * 0.65f), c.Y + (s * 0.45f), pen);
                break;
            }

            case Dish.Cake:
            {
                // A wedge of layered cake with a berry on top.
                using var wedge = new SKPath();
                wedge.MoveTo(c.X - (s * 0.6f), c.Y - (s * 0.1f));
                wedge.LineTo(c.X + (s * 0.55f), c.Y - (s * 0.3f));
                wedge.LineTo(c.X + (s * 0.55f), c.Y + (s * 0.42f));
                wedge.LineTo(c.X - (s * 0.6f), c.Y + (s * 0.42f));
                wedge.Close();
                canvas.DrawPath(wedge, pen);
                canvas.DrawLine(c.X - (s * 0.6f), c.Y + (s * 0.16f), c.X + (s * 0.55f), c.Y + (s * 0.16f), pen);
                canvas.DrawCircle(c.X + (s * 0.25f), c.Y - (s * 0.42f), s * 0.14f, fill);
                break;
            }
        }
    }
}
