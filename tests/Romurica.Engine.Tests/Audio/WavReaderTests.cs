/*
 * Checks WavReader.TryRead on files put together by WavBytes: accepted ones must come out as
 * 16-bit samples, rejected ones as null with a reason in the out parameter. The two theories take
 * their rows from the tables above them, and SamplesOf turns a clip's bytes back into numbers for
 * comparing. The last test follows a rejection through AudioMixer.LoadClip to its log line.
 */
using System.Buffers.Binary;
using Romurica.Engine.Audio;

namespace Romurica.Engine.Tests.Audio;

public sealed class WavReaderTests
{
    /// <summary>
    /// Clip samples are little-endian byte pairs, so the array holds half as many numbers as there
    /// are bytes, counted over all channels rather than per frame.
    /// </summary>
    private static short[] SamplesOf(AudioClip clip)
    {
        var samples = new short[clip.Samples.Length / 2];
        for (var index = 0; index < samples.Length; index++)
        {
            samples[index] = BinaryPrimitives.ReadInt16LittleEndian(clip.Samples.AsSpan(index * 2));
        }
        return samples;
    }

    [Fact]
    public void Reads_16_bit_stereo_and_skips_unknown_and_odd_sized_chunks()
    {
        // The 3-byte LIST body is followed by a padding byte, so a reader that moved on by the
        // declared size alone would miss the data chunk. The 8 data bytes make 2 frames of 2
        // channels with 2 bytes each.
        var bytes = WavBytes.File(
            WavBytes.Format(1, 2, 22050, 16),
            WavBytes.Chunk("LIST", [1, 2, 3]),
            WavBytes.Chunk("data", [0x01, 0x00, 0xFF, 0x7F, 0x00, 0x80, 0xFE, 0xFF]));

        var clip = WavReader.TryRead("Audios/Common/get", bytes, out var error);

        Assert.NotNull(clip);
        Assert.Equal("", error);
        Assert.Equal((22050, 2, 2), (clip.SampleRate, clip.Channels, clip.FrameCount));
        Assert.Equal([1, short.MaxValue, short.MinValue, -2], SamplesOf(clip));
    }

    /// <summary>
    /// Expected values by row: 8-bit samples are centred on 128 and scaled by 256, so 255 gives 127
    /// * 256 = 32512. 24-bit samples lose their low byte, here 0xAA. Floats are clamped to -1..1
    /// and scaled by 32767, with NaN turned into silence. The extensible format names PCM by the 1
    /// at byte 8 of its extra part. Three bytes of 16-bit mono hold only one whole frame.
    /// </summary>
    public static TheoryData<string, byte[], short[]> OtherSampleFormats => new()
    {
        { "8-bit unsigned", WavBytes.File(WavBytes.Format(1, 1, 8000, 8), WavBytes.Chunk("data", [0, 128, 255])), [short.MinValue, 0, 32512] },
        { "24-bit", WavBytes.File(WavBytes.Format(1, 1, 8000, 24), WavBytes.Chunk("data", [0xAA, 0x00, 0x40, 0xAA, 0x00, 0xC0])), [0x4000, -0x4000] },
        { "32-bit float", WavBytes.File(WavBytes.Format(3, 1, 8000, 32), WavBytes.Chunk("data", [.. BitConverter.GetBytes(1f), .. BitConverter.GetBytes(-2f), .. BitConverter.GetBytes(float.NaN)])), [short.MaxValue, -short.MaxValue, 0] },
        { "extensible PCM", WavBytes.File(WavBytes.Format(0xFFFE, 1, 8000, 16, extra: [22, 0, 16, 0, 0, 0, 0, 0, 1, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0]), WavBytes.Chunk("data", [0x34, 0x12])), [0x1234] },
        { "partial last frame dropped", WavBytes.File(WavBytes.Format(1, 1, 8000, 16), WavBytes.Chunk("data", [0x01, 0x00, 0x02])), [1] },
    };

    [Theory]
    [MemberData(nameof(OtherSampleFormats))]
    public void Converts_other_sample_formats_to_16_bits(string description, byte[] bytes, short[] expected)
    {
        var clip = WavReader.TryRead(description, bytes, out var error);

        // Assert.True is used for its message: a failing row then shows the reader's own reason.
        Assert.True(clip is not null, error);
        Assert.Equal(expected, SamplesOf(clip));
    }

    /// <summary>
    /// Rows that override blockAlign choose which rule is broken. Zero channels would otherwise
    /// give a block size of 0, and 12 bits would round down to 1; both get 2 instead. The "wrong
    /// block size" row declares 2 where 16-bit stereo needs 4. The truncated row declares 4000
    /// bytes but carries 2.
    /// </summary>
    public static TheoryData<string, byte[], string> BadFiles => new()
    {
        { "empty", [], "not a RIFF/WAVE file" },
        { "a PNG", [0x89, .. "PNG\r\n\u001a\n"u8.ToArray(), 0, 0, 0, 13], "not a RIFF/WAVE file" },
        { "no chunks", WavBytes.File(), "no format chunk" },
        { "no data", WavBytes.File(WavBytes.Format(1, 1, 8000, 16)), "no data chunk" },
        { "data first", WavBytes.File(WavBytes.Chunk("data", [0, 0]), WavBytes.Format(1, 1, 8000, 16)), "before the format chunk" },
        { "truncated data", WavBytes.File(WavBytes.Format(1, 1, 8000, 16), WavBytes.Chunk("data", [0, 0], declaredSize: 4000)), "runs past the end" },
        { "short format", WavBytes.File(WavBytes.Chunk("fmt ", [1, 0, 1, 0])), "too short" },
        { "ADPCM", WavBytes.File(WavBytes.Format(2, 1, 8000, 4), WavBytes.Chunk("data", [0, 0])), "not PCM" },
        { "six channels", WavBytes.File(WavBytes.Format(1, 6, 8000, 16), WavBytes.Chunk("data", new byte[12])), "6 channels" },
        { "no channels", WavBytes.File(WavBytes.Format(1, 0, 8000, 16, blockAlign: 2), WavBytes.Chunk("data", new byte[2])), "0 channels" },
        { "96 kHz", WavBytes.File(WavBytes.Format(1, 1, 96000, 16), WavBytes.Chunk("data", [0, 0])), "sample rate 96000" },
        { "12 bits", WavBytes.File(WavBytes.Format(1, 1, 8000, 12, blockAlign: 2), WavBytes.Chunk("data", [0, 0])), "12 bits" },
        { "64-bit float", WavBytes.File(WavBytes.Format(3, 1, 8000, 64), WavBytes.Chunk("data", new byte[8])), "64 bits" },
        { "wrong block size", WavBytes.File(WavBytes.Format(1, 2, 8000, 16, blockAlign: 2), WavBytes.Chunk("data", [0, 0])), "block size" },
        { "no samples", WavBytes.File(WavBytes.Format(1, 1, 8000, 16), WavBytes.Chunk("data", [])), "no samples" },
    };

    [Theory]
    [MemberData(nameof(BadFiles))]
    public void Rejects_bytes_it_cannot_play_with_a_reason(string description, byte[] bytes, string reason)
    {
        var clip = WavReader.TryRead(description, bytes, out var error);

        Assert.Null(clip);
        // Only a part of the message is matched, so its wording around the reason can change
        // without breaking a row.
        Assert.Contains(reason, error, StringComparison.Ordinal);
    }

    [Fact]
    public void The_mixer_logs_a_rejected_clip_by_name()
    {
        var lines = new List<string>();
        using var mixer = AudioMixer.Silent(() => TimeSpan.Zero, log: lines.Add);

        // A clip that cannot be read comes back as null instead of throwing, and the log gets
        // exactly one line with the clip's name and the reader's reason.
        Assert.Null(mixer.LoadClip("Audios/Common/broken", [1, 2, 3]));
        Assert.Equal(["Audio: cannot use \"Audios/Common/broken\": not a RIFF/WAVE file"], lines);
    }
}
