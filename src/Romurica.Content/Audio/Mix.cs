namespace Romurica.Content.Audio;

/// <summary>A clip under construction: voices are summed into it at times given in seconds.</summary>
internal sealed class Mix
{
    public const int Rate = SoundCatalog.SampleRate;

    public Mix(double seconds)
    {
        Samples = new float[ToIndex(seconds)];
    }

    public float[] Samples { get; }

    public int Length => Samples.Length;

    public static int ToIndex(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>Adds one sample; anything outside the clip is dropped.</summary>
    public void Add(int index, double value)
    {
        if ((uint)index < (uint)Samples.Length)
        {
            Samples[index] += (float)value;
        }
    }

    /// <summary>Adds another clip's samples starting at <paramref name="at"/> seconds.</summary>
    public void Add(double at, ReadOnlySpan<float> voice, double gain = 1)
    {
        int start = ToIndex(at);
        for (int i = 0; i < voice.Length; i++)
        {
            Add(start + i, voice[i] * gain);
        }
    }

    /// <summary>
    /// Makes the clip safe to play: no DC offset, silent first and last samples,
    /// and the loudest sample at <paramref name="peak"/> of full scale.
    /// </summary>
    public float[] Finish(double peak)
    {
        RemoveDc();

        // Ringing bells and echoes are eased out over the last stretch rather than cut off.
        double seconds = Length / (double)Rate;
        FadeEdges(0.002, Math.Clamp(seconds * 0.15, 0.008, 0.15));
        Normalise(peak);
        return Samples;
    }

    public void Normalise(double peak)
    {
        double max = 0;
        foreach (float s in Samples)
        {
            max = Math.Max(max, Math.Abs(s));
        }

        if (max <= 0)
        {
            return;
        }

        double gain = peak / max;
        for (int i = 0; i < Samples.Length; i++)
        {
            Samples[i] = (float)(Samples[i] * gain);
        }
    }

    private void RemoveDc()
    {
        // One-pole high-pass at about 15 Hz; it starts from rest, so silence stays silence.
        const double r = 0.998;
        double previousIn = 0, previousOut = 0;
        for (int i = 0; i < Samples.Length; i++)
        {
            double x = Samples[i];
            double y = x - previousIn + r * previousOut;
            previousIn = x;
            previousOut = y;
            Samples[i] = (float)y;
        }
    }

    private void FadeEdges(double inSeconds, double outSeconds)
    {
        int fadeIn = Math.Min(ToIndex(inSeconds), Samples.Length / 2);
        int fadeOut = Math.Min(ToIndex(outSeconds), Samples.Length / 2);
        for (int i = 0; i < fadeIn; i++)
        {
            Samples[i] *= (float)Env.Smooth(i / (double)fadeIn);
        }

        for (int i = 0; i < fadeOut; i++)
        {
            Samples[Samples.Length - 1 - i] *= (float)Env.Smooth(i / (double)fadeOut);
        }
    }
}
