using Romurica.Content.Kit;
using Romurica.Content.Kit.Furniture;
using Romurica.Content.Kit.Room2;
using SkiaSharp;

namespace Romurica.Content.Pictures.Room2.Cabinet;

/// <summary>
/// One niche door of the cabinet, close: the door fills the frame with its lock; opened, the
/// niche shows with what it held on its floor and the swung panel at the hinge edge of the frame.
/// </summary>
internal sealed record NicheCloseUp(Hinge Hinge, NicheCloseUp.Item Held)
{
    internal enum Item
    {
        LetterM,
        Plug,
        LetterC,
    }

    public static readonly NicheCloseUp Door39 = new(Hinge.Right, Item.LetterM);
    public static readonly NicheCloseUp Door40 = new(Hinge.Bottom, Item.Plug);
    public static readonly NicheCloseUp Door41 = new(Hinge.Left, Item.LetterC);

    private static readonly SKRect door = new(18, 30, 494, 498);

    /// <summary>Everything under the door: what opening it changes.</summary>
    public static readonly SKRect OpenRegion = new(0, 14, 512, 512);

    /// <summary>Where the held thing lies (and the taken picture repaints the bare floor).</summary>
    public SKRect ItemArea => Held switch
    {
        Item.Plug => new SKRect(72, 350, 461, 490),
        _ => new SKRect(186, 400, 333, 500),
    };

    private SKRect Hole => Hinge switch
    {
        Hinge.Right => new SKRect(door.Left, door.Top, 462, door.Bottom),
        Hinge.Left => new SKRect(50, door.Top, door.Right, door.Bottom),
        _ => new SKRect(door.Left, door.Top, door.Right, 476),
    };

    public void Closed(SKCanvas canvas)
    {
        Surround(canvas);
        NicheDoor.Closed(canvas, door, Hinge);
        switch (Held)
        {
            case Item.LetterM:
                NicheLocks.CatwalkMap(canvas, new SKRect(74, 84, 438, 444), 2.6f);
                break;
            case Item.Plug:
                NicheLocks.SignWindows(canvas, new SKRect(76, 262, 436, 352), 2.8f);
                break;
            default:
                LockPainter.Draw(canvas, new SKRect(76, 250, 436, 350), BoxLock.DigitWindows, NicheLocks.TreeLightFrames, 2.8f);
                break;
        }
    }

    public void Opened(SKCanvas canvas) => PaintOpen(canvas, withItem: true);

    public void Emptied(SKCanvas canvas) => PaintOpen(canvas, withItem: false);

    private void PaintOpen(SKCanvas canvas, bool withItem)
    {
        Surround(canvas);
        var hole = Hole;
        NicheDoor.Niche(canvas, hole, shadowed: false);
        if (withItem)
        {
            switch (Held)
            {
                case Item.LetterM:
                    ItemShapes.Letter(canvas, 'M', new SKRect(205, 404, 312, 480), Palette.Cream, 2.6f);
                    break;
                case Item.LetterC:
                    ItemShapes.Letter(canvas, 'C', new SKRect(222, 404, 296, 480), Palette.Red, 2.6f);
                    break;
                default:
                    ItemShapes.PlugLying(canvas, new SKRect(92, 372, 440, 462), 2.6f);
                    break;
            }
        }

        NicheDoor.OpenPanel(canvas, hole, Hinge, Hinge == Hinge.Bottom ? 60 : 70);
    }

    // The dark wood of the cabinet around the door's rebate.
    private static void Surround(SKCanvas canvas)
    {
        canvas.Clear(Palette.WoodDark);
        Ink.VerticalGradient(canvas, new SKRect(0, 0, 512, 512), Palette.Tint(Palette.WoodDark, 0.08f), Palette.Tint(Palette.WoodDark, -0.15f));
        using var rebate = new SKPath();
        rebate.AddRoundRect(SKRect.Inflate(door, 8, 8), 6, 6);
        Ink.FillPath(canvas, rebate, Palette.Tint(Palette.WoodDark, -0.4f));
    }
}
