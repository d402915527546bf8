using Romurica.Content.Kit;
using Romurica.Content.Kit.Room2;
using SkiaSharp;

namespace Romurica.Content.Pictures.Room2.Cabinet;

/// <summary>The lower compartment close: the dial lock, the drawer under it, receipt 1 pinned at the right.</summary>
internal static class LowerCompartmentCloseUp
{
    public static readonly SKRect Front = new(40, 120, 495, 470);

    /// <summary>The lock and the drawer: what the solved lock changes.</summary>
    public static readonly SKRect[] OpenRegion = [CompartmentFront.LockArea(Front), CompartmentFront.DrawerRegion(Front)];

    public static readonly SKRect StarArea = SKRect.Inflate(new SKRect(188, 362, 306, 431), 6, 6);

    public static Painter With(CompartmentFront.Look look) => canvas =>
    {
        canvas.Clear(Palette.WoodDark);
        Ink.VerticalGradient(canvas, new SKRect(0, 0, 512, 512), Palette.Tint(Palette.WoodDark, -0.1f), Palette.Tint(Palette.WoodDark, 0.05f));

        // The ledge above and the plinth below, as on the cabinet.
        Ink.ShadedRect(canvas, new SKRect(-10, 40, 522, 82), Tones.Of(Palette.Wood, 0.25f, 0.2f), 3, 8, 2.6f);
        Ink.ShadedRect(canvas, new SKRect(-10, 488, 522, 530), Tones.Of(Palette.Wood, 0.25f, 0.2f), 3, 8, 2.6f);
        using (var rebate = new SKPath())
        {
            rebate.AddRoundRect(SKRect.Inflate(Front, 8, 8), 6, 6);
            Ink.FillPath(canvas, rebate, Palette.Tint(Palette.WoodDark, -0.4f));
        }

        CompartmentFront.Draw(canvas, Front, look);
    };

    /// <summary>Receipt 1 on its own, filling the view.</summary>
    public static void ReceiptOne(SKCanvas canvas)
    {
        canvas.Clear(Palette.Wood);
        Ink.VerticalGradient(canvas, new SKRect(0, 0, 512, 512), Palette.Tint(Palette.Wood, 0.05f), Palette.Tint(Palette.Wood, -0.12f));
        using (var grain = Ink.Stroke(Palette.Tint(Palette.Wood, -0.16f), 1.4f))
        {
            for (var y = 30f; y < 512; y += 46)
            {
                canvas.DrawLine(0, y, 512, y + 8, grain);
            }
        }

        var slip = new SKRect(126, 22, 386, 490);
        Receipt.Draw(canvas, slip, Receipt.First, Receipt.FirstTotal, 2.4f);
        var pin = new SKPoint(slip.MidX, slip.Top + 26);
        Ink.SoftShadow(canvas, new SKRect(pin.X - 8, pin.Y - 4, pin.X + 14, pin.Y + 14), 0.4f, 3);
        Ink.ShadedOval(canvas, new SKRect(pin.X - 9, pin.Y - 9, pin.X + 9, pin.Y + 9), Tones.Of(Palette.Brass, 0.35f, 0.25f), 3, 2);
    }
}
