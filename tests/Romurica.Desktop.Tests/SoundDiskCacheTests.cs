/*
 * Checks the sound cache on disk by counting how often a fake synthesiser has to make a sound.
 * Source builds a new cached source over the same root folder each time, which stands for a later
 * start of the program, while the synthesiser and log are shared across those starts. Entries live
 * in a folder named after the code fingerprint, so the tests can find, damage or miss them there.
 */
using Romurica.Desktop.Resources;
using Romurica.Resources;

namespace Romurica.Desktop.Tests;

/// <summary>The disk cache of synthesised sounds: a later start reads instead of synthesising, and a damaged entry is never played.</summary>
public sealed class SoundDiskCacheTests : IDisposable
{
    private const string Tap = "Audios/Common/tap";
    private readonly DirectoryInfo root = Directory.CreateTempSubdirectory("romurica-sounds-");
    private readonly List<string> log = [];
    private readonly CountingSynthesiser synthesiser = new();

    public void Dispose() => root.Delete(recursive: true);

    [Fact]
    public void A_sound_is_made_once_then_read_back_the_same_and_a_sound_nobody_makes_stays_missing()
    {
        var first = Source("code-a").LoadSound(Tap)!;
        var again = Source("code-a").LoadSound(Tap)!;

        Assert.Equal(1, synthesiser.Made);
        Assert.Equal(first, again);
        Assert.Null(Source("code-a").LoadSound("Audios/unknown"));
        Assert.Empty(log);
    }

    [Fact]
    public void Changed_code_makes_the_sound_again_and_clears_the_old_code_s_folder()
    {
        Source("code-a").LoadSound(Tap);
        Source("code-b").LoadSound(Tap);

        Assert.Equal(2, synthesiser.Made);
        // The old folder may still be there when LoadSound returns, so its removal is polled for
        // up to five seconds.
        Assert.True(SpinWait.SpinUntil(() => !Directory.Exists(Path.Combine(root.FullName, "code-a")), TimeSpan.FromSeconds(5)));
    }

    [Theory]
    [InlineData("flip a byte of the sound")]
    [InlineData("cut short")]
    [InlineData("longer than its header says")]
    [InlineData("empty file")]
    public void A_damaged_entry_is_logged_deleted_and_made_again(string damage)
    {
        var made = Source("code-a").LoadSound(Tap)!;
        // Single also proves that one sound leaves exactly one file behind.
        var file = Directory.GetFiles(Path.Combine(root.FullName, "code-a")).Single();
        var bytes = File.ReadAllBytes(file);
        File.WriteAllBytes(file, damage switch
        {
            "flip a byte of the sound" => Flipped(bytes, bytes.Length - 3),
            "cut short" => bytes[..(bytes.Length / 2)],
            "longer than its header says" => [.. bytes, 0],
            _ => [],
        });

        var again = Source("code-a").LoadSound(Tap)!;

        Assert.Equal(made, again);
        Assert.Equal(2, synthesiser.Made);
        Assert.Contains(log, line => line.Contains("is made again", StringComparison.Ordinal));
        // With the log emptied, a silent load and an unchanged count show that the remade sound
        // was stored again in good order.
        log.Clear();
        Assert.Equal(made, Source("code-a").LoadSound(Tap));
        Assert.Equal(2, synthesiser.Made);
        Assert.Empty(log);
    }

    [Fact]
    public void A_cache_that_cannot_be_written_costs_the_cache_only_and_says_so_once()
    {
        var blocked = Path.Combine(root.FullName, "file-not-folder");
        // A plain file where the root folder should be means no folder can be created beneath it.
        File.WriteAllText(blocked, "");
        var source = new CachedSoundSource(synthesiser, new SoundDiskCache(blocked, "code-a", log.Add));

        Assert.NotNull(source.LoadSound(Tap));
        Assert.NotNull(source.LoadSound(Tap));
        // Nothing could be stored, so both loads synthesise, yet the warning appears only for the
        // first.
        Assert.Equal(2, synthesiser.Made);
        Assert.Single(log, line => line.Contains("cannot be written", StringComparison.Ordinal));
    }

    private CachedSoundSource Source(string fingerprint) => new(synthesiser, new SoundDiskCache(root.FullName, fingerprint, log.Add));

    private static byte[] Flipped(byte[] bytes, int at)
    {
        var copy = bytes.ToArray();
        // XOR with a non-zero value is certain to change the byte; the copy leaves the caller's
        // array intact.
        copy[at] ^= 0x5A;
        return copy;
    }

    private sealed class CountingSynthesiser : IResourceSource
    {
        public int Made { get; private set; }

        public byte[]? LoadSound(string path)
        {
            // An unknown path returns before the count goes up, so Made counts only sounds really
            // produced.
            if (path != Tap)
            {
                return null;
            }
            Made++;
            // Gives 65 fixed bytes, equal on every call, so remade and cached sounds can be
            // compared. The cast keeps the low eight bits: i = 37 gives 259, stored as 3.
            return [.. "RIFF"u8.ToArray(), .. Enumerable.Range(0, 61).Select(i => (byte)(i * 7))];
        }

        public RgbaImage? LoadPicture(string path, int width, int height) => null;

        public byte[]? LoadFont(string path) => null;

        public AnimationSource? LoadAnimation(string path) => null;
    }
}
