/*
 * Parses a WAV file from bytes for the audio tests and asserts its structure on the way, so a
 * malformed file fails the test inside Parse. Parse checks the RIFF header, walks the chunks and
 * returns the fmt fields together with the data chunk's samples; Seconds and Peak are computed
 * from those.
 */
using System.Buffers.Binary;
using System.Text;

namespace Romurica.Content.Tests.Audio;

/// <summary>Reads a RIFF/WAVE file back, chunk by chunk, the way a player would.</summary>
internal sealed record WavFile(int Format, int Channels, int SampleRate, int ByteRate, int BlockAlign, int BitsPerSample, short[] Samples)
{
    public static WavFile Parse(byte[] bytes)
    {
        var span = bytes.AsSpan();
        Assert.Equal("RIFF", Encoding.ASCII.GetString(span[..4]));
        // The RIFF size leaves out the 8 bytes of the id and the size field itself.
        Assert.Equal(bytes.Length - 8, BinaryPrimitives.ReadInt32LittleEndian(span[4..]));
        Assert.Equal("WAVE", Encoding.ASCII.GetString(span[8..12]));

        WavFile? format = null;
        short[]? samples = null;
        int at = 12;
        while (at + 8 <= bytes.Length)
        {
            string id = Encoding.ASCII.GetString(span.Slice(at, 4));
            int size = BinaryPrimitives.ReadInt32LittleEndian(span[(at + 4)..]);
            var body = span.Slice(at + 8, size);
            if (id == "fmt ")
            {
                format = new WavFile(
                    BinaryPrimitives.ReadInt16LittleEndian(body),
                    BinaryPrimitives.ReadInt16LittleEndian(body[2..]),
                    BinaryPrimitives.ReadInt32LittleEndian(body[4..]),
                    BinaryPrimitives.ReadInt32LittleEndian(body[8..]),
                    BinaryPrimitives.ReadInt16LittleEndian(body[12..]),
                    BinaryPrimitives.ReadInt16LittleEndian(body[14..]),
                    []);
            }
            else if (id == "data")
            {
                samples = new short[size / 2];
                for (int i = 0; i < samples.Length; i++)
                {
                    samples[i] = BinaryPrimitives.ReadInt16LittleEndian(body[(i * 2)..]);
                }
            }

            // Chunks are padded to an even length, and the size field omits the pad byte: a 3-byte
            // body advances 8 + 3 + 1 = 12.
            at += 8 + size + (size & 1);
        }

        // Stray bytes after the last chunk, or a missing pad byte, fail here.
        Assert.Equal(bytes.Length, at);
        Assert.NotNull(format);
        Assert.NotNull(samples);
        return format with { Samples = samples };
    }

    public double Seconds => Samples.Length / (double)SampleRate;

    /// <summary>
    /// Widened to int because Math.Abs throws for short.MinValue; an empty clip makes Max throw.
    /// </summary>
    public int Peak => Samples.Max(s => Math.Abs((int)s));
}
