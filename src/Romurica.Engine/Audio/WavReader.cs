/*
 * Turns WAV bytes into an AudioClip of 16-bit samples, keeping the file's sample rate and channel
 * count. TryRead walks the chunks, has WavFormat.TryParse check the format chunk, and at the first
 * data chunk lets Decode convert the samples one by one through ToInt16. The format must come
 * before the data, because without it the bytes cannot be split into frames. A failed check gives
 * null and puts the reason in error.
 */
using System.Buffers.Binary;

namespace Romurica.Engine.Audio;

/// <summary>Reads RIFF/WAVE bytes holding PCM (8, 16, 24 or 32 bits) or 32-bit float samples.</summary>
public static class WavReader
{
    public const int MinSampleRate = 8000;
    public const int MaxSampleRate = 48000;

    private const ushort FormatPcm = 1;
    private const ushort FormatFloat = 3;
    private const ushort FormatExtensible = 0xFFFE;

    /// <summary>The clip, or null with the reason when the bytes are not a WAV file this reader can play.</summary>
    public static AudioClip? TryRead(string name, ReadOnlySpan<byte> bytes, out string error)
    {
        error = "";
        // The length test comes first so that the slices after it stay in range.
        if (bytes.Length < 12 || !bytes[..4].SequenceEqual("RIFF"u8) || !bytes[8..12].SequenceEqual("WAVE"u8))
        {
            error = "not a RIFF/WAVE file";
            return null;
        }
        WavFormat? format = null;
        var offset = 12;
        // A chunk header takes 8 bytes; a shorter remainder ends the walk. A 5-byte chunk at
        // offset 12 has its body at 20, so the next header is at 26 (20 + 5 + 1 padding byte).
        while (offset + 8 <= bytes.Length)
        {
            var id = bytes.Slice(offset, 4);
            var size = BinaryPrimitives.ReadUInt32LittleEndian(bytes.Slice(offset + 4, 4));
            var body = offset + 8;
            // Compared unsigned and before the cast to int, so a size of 0xFFFFFFFF is refused
            // here instead of turning negative in the slice below.
            if (size > (uint)(bytes.Length - body))
            {
                error = $"the chunk \"{System.Text.Encoding.ASCII.GetString(id)}\" runs past the end of the file";
                return null;
            }
            var content = bytes.Slice(body, (int)size);
            if (id.SequenceEqual("fmt "u8))
            {
                format = WavFormat.TryParse(content, out error);
                if (format is null)
                {
                    return null;
                }
            }
            else if (id.SequenceEqual("data"u8))
            {
                if (format is null)
                {
                    error = "the data chunk comes before the format chunk";
                    return null;
                }
                // The first data chunk settles the result; whatever follows it is not read.
                return Decode(name, format.Value, content, out error);
            }
            // Chunks are padded to an even length.
            offset = body + (int)size + (int)(size & 1);
        }
        error = format is null ? "no format chunk" : "no data chunk";
        return null;
    }

    private static AudioClip? Decode(string name, WavFormat format, ReadOnlySpan<byte> data, out string error)
    {
        error = "";
        var frameBytes = format.BlockAlign;
        // Integer division drops an incomplete last frame: 10 bytes at 4 per frame give 2 frames.
        // The divisor is at least 1, because TryParse ties it to the channel count and sample
        // width.
        var frames = data.Length / frameBytes;
        if (frames == 0)
        {
            error = "no samples";
            return null;
        }
        var sampleBytes = format.BitsPerSample / 8;
        // Two bytes per sample whatever the source width, which gives the whole frames that the
        // AudioClip constructor demands.
        var samples = new byte[frames * format.Channels * 2];
        for (var frame = 0; frame < frames; frame++)
        {
            for (var channel = 0; channel < format.Channels; channel++)
            {
                var source = data.Slice((frame * frameBytes) + (channel * sampleBytes), sampleBytes);
                var value = ToInt16(source, format);
                BinaryPrimitives.WriteInt16LittleEndian(samples.AsSpan(((frame * format.Channels) + channel) * 2), value);
            }
        }
        return new AudioClip(name, format.SampleRate, format.Channels, samples);
    }

    /// <summary>
    /// Integer formats are brought to 16 bits by their high bytes. 8-bit samples are unsigned
    /// around 128, so 0 becomes -32768 and 255 becomes 32512; 24-bit samples lose their lowest byte
    /// and 32-bit ones their lowest two.
    /// </summary>
    private static short ToInt16(ReadOnlySpan<byte> sample, WavFormat format) => (format.IsFloat, format.BitsPerSample) switch
    {
        (true, _) => FloatToInt16(BinaryPrimitives.ReadSingleLittleEndian(sample)),
        (false, 8) => (short)((sample[0] - 128) << 8),
        (false, 16) => BinaryPrimitives.ReadInt16LittleEndian(sample),
        (false, 24) => (short)(sample[1] | (sample[2] << 8)),
        _ => (short)(BinaryPrimitives.ReadInt32LittleEndian(sample) >> 16),
    };

    /// <summary>
    /// Clamping before scaling keeps loud samples from wrapping: 1.5 becomes 32767, and -1 becomes
    /// -32767. NaN would pass through the clamp, so it is turned into silence first.
    /// </summary>
    private static short FloatToInt16(float value) =>
        float.IsNaN(value) ? (short)0 : (short)Math.Round(Math.Clamp(value, -1f, 1f) * short.MaxValue);

    private readonly record struct WavFormat(int Channels, int SampleRate, int BlockAlign, int BitsPerSample, bool IsFloat)
    {
        public static WavFormat? TryParse(ReadOnlySpan<byte> chunk, out string error)
        {
            error = "";
            // The fields read below end at byte 16, the last being the bit depth at 14.
            if (chunk.Length < 16)
            {
                error = "the format chunk is too short";
                return null;
            }
            var tag = BinaryPrimitives.ReadUInt16LittleEndian(chunk);
            var channels = BinaryPrimitives.ReadUInt16LittleEndian(chunk[2..]);
            var sampleRate = BinaryPrimitives.ReadUInt32LittleEndian(chunk[4..]);
            var blockAlign = BinaryPrimitives.ReadUInt16LittleEndian(chunk[12..]);
            var bits = BinaryPrimitives.ReadUInt16LittleEndian(chunk[14..]);
            // Reading two bytes at 24 needs 26; a shorter extensible chunk keeps its tag and is
            // refused below as not PCM.
            if (tag == FormatExtensible && chunk.Length >= 26)
            {
                // The real format is the first two bytes of the sub-format identifier.
                tag = BinaryPrimitives.ReadUInt16LittleEndian(chunk[24..]);
            }
            var isFloat = tag == FormatFloat;
            if (tag != FormatPcm && !isFloat)
            {
                error = $"format {tag} is not PCM";
            }
            else if (channels is < 1 or > 2)
            {
                error = $"{channels} channels (only mono and stereo play)";
            }
            else if (sampleRate is < MinSampleRate or > MaxSampleRate)
            {
                error = $"sample rate {sampleRate} Hz is outside {MinSampleRate}–{MaxSampleRate} Hz";
            }
            else if (isFloat ? bits != 32 : bits is not (8 or 16 or 24 or 32))
            {
                error = $"{bits} bits per sample";
            }
            else if (blockAlign != channels * bits / 8)
            {
                // For 16-bit stereo the block must be 2 × 16 / 8 = 4 bytes. Decode relies on this
                // to find each channel's sample inside a frame.
                error = $"block size {blockAlign} does not match {channels} × {bits} bits";
            }
            // An empty error means that every test passed, so the sample rate is at most 48000 and
            // fits an int.
            return error.Length == 0 ? new WavFormat(channels, (int)sampleRate, blockAlign, bits, isFloat) : null;
        }
    }
}
