using Romurica.Content.Kit;
using Romurica.Content.Kit.Room2;
using SkiaSharp;

namespace Romurica.Content.Pictures.Room2.Cabinet;

/// <summary>
/// The lower compartment close: the cabinet drawn by the kit and magnified round its lock, so the
/// dials, the drawer and receipt 1 are the ones on the cabinet; pulled out, the drawer shows its
/// tray deep enough to hold the star.
/// </summary>
internal static class LowerCompartmentCloseUp
{
    private const float Zoom = 1.75f;

    // The lock plate's centre lands here.
    private static readonly SKPoint centre = new(246, 236);

    /// <summary>The drawer, shut or out: what the solved lock changes.</summary>
    public static readonly SKRect OpenRegion = new(130, 318, 366, 512);

    /// <summary>The star in the tray (and the bare tray the taken picture repaints).</summary>
    public static readonly SKRect StarArea = SKRect.Create(188, 362, 118, 69);

    /// <summary>A rectangle of cabinet units, where it lands in this close-up.</summary>
    public static SKRect Mapped(SKRect r) => new(
        centre.X + ((r.Left - WallCabinetPainter.LockPlate.MidX) * Zoom), centre.Y + ((r.Top - WallCabinetPainter.LockPlate.MidY) * Zoom),
        centre.X + ((r.Right - WallCabinetPainter.LockPlate.MidX) * Zoom), centre.Y + ((r.Bottom - WallCabinetPainter.LockPlate.MidY) * Zoom));

    public static Painter With(bool drawerOut, bool star) => canvas =>
    {
        canvas.Clear(Palette.Wall);
        canvas.Save();
        canvas.Translate(centre.X, centre.Y);
        canvas.Scale(Zoom);
        canvas.Translate(-WallCabinetPainter.LockPlate.MidX, -WallCabinetPainter.LockPlate.MidY);
        canvas.Save();
        canvas.Scale(1 / WallCabinetPainter.WallScale);
        canvas.Translate(-WallCabinetPainter.WallOrigin.X, -WallCabinetPainter.WallOrigin.Y);
        Kit.Furniture.RoomShell.Draw(canvas, EastWall.FloorY, windowSide: -1);
        Furnishings.East(canvas, 1.2f);
        canvas.Restore();
        WallCabinetPainter.Draw(canvas, new CabinetState(), 1.5f);
        canvas.Restore();
        if (drawerOut)
        {
            OpenDrawer(canvas, star);
        }
    };

    // The kit's drawer pulled out, seen close: a deep tray between two sides, its front below.
    private static void OpenDrawer(SKCanvas canvas, bool star)
    {
        var mouth = Mapped(WallCabinetPainter.Drawer);
        using (var dark = Ink.Fill(Palette.Tint(Palette.BoxInside, -0.3f)))
        {
            canvas.DrawRect(mouth, dark);
        }

        var front = Mapped(WallCabinetPainter.PulledFront);
        using (var tray = new SKPath())
        {
            tray.MoveTo(mouth.Left, mouth.Top + 4);
            tray.LineTo(mouth.Right, mouth.Top + 4);
            tray.LineTo(front.Right - 4, front.Top);
            tray.LineTo(front.Left + 4, front.Top);
            tray.Close();
            Ink.CastShadow(canvas, tray, 3, 5, 0.3f, 6);
            Ink.Shaded(canvas, tray, Tones.Of(Palette.Tint(Palette.BoxInside, 0.3f), 0.2f, 0.2f), 4, 2.4f);
        }

        var wood = Tones.Of(Palette.Wood, 0.25f, 0.22f);
        Ink.ShadedRect(canvas, front, wood, 3, 6, 2.6f);
        using (var knob = new SKPath())
        {
            knob.AddCircle(front.MidX, front.MidY + 6, 7);
            Ink.Shaded(canvas, knob, Tones.Of(Palette.Brass, 0.35f, 0.25f), 3, 2);
        }

        // The star stands in the shallow tray leaning on the front's lip, so all of it shows, above the feet.
        if (star)
        {
            ItemShapes.Star(canvas, new SKPoint(StarArea.MidX, StarArea.Top + 30.5f), 30, 2.4f);
        }
    }

    /// <summary>Receipt 1 on its own, filling the view, pinned to the wooden front.</summary>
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
        Receipt.Draw(canvas, slip, Receipt.First, 2.4f);
        var pin = new SKPoint(slip.MidX, slip.Top + 22);
        Ink.SoftShadow(canvas, new SKRect(pin.X - 8, pin.Y - 4, pin.X + 14, pin.Y + 14), 0.4f, 3);
        Ink.ShadedOval(canvas, new SKRect(pin.X - 9, pin.Y - 9, pin.X + 9, pin.Y + 9), Tones.Of(Palette.Brass, 0.35f, 0.25f), 3, 2);
    }
}
