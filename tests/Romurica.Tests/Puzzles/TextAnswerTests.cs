/*
 * Checks text windows end to end: taps go through the host to the windows, and each time they show
 * the wanted letters the screen's Solved list gains one entry. Build makes a screen with as many
 * windows as the answer has letters, named W1, W2 and so on, and runs one frame before handing it
 * over. The tests then tap windows by name and compare Solved after each stage, so both a missing
 * and a doubled report fail.
 */
using Romurica.Engine.Nodes;
using Romurica.Model;
using Romurica.Puzzles;

namespace Romurica.Tests.Puzzles;

/// <summary>Text puzzles compare what their windows show, never counting a window left at its first value.</summary>
public sealed class TextAnswerTests
{
    [Fact]
    public void A_window_at_its_first_value_fails_even_when_that_value_shows_the_wanted_text()
    {
        // All three windows start at position 0, as SavedInput is all zeros. One tap on W2 already
        // makes them read E X E, but W1 and W3 have not moved, so nothing may be solved.
        var (screen, _) = Build(["E", "X", "E"], ["E", "X", "E"]);

        screen.Host.Tap((RectNode)screen.Layer.FindDescendant("W2")!);
        Assert.Empty(screen.Solved);

        // Into the second E: now every window shows its text and none is at the first value.
        screen.Host.Tap((RectNode)screen.Layer.FindDescendant("W1")!);
        screen.Host.Tap((RectNode)screen.Layer.FindDescendant("W1")!);
        Assert.Empty(screen.Solved);
        screen.Host.Tap((RectNode)screen.Layer.FindDescendant("W3")!);
        screen.Host.Tap((RectNode)screen.Layer.FindDescendant("W3")!);
        Assert.Equal([State.Puzzle10], screen.Solved);
    }

    [Fact]
    public void Any_position_showing_the_wanted_letter_counts_and_case_matters()
    {
        // Positions run 0 to 3 and wrap: from 1, the taps reach 2 ("e", no match), 3 (match), 0
        // and 1 (match again). A puzzle solved once reports again on the next match.
        var (screen, view) = Build(["–", "E", "e", "E"], ["E"]);
        var window = view.Buttons[0];

        window.Index = 1;
        screen.Host.Tap((RectNode)screen.Layer.FindDescendant("W1")!);
        Assert.Empty(screen.Solved);
        screen.Host.Tap((RectNode)screen.Layer.FindDescendant("W1")!);
        Assert.Equal([State.Puzzle10], screen.Solved);

        // "e" did not count; the E at position 3 did, and so does the one at position 1.
        screen.Host.Tap((RectNode)screen.Layer.FindDescendant("W1")!);
        screen.Host.Tap((RectNode)screen.Layer.FindDescendant("W1")!);
        Assert.Equal([State.Puzzle10, State.Puzzle10], screen.Solved);
        Assert.Equal(1, window.Index);
    }

    private static (PuzzleScreen Screen, SampleView View) Build(string[] texts, string[] answer)
    {
        var screen = new PuzzleScreen();
        var root = PuzzleLayout.Root("Sample");
        var buttons = Enumerable.Range(0, answer.Length)
            .Select(i => PuzzleLayout.TextButton(root, $"W{i + 1}", 136 + (120 * i), 300, 80, PuzzleColors.Yellow, texts, withArrows: false))
            .ToArray();
        var view = root.AddBehaviour(new SampleView(answer) { Buttons = buttons });
        root.SetParent(screen.Layer);
        screen.Host.RunFrame();
        return (screen, view);
    }

    private sealed class SampleView(string[] answer) : TextPuzzleView
    {
        protected override IReadOnlyList<string> Answer => answer;

        protected override State Puzzle => State.Puzzle10;

        protected override string? OpeningSoundName => null;

        /// <summary>
        /// Sized from the answer so that it holds one position per window.
        /// </summary>
        protected override int[] SavedInput { get; set; } = new int[answer.Length];
    }
}
