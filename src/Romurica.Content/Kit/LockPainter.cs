/*
 * Paints a box lock's face by choosing a cell count for the lock kind, laying a brass plate sized
 * for that count, then drawing the cells on top. Draw directs this: Plate paints the backing, and
 * Row works out each square and hands it, with its index, to a callback that paints one cell.
 * Plate and Row each compute the pitch from the same formula, so a change in one must be repeated
 * in the other or the cells drift off the plate. ButtonSocket stands apart from that path and
 * paints a single recess around a given centre.
 */
using Romurica.Content.Kit.Furniture;
using SkiaSharp;

namespace Romurica.Content.Kit;

/// <summary>
/// The faces of the box locks, drawn in their untouched state: each tile shows the value its
/// puzzle screen opens on (a plain red cushion, an upright red sock, a dash in each window).
/// </summary>
internal static class LockPainter
{
    /// <summary>
    /// The frames list is read only for DigitWindows, where its length sets the number of windows
    /// and its order their colours from left to right. The other kinds have fixed counts.
    /// </summary>
    public static void Draw(SKCanvas canvas, SKRect face, BoxLock kind, IReadOnlyList<SKColor>? frames, float line)
    {
        // These counts size the plate and must agree with the counts passed to Row below. A null
        // frames list counts as zero windows.
        var count = kind switch
        {
            BoxLock.SockTiles or BoxLock.DoughnutDials => 4,
            BoxLock.CushionTiles => 5,
            BoxLock.DigitWindows => frames?.Count ?? 0,
            _ => 0,
        };
        // With a count of zero the pitch would fall back to the face height and Plate would still
        // paint a narrow empty strip, so it is skipped.
        if (count > 0)
        {
            Plate(canvas, face, count, line);
        }

        switch (kind)
        {
            case BoxLock.SockTiles:
                Row(face, 4, 0.86f, (r, _) =>
                {
                    Tile(canvas, r, line);
                    // The inset of 14% on each side leaves the sock 72% of the tile, and zero
                    // quarter turns keeps it upright.
                    PropPainter.Stocking(canvas, SKRect.Inflate(r, -r.Width * 0.14f, -r.Height * 0.14f), 0, line * 0.8f);
                });
                break;
            case BoxLock.CushionTiles:
                Row(face, 5, 0.86f, (r, _) =>
                {
                    Tile(canvas, r, line);
                    CushionPainter.Draw(canvas, SKRect.Inflate(r, -r.Width * 0.1f, -r.Height * 0.1f), CushionPattern.Plain);
                });
                break;
            case BoxLock.DoughnutDials:
                // Indexed by cell number, so it needs at least as many entries as the row has
                // dials.
                SKColor[] icing = [Palette.Pink, Palette.Yellow, Palette.Green, Palette.Brown];
                Row(face, 4, 0.9f, (r, i) =>
                {
                    using var dial = new SKPath();
                    dial.AddCircle(r.MidX, r.MidY, r.Width * 0.5f);
                    Ink.Shaded(canvas, dial, Tones.Of(Palette.Tint(Palette.Linen, -0.08f)), r.Width * 0.05f, line);
                    PropPainter.Doughnut(canvas, new SKPoint(r.MidX, r.MidY), r.Width * 0.36f, icing[i], 0, line * 0.8f);
                });
                break;
            case BoxLock.DigitWindows:
                var colours = frames ?? [];
                Row(face, colours.Count, 0.8f, (r, i) =>
                {
                    // The window keeps the cell's full width but loses 12% of its height at top
                    // and bottom. A cell of 100 gives a window of 100 by 76 and, after the 16-unit
                    // inset, a glass of 68 by 44.
                    var window = SKRect.Inflate(r, 0, -r.Height * 0.12f);
                    using var frame = new SKPath();
                    frame.AddRoundRect(window, r.Width * 0.14f, r.Width * 0.14f);
                    Ink.Shaded(canvas, frame, Tones.Of(colours[i], 0.25f, 0.2f), r.Width * 0.06f, line);
                    var glass = SKRect.Inflate(window, -r.Width * 0.16f, -r.Width * 0.16f);
                    using var pane = new SKPath();
                    pane.AddRoundRect(glass, r.Width * 0.06f, r.Width * 0.06f);
                    Ink.FillPath(canvas, pane, Palette.Cream);
                    Ink.Outline(canvas, pane, line * 0.7f);
                    Symbols.Dash(canvas, new SKPoint(glass.MidX, glass.MidY), glass.Width, Palette.SoftInk);
                    // Drawn last so it lies over the frame and glass. Both offsets use the
                    // window's width, which keeps the badge equally far from the left and top
                    // edges.
                    ColourMarks.Badge(canvas, colours[i], new SKPoint(window.Left + (window.Width * 0.2f), window.Top + (window.Width * 0.2f)), window.Width * 0.42f);
                });
                break;
            case BoxLock.None:
                break;
        }
    }

    /// <summary>The brass plate the lock's row sits on, screwed to the door at its corners.</summary>
    public static void Plate(SKCanvas canvas, SKRect face, int n, float line)
    {
        // The tighter of width and height decides the pitch. A 400 by 80 face with n = 4 gives 80,
        // so the plate is 332.8 wide and 105.6 high, reaching 12.8 past the face at top and
        // bottom.
        var pitch = Math.Min(face.Width / n, face.Height);
        var half = pitch * 0.66f;
        var plate = new SKRect(face.MidX - (pitch * n / 2f) - (pitch * 0.08f), face.MidY - half, face.MidX + (pitch * n / 2f) + (pitch * 0.08f), face.MidY + half);
        using var path = new SKPath();
        path.AddRoundRect(plate, pitch * 0.16f, pitch * 0.16f);
        Ink.CastShadow(canvas, path, line, line * 1.5f, 0.25f, line * 2);
        Ink.Shaded(canvas, path, Tones.Of(Palette.Brass, 0.3f, 0.25f), pitch * 0.07f, line);
        using var screw = Ink.Fill(Palette.Tint(Palette.Brass, -0.35f));
        foreach (var (x, y) in new[] { (plate.Left, plate.Top), (plate.Right, plate.Top), (plate.Left, plate.Bottom), (plate.Right, plate.Bottom) })
        {
            // Comparing the corner with the plate's middle picks the sign, so each screw moves
            // inward by a tenth of the pitch.
            var sx = x + (x < plate.MidX ? pitch * 0.1f : -pitch * 0.1f);
            var sy = y + (y < plate.MidY ? pitch * 0.1f : -pitch * 0.1f);
            canvas.DrawCircle(sx, sy, pitch * 0.035f, screw);
        }
    }

    /// <summary>
    /// The square recess a puzzle screen's button sits in: a little larger than the button, so the
    /// button's own frame is the only frame and the recess reads as its shadowed seat.
    /// </summary>
    public static void ButtonSocket(SKCanvas canvas, SKPoint c, float buttonSize, float line)
    {
        // The seat extends 4.5% of the button size beyond each side: a button of 100 sits in a
        // seat of 109.
        var half = (buttonSize / 2) + (buttonSize * 0.045f);
        var seat = new SKRect(c.X - half, c.Y - half, c.X + half, c.Y + half);
        using var path = new SKPath();
        path.AddRoundRect(seat, half * 0.4f, half * 0.4f);
        Ink.FillPath(canvas, path, Palette.Tint(Palette.Brass, -0.5f));
        // The clip trims the dark strip to the rounded corners. It is lifted before the outline,
        // which would otherwise lose its outer half.
        canvas.Save();
        canvas.ClipPath(path, antialias: true);
        using (var rim = Ink.Fill(Palette.Tint(Palette.Brass, -0.68f)))
        {
            canvas.DrawRect(new SKRect(seat.Left, seat.Top, seat.Right, seat.Top + (half * 0.16f)), rim);
        }

        canvas.Restore();
        Ink.Outline(canvas, path, line * 0.7f, Palette.SoftInk);
    }

    /// <summary>Lays n square cells in a row across the face, centred, each fill × the pitch.</summary>
    private static void Row(SKRect face, int n, float fill, Action<SKRect, int> cell)
    {
        if (n <= 0)
        {
            return;
        }

        // For a 400 by 80 face, n = 4 and fill 0.86, the pitch is 80 and each cell 68.8, with the
        // first centre 120 left of the middle. The unfilled share of the pitch becomes the gap
        // between cells.
        var pitch = Math.Min(face.Width / n, face.Height);
        var size = pitch * fill;
        var x0 = face.MidX - (pitch * n / 2f);
        for (var i = 0; i < n; i++)
        {
            var cx = x0 + (pitch * (i + 0.5f));
            cell(new SKRect(cx - (size / 2), face.MidY - (size / 2), cx + (size / 2), face.MidY + (size / 2)), i);
        }
    }

    private static void Tile(SKCanvas canvas, SKRect r, float line)
    {
        using var tile = new SKPath();
        tile.AddRoundRect(r, r.Width * 0.12f, r.Width * 0.12f);
        Ink.Shaded(canvas, tile, Tones.Of(Palette.Tint(Palette.Linen, -0.05f), 0.3f, 0.12f), r.Width * 0.06f, line);
    }
}
