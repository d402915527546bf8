using Romurica.Content.Kit;
using Romurica.Content.Kit.Furniture;
using SkiaSharp;

namespace Romurica.Content.Pictures.Puzzles;

/// <summary>
/// A box lock seen up close, as the puzzle screen's background: the box's front door fills the
/// view under its lid and ribbon, and the lock of the box's close-up is laid across it with each
/// cell exactly under one of the screen's buttons. The cells are drawn empty (no stocking, no
/// doughnut, no dash): the buttons carry the values, and nothing behind a turned button may
/// look like a second bite or a second toe.
/// </summary>
internal sealed record LockBackdrop(PyramidBoxes.Box Box)
{
    // The box is drawn larger than the frame so that its door spans the screen behind the buttons.
    private static readonly SKRect door = new(8, 142, 504, 458);

    private static SKRect BoxFor(SKRect doorRect)
    {
        var width = doorRect.Width / 0.74f;
        var height = doorRect.Height / 0.57f;
        return SKRect.Create(doorRect.Left - (width * 0.13f), doorRect.Top - (height * 0.3f), width, height);
    }

    /// <summary>How many controls the lock has.</summary>
    public int Count => Box.Lock switch
    {
        BoxLock.CushionTiles => 5,
        BoxLock.DigitWindows => Box.Frames?.Count ?? 0,
        BoxLock.None => 0,
        _ => 4,
    };

    public void Paint(SKCanvas canvas)
    {
        var frame = new SKRect(0, 0, PictureCatalog.PictureUnits, PictureCatalog.PictureUnits);
        Ink.VerticalGradient(canvas, frame, Palette.Tint(Palette.Wall, -0.1f), Palette.Tint(Palette.Floor, -0.1f));
        var box = BoxFor(door);
        GiftBoxPainter.Closed(canvas, box, Box.Wrap, BoxLock.None);
        var line = GiftBoxPainter.LineFor(box);
        var centres = ButtonRow.CentresX(Count);
        var pitch = centres[1] - centres[0];
        var face = new SKRect(256 - (pitch * Count / 2f), ButtonRow.CentreY - (pitch / 2f), 256 + (pitch * Count / 2f), ButtonRow.CentreY + (pitch / 2f));
        LockPainter.Plate(canvas, face, Count, line);
        for (var i = 0; i < Count; i++)
        {
            PaintCell(canvas, new SKPoint(centres[i], ButtonRow.CentreY), pitch, line);
        }
    }

    // Sizes follow the close-up's lock: the same share of the pitch for each kind of cell.
    private void PaintCell(SKCanvas canvas, SKPoint c, float pitch, float line)
    {
        switch (Box.Lock)
        {
            case BoxLock.DoughnutDials:
                {
                    var r = pitch * 0.45f;
                    using var dial = new SKPath();
                    dial.AddCircle(c.X, c.Y, r);
                    Ink.Shaded(canvas, dial, Tones.Of(Palette.Tint(Palette.Linen, -0.08f)), r * 0.1f, line);
                    Recess(canvas, SKRect.Create(c.X - (r * 0.8f), c.Y - (r * 0.8f), r * 1.6f, r * 1.6f), r * 0.8f, line);
                    break;
                }

            case BoxLock.DigitWindows:
                LockPainter.ButtonSocket(canvas, c, ButtonRow.ButtonSize(Count), line);
                break;

            default:
                {
                    var size = pitch * 0.86f;
                    var tile = SKRect.Create(c.X - (size / 2), c.Y - (size / 2), size, size);
                    using var path = new SKPath();
                    path.AddRoundRect(tile, size * 0.12f, size * 0.12f);
                    Ink.Shaded(canvas, path, Tones.Of(Palette.Tint(Palette.Linen, -0.05f), 0.3f, 0.12f), size * 0.06f, line);
                    Recess(canvas, SKRect.Inflate(tile, -size * 0.16f, -size * 0.16f), size * 0.15f, line);
                    break;
                }
        }
    }

    private static void Recess(SKCanvas canvas, SKRect r, float radius, float line)
    {
        using var socket = new SKPath();
        socket.AddRoundRect(r, radius, radius);
        Ink.FillPath(canvas, socket, Palette.Tint(Palette.Linen, -0.12f));
        Ink.Outline(canvas, socket, line * 0.7f, Palette.SoftInk);
    }
}
