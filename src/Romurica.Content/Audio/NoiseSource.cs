namespace Romurica.Content.Audio;

/// <summary>
/// A seeded xorshift generator: every clip draws its noise from its own instance,
/// so renders are repeatable and safe to run on several threads at once.
/// </summary>
internal sealed class NoiseSource
{
    private ulong state;

    public NoiseSource(ulong seed)
    {
        state = seed * 0x9E3779B97F4A7C15UL + 0x632BE59BD9B4E019UL;
        if (state == 0)
        {
            state = 1;
        }
    }

    /// <summary>Uniform in [-1, 1).</summary>
    public double Next()
    {
        state ^= state << 13;
        state ^= state >> 7;
        state ^= state << 17;
        return (state >> 11) * (2.0 / (1UL << 53)) - 1.0;
    }

    /// <summary>Uniform in [0, 1).</summary>
    public double NextUnit() => (Next() + 1.0) * 0.5;
}
