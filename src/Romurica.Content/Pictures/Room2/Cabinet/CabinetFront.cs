using Romurica.Content.Kit;
using Romurica.Content.Kit.Room2;
using SkiaSharp;

namespace Romurica.Content.Pictures.Room2.Cabinet;

/// <summary>
/// The wall cabinet, front on: three small niche doors in a row (hinged right, bottom, left),
/// a ledge, and the lower compartment with its dial lock, drawer and pinned receipt. Each opened
/// door's panel stands in the gap or strip beside it, so the three overlay groups never meet.
/// </summary>
internal static class CabinetFront
{
    internal sealed record Look(bool Open39 = false, bool Open40 = false, bool Plug = true, bool Open41 = false, bool DrawerOut = false);

    public static readonly SKRect Door39 = new(8, 110, 137, 221);
    public static readonly SKRect Door40 = new(205, 110, 320, 221);
    public static readonly SKRect Door41 = new(397, 108, 511, 224);
    public static readonly SKRect Compartment = new(97, 279, 420, 435);

    /// <summary>Door 39 with the gap to its right where its panel swings.</summary>
    public static readonly SKRect Region39 = new(4, 96, 204, 232);

    /// <summary>Door 40 with the strip below it where its panel folds down.</summary>
    public static readonly SKRect Region40 = new(204, 104, 322, 279);

    /// <summary>Door 41 with the gap to its left.</summary>
    public static readonly SKRect Region41 = new(321, 96, 512, 232);

    public static readonly SKRect RegionDrawer = CompartmentFront.DrawerRegion(Compartment);

    public static Painter With(Look look) => canvas => Paint(canvas, look);

    private static void Paint(SKCanvas canvas, Look look)
    {
        canvas.Clear(Palette.Wall);
        Ink.VerticalGradient(canvas, new SKRect(0, 0, 512, 60), Palette.Tint(Palette.Wall, 0.1f), Palette.Wall);
        Ink.VerticalGradient(canvas, new SKRect(0, 470, 512, 512), Palette.Floor, Palette.FloorDark);
        Ink.SoftShadow(canvas, new SKRect(-20, 455, 532, 490), 0.4f, 8);

        // The carcass: dark wood, a cornice on top, a plinth below.
        var body = new SKRect(-6, 88, 518, 462);
        Ink.ShadedRect(canvas, body, Tones.Of(Palette.WoodDark, 0.18f, 0.25f), 3, 8, 2.2f);
        Ink.ShadedRect(canvas, new SKRect(-10, 70, 522, 94), Tones.Of(Palette.Wood, 0.25f, 0.2f), 3, 6, 2.2f);
        Ink.ShadedRect(canvas, new SKRect(-10, 452, 522, 472), Tones.Of(Palette.Wood, 0.25f, 0.2f), 3, 5, 2.2f);
        Ink.ShadedRect(canvas, new SKRect(-10, 234, 522, 250), Tones.Of(Palette.Wood, 0.25f, 0.2f), 2, 4, 2f);
        Decor.Garland(canvas, 10, 502, 70, 4, 10);

        foreach (var (door, hinge, open) in new[] { (Door39, Hinge.Right, look.Open39), (Door40, Hinge.Bottom, look.Open40), (Door41, Hinge.Left, look.Open41) })
        {
            Frame(canvas, door);
            if (open)
            {
                NicheDoor.Niche(canvas, door, shadowed: true);
                if (hinge == Hinge.Bottom && look.Plug)
                {
                    PlugOnLip(canvas, door);
                }

                NicheDoor.OpenPanel(canvas, door, hinge, hinge == Hinge.Bottom ? 44 : 56);
            }
            else
            {
                NicheDoor.Closed(canvas, door, hinge);
                Lock(canvas, door, hinge);
            }
        }

        CompartmentFront.Draw(canvas, Compartment, new(Unlocked: look.DrawerOut, DrawerOut: look.DrawerOut, Star: false, Detailed: false));
    }

    private static void Frame(SKCanvas canvas, SKRect door)
    {
        using var rebate = new SKPath();
        rebate.AddRoundRect(SKRect.Inflate(door, 4, 4), 3, 3);
        Ink.FillPath(canvas, rebate, Palette.Tint(Palette.WoodDark, -0.35f));
    }

    // The locks in miniature, as they are in the doors' close-ups.
    private static void Lock(SKCanvas canvas, SKRect door, Hinge hinge)
    {
        var line = 1.1f;
        switch (hinge)
        {
            case Hinge.Right:
                NicheLocks.CatwalkMap(canvas, SKRect.Inflate(door, -18, -16), line);
                break;
            case Hinge.Bottom:
                NicheLocks.SignWindows(canvas, new SKRect(door.Left + 14, door.MidY + 4, door.Right - 14, door.MidY + 30), line);
                break;
            default:
                Kit.LockPainter.Draw(canvas, new SKRect(door.Left + 14, door.MidY - 12, door.Right - 14, door.MidY + 12), Kit.Furniture.BoxLock.DigitWindows, NicheLocks.TreeLightFrames, line);
                break;
        }
    }

    // The plug is the one thing seen in an opened niche from here: its cord hangs over the lip.
    private static void PlugOnLip(SKCanvas canvas, SKRect door)
    {
        var floor = door.Bottom - 6;
        ItemShapes.PlugLying(canvas, new SKRect(door.Left + 20, floor - 26, door.Right - 24, floor), 1.2f);
        using var cord = Ink.Stroke(Palette.Ink, 5.5f);
        using var fill = Ink.Stroke(Palette.Tint(Palette.Cream, -0.05f), 3);
        using var path = new SKPath();
        path.MoveTo(door.Right - 30, floor - 10);
        path.QuadTo(door.Right - 18, floor + 2, door.Right - 22, floor + 20);
        canvas.DrawPath(path, cord);
        canvas.DrawPath(path, fill);
    }
}
