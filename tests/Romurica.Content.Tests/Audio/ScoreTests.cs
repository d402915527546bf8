/*
 * Pins down how Score turns note and chord text into beats and MIDI numbers, then checks that the
 * waltz's own melody and harmony fit those rules.
 */
using Romurica.Content.Audio.Recipes.Music;

namespace Romurica.Content.Tests.Audio;

public class ScoreTests
{
    /// <summary>
    /// Octaves start at C: F#5 is 60 + 12 + 6 = 78, and Bb3 is 60 - 12 + 10 = 58.
    /// </summary>
    [Theory]
    [InlineData("C4", 60)]
    [InlineData("A4", 69)]
    [InlineData("F#5", 78)]
    [InlineData("Bb3", 58)]
    [InlineData("C#6", 85)]
    [InlineData("G2", 43)]
    public void Note_names_read_as_midi_numbers(string name, int midi) => Assert.Equal(midi, Score.Midi(name));

    [Fact]
    public void Notes_are_placed_on_the_beat_where_the_bar_left_off()
    {
        // The second bar starts at beat 3; its rest yields no note but uses a beat, so E6 falls on
        // 4.
        var notes = Score.Notes(["B5:2 D6:1", "r:1 E6:.5 D6:.5 G5:1"]);

        Assert.Equal(
            [new(0, 2, 83), new(2, 1, 86), new(4, 0.5, 88), new(4.5, 0.5, 86), new(5, 1, 79)],
            notes);
    }

    /// <summary>
    /// One bar is short at 2 beats, the other long at 3.5.
    /// </summary>
    [Theory]
    [InlineData("B5:2")]
    [InlineData("B5:2 D6:1.5")]
    public void A_bar_that_does_not_fill_three_beats_is_rejected(string bar) =>
        Assert.Throws<InvalidOperationException>(() => Score.Notes([bar]));

    [Fact]
    public void A_second_chord_in_a_bar_takes_its_last_beat()
    {
        var chords = Score.Chords(["G", "Am D"]);

        Assert.Equal([(0.0, 3.0, 43), (3.0, 2.0, 45), (5.0, 1.0, 50)], chords.Select(c => (c.Beat, c.Beats, c.Bass)));
    }

    [Fact]
    public void The_waltz_is_written_in_whole_bars_with_a_chord_for_each()
    {
        Assert.Equal(WinterWaltz.Melody.Length, WinterWaltz.Harmony.Length);
        Assert.Equal(WinterWaltz.Bars * Score.BeatsPerBar, Score.Notes(WinterWaltz.Melody).Max(n => n.Beat + n.Beats));
    }
}
