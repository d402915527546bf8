/*
 * Taps the keypad of puzzle 11 on a headless screen and checks its display text, its sounds and
 * what Enter does. Both tests open a new PuzzleScreen, split a string of key labels at the spaces
 * and tap the matching controls in order, so the last sound recorded belongs to the last tap. A
 * solving Enter leaves the display as it was and starts a one-second wait for the opening sound;
 * any other Enter empties the display and plays the reset sound.
 */
using Romurica.Model;

namespace Romurica.Tests.Puzzles;

/// <summary>The register's keypad, key by key.</summary>
public sealed class KeypadTests
{
    private const string Switch = "Audios/Common/switch";
    private const string Reset = "Audios/Common/reset";

    /// <summary>Keys by label (00, C for clear), what the display shows after them, and the last key's sound.</summary>
    public static TheoryData<string, string, string> Sequences => new()
    {
        { "0", "0", Switch },
        { "0 0", "0", Switch },
        { "0 00", "0", Switch },
        { "0 0 5", "05", Switch },
        { "00", "0", Switch },
        { "2 7 00", "2700", Switch },
        { "1 2 3 4 5 6 7 00", "123456700", Switch },
        { "1 2 3 4 5 6 7 00 8", "", Reset },
        { "1 2 3 4 5 6 7 8", "12345678", Switch },
        { "1 2 3 4 5 6 7 8 9", "", Reset },
        { "1 2 3 4 5 6 7 8 9 4", "4", Switch },
        { "2 7 C", "", Switch },
    };

    [Theory]
    [MemberData(nameof(Sequences))]
    public void Keys_show_on_the_display(string keys, string display, string lastSound)
    {
        var screen = new PuzzleScreen();
        screen.Open(State.Puzzle11);
        foreach (var key in keys.Split(' '))
        {
            screen.Tap(key == "C" ? "ResetKey" : "Key" + key);
        }

        // A repeated zero at the start is swallowed, yet 0 then 5 shows 05. With eight or more
        // digits showing, the next digit empties the display; 00 after seven digits still fits and
        // makes nine.
        Assert.Equal(display, screen.TextOf("Display"));
        Assert.Equal(lastSound, screen.Sound.Names.Last());
        // One sound per key, even for a swallowed zero; on overflow the reset sound replaces the
        // switch sound.
        Assert.Equal(keys.Split(' ').Length, screen.Sound.Sounds.Count);
    }

    [Theory]
    [InlineData("2 7 5 0", true)]
    [InlineData("2 7 5", false)]
    [InlineData("0 2 7 5 0", false)]
    [InlineData("2 7 5 00", false)]
    [InlineData("", false)]
    public void Enter_solves_with_the_total_and_clears_anything_else(string keys, bool solves)
    {
        var screen = new PuzzleScreen();
        screen.Open(State.Puzzle11);
        // Without this option "" would split into one empty label and the tap would look for a
        // control named "Key".
        foreach (var key in keys.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            screen.Tap("Key" + key);
        }

        var before = screen.TextOf("Display");
        screen.Tap("EnterKey");
        var enteredAt = screen.Now;
        screen.Host.Advance(TimeSpan.FromMilliseconds(1100));

        if (solves)
        {
            Assert.Equal([State.Puzzle11], screen.Solved);
            Assert.Equal(before, screen.TextOf("Display"));
            var opening = Assert.Single(screen.Sound.Sounds, sound => sound.Name == "Audios/opening-register");
            Assert.InRange(opening.Time - enteredAt, 1000, 1016);
        }
        else
        {
            // A leading zero counts: 02750 fails although its number is 2750.
            Assert.Empty(screen.Solved);
            Assert.Equal("", screen.TextOf("Display"));
            Assert.Equal(Reset, screen.Sound.Names.Last());
        }
    }
}
