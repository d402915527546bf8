/*
 * Holds the dish list with its prices and draws a small line picture for each dish. Price and
 * PriceText do lookup and formatting, independent of the drawing. Draw moves and scales the canvas
 * so that the shapes can be written with fixed coordinates in a square from -50 to 50, picks one
 * by dish, and restores the canvas afterwards. The pictures share two paints made from one ink: a
 * pen for the lines and a translucent fill for the body.
 */
using SkiaSharp;

namespace Romurica.Content.Kit.Room2;

/// <summary>The café's dishes: drawn on the menu board in chalk and printed on the receipts.</summary>
internal enum Dish
{
    /// <summary>
    /// The board's layout order comes from MenuBoardPainter.Dishes, not from the order here.
    /// </summary>
    FishCake,
    Milk,
    Pudding,
    Cake,
    Cookie,
    /// <summary>
    /// Price and Draw have no arm for this value and reach it through their fallbacks, so a dish
    /// added here costs 450 and is drawn as a teacup until it gets arms of its own.
    /// </summary>
    Tea,
}

/// <summary>
/// One pictogram per dish, in a single line colour so the same drawing serves as chalk on the
/// board and as print on a receipt. Each fits a square of the given size centred on c.
/// </summary>
internal static class MenuPictograms
{
    /// <summary>The menu's prices in yen; the receipts charge the same.</summary>
    public static int Price(Dish dish) => dish switch
    {
        Dish.FishCake => 550,
        Dish.Milk => 600,
        Dish.Pudding => 720,
        Dish.Cake => 880,
        Dish.Cookie => 300,
        _ => 450,
    };

    /// <summary>"¥550": the yen sign and the price.</summary>
    public static string PriceText(int yen) => "¥" + yen.ToString("N0", System.Globalization.CultureInfo.InvariantCulture);

    public static void Draw(SKCanvas canvas, Dish dish, SKPoint c, float size, SKColor ink, float line)
    {
        using var pen = Ink.Stroke(ink, line);
        using var fill = Ink.Fill(ink.WithAlpha(70));
        var s = size / 2;
        canvas.Save();
        // Translate comes before Scale so that c stays in the caller's units; the other way round
        // it would be scaled as well.
        canvas.Translate(c);
        canvas.Scale(s / 50f);
        pen.StrokeWidth = line * 50f / s;
        switch (dish)
        {
            case Dish.FishCake:
                {
                    // A fish-shaped cake, tail to the right, with scales.
                    using var fish = new SKPath();
                    fish.MoveTo(-44, 0);
                    fish.CubicTo(-30, -30, 16, -30, 26, 0);
                    fish.LineTo(46, -18);
                    fish.LineTo(42, 0);
                    fish.LineTo(46, 18);
                    fish.LineTo(26, 0);
                    fish.CubicTo(16, 30, -30, 30, -44, 0);
                    fish.Close();
                    canvas.DrawPath(fish, fill);
                    canvas.DrawPath(fish, pen);
                    canvas.DrawCircle(-28, -5, 3, pen);
                    for (var i = 0; i < 3; i++)
                    {
                        using var scale = new SKPath();
                        // Zero degrees points right and angles run clockwise, so this is the
                        // right-hand bulge of a narrow oval. Steps of 11 put the three bulges at x
                        // = 0, 11 and 22, inside the body that ends at 26.
                        scale.AddArc(new SKRect(-12 + (i * 11), -8, 0 + (i * 11), 8), -70, 140);
                        canvas.DrawPath(scale, pen);
                    }

                    break;
                }

            case Dish.Milk:
                {
                    // A tall glass of milk with a paw print on it.
                    using var glass = new SKPath();
                    glass.MoveTo(-20, -40);
                    glass.LineTo(20, -40);
                    glass.LineTo(15, 42);
                    glass.LineTo(-15, 42);
                    glass.Close();
                    canvas.DrawPath(glass, pen);
                    using var milk = new SKPath();
                    // The glass tapers from 20 to 15 either side, so at y = -22 its wall is at
                    // about 18.9; 18.5 keeps the milk's surface just inside. The base corners are
                    // shared.
                    milk.MoveTo(-18.5f, -22);
                    milk.QuadTo(0, -28, 18.5f, -22);
                    milk.LineTo(15, 42);
                    milk.LineTo(-15, 42);
                    milk.Close();
                    canvas.DrawPath(milk, fill);
                    canvas.DrawPath(milk, pen);
                    canvas.DrawOval(0, 14, 6, 5, pen);
                    foreach (var (x, y) in new[] { (-7f, 4f), (0f, 1f), (7f, 4f) })
                    {
                        canvas.DrawCircle(x, y, 2, pen);
                    }

                    break;
                }

            case Dish.Pudding:
                {
                    // A custard pudding on a plate, caramel on top.
                    using var pud = new SKPath();
                    pud.MoveTo(-30, 28);
                    pud.LineTo(-20, -22);
                    pud.QuadTo(0, -30, 20, -22);
                    pud.LineTo(30, 28);
                    pud.Close();
                    canvas.DrawPath(pud, fill);
                    canvas.DrawPath(pud, pen);
                    using var drip = new SKPath();
                    drip.MoveTo(-21, -16);
                    // The caramel edge starts and ends at x = -21 and 21, close to where the
                    // pudding's sloping sides are at y = -16, so it meets them.
                    drip.QuadTo(-14, -4, -10, -14);
                    drip.QuadTo(-2, 0, 4, -13);
                    drip.QuadTo(12, -2, 21, -16);
                    canvas.DrawPath(drip, pen);
                    canvas.DrawOval(0, 32, 44, 7, pen);
                    break;
                }

            case Dish.Cake:
                {
                    // A slice of layered cake, a berry on top.
                    using var slice = new SKPath();
                    slice.MoveTo(-40, -6);
                    slice.LineTo(36, -26);
                    slice.LineTo(36, 30);
                    slice.LineTo(-40, 30);
                    slice.Close();
                    canvas.DrawPath(slice, fill);
                    canvas.DrawPath(slice, pen);
                    canvas.DrawLine(-40, 12, 36, 12, pen);
                    canvas.DrawLine(36, -26, 36, 30, pen);
                    canvas.DrawCircle(18, -32, 7, pen);
                    canvas.DrawLine(18, -39, 22, -44, pen);
                    break;
                }

            case Dish.Cookie:
                {
                    // A round cookie with a cat's face pressed in.
                    canvas.DrawCircle(0, 4, 36, fill);
                    canvas.DrawCircle(0, 4, 36, pen);
                    using var ears = new SKPath();
                    ears.MoveTo(-20, -8);
                    ears.LineTo(-14, -24);
                    ears.LineTo(-4, -12);
                    // A second MoveTo starts a new contour, so no line joins the two ears.
                    ears.MoveTo(4, -12);
                    ears.LineTo(14, -24);
                    ears.LineTo(20, -8);
                    canvas.DrawPath(ears, pen);
                    canvas.DrawCircle(-9, 2, 2.5f, pen);
                    canvas.DrawCircle(9, 2, 2.5f, pen);
                    using var mouth = new SKPath();
                    mouth.MoveTo(-6, 12);
                    mouth.QuadTo(-3, 16, 0, 12);
                    mouth.QuadTo(3, 16, 6, 12);
                    canvas.DrawPath(mouth, pen);
                    break;
                }

            default:
                {
                    // A cup of tea on its saucer, steam rising.
                    using var cup = new SKPath();
                    cup.MoveTo(-30, -6);
                    cup.LineTo(22, -6);
                    // The two curves meet at (-4, 30), below the middle of a rim that runs from
                    // -30 to 22. Sitting left of centre leaves room for the handle, which reaches
                    // x = 36.
                    cup.QuadTo(22, 30, -4, 30);
                    cup.QuadTo(-30, 30, -30, -6);
                    cup.Close();
                    canvas.DrawPath(cup, fill);
                    canvas.DrawPath(cup, pen);
                    canvas.DrawOval(-4, 34, 40, 6, pen);
                    using var handle = new SKPath();
                    handle.AddArc(new SKRect(14, 0, 36, 20), -90, 180);
                    canvas.DrawPath(handle, pen);
                    foreach (var x in new[] { -14f, 2f })
                    {
                        using var steam = new SKPath();
                        steam.MoveTo(x, -14);
                        steam.CubicTo(x - 8, -24, x + 8, -30, x, -42);
                        canvas.DrawPath(steam, pen);
                    }

                    break;
                }
        }

        // Each case has to leave by break to get here; an early return would leave the caller's
        // canvas moved and scaled.
        canvas.Restore();
    }
}
