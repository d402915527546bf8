/*
 * Checks the geometry of the puzzle screens and that what they refer to exists. PuzzleScreen opens
 * a puzzle, and the tests read node bounds from it, either as canvas units with y upwards or as
 * units of the 512-wide picture with y downwards. Button centres are compared with a table,
 * controls with the picture's edges and with one another, and puzzle 7's tower with the pixels of
 * its background. The last test needs no screen, only the registered templates and the picture
 * catalogue.
 */
using System.Numerics;
using Romurica.Content;
using Romurica.Core;
using Romurica.Engine.Hosting;
using Romurica.Model;
using Romurica.Puzzles;

namespace Romurica.Tests.Puzzles;

/// <summary>Where the screens put their controls, and that everything they name exists.</summary>
public sealed class PuzzleLayoutTests
{
    /// <summary>Button centres in picture units where a clue fixes them: rows on the row line, puzzle 6 on its board map.</summary>
    public static TheoryData<State, int, float, float> Centres => new()
    {
        { State.Puzzle01, 1, 72, 300 },
        { State.Puzzle01, 5, 440, 300 },
        { State.Puzzle02, 3, 312, 300 },
        { State.Puzzle05, 2, 256, 300 },
        { State.Puzzle06, 1, 104, 130 },
        { State.Puzzle06, 8, 242, 270 },
        { State.Puzzle06, 10, 382, 234 },
        { State.Puzzle09, 3, 376, 300 },
        { State.Puzzle10, 6, 456, 300 },
        { State.Puzzle12, 1, 56, 300 },
    };

    [Theory]
    [MemberData(nameof(Centres))]
    public void A_button_sits_where_its_clue_puts_it(State puzzle, int button, float x, float y)
    {
        var screen = new PuzzleScreen();
        screen.Open(puzzle);
        var centre = screen.PictureCentre($"Button{button}");

        // The tolerance is a straight-line distance: 0.3 off on both axes is about 0.42 and
        // passes, 0.4 on both is about 0.57 and fails.
        Assert.True(Vector2.Distance(new Vector2(x, y), centre) < 0.5f, $"Button{button} is at {centre}");
    }

    /// <summary>
    /// The cases are the keys of PuzzleRoutes.Solutions, so a puzzle is checked here only once it
    /// has a route there.
    /// </summary>
    [Theory]
    [MemberData(nameof(PuzzleRoutes.All), MemberType = typeof(PuzzleRoutes))]
    public void Controls_lie_inside_the_picture_without_covering_one_another(State puzzle)
    {
        var screen = new PuzzleScreen();
        var root = screen.Open(puzzle);
        var controls = root.SelfAndDescendants()
            .Where(node => node.GetBehaviour<Romurica.Engine.Nodes.Button>() is not null && node.ActiveInHierarchy)
            .Cast<Romurica.Engine.Nodes.RectNode>()
            .Select(node => (node.Name, Bounds: node.WorldBounds))
            .ToList();
        var picture = screen.Layer.WorldBounds;

        // With no controls found, both loops below would pass without checking anything.
        Assert.NotEmpty(controls);
        foreach (var (name, bounds) in controls)
        {
            Assert.True(bounds.Min.X >= picture.Min.X && bounds.Max.X <= picture.Max.X && bounds.Min.Y >= picture.Min.Y && bounds.Max.Y <= picture.Max.Y, $"{name} reaches outside the picture");
        }
        for (var i = 0; i < controls.Count; i++)
        {
            // Starting at i + 1 compares each pair once and never a control with itself.
            for (var j = i + 1; j < controls.Count; j++)
            {
                var (a, b) = (controls[i].Bounds, controls[j].Bounds);
                // Strict comparisons let neighbours share an edge: spans 0–10 and 10–20 do not
                // overlap, since 10 < 10 is false.
                var overlap = a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;
                Assert.False(overlap, $"{controls[i].Name} and {controls[j].Name} overlap");
            }
        }
    }

    [Fact]
    public void Puzzle_7s_numbered_tower_sits_inside_the_door_panel_clear_of_its_mouldings()
    {
        var screen = new PuzzleScreen();
        screen.Open(State.Puzzle07);
        var bounds = screen.Find("Tower").WorldBounds;
        var (left, right) = ((int)(bounds.Min.X * PuzzleLayout.TapRate), (int)(bounds.Max.X * PuzzleLayout.TapRate));
        // World y grows upwards and picture rows grow downwards, so Max.Y gives the top row and
        // Min.Y the bottom one; a Max.Y of 1280 - PictureTop is row 0.
        var (top, bottom) = ((int)((1280 - PuzzleScreen.PictureTop - bounds.Max.Y) * PuzzleLayout.TapRate), (int)((1280 - PuzzleScreen.PictureTop - bounds.Min.Y) * PuzzleLayout.TapRate));
        var background = PictureCatalog.Render("Textures/Puzzle07", 512, 512)!.Rgba;
        // Mean brightness of one row across the tower's width. Pixels are four bytes each, row
        // after row, so pixel (10, 2) starts at byte (2 * 512 + 10) * 4 = 4136.
        float Row(int y) => Enumerable.Range(left, right - left).Average(x => (background[((y * 512) + x) * 4] * 0.3f) + (background[(((y * 512) + x) * 4) + 1] * 0.59f) + (background[(((y * 512) + x) * 4) + 2] * 0.11f));

        // A moulding is a line across the panel far darker than the wood round it.
        var rows = Enumerable.Range(top, bottom - top).Select(Row).ToArray();
        // The median, so a few dark rows do not pull the wood's level down as a mean would. Rows
        // of 100, 102, 60, 101 and 103 give 101, and only the 60 falls below the limit of 76.
        var wood = rows.Order().ElementAt(rows.Length / 2);
        var mouldings = Enumerable.Range(top, bottom - top).Where(y => Row(y) < wood - 25).ToArray();

        Assert.True(top >= 0, $"the tower reaches above the picture ({top})");
        Assert.True(mouldings.Length == 0, $"the tower ({top}–{bottom}) lies over a moulding at y {string.Join(", ", mouldings)}");
    }

    [Fact]
    public void Every_puzzle_has_its_template_and_every_control_picture_is_drawn()
    {
        var host = new HeadlessHost();
        PuzzleTemplates.RegisterTemplates(host.Templates);

        // None is no puzzle and has no template to look for; for the others the template name is
        // the folder followed by the enum member's name.
        foreach (var puzzle in Enum.GetValues<Puzzle>().Where(puzzle => puzzle.ToString() != "None"))
        {
            Assert.NotNull(host.Templates.Find(PrefabNames.PuzzleFolder + puzzle));
        }
        Assert.All(ControlTextures.GetItems(), path => Assert.True(PictureCatalog.Contains(path), $"nothing draws {path}"));
    }
}
