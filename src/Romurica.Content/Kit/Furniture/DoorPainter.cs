/*
 * Paints a door, shut or ajar, from a single rectangle that marks the opening. Both entry points
 * start with Casing, which lies outside that rectangle. Closed then adds Leaf with its four
 * Panels, while Ajar fills the opening through Beyond and lays a narrow leaf over it. Most
 * measures are fractions of the door's width or height, so the drawing scales with the rectangle.
 */
using SkiaSharp;

namespace Romurica.Content.Kit.Furniture;

/// <summary>A four-panel door in its casing. Ajar, it swings away from us on its left hinges and shows the lit room beyond.</summary>
internal static class DoorPainter
{
    /// <summary>
    /// The caller must leave room for the casing: 9 percent of the door's width at the left, right
    /// and top.
    /// </summary>
    public static void Closed(SKCanvas canvas, SKRect door)
    {
        Casing(canvas, door);
        Leaf(canvas, door);
    }

    /// <summary>The door swung open into the next room: warm light through the gap, the leaf seen narrow on the hinge side.</summary>
    public static void Ajar(SKCanvas canvas, SKRect door)
    {
        Casing(canvas, door);
        Beyond(canvas, door);
        // The free edge is shorter than the hinge edge, which makes it look farther away. On a 100
        // by 200 door it stands at x 20 and runs from y 10 to 194.
        var leafWidth = door.Width * 0.2f;
        using var leaf = new SKPath();
        leaf.MoveTo(door.Left, door.Top);
        leaf.LineTo(door.Left + leafWidth, door.Top + (door.Height * 0.05f));
        leaf.LineTo(door.Left + leafWidth, door.Bottom - (door.Height * 0.03f));
        leaf.LineTo(door.Left, door.Bottom);
        leaf.Close();
        Ink.Shaded(canvas, leaf, Tones.Of(Palette.Tint(Palette.Door, -0.12f), 0.15f, 0.2f), 3, door.Width / 90f);
        using var knob = new SKPath();
        var ky = door.Top + (door.Height * 0.55f);
        knob.AddOval(new SKRect(door.Left + leafWidth - (door.Width * 0.045f), ky - (door.Width * 0.03f), door.Left + leafWidth + (door.Width * 0.01f), ky + (door.Width * 0.03f)));
        Ink.Shaded(canvas, knob, Tones.Of(Palette.Brass, 0.35f, 0.25f), 2, 1.2f);
        // The outline comes last because the light and the leaf have both painted up to the edge
        // of the opening.
        using var edge = Ink.Stroke(Palette.Ink, door.Width / 80f);
        canvas.DrawRect(door, edge);
    }

    /// <summary>The warm room beyond the doorway: light, floor, a glimpse of a counter.</summary>
    private static void Beyond(SKCanvas canvas, SKRect door)
    {
        // The counter runs 10 past the right edge and the glow is wider than the opening, so both
        // rely on this clip. Restore lifts it before Ajar draws the leaf.
        canvas.Save();
        canvas.ClipRect(door);
        Ink.VerticalGradient(canvas, door, new SKColor(0xFF, 0xE6, 0xB4), new SKColor(0xF2, 0xC2, 0x82));
        var floorTop = door.Top + (door.Height * 0.78f);
        Ink.VerticalGradient(canvas, new SKRect(door.Left, floorTop, door.Right, door.Bottom), new SKColor(0xC8, 0x94, 0x60), new SKColor(0xB0, 0x7C, 0x4C));
        var counter = new SKRect(door.Left + (door.Width * 0.45f), door.Top + (door.Height * 0.55f), door.Right + 10, floorTop + 4);
        Ink.ShadedRect(canvas, counter, Tones.Of(new SKColor(0xC2, 0x8E, 0x5E), 0.2f, 0.2f), 2, 4, door.Width / 120f);
        Ink.Glow(canvas, new SKPoint(door.MidX, door.Top + (door.Height * 0.3f)), door.Width * 0.7f, Palette.WarmLight, 0.7f);
        canvas.Restore();
    }

    /// <summary>
    /// Traces the outer edge up and over, then returns along the inner edge, giving one frame that
    /// is open at the bottom.
    /// </summary>
    public static void Casing(SKCanvas canvas, SKRect door)
    {
        var t = door.Width * 0.09f;
        using var casing = new SKPath();
        casing.MoveTo(door.Left - t, door.Bottom);
        casing.LineTo(door.Left - t, door.Top - t);
        casing.LineTo(door.Right + t, door.Top - t);
        casing.LineTo(door.Right + t, door.Bottom);
        casing.LineTo(door.Right, door.Bottom);
        casing.LineTo(door.Right, door.Top);
        casing.LineTo(door.Left, door.Top);
        casing.LineTo(door.Left, door.Bottom);
        casing.Close();
        Ink.CastShadow(canvas, casing, 3, 3, 0.2f, 4);
        Ink.Shaded(canvas, casing, Tones.Of(Palette.Skirting, 0.2f, 0.15f), t * 0.3f, door.Width / 90f);
    }

    private static void Leaf(SKCanvas canvas, SKRect door)
    {
        var line = door.Width / 90f;
        using var leaf = new SKPath();
        leaf.AddRect(door);
        Ink.Shaded(canvas, leaf, Tones.Of(Palette.Door, 0.3f, 0.12f), door.Width * 0.03f, line);
        var m = door.Width * 0.13f;
        var gap = door.Width * 0.08f;
        // Splits what the margins and gap leave into two columns: a width of 100 gives 13 + 33 + 8
        // + 33 + 13.
        var colW = (door.Width - (2 * m) - gap) / 2;
        var upperH = door.Height * 0.38f;
        // The lower panels take the remaining height, so the door must be taller than about 0.55
        // of its width for them to have any.
        var lowerTop = door.Top + m + upperH + gap;
        for (var col = 0; col < 2; col++)
        {
            var x = door.Left + m + (col * (colW + gap));
            Panel(canvas, new SKRect(x, door.Top + m, x + colW, door.Top + m + upperH), line);
            Panel(canvas, new SKRect(x, lowerTop, x + colW, door.Bottom - m), line);
        }

        var ky = door.Top + (door.Height * 0.53f);
        var kx = door.Right - (door.Width * 0.12f);
        Ink.ShadedRect(canvas, new SKRect(kx - (door.Width * 0.025f), ky - (door.Width * 0.09f), kx + (door.Width * 0.025f), ky + (door.Width * 0.09f)), Tones.Of(Palette.Brass, 0.3f, 0.25f), 2, 2, line * 0.8f);
        using var knob = new SKPath();
        knob.AddCircle(kx, ky - (door.Width * 0.02f), door.Width * 0.04f);
        Ink.Shaded(canvas, knob, Tones.Of(Palette.Brass, 0.35f, 0.25f), door.Width * 0.015f, line * 0.8f);
    }

    /// <summary>
    /// Dark top and left edges with light bottom and right ones make the panel look sunken under
    /// light from the upper left. Nothing is filled, so the leaf's own shading shows through.
    /// </summary>
    public static void Panel(SKCanvas canvas, SKRect r, float line)
    {
        using var dark = Ink.Stroke(Palette.Tint(Palette.Door, -0.22f), line * 1.6f);
        using var light = Ink.Stroke(SKColors.White, line * 1.2f);
        canvas.DrawLine(r.Left, r.Top, r.Right, r.Top, dark);
        canvas.DrawLine(r.Left, r.Top, r.Left, r.Bottom, dark);
        canvas.DrawLine(r.Left, r.Bottom, r.Right, r.Bottom, light);
        canvas.DrawLine(r.Right, r.Top, r.Right, r.Bottom, light);
    }
}
