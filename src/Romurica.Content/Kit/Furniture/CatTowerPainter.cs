using Romurica.Content.Kit.Cats;
using SkiaSharp;

namespace Romurica.Content.Kit.Furniture;

/// <summary>
/// The cat tower in the north-east corner: four carpeted floors on two sisal posts, a cushion
/// on each floor. Drawn in the coordinates of its own close-up; the walls draw it scaled and cut.
/// </summary>
internal static class CatTowerPainter
{
    /// <summary>One floor: its pad, its resident before the pop, and the sign under that cat's cushion.</summary>
    internal sealed record Floor(int Number, float Left, float Right, float Top, CatLook Cat, CatPose Pose, float CatScale, float CatX, TowerSign Sign);

    public static readonly IReadOnlyList<Floor> Floors =
    [
        new(1, 140, 290, 446, Cast.Runa, CatPose.Lying, 1.0f, 218, TowerSign.Square),
        new(2, 224, 340, 286, Cast.Mugi, CatPose.Sitting, 0.9f, 280, TowerSign.Circle),
        new(3, 186, 292, 174, Cast.Interi, CatPose.Sitting, 0.7f, 238, TowerSign.Heart),
        new(4, 228, 362, 88, Cast.Boss, CatPose.Lying, 1.0f, 298, TowerSign.Triangle),
    ];

    /// <summary>The two sisal posts: the tall one through floors 1–3 up to the top floor, the short one from floor 1 up to floor 3.</summary>
    public static readonly IReadOnlyList<SKRect> Posts = [new(272, 96, 294, 478), new(204, 182, 224, 452)];

    /// <summary>The one hanging toy: a sisal ball on a cord under the top floor, above floor 2's right end (the string's top, the ball's centre).</summary>
    public static readonly SKPoint ToyHook = new(339, 104);

    public static readonly SKPoint ToyBall = new(339, 160);

    public const float ToyRadius = 9f;

    /// <summary>Draws the tower; mirrored when the canvas is flipped (the east wall sees its other side).</summary>
    public static void Draw(SKCanvas canvas, bool withCats, bool mirrored = false)
    {
        // Base board on the room floor.
        var baseRect = new SKRect(150, 470, 400, 496);
        Ink.SoftShadow(canvas, new SKRect(140, 486, 420, 508), 0.4f, 6);
        Slab(canvas, baseRect.Left, baseRect.Right, baseRect.Top, 16, Tones.Of(Palette.Carpet, 0.15f, 0.2f));

        foreach (var post in Posts)
        {
            Post(canvas, post.Left, post.Right, post.Top, post.Bottom);
        }

        HangingToy(canvas, ToyHook, ToyBall, ToyRadius, 1.8f);
        foreach (var floor in Floors.OrderBy(f => f.Number))
        {
            Slab(canvas, floor.Left, floor.Right, floor.Top, 14, Tones.Of(Palette.Carpet, 0.15f, 0.2f));
            Cushion(canvas, floor);
            if (withCats)
            {
                var eyes = floor.Cat == Cast.Boss ? CatEyes.Closed : CatEyes.Open;
                var facingRight = floor.Number % 2 == 1;

                // On a flipped canvas, flip each cat back so its tag reads true, and turn it round instead.
                canvas.Save();
                if (mirrored)
                {
                    canvas.Scale(-1, 1, floor.CatX, 0);
                    facingRight = !facingRight;
                }

                CatPainter.Draw(canvas, floor.Cat, floor.Pose, new SKPoint(floor.CatX, floor.Top + 2), floor.CatScale, facingRight, eyes: eyes);
                canvas.Restore();
            }
        }
    }

    /// <summary>A sisal ball with a little silver bell, hanging on a cord.</summary>
    public static void HangingToy(SKCanvas canvas, SKPoint hook, SKPoint ball, float r, float line)
    {
        Ink.Segment(canvas, hook.X, hook.Y, ball.X, ball.Y - r, line * 0.9f, Palette.SoftInk);
        Ink.ShadedOval(canvas, new SKRect(ball.X - r, ball.Y - r, ball.X + r, ball.Y + r), Tones.Of(Palette.Sisal, 0.25f, 0.25f), r * 0.22f, line * 1.2f);
        using var wrap = Ink.Stroke(Palette.Tint(Palette.Sisal, -0.3f), line * 0.7f);
        canvas.DrawArc(new SKRect(ball.X - (r * 0.9f), ball.Y - (r * 0.55f), ball.X + (r * 0.9f), ball.Y + (r * 0.55f)), 0, 180, false, wrap);
        canvas.DrawArc(new SKRect(ball.X - (r * 0.55f), ball.Y - (r * 0.9f), ball.X + (r * 0.55f), ball.Y + (r * 0.9f)), 90, 180, false, wrap);
        Ink.ShadedOval(canvas, new SKRect(ball.X - (r * 0.36f), ball.Y + (r * 0.9f), ball.X + (r * 0.36f), ball.Y + (r * 1.55f)), Tones.Of(Palette.Silver, 0.3f, 0.25f), r * 0.1f, line * 0.8f);
    }

    /// <summary>The flat cream cushion each floor carries.</summary>
    public static void Cushion(SKCanvas canvas, Floor floor)
    {
        using var path = new SKPath();
        path.AddRoundRect(CushionRect(floor), 6, 6);
        Ink.Shaded(canvas, path, Tones.Of(Palette.Cream, 0.3f, 0.12f), 2.5f, 1.6f);
    }

    public static SKRect CushionRect(Floor floor)
    {
        var w = floor.Right - floor.Left;
        return new SKRect(floor.Left + (w * 0.12f), floor.Top - 8, floor.Right - (w * 0.12f), floor.Top + 5);
    }

    /// <summary>A carpeted platform seen a little from above: top ellipse and a front band.</summary>
    public static void Slab(SKCanvas canvas, float left, float right, float top, float thickness, Tones carpet)
    {
        var rim = 9f;
        using var side = new SKPath();
        side.MoveTo(left, top);
        side.LineTo(left, top + thickness);
        side.ArcTo(new SKRect(left, top + thickness - rim, right, top + thickness + rim), 180, -180, false);
        side.LineTo(right, top);
        side.Close();
        Ink.CastShadow(canvas, side, 4, 8, 0.22f, 6);
        Ink.Shaded(canvas, side, new Tones(carpet.Base, carpet.Shade, Palette.Tint(carpet.Shade, -0.15f)), 4, 1.8f);
        using var surface = new SKPath();
        surface.AddOval(new SKRect(left, top - rim, right, top + rim));
        Ink.Shaded(canvas, surface, carpet, 3, 1.8f);
    }

    /// <summary>The soft pile of the carpet, as short flecks: close views only.</summary>
    public static void Pile(SKCanvas canvas, SKRect area)
    {
        using var fleck = Ink.Stroke(Palette.Tint(Palette.Carpet, -0.12f), 1.4f);
        var seed = 7u;
        for (var i = 0; i < (int)(area.Width * area.Height / 90); i++)
        {
            seed = (seed * 1664525u) + 1013904223u;
            var x = area.Left + ((seed >> 8) % 1000 / 1000f * area.Width);
            seed = (seed * 1664525u) + 1013904223u;
            var y = area.Top + ((seed >> 8) % 1000 / 1000f * area.Height);
            canvas.DrawLine(x, y, x + 2, y - 3, fleck);
        }
    }

    /// <summary>A post wound with sisal rope.</summary>
    public static void Post(SKCanvas canvas, float left, float right, float top, float bottom)
    {
        var rect = new SKRect(left, top, right, bottom);
        using var post = new SKPath();
        post.AddRect(rect);
        Ink.Shaded(canvas, post, Tones.Of(Palette.Sisal, 0.2f, 0.2f), (right - left) * 0.25f, 0);
        canvas.Save();
        canvas.ClipRect(rect);
        using var rope = Ink.Stroke(Palette.Tint(Palette.Sisal, -0.3f), 1.1f);
        for (var y = top; y < bottom + 10; y += 4.5f)
        {
            canvas.DrawLine(left, y, right, y - 3, rope);
        }

        canvas.Restore();
        Ink.Outline(canvas, post, 1.8f);
    }
}
