using Romurica.Content.Kit;
using Romurica.Content.Kit.Furniture;
using SkiaSharp;

namespace Romurica.Content.Pictures.Room2;

/// <summary>
/// Room 2 facing south: the door back to the living room, standing ajar toward us on its right
/// hinges (the same door that swung away from Tora's side), the living room dim beyond it.
/// A plain door: no hole, no cat flap.
/// </summary>
internal static class SouthWall
{
    public const float FloorY = 370;
    public static readonly SKRect Door = new(207, 150, 309, FloorY);

    public static void Paint(SKCanvas canvas)
    {
        RoomShell.Draw(canvas, FloorY, windowSide: -1);
        Furnishings.South(canvas, 1.2f);
        WallArt.Landscape(canvas, new SKRect(72, 150, 150, 214));
        WallArt.Landscape(canvas, new SKRect(372, 162, 440, 218));
        using (var mat = new SKPath())
        {
            mat.AddRoundRect(new SKRect(188, 376, 336, 402), 8, 8);
            Ink.Shaded(canvas, mat, Tones.Of(Palette.Rug, 0.15f, 0.15f), 3, 1.4f);
        }

        DoorPainter.Casing(canvas, Door);
        LivingRoomBeyond(canvas, Door);
        OpenLeaf(canvas, Door);
        Decor.Garland(canvas, 186, 330, 132, 2, 10);
    }

    /// <summary>The living room through the gap: its wall, wainscot and floor, the grey back of the sofa.</summary>
    private static void LivingRoomBeyond(SKCanvas canvas, SKRect door)
    {
        canvas.Save();
        canvas.ClipRect(door);
        Ink.VerticalGradient(canvas, door, Palette.Tint(Palette.Wall, -0.08f), Palette.Tint(Palette.WallShade, -0.1f));
        var floorTop = door.Top + (door.Height * 0.8f);
        Ink.VerticalGradient(canvas, new SKRect(door.Left, door.Top + (door.Height * 0.58f), door.Right, floorTop), Palette.Tint(Palette.Wainscot, -0.05f), Palette.Tint(Palette.Wainscot, -0.15f));
        Ink.VerticalGradient(canvas, new SKRect(door.Left, floorTop, door.Right, door.Bottom), Palette.Tint(Palette.FloorDark, -0.05f), Palette.Floor);
        var sofa = new SKRect(door.Left - 20, door.Top + (door.Height * 0.5f), door.Left + (door.Width * 0.7f), floorTop + 6);
        Ink.ShadedRect(canvas, sofa, Tones.Of(Palette.Sofa, 0.2f, 0.2f), 10, 5, 1.4f);
        canvas.Restore();
        using var edge = Ink.Stroke(Palette.Ink, 1.4f);
        canvas.DrawRect(door, edge);
    }

    /// <summary>The leaf swung into this room: nearer than the doorway, so it grows toward its free edge.</summary>
    private static void OpenLeaf(SKCanvas canvas, SKRect door)
    {
        var reach = door.Width * 0.42f;
        using var leaf = new SKPath();
        leaf.MoveTo(door.Right, door.Top);
        leaf.LineTo(door.Right + reach, door.Top - (door.Height * 0.06f));
        leaf.LineTo(door.Right + reach, door.Bottom + (door.Height * 0.05f));
        leaf.LineTo(door.Right, door.Bottom);
        leaf.Close();
        Ink.CastShadow(canvas, leaf, 6, 4, 0.25f, 6);
        Ink.Shaded(canvas, leaf, Tones.Of(Palette.Door, 0.2f, 0.14f), 4, 1.4f);
        using var panel = Ink.Stroke(Palette.Tint(Palette.Door, -0.2f), 1.6f);
        foreach (var (t0, t1) in new[] { (0.08f, 0.45f), (0.53f, 0.92f) })
        {
            using var p = new SKPath();
            var x0 = door.Right + (reach * 0.2f);
            var x1 = door.Right + (reach * 0.8f);
            float Y(float x, float t) => door.Top - ((x - door.Right) / reach * door.Height * 0.06f) + (t * (door.Height + ((x - door.Right) / reach * door.Height * 0.11f)));
            p.MoveTo(x0, Y(x0, t0));
            p.LineTo(x1, Y(x1, t0));
            p.LineTo(x1, Y(x1, t1));
            p.LineTo(x0, Y(x0, t1));
            p.Close();
            canvas.DrawPath(p, panel);
        }

        var ky = door.Top + (door.Height * 0.55f);
        using var knob = new SKPath();
        knob.AddOval(SKRect.Create(door.Right + reach - 12, ky - 6, 9, 12));
        Ink.Shaded(canvas, knob, Tones.Of(Palette.Brass, 0.35f, 0.25f), 2, 1.2f);
    }
}
