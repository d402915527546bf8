/*
 * Looks for the palette colours that carry the puzzles' clues, by counting pixels close to a given
 * colour in part or all of a picture. Minimum counts show that a clue is visible; upper limits
 * show that a misleading colour is absent or rare. Every test goes through Count, whose tolerance
 * is 40 unless a test narrows it to 24 or widens it to 60.
 */
using Romurica.Content.Kit;
using SkiaSharp;

namespace Romurica.Content.Tests;

/// <summary>The colour-coded clues are where a player has to find them, in the right colours.</summary>
public sealed class ClueColourTests
{
    [Theory]
    [InlineData(61, 80, 86, 80, true)]
    [InlineData(126, 149, 77, 84, false)]
    [InlineData(233, 87, 74, 90, false)]
    [InlineData(313, 86, 83, 78, true)]
    [InlineData(340, 191, 84, 73, true)]
    public void Each_catwalk_cat_wears_its_sex_tag_in_its_colour(int x, int y, int w, int h, bool male)
    {
        var picture = PictureSet.Stack("Textures/Spot01_4", "Textures/SubImages/Spot01_4A");
        var rect = new SKRectI(x, y, x + w, y + h);
        var blue = Count(picture, rect, Palette.Blue, 24);
        var pink = Count(picture, rect, Palette.Pink, 24);
        // Male cats need blue and the others pink; the pair is swapped so that the checks below
        // read the same for both.
        var (right, wrong) = male ? (blue, pink) : (pink, blue);
        Assert.True(right >= 6, $"only {right} pixels of the tag colour");
        // Integer division: with 6 right pixels the limit is 2, so at most one wrong pixel passes.
        Assert.True(wrong < right / 3, $"{wrong} pixels of the other sex's colour");
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(2, false)]
    [InlineData(3, false)]
    [InlineData(4, false)]
    public void The_sofa_cushions_show_plain_red_only_second_from_left(int cushion, bool plain)
    {
        // Samples a 54 by 46 patch per cushion, 76 pixels apart: cushion 1 spans x 160 to 214.
        var rect = new SKRectI(84 + (cushion * 76), 134, 138 + (cushion * 76), 180);
        var share = Count(PictureSet.Pixels("Textures/Spot01_3"), rect, Palette.Red, 60) / (float)(rect.Width * rect.Height);
        if (plain)
        {
            Assert.True(share > 0.6f, $"plain cushion is only {share:P0} red");
        }
        else
        {
            // The other cushions must still show some red, so too little fails as well as too
            // much.
            Assert.InRange(share, 0.1f, 0.6f);
        }
    }

    [Theory]
    [InlineData("Zoom03A")]
    [InlineData("Zoom04A")]
    [InlineData("Zoom05A")]
    [InlineData("Zoom06A")]
    public void Each_empty_tower_floor_shows_a_large_brown_sign(string overlay)
    {
        // The overlay is read on its own, so brown in the picture beneath cannot add to the count.
        var pixels = PictureSet.Pixels("Textures/SubImages/" + overlay);
        var brown = Count(pixels, new SKRectI(0, 0, PictureSet.Size, PictureSet.Size), Palette.Brown);

        // At least a 100-unit sign, foreshortened: several thousand pixels.
        Assert.True(brown > 4000, $"{overlay}: {brown} brown pixels");
    }

    [Fact]
    public void The_candle_card_shows_lit_candles_of_three_code_colours()
    {
        var card = PictureSet.Pixels("Textures/SubImages/Zoom08A");
        var all = new SKRectI(0, 0, PictureSet.Size, PictureSet.Size);
        Assert.All(new[] { Palette.Blue, Palette.Red, Palette.Green }, c => Assert.True(Count(card, all, c) > 300));
        Assert.True(Count(PictureSet.Pixels("Textures/Zoom08"), all, Palette.Green) < 50, "the card shows only once the box is open");
    }

    /// <summary>A hint joins clue and lock by colour, so each hint shows every code colour of its lock and the clue.</summary>
    public static TheoryData<int, string[]> HintColours() => new()
    {
        { 2, ["Pink", "Yellow", "Green", "Brown"] },
        { 3, ["Red", "Blue", "Orange", "Purple"] },
        { 5, ["Red", "Green", "Blue"] },
        { 6, ["Blue", "Pink"] },
        { 7, ["Brown"] },
        { 8, ["Red", "Blue", "Yellow", "Green"] },
        { 10, ["Red", "Green", "Blue", "Yellow", "Purple"] },
        { 12, ["Red", "Orange", "Yellow", "Green", "Blue", "Purple"] },
    };

    [Theory]
    [MemberData(nameof(HintColours))]
    public void Each_hint_shows_the_code_colours_it_joins(int puzzle, string[] colours)
    {
        var pixels = PictureSet.Pixels($"Textures/Hints/HintPuzzle{puzzle:00}");
        var all = new SKRectI(0, 0, PictureSet.Size, PictureSet.Size);
        // Names are resolved by reflection, so each must be a public static SKColor field of
        // Palette; a misspelt one throws. Colours under 400 pixels are kept with their counts, so
        // a failure lists what is missing.
        var scarce = colours
            .Select(name => (name, count: Count(pixels, all, (SKColor)typeof(Palette).GetField(name)!.GetValue(null)!, 24)))
            .Where(c => c.count < 400)
            .ToArray();
        Assert.Empty(scarce);
    }

    private static int Count(byte[] rgba, SKRectI rect, SKColor colour, int tolerance = 40)
    {
        var n = 0;
        for (var y = rect.Top; y < rect.Bottom; y++)
        {
            for (var x = rect.Left; x < rect.Right; x++)
            {
                var i = ((y * PictureSet.Size) + x) * 4;
                // Fully transparent pixels are skipped, since an overlay's unpainted area still
                // holds colour bytes that nobody sees. The channel differences are summed: at the
                // default of 40, 13 + 13 + 13 = 39 counts.
                if (rgba[i + 3] > 0 && Math.Abs(rgba[i] - colour.Red) + Math.Abs(rgba[i + 1] - colour.Green) + Math.Abs(rgba[i + 2] - colour.Blue) < tolerance)
                {
                    n++;
                }
            }
        }

        return n;
    }
}
