namespace Romurica.Content.Tests;

/// <summary>
/// Clue colours show only where a clue is meant to be read: the tree's bulbs stay grey until the
/// light is plugged in, and the decoy drawers carry no clue colour at all.
/// </summary>
public sealed class CodeColourTests
{
    private static readonly (string Name, int R, int G, int B)[] codeColours =
    [
        ("red", 0xD8, 0x3A, 0x34), ("orange", 0xF0, 0x8A, 0x24), ("yellow", 0xF2, 0xC2, 0x30), ("green", 0x3F, 0x9E, 0x4D),
        ("blue", 0x2F, 0x6F, 0xD0), ("purple", 0x8A, 0x4F, 0xBF), ("pink", 0xF2, 0x9B, 0xB8),
    ];

    // Layers, and the region (x, y, width, height) looked at.
    public static TheoryData<string, int, int, int, int> Unlit => new()
    {
        { "Zoom35", 0, 0, 512, 512 },
        { "Spot02_2", 100, 131, 124, 215 },
        { "Spot02_2+Spot02_2A", 100, 131, 124, 215 },
    };

    public static TheoryData<string> Decoys => new() { "Zoom28", "Zoom29", "Zoom30", "Zoom31", "Zoom32", "Zoom33", "Zoom34" };

    [Theory]
    [MemberData(nameof(Unlit))]
    public void The_unlit_tree_shows_no_bulb_colour(string layers, int x, int y, int w, int h)
    {
        var found = Counts(layers, x, y, w, h).Where(c => c.Value > 0).Select(c => c.Key).ToArray();
        Assert.Empty(found);
    }

    [Theory]
    [InlineData("Zoom35+Zoom35A", 0, 0, 512, 512, 30)]
    [InlineData("Spot02_2+Spot02_2B", 100, 131, 124, 215, 4)]
    [InlineData("Spot02_2+Spot02_2C", 100, 131, 124, 215, 4)]
    public void The_lit_tree_shows_its_four_bulb_colours_and_no_other(string layers, int x, int y, int w, int h, int least)
    {
        var counts = Counts(layers, x, y, w, h);
        foreach (var bulb in new[] { "red", "blue", "yellow", "green" })
        {
            Assert.True(counts[bulb] >= least, $"{layers}: only {counts[bulb]} {bulb} pixels");
        }

        Assert.All(new[] { "orange", "purple", "pink" }, other => Assert.Equal(0, counts[other]));
    }

    // The lit string is read by counting bulbs per colour, so each bulb must come out as one
    // patch of its colour: 4 red, 3 blue, 2 yellow, 1 green.
    [Theory]
    [InlineData("red", 4)]
    [InlineData("blue", 3)]
    [InlineData("yellow", 2)]
    [InlineData("green", 1)]
    public void The_lit_tree_shows_each_colour_on_as_many_bulbs_as_its_answer(string colour, int bulbs)
    {
        var picture = PictureSet.Stack([.. "Zoom35+Zoom35A".Split('+').Select(Layers.PathOf)]);
        var (_, r, g, b) = codeColours.Single(c => c.Name == colour);
        var size = PictureSet.Size;
        var seen = new bool[size * size];
        bool Matches(int i) => Math.Abs(picture[i * 4] - r) < 10 && Math.Abs(picture[(i * 4) + 1] - g) < 10 && Math.Abs(picture[(i * 4) + 2] - b) < 10;
        var patches = 0;
        for (var start = 0; start < seen.Length; start++)
        {
            if (seen[start] || !Matches(start))
            {
                continue;
            }

            // Flood the patch; only patches of a bulb's size count, not stray edge pixels.
            var stack = new Stack<int>([start]);
            seen[start] = true;
            var area = 0;
            while (stack.TryPop(out var i))
            {
                area++;
                foreach (var n in new[] { i - 1, i + 1, i - size, i + size })
                {
                    if (n >= 0 && n < seen.Length && Math.Abs((n % size) - (i % size)) <= 1 && !seen[n] && Matches(n))
                    {
                        seen[n] = true;
                        stack.Push(n);
                    }
                }
            }

            if (area >= 20)
            {
                patches++;
            }
        }

        Assert.Equal(bulbs, patches);
    }

    [Theory]
    [MemberData(nameof(Decoys))]
    public void A_decoy_drawer_carries_no_clue_colour(string layers)
    {
        var found = Counts(layers, 0, 0, 512, 512).Where(c => c.Value > 0).Select(c => $"{c.Key} {c.Value}").ToArray();
        Assert.Empty(found);
    }

    // The wreath's red letter is the C item: before it is set in, no red on the plaque; the belly
    // shows all six mark colours; the chest and the treat box show exactly their frames' colours.
    [Theory]
    [InlineData("Zoom50", "yellow,purple,blue,green", "red")]
    [InlineData("Zoom50+Zoom50A", "yellow,purple,blue,green", "red")]
    [InlineData("Zoom50+Zoom50B", "red,yellow,purple,blue,green", "")]
    [InlineData("Zoom48", "red,orange,yellow,green,blue,purple", "pink")]
    [InlineData("Zoom45", "red,green,blue,yellow,purple", "orange,pink")]
    [InlineData("Zoom49", "red,orange,yellow,green,blue,purple", "pink")]
    public void A_colour_code_shows_exactly_its_colours(string layers, string shown, string absent)
    {
        var counts = Counts(layers, 0, 0, 512, 512);
        foreach (var colour in shown.Split(','))
        {
            Assert.True(counts[colour] >= 30, $"{layers}: only {counts[colour]} {colour} pixels");
        }

        foreach (var colour in absent.Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            Assert.True(counts[colour] == 0, $"{layers}: {counts[colour]} {colour} pixels");
        }
    }

    // The buttons carry the colours and the screen draws the signs, so a background that printed
    // them too would show a second frame or sign round each button.
    [Theory]
    [InlineData("Puzzle03", false)]
    [InlineData("Puzzle05", false)]
    [InlineData("Puzzle07", true)]
    [InlineData("Puzzle08", false)]
    [InlineData("Puzzle10", false)]
    [InlineData("Puzzle12", false)]
    public void A_puzzle_background_leaves_colours_and_signs_to_its_buttons(string layers, bool signs)
    {
        var found = Counts(layers, 0, 0, 512, 512).Where(c => c.Value > 0).Select(c => $"{c.Key} {c.Value}").ToArray();
        Assert.Empty(found);
        if (!signs)
        {
            return;
        }

        // The chest's dark wood is near the signs' brown; only the tower screen is checked for it.
        var picture = PictureSet.Pixels(Layers.PathOf(layers));
        var signInk = Enumerable.Range(0, PictureSet.Size * PictureSet.Size)
            .Count(i => Math.Abs(picture[i * 4] - 0x7A) < 10 && Math.Abs(picture[(i * 4) + 1] - 0x4A) < 10 && Math.Abs(picture[(i * 4) + 2] - 0x2A) < 10);
        Assert.True(signInk < 200, $"{layers}: {signInk} pixels of the signs' brown");
    }

    private static Dictionary<string, int> Counts(string layers, int x0, int y0, int w, int h)
    {
        var picture = PictureSet.Stack([.. layers.Split('+').Select(Layers.PathOf)]);
        var counts = codeColours.ToDictionary(c => c.Name, _ => 0);
        for (var y = y0; y < y0 + h; y++)
        {
            for (var x = x0; x < x0 + w; x++)
            {
                var i = ((y * PictureSet.Size) + x) * 4;
                foreach (var (name, r, g, b) in codeColours)
                {
                    if (Math.Abs(picture[i] - r) < 10 && Math.Abs(picture[i + 1] - g) < 10 && Math.Abs(picture[i + 2] - b) < 10)
                    {
                        counts[name]++;
                    }
                }
            }
        }

        return counts;
    }
}
