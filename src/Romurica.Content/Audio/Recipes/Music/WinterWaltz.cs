namespace Romurica.Content.Audio.Recipes.Music;

/// <summary>
/// The house's tune: a slow music-box waltz in G in two sections. The first states the theme,
/// climbs to the relative minor and brings the theme back; the second turns to C for a quieter
/// plucked phrase and ends on the theme in full. The last bar's pickup leads back into the first,
/// so the piece runs round without a seam.
/// </summary>
internal static class WinterWaltz
{
    public const double BeatsPerMinute = 108; // a beat is exactly 24 500 samples

    public static readonly string[] Melody =
    [
        // A: the theme.
        "B5:2 D6:1", "E6:1 D6:.5 B5:.5 G5:1", "C6:1 E6:1 G6:1", "F#6:2 A5:1",
        "B5:1 A5:.5 B5:.5 D6:1", "G6:1.5 E6:.5 B5:1", "C6:1 A5:1 F#5:1", "G5:3",

        // B: up to the relative minor and round by the dominant.
        "E6:1 G6:1 E6:1", "D6:2 B5:1", "C6:1 E6:.5 D6:.5 C6:1", "A5:2 D6:1",
        "F#6:1 D6:1 B5:1", "G6:1 F#6:.5 E6:.5 B5:1", "C#6:1 E6:1 G6:1", "F#6:2 C6:1",

        // A': the theme again, turning home.
        "B5:2 D6:1", "E6:1 G6:.5 F#6:.5 E6:1", "C6:1 E6:1 A6:1", "F#6:1.5 E6:.5 D6:1",
        "D6:1 B5:1 G5:1", "A5:1 C6:1 E6:1", "A6:1 F#6:1 C6:1", "G5:2 D6:1",

        // C: the second section, over in the subdominant, sung low and slow.
        "E6:2 G5:1", "G5:1 B5:1 E6:1", "C6:2 A5:1", "B5:1.5 G5:.5 E5:1",
        "F5:1 A5:1 C6:1", "G6:1.5 E6:.5 C6:1", "A5:1 C6:1 E6:1", "F#6:2 D6:1",

        // A'': the theme in full, with its pickup back to the top.
        "B5:2 D6:1", "E6:1 D6:.5 B5:.5 G5:1", "C6:1 E6:1 G6:1", "F#6:2 A5:1",
        "B5:1 A5:.5 B5:.5 D6:1", "G6:1.5 E6:.5 B5:1", "C6:1 A5:1 F#5:1", "G5:2 D6:1",
    ];

    public static readonly string[] Harmony =
    [
        "G", "Em", "C", "D", "G", "Em", "Am D", "G",
        "C", "G", "Am", "D", "Bm", "Em", "A7", "D7",
        "G", "Em", "C", "D", "G/B", "C", "D7", "G",
        "C", "Em", "Am", "Em", "F", "C", "Am", "D7",
        "G", "Em", "C", "D", "G", "Em", "Am D", "G",
    ];

    /// <summary>Where each phrase starts, in bars: the texture changes from one to the next.</summary>
    public const int SecondPhrase = 8, ThirdPhrase = 16, QuietPhrase = 24, LastPhrase = 32;

    public static double SecondsPerBeat => 60 / BeatsPerMinute;

    public static int Bars => Melody.Length;
}
