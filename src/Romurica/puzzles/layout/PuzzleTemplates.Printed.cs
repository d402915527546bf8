using Romurica.Engine.Graphics;
using Romurica.Engine.Nodes;
using Romurica.UI;
using static Romurica.Puzzles.PuzzleLayout;

namespace Romurica.Puzzles;

/// <summary>Screens whose windows come with printed help: the tower's signs and floors, the alphabet's numbers.</summary>
public static partial class PuzzleTemplates
{
    /// <summary>Puzzle 7: four digit windows, each under the sign it asks about, beside the numbered tower.</summary>
    private static RectNode BuildPuzzle07()
    {
        var root = Root("Puzzle07");
        var tower = ControlTextures.Find(ControlTextures.Tower);
        // Inside the door's raised panel, between its top moulding and the signs.
        Decoration(root, "Tower", tower, tower is null ? Color.Clear : Color.White, 256, 106, 108, 108);
        var centres = RowCentres(4);
        for (var i = 0; i < centres.Count; i++)
        {
            var sign = ControlTextures.Find(ControlTextures.TowerSigns[i]);
            Decoration(root, $"Sign{i + 1}", sign, sign is null ? PuzzleColors.Brown : Color.White, centres[i], 190, 56, 56);
        }
        AddTextRow<Puzzle07View>(root, ValueLists.Digits, [PuzzleColors.Brass, PuzzleColors.Brass, PuzzleColors.Brass, PuzzleColors.Brass]);
        return root;
    }

    /// <summary>Puzzle 12: six rainbow-framed letter windows under an alphabet ruler that numbers the letters.</summary>
    private static RectNode BuildPuzzle12()
    {
        var root = Root("Puzzle12");
        // The ruler is printed on the card of the background, inside its frame (14–498 × 34–230),
        // large enough to read in a phone-sized window.
        const float Cell = 35.5f;
        const float Left = 256f - (6.5f * Cell) + (Cell / 2);
        for (var letter = 0; letter < 26; letter++)
        {
            var row = letter / 13;
            var x = Left + (letter % 13 * Cell);
            var y = 76 + (row * 96);
            Label(root, $"Letter{letter + 1}", ((char)('A' + letter)).ToString(), 44, Theme.Ink, x, y, Cell, 34);
            Label(root, $"Number{letter + 1}", (letter + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), 38, Theme.InkSoft, x, y + 36, Cell, 30);
        }
        AddTextRow<Puzzle12View>(root, ValueLists.Letters, [PuzzleColors.Red, PuzzleColors.Orange, PuzzleColors.Yellow, PuzzleColors.Green, PuzzleColors.Blue, PuzzleColors.Purple]);
        return root;
    }
}
