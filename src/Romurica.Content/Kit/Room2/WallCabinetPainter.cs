using SkiaSharp;

namespace Romurica.Content.Kit.Room2;

/// <summary>What can change on the wall cabinet: the three niche doors, the lower drawer, the plug left in niche 40.</summary>
internal sealed record CabinetState(bool Open39 = false, bool Open40 = false, bool Open41 = false, bool DrawerOut = false, bool PlugInNiche = false);

/// <summary>
/// The east wall's cabinet: three small niches let into the wall, each behind a door that opens
/// toward its hinge (39 to the right, 40 downward, 41 to the left), over a low wooden
/// compartment with a three-dial lock and a drawer under it. Drawn in the cabinet close-up's
/// units (512 across); the wall view draws it through <see cref="OnWall"/>.
/// </summary>
internal static class WallCabinetPainter
{
    public static readonly SKRect Door39 = new(8, 110, 137, 221);
    public static readonly SKRect Door40 = new(205, 110, 320, 221);
    public static readonly SKRect Door41 = new(397, 108, 511, 224);

    /// <summary>The wide compartment standing on the floor under the niches.</summary>
    public static readonly SKRect Compartment = new(97, 279, 420, 435);

    /// <summary>The lock plate with its three door dials, on the compartment's front.</summary>
    public static readonly SKRect LockPlate = new(196, 300, 312, 366);

    /// <summary>The drawer front under the lock; pulled out it comes toward us, below it.</summary>
    public static readonly SKRect Drawer = new(200, 402, 308, 421);

    /// <summary>The drawer's front pulled out: a little lower and wider as it comes toward us, still above the compartment's feet.</summary>
    public static readonly SKRect PulledFront = new(Drawer.Left - 4, Drawer.Top + 14, Drawer.Right + 4, Drawer.Bottom + 13);

    /// <summary>Receipt 1, pinned to the compartment front at the right.</summary>
    public static readonly SKRect Receipt = new(330, 296, 396, 392);

    /// <summary>Where the panel of each opened door stands: in the wall gap beside it, or the strip below.</summary>
    public static readonly SKRect Panel39 = new(137, 104, 205, 227);
    public static readonly SKRect Panel40 = new(199, 221, 326, 279);
    public static readonly SKRect Panel41 = new(320, 102, 397, 230);

    /// <summary>Cabinet units to east-wall units: the doors land on 227–457 × 212–265.</summary>
    public const float WallScale = 0.458f;

    public static readonly SKPoint WallOrigin = new(227 - (8 * WallScale), 213 - (110 * WallScale));

    public static void Draw(SKCanvas canvas, CabinetState state, float line)
    {
        Niche(canvas, Door39, state.Open39, HingeSide.Right, line, null);
        Niche(canvas, Door40, state.Open40, HingeSide.Bottom, line, state.PlugInNiche ? PlugInNiche : null);
        Niche(canvas, Door41, state.Open41, HingeSide.Left, line, null);
        LowerCompartment(canvas, state.DrawerOut, line);

        // Each closed door carries its lock; the lock's lines are half the cabinet's.
        foreach (var (niche, door, open) in new[] { (39, Door39, state.Open39), (40, Door40, state.Open40), (41, Door41, state.Open41) })
        {
            if (!open)
            {
                NicheLocks.OnDoor(canvas, niche, door, line * 0.5f);
            }
        }
    }

    /// <summary>The cabinet at wall scale, at its place on the east wall.</summary>
    public static void OnWall(SKCanvas canvas, CabinetState state)
    {
        canvas.Save();
        canvas.Translate(WallOrigin);
        canvas.Scale(WallScale);
        Draw(canvas, state, 3.2f);
        canvas.Restore();
    }

    /// <summary>A rectangle of cabinet units, where it lands on the east wall.</summary>
    public static SKRect ToWall(SKRect r) => new(
        WallOrigin.X + (r.Left * WallScale), WallOrigin.Y + (r.Top * WallScale), WallOrigin.X + (r.Right * WallScale), WallOrigin.Y + (r.Bottom * WallScale));

    internal enum HingeSide
    {
        Left,
        Right,
        Bottom,
    }

    public static void Niche(SKCanvas canvas, SKRect door, bool open, HingeSide hinge, float line, Action<SKCanvas, SKRect, float>? contents)
    {
        // The wooden frame let into the wall, a little wider than the door.
        var frame = SKRect.Inflate(door, line * 2.4f, line * 2.4f);
        using (var framePath = new SKPath())
        {
            framePath.AddRoundRect(frame, line, line);
            Ink.CastShadow(canvas, framePath, line * 1.2f, line * 1.5f, 0.22f, line * 2);
            Ink.Shaded(canvas, framePath, Tones.Of(Palette.WoodDark, 0.25f, 0.25f), line * 1.4f, line);
        }

        if (open)
        {
            NicheInside(canvas, door, line);
            contents?.Invoke(canvas, door, line);
            OpenPanel(canvas, door, hinge, line);
        }
        else
        {
            DoorLeaf(canvas, door, line);
            Hinges(canvas, door, hinge, line);
        }
    }

    /// <summary>The hollow behind a door: dark at the back, lit a little along the top and left walls.</summary>
    public static void NicheInside(SKCanvas canvas, SKRect hole, float line)
    {
        var back = SKRect.Inflate(hole, -hole.Width * 0.14f, -hole.Height * 0.16f);
        using (var fill = new SKPaint { IsAntialias = true })
        {
            fill.Shader = SKShader.CreateLinearGradient(new SKPoint(hole.Left, hole.Top), new SKPoint(hole.Left, hole.Bottom), [Palette.Tint(Palette.BoxInside, -0.35f), Palette.BoxInside], SKShaderTileMode.Clamp);
            canvas.DrawRect(hole, fill);
        }

        using (var side = Ink.Fill(Palette.Tint(Palette.BoxInside, 0.12f)))
        using (var left = new SKPath())
        {
            left.MoveTo(hole.Left, hole.Top);
            left.LineTo(back.Left, back.Top);
            left.LineTo(back.Left, back.Bottom);
            left.LineTo(hole.Left, hole.Bottom);
            left.Close();
            canvas.DrawPath(left, side);
        }

        using (var floor = Ink.Fill(Palette.Tint(Palette.BoxInside, 0.22f)))
        using (var bottom = new SKPath())
        {
            bottom.MoveTo(hole.Left, hole.Bottom);
            bottom.LineTo(back.Left, back.Bottom);
            bottom.LineTo(back.Right, back.Bottom);
            bottom.LineTo(hole.Right, hole.Bottom);
            bottom.Close();
            canvas.DrawPath(bottom, floor);
        }

        using var edge = Ink.Stroke(Palette.Ink, line);
        canvas.DrawRect(hole, edge);
        using var seam = Ink.Stroke(Palette.Tint(Palette.BoxInside, -0.4f), line * 0.6f);
        canvas.DrawRect(back, seam);
    }

    private static void DoorLeaf(SKCanvas canvas, SKRect door, float line)
    {
        using var leaf = new SKPath();
        leaf.AddRect(door);
        Ink.Shaded(canvas, leaf, Tones.Of(Palette.Wood, 0.25f, 0.22f), door.Width * 0.05f, line);
        var inset = SKRect.Inflate(door, -door.Width * 0.14f, -door.Height * 0.16f);
        using (var dark = Ink.Stroke(Palette.Tint(Palette.Wood, -0.3f), line * 1.2f))
        using (var light = Ink.Stroke(Palette.Tint(Palette.Wood, 0.3f), line))
        {
            canvas.DrawLine(inset.Left, inset.Top, inset.Right, inset.Top, dark);
            canvas.DrawLine(inset.Left, inset.Top, inset.Left, inset.Bottom, dark);
            canvas.DrawLine(inset.Left, inset.Bottom, inset.Right, inset.Bottom, light);
            canvas.DrawLine(inset.Right, inset.Top, inset.Right, inset.Bottom, light);
        }

        // A brass keyhole plate in the middle; the lock on it is painted by the door's close-up.
        var plate = SKRect.Create(door.MidX - (door.Width * 0.07f), door.MidY - (door.Height * 0.1f), door.Width * 0.14f, door.Height * 0.2f);
        Ink.ShadedRect(canvas, plate, Tones.Of(Palette.Brass, 0.3f, 0.25f), line, line, line * 0.7f);
        using var hole = Ink.Fill(Palette.Ink);
        canvas.DrawCircle(plate.MidX, plate.MidY - (plate.Height * 0.12f), plate.Width * 0.18f, hole);
        canvas.DrawRect(plate.MidX - (plate.Width * 0.07f), plate.MidY - (plate.Height * 0.1f), plate.Width * 0.14f, plate.Height * 0.32f, hole);
    }

    /// <summary>Brass hinges on the side the door turns on, so the closed door already tells which way it will open.</summary>
    private static void Hinges(SKCanvas canvas, SKRect door, HingeSide side, float line)
    {
        var tones = Tones.Of(Palette.Brass, 0.3f, 0.25f);
        var t = line * 2.2f;
        foreach (var f in new[] { 0.22f, 0.78f })
        {
            var r = side switch
            {
                HingeSide.Left => SKRect.Create(door.Left - t, door.Top + (door.Height * f) - (t * 2.4f), t * 2, t * 4.8f),
                HingeSide.Right => SKRect.Create(door.Right - t, door.Top + (door.Height * f) - (t * 2.4f), t * 2, t * 4.8f),
                _ => SKRect.Create(door.Left + (door.Width * f) - (t * 2.4f), door.Bottom - t, t * 4.8f, t * 2),
            };
            Ink.ShadedRect(canvas, r, tones, line * 0.6f, line * 0.8f, line * 0.7f);
        }
    }

    /// <summary>The opened door, swung out on its hinge and seen at a slant beside the hole.</summary>
    private static void OpenPanel(SKCanvas canvas, SKRect door, HingeSide side, float line)
    {
        using var panel = new SKPath();
        switch (side)
        {
            case HingeSide.Right:
                {
                    var reach = PanelReach(Panel39.Width, line);
                    panel.MoveTo(door.Right, door.Top);
                    panel.LineTo(door.Right + reach, door.Top - (door.Height * 0.05f));
                    panel.LineTo(door.Right + reach, door.Bottom + (door.Height * 0.05f));
                    panel.LineTo(door.Right, door.Bottom);
                    break;
                }

            case HingeSide.Left:
                {
                    var reach = PanelReach(Panel41.Width, line);
                    panel.MoveTo(door.Left, door.Top);
                    panel.LineTo(door.Left - reach, door.Top - (door.Height * 0.05f));
                    panel.LineTo(door.Left - reach, door.Bottom + (door.Height * 0.05f));
                    panel.LineTo(door.Left, door.Bottom);
                    break;
                }

            default:
                {
                    var reach = Panel40.Height * 0.9f;
                    panel.MoveTo(door.Left, door.Bottom);
                    panel.LineTo(door.Right, door.Bottom);
                    panel.LineTo(door.Right + (door.Width * 0.04f), door.Bottom + reach);
                    panel.LineTo(door.Left - (door.Width * 0.04f), door.Bottom + reach);
                    break;
                }
        }

        panel.Close();
        Ink.CastShadow(canvas, panel, line * 1.5f, line * 2, 0.25f, line * 2);
        // The back of the door: plain wood, a shade darker than its front.
        Ink.Shaded(canvas, panel, Tones.Of(Palette.Tint(Palette.Wood, -0.08f), 0.22f, 0.2f), line * 2, line);
        var b = panel.Bounds;
        using var grain = Ink.Stroke(Palette.Tint(Palette.Wood, -0.28f), line * 0.6f);
        for (var i = 1; i < 4; i++)
        {
            if (side == HingeSide.Bottom)
            {
                var y = b.Top + (b.Height * i / 4f);
                canvas.DrawLine(b.Left + (b.Width * 0.08f), y, b.Right - (b.Width * 0.08f), y, grain);
            }
            else
            {
                var x = b.Left + (b.Width * i / 4f);
                canvas.DrawLine(x, b.Top + (b.Height * 0.1f), x, b.Bottom - (b.Height * 0.1f), grain);
            }
        }

        // The hinges, now on the fold between hole and panel.
        var t = line * 2.2f;
        foreach (var f in new[] { 0.22f, 0.78f })
        {
            var r = side switch
            {
                HingeSide.Left => SKRect.Create(door.Left - t, door.Top + (door.Height * f) - (t * 2.4f), t * 2, t * 4.8f),
                HingeSide.Right => SKRect.Create(door.Right - t, door.Top + (door.Height * f) - (t * 2.4f), t * 2, t * 4.8f),
                _ => SKRect.Create(door.Left + (door.Width * f) - (t * 2.4f), door.Bottom - t, t * 4.8f, t * 2),
            };
            Ink.ShadedRect(canvas, r, Tones.Of(Palette.Brass, 0.3f, 0.25f), line * 0.6f, line * 0.8f, line * 0.7f);
        }
    }

    // A side-hung panel stops short of the next niche's frame (which stands out line * 2.4 round its door), with a gap.
    private static float PanelReach(float gap, float line) => gap - (line * 2.4f) - (line * 3.5f);

    /// <summary>The plug lying in niche 40, its cord hanging over the lip.</summary>
    private static void PlugInNiche(SKCanvas canvas, SKRect hole, float line)
    {
        var c = new SKPoint(hole.MidX - (hole.Width * 0.08f), hole.Bottom - (hole.Height * 0.2f));
        PlugPainter.Draw(canvas, c, hole.Width * 0.2f, line, cordTo: new SKPoint(hole.MidX + (hole.Width * 0.25f), hole.Bottom + (hole.Height * 0.3f)));
    }

    private static void LowerCompartment(SKCanvas canvas, bool drawerOut, float line)
    {
        var c = Compartment;
        Ink.SoftShadow(canvas, new SKRect(c.Left - 6, c.Bottom - 8, c.Right + 12, c.Bottom + 10), 0.35f, 6);
        var wood = Tones.Of(Palette.Wood, 0.25f, 0.22f);
        var body = new SKRect(c.Left, c.Top + 12, c.Right, c.Bottom - 6);
        Ink.ShadedRect(canvas, body, wood, line * 1.5f, line * 3, line);
        var top = new SKRect(c.Left - 6, c.Top, c.Right + 6, c.Top + 14);
        Ink.ShadedRect(canvas, top, Tones.Of(Palette.WoodLight, 0.2f, 0.25f), line, line * 1.5f, line);
        foreach (var x in new[] { c.Left + 10, c.Right - 24 })
        {
            Ink.ShadedRect(canvas, new SKRect(x, c.Bottom - 8, x + 14, c.Bottom), Tones.Of(Palette.WoodDark), line * 0.5f, line, line * 0.8f);
        }

        // Two raised side panels frame the lock and the drawer.
        using (var dark = Ink.Stroke(Palette.Tint(Palette.Wood, -0.3f), line * 1.1f))
        using (var light = Ink.Stroke(Palette.Tint(Palette.Wood, 0.3f), line))
        {
            foreach (var panel in new[] { new SKRect(c.Left + 14, c.Top + 26, LockPlate.Left - 16, c.Bottom - 22), new SKRect(Receipt.Right + 10, c.Top + 26, c.Right - 12, c.Bottom - 22) })
            {
                canvas.DrawLine(panel.Left, panel.Top, panel.Right, panel.Top, dark);
                canvas.DrawLine(panel.Left, panel.Top, panel.Left, panel.Bottom, dark);
                canvas.DrawLine(panel.Left, panel.Bottom, panel.Right, panel.Bottom, light);
                canvas.DrawLine(panel.Right, panel.Top, panel.Right, panel.Bottom, light);
            }
        }

        LockDials(canvas, LockPlate, line);
        ReceiptPainter.Pinned(canvas, Receipt, line);
        if (drawerOut)
        {
            var mouth = SKRect.Inflate(Drawer, -1, -1);
            using (var dark = Ink.Fill(Palette.Tint(Palette.BoxInside, -0.3f)))
            {
                canvas.DrawRect(mouth, dark);
            }

            // The drawer pulled toward us: its tray seen from above, its front lower down.
            var front = PulledFront;
            using (var tray = new SKPath())
            {
                tray.MoveTo(Drawer.Left, Drawer.Top + 2);
                tray.LineTo(Drawer.Right, Drawer.Top + 2);
                tray.LineTo(front.Right, front.Top);
                tray.LineTo(front.Left, front.Top);
                tray.Close();
                Ink.Shaded(canvas, tray, Tones.Of(Palette.Tint(Palette.BoxInside, 0.25f), 0.2f, 0.2f), line, line);
            }

            Ink.ShadedRect(canvas, front, wood, line, line * 2, line);
            Knob(canvas, new SKPoint(front.MidX, front.MidY), line);
        }
        else
        {
            Ink.ShadedRect(canvas, Drawer, wood, line, line * 1.5f, line);
            Knob(canvas, new SKPoint(Drawer.MidX, Drawer.MidY), line);
        }
    }

    private static void Knob(SKCanvas canvas, SKPoint c, float line)
    {
        using var knob = new SKPath();
        knob.AddCircle(c.X, c.Y, line * 2.6f);
        Ink.Shaded(canvas, knob, Tones.Of(Palette.Brass, 0.35f, 0.25f), line, line * 0.8f);
    }

    /// <summary>The brass plate with three round door-icon dials, left to right under doors 39, 40, 41.</summary>
    public static void LockDials(SKCanvas canvas, SKRect plate, float line)
    {
        Ink.ShadedRect(canvas, plate, Tones.Of(Palette.Brass, 0.3f, 0.25f), line * 2, line * 2, line);
        var r = Math.Min(plate.Width / 7.2f, plate.Height * 0.34f);
        for (var i = 0; i < 3; i++)
        {
            var c = new SKPoint(plate.Left + (plate.Width * (i + 0.5f) / 3f), plate.MidY);
            using var dial = new SKPath();
            dial.AddCircle(c.X, c.Y, r);
            Ink.Shaded(canvas, dial, Tones.Of(Palette.Cream, 0.1f, 0.18f), r * 0.2f, line * 0.8f);
            // A closed little door on each dial: the dial's value is the way it will open.
            var d = SKRect.Create(c.X - (r * 0.42f), c.Y - (r * 0.52f), r * 0.84f, r * 1.04f);
            Ink.ShadedRect(canvas, d, Tones.Of(Palette.Wood, 0.2f, 0.2f), line * 0.3f, line * 0.6f, line * 0.6f);
        }
    }
}
