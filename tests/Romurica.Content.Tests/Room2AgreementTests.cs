using Romurica.Content.Kit;
using Romurica.Content.Kit.Room2;
using Romurica.Content.Pictures.Room2.Cabinet;
using SkiaSharp;

namespace Romurica.Content.Tests;

/// <summary>Second-room pictures that must agree with themselves: a thing keeps its place and its look from one state or view to the next.</summary>
public sealed class Room2AgreementTests
{
    private static readonly SKRectI whole = new(0, 0, PictureSet.Size, PictureSet.Size);

    // The chest closed and opened, at each scale, the part of the picture it stands in, and how far from the code
    // colour a frame's pixel may be (the smaller the windows, the more of each frame is its shaded rim).
    public static TheoryData<string, string, int, int, int, int, int> Chests => new()
    {
        { "Zoom45", "Zoom45A", 0, 0, 512, 512, 40 },
        { "Zoom44", "Zoom44A", 0, 347, 134, 105, 90 },
    };

    [Theory]
    [MemberData(nameof(Chests))]
    public void Opening_the_chest_leaves_its_lock_windows_where_they_were(string closed, string open, int x, int y, int w, int h, int tolerance)
    {
        var before = PictureSet.Pixels(Layers.PathOf(closed));
        var after = PictureSet.Stack(Layers.PathOf(closed), Layers.PathOf(open));
        var rect = new SKRectI(x, y, x + w, y + h);

        // Opened, the receipt hangs over the two middle windows; the outer ones stay in view on both sides.
        foreach (var frame in new[] { Palette.Red, Palette.Green, Palette.Purple })
        {
            var (n0, c0) = Centroid(before, rect, frame, tolerance);
            var (n1, c1) = Centroid(after, rect, frame, tolerance);
            Assert.True(n0 >= 3 && n1 >= 3, $"{closed}: a window frame is missing ({n0} / {n1} pixels)");
            var moved = SKPoint.Distance(c0, c1);
            Assert.True(moved < 1.5f, $"{open}: the {frame} window moved by {moved:F1} from {c0} to {c1}");
        }
    }

    // What opening the chest adds in the slip's paper white is receipt 2: all of it inside the rectangle that
    // leads to its close-up, and filling a good part of it.
    [Fact]
    public void Receipt_2_in_the_opened_chest_lies_within_its_tap_rectangle()
    {
        var tap = SKRectI.Create(175, 251, 150, 123);
        var closed = PictureSet.Pixels(Layers.PathOf("Zoom45"));
        var open = PictureSet.Stack(Layers.PathOf("Zoom45"), Layers.PathOf("Zoom45A"));
        var (left, top, right, bottom) = (int.MaxValue, int.MaxValue, -1, -1);
        var inside = 0;
        for (var py = 0; py < PictureSet.Size; py++)
        {
            for (var px = 0; px < PictureSet.Size; px++)
            {
                var i = ((py * PictureSet.Size) + px) * 4;
                var changed = Math.Abs(closed[i] - open[i]) + Math.Abs(closed[i + 1] - open[i + 1]) + Math.Abs(closed[i + 2] - open[i + 2]) > 30;
                if (!changed || !Near(open[i], open[i + 1], open[i + 2], ReceiptPainter.PaperWhite, 40))
                {
                    continue;
                }

                (left, top, right, bottom) = (Math.Min(left, px), Math.Min(top, py), Math.Max(right, px + 1), Math.Max(bottom, py + 1));
                inside += tap.Contains(px, py) ? 1 : 0;
            }
        }

        var paper = new SKRectI(left, top, right, bottom);
        Assert.True(right > 0, "Zoom45A adds no receipt paper");
        Assert.True(tap.Contains(paper), $"receipt 2's paper spans {paper}, outside its tap rectangle {tap}");
        Assert.True(inside > tap.Width * tap.Height * 0.3, $"receipt 2's paper covers only {inside} of the {tap.Width * tap.Height} pixels of its tap rectangle");
    }

    [Theory]
    [InlineData("Zoom50")]
    [InlineData("Zoom50+Zoom50A")]
    [InlineData("Zoom50+Zoom50B")]
    [InlineData("Zoom50+Zoom50C")]
    public void The_wreath_close_up_frames_the_whole_wreath_with_a_margin(string layers)
    {
        const int margin = 16;
        var picture = PictureSet.Stack([.. layers.Split('+').Select(Layers.PathOf)]);
        var fir = 0;
        var dark = 0;
        for (var py = 0; py < PictureSet.Size; py++)
        {
            for (var px = 0; px < PictureSet.Size; px++)
            {
                var nearEdge = px < margin || py < margin || px >= PictureSet.Size - margin || py >= PictureSet.Size - margin;
                if (!nearEdge)
                {
                    continue;
                }

                var i = ((py * PictureSet.Size) + px) * 4;
                var (r, g, b) = (picture[i], picture[i + 1], picture[i + 2]);
                fir += new[] { Palette.Fir, Palette.FirLight, Palette.FirDark }.Any(c => Near(r, g, b, c, 60)) ? 1 : 0;

                // Below the crown moulding's line nothing near the frame is darker than the shaded wall.
                dark += py > 20 && (r + g + b) / 3 < 150 ? 1 : 0;
            }
        }

        Assert.True(fir == 0, $"{layers}: {fir} fir-green pixels within {margin} of the frame's edges");
        Assert.True(dark == 0, $"{layers}: {dark} dark pixels within {margin} of the frame's edges");
    }

    // Opening the drawer paints nothing below the line where the compartment stands on the floor (close up, with
    // the star taken: the star may rest against the front's lip).
    public static TheoryData<string, string, float> Drawers => new()
    {
        { "Zoom42", "Zoom42A+Zoom42B", LowerCompartmentCloseUp.Mapped(WallCabinetPainter.Compartment).Bottom },
        { "Spot02_2", "Spot02_2E", WallCabinetPainter.ToWall(WallCabinetPainter.Compartment).Bottom },
    };

    [Theory]
    [MemberData(nameof(Drawers))]
    public void The_pulled_out_drawer_stays_above_the_compartments_foot(string closed, string open, float footY)
    {
        var before = PictureSet.Pixels(Layers.PathOf(closed));
        var after = PictureSet.Stack([Layers.PathOf(closed), .. open.Split('+').Select(Layers.PathOf)]);
        var lowest = -1;
        for (var i = 0; i < before.Length; i += 4)
        {
            var changed = Math.Abs(before[i] - after[i]) + Math.Abs(before[i + 1] - after[i + 1]) + Math.Abs(before[i + 2] - after[i + 2]) > 30;
            if (changed)
            {
                lowest = Math.Max(lowest, i / 4 / PictureSet.Size);
            }
        }

        Assert.True(lowest > 0, $"{open} changes nothing");
        Assert.True(lowest <= footY + 1, $"{open} paints down to row {lowest}, below the compartment's foot at {footY:F0}");
    }

    // The ball card close and in the opened doll: the band just outside the card (above and beside it; the belt's
    // buckle lies below it in the doll) is the doll's red, gold in neither.
    [Theory]
    [InlineData("Zoom48", 28, 78, 484, 434)]
    [InlineData("Zoom47+Zoom47C", 182, 205, 330, 320)]
    public void The_ball_card_has_the_same_plain_edge_close_and_in_the_doll(string layers, int left, int top, int right, int bottom)
    {
        var picture = PictureSet.Stack([.. layers.Split('+').Select(Layers.PathOf)]);
        var outer = new SKRectI(left - 14, top - 14, right + 14, bottom);
        var inner = new SKRectI(left - 4, top - 4, right + 4, bottom + 4);
        var band = 0;
        var gold = 0;
        for (var py = outer.Top; py < outer.Bottom; py++)
        {
            for (var px = outer.Left; px < outer.Right; px++)
            {
                if (inner.Contains(px, py) || !whole.Contains(px, py))
                {
                    continue;
                }

                var i = ((py * PictureSet.Size) + px) * 4;
                band++;
                gold += Near(picture[i], picture[i + 1], picture[i + 2], Palette.Gold, 60) ? 1 : 0;
            }
        }

        Assert.True(gold < band * 0.02, $"{layers}: {gold} of {band} pixels round the card are gold");
    }

    private static bool Near(byte r, byte g, byte b, SKColor c, int tolerance) =>
        Math.Abs(r - c.Red) + Math.Abs(g - c.Green) + Math.Abs(b - c.Blue) < tolerance;

    private static (int Count, SKPoint Centre) Centroid(byte[] rgba, SKRectI rect, SKColor colour, int tolerance)
    {
        var (n, sx, sy) = (0, 0f, 0f);
        for (var py = rect.Top; py < rect.Bottom; py++)
        {
            for (var px = rect.Left; px < rect.Right; px++)
            {
                var i = ((py * PictureSet.Size) + px) * 4;
                if (Near(rgba[i], rgba[i + 1], rgba[i + 2], colour, tolerance))
                {
                    (n, sx, sy) = (n + 1, sx + px, sy + py);
                }
            }
        }

        return (n, n == 0 ? default : new SKPoint(sx / n, sy / n));
    }
}
