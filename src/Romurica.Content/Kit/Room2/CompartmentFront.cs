using SkiaSharp;

namespace Romurica.Content.Kit.Room2;

/// <summary>
/// The front of the cabinet's lower compartment: the lock of three door dials, the drawer under
/// it that slides out once the lock gives, and receipt 1 pinned at the right. Parts are laid out
/// by fractions of the front, so the cabinet view and the close-up agree.
/// </summary>
internal static class CompartmentFront
{
    internal sealed record Look(bool Unlocked = false, bool DrawerOut = false, bool Star = false, bool Detailed = true);

    /// <summary>Each dial's setting once the lock gives: right, down, left, as doors 39, 40, 41 open.</summary>
    public static readonly IReadOnlyList<int> OpenSettings = [1, 2, 3];

    public static SKRect LockArea(SKRect f) => Part(f, 0.237f, 0.163f, 0.668f, 0.526f);

    public static SKRect DrawerFront(SKRect f) => Part(f, 0.264f, 0.629f, 0.646f, 0.914f);

    public static SKRect ReceiptArea(SKRect f) => Part(f, 0.69f, 0.3f, 0.975f, 0.72f);

    /// <summary>The drawer's open tray when pulled out: where the star lies.</summary>
    public static SKRect Tray(SKRect f) => Part(f, 0.245f, 0.63f, 0.665f, 0.9f);

    /// <summary>Everything the drawer changes when it slides out.</summary>
    public static SKRect DrawerRegion(SKRect f) => Part(f, 0.2f, 0.58f, 0.71f, 1.06f);

    private static SKRect Part(SKRect f, float l, float t, float r, float b) =>
        new(f.Left + (f.Width * l), f.Top + (f.Height * t), f.Left + (f.Width * r), f.Top + (f.Height * b));

    public static void Draw(SKCanvas canvas, SKRect front, Look look)
    {
        var line = Math.Clamp(front.Width / 160f, 1.2f, 3f);
        using (var panel = new SKPath())
        {
            panel.AddRoundRect(front, line * 2, line * 2);
            Ink.Shaded(canvas, panel, Tones.Of(Palette.Wood, 0.2f, 0.2f), front.Height * 0.03f, line);
        }

        // A raised field on the left, like the doors', so the front is not bare.
        var field = Part(front, 0.05f, 0.12f, 0.18f, 0.88f);
        using (var groove = Ink.Stroke(Palette.Tint(Palette.Wood, -0.3f), line * 0.8f))
        {
            canvas.DrawRoundRect(field, line * 2, line * 2, groove);
        }

        var lockArea = LockArea(front);
        var plate = SKRect.Inflate(lockArea, -line, -line);
        using (var plateShape = new SKPath())
        {
            plateShape.AddRoundRect(plate, plate.Height * 0.14f, plate.Height * 0.14f);
            Ink.CastShadow(canvas, plateShape, line, line * 1.5f, 0.25f, line * 2);
            Ink.Shaded(canvas, plateShape, Tones.Of(Palette.Brass, 0.3f, 0.25f), plate.Height * 0.06f, line);
        }

        var r = Math.Min(plate.Width / 6.6f, plate.Height * 0.36f);
        for (var i = 0; i < 3; i++)
        {
            var c = new SKPoint(plate.Left + (plate.Width * (i + 0.5f) / 3f), plate.MidY);
            NicheLocks.DoorDial(canvas, c, r, look.Unlocked ? OpenSettings[i] : 0, line * 0.8f);
        }

        var receipt = ReceiptArea(front);
        Receipt.Draw(canvas, receipt, Receipt.First, Receipt.FirstTotal, line * 0.8f, look.Detailed);
        var pin = new SKPoint(receipt.MidX, receipt.Top + (receipt.Height * 0.05f));
        Ink.ShadedOval(canvas, new SKRect(pin.X - (line * 3), pin.Y - (line * 3), pin.X + (line * 3), pin.Y + (line * 3)), Tones.Of(Palette.Brass, 0.35f, 0.25f), line, line * 0.7f);

        if (look.DrawerOut)
        {
            OpenDrawer(canvas, front, look.Star, line);
        }
        else
        {
            ClosedDrawer(canvas, DrawerFront(front), line);
        }
    }

    private static void ClosedDrawer(SKCanvas canvas, SKRect d, float line)
    {
        using var shape = new SKPath();
        shape.AddRoundRect(d, line * 2, line * 2);
        Ink.Shaded(canvas, shape, Tones.Of(Palette.WoodLight, 0.2f, 0.18f), d.Height * 0.08f, line);
        Pull(canvas, d, line);
    }

    private static void OpenDrawer(SKCanvas canvas, SKRect front, bool star, float line)
    {
        var closed = DrawerFront(front);
        var tray = Tray(front);
        using (var slot = new SKPath())
        {
            slot.AddRect(closed);
            Ink.FillPath(canvas, slot, Palette.Tint(Palette.WoodDark, -0.55f));
        }

        // The tray, seen from above the front: its floor between two sides, wider toward the viewer.
        var near = tray.Bottom;
        var spread = tray.Width * 0.04f;
        using (var box = new SKPath())
        {
            box.MoveTo(tray.Left + spread, tray.Top);
            box.LineTo(tray.Right - spread, tray.Top);
            box.LineTo(tray.Right, near);
            box.LineTo(tray.Left, near);
            box.Close();
            Ink.CastShadow(canvas, box, line, line * 2, 0.35f, line * 3);
            Ink.FillPath(canvas, box, Palette.Tint(Palette.Wood, -0.15f));
            Ink.Outline(canvas, box, line);
        }

        using (var back = new SKPath())
        {
            back.AddRect(new SKRect(tray.Left + spread, tray.Top, tray.Right - spread, tray.Top + (tray.Height * 0.16f)));
            Ink.FillPath(canvas, back, Palette.Tint(Palette.WoodLight, -0.05f));
            Ink.Outline(canvas, back, line * 0.8f);
        }

        if (star)
        {
            var c = new SKPoint(tray.MidX, tray.Top + (tray.Height * 0.58f));
            ItemShapes.Star(canvas, c, tray.Height * 0.36f, line);
        }

        var pulled = new SKRect(tray.Left - spread, near, tray.Right + spread, near + (closed.Height * 0.62f));
        using var face = new SKPath();
        face.AddRoundRect(pulled, line * 2, line * 2);
        Ink.CastShadow(canvas, face, line, line * 2, 0.3f, line * 3);
        Ink.Shaded(canvas, face, Tones.Of(Palette.WoodLight, 0.2f, 0.18f), pulled.Height * 0.1f, line);
        Pull(canvas, pulled, line);
    }

    private static void Pull(SKCanvas canvas, SKRect d, float line)
    {
        var w = d.Width * 0.22f;
        var h = Math.Max(line * 2, d.Height * 0.12f);
        Ink.ShadedRect(canvas, new SKRect(d.MidX - (w / 2), d.MidY - (h / 2), d.MidX + (w / 2), d.MidY + (h / 2)), Tones.Of(Palette.Brass, 0.35f, 0.25f), h / 2, h * 0.3f, line * 0.8f);
    }
}
