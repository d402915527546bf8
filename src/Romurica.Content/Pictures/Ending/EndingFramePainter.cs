using Romurica.Content.Kit;
using Romurica.Content.Kit.Cats;
using Romurica.Content.Kit.Furniture;
using SkiaSharp;

namespace Romurica.Content.Pictures.Ending;

/// <summary>
/// One frame of the ending: the treat box on the floor, closed in the first frame and bursting open
/// in the second, with fish treats rising out of its glow; the five cats sit round it, blinking
/// happily; from the third frame confetti falls over everything. The game is over, so the confetti
/// may use every colour without reading as a clue.
/// </summary>
internal static class EndingFramePainter
{
    private const float Floor = 392f;

    private static readonly SKRect box = new(196, 300, 316, 398);
    private static readonly BoxWrap wrap = new(Palette.Linen, Palette.Gold, Bow: true);
    private static readonly SKColor[] confettiColors =
        [Palette.Red, Palette.Yellow, Palette.Green, Palette.Blue, Palette.Pink, Palette.Gold, Palette.Snow, Palette.Orange];

    // Fixed pieces: the same confetti on every run, each falling at its own pace.
    private static readonly (float X, float Y, float Speed, float Angle, float Spin, int Color)[] confetti = MakeConfetti(70);

    // Sitting cats left to right: where they sit and how large; the boss sits behind the box.
    private static readonly (CatLook Look, float X, float Scale, bool Right)[] cats =
    [
        (Cast.Tora, 70f, 1.05f, false),
        (Cast.Runa, 150f, 0.95f, false),
        (Cast.Mugi, 362f, 0.95f, true),
        (Cast.Interi, 442f, 1.05f, true),
    ];

    public static void Paint(SKCanvas canvas, int frame)
    {
        Room(canvas);
        var opened = frame >= 1;
        if (opened)
        {
            Ink.Glow(canvas, new SKPoint(256, 300), 120f + (frame % 2 * 10f), Palette.WarmLight, 0.7f);
        }

        CatPainter.Draw(canvas, Cast.Boss, CatPose.Sitting, new SKPoint(256, 318), 1.1f, eyes: Eyes(frame, 0));
        foreach (var (look, x, scale, right) in cats)
        {
            CatPainter.Draw(canvas, look, CatPose.Sitting, new SKPoint(x, Floor + 8), scale, right, Eyes(frame, (int)x));
        }

        if (opened)
        {
            GiftBoxPainter.Open(canvas, box, wrap, (c, hole) => Treats(c, hole, 0f));
            // Treats jump out of the box as it opens, then bob above it.
            Treats(canvas, box, frame == 1 ? 38f : 30f + (frame % 2 * 6f));
        }
        else
        {
            GiftBoxPainter.Closed(canvas, box, wrap, BoxLock.None);
        }

        if (frame >= 2)
        {
            Confetti(canvas, frame - 2);
        }
    }

    private static CatEyes Eyes(int frame, int seat) => frame switch
    {
        0 => CatEyes.Open,
        1 => CatEyes.Wide,
        _ => (frame + (seat / 80)) % 3 == 0 ? CatEyes.Open : CatEyes.Closed,
    };

    private static void Room(SKCanvas canvas)
    {
        var frame = new SKRect(0, 0, PictureCatalog.PictureUnits, PictureCatalog.PictureUnits);
        Ink.VerticalGradient(canvas, new SKRect(0, 0, frame.Right, Floor), Palette.Tint(Palette.Wall, 0.05f), Palette.WallShade);
        Ink.VerticalGradient(canvas, new SKRect(0, Floor, frame.Right, frame.Bottom), Palette.FloorLight, Palette.FloorDark);
        Ink.Segment(canvas, 0, Floor, frame.Right, Floor, Ink.Line, Palette.Ink);

        // A fir garland swags across the top with warm lights hanging from it.
        using var swag = new SKPath();
        swag.MoveTo(-10, 40);
        swag.QuadTo(128, 110, 256, 52);
        swag.QuadTo(384, 110, 522, 40);
        using (var fir = Ink.Stroke(Palette.Fir, 22f))
        {
            canvas.DrawPath(swag, fir);
        }

        using (var needles = Ink.Stroke(Palette.FirLight, 8f))
        {
            canvas.DrawPath(swag, needles);
        }

        for (var x = 40f; x < 500f; x += 54f)
        {
            var y = x < 256 ? 40 + (70 * MathF.Sin(MathF.PI * x / 256f) * 0.85f) : 52 + (58 * MathF.Sin(MathF.PI * (x - 256f) / 256f));
            Ink.Glow(canvas, new SKPoint(x, y + 14), 16f, Palette.WarmLight, 0.5f);
            using var bulb = Ink.Fill(Palette.WarmLight);
            canvas.DrawCircle(x, y + 14, 5f, bulb);
        }
    }

    /// <summary>Three fish-shaped treats, their bellies at <paramref name="lift"/> units above the box's mouth.</summary>
    private static void Treats(SKCanvas canvas, SKRect area, float lift)
    {
        var mouth = area.Top + 6f - lift;
        Fish(canvas, new SKPoint(area.MidX - 30, mouth + 4), -20f);
        Fish(canvas, new SKPoint(area.MidX + 2, mouth - 6), 8f);
        Fish(canvas, new SKPoint(area.MidX + 32, mouth + 6), 24f);
    }

    private static void Fish(SKCanvas canvas, SKPoint at, float angle)
    {
        canvas.Save();
        canvas.Translate(at);
        canvas.RotateDegrees(angle);
        using var fish = new SKPath();
        fish.AddOval(new SKRect(-16, -8, 12, 8));
        fish.MoveTo(10, 0);
        fish.LineTo(22, -9);
        fish.LineTo(22, 9);
        fish.Close();
        Ink.Shaded(canvas, fish, Tones.Of(Palette.Kraft), 3f, 1.6f);
        using (var eye = Ink.Fill(Palette.Ink))
        {
            canvas.DrawCircle(-9, -2, 1.8f, eye);
        }

        canvas.Restore();
    }

    private static void Confetti(SKCanvas canvas, int step)
    {
        foreach (var (x, y, speed, angle, spin, color) in confetti)
        {
            var fall = (y + (step * speed)) % 470f;
            canvas.Save();
            canvas.Translate(x + (MathF.Sin((fall / 40f) + x) * 6f), fall - 30f);
            canvas.RotateDegrees(angle + (step * spin));
            using var paper = Ink.Fill(confettiColors[color]);
            canvas.DrawRect(new SKRect(-5, -2.5f, 5, 2.5f), paper);
            canvas.Restore();
        }
    }

    private static (float, float, float, float, float, int)[] MakeConfetti(int count)
    {
        var random = new Random(13);
        return Enumerable.Range(0, count)
            .Select(_ => (
                (float)(random.NextDouble() * 512),
                (float)(random.NextDouble() * 470),
                24f + (float)(random.NextDouble() * 26),
                (float)(random.NextDouble() * 180),
                40f + (float)(random.NextDouble() * 80),
                random.Next(confettiColors.Length)))
            .ToArray();
    }
}
