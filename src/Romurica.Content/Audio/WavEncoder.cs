/*
 * Builds the whole WAV file in one array: a fixed header, then each sample as a little-endian
 * 16-bit integer. SoundCatalog passes it finished clips, and no samples give a bare header.
 */
using System.Buffers.Binary;

namespace Romurica.Content.Audio;

/// <summary>Packs samples into a canonical 16-bit PCM mono RIFF file.</summary>
internal static class WavEncoder
{
    public const int HeaderSize = 44;

    public static byte[] Encode(ReadOnlySpan<float> samples, int sampleRate)
    {
        int dataSize = samples.Length * 2;
        var bytes = new byte[HeaderSize + dataSize];
        var span = bytes.AsSpan();
        "RIFF"u8.CopyTo(span);
        // This size leaves out the first 8 bytes, the tag and the size itself, hence 44 - 8 = 36.
        BinaryPrimitives.WriteInt32LittleEndian(span[4..], 36 + dataSize);
        "WAVE"u8.CopyTo(span[8..]);
        "fmt "u8.CopyTo(span[12..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(span[20..], 1); // PCM
        BinaryPrimitives.WriteInt16LittleEndian(span[22..], 1); // mono
        BinaryPrimitives.WriteInt32LittleEndian(span[24..], sampleRate);
        // Bytes per second: one channel of two bytes per sample.
        BinaryPrimitives.WriteInt32LittleEndian(span[28..], sampleRate * 2);
        BinaryPrimitives.WriteInt16LittleEndian(span[32..], 2);
        BinaryPrimitives.WriteInt16LittleEndian(span[34..], 16);
        "data"u8.CopyTo(span[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[40..], dataSize);
        var data = span[HeaderSize..];
        for (int i = 0; i < samples.Length; i++)
        {
            BinaryPrimitives.WriteInt16LittleEndian(data[(i * 2)..], ToPcm(samples[i]));
        }

        return bytes;
    }

    private static short ToPcm(float sample)
    {
        // Clamping first keeps loud samples from overflowing the cast. Full scale is symmetric: 1
        // becomes 32767 and -1 becomes -32767.
        double scaled = Math.Round(Math.Clamp(sample, -1f, 1f) * short.MaxValue);
        return (short)scaled;
    }
}
