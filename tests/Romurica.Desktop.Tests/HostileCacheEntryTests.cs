/*
 * Fills a real cache folder through CachedPictureSource and CachedSoundSource, tampers with the
 * stored entries, then loads again through new sources over the same folder. The shared Maker
 * counts how often content is really produced, so a count of two after one damaged entry proves
 * that the entry was refused. Loads that could block on a special file run on another task with a
 * ten-second limit. A last test covers temporary files, which are told apart by the process id in
 * their names.
 */
using System.Diagnostics;
using Romurica.Desktop.Resources;
using Romurica.Resources;

namespace Romurica.Desktop.Tests;

/// <summary>Cache entries swapped, grown, crafted or replaced by something that is not a file: never shown, never waited on.</summary>
public sealed class HostileCacheEntryTests : IDisposable
{
    private const string Fingerprint = "code-a";
    private readonly DirectoryInfo root = Directory.CreateTempSubdirectory("romurica-hostile-cache-");
    /// <summary>
    /// Stands outside the cache root, as the target for an entry replaced by a link.
    /// </summary>
    private readonly DirectoryInfo elsewhere = Directory.CreateTempSubdirectory("romurica-elsewhere-");
    private readonly List<string> log = [];
    private readonly Maker maker = new();

    public void Dispose()
    {
        root.Delete(recursive: true);
        elsewhere.Delete(recursive: true);
    }

    private string Folder => Path.Combine(root.FullName, Fingerprint);

    [Fact]
    public void Two_pictures_entries_swapped_are_each_painted_again_not_shown_under_the_other_name()
    {
        var door = Pictures().LoadPicture("Textures/Door", 4, 2)!;
        var window = Pictures().LoadPicture("Textures/Window", 4, 2)!;
        // Both files stay whole and hold pictures of the same size, so only a check that depends
        // on the name can tell that they changed places.
        Swap(Entry("Textures_Door"), Entry("Textures_Window"));

        Assert.Equal(door.Pixels, Pictures().LoadPicture("Textures/Door", 4, 2)!.Pixels);
        Assert.Equal(window.Pixels, Pictures().LoadPicture("Textures/Window", 4, 2)!.Pixels);
        // Two paintings fill the cache and two more replace the swapped entries; a swap that went
        // unnoticed would leave the count at 2.
        Assert.Equal(4, maker.Painted);
        Assert.Equal(2, log.Count(line => line.Contains("does not match its check", StringComparison.Ordinal)));
    }

    [Fact]
    public void Two_sound_entries_swapped_are_each_made_again()
    {
        var tap = Sounds().LoadSound("Audios/tap")!;
        var tick = Sounds().LoadSound("Audios/tick")!;
        Swap(Entry("Audios_tap"), Entry("Audios_tick"));

        Assert.Equal(tap, Sounds().LoadSound("Audios/tap"));
        Assert.Equal(tick, Sounds().LoadSound("Audios/tick"));
        Assert.Equal(4, maker.Made);
    }

    public static TheoryData<string> Hostile => new()
    {
        "1000 bytes of trailing data",
        "grown to 4 GiB",
        "fifo",
        "link out of the cache",
        "link to /dev/zero",
        "folder",
    };

    [Theory]
    [MemberData(nameof(Hostile))]
    public async Task A_picture_entry_that_is_not_exactly_its_own_file_is_painted_again_without_waiting(string kind)
    {
        var painted = Pictures().LoadPicture("Textures/Door", 4, 2)!;
        Damage(Entry("Textures_Door"), kind);

        // Opening a fifo for reading blocks until a writer appears, and /dev/zero never ends. The
        // load therefore runs on another task, and WaitAsync turns a hang into a TimeoutException
        // instead of a stuck test run.
        var again = await Task.Run(() => Pictures().LoadPicture("Textures/Door", 4, 2)).WaitAsync(TimeSpan.FromSeconds(10));

        Assert.Equal(painted.Pixels, again!.Pixels);
        Assert.Equal(2, maker.Painted);
        Assert.Single(log, line => line.Contains("is painted again", StringComparison.Ordinal));
    }

    [Theory]
    [MemberData(nameof(Hostile))]
    public async Task A_sound_entry_that_is_not_exactly_its_own_file_is_made_again_without_waiting(string kind)
    {
        var made = Sounds().LoadSound("Audios/tap")!;
        Damage(Entry("Audios_tap"), kind);

        var again = await Task.Run(() => Sounds().LoadSound("Audios/tap")).WaitAsync(TimeSpan.FromSeconds(10));

        Assert.Equal(made, again);
        Assert.Equal(2, maker.Made);
        Assert.Single(log, line => line.Contains("is made again", StringComparison.Ordinal));
    }

    [Fact]
    public void A_temporary_file_left_by_a_game_that_ended_mid_write_is_cleared_and_a_live_one_kept()
    {
        Directory.CreateDirectory(Folder);
        using var other = Process.Start(new ProcessStartInfo("sleep", "30"))!;
        // The number before the last one in the name is the writer's process id. 999999999 lies
        // above the largest id Linux gives out, so no living process can own this file.
        var left = Path.Combine(Folder, "Textures_Door-4x2.px.999999999.7.tmp");
        File.WriteAllText(left, "");
        File.WriteAllText(Path.Combine(Folder, $"Textures_Window-4x2.px.{other.Id}.8.tmp"), "");
        // This process's own temporary file must survive too, since another write of the same game
        // may still be using it.
        File.WriteAllText(Path.Combine(Folder, $"Textures_Hint-4x2.px.{Environment.ProcessId}.9.tmp"), "");

        // Constructing the cache is enough to start the clearing; no picture is loaded.
        _ = Pictures();

        // Polls for up to five seconds, so the test also holds when the clearing goes on after the
        // constructor has returned.
        Assert.True(SpinWait.SpinUntil(() => !File.Exists(left), TimeSpan.FromSeconds(5)));
        Assert.Equal(2, Directory.GetFiles(Folder, "*.tmp").Length);
        other.Kill();
    }

    /// <summary>
    /// Each call builds a new source and cache over the same folder, so what an earlier call stored
    /// has to come back from disk. The maker and the log are shared, which lets counts add up
    /// across calls.
    /// </summary>
    private CachedPictureSource Pictures() => new(maker, new PictureDiskCache(root.FullName, Fingerprint, log.Add), PictureSizes.IsCroppable);

    private CachedSoundSource Sounds() => new(maker, new SoundDiskCache(root.FullName, Fingerprint, log.Add));

    /// <summary>
    /// Single throws unless exactly one file matches, so a test stops here if the entry was not
    /// stored or if leftovers share its prefix.
    /// </summary>
    private string Entry(string prefix) => Directory.GetFiles(Folder, prefix + "*").Single();

    private static void Swap(string first, string second)
    {
        var moved = first + ".swap";
        File.Move(first, moved);
        File.Move(second, first);
        File.Move(moved, second);
    }

    private void Damage(string entry, string kind)
    {
        // The bytes are read before the entry is removed, because several kinds put the genuine
        // content back in a changed form.
        var bytes = File.ReadAllBytes(entry);
        File.Delete(entry);
        switch (kind)
        {
            case "1000 bytes of trailing data":
                File.WriteAllBytes(entry, [.. bytes, .. new byte[1000]]);
                break;
            case "grown to 4 GiB":
                File.WriteAllBytes(entry, bytes);
                using (var stream = new FileStream(entry, FileMode.Open))
                {
                    // The genuine bytes stay at the front and the file is extended to
                    // 4,294,967,296 bytes, more than a byte array can hold. The L matters: 4 << 30
                    // in int arithmetic gives 0.
                    stream.SetLength(4L << 30);
                }
                break;
            case "fifo":
                using (var mkfifo = Process.Start("mkfifo", [entry]))
                {
                    mkfifo.WaitForExit();
                }
                break;
            case "link out of the cache":
                // The link leads to the genuine bytes, so the content gives no reason to refuse
                // it; the entry must be turned down for being a link.
                var outside = Path.Combine(elsewhere.FullName, Path.GetFileName(entry));
                File.WriteAllBytes(outside, bytes);
                File.CreateSymbolicLink(entry, outside);
                break;
            case "link to /dev/zero":
                File.CreateSymbolicLink(entry, "/dev/zero");
                break;
            default:
                Directory.CreateDirectory(entry);
                break;
        }
    }

    /// <summary>Paints pictures and makes sounds of the same size whose bytes differ by name.</summary>
    private sealed class Maker : IResourceSource
    {
        public int Painted { get; private set; }

        public int Made { get; private set; }

        public RgbaImage? LoadPicture(string path, int width, int height)
        {
            Painted++;
            // Length and last letter set the pattern: Textures/Door gives 13 * 31 + 114 = 517 and
            // Textures/Window 15 * 31 + 119 = 584, so their second bytes are 6 and 73.
            var seed = path.Length * 31 + path[^1];
            return new RgbaImage(width, height, [.. Enumerable.Range(0, width * height * 4).Select(i => (byte)((i * seed) + 1))]);
        }

        public byte[]? LoadSound(string path)
        {
            Made++;
            // Each sound is 65 bytes long; the last letter of the path sets the bytes after RIFF,
            // so tap and tick differ in content but not in length.
            return [.. "RIFF"u8.ToArray(), .. Enumerable.Range(0, 61).Select(i => (byte)(i * path[^1]))];
        }

        public byte[]? LoadFont(string path) => null;

        public AnimationSource? LoadAnimation(string path) => null;
    }
}
