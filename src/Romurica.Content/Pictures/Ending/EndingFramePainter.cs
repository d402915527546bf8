using Romurica.Content.Kit;
using Romurica.Content.Kit.Cats;
using Romurica.Content.Kit.Room2;
using SkiaSharp;

namespace Romurica.Content.Pictures.Ending;

/// <summary>
/// One frame of the ending, laid over the solved treat box: a framed scene in the middle shows Rabi
/// lifting the tin's lid and the treats spilling out, the other cats pop up below it and, from the
/// third frame, confetti falls. The game is over, so the confetti may use every colour without
/// reading as a clue. Everything else stays clear, so the box is still seen around the party.
/// </summary>
internal static class EndingFramePainter
{
    public static readonly SKRect Area = new(0, 0, PictureCatalog.PictureUnits, PictureCatalog.PictureUnits);

    // The framed scene, and in it the floor line, the tin and where Rabi sits.
    private static readonly SKRect scene = new(78, 40, 434, 330);
    private static readonly float floor = scene.Top + (scene.Height * 0.72f);
    private static readonly SKRect tin = new(262, floor - 118, 382, floor + 12);
    private static readonly SKPoint rabi = new(196, floor + 34);

    // How far the lid is off, frame by frame: a paw on it, lifting, thrown open.
    private static readonly float[] lidOpen = [0f, 0.35f, 0.8f, 1f, 1f, 1f, 1f, 1f];

    private static readonly SKColor[] confettiColors =
        [Palette.Red, Palette.Yellow, Palette.Green, Palette.Blue, Palette.Pink, Palette.Gold, Palette.Snow, Palette.Orange];

    // Fixed pieces: the same confetti on every run, each falling at its own pace.
    private static readonly (float X, float Y, float Speed, float Angle, float Spin, int Color)[] confetti = MakeConfetti(64);

    // The other cats below the scene, left to right, and how far below the frame each one sits;
    // all of them well inside the sides, so no cat is cut off at a corner.
    private static readonly (CatLook Look, float X, float Depth, bool Right)[] cats =
    [
        (Cast.Tora, 112f, 30f, false),
        (Cast.Runa, 184f, 40f, false),
        (Cast.Mugi, 256f, 34f, false),
        (Cast.Boss, 328f, 38f, true),
        (Cast.Interi, 400f, 30f, true),
    ];

    // Where each treat flies from the tin: direction and spin.
    private static readonly (float Dx, float Dy, float Angle)[] treats =
    [
        (-1f, -0.45f, -30f),
        (-0.4f, -1f, -10f),
        (0.3f, -1f, 15f),
        (0.8f, -0.6f, 35f),
        (-0.1f, -0.75f, 0f),
    ];

    public static void Paint(SKCanvas canvas, int frame)
    {
        Scene(canvas, frame);

        // The cats rise into view in the first frame and bob with the music afterwards.
        var rise = frame == 0 ? 22f : frame % 2 * 5f;
        foreach (var (look, x, depth, right) in cats)
        {
            var eyes = frame == 0 ? CatEyes.Wide : (frame + (int)(x / 100f)) % 3 == 0 ? CatEyes.Open : CatEyes.Closed;
            CatPainter.Draw(canvas, look, CatPose.Sitting, new SKPoint(x, PictureCatalog.PictureUnits + depth + rise), 1.0f, right, eyes);
        }

        if (frame >= 2)
        {
            Confetti(canvas, frame - 2);
        }
    }

    /// <summary>The framed scene: the tin on the floor, Rabi beside it with a paw up, the treats once it is open.</summary>
    private static void Scene(SKCanvas canvas, int frame)
    {
        using var frameShape = new SKPath();
        frameShape.AddRoundRect(scene, 22, 22);
        Ink.CastShadow(canvas, frameShape, 4f, 6f, 0.3f, 6f);
        canvas.Save();
        canvas.ClipPath(frameShape, antialias: true);
        Ink.VerticalGradient(canvas, new SKRect(scene.Left, scene.Top, scene.Right, floor), Palette.Wall, Palette.WallShade);
        Ink.VerticalGradient(canvas, new SKRect(scene.Left, floor, scene.Right, scene.Bottom), Palette.FloorLight, Palette.Floor);
        Decor.Garland(canvas, scene.Left - 10, scene.Right + 10, scene.Top + 16, 3);

        var open = lidOpen[Math.Min(frame, lidOpen.Length - 1)];
        TreatBoxPainter.DrawOpened(canvas, tin, 2.2f, open);

        var mouth = new SKPoint(tin.MidX, TreatBoxPainter.Front(tin).Top);
        if (frame >= 3)
        {
            Burst(canvas, mouth, frame - 2);
        }

        CatPainter.Draw(canvas, Cast.Rabi, CatPose.Sitting, rabi, 1.45f, eyes: frame >= 3 && frame % 2 == 1 ? CatEyes.Closed : CatEyes.Open);
        if (frame <= 2)
        {
            // Her paw on the lid's edge, lifting it with it.
            var lid = new SKPoint(tin.Left + 6, TreatBoxPainter.Front(tin).Top - 2 - (open * 26f));
            RabiPaws.Paw(canvas, new SKPoint(rabi.X + 30, rabi.Y - 64), lid, 22f, showPads: true);
        }
        else
        {
            // The first treat out has landed at her feet.
            TreatBoxPainter.Treat(canvas, new SKPoint(rabi.X + 4, floor + 38), 28, 180f, 1.8f);
            using var heart = Ink.Fill(Palette.Pink);
            canvas.DrawPath(Symbols.Heart(new SKPoint(rabi.X + 48, rabi.Y - 150 - (frame % 2 * 4f)), 14), heart);
        }

        canvas.Restore();
        using var rim = Ink.Stroke(Palette.Gold, 5f);
        canvas.DrawRoundRect(scene, 22, 22, rim);
        using var edge = Ink.Stroke(Palette.Ink, 1.6f);
        canvas.DrawRoundRect(SKRect.Inflate(scene, 2.5f, 2.5f), 24, 24, edge);
    }

    /// <summary>The treats jump out of the tin, further in each frame, with a warm glow where they left.</summary>
    private static void Burst(SKCanvas canvas, SKPoint from, int step)
    {
        var reach = Math.Min(step, 4) * 26f;
        Ink.Glow(canvas, from, 40f + (step % 2 * 6f), Palette.WarmLight, 0.55f);
        foreach (var (dx, dy, angle) in treats)
        {
            TreatBoxPainter.Treat(canvas, new SKPoint(from.X + (dx * reach), from.Y - 10 + (dy * reach)), 30, angle + (step * 12f), 1.8f);
        }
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
                10f + (float)(random.NextDouble() * 492),
                (float)(random.NextDouble() * 470),
                24f + (float)(random.NextDouble() * 26),
                (float)(random.NextDouble() * 180),
                40f + (float)(random.NextDouble() * 80),
                random.Next(confettiColors.Length)))
            .ToArray();
    }
}
