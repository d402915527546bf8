using Romurica.Content.Kit;
using Romurica.Content.Kit.Cats;
using SkiaSharp;

namespace Romurica.Content.Pictures.Ending;

/// <summary>
/// One frame of the ending, laid over the opened treat box: the cats pop up along the bottom edge,
/// fish treats burst out of the middle and, from the third frame, confetti falls. The game is over,
/// so the confetti may use every colour without reading as a clue. Everything else stays clear, so
/// the box is still seen behind the party.
/// </summary>
internal static class EndingFramePainter
{
    public static readonly SKRect Area = new(0, 0, PictureCatalog.PictureUnits, PictureCatalog.PictureUnits);

    private static readonly SKColor[] confettiColors =
        [Palette.Red, Palette.Yellow, Palette.Green, Palette.Blue, Palette.Pink, Palette.Gold, Palette.Snow, Palette.Orange];

    // Fixed pieces: the same confetti on every run, each falling at its own pace.
    private static readonly (float X, float Y, float Speed, float Angle, float Spin, int Color)[] confetti = MakeConfetti(64);

    // The cats along the bottom edge, left to right, and how far below the frame each one sits.
    private static readonly (CatLook Look, float X, float Depth, bool Right)[] cats =
    [
        (Cast.Tora, 52f, 36f, false),
        (Cast.Runa, 154f, 58f, false),
        (Cast.Mugi, 256f, 46f, false),
        (Cast.Boss, 358f, 50f, true),
        (Cast.Interi, 460f, 40f, true),
    ];

    // Where each treat flies from the middle: direction and spin.
    private static readonly (float Dx, float Dy, float Angle)[] treats =
    [
        (-1f, -0.55f, -30f),
        (-0.35f, -1f, -10f),
        (0.4f, -1f, 15f),
        (1f, -0.5f, 35f),
        (0f, -0.8f, 0f),
    ];

    public static void Paint(SKCanvas canvas, int frame)
    {
        if (frame >= 1)
        {
            Burst(canvas, frame);
        }

        // The cats rise into view in the first frame and bob with the music afterwards.
        var rise = frame == 0 ? 26f : frame % 2 * 6f;
        foreach (var (look, x, depth, right) in cats)
        {
            var eyes = frame == 0 ? CatEyes.Wide : (frame + (int)(x / 100f)) % 3 == 0 ? CatEyes.Open : CatEyes.Closed;
            CatPainter.Draw(canvas, look, CatPose.Sitting, new SKPoint(x, PictureCatalog.PictureUnits + depth + rise), 1.35f, right, eyes);
        }

        if (frame >= 2)
        {
            Confetti(canvas, frame - 2);
        }
    }

    /// <summary>The treats fly out of the middle, further in each frame, with a warm glow where they left.</summary>
    private static void Burst(SKCanvas canvas, int frame)
    {
        var centre = new SKPoint(256, 250);
        var reach = Math.Min(frame, 4) * 34f;
        Ink.Glow(canvas, centre, 46f + (frame % 2 * 6f), Palette.WarmLight, 0.55f);
        foreach (var (dx, dy, angle) in treats)
        {
            Fish(canvas, new SKPoint(centre.X + (dx * reach), centre.Y + (dy * reach)), angle + (frame * 12f));
        }
    }

    private static void Fish(SKCanvas canvas, SKPoint at, float angle)
    {
        canvas.Save();
        canvas.Translate(at);
        canvas.RotateDegrees(angle);
        using var fish = new SKPath();
        fish.AddOval(new SKRect(-18, -9, 13, 9));
        fish.MoveTo(11, 0);
        fish.LineTo(25, -10);
        fish.LineTo(25, 10);
        fish.Close();
        Ink.Shaded(canvas, fish, Tones.Of(Palette.Kraft), 3f, 1.6f);
        using (var eye = Ink.Fill(Palette.Ink))
        {
            canvas.DrawCircle(-10, -2, 2f, eye);
        }

        canvas.Restore();
    }

    private static void Confetti(SKCanvas canvas, int step)
    {
        foreach (var (x, y, speed, angle, spin, color) in confetti)
        {
            var fall = (y + (step * speed)) % 470f;
            canvas.Save();
            canvas.Translate(x + (MathF.Sin((fall / 40f) + x) * 6f), fall - 20f);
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
