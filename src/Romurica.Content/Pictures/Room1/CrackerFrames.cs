/*
 * Draws the popper sequence as four separate full pictures on a 512-unit canvas, layered from back
 * to front. The first three magnify a wall or door scene inside a Save/Restore pair, darken its
 * edges with the shared vignette, then add popper and paws in plain frame units, so those keep
 * their own size and stay undarkened. The last has no zoom or vignette and puts a burst of light
 * behind the cat instead. The methods share no state, so they can be called in any order.
 */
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
        // Farther back than the close-up: Tora is still a few steps away.
        const float Zoom = 1.4f;
        canvas.Save();
        // Puts the scene's x = 255 at frame x = 256 and its floor line at y = 420, whatever the
        // zoom. The cat below is placed in frame units, so moving this anchor means moving the cat
        // too.
        canvas.Translate(256 - (255 * Zoom), 420 - (NorthWall.FloorY * Zoom));
        canvas.Scale(Zoom);
        NorthWall.Scene(canvas, popped: false);
        canvas.Restore();
        CatPainter.Draw(canvas, Cast.Tora, CatPose.Sleeping, new SKPoint(258, 424), 0.95f * Zoom, facingRight: true, eyes: CatEyes.Closed);
        Vignette(canvas, 0.3f);
        PropPainter.Cracker(canvas, new SKPoint(250, 540), new SKPoint(282, 478), 22, 3f, withString: false);
        RabiPaws.Paw(canvas, new SKPoint(130, 640), new SKPoint(212, 508), 66, showPads: false);
        RabiPaws.Paw(canvas, new SKPoint(420, 660), new SKPoint(334, 520), 66, showPads: false);
    }

    /// <summary>Closer: the popper's mouth beside Tora's ear, a paw on the string.</summary>
    public static void Standby(SKCanvas canvas)
    {
        canvas.Save();
        // Scales about (400, 420), which stays put: scene x from 150 to 470 fills the width.
        canvas.Scale(1.6f, 1.6f, 400, 420);
        DoorCloseUp.Base(canvas);
        canvas.Restore();
        Vignette(canvas, 0.3f);
        var tip = new SKPoint(500, 384);
        PropPainter.Cracker(canvas, tip, new SKPoint(452, 268), 34, 3.4f, withString: false);
        using (var cord = Ink.Stroke(Palette.Cream, 4))
        {
            using var slack = new SKPath();
            slack.MoveTo(tip);
            // The curve sags below both ends. It stops close to the second paw's (398, 470), and
            // that paw is drawn later, so it lies over the cord's end.
            slack.QuadTo(470, 470, 404, 462);
            canvas.DrawPath(slack, cord);
        }

        RabiPaws.Paw(canvas, new SKPoint(600, 560), new SKPoint(496, 410), 74, showPads: false);
        RabiPaws.Paw(canvas, new SKPoint(320, 620), new SKPoint(398, 470), 70, showPads: true);
    }

    /// <summary>Very close: the string pulled tight, Tora still fast asleep.</summary>
    public static void Pull(SKCanvas canvas)
    {
        // Tora's head fills the left; the popper hangs in the air beside his ear.
        canvas.Save();
        canvas.Translate(-170, 20);
        // With the translation before it, scene point (350, 400) lands at (180, 420), left of the
        // popper.
        canvas.Scale(3.2f, 3.2f, 350, 400);
        DoorCloseUp.Base(canvas);
        canvas.Restore();
        Vignette(canvas, 0.4f);
        var tip = new SKPoint(492, 286);
        PropPainter.Cracker(canvas, tip, new SKPoint(404, 196), 42, 4f, withString: false);
        using (var cord = Ink.Stroke(Palette.Cream, 5))
        {
            canvas.DrawLine(tip.X, tip.Y, 452, 468, cord);
        }

        // Motion ticks: the string is taut.
        using (var tick = Ink.Stroke(Palette.Ink, 3))
        {
            canvas.DrawLine(458, 350, 444, 356, tick);
            canvas.DrawLine(466, 386, 452, 392, tick);
            canvas.DrawLine(448, 420, 434, 426, tick);
        }

        RabiPaws.Paw(canvas, new SKPoint(560, 640), new SKPoint(448, 478), 92, showPads: true);
    }

    /// <summary>The pop: confetti bursts and Tora leaps up wide awake.</summary>
    public static void Pop(SKCanvas canvas)
    {
        DoorCloseUp.Wall(canvas, popped: false);
        using (var burst = new SKPaint { IsAntialias = true })
        {
            // The glow fades to zero alpha at radius 300, so clamping adds nothing beyond it.
            burst.Shader = SKShader.CreateRadialGradient(new SKPoint(300, 330), 300, [new SKColor(0xFF, 0xF4, 0xC8, 230), new SKColor(0xFF, 0xF4, 0xC8, 0)], SKShaderTileMode.Clamp);
            canvas.DrawRect(0, 0, 512, 512, burst);
        }

        using (var ray = Ink.Stroke(Palette.Gold.WithAlpha(200), 5))
        {
            for (var i = 0; i < 16; i++)
            {
                // Sixteen rays, 22.5 degrees apart. At i = 4 the ray runs straight down from y =
                // 420 to 560, past the frame's edge.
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
        // Clear out to 209 units (0.55 × 380). A corner, about 362 units out, gets roughly nine
        // tenths of the strength, which must stay within 0 to 1 to fit the alpha byte.
        paint.Shader = SKShader.CreateRadialGradient(
            new SKPoint(256, 256), 380, [Palette.Shadow.WithAlpha(0), Palette.Shadow.WithAlpha((byte)(strength * 255))], [0.55f, 1f], SKShaderTileMode.Clamp);
        canvas.DrawRect(0, 0, 512, 512, paint);
    }
}
