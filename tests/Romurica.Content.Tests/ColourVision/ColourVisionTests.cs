/*
 * Checks, for each puzzle and deficiency, that the code colours can be told apart in the composed
 * clue and lock pictures. Compose builds each picture with and without marks; MeanSeen averages a
 * code colour over the plain ones, and pairs too close in CIEDE2000 go on to TellByMarks, which
 * compares ink masks from Sample with those of the control badges. Two further tests pin down the
 * colour arithmetic that these verdicts rest on. Compose sets the shared ColourMarks recorder
 * around each render and resets it afterwards.
 */
using Romurica.Content.Kit;
using SkiaSharp;
using Xunit.Abstractions;

namespace Romurica.Content.Tests.ColourVision;

/// <summary>
/// Every pair of code colours one puzzle uses together is told apart with each dichromacy: by colour where the
/// simulated colours lie at least <see cref="Apart"/> (CIEDE2000) apart with the marks off, otherwise by the marks:
/// each of the two colours' marks on the clue and the lock shows that colour's shape, the one its control carries,
/// and the two shapes differ.
/// </summary>
public sealed class ColourVisionTests(ITestOutputHelper output)
{
    /// <summary>Colours at least this far apart (CIEDE2000) read as different at a glance.</summary>
    public const double Apart = 12;

    /// <summary>
    /// Pixels a side of the composed pictures. TellByMarks uses recorded mark centres and sizes
    /// directly as pixels at this scale.
    /// </summary>
    private const int Size = 1024;
    private const string Marks = "Textures/Controls/Marks/";

    // The inner part of a badge the shape fills, as a share of its diameter, sampled on a grid.
    private const float ShapeBox = 0.6f;
    /// <summary>
    /// Gives 16 × 16 = 256 sample points a mask, the base of the shares in TellByMarks.
    /// </summary>
    private const int Grid = 16;

    /// <summary>
    /// Each row holds the puzzle number, its colour names and its picture stacks. A name picks both
    /// the Palette colour in CodeColour and the badge picture under Marks, and its colour must
    /// cover at least 200 pixels over the row's stacks together. In a stack, "+" puts an overlay
    /// from SubImages on the base picture.
    /// </summary>
    public static TheoryData<int, string[], string[]> Puzzles() => new()
    {
        { 2, ["Pink", "Yellow", "Green", "Brown"], ["Zoom15", "Zoom16", "Zoom17", "Zoom18", "Zoom10"] },
        { 3, ["Red", "Blue", "Orange", "Purple"], ["Zoom15", "Zoom17", "Zoom12"] },
        { 5, ["Red", "Green", "Blue"], ["Zoom08+Zoom08A", "Zoom13"] },
        { 8, ["Red", "Blue", "Yellow", "Green"], ["Zoom35+Zoom35A", "Zoom41"] },
        { 10, ["Red", "Green", "Blue", "Yellow", "Purple"], ["Zoom50+Zoom50C", "Zoom45"] },
        { 12, ["Red", "Orange", "Yellow", "Green", "Blue", "Purple"], ["Zoom48", "Zoom49"] },
    };

    [Theory]
    [MemberData(nameof(Puzzles))]
    public void Every_pair_of_a_puzzles_code_colours_is_told_apart_by_colour_or_by_its_marks(int puzzle, string[] colours, string[] stacks)
    {
        // Colour is judged on the unmarked pictures, so the marks cannot influence the mean. Both
        // sets are rendered once and reused for the three deficiencies.
        var plain = stacks.Select(stack => Compose(stack, marks: false).Pixels).ToList();
        var marked = stacks.Select(stack => Compose(stack, marks: true)).ToList();
        var failures = new List<string>();
        foreach (var deficiency in Enum.GetValues<Deficiency>())
        {
            var seen = colours.ToDictionary(name => name, name => MeanSeen(plain, CodeColour(name), deficiency));
            for (var i = 0; i < colours.Length; i++)
            {
                // Starting after i takes each unordered pair once: six colours make 15 pairs for
                // each deficiency.
                for (var j = i + 1; j < colours.Length; j++)
                {
                    var (a, b) = (colours[i], colours[j]);
                    var difference = ColourVision.DeltaE2000(seen[a], seen[b]);
                    if (difference >= Apart)
                    {
                        output.WriteLine($"P{puzzle} {deficiency}: {a}/{b} by colour, ΔE00 {difference:F1}");
                        continue;
                    }
                    var told = TellByMarks(marked, a, b, deficiency);
                    output.WriteLine($"P{puzzle} {deficiency}: {a}/{b} ΔE00 {difference:F1}, by the marks: {told ?? "told apart"}");
                    if (told is not null)
                    {
                        // Gathered instead of asserted here, so that one run reports all the
                        // failing pairs of a puzzle.
                        failures.Add($"{deficiency} {a}/{b}: {told}");
                    }
                }
            }
        }
        Assert.Empty(failures);
    }

    /// <summary>
    /// Each row gives two Lab colours and their expected difference, compared to three decimals.
    /// The first two rows have hues near 270 degrees, where the rotation term matters; the third is
    /// a large difference.
    /// </summary>
    [Theory]
    [InlineData(50, 2.6772, -79.7751, 50, 0, -82.7485, 2.0425)]
    [InlineData(50, -1.3802, -84.2814, 50, 0, -82.7485, 1.0000)]
    [InlineData(50, 2.5, 0, 58, 24, 15, 19.4535)]
    [InlineData(60.2574, -34.0099, 36.2677, 60.4626, -34.1751, 39.4387, 1.2644)]
    public void The_colour_difference_is_the_published_CIEDE2000(double l1, double a1, double b1, double l2, double a2, double b2, double expected) =>
        Assert.Equal(expected, ColourVision.DeltaE2000Lab((l1, a1, b1), (l2, a2, b2)), 3);

    [Fact]
    public void The_simulation_folds_red_onto_green_for_the_red_green_deficiencies_only()
    {
        (double, double, double) red = (0xD8, 0x3A, 0x34);
        (double, double, double) green = (0x3F, 0x9E, 0x4D);
        var normal = ColourVision.DeltaE2000(red, green);
        Assert.True(normal > 40, $"normal vision {normal:F1}");
        foreach (var deficiency in new[] { Deficiency.Protanopia, Deficiency.Deuteranopia })
        {
            // The limit is relative to normal vision, so it shows that the deficiency itself
            // shrinks the distance. Tritanopia must keep the same pair more than 25 apart.
            Assert.True(ColourVision.DeltaE2000(ColourVision.Simulate(red, deficiency), ColourVision.Simulate(green, deficiency)) < normal / 2, deficiency.ToString());
        }
        Assert.True(ColourVision.DeltaE2000(ColourVision.Simulate(red, Deficiency.Tritanopia), ColourVision.Simulate(green, Deficiency.Tritanopia)) > 25);
    }

    // Null when the two colours' marks tell them apart, else why not.
    private static string? TellByMarks(List<(byte[] Pixels, List<DrawnMark> Marks)> pictures, string a, string b, Deficiency deficiency)
    {
        var (shapeA, shapeB) = (Reference(a, deficiency), Reference(b, deficiency));
        // Share of the 256 points where one badge has ink and the other has none. At 0.15, 38
        // differing points are too few and 39 are enough.
        var differing = shapeA.Zip(shapeB).Count(pair => pair.First != pair.Second) / (double)shapeA.Length;
        if (differing < 0.15)
        {
            return $"the two controls' marks differ in only {differing:P0} of their shape";
        }
        foreach (var (name, reference) in new[] { (a, shapeA), (b, shapeB) })
        {
            var code = CodeColour(name);
            // A mark belongs to a code colour when its RGB is exactly equal. Each stays paired
            // with the pixels of its own picture, because its centre only makes sense there.
            var drawn = pictures.SelectMany(picture => picture.Marks.Where(mark => SameColour(mark.Colour, code)).Select(mark => (picture.Pixels, mark))).ToList();
            // Without this check a colour with no marks would skip the loop below and count as
            // told apart.
            if (drawn.Count == 0)
            {
                return $"no {name} mark on the clue or the lock";
            }
            foreach (var (pixels, mark) in drawn)
            {
                var shown = Sample(pixels, Size, mark.Centre, mark.Size, deficiency);
                // Of 256 points at least 218 must match the badge; 217 is just under 0.85. Every
                // mark of the colour has to pass, not just one.
                var agree = shown.Zip(reference).Count(pair => pair.First == pair.Second) / (double)shown.Length;
                if (agree < 0.85)
                {
                    return $"the {name} mark at ({mark.Centre.X:F0}, {mark.Centre.Y:F0}) matches its control's in only {agree:P0}";
                }
            }
        }
        return null;
    }

    // The control's badge picture: its shape, as the player sees it on the control.
    private static bool[] Reference(string name, Deficiency deficiency)
    {
        const int side = 256;
        var badge = PictureCatalog.Render(Marks + name, side, side)!.Rgba;
        // The badge is taken as 500/512 of the side, so 250 pixels across, and the sampled box is
        // 150 pixels wide.
        return Sample(badge, side, new SKPoint(side / 2f, side / 2f), side * (500f / 512f), deficiency);
    }

    // Which points of the shape's box are ink (dark), seen with the deficiency.
    private static bool[] Sample(byte[] rgba, int side, SKPoint centre, float diameter, Deficiency deficiency)
    {
        var mask = new bool[Grid * Grid];
        var box = diameter * ShapeBox;
        for (var row = 0; row < Grid; row++)
        {
            for (var column = 0; column < Grid; column++)
            {
                // Samples the middle of each grid cell. For a badge of side 256 the step is 9.375
                // pixels, so the columns run from pixel 58 to 198.
                var x = (int)MathF.Round(centre.X - (box / 2) + ((column + 0.5f) * box / Grid));
                var y = (int)MathF.Round(centre.Y - (box / 2) + ((row + 0.5f) * box / Grid));
                // Clamping keeps points of a mark near the border inside the array; they repeat
                // the edge pixel.
                var i = ((Math.Clamp(y, 0, side - 1) * side) + Math.Clamp(x, 0, side - 1)) * 4;
                var seen = ColourVision.Simulate((rgba[i], rgba[i + 1], rgba[i + 2]), deficiency);
                // Darkness is judged after the simulation, as the deficiency changes luminance
                // too. Mostly transparent pixels never count as ink.
                mask[(row * Grid) + column] = rgba[i + 3] > 128 && ColourVision.Luminance(seen) < 0.3;
            }
        }
        return mask;
    }

    // The mean colour, seen with the deficiency, of the pixels painted in the code colour itself.
    private static (double R, double G, double B) MeanSeen(List<byte[]> pictures, SKColor code, Deficiency deficiency)
    {
        double r = 0, g = 0, b = 0;
        var count = 0;
        foreach (var rgba in pictures)
        {
            for (var i = 0; i < rgba.Length; i += 4)
            {
                // The tolerance of 4 a channel lets in slight rendering differences but leaves out
                // shading and blended edges that stray further.
                if (Math.Abs(rgba[i] - code.Red) <= 4 && Math.Abs(rgba[i + 1] - code.Green) <= 4 && Math.Abs(rgba[i + 2] - code.Blue) <= 4)
                {
                    var seen = ColourVision.Simulate((rgba[i], rgba[i + 1], rgba[i + 2]), deficiency);
                    (r, g, b, count) = (r + seen.R, g + seen.G, b + seen.B, count + 1);
                }
            }
        }
        // Guards against a mean drawn from a few stray pixels, and keeps the divisions below from
        // dividing by zero.
        Assert.True(count >= 200, $"only {count} pixels of {code} on the clue and the lock");
        return (r / count, g / count, b / count);
    }

    // The layers of a stack ("Zoom35+Zoom35A") painted over one another, with the marks drawn where they landed.
    private static (byte[] Pixels, List<DrawnMark> Marks) Compose(string stack, bool marks)
    {
        var drawn = new List<DrawnMark>();
        byte[]? result = null;
        foreach (var (name, index) in stack.Split('+').Select((name, index) => (name, index)))
        {
            var path = (index == 0 ? "Textures/" : "Textures/SubImages/") + name;
            ColourMarks.Record(drawn);
            byte[] layer;
            try
            {
                layer = PictureCatalog.Render(path, Size, Size, marks)!.Rgba;
            }
            finally
            {
                // Runs even when the render throws, so that later renders do not go on recording
                // into this list.
                ColourMarks.Record(null);
            }
            result = result is null ? layer : Over(result, layer);
        }
        return (result!, drawn);
    }

    /// <summary>
    /// Blends straight-alpha colour into a copy and keeps the alpha of the picture below. A channel
    /// of 200 at alpha 128 over 100 gives 150.
    /// </summary>
    private static byte[] Over(byte[] under, byte[] layer)
    {
        var result = (byte[])under.Clone();
        for (var i = 0; i < result.Length; i += 4)
        {
            var a = layer[i + 3] / 255f;
            for (var c = 0; c < 3; c++)
            {
                result[i + c] = (byte)MathF.Round((layer[i + c] * a) + (result[i + c] * (1 - a)));
            }
        }
        return result;
    }

    /// <summary>
    /// Brown is the default arm, so a further colour name needs an arm of its own before Puzzles
    /// can use it.
    /// </summary>
    private static SKColor CodeColour(string name) => name switch
    {
        "Red" => Palette.Red,
        "Orange" => Palette.Orange,
        "Yellow" => Palette.Yellow,
        "Green" => Palette.Green,
        "Blue" => Palette.Blue,
        "Purple" => Palette.Purple,
        "Pink" => Palette.Pink,
        _ => Palette.Brown,
    };

    private static bool SameColour(SKColor x, SKColor y) => x.Red == y.Red && x.Green == y.Green && x.Blue == y.Blue;
}
