using Romurica.Engine.Nodes;
using static Romurica.Puzzles.PuzzleLayout;

namespace Romurica.Puzzles;

/// <summary>Puzzle 6: a map of the ten catwalk boards of the west wall, one small button over each.</summary>
public static partial class PuzzleTemplates
{
    private const float BoardButtonSize = 48f;

    /// <summary>Each board as the wall shows it (left, right, top edge), upper row then lower row, and its button's centre.</summary>
    private static readonly (float Left, float Right, float Top, float X, float Y)[] boards =
    [
        (56, 152, 160, 104, 130),
        (160, 222, 112, 191, 82),
        (228, 310, 177, 269, 147),
        (312, 400, 164, 356, 134),
        (420, 500, 118, 460, 88),
        (12, 100, 270, 56, 240),
        (121, 208, 233, 164, 203),
        (214, 270, 300, 242, 270),
        (276, 332, 236, 304, 206),
        (335, 429, 264, 382, 234),
    ];

    private static RectNode BuildPuzzle06()
    {
        var root = Root("Puzzle06");
        var images = ControlTextures.FindAll(ControlTextures.Catwalk);
        var buttons = new SwitchButtonImage[boards.Length];
        for (var i = 0; i < boards.Length; i++)
        {
            var (left, right, top, x, y) = boards[i];

            // The plank itself, so the map reads even where the background is plain.
            Decoration(root, $"Board{i + 1}", null, PuzzleColors.Wood, (left + right) / 2, top + 5, right - left, 10);
            buttons[i] = ImageButton(root, $"Button{i + 1}", x, y, BoardButtonSize, PuzzleColors.Brass, images);
        }
        root.AddBehaviour(new Puzzle06View { Buttons = buttons });
        return root;
    }
}
