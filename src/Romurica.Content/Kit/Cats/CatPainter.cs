using SkiaSharp;

namespace Romurica.Content.Kit.Cats;

/// <summary>
/// Draws a cat in one of its poses. Poses are designed in a local frame 100 units tall with the
/// ground at y = 0 and the cat centred on x = 0; <c>scale</c> maps local units to picture units.
/// Side poses face left unless <c>facingRight</c>.
/// </summary>
internal static class CatPainter
{
    public static void Draw(
        SKCanvas canvas,
        CatLook look,
        CatPose pose,
        SKPoint ground,
        float scale,
        bool facingRight = false,
        CatEyes eyes = CatEyes.Open,
        float tagSize = 1f)
    {
        var flip = facingRight ? -1f : 1f;
        if (pose == CatPose.Sitting)
        {
            // The sitting cat faces us; "facing right" only swings the tail to the other side.
            flip = -flip;
        }

        var line = 2.4f / MathF.Sqrt(scale);
        canvas.Save();
        canvas.Translate(ground);
        canvas.Scale(scale * flip, scale);
        if (pose != CatPose.Leaping)
        {
            Ink.SoftShadow(canvas, pose == CatPose.Sitting ? new SKRect(-40, -6, 46, 6) : new SKRect(-58, -6, 56, 6), 0.32f, 4f);
        }

        var body = new CatBody(canvas, look, line);
        var neck = pose switch
        {
            CatPose.Sitting => body.Sitting(eyes),
            CatPose.Lying => body.Lying(eyes, lowered: false),
            CatPose.Sleeping => body.Lying(eyes, lowered: true),
            CatPose.Standing => body.Standing(eyes),
            _ => body.Leaping(),
        };
        Tag(canvas, look, neck, 6.2f * tagSize, flip, line);
        canvas.Restore();
    }

    /// <summary>The round collar tag: a gold rim, a cream face and the cat's sex sign in its code colour.</summary>
    public static void Tag(SKCanvas canvas, CatLook look, SKPoint at, float radius, float flip, float line)
    {
        canvas.Save();
        canvas.Translate(at);
        canvas.Scale(flip, 1);
        using (var ring = Ink.Fill(Palette.Gold))
        {
            canvas.DrawCircle(0, 0, radius, ring);
        }

        using (var face = Ink.Fill(Palette.Cream))
        {
            canvas.DrawCircle(0, 0, radius * 0.8f, face);
        }

        using (var edge = Ink.Stroke(look.Line, line * 0.7f))
        {
            canvas.DrawCircle(0, 0, radius, edge);
        }

        Symbols.Sex(canvas, SKPoint.Empty, radius * 1.45f, look.Male, look.Male ? Palette.Blue : Palette.Pink);
        canvas.Restore();
    }
}
