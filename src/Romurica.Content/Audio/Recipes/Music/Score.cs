/*
 * Turns bar-by-bar text into timed notes and chords, counted in beats from the start of the piece.
 * Notes lets written lengths move a running beat and checks that they fill the bar, while Chords
 * places names by position alone. Bgm multiplies the resulting beats by the length of a beat to
 * get seconds.
 */
namespace Romurica.Content.Audio.Recipes.Music;

internal readonly record struct ScoreNote(double Beat, double Beats, int Midi);

/// <summary>
/// Tones is the array held in chordShapes, shared by all chords of that name, so treat it as
/// read-only.
/// </summary>
internal readonly record struct ScoreChord(double Beat, double Beats, int Bass, int[] Tones);

/// <summary>
/// Reads the tune as it is written below: one text per bar, notes as name, octave and length in beats
/// ("F#5:1.5", "r:1" for a rest); chords by name, a second chord in a bar taking its last beat.
/// </summary>
internal static class Score
{
    public const int BeatsPerBar = 3;

    private static readonly Dictionary<string, (int Bass, int[] Tones)> chordShapes = new()
    {
        ["G"] = (43, [55, 59, 62]),
        ["G/B"] = (47, [55, 59, 62]),
        ["Em"] = (40, [55, 59, 64]),
        ["C"] = (48, [55, 60, 64]),
        ["D"] = (50, [54, 57, 62]),
        ["D7"] = (50, [54, 60, 62]),
        ["Am"] = (45, [57, 60, 64]),
        ["Bm"] = (47, [54, 59, 62]),
        ["A7"] = (45, [55, 61, 64]),
        ["F"] = (41, [53, 57, 60]),
    };

    /// <summary>
    /// Semitones above C; only upper-case letters are found.
    /// </summary>
    private static readonly Dictionary<char, int> steps = new()
    {
        ['C'] = 0,
        ['D'] = 2,
        ['E'] = 4,
        ['F'] = 5,
        ['G'] = 7,
        ['A'] = 9,
        ['B'] = 11,
    };

    public static IReadOnlyList<ScoreNote> Notes(IReadOnlyList<string> bars)
    {
        var notes = new List<ScoreNote>();
        for (int bar = 0; bar < bars.Count; bar++)
        {
            // Restarting from the bar number keeps rounding errors from building up across bars.
            double beat = bar * BeatsPerBar;
            foreach (string token in bars[bar].Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                string[] parts = token.Split(':');
                double length = double.Parse(parts[1], System.Globalization.CultureInfo.InvariantCulture);
                if (parts[0] != "r")
                {
                    notes.Add(new ScoreNote(beat, length, Midi(parts[0])));
                }

                // Rests move the beat on too, so the next note lands correctly.
                beat += length;
            }

            // The tolerance absorbs rounding in fractional lengths. An empty bar throws as well,
            // since its beat never moves.
            if (Math.Abs(beat - (bar + 1) * BeatsPerBar) > 1e-9)
            {
                throw new InvalidOperationException($"Bar {bar + 1} does not add up to {BeatsPerBar} beats.");
            }
        }

        return notes;
    }

    public static IReadOnlyList<ScoreChord> Chords(IReadOnlyList<string> bars)
    {
        var chords = new List<ScoreChord>();
        for (int bar = 0; bar < bars.Count; bar++)
        {
            string[] names = bars[bar].Split(' ', StringSplitOptions.RemoveEmptyEntries);
            double start = bar * BeatsPerBar;
            for (int i = 0; i < names.Length; i++)
            {
                // Holds for one or two names: "Am D" in the bar at index 6 starts at 18, giving Am
                // beats 18 to 20 and D 20 to 21. An unknown name throws at the lookup below.
                double beat = i == 0 ? start : start + BeatsPerBar - 1;
                double end = i == names.Length - 1 ? start + BeatsPerBar : start + BeatsPerBar - 1;
                var (bass, tones) = chordShapes[names[i]];
                chords.Add(new ScoreChord(beat, end - beat, bass, tones));
            }
        }

        return chords;
    }

    /// <summary>"C4" = 60, "F#5" = 78.</summary>
    public static int Midi(string name)
    {
        int pitch = steps[name[0]];
        int at = 1;
        if (name[at] == '#')
        {
            pitch++;
            at++;
        }
        else if (name[at] == 'b')
        {
            pitch--;
            at++;
        }

        int octave = int.Parse(name[at..], System.Globalization.CultureInfo.InvariantCulture);
        // The octave is added after the accidental, so a flat may cross below C: "Cb4" gives 12 *
        // 5 - 1 = 59.
        return 12 * (octave + 1) + pitch;
    }
}
