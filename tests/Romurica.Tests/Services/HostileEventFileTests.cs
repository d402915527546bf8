/*
 * Puts awkward things where the events file belongs, such as a link, a pipe or a huge line, and
 * checks that logging neither follows, blocks on nor outgrows them. It also checks that events are
 * held back until the consent question is answered. Each test prepares the path first, then logs
 * through a service on the same scratch folder. Results are read from the file itself and from the
 * captured log lines.
 */
using System.Text;
using System.Text.Json;
using Romurica.Core;
using Romurica.Services;
using Romurica.Services.Analytics;
using Romurica.Tests.Support;

namespace Romurica.Tests.Services;

/// <summary>Whatever stands at the events file's name, events go only into the data folder, within its limit, and the game goes on.</summary>
public sealed class HostileEventFileTests : IDisposable
{
    private readonly ScratchFolder folder = new();
    private readonly ScratchFolder elsewhere = new();
    /// <summary>
    /// Receives each log line, so tests can check that a refusal is reported once and not once per
    /// event.
    /// </summary>
    private readonly List<string> log = [];

    public HostileEventFileTests() => Logger.Enable(log.Add);

    public void Dispose()
    {
        // Logger is static, so capture is switched off here; otherwise later tests would go on
        // writing into this list.
        Logger.Disable();
        folder.Dispose();
        elsewhere.Dispose();
    }

    private string Events => folder.File(LocalAnalyticsPlatform.EventsFileName);

    [Fact]
    public void A_link_at_the_name_is_not_written_through()
    {
        var outside = elsewhere.File("victim.txt");
        File.WriteAllText(outside, "kept\n");
        File.CreateSymbolicLink(Events, outside);
        // The small limit means that 50 events would pass it, so trimming as well as plain
        // appending would have to leave the linked file alone.
        var service = new DesktopAnalyticsService(Platform(maxEventBytes: 100));

        for (var i = 0; i < 50; i++)
        {
            Assert.True(service.LogEvent($"event{i}"));
        }

        Assert.Equal("kept\n", File.ReadAllText(outside));
        Assert.Single(log, line => line.Contains("events are not kept", StringComparison.Ordinal));
    }

    [Fact]
    public async Task A_pipe_at_the_name_does_not_block()
    {
        Fifo.Make(Events);
        var service = new DesktopAnalyticsService(Platform());

        // Opening a pipe for writing can block until a reader appears. Running the call on a
        // worker with a deadline turns such a hang into a failure after ten seconds.
        Assert.True(await Task.Run(() => service.LogEvent("login")).WaitAsync(TimeSpan.FromSeconds(10)));

        Assert.Single(log, line => line.Contains("events are not kept", StringComparison.Ordinal));
    }

    /// <summary>
    /// The odd starts are 17 bytes that open with a UTF-16 mark, a 10 MB line that ends properly
    /// after three short ones, and a 10 MB line without an end, onto which an appended event would
    /// be glued.
    /// </summary>
    public static TheoryData<string, byte[]> OddStarts => new()
    {
        { "a UTF-16 byte-order mark", [0xFF, 0xFE, .. Encoding.ASCII.GetBytes("{\"name\":\"old\"}\n")] },
        { "a line of 10 MB among short ones", [.. Encoding.ASCII.GetBytes("{\"name\":\"a\"}\n{\"name\":\"b\"}\n{\"name\":\"c\"}\n" + new string('x', 10 << 20) + "\n")] },
        { "a 10 MB line with no end", Encoding.ASCII.GetBytes(new string('y', 10 << 20)) },
    };

    [Theory]
    [MemberData(nameof(OddStarts), DisableDiscoveryEnumeration = true)]
    public void Past_the_limit_the_file_shrinks_to_whole_lines_and_keeps_the_newest_event_whatever_it_started_with(string because, byte[] start)
    {
        File.WriteAllBytes(Events, start);
        var service = new DesktopAnalyticsService(Platform(maxEventBytes: 2000));

        for (var i = 0; i < 100; i++)
        {
            service.LogEvent($"event{i:000}");

            // Checked after every event and not only at the end, so the limit must hold from the
            // first write onto an oversized file.
            var bytes = File.ReadAllBytes(Events);
            Assert.True(bytes.Length <= 2000, $"{because}: {bytes.Length} bytes after event {i}");
            // The final line break is trimmed first, or the last piece of the split would be
            // empty. Parsing that piece proves the newest event is a whole line.
            var last = Encoding.UTF8.GetString(bytes).TrimEnd('\n').Split('\n')[^1];
            using var json = JsonDocument.Parse(last);
            Assert.Equal($"event{i:000}", json.RootElement.GetProperty("name").GetString());
        }
        // A temporary file left beside the events would mean that a rewrite had not been completed
        // or cleaned up.
        Assert.False(File.Exists(Events + ".tmp"), because);
    }

    [Fact]
    public async Task Nothing_is_written_before_the_consent_question_is_answered()
    {
        var awaiting = true;
        // The service asks this delegate for the current state, so changing the local variable
        // later is seen by the service.
        var service = new DesktopAnalyticsService(Platform(), () => awaiting);

        await service.InitializeAsync();
        service.LogEvent("Puzzle01");

        Assert.False(File.Exists(Events));
        // The question is marked as answered before the answer is passed on, the order both
        // consent tests keep.
        awaiting = false;
        service.SetAnalytics(true);
        var names = File.ReadAllLines(Events).Select(line => JsonDocument.Parse(line).RootElement.GetProperty("name").GetString()).ToList();
        // "login" comes from InitializeAsync itself. Both held events are written once consent is
        // given, in the order they were logged.
        Assert.Equal(["login", "Puzzle01"], names);
    }

    [Fact]
    public async Task A_no_to_the_consent_question_writes_nothing_that_was_held()
    {
        var awaiting = true;
        var service = new DesktopAnalyticsService(Platform(), () => awaiting);

        await service.InitializeAsync();
        awaiting = false;
        service.SetAnalytics(false);
        // Logged after the refusal, so the missing file covers both the held login and this later
        // event.
        service.LogEvent("share");

        Assert.False(File.Exists(Events));
    }

    /// <summary>
    /// The remote side gets neither an address nor a cache file, so these tests involve no fetch.
    /// </summary>
    private LocalAnalyticsPlatform Platform(long maxEventBytes = EventLogFile.DefaultMaxBytes) =>
        new(folder.Path, new HttpRemoteConfig(null, null), null, maxEventBytes);
}
