/*
 * Feeds short float clips through WavEncoder.Encode and reads them back with WavFile.Parse, so
 * samples and header are checked together, down to a clip without samples.
 */
using Romurica.Content.Audio;

namespace Romurica.Content.Tests.Audio;

public class WavEncoderTests
{
    [Theory]
    [InlineData(0f, 0)]
    [InlineData(1f, 32767)]
    [InlineData(-1f, -32767)]
    [InlineData(0.5f, 16384)]
    [InlineData(1.7f, 32767)]
    [InlineData(-3f, -32767)]
    public void Samples_are_rounded_to_16_bits_and_clamped_instead_of_wrapping(float sample, short expected)
    {
        // Half scale gives 16383.5, expected as 16384; the zeros show that neighbours stay
        // untouched.
        var wav = WavFile.Parse(WavEncoder.Encode([0f, sample, 0f], 44100));
        Assert.Equal([0, expected, 0], wav.Samples);
    }

    [Fact]
    public void An_empty_clip_is_still_a_valid_file()
    {
        var wav = WavFile.Parse(WavEncoder.Encode([], 22050));
        Assert.Empty(wav.Samples);
        Assert.Equal(22050, wav.SampleRate);
    }
}
