namespace Romurica.Content.Audio;

/// <summary>One sine component of a struck sound: frequency ratio to the fundamental, level, decay time constant.</summary>
internal readonly record struct Partial(double Ratio, double Amp, double Tau);

/// <summary>Spectra of the struck instruments the clips are built from.</summary>
internal static class Timbres
{
    /// <summary>A steel tine of a music box: strong fundamental, a bright clangy overtone that dies fast.</summary>
    public static readonly Partial[] MusicBox =
    [
        new(1.0, 1.0, 0.9),
        new(2.0, 0.12, 0.35),
        new(4.16, 0.22, 0.08),
        new(9.6, 0.06, 0.025),
    ];

    /// <summary>Glockenspiel-like bar: the inharmonic overtones of a free bar.</summary>
    public static readonly Partial[] Glock =
    [
        new(1.0, 1.0, 0.7),
        new(2.76, 0.35, 0.25),
        new(5.40, 0.18, 0.09),
        new(8.93, 0.08, 0.04),
    ];

    /// <summary>A small handbell: a minor-third-flavoured cluster with a long hum.</summary>
    public static readonly Partial[] HandBell =
    [
        new(0.5, 0.25, 1.4),
        new(1.0, 1.0, 1.0),
        new(1.19, 0.35, 0.7),
        new(1.5, 0.3, 0.6),
        new(2.0, 0.35, 0.45),
        new(2.51, 0.15, 0.3),
        new(3.01, 0.1, 0.2),
    ];

    /// <summary>Soft mallet on wood: a short, low body with a hollow overtone.</summary>
    public static readonly Partial[] WoodBlock =
    [
        new(1.0, 1.0, 0.035),
        new(2.31, 0.45, 0.018),
        new(3.89, 0.2, 0.01),
    ];

    /// <summary>A plain sine blip for interface sounds.</summary>
    public static readonly Partial[] Blip =
    [
        new(1.0, 1.0, 0.05),
        new(2.0, 0.15, 0.02),
    ];

    /// <summary>
    /// A thin bronze plate: no harmonic series but a dense cluster of modes, weak at the bottom and
    /// strongest two to four octaves up; close pairs beat against each other, which is the shimmer.
    /// </summary>
    public static readonly Partial[] CrashCymbal =
    [
        new(1.0, 0.25, 0.9), new(1.47, 0.3, 0.85), new(1.98, 0.35, 0.8), new(2.41, 0.4, 0.8),
        new(2.93, 0.5, 0.75), new(3.36, 0.55, 0.7), new(3.95, 0.65, 0.7), new(4.02, 0.5, 0.7),
        new(4.47, 0.7, 0.65), new(5.02, 0.8, 0.65), new(5.61, 0.85, 0.6), new(5.69, 0.6, 0.6),
        new(6.13, 0.9, 0.6), new(6.78, 0.9, 0.55), new(7.34, 0.85, 0.55), new(8.05, 0.8, 0.5),
        new(8.16, 0.6, 0.5), new(8.71, 0.75, 0.5), new(9.46, 0.7, 0.45), new(10.2, 0.6, 0.45),
        new(11.1, 0.5, 0.4), new(11.25, 0.4, 0.4), new(12.0, 0.45, 0.4), new(13.1, 0.35, 0.35),
        new(14.3, 0.3, 0.35), new(15.6, 0.22, 0.3), new(17.0, 0.15, 0.3),
    ];
}
