namespace Romurica.Content.Audio;

/// <summary>
/// A small room: four parallel feedback combs and two all-passes. Gives bells and the music
/// some air; it starts from silence and needs no randomness, so renders stay repeatable.
/// </summary>
internal static class Reverb
{
    private static readonly int[] combDelays = [1557, 1617, 1491, 1422];
    private static readonly int[] allPassDelays = [556, 441];

    public static void Apply(float[] samples, double wet, double feedback = 0.78, double damp = 0.3)
    {
        var output = Process(samples, feedback, damp);
        for (int i = 0; i < samples.Length; i++)
        {
            samples[i] = (float)(samples[i] * (1 - wet * 0.5) + output[i] * wet);
        }
    }

    /// <summary>The wet signal alone, same length as the input.</summary>
    public static double[] Process(ReadOnlySpan<float> input, double feedback, double damp)
    {
        var output = new double[input.Length];
        foreach (int delay in combDelays)
        {
            var line = new double[delay];
            double filtered = 0;
            for (int i = 0; i < input.Length; i++)
            {
                int k = i % delay;
                double delayed = line[k];
                filtered = delayed * (1 - damp) + filtered * damp;
                line[k] = input[i] + filtered * feedback;
                output[i] += delayed * 0.25;
            }
        }

        foreach (int delay in allPassDelays)
        {
            var line = new double[delay];
            for (int i = 0; i < output.Length; i++)
            {
                int k = i % delay;
                double delayed = line[k];
                double x = output[i];
                line[k] = x + delayed * 0.5;
                output[i] = delayed - x * 0.5;
            }
        }

        return output;
    }
}
