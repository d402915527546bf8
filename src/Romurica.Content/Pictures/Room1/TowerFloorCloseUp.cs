using Romurica.Content.Kit;
using Romurica.Content.Kit.Cats;
using Romurica.Content.Kit.Furniture;
using SkiaSharp;

namespace Romurica.Content.Pictures.Room1;

/// <summary>
/// One floor of the cat tower, close: its cat on the cushion before the pop; afterwards the
/// empty cushion shows the sign the cat was lying on, large, in brown on cream.
/// </summary>
internal static class TowerFloorCloseUp
{
    /// <summary>Layout of one floor's close-up: the cat's rectangle, its pose and place, the cushion.</summary>
    internal sealed record Layout(int Floor, SKRect CatRect, float CatX, float Ground, float Scale, SKRect Cushion);

    public static readonly IReadOnlyList<Layout> Layouts =
    [
        new(1, new SKRect(123, 103, 400, 419), 262, 412, 2.4f, new SKRect(96, 318, 430, 440)),
        new(2, new SKRect(132, 82, 380, 428), 276, 420, 2.7f, new SKRect(110, 330, 410, 450)),
        new(3, new SKRect(84, 75, 445, 438), 240, 432, 3.2f, new SKRect(86, 336, 440, 460)),
        new(4, new SKRect(3, 15, 512, 387), 262, 382, 4.2f, new SKRect(30, 230, 490, 410)),
    ];

    public static Painter Base(int floor) => canvas => Paint(canvas, floor, catThere: true);

    public static Painter Empty(int floor) => canvas => Paint(canvas, floor, catThere: false);

    /// <summary>The cat's rectangle and the whole cushion with room for fur, tail and shadow, so nothing is left behind.</summary>
    public static SKRect[] Region(int floor) => [SKRect.Inflate(Layouts[floor - 1].CatRect, 14, 8), SKRect.Inflate(Layouts[floor - 1].Cushion, 40, 18)];

    private static void Paint(SKCanvas canvas, int number, bool catThere)
    {
        var layout = Layouts[number - 1];
        var floor = CatTowerPainter.Floors.First(f => f.Number == number);
        Ink.VerticalGradient(canvas, new SKRect(0, 0, 512, 512), Palette.Tint(Palette.Wall, 0.05f), Palette.WallShade);
        // The sisal posts rising from this floor, where the tower has them, and the carpeted pad filling the bottom.
        var padTop = layout.Cushion.MidY - 10;
        foreach (var post in PostsAbove(floor))
        {
            CatTowerPainter.Post(canvas, ToCloseUp(layout, floor, post.Left), ToCloseUp(layout, floor, post.Right), 0, padTop + 20);
        }
        using (var light = new SKPaint { IsAntialias = true })
        {
            light.Shader = SKShader.CreateRadialGradient(new SKPoint(60, 60), 420, [SKColors.White.WithAlpha(90), SKColors.White.WithAlpha(0)], SKShaderTileMode.Clamp);
            canvas.DrawRect(0, 0, 512, padTop, light);
        }

        // The pad's rounded end shows on the side away from the post, so it reads as a platform.
        var (padLeft, padRight) = number % 2 == 1 ? (16f, 600f) : (-88f, 496f);
        CatTowerPainter.Slab(canvas, padLeft, padRight, padTop, 70, Tones.Of(Palette.Carpet, 0.15f, 0.2f));
        CatTowerPainter.Pile(canvas, new SKRect(-40, padTop - 9, 552, 512));
        if (number < 4)
        {
            // The floor above casts its shadow and shows its underside at the top edge.
            Ink.VerticalGradient(canvas, new SKRect(0, 0, 512, 28), Palette.Tint(Palette.Carpet, -0.35f), Palette.Tint(Palette.Carpet, -0.15f));
            Ink.Segment(canvas, 0, 28, 512, 28, 2.2f);
        }

        if (ToyAbove(floor))
        {
            var toyX = ToCloseUp(layout, floor, CatTowerPainter.ToyBall.X);
            CatTowerPainter.HangingToy(canvas, new SKPoint(toyX, 28), new SKPoint(toyX, 150), 22, 2.4f);
        }

        Cushion(canvas, layout.Cushion, catThere ? null : floor.Sign);
        if (catThere)
        {
            var eyes = floor.Cat == Cast.Boss ? CatEyes.Closed : CatEyes.Open;
            CatPainter.Draw(canvas, floor.Cat, floor.Pose, new SKPoint(layout.CatX, layout.Ground), layout.Scale, facingRight: number % 2 == 1, eyes: eyes);
        }
        RoomShell.Vignette(canvas);
    }

    /// <summary>The posts that rise through or stand on this floor: they cross its span and reach above it.</summary>
    public static IEnumerable<SKRect> PostsAbove(CatTowerPainter.Floor floor) =>
        CatTowerPainter.Posts.Where(p => p.Left < floor.Right && p.Right > floor.Left && p.Top < floor.Top);

    public static bool ToyAbove(CatTowerPainter.Floor floor) =>
        CatTowerPainter.ToyBall.X > floor.Left && CatTowerPainter.ToyBall.X < floor.Right && CatTowerPainter.ToyBall.Y < floor.Top;

    /// <summary>A tower x in this floor's close-up: the floor's cushion in the tower maps onto the close-up's cushion.</summary>
    public static float ToCloseUp(Layout layout, CatTowerPainter.Floor floor, float x)
    {
        var cushion = CatTowerPainter.CushionRect(floor);
        return layout.Cushion.Left + ((x - cushion.Left) * layout.Cushion.Width / cushion.Width);
    }

    private static void Cushion(SKCanvas canvas, SKRect rect, TowerSign? sign)
    {
        using var cushion = new SKPath();
        cushion.AddRoundRect(rect, rect.Height * 0.35f, rect.Height * 0.35f);
        Ink.CastShadow(canvas, cushion, 6, 10, 0.3f, 8);
        Ink.Shaded(canvas, cushion, Tones.Of(Palette.Cream, 0.3f, 0.12f), 10, 3);
        using var seam = Ink.Stroke(Palette.Tint(Palette.Cream, -0.15f), 2);
        canvas.DrawRoundRect(SKRect.Inflate(rect, -12, -10), rect.Height * 0.28f, rect.Height * 0.28f, seam);
        if (sign is not { } s)
        {
            return;
        }

        // The sign is printed on the cushion's face in its true shape (a round ● stays round), at least 100 across.
        var c = new SKPoint(rect.MidX, rect.MidY);
        var size = Math.Min(150f, rect.Height * 0.86f);
        canvas.Save();
        canvas.Translate(c.X, c.Y);
        using var shape = s switch
        {
            TowerSign.Circle => Symbols.Circle(SKPoint.Empty, size),
            TowerSign.Triangle => Symbols.Triangle(SKPoint.Empty, size),
            TowerSign.Square => Symbols.Square(SKPoint.Empty, size),
            _ => Symbols.Heart(SKPoint.Empty, size),
        };
        Ink.FillPath(canvas, shape, Palette.Brown);
        canvas.Restore();
    }
}
