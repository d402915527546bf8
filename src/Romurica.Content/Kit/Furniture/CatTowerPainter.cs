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

    /// <summary>Draws the tower; mirrored when the canvas is flipped (the east wall sees its other side).</summary>
    public static void Draw(SKCanvas canvas, bool withCats, bool mirrored = false)
    {
        // Base board on the room floor.
        var baseRect = new SKRect(150, 470, 400, 496);
        Ink.SoftShadow(canvas, new SKRect(140, 486, 420, 508), 0.4f, 6);
        Slab(canvas, baseRect.Left, baseRect.Right, baseRect.Top, 16, Tones.Of(Palette.Carpet, 0.15f, 0.2f));

        Post(canvas, 272, 294, 96, 478);
        Post(canvas, 204, 224, 182, 452);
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

    /// <summary>The flat cream cushion each floor carries.</summary>
    public static void Cushion(SKCanvas canvas, Floor floor)
    {
        var w = floor.Right - floor.Left;
        var r = new SKRect(floor.Left + (w * 0.12f), floor.Top - 8, floor.Right - (w * 0.12f), floor.Top + 5);
        using var path = new SKPath();
        path.AddRoundRect(r, 6, 6);
        Ink.Shaded(canvas, path, Tones.Of(Palette.Cream, 0.3f, 0.12f), 2.5f, 1.6f);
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
