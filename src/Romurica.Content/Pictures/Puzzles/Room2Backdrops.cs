using Romurica.Content.Kit;
using Romurica.Content.Kit.Furniture;
using Romurica.Content.Kit.Room2;
using SkiaSharp;
using HingeSide = Romurica.Content.Kit.Room2.WallCabinetPainter.HingeSide;

namespace Romurica.Content.Pictures.Puzzles;

/// <summary>
/// The backgrounds of the second room's switch-button puzzles: each lock's own surface, close,
/// with an empty cell under every button, and whatever the screen needs to read the clue by
/// (the catwalk map, the signs, the tower's floor numbers, the doors, the alphabet).
/// </summary>
internal static class Room2Backdrops
{
    private const float Line = 2.6f;

    public static void Catwalks(SKCanvas canvas)
    {
        RoomShell.Draw(canvas, 353, 1);
        foreach (var board in CatwalkPainter.Boards)
        {
            CatwalkPainter.DrawBoard(canvas, board);
        }

        foreach (var c in NicheLocks.CatwalkSwitches)
        {
            NicheLocks.SwitchSocket(canvas, new SKRect(c.X - 27, c.Y - 27, c.X + 27, c.Y + 27), Line);
        }

        // The map is an inlay on door 39: its brass frame at the edges.
        using var frame = Ink.Stroke(Palette.Brass, 8);
        canvas.DrawRect(new SKRect(4, 4, 508, 508), frame);
        using var rim = Ink.Stroke(Palette.Ink, 2);
        canvas.DrawRect(new SKRect(8, 8, 504, 504), rim);
        canvas.DrawRect(new SKRect(0.5f, 0.5f, 511.5f, 511.5f), rim);
    }

    // The signs and the numbered tower are the screen's own pictures, over the windows: the door shows only its lock.
    public static void Signs(SKCanvas canvas)
    {
        // Seen closer than the others, so the door's raised panel holds the numbered tower above the
        // signs; the rails and hinges run off the edges, the keyhole plate stays behind the lock.
        DoorLeaf(canvas, HingeSide.Bottom, new SKRect(10, -70, 502, 620));
        Windows(canvas, ButtonRow.CentresX(4));
    }

    public static void TreeLights(SKCanvas canvas)
    {
        DoorLeaf(canvas, HingeSide.Left);
        Windows(canvas, ButtonRow.CentresX(4));
    }

    public static void DoorDials(SKCanvas canvas)
    {
        // The compartment's wooden front, its brass plate wide enough for three dials.
        canvas.Clear(Palette.Wood);
        Ink.VerticalGradient(canvas, new SKRect(0, 0, 512, 512), Palette.Tint(Palette.Wood, 0.08f), Palette.Tint(Palette.Wood, -0.12f));
        Ink.ShadedRect(canvas, new SKRect(-10, -10, 522, 40), Tones.Of(Palette.WoodLight, 0.2f, 0.25f), 3, 6, Line);
        var centres = ButtonRow.CentresX(3);
        LockPainter.Plate(canvas, new SKRect(256 - 180, 300 - 60, 256 + 180, 300 + 60), 3, Line);
        foreach (var x in centres)
        {
            NicheLocks.SwitchSocket(canvas, new SKRect(x - 46, 254, x + 46, 346), Line);
        }

        // Above each dial, the niche door it stands for, left to right as on the cabinet.
        HingeSide[] hinges = [HingeSide.Right, HingeSide.Bottom, HingeSide.Left];
        for (var i = 0; i < 3; i++)
        {
            var door = new SKRect(centres[i] - 36, 110, centres[i] + 36, 180);
            WallCabinetPainter.Niche(canvas, door, open: false, hinges[i], 1.6f, null);
            NicheLocks.OnDoor(canvas, 39 + i, door, 0.8f);
        }
    }

    public static void ChestLetters(SKCanvas canvas)
    {
        canvas.Clear(Palette.WoodDark);
        var wood = Tones.Of(Palette.WoodDark, 0.3f, 0.25f);
        Ink.ShadedRect(canvas, new SKRect(-10, 60, 522, 470), wood, 4, 14, Line);
        Ink.ShadedRect(canvas, new SKRect(-10, -10, 522, 60), Tones.Of(Palette.Tint(Palette.WoodDark, -0.1f), 0.3f, 0.25f), 6, 10, Line);
        foreach (var x in new[] { 30f, 458f })
        {
            Ink.ShadedRect(canvas, new SKRect(x, 60, x + 24, 470), Tones.Of(Palette.Brass, 0.3f, 0.25f), 2, 5, Line);
        }

        Windows(canvas, ButtonRow.CentresX(6));
    }

    public static void Alphabet(SKCanvas canvas)
    {
        var tin = new SKColor(0xE8, 0xD8, 0xBC);
        canvas.Clear(tin);
        Ink.VerticalGradient(canvas, new SKRect(0, 0, 512, 512), Palette.Tint(tin, 0.1f), Palette.Tint(tin, -0.1f));

        // The ruler's card on the lid, framed; the screen prints A … Z and 1 … 26 on it in two rows.
        var card = new SKRect(14, 34, 498, 230);
        Ink.ShadedRect(canvas, card, Tones.Of(Palette.Cream, 0.2f, 0.1f), 10, 6, Line);
        using (var rule = Ink.Stroke(Palette.Tint(Palette.Cream, -0.25f), 1.4f))
        {
            canvas.DrawLine(card.Left + 12, card.MidY, card.Right - 12, card.MidY, rule);
        }

        Windows(canvas, ButtonRow.CentresX(6));

        // The tin's gold band below the lock, and its stamped paw prints.
        Ink.ShadedRect(canvas, new SKRect(-10, 410, 522, 446), Tones.Of(Palette.Gold, 0.3f, 0.25f), 2, 6, Line);
        using var stamp = Ink.Fill(Palette.Tint(tin, -0.22f));
        foreach (var x in new[] { 128f, 256f, 384f })
        {
            var c = new SKPoint(x, 478);
            canvas.DrawOval(new SKRect(c.X - 13, c.Y - 3, c.X + 13, c.Y + 16), stamp);
            foreach (var (dx, dy) in new[] { (-15f, -9f), (-5f, -16f), (5f, -16f), (15f, -9f) })
            {
                canvas.DrawCircle(c.X + dx, c.Y + dy, 4.5f, stamp);
            }
        }
    }

    // A niche door's front filling the view, keyhole plate and all, the lock laid over it.
    private static void DoorLeaf(SKCanvas canvas, HingeSide hinge) => DoorLeaf(canvas, hinge, new SKRect(10, 10, 502, 502));

    private static void DoorLeaf(SKCanvas canvas, HingeSide hinge, SKRect door)
    {
        canvas.Clear(Palette.Wall);
        WallCabinetPainter.Niche(canvas, door, open: false, hinge, 3f, null);
    }

    // The brass plate with one empty seat under each button; the button's frame carries the colour.
    private static void Windows(SKCanvas canvas, IReadOnlyList<float> centres)
    {
        var pitch = centres[1] - centres[0];
        var n = centres.Count;
        LockPainter.Plate(canvas, new SKRect(256 - (pitch * n / 2f), 300 - (pitch / 2f), 256 + (pitch * n / 2f), 300 + (pitch / 2f)), n, Line);
        foreach (var x in centres)
        {
            LockPainter.ButtonSocket(canvas, new SKPoint(x, 300), ButtonRow.ButtonSize(n), Line);
        }
    }
}
