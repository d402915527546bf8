/*
 * Feeds the remote configuration slow, out-of-range and malformed answers, bad cache files and
 * unwelcome redirects. The common expectation is that start-up completes and the built-in
 * two-minute interval stays unless a whole valid answer arrives. Most tests await InitializeAsync
 * and then RemoteConfigured, because the fetch goes on after initialisation returns. Outcomes are
 * read from the advertising service, the cache file and the captured log.
 */
using Romurica.Core;
using Romurica.Services;
using Romurica.Services.Analytics;
using Romurica.Tests.Support;

namespace Romurica.Tests.Services;

/// <summary>A remote configuration server or cache that is slow, out of range or crafted: start-up goes on, nothing half-applies.</summary>
public sealed class HostileRemoteConfigTests : IDisposable
{
    private readonly ScratchFolder folder = new();
    private readonly TestWorld world = new();
    private readonly DesktopAdvertisingService advertising = new();
    private readonly List<string> log = [];
    /// <summary>
    /// Fixed, since no test here moves time; the cache entry stamped 19:59 is therefore exactly one
    /// minute old.
    /// </summary>
    private readonly DateTimeOffset now = new(2026, 12, 24, 20, 0, 0, TimeSpan.Zero);

    public HostileRemoteConfigTests()
    {
        // The analytics service finds its advertising service through the container, so this must
        // be in place before a fetch applies its values.
        DependencyContainer.Instance.Register<AdvertisingService>(advertising);
        Logger.Enable(log.Add);
    }

    public void Dispose()
    {
        Logger.Disable();
        folder.Dispose();
    }

    private string CacheFile => folder.File(LocalAnalyticsPlatform.RemoteCacheFileName);

    [Fact]
    public void A_server_that_does_not_answer_does_not_hold_up_start_up_and_the_built_in_values_hold_meanwhile()
    {
        using var server = new CannedHttpServer("""{"interstitial_interval": 60}""", answers: false);
        var service = Service(server.Address);

        // Deliberately not awaited: the task must already be complete when the call returns, while
        // the fetch is still waiting for the silent server.
        var starting = service.InitializeAsync();

        Assert.True(starting.IsCompletedSuccessfully);
        Assert.True(service.IsInitialized);
        Assert.False(service.RemoteConfigured.IsCompleted);
        Assert.Equal(TimeSpan.FromMinutes(2), advertising.InterstitialInterval);
    }

    /// <summary>
    /// Three cases pair a valid interval of 60 with a bad second value, so applying values one by
    /// one would show as 60 seconds. 86401 is one second more than a day, and the last version
    /// still reads as 1.5 but runs to 43 characters.
    /// </summary>
    public static TheoryData<string> OutOfRange => new()
    {
        """{"interstitial_interval": 9223372036854775807}""",
        """{"interstitial_interval": 60, "reward_interval": 9223372036854775807}""",
        """{"interstitial_interval": 60, "reward_interval": 86401}""",
        """{"interstitial_interval": 60, "latest_version": "1.5""" + new string('0', 40) + "\"}",
    };

    [Theory]
    [MemberData(nameof(OutOfRange))]
    public async Task A_value_out_of_its_range_is_a_failed_fetch_that_caches_nothing_and_applies_nothing(string body)
    {
        using var server = new CannedHttpServer(body);

        var service = Service(server.Address);
        await service.InitializeAsync();
        await service.RemoteConfigured;

        Assert.Equal(TimeSpan.FromMinutes(2), advertising.InterstitialInterval);
        Assert.Equal(TimeSpan.Zero, advertising.RewardInterval);
        // With no cache file written, the next start can't pick up the rejected answer.
        Assert.False(File.Exists(CacheFile));
        Assert.Contains(log, line => line.Contains("the answer was not used", StringComparison.Ordinal));
    }

    /// <summary>
    /// The third entry has a readable, recent time, so only its huge interval disqualifies it. The
    /// others have a wrong type for the time or for the whole document.
    /// </summary>
    public static TheoryData<string> BadCaches => new()
    {
        """{"fetchedAt": 5, "values": {"interstitial_interval": 45}}""",
        """{"fetchedAt": null, "values": {}}""",
        """{"fetchedAt": "2026-12-24T19:59:00+00:00", "values": {"interstitial_interval": 9223372036854775807}}""",
        """[1, 2]""",
        "\"just text\"",
    };

    [Theory]
    [MemberData(nameof(BadCaches))]
    public async Task A_bad_cache_is_fetched_anew(string cache)
    {
        File.WriteAllText(CacheFile, cache);
        using var server = new CannedHttpServer("""{"interstitial_interval": 60}""");

        var service = Service(server.Address);
        await service.InitializeAsync();
        await service.RemoteConfigured;

        // One request proves that the cache was passed over, and the 60 below, not the 45 of the
        // first entry, that the server's answer was used.
        Assert.Equal(1, server.Requests);
        Assert.Equal(TimeSpan.FromSeconds(60), advertising.InterstitialInterval);
    }

    [Fact]
    public async Task A_pipe_in_place_of_the_cache_is_refused_without_waiting_even_with_no_server()
    {
        Fifo.Make(CacheFile);
        var service = Service("");

        // Run on a worker because opening a pipe could block the calling thread before any task is
        // returned; the deadline then fails the test instead of hanging it.
        await Task.Run(service.InitializeAsync).WaitAsync(TimeSpan.FromSeconds(10));

        await service.RemoteConfigured;
        Assert.True(service.IsInitialized);
        Assert.Contains(log, line => line.Contains("not a regular file", StringComparison.Ordinal));
    }

    /// <summary>
    /// Two targets have a scheme other than HTTP, and the third is not a valid address at all
    /// because its bracket is never closed.
    /// </summary>
    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("ftp://example.invalid/config.json")]
    [InlineData("http://[::1")]
    public async Task A_redirect_anywhere_but_http_is_refused_with_one_line(string location)
    {
        using var server = new CannedHttpServer("", status: 302) { ExtraHeaders = $"Location: {location}\r\n" };

        var service = Service(server.Address);
        await service.InitializeAsync();
        await service.RemoteConfigured;

        // The slice drops the first 13 characters of each line, which stand before the level, so
        // the rest can be compared exactly.
        Assert.Contains("INFO Analytics: ready.", log.Select(line => line[13..]));
        Assert.Single(log, line => line.Contains("ERROR Remote configuration:", StringComparison.Ordinal));
        // "   at " is how .NET begins a stack trace line, so the refusal must be logged as a
        // message and not as a dumped exception.
        Assert.DoesNotContain(log, line => line.Contains("   at ", StringComparison.Ordinal));
        Assert.Equal(TimeSpan.FromMinutes(2), advertising.InterstitialInterval);
    }

    [Fact]
    public async Task The_servers_bytes_reach_the_log_escaped()
    {
        using var server = new CannedHttpServer("{\"interstitial_interval\": 6\u00000\u001b[2J}");

        var service = Service(server.Address);
        await service.InitializeAsync();
        await service.RemoteConfigured;

        var line = Assert.Single(log, line => line.Contains("the answer was not used", StringComparison.Ordinal));
        // Every character of the reported line is tested, so a raw NUL, escape or line break from
        // the server would fail.
        Assert.DoesNotContain(line, character => char.IsControl(character));
    }

    /// <summary>
    /// The cache path is the same one that CacheFile gives the tests, so what they plant there is
    /// what the service reads.
    /// </summary>
    private DesktopAnalyticsService Service(string address) =>
        new(new LocalAnalyticsPlatform(folder.Path, new HttpRemoteConfig(address, CacheFile, () => now) { Timeout = TimeSpan.FromSeconds(5) }, () => now));
}
