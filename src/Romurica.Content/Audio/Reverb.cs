namespace Romurica.Content.Audio;

/// <summary>
/// A small room: four parallel feedback combs and two all-passes. Gives bells and the music
/// some air; it starts from silence and needs no randomness, so renders stay repeatable.
/// </summary>
internal sealed class Reverb
{
    private static readonly int[] combDelays = [1557, 1617, 1491, 1422];
    private static readonly int[] allPassDelays = [556, 441];

    private readonly double feedback;
    private readonly double damp;
    private readonly double[][] combs = combDelays.Select(delay => new double[delay]).ToArray();
    private readonly double[] filtered = new double[combDelays.Length];
    private readonly double[][] allPasses = allPassDelays.Select(delay => new double[delay]).ToArray();
    private long index;

    public Reverb(double feedback, double damp)
    {
        this.feedback = feedback;
        this.damp = damp;
    }

    public static void Apply(float[] samples, double wet, double feedback = 0.78, double damp = 0.3)
    {
        var room = new Reverb(feedback, damp);
        for (int i = 0; i < samples.Length; i++)
        {
            samples[i] = (float)(samples[i] * (1 - wet * 0.5) + room.Next(samples[i]) * wet);
        }
    }

    /// <summary>
    /// The wet signal for the next input sample. Sample by sample, so a long clip (the music) needs no buffer
    /// of its own length.
    /// </summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.AggressiveOptimization)]
    public double Next(float input)
    {
        double output = 0;
        for (int c = 0; c < combs.Length; c++)
        {
            var line = combs[c];
            int k = (int)(index % line.Length);
            double delayed = line[k];
            filtered[c] = delayed * (1 - damp) + filtered[c] * damp;
            line[k] = input + filtered[c] * feedback;
            output += delayed * 0.25;
        }

        foreach (var line in allPasses)
        {
            int k = (int)(index % line.Length);
            double delayed = line[k];
            line[k] = output + delayed * 0.5;
            output = delayed - output * 0.5;
        }

        index++;
        return output;
    }
}
