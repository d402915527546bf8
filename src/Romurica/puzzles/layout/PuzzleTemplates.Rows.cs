/*
 * Builds the puzzle screens whose controls form a single row, each as a node tree with its view
 * attached to the root. The one-line builders choose the view, the picture or text list and the
 * number of buttons, then leave the work to ImageRow or TextRow; puzzle 2 has its own loop because
 * its buttons turn by angles. Buttons are created from the left and handed to the view in that
 * order, which is the order its answer is compared in.
 */
using Romurica.Engine.Graphics;
using Romurica.Engine.Nodes;
using static Romurica.Puzzles.PuzzleLayout;

namespace Romurica.Puzzles;

/// <summary>The screens that are one row of buttons across the lock, centred on the row line.</summary>
public static partial class PuzzleTemplates
{
    private static RectNode BuildPuzzle01() =>
        ImageRow<Puzzle01View>("Puzzle01", ControlTextures.Cushions, 5);

    private static RectNode BuildPuzzle02()
    {
        var root = Root("Puzzle02");
        string[] icings = [.. ControlTextures.Doughnuts];
        Color[] fallbacks = [PuzzleColors.Pink, PuzzleColors.Yellow, PuzzleColors.Green, PuzzleColors.Brown];
        var centres = RowCentres(4);
        var buttons = new SwitchButtonAngle[4];
        for (var i = 0; i < buttons.Length; i++)
        {
            // Find can return null, so a plain colour goes along with each icing; icings and
            // fallbacks are therefore read at the same index and need an entry for each of the
            // four buttons.
            buttons[i] = AngleButton(root, $"Button{i + 1}", centres[i], RowY, ButtonSize(4), ControlTextures.Find(icings[i]), fallbacks[i], ValueLists.QuarterTurnsClockwise);
        }
        root.AddBehaviour(new Puzzle02View { Buttons = buttons });
        return root;
    }

    private static RectNode BuildPuzzle03() =>
        TextRow<Puzzle03View>("Puzzle03", ValueLists.Digits, PuzzleColors.Red, PuzzleColors.Blue, PuzzleColors.Orange, PuzzleColors.Purple);

    private static RectNode BuildPuzzle04() =>
        ImageRow<Puzzle04View>("Puzzle04", ControlTextures.Socks, 4);

    private static RectNode BuildPuzzle05() =>
        TextRow<Puzzle05View>("Puzzle05", ValueLists.Digits, PuzzleColors.Red, PuzzleColors.Green, PuzzleColors.Blue);

    private static RectNode BuildPuzzle08() =>
        TextRow<Puzzle08View>("Puzzle08", ValueLists.Digits, PuzzleColors.Red, PuzzleColors.Blue, PuzzleColors.Yellow, PuzzleColors.Green);

    private static RectNode BuildPuzzle09() =>
        ImageRow<Puzzle09View>("Puzzle09", ControlTextures.Doors, 3);

    // Two frames are yellow: the wreath has one yellow E, and the word uses it twice.
    private static RectNode BuildPuzzle10() =>
        TextRow<Puzzle10View>("Puzzle10", ValueLists.Letters, PuzzleColors.Red, PuzzleColors.Green, PuzzleColors.Blue, PuzzleColors.Yellow, PuzzleColors.Purple, PuzzleColors.Yellow);

    /// <summary>
    /// The count must equal the length of the view's Solution, as with five cushions for 6, 0, 1,
    /// 4, 7: the positions are compared as whole sequences, so a row of another length could not be
    /// solved.
    /// </summary>
    private static RectNode ImageRow<TView>(string name, IReadOnlyList<string> pictures, int count)
        where TView : SwitchPuzzleView<SwitchButtonImage>, new()
    {
        var root = Root(name);
        var images = ControlTextures.FindAll(pictures);
        var centres = RowCentres(count);
        var buttons = new SwitchButtonImage[count];
        for (var i = 0; i < count; i++)
        {
            buttons[i] = ImageButton(root, $"Button{i + 1}", centres[i], RowY, ButtonSize(count), PuzzleColors.Brass, images);
        }
        root.AddBehaviour(new TView { Buttons = buttons });
        return root;
    }

    private static RectNode TextRow<TView>(string name, IReadOnlyList<string> texts, params Color[] frames)
        where TView : TextPuzzleView, new()
    {
        var root = Root(name);
        AddTextRow<TView>(root, texts, frames);
        return root;
    }

    /// <summary>
    /// Adds the row to a root that may already hold decorations, which is how puzzles 7 and 12 use
    /// it. One window is made per frame colour, so frames must be as long as the view's Solution.
    /// </summary>
    private static TView AddTextRow<TView>(RectNode root, IReadOnlyList<string> texts, Color[] frames)
        where TView : TextPuzzleView, new()
    {
        var centres = RowCentres(frames.Length);
        var buttons = new SwitchButtonText[frames.Length];
        for (var i = 0; i < frames.Length; i++)
        {
            buttons[i] = TextButton(root, $"Button{i + 1}", centres[i], RowY, ButtonSize(frames.Length), frames[i], texts);
        }
        return root.AddBehaviour(new TView { Buttons = buttons });
    }
}
