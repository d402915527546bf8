namespace Romurica.Content.Audio.Recipes.Music;

/// <summary>
/// The background music: the waltz on a music box over a soft pad and a round bass. Sleigh bells and
/// a glockenspiel join in the second phrase; the quiet phrase drops them for plucked strings; the
/// last phrase brings everything back. Rendered as one seamless loop.
/// </summary>
internal static class Bgm
{
    private static readonly Partial[] bass = [new(1, 1, 0.7), new(2, 0.35, 0.35), new(3, 0.1, 0.18)];

    private static readonly Partial[] pad =
    [
        new(1, 1, 1e9), new(1.0029, 0.7, 1e9), new(0.9971, 0.5, 1e9), new(2, 0.12, 1e9), new(3, 0.03, 1e9),
    ];

    public static Mix Render()
    {
        double beat = WinterWaltz.SecondsPerBeat;
        int loopBeats = WinterWaltz.Bars * Score.BeatsPerBar;
        double loopSeconds = loopBeats * beat;
        var noise = new NoiseSource(61);

        // Played past the end so the last notes ring out; the overhang is folded onto the start.
        var played = new Mix(loopSeconds + 3);
        PlayMelody(played, beat, noise);
        PlayAccompaniment(played, beat, new NoiseSource(67));
        PlayBells(played, beat, noise);

        var loop = new Mix(loopSeconds);
        for (int i = 0; i < played.Length; i++)
        {
            loop.Samples[i % loop.Length] += played.Samples[i];
        }

        AddLoopedReverb(loop.Samples, 0.22);
        return loop;
    }

    private static void PlayMelody(Mix mix, double beat, NoiseSource noise)
    {
        foreach (var note in Score.Notes(WinterWaltz.Melody))
        {
            // A hand-wound box never plays quite evenly.
            double at = note.Beat * beat + 0.006 * noise.NextUnit();
            double length = Math.Max(note.Beats * beat + 0.8, 1.4);
            double accent = note.Beat % Score.BeatsPerBar == 0 ? 1 : 0.85;
            int bar = (int)(note.Beat / Score.BeatsPerBar);
            double level = IsQuiet(bar) ? 0.8 : 1;
            mix.Strike(at, Curve.Note(note.Midi), length, 0.5 * level * accent * (0.92 + 0.08 * noise.NextUnit()), Timbres.MusicBox,
                attack: 0.002, release: 0.3);

            if (HasGlock(bar))
            {
                mix.Strike(at + 0.003, Curve.Note(note.Midi + 12), 1.2, 0.1 * accent, Timbres.Glock, release: 0.3);
            }
        }
    }

    private static void PlayAccompaniment(Mix mix, double beat, NoiseSource noise)
    {
        foreach (var chord in Score.Chords(WinterWaltz.Harmony))
        {
            double at = chord.Beat * beat;
            double span = chord.Beats * beat;
            bool quiet = IsQuiet((int)(chord.Beat / Score.BeatsPerBar));
            mix.Strike(at, Curve.Note(chord.Bass), span + 0.6, 0.32, bass, attack: 0.008, release: 0.3);

            // Pad voices overlap their neighbours by half a second so the changes blur.
            foreach (int tone in chord.Tones)
            {
                mix.Strike(at, Curve.Note(tone), span + 0.5, quiet ? 0.06 : 0.045, pad, attack: 0.35, release: 0.5);
            }

            if (quiet)
            {
                PluckChord(mix, at, chord, beat, noise);
                continue;
            }

            // Waltz "pah-pah": broken chord tones on the box, an octave above the pad.
            int[] pattern = [chord.Tones[0], chord.Tones[1], chord.Tones[2], chord.Tones[1]];
            int first = chord.Beats >= 2 ? 1 : 0;
            int eighths = (int)Math.Round((chord.Beats - first) * 2);
            for (int e = 0; e < eighths; e++)
            {
                double when = at + (first + e * 0.5) * beat;
                mix.Strike(when, Curve.Note(pattern[e % pattern.Length] + 12), 1.0, e % 2 == 0 ? 0.14 : 0.1,
                    Timbres.MusicBox, release: 0.3);
            }
        }
    }

    /// <summary>The quiet phrase's "pah-pah": chord tones plucked on the second and third beats.</summary>
    private static void PluckChord(Mix mix, double at, ScoreChord chord, double beat, NoiseSource noise)
    {
        for (int b = chord.Beats >= 2 ? 1 : 0; b < chord.Beats; b++)
        {
            double when = at + b * beat;
            mix.Pluck(when, Curve.Note(chord.Tones[1]), 0.9, 0.09, noise, damping: 0.6);
            mix.Pluck(when + 0.012, Curve.Note(chord.Tones[2]), 0.9, 0.07, noise, damping: 0.6);
        }
    }

    private static bool IsQuiet(int bar) => bar >= WinterWaltz.QuietPhrase && bar < WinterWaltz.LastPhrase;

    private static bool HasGlock(int bar) =>
        (bar >= WinterWaltz.SecondPhrase && bar < WinterWaltz.ThirdPhrase) || bar >= WinterWaltz.LastPhrase;

    private static void PlayBells(Mix mix, double beat, NoiseSource noise)
    {
        // Sleigh bells on the second and third beats from the second phrase on, resting in the quiet one.
        for (int bar = WinterWaltz.SecondPhrase; bar < WinterWaltz.Bars; bar++)
        {
            if (IsQuiet(bar))
            {
                continue;
            }

            double fade = bar < WinterWaltz.ThirdPhrase ? 1 : bar < WinterWaltz.QuietPhrase ? 0.6 : 0.8;
            for (int b = 1; b < Score.BeatsPerBar; b++)
            {
                double at = (bar * Score.BeatsPerBar + b) * beat;
                Chimes.Sleigh(mix, at, 0.12, noise, 0.05 * fade);
            }
        }
    }

    /// <summary>
    /// Reverb that wraps round: the loop is fed through twice and the second pass kept, so its start
    /// already carries the echo of its own end.
    /// </summary>
    private static void AddLoopedReverb(float[] samples, double wet)
    {
        var room = new Reverb(feedback: 0.8, damp: 0.35);
        foreach (float sample in samples)
        {
            room.Next(sample);
        }
        for (int i = 0; i < samples.Length; i++)
        {
            samples[i] = (float)(samples[i] * (1 - wet * 0.5) + room.Next(samples[i]) * wet);
        }
    }
}
