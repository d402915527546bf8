/*
 * Solves puzzles by tapping the routes in PuzzleRoutes and checks when the answer is accepted and
 * which sounds follow. The two theories run through all the routes, once with the right answer and
 * once with a single control wrong; the facts look at timing, sounds and rotation on chosen
 * puzzles. Sounds carry game time, so delays are measured by advancing the host's clock and not by
 * real waiting.
 */
using Romurica.Model;

namespace Romurica.Tests.Puzzles;

/// <summary>Every puzzle screen driven by taps on its controls, from a new game.</summary>
public sealed class PuzzleSolvingTests
{
    [Theory]
    [MemberData(nameof(PuzzleRoutes.All), MemberType = typeof(PuzzleRoutes))]
    public void The_answer_tapped_in_solves_the_puzzle_once_and_the_box_opens_a_second_later(State puzzle)
    {
        var screen = new PuzzleScreen();
        screen.Open(puzzle);
        var (taps, openingSound, _) = PuzzleRoutes.Solutions[puzzle];
        foreach (var tap in taps[..^1])
        {
            screen.Tap(tap.Control, tap.Times);
        }
        // Stops one tap short of the answer. Where the last control needs a single tap, as
        // EnterKey does, this makes no tap at all.
        screen.Tap(taps[^1].Control, taps[^1].Times - 1);
        Assert.Empty(screen.Solved);

        screen.Tap(taps[^1].Control);
        var solvedAt = screen.Now;
        Assert.Equal([puzzle], screen.Solved);

        screen.Host.Advance(TimeSpan.FromMilliseconds(1500));
        // The final tap's own switch sound carries the same time as solvedAt, so it is filtered
        // out by name.
        var later = screen.Sound.Sounds.Where(sound => sound.Time >= solvedAt && sound.Name != "Audios/Common/switch").ToList();
        if (openingSound is null)
        {
            Assert.Empty(later);
        }
        else
        {
            var (time, name) = Assert.Single(later);
            Assert.Equal(openingSound, name);

            // The first frame at least a second after the answer.
            Assert.InRange(time - solvedAt, 1000, 1016);
        }
        // Checked again after the wait, so a second report during the delay would show.
        Assert.Equal([puzzle], screen.Solved);
    }

    [Theory]
    [MemberData(nameof(PuzzleRoutes.All), MemberType = typeof(PuzzleRoutes))]
    public void Every_control_right_but_one_leaves_the_puzzle_unsolved_and_silent(State puzzle)
    {
        var screen = new PuzzleScreen();
        screen.Open(puzzle);
        foreach (var tap in PuzzleRoutes.OneStepPast(puzzle))
        {
            // In puzzle 1, for example, Button5 gets eight taps instead of seven and wraps round
            // to 0.
            screen.Tap(tap.Control, tap.Times);
        }

        screen.Host.Advance(TimeSpan.FromSeconds(2));
        Assert.Empty(screen.Solved);
        // Only opening sounds are ruled out, since the taps themselves sound and a wrong Enter on
        // the keypad plays the reset sound.
        Assert.DoesNotContain(screen.Sound.Names, name => name.StartsWith("Audios/open", StringComparison.Ordinal));
    }

    [Fact]
    public void The_opening_sound_still_plays_when_the_screen_is_closed_right_after_the_answer()
    {
        var screen = new PuzzleScreen();
        screen.Open(State.Puzzle09);
        screen.Tap("Button1", 1);
        screen.Tap("Button2", 2);
        screen.Tap("Button3", 3);
        // Destroys the screen before the second is over, so the pending sound must not depend on
        // the screen's nodes.
        screen.Close();

        screen.Host.Advance(TimeSpan.FromMilliseconds(1100));
        Assert.Contains("Audios/open3", screen.Sound.Names);
    }

    [Fact]
    public void Every_step_plays_the_switch_sound_and_a_wrong_answer_adds_nothing_to_it()
    {
        var screen = new PuzzleScreen();
        screen.Open(State.Puzzle04);
        screen.Tap("Button1", 3);
        screen.Host.Advance(TimeSpan.FromSeconds(2));

        Assert.Equal(["Audios/Common/switch", "Audios/Common/switch", "Audios/Common/switch"], screen.Sound.Names);
    }

    [Fact]
    public void Puzzle_two_turns_each_dial_a_quarter_clockwise_on_screen_per_tap()
    {
        var screen = new PuzzleScreen();
        screen.Open(State.Puzzle02);
        var dial = screen.Find("Button1");
        var centre = dial.WorldBounds.Center;
        // The offset of the top edge's middle from the dial's centre, with y pointing up. A
        // quarter clockwise takes (0, r) to (r, 0); the other direction would give a negative X.
        var topBefore = dial.LocalToScreen(new(0, dial.Rect.Height / 2)) - centre;

        screen.Tap("Button1");

        // What pointed up now points right: the bite of the doughnut follows.
        var topAfter = dial.LocalToScreen(new(0, dial.Rect.Height / 2)) - centre;
        Assert.True(topBefore.Y > 0 && MathF.Abs(topBefore.X) < 0.01f);
        Assert.True(topAfter.X > 0 && MathF.Abs(topAfter.Y) < 0.01f, $"the top went to {topAfter}");
    }
}
