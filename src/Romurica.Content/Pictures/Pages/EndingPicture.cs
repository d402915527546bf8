using Romurica.Content.Kit;
using Romurica.Content.Kit.Cats;
using Romurica.Content.Kit.Room2;
using SkiaSharp;

namespace Romurica.Content.Pictures.Pages;

/// <summary>
/// The end of the hunt: the white cat beside her tin, opened at last and heaped with treats, the lit
/// tree of the second room and confetti behind. The tree and the tin are the room's own painters.
/// </summary>
internal static class EndingPicture
{
    public static void Paint(SKCanvas canvas)
    {
        StoryRoom.Begin(canvas, 360);
        Decor.Garland(canvas, 0, 512, 40, 4);
        Ink.Glow(canvas, new SKPoint(120, 250), 170, Palette.WarmLight, 0.55f);
        TreePainter.Draw(canvas, new SKRect(24, 92, 220, 436), lit: true);
        PropPainter.Confetti(canvas, new SKRect(20, 60, 492, 300), 40, 7f);

        TreatBoxPainter.DrawOpened(canvas, new SKRect(306, 290, 452, 450), 2.4f, 1f);
        foreach (var (x, y, angle) in new[] { (250f, 470f, -15f), (292f, 482f, 20f), (216f, 486f, 160f) })
        {
            TreatBoxPainter.Treat(canvas, new SKPoint(x, y), 30, angle, 2f);
        }

        CatPainter.Draw(canvas, Cast.Rabi, CatPose.Sitting, new SKPoint(236, 456), 2.1f);
        using var heart = Ink.Fill(Palette.Pink);
        canvas.DrawPath(Symbols.Heart(new SKPoint(318, 170), 28), heart);
        canvas.DrawPath(Symbols.Heart(new SKPoint(356, 128), 17), heart);
    }
}
