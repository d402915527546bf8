/*
 * Puts damaged, oversized or special entries where JsonFilePreferenceStore keeps its file and
 * checks that the store opens and can still save. Each test prepares a fresh temporary folder,
 * opens the store on it, writes and flushes, then opens a second store on the same folder to see
 * what reached the disk. What does not load has to be moved aside under a name containing
 * ".corrupt-". The log lines handed to Open show why something was refused. Cases that could block
 * run on another thread under a time limit.
 */
using System.Diagnostics;
using System.Text;
using Romurica.Engine.Storage;

namespace Romurica.Engine.Tests.Storage;

/// <summary>Whatever sits where the preference file should be, the store opens, starts fresh and can save again.</summary>
public sealed class HostileFileTests : IDisposable
{
    private readonly TemporaryFolder folder = new();
    private readonly List<string> logLines = [];

    public void Dispose() => folder.Dispose();

    private string MainFile => folder.File(JsonFilePreferenceStore.FileName);

    /// <summary>
    /// Each row is a label, shown when the check on the key fails, and the file's raw bytes. Broken
    /// UTF-8 has to be put together from bytes: 0xB2 is "2" (0x32) with its high bit set, 0xC3
    /// needs a continuation byte but "t" follows, and 0xE3 0x81 lacks the third byte of its
    /// sequence. The last two rows pass a limit: a text of MaxBytes plus its key and quotes, and
    /// MaxKeys + 1 values.
    /// </summary>
    public static TheoryData<string, byte[]> DamagedContents => new()
    {
        { "a lone surrogate escape", Encoding.ASCII.GetBytes("{\"items\":\"\\ud800\"}") },
        { "a flipped high bit in a text", [.. Encoding.ASCII.GetBytes("{\"items\":\"1,"), 0xB2, .. Encoding.ASCII.GetBytes("\"}")] },
        { "invalid UTF-8 in a key", [.. Encoding.ASCII.GetBytes("{\"st"), 0xC3, .. Encoding.ASCII.GetBytes("te\":1}")] },
        { "a truncated UTF-8 sequence", [.. Encoding.ASCII.GetBytes("{\"memo\":\""), 0xE3, 0x81, .. Encoding.ASCII.GetBytes("\"}")] },
        { "more than the size limit", Encoding.ASCII.GetBytes("{\"memo\":\"" + new string('1', PreferenceFile.MaxBytes) + "\"}") },
        { "more values than the limit", Encoding.ASCII.GetBytes("{" + string.Join(",", Enumerable.Range(0, PreferenceFile.MaxKeys + 1).Select(i => $"\"k{i}\":{i}")) + "}") },
    };

    [Theory]
    [MemberData(nameof(DamagedContents))]
    public void A_file_that_does_not_load_is_kept_aside_and_the_store_saves_again(string because, byte[] content)
    {
        File.WriteAllBytes(MainFile, content);

        var store = JsonFilePreferenceStore.Open(folder.Path, logLines.Add);

        Assert.False(store.HasKey("items"), because);
        // The rejected file must survive byte for byte, so that its content can still be
        // recovered.
        var aside = Assert.Single(Directory.GetFiles(folder.Path, "*.corrupt-*"));
        Assert.Equal(content, File.ReadAllBytes(aside));
        store.SetInt("state", 5);
        store.Flush();
        // A second store is opened because the first would answer from memory even if the flush
        // had written nothing.
        Assert.Equal(5, JsonFilePreferenceStore.Open(folder.Path).GetInt("state"));
    }

    [Fact]
    public void A_file_just_under_the_size_limit_loads()
    {
        // The frame around the text is 11 characters, and all of it is ASCII at one byte each, so
        // the file is exactly MaxBytes long: the largest size that must load.
        var padding = PreferenceFile.MaxBytes - "{\"memo\":\"\"}".Length;
        File.WriteAllText(MainFile, "{\"memo\":\"" + new string('1', padding) + "\"}");

        var store = JsonFilePreferenceStore.Open(folder.Path, logLines.Add);

        Assert.Equal(padding, store.GetString("memo").Length);
        Assert.Empty(Directory.GetFiles(folder.Path, "*.corrupt-*"));
    }

    [Fact]
    public void Values_too_large_to_read_back_are_not_saved_over_the_last_good_file()
    {
        var store = JsonFilePreferenceStore.Open(folder.Path, logLines.Add);
        store.SetInt("state", 5);
        store.Flush();
        // The text alone fills MaxBytes, and its key and quotes push the file over the limit.
        // Flush then does not throw but logs, and the file from the flush before stays.
        store.SetString("stateHistory", new string('1', PreferenceFile.MaxBytes));
        store.Flush();

        var reloaded = JsonFilePreferenceStore.Open(folder.Path);
        Assert.Equal(5, reloaded.GetInt("state"));
        Assert.False(reloaded.HasKey("stateHistory"));
        Assert.Contains(logLines, line => line.Contains("last save is kept", StringComparison.Ordinal));
    }

    [Fact]
    public void A_file_full_of_values_nobody_asks_for_drops_them_when_a_save_would_not_fit()
    {
        // Exactly MaxKeys values still load, but adding "state" makes one too many for the save.
        var unknown = string.Join(",", Enumerable.Range(0, PreferenceFile.MaxKeys).Select(i => $"\"k{i}\":{i}"));
        File.WriteAllText(MainFile, "{" + unknown + "}");
        var store = JsonFilePreferenceStore.Open(folder.Path, logLines.Add);
        // Reading k7 is what marks it as wanted. It has to happen before the flush, which drops
        // values that were not asked for, such as k8.
        Assert.Equal(7, store.GetInt("k7"));

        store.SetInt("state", 5);
        store.Flush();

        var reloaded = JsonFilePreferenceStore.Open(folder.Path);
        Assert.Equal(5, reloaded.GetInt("state"));
        Assert.Equal(7, reloaded.GetInt("k7"));
        Assert.False(reloaded.HasKey("k8"));
    }

    public static TheoryData<string> SpecialFiles => ["link to /dev/zero", "link to /dev/urandom", "fifo", "directory", "link to a directory", "link to a fifo"];

    [Theory]
    [MemberData(nameof(SpecialFiles))]
    public async Task A_special_file_in_place_of_the_preferences_is_refused_without_blocking(string kind)
    {
        // Windows has neither mkfifo nor the /dev files, so there the test returns without
        // checking anything.
        if (OperatingSystem.IsWindows())
        {
            return;
        }
        MakeSpecial(kind);

        // Opening a fifo without a writer blocks, and /dev/zero never ends. Running Open on
        // another thread lets WaitAsync fail the test after 20 seconds instead of hanging the run.
        var open = Task.Run(() => JsonFilePreferenceStore.Open(folder.Path, logLines.Add));

        var store = await open.WaitAsync(TimeSpan.FromSeconds(20));
        // File system entries are counted, not files, because the thing moved aside may be a
        // directory.
        Assert.Single(Directory.GetFileSystemEntries(folder.Path, "*.corrupt-*"));
        // A device is refused for leading out of the data folder before its kind is even asked.
        Assert.Contains(logLines, line => line.Contains("not a regular file", StringComparison.Ordinal) || line.Contains("leads out of its folder", StringComparison.Ordinal));
        store.SetInt("state", 5);
        store.Flush();
        Assert.Equal(5, JsonFilePreferenceStore.Open(folder.Path).GetInt("state"));
        // The save must have put an entry of its own at this name and not written through the
        // link, so there is no link target.
        Assert.True(new FileInfo(MainFile).LinkTarget is null, kind);
    }

    [Theory]
    [InlineData("link to /dev/zero")]
    [InlineData("fifo")]
    public async Task A_special_file_in_place_of_the_temporary_file_neither_blocks_nor_replaces_the_saves(string kind)
    {
        if (OperatingSystem.IsWindows())
        {
            return;
        }
        File.WriteAllText(MainFile, "{\"state\": 3}");
        // The name is taken before the store opens, while the main file is good and holds 3. The
        // save of 4 must get past the obstacle.
        var temporary = MainFile + ".tmp";
        if (kind == "fifo")
        {
            MakeFifo(temporary);
        }
        else
        {
            File.CreateSymbolicLink(temporary, "/dev/zero");
        }

        var store = await Task.Run(() =>
        {
            var opened = JsonFilePreferenceStore.Open(folder.Path, logLines.Add);
            opened.SetInt("state", 4);
            opened.Flush();
            return opened;
        }).WaitAsync(TimeSpan.FromSeconds(20));

        Assert.Equal(4, JsonFilePreferenceStore.Open(folder.Path).GetInt("state"));
        Assert.Null(new FileInfo(MainFile).LinkTarget);
        Assert.Equal(4, store.GetInt("state"));
    }

    /// <summary>
    /// Builds the entry that a label from SpecialFiles names. An unknown label throws, so a new row
    /// without a case here fails instead of testing an empty folder.
    /// </summary>
    private void MakeSpecial(string kind)
    {
        switch (kind)
        {
            case "link to /dev/zero":
                File.CreateSymbolicLink(MainFile, "/dev/zero");
                break;
            case "link to /dev/urandom":
                File.CreateSymbolicLink(MainFile, "/dev/urandom");
                break;
            case "fifo":
                MakeFifo(MainFile);
                break;
            case "directory":
                Directory.CreateDirectory(MainFile);
                break;
            case "link to a directory":
                // The link's target lies inside the data folder, so the link does not lead out and
                // has to be refused for its kind. The linked fifo below is placed the same way.
                Directory.CreateDirectory(folder.File("elsewhere"));
                Directory.CreateSymbolicLink(MainFile, folder.File("elsewhere"));
                break;
            case "link to a fifo":
                MakeFifo(folder.File("pipe"));
                File.CreateSymbolicLink(MainFile, folder.File("pipe"));
                break;
            default:
                throw new ArgumentException(kind);
        }
    }

    /// <summary>
    /// Creates the fifo with the mkfifo command and checks the exit code, so a failed setup is not
    /// mistaken for a result of the store.
    /// </summary>
    private static void MakeFifo(string path)
    {
        using var process = Process.Start("mkfifo", [path]);
        process.WaitForExit();
        Assert.Equal(0, process.ExitCode);
    }
}
