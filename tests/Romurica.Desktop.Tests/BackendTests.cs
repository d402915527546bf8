/*
 * Checks the MonoGame side of the engine: key mapping, alpha premultiplication, the flip of
 * texture rectangles, and sound. The first three compare a plain conversion with worked values.
 * The sound tests build a mixer through MonoGameAudio.CreateMixer, once with a device opener that
 * throws and once with the machine's own device, and play silent clips made by Wav.
 */
using Microsoft.Xna.Framework.Input;
using Romurica.Engine.Geometry;
using Romurica.Engine.Input;
using Romurica.Engine.MonoGame.Audio;
using Romurica.Engine.MonoGame.Drawing;
using Romurica.Engine.MonoGame.Events;
using Romurica.Engine.MonoGame.Rendering;

namespace Romurica.Desktop.Tests;

public sealed class BackendTests
{
    [Theory]
    [InlineData(Keys.A, Key.A)]
    [InlineData(Keys.Z, Key.Z)]
    [InlineData(Keys.D7, Key.D7)]
    [InlineData(Keys.NumPad3, Key.D3)]
    [InlineData(Keys.F12, Key.F12)]
    [InlineData(Keys.Space, Key.Space)]
    [InlineData(Keys.Enter, Key.Enter)]
    [InlineData(Keys.Back, Key.Backspace)]
    [InlineData(Keys.Escape, Key.Escape)]
    [InlineData(Keys.Left, Key.Left)]
    [InlineData(Keys.Down, Key.Down)]
    [InlineData(Keys.PrintScreen, Key.Unknown)]
    public void Framework_keys_map_to_engine_keys(Keys key, Key expected)
    {
        Assert.Equal(expected, KeyMap.ToKey(key));
    }

    [Fact]
    public void Straight_alpha_is_premultiplied_on_upload()
    {
        // Each colour becomes colour × alpha / 255 in place: at alpha 128, 200 gives 100, 100
        // gives 50 and 50 gives 25. Alpha 255 leaves a pixel as it was, and alpha 0 turns it
        // black.
        byte[] pixels = [200, 100, 50, 255, 200, 100, 50, 128, 255, 255, 255, 0];

        TextureUploader.Premultiply(pixels);

        Assert.Equal([200, 100, 50, 255, 100, 50, 25, 128, 0, 0, 0, 0], pixels);
    }

    [Fact]
    public void Engine_uv_rectangles_count_from_the_bottom_of_the_picture()
    {
        // The new top is 1 - y - height, here 1 - 0.25 - 0.25 = 0.5. X, width and height stay the
        // same.
        Assert.Equal(new System.Numerics.Vector4(0.25f, 0.5f, 0.5f, 0.25f), NodeRenderer.FlipUv(new Rect(0.25f, 0.25f, 0.5f, 0.25f)));
    }

    [Fact]
    public void A_missing_sound_device_gives_a_silent_mixer_and_one_log_line()
    {
        var log = new List<string>();
        // The clock stands still, so the 100 ms clip has not run out when PlayingCount is read.
        var now = TimeSpan.Zero;

        using var mixer = MonoGameAudio.CreateMixer(
            () => throw new Microsoft.Xna.Framework.Audio.NoAudioHardwareException("no device"), () => now, log.Add);
        var clip = mixer.LoadClip("Audios/Common/click", Wav.Silence(100));
        mixer.Effects.PlayOneShot(clip!);
        mixer.Music.Clip = clip;
        mixer.Music.Play();
        mixer.PauseAll();
        mixer.ResumeAll();
        mixer.Update();

        // Without a device the mixer still keeps its books: the music counts as playing and one
        // effect as running, so game code that waits on them behaves the same.
        Assert.False(mixer.IsAudible);
        Assert.True(mixer.Music.IsPlaying);
        Assert.Equal(1, mixer.Effects.PlayingCount);
        var line = Assert.Single(log);
        Assert.Contains("no sound device", line, StringComparison.Ordinal);
    }

    [Fact]
    public void The_real_sound_backend_never_fails_the_game_on_this_machine()
    {
        var log = new List<string>();

        using var mixer = MonoGameAudio.CreateMixer(() => TimeSpan.Zero, log.Add);
        var clip = mixer.LoadClip("tone", Wav.Silence(50));
        mixer.Effects.PlayOneShot(clip!);
        mixer.Music.Clip = clip;
        mixer.Music.Play();
        mixer.Music.Stop();

        // Either the device opened and nothing was logged, or it did not and exactly that was logged.
        Assert.Equal(mixer.IsAudible ? 0 : 1, log.Count);
    }

    private static class Wav
    {
        public static byte[] Silence(int milliseconds)
        {
            const int rate = 8000;
            // Two bytes per 16-bit mono sample: 100 ms is 800 samples, so 1600 bytes. Multiplying
            // before dividing keeps short lengths from rounding to 0.
            var data = new byte[rate * milliseconds / 1000 * 2];
            using var stream = new MemoryStream();
            using var writer = new BinaryWriter(stream);
            writer.Write("RIFF"u8);
            // The RIFF size counts what follows this field: 4 bytes of WAVE, 24 of the format
            // chunk, 8 of the data header, then the samples.
            writer.Write(36 + data.Length);
            writer.Write("WAVEfmt "u8);
            writer.Write(16);
            // Format 1 is uncompressed PCM, and the next value is the channel count. The fields
            // must keep their order and widths, since a reader finds them by position.
            writer.Write((short)1);
            writer.Write((short)1);
            writer.Write(rate);
            writer.Write(rate * 2);
            writer.Write((short)2);
            writer.Write((short)16);
            writer.Write("data"u8);
            writer.Write(data.Length);
            writer.Write(data);
            return stream.ToArray();
        }
    }
}
