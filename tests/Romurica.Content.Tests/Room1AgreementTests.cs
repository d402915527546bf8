/*
 * Loads painted pictures as flat arrays of four bytes per pixel and tests them by colour and
 * position, so that a wall, its close-ups and its overlays cannot drift apart unnoticed. A test
 * turns picture names into paths with Layers.PathOf and reads one picture with PictureSet.Pixels
 * or lays several over each other with PictureSet.Stack. It takes the expected places from the
 * painters' own geometry where that is available, then scans pixels through helpers that mostly
 * end in Near, the basic colour match. The tests share only fixed tables, so they can run in any
 * order.
 */
using Romurica.Content.Kit;
using Romurica.Content.Kit.Furniture;
using Romurica.Content.Pictures.Room1;
using SkiaSharp;

namespace Romurica.Content.Tests;

/// <summary>
/// The first room's walls and close-ups show the same things in the same places: garlands that
/// hang from something and agree between a wall and its close-up, one door seen from both sides,
/// the tower's posts in every floor's close-up, and the socks inside their box.
/// </summary>
public sealed class Room1AgreementTests
{
    private const int Size = PictureSet.Size;

    // How a close-up's points land on its wall, for the close-ups that magnify a wall.
    private static readonly Dictionary<string, (string Wall, Func<SKPoint, SKPoint> ToWall)> closeUps = new()
    {
        ["Zoom01"] = ("Spot01_1", p => new SKPoint((p.X - DoorCloseUp.Offset.X) / DoorCloseUp.Zoom, (p.Y - DoorCloseUp.Offset.Y) / DoorCloseUp.Zoom)),
        ["Zoom02"] = ("Spot01_1", TowerOnWall.OnNorthWall),
        ["Zoom07"] = ("Spot01_2", PyramidToWall),
    };

    /// <summary>
    /// Built from the dictionary's keys, so a close-up added there is tested without another entry
    /// here.
    /// </summary>
    public static TheoryData<string> CloseUps => [.. closeUps.Keys];

    /// <summary>
    /// Samples the close-up on a grid of every fourth pixel, maps each sample onto the wall and
    /// compares both pictures there. Samples are counted both ways: garland only in the close-up is
    /// extra, garland only on the wall is missing.
    /// </summary>
    [Theory]
    [MemberData(nameof(CloseUps))]
    public void A_close_up_shows_garland_exactly_where_its_wall_has_it(string closeUp)
    {
        var (wall, toWall) = closeUps[closeUp];
        var near = PictureSet.Pixels(Layers.PathOf(closeUp));
        var far = PictureSet.Pixels(Layers.PathOf(wall));
        int seen = 0, missing = 0, extra = 0;
        for (var y = 2; y < Size; y += 4)
        {
            for (var x = 2; x < Size; x += 4)
            {
                var w = toWall(new SKPoint(x, y));
                // The margin of 3 keeps the 2-pixel search below, and the direct IsFir read of the
                // wall, inside the picture. It also drops close-up points that map beyond the
                // wall's edge.
                if (w.X < 3 || w.Y < 3 || w.X >= Size - 3 || w.Y >= Size - 3)
                {
                    continue;
                }

                var inCloseUp = IsFir(near, x, y);
                // The wall may be off by 2 pixels each way, which absorbs the rounding of the
                // mapped point to a whole pixel.
                var onWall = FirNear(far, (int)w.X, (int)w.Y, 2);
                seen += inCloseUp ? 1 : 0;
                extra += inCloseUp && !onWall ? 1 : 0;
                // Missing is judged more leniently than extra: the exact wall pixel must be fir,
                // and the close-up must have none within 6 pixels, because one wall pixel spreads
                // over several in a magnified view.
                missing += onWall && !FirNear(near, x, y, 6) && IsFir(far, (int)w.X, (int)w.Y) ? 1 : 0;
            }
        }

        // The division is between integers, so 95 garland samples allow 9 extra ones and fewer
        // than ten allow none.
        Assert.True(extra <= seen / 10, $"{closeUp}: {extra} of {seen} garland samples have no garland at that place on {wall}");
        Assert.True(missing <= 3, $"{closeUp}: {missing} garland samples of {wall} are missing from the close-up");
    }

    /// <summary>
    /// Counts over the whole picture with no allowance, so a single pixel close to either fir shade
    /// fails the test.
    /// </summary>
    [Fact]
    public void The_table_close_up_lays_no_garland_on_the_table_top()
    {
        var top = PictureSet.Pixels("Textures/Zoom14");
        var fir = 0;
        for (var y = 0; y < Size; y++)
        {
            for (var x = 0; x < Size; x++)
            {
                fir += IsFir(top, x, y) ? 1 : 0;
            }
        }

        Assert.Equal(0, fir);
    }

    [Theory]
    [InlineData("Spot01_1")]
    [InlineData("Spot01_2")]
    [InlineData("Spot01_3")]
    [InlineData("Spot01_4")]
    public void Every_garland_end_hangs_from_a_tack_or_runs_off_the_wall(string wall)
    {
        var rgba = PictureSet.Pixels(Layers.PathOf(wall));
        var garlands = GarlandSpans(rgba);
        // Without this, a wall on which no garland is recognised would pass, as the loop would
        // have nothing to check.
        Assert.NotEmpty(garlands);
        foreach (var (left, right) in garlands)
        {
            foreach (var end in new[] { left, right })
            {
                var offFrame = end <= 2 || end >= Size - 3;
                // Finds the highest fir within 6 columns of the end, which is where a tack would
                // sit. First cannot run dry: GarlandSpans accepted the end column for having fir
                // in these same 160 rows. The bounds check on x matters for ends at the picture's
                // edge.
                var top = Enumerable.Range(0, 160).First(y => Enumerable.Range(end - 6, 13).Any(x => x >= 0 && x < Size && IsFir(rgba, x, y)));
                Assert.True(offFrame || Pin(rgba, new SKRectI(end - 12, top - 18, end + 12, top + 4)), $"{wall}: the garland end at x {end} hangs from nothing");
            }
        }
    }

    /// <summary>The leaf's outline on each picture: the closed door, and the same door open from both rooms.</summary>
    public static TheoryData<string, string> Leaves => new()
    {
        { "Spot01_1", "closed" },
        { "Spot01_1+Spot01_1A", "away" },
        { "Spot02_3", "toward" },
    };

    /// <summary>
    /// Follows one line across the leaf and one down it, and takes each dark run as a panel. The
    /// lines are given as fractions of the leaf, so the same numbers serve the closed door and both
    /// slanted open ones.
    /// </summary>
    [Theory]
    [MemberData(nameof(Leaves))]
    public void The_door_shows_two_panels_across_and_two_down_from_either_room(string layers, string leaf)
    {
        var rgba = PictureSet.Stack([.. layers.Split('+').Select(Layers.PathOf)]);
        var quad = Leaf(leaf);
        var across = DarkRuns(rgba, quad, u => (u, 0.27f), 0.1f, 0.88f);
        var down = DarkRuns(rgba, quad, v => (0.32f, v), 0.03f, 0.65f);
        Assert.True((across, down) == (2, 2), $"{layers}: {across} panels across, {down} down");
    }

    /// <summary>
    /// Looks for brass at two heights on both jambs. The latch jamb is checked too, since brass on
    /// both sides would otherwise pass as a correct hinge side.
    /// </summary>
    [Theory]
    [InlineData("Spot01_1+Spot01_1A", true)]
    [InlineData("Spot02_3", false)]
    public void The_door_turns_on_one_jamb_the_left_from_the_living_room_the_right_from_the_cafe(string layers, bool fromLivingRoom)
    {
        var rgba = PictureSet.Stack([.. layers.Split('+').Select(Layers.PathOf)]);
        var door = fromLivingRoom ? NorthWall.Door : Pictures.Room2.SouthWall.Door;
        var (hinge, latch) = fromLivingRoom ? (door.Left, door.Right) : (door.Right, door.Left);
        // A patch five columns wide centred on the jamb and a twentieth of the door high: v 0.12
        // covers 12 to 17 percent of the way down.
        SKRectI Knuckle(float x, float v) => new((int)x - 2, (int)(door.Top + (door.Height * v)), (int)x + 3, (int)(door.Top + (door.Height * (v + 0.05f))));
        Assert.True(Has(Knuckle(hinge, 0.12f)) && Has(Knuckle(hinge, 0.84f)), $"{layers}: no hinges on the hinge jamb");
        Assert.False(Has(Knuckle(latch, 0.12f)) || Has(Knuckle(latch, 0.84f)), $"{layers}: hinges on the latch jamb");

        // This local function hides the class's own Has, so the call has to name the class.
        bool Has(SKRectI r) => Room1AgreementTests.Has(rgba, r, Palette.Brass, 12);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Each_floor_close_up_shows_the_posts_the_tower_has_there(int number)
    {
        // Floor numbers start at 1 and the layouts at index 0, while the picture numbers run two
        // ahead: floor 1 uses Layouts[0] and Zoom03, floor 4 uses Layouts[3] and Zoom06.
        var floor = CatTowerPainter.Floors.Single(f => f.Number == number);
        var layout = TowerFloorCloseUp.Layouts[number - 1];
        var name = $"Zoom0{number + 2}";
        var rgba = PictureSet.Stack(Layers.PathOf(name), Layers.PathOf(name + "A"));
        // A post belongs in the view if it overlaps the floor sideways and begins above the
        // floor's top. Its edges are then converted to close-up columns, the unit the scan below
        // works in.
        var expected = CatTowerPainter.Posts
            .Where(p => p.Left < floor.Right && p.Right > floor.Left && p.Top < floor.Top)
            .Select(p => (TowerFloorCloseUp.ToCloseUp(layout, floor, p.Left), TowerFloorCloseUp.ToCloseUp(layout, floor, p.Right)))
            .ToList();
        var bottom = (int)(layout.Cushion.MidY - 30);

        // Sisal runs up every column where a post stands, and no column stands where none does.
        // A post is shaded round, so its plain sisal shows in the middle half of its width.
        var columns = Enumerable.Range(0, Size).Where(x => SisalShare(rgba, x, 40, bottom) > 0.3f).ToList();
        foreach (var (left, right) in expected)
        {
            // A post 50 columns wide needs 20 of sisal, a little under the 25 that its middle half
            // would give.
            var inside = columns.Count(x => x >= left && x < right);
            Assert.True(inside >= (right - left) * 0.4f, $"{name}: the post at {left:0}–{right:0} is missing");
        }

        // The outermost columns are left out: the view's darkened corners come close to sisal.
        var stray = columns.Count(x => x >= 12 && x < Size - 12 && !expected.Any(e => x >= e.Item1 - 3 && x < e.Item2 + 3));
        Assert.True(stray < 6, $"{name}: {stray} columns of post where the tower has none");
    }

    /// <summary>
    /// Sorts the red pixels within the box's bounds into those on its floor area and those off it.
    /// The same rule is applied to the box's close-up and to its smaller place on the wall.
    /// </summary>
    [Theory]
    [InlineData("Zoom07+Zoom07C", false)]
    [InlineData("Spot01_2+Spot01_2C", true)]
    public void The_socks_lie_on_the_floor_of_box_12_between_its_walls(string layers, bool onWall)
    {
        var rgba = PictureSet.Stack([.. layers.Split('+').Select(Layers.PathOf)]);
        var box = onWall ? PyramidBoxes.Box12.OnWall : PyramidBoxes.Box12.InPyramid;
        // Grown by 1.5 pixels on each side so that sock pixels on the floor's very edge still
        // count as inside.
        var floor = SKRect.Inflate(GiftBoxPainter.FloorArea(GiftBoxPainter.Door(box)), 1.5f, 1.5f);
        int inside = 0, outside = 0;
        for (var y = (int)box.Top; y < (int)box.Bottom; y++)
        {
            for (var x = (int)box.Left; x < (int)box.Right; x++)
            {
                if (Near(rgba, x, y, Palette.Red, 60))
                {
                    // Adding 0.5 tests the pixel's centre, not its top left corner.
                    _ = floor.Contains(x + 0.5f, y + 0.5f) ? inside++ : outside++;
                }
            }
        }

        // Guards the next check, which a box without any socks would satisfy.
        Assert.True(inside > 20, $"only {inside} sock pixels in the box");
        Assert.True(outside == 0, $"{outside} sock pixels over the box's walls or back");
    }

    /// <summary>
    /// The test below compares these channel by channel, each less than 12 away, unlike Near, which
    /// adds the three differences up.
    /// </summary>
    private static readonly SKColor[] codeColours = [Palette.Red, Palette.Orange, Palette.Yellow, Palette.Green, Palette.Blue, Palette.Purple, Palette.Pink];

    // Each wall (with the overlays that change it) and the rectangles (x, y, width, height) its clues may colour:
    // its tap rectangles, and on the sofa wall the cushions the first lock reads and the cups rising above the table.
    public static TheoryData<string, int[]> Walls => new()
    {
        { "Spot01_1", [190, 129, 130, 224, 438, 124, 74, 234] },
        { "Spot01_1+Spot01_1A", [190, 129, 130, 224, 438, 124, 74, 234] },
        { "Spot01_2+Spot01_2C", [0, 126, 88, 228, 142, 144, 205, 210] },
        { "Spot01_3", [51, 200, 413, 135, 70, 120, 386, 74] },
        { "Spot01_4", [] },
        { "Spot01_4+Spot01_4A", [61, 80, 86, 80, 126, 149, 77, 84, 233, 87, 74, 90, 313, 86, 83, 78, 340, 191, 84, 73] },
    };

    /// <summary>
    /// Each pixel outside the clue rectangles must differ from every code colour. A wall with an
    /// empty list has no exempt area at all.
    /// </summary>
    [Theory]
    [MemberData(nameof(Walls))]
    public void The_furnishings_carry_no_code_colour_only_the_clues_do(string layers, int[] rects)
    {
        var picture = PictureSet.Stack([.. layers.Split('+').Select(Layers.PathOf)]);
        // Four numbers make one rectangle, with right and bottom exclusive: 190, 129, 130, 224
        // covers columns 190 to 319 and rows 129 to 352.
        var clues = rects.Chunk(4).Select(r => new SKRectI(r[0], r[1], r[0] + r[2], r[1] + r[3])).ToArray();
        var stray = new List<SKPointI>();
        for (var y = 0; y < Size; y++)
        {
            for (var x = 0; x < Size; x++)
            {
                var i = ((y * Size) + x) * 4;
                if (!clues.Any(c => c.Contains(x, y)) && codeColours.Any(c => Math.Abs(picture[i] - c.Red) < 12 && Math.Abs(picture[i + 1] - c.Green) < 12 && Math.Abs(picture[i + 2] - c.Blue) < 12))
                {
                    stray.Add(new SKPointI(x, y));
                }
            }
        }

        // The message is built even when the test passes, so FirstOrDefault is needed where First
        // would throw on an empty list.
        Assert.True(stray.Count == 0, $"{layers}: {stray.Count} pixels of a code colour outside the clues, first at {stray.FirstOrDefault()}");
    }

    /// <summary>
    /// Maps linearly between two fixed points, the top left of Box8 and the bottom right of Box12.
    /// If that stretch were 400 wide in the close-up and 100 on the wall, sx would be 0.25 and a
    /// point 40 right of Box8's edge would land 10 right of it.
    /// </summary>
    private static SKPoint PyramidToWall(SKPoint p)
    {
        // Two boxes fix the pyramid's scale and place on the wall.
        var (a, b) = (PyramidBoxes.Box8, PyramidBoxes.Box12);
        var sx = (b.OnWall.Right - a.OnWall.Left) / (b.InPyramid.Right - a.InPyramid.Left);
        var sy = (b.OnWall.Bottom - a.OnWall.Top) / (b.InPyramid.Bottom - a.InPyramid.Top);
        return new SKPoint(a.OnWall.Left + ((p.X - a.InPyramid.Left) * sx), a.OnWall.Top + ((p.Y - a.InPyramid.Top) * sy));
    }

    /// <summary>
    /// DarkRuns relies on the corner order: top at u 0, top at u 1, bottom at u 1, bottom at u 0.
    /// Any name other than the two open ones gives the closed door's plain rectangle.
    /// </summary>
    private static SKPoint[] Leaf(string leaf)
    {
        var d = leaf == "toward" ? Pictures.Room2.SouthWall.Door : NorthWall.Door;
        return leaf switch
        {
            "away" => DoorPainter.AwayLeaf(d),
            "toward" => DoorPainter.TowardLeaf(d),
            _ => [new(d.Left, d.Top), new(d.Right, d.Top), new(d.Right, d.Bottom), new(d.Left, d.Bottom)],
        };
    }

    // Dark mouldings met along a line across the leaf (u across from the hinge, v down, both 0 … 1).
    private static int DarkRuns(byte[] rgba, SKPoint[] q, Func<float, (float U, float V)> along, float from, float to)
    {
        var samples = new List<float>();
        for (var t = from; t <= to; t += 0.004f)
        {
            var (u, v) = along(t);
            // The point is placed by going u along the top and bottom edges and then v between
            // them, so the line follows the slant of an open leaf.
            var top = new SKPoint(q[0].X + ((q[1].X - q[0].X) * u), q[0].Y + ((q[1].Y - q[0].Y) * u));
            var bottom = new SKPoint(q[3].X + ((q[2].X - q[3].X) * u), q[3].Y + ((q[2].Y - q[3].Y) * u));
            var x = (int)(top.X + ((bottom.X - top.X) * v));
            var y = (int)(top.Y + ((bottom.Y - top.Y) * v));
            var i = ((y * Size) + x) * 4;
            samples.Add((rgba[i] * 0.3f) + (rgba[i + 1] * 0.59f) + (rgba[i + 2] * 0.11f));
        }

        // The median brightness stands for the plain face, which holds only while dark mouldings
        // cover less than half the line. With a face of 120, samples of 118, 104, 103, 117 and 100
        // make two runs, as dark means below 106.
        var face = samples.Order().ElementAt(samples.Count / 2);
        var runs = 0;
        var inRun = false;
        foreach (var s in samples)
        {
            var dark = s < face - 14;
            runs += dark && !inRun ? 1 : 0;
            inRun = dark;
        }

        return runs;
    }

    /// <summary>
    /// Gives the part of a column's rows, from top up to but not including bottom, that look like
    /// sisal. Over 300 rows, 91 must match to exceed the caller's 0.3. Bottom must lie below top.
    /// </summary>
    private static float SisalShare(byte[] rgba, int x, int top, int bottom)
    {
        var n = 0;
        for (var y = top; y < bottom; y++)
        {
            n += Near(rgba, x, y, Palette.Sisal, 40) ? 1 : 0;
        }

        return n / (float)(bottom - top);
    }

    // Garlands hang in the upper part of a wall: runs of columns holding fir, small gaps bridged.
    private static List<(int Left, int Right)> GarlandSpans(byte[] rgba)
    {
        var spans = new List<(int Left, int Right)>();
        int? start = null;
        var last = -100;
        for (var x = 0; x < Size; x++)
        {
            // Three fir pixels are needed in a column, so one or two stray ones do not start or
            // lengthen a garland.
            var fir = Enumerable.Range(0, 160).Count(y => IsFir(rgba, x, y)) >= 3;
            if (!fir)
            {
                continue;
            }

            // Fir at columns 100 and 114 stays one garland, while 100 and 115 become two.
            if (start is { } s && x - last > 14)
            {
                spans.Add((s, last));
                start = null;
            }

            start ??= x;
            last = x;
        }

        // The loop closes a span only when later fir turns up, so the last one is still open here.
        if (start is { } open)
        {
            spans.Add((open, last));
        }

        // Short patches are not garlands: a span from 100 to 140 is dropped, one from 100 to 141
        // is kept.
        return [.. spans.Where(s => s.Right - s.Left > 40)];
    }

    // A pin's grey head: the only grey above a garland's line (its baubles hang below it, its bows are gold),
    // told by hue, since the view's darkened corners dim it.
    private static bool Pin(byte[] rgba, SKRectI r)
    {
        var grey = 0;
        for (var y = Math.Max(0, r.Top); y < Math.Min(Size, r.Bottom); y++)
        {
            for (var x = Math.Max(0, r.Left); x < Math.Min(Size, r.Right); x++)
            {
                var i = ((y * Size) + x) * 4;
                var (red, green, blue) = (rgba[i], rgba[i + 1], rgba[i + 2]);
                // Accepts a mid-bright grey leaning slightly to blue: 150, 152, 158 counts, but
                // 150, 152, 148 does not because blue is below green.
                grey += red is > 110 and < 200 && Math.Abs(red - green) < 10 && blue >= green && blue - green < 12 ? 1 : 0;
            }
        }

        return grey >= 3;
    }

    private static bool IsFir(byte[] rgba, int x, int y) =>
        Near(rgba, x, y, Palette.FirDark, 24) || Near(rgba, x, y, Palette.Fir, 24);

    /// <summary>
    /// Searches a square, so a reach of 2 looks at up to 25 pixels. Places outside the picture are
    /// skipped, which lets callers pass points near the edge.
    /// </summary>
    private static bool FirNear(byte[] rgba, int x, int y, int reach)
    {
        for (var dy = -reach; dy <= reach; dy++)
        {
            for (var dx = -reach; dx <= reach; dx++)
            {
                var (nx, ny) = (x + dx, y + dy);
                if (nx >= 0 && ny >= 0 && nx < Size && ny < Size && IsFir(rgba, nx, ny))
                {
                    return true;
                }
            }
        }

        return false;
    }

    /// <summary>
    /// The rectangle is clipped to the picture first. One that lies wholly outside holds no pixels
    /// and gives false.
    /// </summary>
    private static bool Has(byte[] rgba, SKRectI r, SKColor colour, int tolerance)
    {
        for (var y = Math.Max(0, r.Top); y < Math.Min(Size, r.Bottom); y++)
        {
            for (var x = Math.Max(0, r.Left); x < Math.Min(Size, r.Right); x++)
            {
                if (Near(rgba, x, y, colour, tolerance))
                {
                    return true;
                }
            }
        }

        return false;
    }

    /// <summary>
    /// The channel differences are summed and must stay below the tolerance: at 24, differences of
    /// 8, 8 and 7 match but 8, 8 and 8 do not. Nearly transparent pixels never match. Callers must
    /// keep x and y inside the picture, as a column too far right would read the next row.
    /// </summary>
    private static bool Near(byte[] rgba, int x, int y, SKColor c, int tolerance)
    {
        var i = ((y * Size) + x) * 4;
        return rgba[i + 3] > 200 && Math.Abs(rgba[i] - c.Red) + Math.Abs(rgba[i + 1] - c.Green) + Math.Abs(rgba[i + 2] - c.Blue) < tolerance;
    }
}
