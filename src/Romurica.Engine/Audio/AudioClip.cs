namespace Romurica.Engine.Audio;

/// <summary>
/// A decoded sound: interleaved signed 16-bit little-endian samples. Every source format is converted to this one
/// so that each backend needs to understand only one.
/// </summary>
public sealed class AudioClip
{
    public AudioClip(string name, int sampleRate, int channels, byte[] samples)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleRate);
        ArgumentOutOfRangeException.ThrowIfLessThan(channels, 1);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(channels, 2);
        if (samples.Length % (2 * channels) != 0)
        {
            throw new ArgumentException("the samples do not end on a whole frame", nameof(samples));
        }
        Name = name;
        SampleRate = sampleRate;
        Channels = channels;
        Samples = samples;
    }

    public string Name { get; }

    public int SampleRate { get; }

    public int Channels { get; }

    public byte[] Samples { get; }

    public int FrameCount => Samples.Length / (2 * Channels);

    public TimeSpan Duration => TimeSpan.FromSeconds((double)FrameCount / SampleRate);

    public override string ToString() => $"{Name} ({SampleRate} Hz, {Channels} ch, {Duration.TotalMilliseconds:0} ms)";
}
