/*
 * Checks the 512 × 512 renders pixel by pixel and the catalogue name by name. The theories take
 * their paths from PictureSet, where a null region makes a base and a non-empty one an overlay; a
 * picture with an empty region is in neither group. PictureSet.Pixels hands out its cached array,
 * so a test here must only read it, while Stack works on a clone. Because the theories are fed by
 * the catalogue, a picture dropped from it would just mean fewer cases; the hand-written name
 * lists in the facts make such a loss fail.
 */
namespace Romurica.Content.Tests;

/// <summary>Every registered picture renders, bases cover the frame, overlays keep to their regions.</summary>
public sealed class PictureCoverageTests
{
    [Theory]
    [MemberData(nameof(PictureSet.Bases), MemberType = typeof(PictureSet))]
    public void A_base_picture_is_opaque_everywhere(string path)
    {
        var rgba = PictureSet.Pixels(path);
        var transparent = 0;
        // Pixels are four bytes, RGBA, so starting at 3 and stepping by 4 visits the alpha bytes
        // alone.
        for (var i = 3; i < rgba.Length; i += 4)
        {
            transparent += rgba[i] == 255 ? 0 : 1;
        }

        Assert.Equal(0, transparent);
    }

    [Theory]
    [MemberData(nameof(PictureSet.Overlays), MemberType = typeof(PictureSet))]
    public void An_overlay_is_clear_outside_its_region_and_solid_inside(string path)
    {
        var region = PictureCatalog.Find(path)!.Region!;
        var rgba = PictureSet.Pixels(path);
        var strayOutside = 0;
        var solidInside = 0;
        var inside = 0;
        for (var y = 0; y < PictureSet.Size; y++)
        {
            for (var x = 0; x < PictureSet.Size; x++)
            {
                var alpha = PictureSet.Alpha(rgba, x, y);
                // Pixels are judged by their centres, hence the 0.5. Widening the region by 1 here
                // and shrinking it by 1 below leaves a band along each edge unjudged, where
                // antialiasing may give any alpha. With a left edge at 100, column 98 (centre
                // 98.5) must be clear, columns 99 and 100 are skipped, and column 101 must be
                // solid.
                if (!PictureSet.Inside(region, x + 0.5f, y + 0.5f, margin: 1))
                {
                    strayOutside += alpha == 0 ? 0 : 1;
                }
                else if (PictureSet.Inside(region, x + 0.5f, y + 0.5f, margin: -1))
                {
                    inside++;
                    solidInside += alpha == 255 ? 1 : 0;
                }
            }
        }

        Assert.Equal(0, strayOutside);
        // A region too thin to hold any judged pixel would leave both counts at 0 and pass the
        // equality below, so it is refused first.
        Assert.True(inside > 0, $"{path} has an empty region");

        // The game stacks overlays over the base: a region must repaint what it owns, fully.
        Assert.Equal(inside, solidInside);
    }

    [Theory]
    [MemberData(nameof(PictureSet.Overlays), MemberType = typeof(PictureSet))]
    public void An_overlay_changes_the_picture_it_is_drawn_on(string path)
    {
        var name = path[(path.LastIndexOf('/') + 1)..];
        // The base's name is the overlay's without its last character:
        // "Textures/SubImages/Zoom07A" gives "Textures/Zoom07". An overlay with a longer suffix
        // would look up the wrong base, and Pixels throws if that path doesn't render.
        var basePath = "Textures/" + name[..^1];
        var region = PictureCatalog.Find(path)!.Region!;
        var before = PictureSet.Pixels(basePath);
        var after = PictureSet.Stack(basePath, path);
        var changed = 0;
        var total = 0;
        for (var y = 0; y < PictureSet.Size; y++)
        {
            for (var x = 0; x < PictureSet.Size; x++)
            {
                if (!PictureSet.Inside(region, x + 0.5f, y + 0.5f, 0))
                {
                    continue;
                }

                total++;
                var i = ((y * PictureSet.Size) + x) * 4;
                // The three channel differences are added up, so a shift of 8 in each makes 24 and
                // does not yet count as a change. Alpha is left out.
                var d = Math.Abs(before[i] - after[i]) + Math.Abs(before[i + 1] - after[i + 1]) + Math.Abs(before[i + 2] - after[i + 2]);
                changed += d > 24 ? 1 : 0;
            }
        }

        // More than a twentieth of the region must change: of 1000 pixels, 50 are too few and 51
        // pass. The comparison is strict, so a region that covers no pixel centre fails as well.
        Assert.True(changed > total / 20, $"{path} changes only {changed} of {total} pixels of {basePath}");
    }

    [Fact]
    public void The_first_room_its_close_ups_its_box_puzzles_and_every_hint_are_all_registered()
    {
        string[] expected =
        [
            "Spot01_1", "Spot01_2", "Spot01_3", "Spot01_4", "Zoom01", "Zoom02", "Zoom03", "Zoom04", "Zoom05", "Zoom06",
            "Zoom07", "Zoom08", "Zoom09", "Zoom10", "Zoom11", "Zoom12", "Zoom13", "Zoom14", "Zoom15", "Zoom16", "Zoom17",
            "Zoom18", "Zoom19", "Zoom20", "Zoom21", "Zoom22", "Zoom23", "Puzzle01", "Puzzle02", "Puzzle03", "Puzzle04", "Puzzle05",
        ];
        string[] overlays =
        [
            "Spot01_1A", .. "ABCDEFGHI".Select(c => "Spot01_2" + c), "Spot01_4A", .. "ABCDEF".Select(c => "Zoom01" + c),
            "Zoom02A", "Zoom03A", "Zoom04A", "Zoom05A", "Zoom06A", .. "ABCDEFGHIJK".Select(c => "Zoom07" + c),
            "Zoom08A", "Zoom09A", "Zoom10A", "Zoom12A", "Zoom13A", "Zoom13B", "Empty",
        ];
        // The 00 format pads to two digits, giving HintPuzzle01 to HintPuzzle12.
        string[] hints = [.. Enumerable.Range(1, 12).Select(n => $"Hints/HintPuzzle{n:00}")];
        // Bases and hints sit directly under "Textures/", overlays under "Textures/SubImages/".
        // Collecting the missing paths before asserting makes a failure name them instead of
        // stopping at the first.
        var missing = expected.Concat(hints).Select(n => "Textures/" + n).Concat(overlays.Select(n => "Textures/SubImages/" + n))
            .Where(p => !PictureCatalog.Contains(p)).ToArray();
        Assert.Empty(missing);
    }

    [Fact]
    public void The_second_rooms_walls_north_wall_close_ups_tree_and_register_puzzle_are_all_registered()
    {
        string[] bases =
        [
            "Spot02_1", "Spot02_2", "Spot02_3", "Spot02_4", "Zoom24", "Zoom25", "Zoom26", "Zoom27", "Zoom28", "Zoom29", "Zoom30",
            "Zoom31", "Zoom32", "Zoom33", "Zoom34", "Zoom35", "Puzzle11",
        ];
        // Range takes a start and a count, so 28 and 7 mean Zoom28 to Zoom34, each with an A and a
        // B overlay.
        string[] overlays =
        [
            .. "ABCDEFG".Select(c => "Spot02_2" + c), "Spot02_4A", "Zoom25A", "Zoom25B", "Zoom35A",
            .. Enumerable.Range(28, 7).SelectMany(n => new[] { $"Zoom{n}A", $"Zoom{n}B" }),
        ];
        var missing = bases.Select(n => "Textures/" + n).Concat(overlays.Select(n => "Textures/SubImages/" + n))
            .Where(p => !PictureCatalog.Contains(p)).ToArray();
        Assert.Empty(missing);

        // The drawers' overlays are never chosen: they exist, and stay clear.
        Assert.All(Enumerable.Range(28, 7).SelectMany(n => new[] { $"Zoom{n}A", $"Zoom{n}B" }), n =>
            Assert.All(PictureSet.Pixels("Textures/SubImages/" + n), b => Assert.Equal(0, b)));
    }

    [Fact]
    public void The_second_rooms_close_ups_from_the_outlet_on_and_its_switch_puzzles_are_all_registered()
    {
        string[] bases =
        [
            "Zoom37", "Zoom38", "Zoom39", "Zoom40", "Zoom41", "Zoom42", "Zoom43", "Zoom44", "Zoom45", "Zoom46", "Zoom47", "Zoom48",
            "Zoom49", "Zoom50", "Puzzle06", "Puzzle07", "Puzzle08", "Puzzle09", "Puzzle10", "Puzzle12",
        ];
        // Each letter of a string becomes one overlay name, so "ABC" after Zoom47 stands for
        // Zoom47A, Zoom47B and Zoom47C. A new state picture needs its letter added here to be
        // covered.
        string[] overlays =
        [
            "Zoom37A", .. "ABCDEF".Select(c => "Zoom38" + c), "Zoom39A", "Zoom39B", "Zoom40A", "Zoom40B", "Zoom41A", "Zoom41B",
            "Zoom42A", "Zoom42B", .. "ABCD".Select(c => "Zoom44" + c), "Zoom45A", .. "ABC".Select(c => "Zoom47" + c), .. "ABC".Select(c => "Zoom50" + c),
        ];
        var missing = bases.Select(n => "Textures/" + n).Concat(overlays.Select(n => "Textures/SubImages/" + n))
            .Where(p => !PictureCatalog.Contains(p)).ToArray();
        Assert.Empty(missing);
    }
}
