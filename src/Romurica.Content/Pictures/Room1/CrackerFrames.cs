using Romurica.Content.Kit;
using Romurica.Content.Kit.Cats;
using SkiaSharp;

namespace Romurica.Content.Pictures.Room1;

/// <summary>The four whole frames of the popper: creep up, take aim, pull, pop.</summary>
internal static class CrackerFrames
{
    /// <summary>Rabi's paws carry the popper toward the sleeping Tora.</summary>
    public static void Step(SKCanvas canvas)
    {
        DoorCloseUp.Base(canvas);
        Vignette(canvas, 0.25f);
        PropPainter.Cracker(canvas, new SKPoint(232, 520), new SKPoint(292, 420), 26, 3f, withString: false);
        RabiPaws.Paw(canvas, new SKPoint(150, 600), new SKPoint(226, 468), 64, showPads: false);
        RabiPaws.Paw(canvas, new SKPoint(380, 600), new SKPoint(318, 480), 64, showPads: false);
    }

    /// <summary>Closer: the popper's mouth beside Tora's ear, a paw on the string.</summary>
    public static void Standby(SKCanvas canvas)
    {
        canvas.Save();
        canvas.Scale(1.6f, 1.6f, 400, 420);
        DoorCloseUp.Base(canvas);
        canvas.Restore();
        Vignette(canvas, 0.3f);
        PropPainter.Cracker(canvas, new SKPoint(470, 470), new SKPoint(392, 330), 32, 3.4f, withString: false);
        using (var cord = Ink.Stroke(Palette.Cream, 4))
        {
            canvas.DrawLine(392, 330, 372, 446, cord);
        }

        RabiPaws.Paw(canvas, new SKPoint(560, 560), new SKPoint(456, 452), 76, showPads: false);
        RabiPaws.Paw(canvas, new SKPoint(300, 600), new SKPoint(366, 456), 70, showPads: true);
    }

    /// <summary>Very close: the string pulled tight, Tora still fast asleep.</summary>
    public static void Pull(SKCanvas canvas)
    {
        canvas.Save();
        canvas.Scale(3.2f, 3.2f, 350, 400);
        DoorCloseUp.Base(canvas);
        canvas.Restore();
        Vignette(canvas, 0.4f);
        PropPainter.Cracker(canvas, new SKPoint(540, 200), new SKPoint(420, 150), 46, 4f, withString: false);
        using (var cord = Ink.Stroke(Palette.Cream, 5))
        {
            canvas.DrawLine(420, 150, 300, 470, cord);
        }

        // Motion ticks: the string is taut.
        using (var tick = Ink.Stroke(Palette.Ink, 3))
        {
            canvas.DrawLine(318, 350, 338, 356, tick);
            canvas.DrawLine(330, 318, 350, 324, tick);
            canvas.DrawLine(342, 286, 362, 292, tick);
        }

        RabiPaws.Paw(canvas, new SKPoint(200, 640), new SKPoint(300, 476), 92, showPads: true);
    }

    /// <summary>The pop: confetti bursts and Tora leaps up wide awake.</summary>
    public static void Pop(SKCanvas canvas)
    {
        DoorCloseUp.Wall(canvas, popped: false);
        using (var burst = new SKPaint { IsAntialias = true })
        {
            burst.Shader = SKShader.CreateRadialGradient(new SKPoint(300, 330), 300, [new SKColor(0xFF, 0xF4, 0xC8, 230), new SKColor(0xFF, 0xF4, 0xC8, 0)], SKShaderTileMode.Clamp);
            canvas.DrawRect(0, 0, 512, 512, burst);
        }

        using (var ray = Ink.Stroke(Palette.Gold.WithAlpha(200), 5))
        {
            for (var i = 0; i < 16; i++)
            {
                var a = i / 16f * MathF.Tau;
                canvas.DrawLine(300 + (MathF.Cos(a) * 90), 330 + (MathF.Sin(a) * 90), 300 + (MathF.Cos(a) * 230), 330 + (MathF.Sin(a) * 230), ray);
            }
        }

        CatPainter.Draw(canvas, Cast.Tora, CatPose.Leaping, new SKPoint(250, 380), 2.4f, facingRight: false);
        PropPainter.Confetti(canvas, new SKRect(20, 20, 500, 500), 160, 9);
        PropPainter.Cracker(canvas, new SKPoint(500, 500), new SKPoint(430, 420), 34, 3.4f, withString: false);
        RabiPaws.Paw(canvas, new SKPoint(560, 600), new SKPoint(470, 488), 72, showPads: false);
    }

    private static void Vignette(SKCanvas canvas, float strength)
    {
        using var paint = new SKPaint { IsAntialias = true };
        paint.Shader = SKShader.CreateRadialGradient(
            new SKPoint(256, 256), 380, [Palette.Shadow.WithAlpha(0), Palette.Shadow.WithAlpha((byte)(strength * 255))], [0.55f, 1f], SKShaderTileMode.Clamp);
        canvas.DrawRect(0, 0, 512, 512, paint);
    }
}
