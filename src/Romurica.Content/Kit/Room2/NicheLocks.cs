using Romurica.Content.Kit.Furniture;
using SkiaSharp;

namespace Romurica.Content.Kit.Room2;

/// <summary>The locks of the second room's cabinet, drawn in their untouched state.</summary>
internal static class NicheLocks
{
    /// <summary>Door 41's windows: red, blue, yellow, green.</summary>
    public static readonly IReadOnlyList<SKColor> TreeLightFrames = [Palette.Red, Palette.Blue, Palette.Yellow, Palette.Green];

    /// <summary>Door 40's signs, one over each window.</summary>
    public static readonly IReadOnlyList<TowerSign> Signs = [TowerSign.Circle, TowerSign.Triangle, TowerSign.Square, TowerSign.Heart];

    // Door 40's windows carry no colour code: their frames are plain pewter.
    private static readonly SKColor plain = Palette.Pewter;

    /// <summary>Door 39's switches in wall units: 30 above each board, boards where they hang on the wall.</summary>
    public static readonly IReadOnlyList<SKPoint> CatwalkSwitches =
    [
        new(104, 130), new(191, 82), new(269, 147), new(356, 134), new(460, 88),
        new(56, 240), new(164, 203), new(242, 270), new(304, 206), new(382, 234),
    ];

    /// <summary>
    /// The lock of a closed niche door (39, 40 or 41) laid on that door wherever it is drawn: the
    /// cabinet's close-up draws it in its own units, the wall and the dial screen scaled down, so
    /// the panels a player meets in the close-ups are already on the wall.
    /// </summary>
    public static void OnDoor(SKCanvas canvas, int niche, SKRect door, float line)
    {
        var home = niche switch
        {
            39 => WallCabinetPainter.Door39,
            40 => WallCabinetPainter.Door40,
            _ => WallCabinetPainter.Door41,
        };
        var scale = Math.Min(door.Width / home.Width, door.Height / home.Height);
        canvas.Save();
        canvas.Translate(door.MidX, door.MidY);
        canvas.Scale(scale);
        canvas.Translate(-home.MidX, -home.MidY);
        var weight = line / scale;
        switch (niche)
        {
            case 39:
                CatwalkMap(canvas, SKRect.Inflate(home, -20, -18), weight);
                break;
            case 40:
                SignWindows(canvas, new SKRect(home.Left + 16, home.MidY - 4, home.Right - 16, home.MidY + 22), weight);
                break;
            default:
                LockPainter.Draw(canvas, new SKRect(home.Left + 14, home.MidY - 12, home.Right - 14, home.MidY + 12), BoxLock.DigitWindows, TreeLightFrames, weight);
                break;
        }

        canvas.Restore();
    }

    /// <summary>
    /// Door 39's lock: the living room's west wall in miniature, boards where they hang on the wall,
    /// no cats, in a brass frame. The whole wall (0 … 512) is mapped onto the panel.
    /// </summary>
    public static void CatwalkMap(SKCanvas canvas, SKRect panel, float line)
    {
        using (var frame = new SKPath())
        {
            frame.AddRoundRect(SKRect.Inflate(panel, line * 3, line * 3), line * 3, line * 3);
            Ink.CastShadow(canvas, frame, line, line * 1.5f, 0.3f, line * 2);
            Ink.Shaded(canvas, frame, Tones.Of(Palette.Brass, 0.3f, 0.25f), line * 1.5f, line);
        }

        canvas.Save();
        canvas.ClipRect(panel, SKClipOperation.Intersect, true);
        canvas.Translate(panel.Left, panel.Top);
        canvas.Scale(panel.Width / 512f, panel.Height / 512f);
        RoomShell.Draw(canvas, 353, 1);
        foreach (var board in CatwalkPainter.Boards)
        {
            CatwalkPainter.DrawBoard(canvas, board);
        }

        foreach (var c in CatwalkSwitches)
        {
            SwitchSocket(canvas, new SKRect(c.X - 27, c.Y - 27, c.X + 27, c.Y + 27), 2.6f);
        }

        canvas.Restore();
        using var rim = new SKPath();
        rim.AddRect(panel);
        Ink.Outline(canvas, rim, line);
    }

    /// <summary>A round brass-rimmed recess where one of the lock's switches sits.</summary>
    public static void SwitchSocket(SKCanvas canvas, SKRect r, float line)
    {
        using var ring = new SKPath();
        ring.AddOval(SKRect.Inflate(r, 3, 3));
        Ink.CastShadow(canvas, ring, 1, 2, 0.25f, 3);
        Ink.Shaded(canvas, ring, Tones.Of(Palette.Brass, 0.3f, 0.25f), 3, line * 0.8f);
        using var hollow = new SKPath();
        hollow.AddOval(SKRect.Inflate(r, -4, -4));
        Ink.FillPath(canvas, hollow, Palette.Tint(Palette.Linen, -0.15f));
        Ink.Outline(canvas, hollow, line * 0.6f, Palette.SoftInk);
    }

    /// <summary>Door 40's lock: four digit windows on a brass plate, each under a cream tile with its sign.</summary>
    public static void SignWindows(SKCanvas canvas, SKRect face, float line)
    {
        LockPainter.Draw(canvas, face, BoxLock.DigitWindows, [plain, plain, plain, plain], line);
        var pitch = Math.Min(face.Width / 4, face.Height);
        for (var i = 0; i < 4; i++)
        {
            var c = new SKPoint(face.MidX - (pitch * 2) + (pitch * (i + 0.5f)), face.MidY - (pitch * 1.05f));
            SignTile(canvas, c, pitch * 0.62f, Signs[i], line);
        }
    }

    /// <summary>A cream tile with a brown tower sign, size units square, centred on c.</summary>
    public static void SignTile(SKCanvas canvas, SKPoint c, float size, TowerSign sign, float line)
    {
        var tile = SKRect.Create(c.X - (size / 2), c.Y - (size / 2), size, size);
        Ink.ShadedRect(canvas, tile, Tones.Of(Palette.Cream, 0.3f, 0.1f), size * 0.14f, size * 0.06f, line);
        using var glyph = sign switch
        {
            TowerSign.Circle => Symbols.Circle(c, size * 0.6f),
            TowerSign.Triangle => Symbols.Triangle(c, size * 0.66f),
            TowerSign.Square => Symbols.Square(c, size * 0.62f),
            _ => Symbols.Heart(c, size * 0.64f),
        };
        Ink.FillPath(canvas, glyph, Palette.Brown);
    }
}
