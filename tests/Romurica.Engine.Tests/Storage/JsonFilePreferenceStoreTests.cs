/*
 * Checks the normal life of the JSON preference store: saving and reloading, batches, type
 * mismatches, recovery from damaged files and failed writes, and the choice of data folder.
 * Reloading is simulated by calling OpenStore again on the same folder, so a second store sees
 * only what a Flush put on disk. The tests work on the main file, its ".tmp" neighbour and the
 * ".corrupt-" copies, and read the store's log through logLines. A fixed clock makes the names of
 * those copies predictable.
 */
using Romurica.Engine.Storage;

namespace Romurica.Engine.Tests.Storage;

public sealed class JsonFilePreferenceStoreTests : IDisposable
{
    private static readonly DateTime fixedNow = new(2026, 12, 24, 9, 30, 0, DateTimeKind.Utc);
    private readonly TemporaryFolder folder = new();
    private readonly List<string> logLines = [];

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// Each call gives a new store over the same folder, log and clock, which stands for a restart
    /// of the program.
    /// </summary>
    private JsonFilePreferenceStore OpenStore() => JsonFilePreferenceStore.Open(folder.Path, logLines.Add, () => fixedNow);

    [Fact]
    public void Values_survive_a_flush_and_a_reload()
    {
        var store = OpenStore();
        store.SetInt("muteBGM", 1);
        store.SetInt("negative", int.MinValue);
        store.SetString("state", "Zoom07");
        // Quotes, a backslash and a line break need escaping in JSON, and the Japanese text needs
        // more than ASCII.
        store.SetString("japanese", "ロムリカ \"引用\" \\ 改行\n");
        store.SetString("empty", "");
        store.SetInt("deleted", 5);
        store.DeleteKey("deleted");
        store.Flush();

        var reloaded = OpenStore();

        Assert.Equal(1, reloaded.GetInt("muteBGM"));
        Assert.Equal(int.MinValue, reloaded.GetInt("negative"));
        Assert.Equal("Zoom07", reloaded.GetString("state"));
        Assert.Equal("ロムリカ \"引用\" \\ 改行\n", reloaded.GetString("japanese"));
        // HasKey tells a stored empty text from a missing key.
        Assert.True(reloaded.HasKey("empty"));
        Assert.False(reloaded.HasKey("deleted"));
        Assert.Empty(logLines);
    }

    [Fact]
    public void Changes_without_a_flush_are_not_written()
    {
        var store = OpenStore();
        store.SetInt("a", 1);
        store.Flush();
        // This value stays in the first store's memory, so the file still says 1.
        store.SetInt("a", 2);

        Assert.Equal(1, OpenStore().GetInt("a"));
    }

    [Fact]
    public void Flushes_inside_a_batch_reach_the_disk_together_when_the_outermost_batch_ends()
    {
        var store = OpenStore();
        using (store.Batch())
        {
            store.SetInt("state", 23);
            store.Flush();
            using (store.Batch())
            {
                store.SetString("stateHistory", "");
                store.Flush();
            }
            // Ending the inner batch must not write either. No file existed before, so its absence
            // proves that both flushes were held back.
            Assert.False(File.Exists(store.FilePath));
            store.SetInt("direction", 0);
            store.Flush();
            Assert.False(File.Exists(store.FilePath));
        }

        var reloaded = OpenStore();
        Assert.Equal(23, reloaded.GetInt("state"));
        // The stored values are an empty text and 0, which could pass for defaults, so presence is
        // checked instead.
        Assert.True(reloaded.HasKey("stateHistory"));
        Assert.True(reloaded.HasKey("direction"));
    }

    [Fact]
    public void A_value_of_the_other_type_reads_as_the_default()
    {
        var store = OpenStore();
        // The text would parse as a number, yet the store does not convert: GetInt returns the
        // caller's default of -1.
        store.SetString("text", "7");
        store.SetInt("number", 7);

        Assert.Equal(-1, store.GetInt("text", -1));
        Assert.Equal("none", store.GetString("number", "none"));
    }

    /// <summary>
    /// The rows are an empty file, cut-off JSON, an array as root, a fraction, a boolean and four
    /// NUL characters. The fraction and the boolean are valid JSON, but a value that is neither an
    /// integer nor a text makes the file count as damaged.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"counter\": 4")]
    [InlineData("[1, 2, 3]")]
    [InlineData("{\"counter\": 1.5}")]
    [InlineData("{\"counter\": true}")]
    [InlineData("\u0000\u0000\u0000\u0000")]
    public void A_damaged_file_loads_as_defaults_and_is_kept_aside(string content)
    {
        File.WriteAllText(folder.File(JsonFilePreferenceStore.FileName), content);

        var store = OpenStore();

        Assert.False(store.HasKey("counter"));
        // The suffix is the fixed clock's UTC time down to milliseconds, so 09:30:00.000 ends the
        // name with 093000000Z.
        var aside = folder.File(JsonFilePreferenceStore.FileName + ".corrupt-20261224T093000000Z");
        Assert.True(File.Exists(aside));
        Assert.Equal(content, File.ReadAllText(aside));
        Assert.Contains(logLines, line => line.Contains("kept as", StringComparison.Ordinal));

        store.SetInt("counter", 1);
        store.Flush();
        Assert.Equal(content, File.ReadAllText(aside));
        Assert.Equal(1, OpenStore().GetInt("counter"));
    }

    [Fact]
    public void A_second_damaged_file_does_not_overwrite_the_first_one_kept_aside()
    {
        var main = folder.File(JsonFilePreferenceStore.FileName);
        // Both opens see the same fixed time and would choose the same stamped name, so the second
        // copy survives only if the store avoids a name already taken.
        File.WriteAllText(main, "first");
        OpenStore();
        File.WriteAllText(main, "second");
        OpenStore();

        // Sorting the contents makes the check independent of the order in which the folder is
        // listed.
        var kept = Directory.GetFiles(folder.Path, "*.corrupt-*").Select(File.ReadAllText).Order().ToArray();
        Assert.Equal(["first", "second"], kept);
    }

    [Fact]
    public void A_damaged_main_file_falls_back_to_a_complete_temporary_file()
    {
        // The main file is cut off while the temporary one is complete, so 41 can only come from
        // the latter. Only the main file is set aside.
        File.WriteAllText(folder.File(JsonFilePreferenceStore.FileName), "{\"counter\": ");
        File.WriteAllText(folder.File(JsonFilePreferenceStore.FileName + ".tmp"), "{\"counter\": 41}");

        Assert.Equal(41, OpenStore().GetInt("counter"));
        Assert.Single(Directory.GetFiles(folder.Path, "*.corrupt-*"));
    }

    [Fact]
    public void A_half_written_temporary_file_beside_a_good_main_file_is_ignored()
    {
        File.WriteAllText(folder.File(JsonFilePreferenceStore.FileName), "{\"counter\": 3}");
        File.WriteAllText(folder.File(JsonFilePreferenceStore.FileName + ".tmp"), "{\"coun");

        var store = OpenStore();
        store.SetInt("counter", 4);
        store.Flush();

        Assert.Equal(4, OpenStore().GetInt("counter"));
        Assert.Empty(Directory.GetFiles(folder.Path, "*.corrupt-*"));
        // The flush takes over the stale temporary file's name and leaves nothing behind under it.
        Assert.False(File.Exists(folder.File(JsonFilePreferenceStore.FileName + ".tmp")));
    }

    [Fact]
    public void A_flush_that_cannot_write_is_logged_and_retried_later()
    {
        var store = OpenStore();
        store.SetInt("counter", 1);
        // A folder where the temporary file should go makes the write fail.
        Directory.CreateDirectory(store.TemporaryPath);

        store.Flush();

        Assert.Contains(logLines, line => line.Contains("could not save", StringComparison.Ordinal));
        Directory.Delete(store.TemporaryPath);
        // Nothing was set since the failed flush, so this one writes only if the change was still
        // pending.
        store.Flush();
        Assert.Equal(1, OpenStore().GetInt("counter"));
    }

    /// <summary>
    /// An empty or relative XDG_DATA_HOME is ignored and the folder under HOME is used instead.
    /// </summary>
    [Theory]
    [InlineData("/xdg", "/home/neko", "/xdg/romurica13")]
    [InlineData("", "/home/neko", "/home/neko/.local/share/romurica13")]
    [InlineData("relative/data", "/home/neko", "/home/neko/.local/share/romurica13")]
    public void The_data_folder_follows_the_xdg_rules_on_linux(string xdgDataHome, string home, string expected)
    {
        var environment = new Dictionary<string, string?> { ["XDG_DATA_HOME"] = xdgDataHome, ["HOME"] = home };

        // The environment is passed in as a function, so the test does not touch the variables of
        // the process.
        Assert.Equal(expected, UserDataFolder.Resolve(null, name => environment.GetValueOrDefault(name), isLinux: true));
    }

    [Fact]
    public void A_data_folder_given_on_the_command_line_wins()
    {
        // The lookup answers "/xdg" for any name, yet the argument wins and is made absolute
        // against the current directory.
        Assert.Equal(Path.GetFullPath("saves"), UserDataFolder.Resolve("saves", _ => "/xdg", isLinux: true));
    }
}
