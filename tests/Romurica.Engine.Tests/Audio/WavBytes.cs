/*
 * Assembles WAV files in memory for tests, with little-endian numbers throughout. Chunk frames a
 * body with an id and a size, Format fills a "fmt " body and passes it through Chunk, and File
 * joins finished chunks behind the RIFF header; Pcm16 runs that whole path for 16-bit samples.
 * Nothing is checked or reordered, so a false size, an odd block size or chunks in the wrong order
 * come out exactly as given.
 */
using System.Buffers.Binary;
using System.Text;

namespace Romurica.Engine.Tests.Audio;

/// <summary>Builds WAV files byte by byte, so tests can also make the broken ones.</summary>
public static class WavBytes
{
    public static byte[] Pcm16(int sampleRate, int channels, params short[] samples)
    {
        var data = new byte[samples.Length * 2];
        for (var index = 0; index < samples.Length; index++)
        {
            BinaryPrimitives.WriteInt16LittleEndian(data.AsSpan(index * 2), samples[index]);
        }
        return File(Format(1, channels, sampleRate, 16), Chunk("data", data));
    }

    /// <summary>A silent mono 16-bit clip of the given length.</summary>
    public static byte[] Silence(int sampleRate, TimeSpan length) =>
        Pcm16(sampleRate, 1, new short[(int)(sampleRate * length.TotalSeconds)]);

    public static byte[] Format(ushort tag, int channels, int sampleRate, int bits, int? blockAlign = null, byte[]? extra = null)
    {
        // Bytes per frame: 2 channels at 16 bits give 4. An override also changes the byte rate
        // written below.
        var align = blockAlign ?? (channels * bits / 8);
        var body = new byte[16 + (extra?.Length ?? 0)];
        BinaryPrimitives.WriteUInt16LittleEndian(body, tag);
        BinaryPrimitives.WriteUInt16LittleEndian(body.AsSpan(2), (ushort)channels);
        BinaryPrimitives.WriteUInt32LittleEndian(body.AsSpan(4), (uint)sampleRate);
        BinaryPrimitives.WriteUInt32LittleEndian(body.AsSpan(8), (uint)(sampleRate * align));
        BinaryPrimitives.WriteUInt16LittleEndian(body.AsSpan(12), (ushort)align);
        BinaryPrimitives.WriteUInt16LittleEndian(body.AsSpan(14), (ushort)bits);
        extra?.CopyTo(body, 16);
        return Chunk("fmt ", body);
    }

    public static byte[] Chunk(string id, byte[] body, uint? declaredSize = null)
    {
        // An odd body gets one zero byte after it: 3 bytes take 4, while the size field still says
        // 3.
        var padded = body.Length + (body.Length & 1);
        var chunk = new byte[8 + padded];
        Encoding.ASCII.GetBytes(id).CopyTo(chunk, 0);
        BinaryPrimitives.WriteUInt32LittleEndian(chunk.AsSpan(4), declaredSize ?? (uint)body.Length);
        body.CopyTo(chunk, 8);
        return chunk;
    }

    public static byte[] File(params byte[][] chunks)
    {
        var body = chunks.SelectMany(chunk => chunk).ToArray();
        var file = new byte[12 + body.Length];
        Encoding.ASCII.GetBytes("RIFF").CopyTo(file, 0);
        // The RIFF size leaves out its own 8-byte header but counts "WAVE", so a file without
        // chunks says 4.
        BinaryPrimitives.WriteUInt32LittleEndian(file.AsSpan(4), (uint)(4 + body.Length));
        Encoding.ASCII.GetBytes("WAVE").CopyTo(file, 8);
        body.CopyTo(file, 12);
        return file;
    }
}
