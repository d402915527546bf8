using Romurica.Content.Kit;
using Romurica.Content.Kit.Furniture;
using Romurica.Content.Kit.Room2;
using SkiaSharp;
using HingeSide = Romurica.Content.Kit.Room2.WallCabinetPainter.HingeSide;

namespace Romurica.Content.Pictures.Room2.Cabinet;

/// <summary>
/// One niche door of the cabinet, close: the door fills the frame with its lock; opened, the
/// niche shows what it held on its floor and the swung panel leaves the frame at the hinge side.
/// </summary>
internal sealed record NicheCloseUp(HingeSide Hinge, NicheCloseUp.Item Held, SKRect Door)
{
    internal enum Item
    {
        LetterM,
        Plug,
        LetterC,
    }

    public static readonly NicheCloseUp Door39 = new(HingeSide.Right, Item.LetterM, new SKRect(22, 34, 446, 484));
    public static readonly NicheCloseUp Door40 = new(HingeSide.Bottom, Item.Plug, new SKRect(30, 28, 482, 446));
    public static readonly NicheCloseUp Door41 = new(HingeSide.Left, Item.LetterC, new SKRect(66, 34, 490, 484));

    private const float Line = 3f;

    /// <summary>Everything inside the wall: what opening the door changes.</summary>
    public static readonly SKRect OpenRegion = new(0, 0, 512, 512);

    /// <summary>Where the held thing lies, its tap rectangle (and the taken picture repaints the bare floor there).</summary>
    public SKRect ItemArea => Held switch
    {
        Item.Plug => SKRect.Create(72, 350, 389, 140),
        _ => SKRect.Create(186, 406, 147, 91),
    };

    public void Closed(SKCanvas canvas)
    {
        Wall(canvas);
        WallCabinetPainter.Niche(canvas, Door, open: false, Hinge, Line, null);
        var c = new SKPoint(Door.MidX, Door.MidY);
        switch (Held)
        {
            case Item.LetterM:
                NicheLocks.CatwalkMap(canvas, new SKRect(c.X - 176, c.Y - 172, c.X + 176, c.Y + 172), 2.6f);
                break;
            case Item.Plug:
                NicheLocks.SignWindows(canvas, new SKRect(c.X - 180, c.Y - 10, c.X + 180, c.Y + 80), 2.8f);
                break;
            default:
                LockPainter.Draw(canvas, new SKRect(c.X - 180, c.Y - 50, c.X + 180, c.Y + 50), BoxLock.DigitWindows, NicheLocks.TreeLightFrames, 2.8f);
                break;
        }
    }

    public void Opened(SKCanvas canvas) => PaintOpen(canvas, withItem: true);

    public void Emptied(SKCanvas canvas) => PaintOpen(canvas, withItem: false);

    private void PaintOpen(SKCanvas canvas, bool withItem)
    {
        Wall(canvas);
        Action<SKCanvas, SKRect, float>? item = !withItem ? null : Held switch
        {
            Item.LetterM => (c, _, l) => ItemShapes.Letter(c, 'M', new SKRect(205, 412, 312, 476), Palette.Cream, l),
            Item.LetterC => (c, _, l) => ItemShapes.Letter(c, 'C', new SKRect(226, 412, 292, 476), Palette.Red, l),
            _ => (c, hole, l) => PlugPainter.Draw(c, new SKPoint(hole.MidX - 40, 414), 76, l, cordTo: new SKPoint(hole.MidX + 110, hole.Bottom - 4)),
        };
        WallCabinetPainter.Niche(canvas, Door, open: true, Hinge, Line, (c, hole, l) =>
        {
            Furnish(c, hole, l);
            item?.Invoke(c, hole, l);
        });
    }

    // Up close the niche is a little cubby, not a bare box: light falling in from the top, a paw
    // stamped on its back wall and a felt mat on its floor. Nothing here is a clue or an item.
    private static void Furnish(SKCanvas canvas, SKRect hole, float line)
    {
        var back = SKRect.Inflate(hole, -hole.Width * 0.14f, -hole.Height * 0.16f);
        Ink.Glow(canvas, new SKPoint(hole.MidX, hole.Top + (hole.Height * 0.1f)), hole.Width * 0.55f, Palette.WarmLight, 0.22f);
        using (var stamp = Ink.Fill(Palette.Tint(Palette.BoxInside, 0.3f)))
        {
            CushionPainter.PawPrint(canvas, new SKPoint(back.MidX, back.Top + (back.Height * 0.4f)), back.Height * 0.42f, stamp);
        }

        using var mat = new SKPath();
        mat.MoveTo(back.Left + (back.Width * 0.06f), back.Bottom + 4);
        mat.LineTo(back.Right - (back.Width * 0.06f), back.Bottom + 4);
        mat.LineTo(hole.Right - (hole.Width * 0.1f), hole.Bottom - (line * 2));
        mat.LineTo(hole.Left + (hole.Width * 0.1f), hole.Bottom - (line * 2));
        mat.Close();
        Ink.Shaded(canvas, mat, Tones.Of(Palette.Tint(Palette.Kraft, -0.1f), 0.15f, 0.2f), line * 2, line * 0.7f);
        using var stitch = Ink.Stroke(Palette.Tint(Palette.Kraft, 0.25f), line * 0.5f);
        stitch.PathEffect = SKPathEffect.CreateDash([line * 2, line * 1.5f], 0);
        canvas.DrawLine(hole.Left + (hole.Width * 0.16f), hole.Bottom - (line * 5), hole.Right - (hole.Width * 0.16f), hole.Bottom - (line * 5), stitch);
    }

    // The niches are let into the plain wall.
    private static void Wall(SKCanvas canvas)
    {
        canvas.Clear(Palette.Wall);
        Ink.VerticalGradient(canvas, new SKRect(0, 0, 512, 512), Palette.Tint(Palette.Wall, 0.1f), Palette.Tint(Palette.WallShade, 0.1f));
    }
}
