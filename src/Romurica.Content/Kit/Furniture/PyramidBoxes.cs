using SkiaSharp;

namespace Romurica.Content.Kit.Furniture;

/// <summary>What lies in box 13.</summary>
internal enum CrackerBox
{
    Closed,
    WithCracker,
    Empty,
}

/// <summary>
/// The six gift boxes stacked on the east wall's floor: where each sits in the pyramid close-up
/// and on the wall, its wrapping, its lock and what it holds once open.
/// </summary>
internal static class PyramidBoxes
{
    internal sealed record Box(int Number, SKRect InPyramid, SKRect OnWall, BoxWrap Wrap, BoxLock Lock, IReadOnlyList<SKColor>? Frames);

    public static readonly Box Box8 = new(8, Rect(174, 12, 159, 160), new SKRect(210, 144, 279, 214), new BoxWrap(Palette.Kraft, Palette.Gold, Bow: true), BoxLock.SockTiles, null);
    public static readonly Box Box9 = new(9, Rect(94, 172, 159, 160), new SKRect(176, 214, 244, 285), new BoxWrap(Palette.KraftLight, Palette.Silver), BoxLock.CushionTiles, null);
    public static readonly Box Box10 = new(10, Rect(252, 174, 160, 158), new SKRect(244, 215, 313, 285), new BoxWrap(Palette.Pewter, Palette.Gold), BoxLock.DoughnutDials, null);
    public static readonly Box Box11 = new(11, Rect(15, 332, 158, 157), new SKRect(142, 285, 210, 354), new BoxWrap(Palette.KraftLight, Palette.Silver), BoxLock.None, null);
    public static readonly Box Box12 = new(12, Rect(175, 334, 158, 156), new SKRect(211, 285, 279, 354), new BoxWrap(Palette.Tint(Palette.Pewter, -0.25f), Palette.Gold), BoxLock.DigitWindows, [Palette.Red, Palette.Blue, Palette.Orange, Palette.Purple]);
    public static readonly Box Box13 = new(13, Rect(334, 331, 158, 159), new SKRect(279, 284, 347, 354), new BoxWrap(Palette.Kraft, Palette.Silver), BoxLock.DigitWindows, [Palette.Red, Palette.Green, Palette.Blue]);

    /// <summary>Back to front: the top box first so the lower boxes' lids overlap nothing they should not.</summary>
    public static readonly IReadOnlyList<Box> All = [Box8, Box9, Box10, Box11, Box12, Box13];

    /// <summary>The stocking turns in box 12, left to right: toe left, toe up, toe down, toe left.</summary>
    public static readonly IReadOnlyList<int> SockTurns = [2, 3, 1, 2];

    /// <summary>All six boxes, on the wall or in the close-up, each open or shut as given.</summary>
    public static void DrawAll(SKCanvas canvas, bool onWall, bool open8, bool open9, bool open10, bool open12, CrackerBox box13)
    {
        foreach (var box in All)
        {
            var open = box.Number switch
            {
                8 => open8,
                9 => open9,
                10 => open10,
                12 => open12,
                _ => false,
            };
            Draw(canvas, box, onWall ? box.OnWall : box.InPyramid, open, box13);
        }
    }

    public static void Draw(SKCanvas canvas, Box box, SKRect rect, bool open, CrackerBox cracker = CrackerBox.Closed)
    {
        if (box == Box11)
        {
            GiftBoxPainter.Open(canvas, rect, box.Wrap, (c, r) => PropPainter.Tissue(c, r, GiftBoxPainter.LineFor(rect) * 0.8f));
            return;
        }

        if (box == Box13)
        {
            open = cracker != CrackerBox.Closed;
        }

        if (!open)
        {
            GiftBoxPainter.Closed(canvas, rect, box.Wrap, box.Lock, box.Frames);
            return;
        }

        GiftBoxPainter.Open(canvas, rect, box.Wrap, (c, inside) => Contents(c, box, inside, cracker, GiftBoxPainter.LineFor(rect) * 0.8f));
    }

    /// <summary>What an opened box shows, fitted to the opening.</summary>
    public static void Contents(SKCanvas canvas, Box box, SKRect inside, CrackerBox cracker, float line)
    {
        var floorY = inside.Bottom - (inside.Height * 0.12f);
        switch (box.Number)
        {
            case 8:
                var cardW = inside.Width * 0.82f;
                var cardH = inside.Height * 0.66f;
                PropPainter.CandleCard(canvas, new SKRect(inside.MidX - (cardW / 2), floorY - cardH, inside.MidX + (cardW / 2), floorY), line);
                break;
            case 9:
                PropPainter.ToyMouse(canvas, new SKPoint(inside.MidX - (inside.Width * 0.05f), floorY - (inside.Height * 0.18f)), inside.Width * 0.55f, line);
                break;
            case 10:
                PropPainter.Yarn(canvas, new SKPoint(inside.MidX - (inside.Width * 0.05f), floorY - (inside.Height * 0.27f)), inside.Height * 0.27f, line);
                break;
            case 12:
                // The socks lie flat on the box floor between its side walls, each on its own shadow.
                for (var i = 0; i < 4; i++)
                {
                    var sock = SockRect(inside, i);
                    var half = sock.Width / 2;
                    Ink.SoftShadow(canvas, new SKRect(sock.Left, sock.Bottom - (half * 0.45f), sock.Right, sock.Bottom + (half * 0.05f)), 0.35f, half * 0.2f);
                    PropPainter.Stocking(canvas, sock, SockTurns[i], line * 0.8f);
                }

                break;
            case 13 when cracker == CrackerBox.WithCracker:
                PropPainter.Cracker(
                    canvas,
                    new SKPoint(inside.Left + (inside.Width * 0.18f), floorY - (inside.Height * 0.3f)),
                    new SKPoint(inside.Right - (inside.Width * 0.3f), floorY - (inside.Height * 0.2f)),
                    inside.Height * 0.2f,
                    line);
                break;
        }
    }

    /// <summary>Where sock i (0 … 3, left to right) lies in an opened box 12 whose opening is <paramref name="inside"/>.</summary>
    public static SKRect SockRect(SKRect inside, int i)
    {
        var floor = GiftBoxPainter.FloorArea(inside);
        var cell = floor.Width / 4f;
        var half = Math.Min(cell * 0.44f, floor.Height * 0.46f);
        var cx = floor.Left + (cell * (i + 0.5f));
        return new SKRect(cx - half, floor.MidY - half, cx + half, floor.MidY + half);
    }

    private static SKRect Rect(float x, float y, float w, float h) => new(x, y, x + w, y + h);
}
