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

    public static TheoryData<string, byte[]> DamagedContents => new()
    {
        { "a lone surrogate escape", Encoding.ASCII.GetBytes("{\"items\":\"\\ud800\"}") },
        { "a flipped high bit in a text", [.. Encoding.ASCII.GetBytes("{\"items\":\"1,"), 0xB2, .. Encoding.ASCII.GetBytes("\"}")] },
        { "invalid UTF-8 in a key", [.. Encoding.ASCII.GetBytes("{\"st"), 0xC3, .. Encoding.ASCII.GetBytes("te\":1}")] },
        { "a truncated UTF-8 sequence", [.. Encoding.ASCII.GetBytes("{\"memo\":\""), 0xE3, 0x81, .. Encoding.ASCII.GetBytes("\"}")] },
        { "more than the size limit", Encoding.ASCII.GetBytes("{\"memo\":\"" + new string('1', PreferenceFile.MaxBytes) + "\"}") },
    };

    [Theory]
    [MemberData(nameof(DamagedContents))]
    public void A_file_that_does_not_load_is_kept_aside_and_the_store_saves_again(string because, byte[] content)
    {
        File.WriteAllBytes(MainFile, content);

        var store = JsonFilePreferenceStore.Open(folder.Path, logLines.Add);

        Assert.False(store.HasKey("items"), because);
        var aside = Assert.Single(Directory.GetFiles(folder.Path, "*.corrupt-*"));
        Assert.Equal(content, File.ReadAllBytes(aside));
        store.SetInt("state", 5);
        store.Flush();
        Assert.Equal(5, JsonFilePreferenceStore.Open(folder.Path).GetInt("state"));
    }

    [Fact]
    public void A_file_just_under_the_size_limit_loads()
    {
        var padding = PreferenceFile.MaxBytes - "{\"memo\":\"\"}".Length;
        File.WriteAllText(MainFile, "{\"memo\":\"" + new string('1', padding) + "\"}");

        var store = JsonFilePreferenceStore.Open(folder.Path, logLines.Add);

        Assert.Equal(padding, store.GetString("memo").Length);
        Assert.Empty(Directory.GetFiles(folder.Path, "*.corrupt-*"));
    }

    public static TheoryData<string> SpecialFiles => ["link to /dev/zero", "link to /dev/urandom", "fifo", "directory", "link to a directory", "link to a fifo"];

    [Theory]
    [MemberData(nameof(SpecialFiles))]
    public async Task A_special_file_in_place_of_the_preferences_is_refused_without_blocking(string kind)
    {
        if (OperatingSystem.IsWindows())
        {
            return;
        }
        MakeSpecial(kind);

        var open = Task.Run(() => JsonFilePreferenceStore.Open(folder.Path, logLines.Add));

        var store = await open.WaitAsync(TimeSpan.FromSeconds(20));
        Assert.Single(Directory.GetFileSystemEntries(folder.Path, "*.corrupt-*"));
        Assert.Contains(logLines, line => line.Contains("not a regular file", StringComparison.Ordinal));
        store.SetInt("state", 5);
        store.Flush();
        Assert.Equal(5, JsonFilePreferenceStore.Open(folder.Path).GetInt("state"));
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

    private static void MakeFifo(string path)
    {
        using var process = Process.Start("mkfifo", [path]);
        process.WaitForExit();
        Assert.Equal(0, process.ExitCode);
    }
}
