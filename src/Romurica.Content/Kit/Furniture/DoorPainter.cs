using SkiaSharp;

namespace Romurica.Content.Kit.Furniture;

/// <summary>
/// The door between the two rooms, in its casing: one leaf with four panels (two across, two down),
/// hinged on the left as the living room sees it, so on the right as the café sees it. It opens
/// into the café: from the living room it swings away (the leaf narrows into the doorway), from
/// the café it swings toward us (the leaf grows out over the wall beside the doorway).
/// </summary>
internal static class DoorPainter
{
    /// <summary>Panels of the leaf in its own units (0 … 1 across from the hinge edge, 0 … 1 down), the same on both faces.</summary>
    public static IReadOnlyList<SKRect> PanelsOf(SKSize leaf)
    {
        var m = 0.13f;
        var gap = 0.08f;
        var colW = (1 - (2 * m) - gap) / 2;
        var mv = m * leaf.Width / leaf.Height;
        var upperH = 0.38f;
        var lowerTop = mv + upperH + (gap * leaf.Width / leaf.Height);
        var panels = new List<SKRect>();
        for (var col = 0; col < 2; col++)
        {
            var u = m + (col * (colW + gap));
            panels.Add(new SKRect(u, mv, u + colW, mv + upperH));
            panels.Add(new SKRect(u, lowerTop, u + colW, 1 - mv));
        }

        return panels;
    }

    /// <summary>
    /// The caller must leave room for the casing: 9 percent of the door's width at the left, right
    /// and top.
    /// </summary>
    public static void Closed(SKCanvas canvas, SKRect door)
    {
        Casing(canvas, door);
        Leaf(canvas, door);
    }

    /// <summary>
    /// The four corners of the leaf swung away from the living room, as seen from it: hinge top,
    /// free top, free bottom, hinge bottom. The free edge is farther, so it draws toward eye level.
    /// </summary>
    public static SKPoint[] AwayLeaf(SKRect door)
    {
        const float Depth = 0.16f;
        var x = door.Left + (door.Width * 0.27f);
        var eye = RoomShell.EyeLevel;
        return [new(door.Left, door.Top), new(x, door.Top + ((eye - door.Top) * Depth)), new(x, door.Bottom - ((door.Bottom - eye) * Depth)), new(door.Left, door.Bottom)];
    }

    /// <summary>The leaf swung into the café, as seen from it: hinged on the right, nearer toward its free edge.</summary>
    public static SKPoint[] TowardLeaf(SKRect door)
    {
        const float Near = 0.09f;
        var x = door.Right + (door.Width * 0.44f);
        var eye = RoomShell.EyeLevel;
        return [new(door.Right, door.Top), new(x, door.Top - ((eye - door.Top) * Near)), new(x, door.Bottom + ((door.Bottom - eye) * Near)), new(door.Right, door.Bottom)];
    }

    /// <summary>The door swung open into the café: warm light through the doorway, the leaf seen narrow inside it on the hinge side.</summary>
    public static void Ajar(SKCanvas canvas, SKRect door)
    {
        Casing(canvas, door);
        Beyond(canvas, door);
        var leaf = AwayLeaf(door);
        var line = door.Width / 90f;

        // The leaf's foot rests on the café floor beyond the threshold, its shadow thrown toward us.
        using (var shadow = new SKPath())
        {
            shadow.MoveTo(leaf[3]);
            shadow.LineTo(leaf[2]);
            shadow.LineTo(leaf[2].X + (door.Width * 0.16f), leaf[2].Y + (door.Height * 0.015f));
            shadow.LineTo(leaf[3].X + (door.Width * 0.05f), leaf[3].Y);
            shadow.Close();
            Ink.FillPath(canvas, shadow, Palette.Shadow.WithAlpha(70));
        }

        // Its living-room face turns toward the café's light, so it is a little darker than the wall.
        Face(canvas, leaf, Tones.Of(Palette.Tint(Palette.Door, -0.1f), 0.12f, 0.2f), line, knobAtFree: true, door.Width);
        using (var edge = Ink.Stroke(Palette.Ink, door.Width / 80f))
        {
            canvas.DrawRect(door, edge);
        }

        Hinges(canvas, door.Left, door, line);
    }

    /// <summary>
    /// The door as the café sees it, swung toward us: the living room through the doorway (painted
    /// by <paramref name="beyond"/> in the doorway's clip), the leaf out over the wall on the right.
    /// </summary>
    public static void OpenTowardUs(SKCanvas canvas, SKRect door, Painter beyond)
    {
        Casing(canvas, door);
        canvas.Save();
        canvas.ClipRect(door);
        beyond(canvas);
        canvas.Restore();
        var line = door.Width / 90f;
        using (var edge = Ink.Stroke(Palette.Ink, door.Width / 80f))
        {
            canvas.DrawRect(door, edge);
        }

        var leaf = TowardLeaf(door);
        using (var outline = Quad(leaf))
        {
            Ink.CastShadow(canvas, outline, 7, 5, 0.25f, 6);
        }

        // The free edge's thickness faces us: a narrow strip beyond the face.
        var thick = door.Width * 0.035f;
        using (var side = new SKPath())
        {
            side.MoveTo(leaf[1]);
            side.LineTo(leaf[1].X + thick, leaf[1].Y + (thick * 0.3f));
            side.LineTo(leaf[2].X + thick, leaf[2].Y - (thick * 0.3f));
            side.LineTo(leaf[2]);
            side.Close();
            Ink.Shaded(canvas, side, Tones.Of(Palette.Tint(Palette.Door, -0.18f), 0.1f, 0.1f), 0, line);
        }

        Face(canvas, leaf, Tones.Of(Palette.Door, 0.2f, 0.14f), line, knobAtFree: true, door.Width);
        Hinges(canvas, door.Right, door, line);
    }

    /// <summary>A leaf face on a four-corner outline (hinge top, free top, free bottom, hinge bottom): the panels mapped onto it, the knob by the free edge.</summary>
    private static void Face(SKCanvas canvas, SKPoint[] leaf, Tones wood, float line, bool knobAtFree, float doorWidth)
    {
        using (var outline = Quad(leaf))
        {
            Ink.Shaded(canvas, outline, wood, doorWidth * 0.02f, line);
        }

        var size = new SKSize(doorWidth, leaf[3].Y - leaf[0].Y);
        foreach (var p in PanelsOf(size))
        {
            var c = new[] { Map(leaf, p.Left, p.Top), Map(leaf, p.Right, p.Top), Map(leaf, p.Right, p.Bottom), Map(leaf, p.Left, p.Bottom) };
            using var dark = Ink.Stroke(Palette.Tint(wood.Base, -0.22f), line * 1.6f);
            using var light = Ink.Stroke(Palette.Tint(wood.Base, 0.6f), line * 1.2f);
            canvas.DrawLine(c[0], c[1], dark);
            canvas.DrawLine(c[0], c[3], dark);
            canvas.DrawLine(c[3], c[2], light);
            canvas.DrawLine(c[1], c[2], light);
        }

        var k = Map(leaf, knobAtFree ? 0.88f : 0.12f, 0.53f);
        var r = Math.Abs(leaf[1].X - leaf[0].X) * 0.05f;
        using var knob = new SKPath();
        knob.AddOval(new SKRect(k.X - r, k.Y - (r * 1.5f), k.X + r, k.Y + (r * 1.5f)));
        Ink.Shaded(canvas, knob, Tones.Of(Palette.Brass, 0.35f, 0.25f), 1.5f, line * 0.8f);
    }

    // Two hinge knuckles on the jamb, where the leaf turns.
    private static void Hinges(SKCanvas canvas, float x, SKRect door, float line)
    {
        foreach (var v in new[] { 0.12f, 0.84f })
        {
            var y = door.Top + (door.Height * v);
            using var knuckle = new SKPath();
            knuckle.AddRoundRect(new SKRect(x - (door.Width * 0.03f), y, x + (door.Width * 0.03f), y + (door.Height * 0.05f)), 1, 1);
            Ink.FillPath(canvas, knuckle, Palette.Brass);
            Ink.Segment(canvas, x - (door.Width * 0.012f), y + 1, x - (door.Width * 0.012f), y + (door.Height * 0.05f) - 1, line * 0.5f, Palette.Tint(Palette.Brass, 0.4f));
            Ink.Outline(canvas, knuckle, line * 0.6f);
        }
    }

    private static SKPath Quad(SKPoint[] q)
    {
        var path = new SKPath();
        path.AddPoly(q, close: true);
        return path;
    }

    // A point of the leaf given in its own units (u across from the hinge, v down), on the four-corner outline.
    private static SKPoint Map(SKPoint[] q, float u, float v)
    {
        var top = new SKPoint(q[0].X + ((q[1].X - q[0].X) * u), q[0].Y + ((q[1].Y - q[0].Y) * u));
        var bottom = new SKPoint(q[3].X + ((q[2].X - q[3].X) * u), q[3].Y + ((q[2].Y - q[3].Y) * u));
        return new SKPoint(top.X + ((bottom.X - top.X) * v), top.Y + ((bottom.Y - top.Y) * v));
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
        foreach (var p in PanelsOf(door.Size))
        {
            Panel(canvas, new SKRect(door.Left + (p.Left * door.Width), door.Top + (p.Top * door.Height), door.Left + (p.Right * door.Width), door.Top + (p.Bottom * door.Height)), line);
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
