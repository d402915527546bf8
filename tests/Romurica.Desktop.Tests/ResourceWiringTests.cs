/*
 * Checks that the desktop resource sources deliver what the game asks for: a picture from a file
 * or drawn by code, sounds that parse as clips, animation frames that name known pictures, and a
 * font that registers. The picture tests put a file into a temporary folder through Drop, build a
 * source over that folder, then inspect the loaded image and the shared log list, which stays
 * empty unless something went wrong.
 */
using Romurica.Content;
using Romurica.Core;
using Romurica.Desktop.Resources;
using Romurica.Engine.Audio;
using Romurica.Engine.MonoGame.Drawing;
using Romurica.Resources;

namespace Romurica.Desktop.Tests;

public sealed class ResourceWiringTests : IDisposable
{
    private const string Picture = "Textures/Puzzle01";

    private readonly string folder = Directory.CreateTempSubdirectory("romurica-wiring-").FullName;
    private readonly List<string> log = [];

    /// <summary>
    /// xUnit builds a new instance for each test case and disposes it afterwards, so the folder and
    /// log never carry over from one case to the next.
    /// </summary>
    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void A_png_dropped_into_the_folder_replaces_the_drawn_picture_at_its_own_size()
    {
        Assert.True(PictureCatalog.Contains(Picture));
        Drop(Picture + ".png", PictureCatalog.RenderPng(Picture, 64, 48)!);
        var expected = PictureCatalog.Render(Picture, 64, 48)!;

        // The request is for 720 x 720 while the file holds 64 x 48, so the size check below
        // passes only if the file's own size wins over the requested one.
        var loaded = GameResources.CreateSource(folder, log.Add).LoadPicture(Picture, 720, 720);

        Assert.NotNull(loaded);
        Assert.Equal((64, 48), (loaded.Width, loaded.Height));
        Assert.False(loaded.IsPremultiplied);
        // Lossless file, straight alpha both ways: at most a rounding step apart.
        Assert.All(Enumerable.Range(0, expected.Rgba.Length), i => Assert.InRange(loaded.Pixels[i] - expected.Rgba[i], -1, 1));
        Assert.Empty(log);
    }

    [Fact]
    public void A_broken_file_gives_way_to_the_drawn_picture_with_one_log_line()
    {
        Drop(Picture + ".png", "not a picture"u8.ToArray());

        var loaded = GameResources.CreateSource(folder, log.Add).LoadPicture(Picture, 32, 32);

        Assert.Equal((32, 32), (loaded!.Width, loaded.Height));
        Assert.Single(log);
    }

    [Fact]
    public void Every_sound_the_game_loads_is_made_in_code_as_a_playable_clip()
    {
        var source = new ContentResourceSource();

        Assert.All(AudioNames.GetItems(), path =>
        {
            var wav = source.LoadSound(path);
            Assert.True(wav is not null, $"no sound at {path}");
            Assert.True(WavReader.TryRead(path, wav, out var error) is not null, $"{path}: {error}");
        });
    }

    [Theory]
    [InlineData("Animations/Sleep")]
    [InlineData("Animations/Ending")]
    public void Each_clip_names_pictures_that_are_drawn(string path)
    {
        var clip = new ContentResourceSource().LoadAnimation(path);

        Assert.NotNull(clip);
        Assert.NotEmpty(clip.Frames);
        Assert.All(clip.Frames, frame => Assert.True(PictureCatalog.Contains(frame.PicturePath), frame.PicturePath));
    }

    [Fact]
    public void Fonts_register_under_their_resource_path()
    {
        var japanese = new SystemFontSource().LoadFont("Fonts/cinecaption2.28");
        Assert.NotNull(japanese);
        using var fonts = new FontLibrary(null, log.Add);

        Assert.True(fonts.Register("Fonts/cinecaption2.28", [japanese]));
        Assert.NotNull(fonts.Get("Fonts/cinecaption2.28", 24));
        Assert.Empty(log);
    }

    private void Drop(string relative, byte[] data)
    {
        // The relative path carries a subfolder, such as Textures/Puzzle01.png, which must exist
        // before the file can be written.
        var file = Path.Combine(folder, relative);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllBytes(file, data);
    }
}
