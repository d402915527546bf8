/*
 * Runs the desktop analytics service against a loopback HTTP server and a scratch folder, covering
 * both of its jobs: fetching remote settings and logging events. Fetched settings are observed
 * where they land, in the advertising service's intervals and the model's latest version. The
 * clock is a field that the platform reads through a delegate, so a test can move time without
 * waiting. Several services built in one test share the folder, and with it the cache, the event
 * file and the collection switch, as successive launches would.
 */
using System.Diagnostics;
using System.Text.Json;
using Romurica.Core;
using Romurica.Services;
using Romurica.Services.Analytics;
using Romurica.Tests.Support;

namespace Romurica.Tests.Services;

public sealed class AnalyticsServiceTests : IDisposable
{
    private readonly ScratchFolder folder = new();
    private readonly TestWorld world = new();
    private readonly DesktopAdvertisingService advertising = new();
    /// <summary>
    /// Not readonly: the cache test moves it forward, and platforms already built see the new time
    /// because they hold a delegate, not a copy.
    /// </summary>
    private DateTimeOffset now = new(2026, 12, 24, 20, 0, 0, TimeSpan.Zero);

    public AnalyticsServiceTests()
    {
        // The analytics service is never handed this object; it reaches it through the container,
        // which lets the tests read the applied pacing from their own field.
        DependencyContainer.Instance.Register<AdvertisingService>(advertising);
    }

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// Columns are body, status, and the expected interstitial and reward seconds. A usable answer
    /// without the keys gives 90 and 0, while a failed fetch leaves 120 and 0, so the two outcomes
    /// can be told apart. The last body exceeds the size limit because its digits alone fill it.
    /// </summary>
    public static TheoryData<string, int, int, int> Answers => new()
    {
        { """{"interstitial_interval": 60, "reward_interval": 300}""", 200, 60, 300 },
        { """{"other_key": true}""", 200, 90, 0 },
        { """{"interstitial_interval": 60, "reward_interval": 300}""", 500, 120, 0 },
        { """{"interstitial_interval": "60"}""", 200, 120, 0 },
        { """{"interstitial_interval": -5}""", 200, 120, 0 },
        { """{"interstitial_interval": 60, "reward_""", 200, 120, 0 },
        { """[60, 300]""", 200, 120, 0 },
        { "{\"latest_version\": \"" + new string('9', HttpRemoteConfig.DefaultMaxBytes) + "\"}", 200, 120, 0 },
    };

    [Theory]
    [MemberData(nameof(Answers))]
    public async Task The_answer_sets_the_ad_pacing_and_anything_unusable_is_a_failed_fetch(string body, int status, int interstitialSeconds, int rewardSeconds)
    {
        using var server = new CannedHttpServer(body, status);

        await StartAsync(Service(server.Address));

        // One request even for unusable answers: a failed fetch is not retried during the same
        // start.
        Assert.Equal(1, server.Requests);
        Assert.Equal(TimeSpan.FromSeconds(interstitialSeconds), advertising.InterstitialInterval);
        Assert.Equal(TimeSpan.FromSeconds(rewardSeconds), advertising.RewardInterval);
    }

    /// <summary>
    /// Both rejected forms leave the version at 1.0: text that is no number, and a JSON number
    /// where a string is expected.
    /// </summary>
    [Theory]
    [InlineData("""{"latest_version": "1.5"}""", 1.5f)]
    [InlineData("""{"latest_version": "next"}""", 1.0f)]
    [InlineData("""{"latest_version": 2}""", 1.0f)]
    public async Task The_latest_version_is_taken_only_when_it_is_a_number_in_a_string(string body, float expected)
    {
        using var server = new CannedHttpServer(body);

        await StartAsync(Service(server.Address));

        Assert.Equal(expected, world.Model.LatestVersion);
    }

    [Fact]
    public async Task No_address_is_a_failed_fetch_and_the_service_still_counts_as_initialised()
    {
        var service = Service("");

        // Awaited directly, since with no address there is no server whose answer the test would
        // need.
        await service.InitializeAsync();

        Assert.True(service.IsInitialized);
        Assert.Equal(TimeSpan.FromMinutes(2), advertising.InterstitialInterval);
    }

    [Fact]
    public async Task A_server_that_never_answers_is_given_up_on_after_the_time_out()
    {
        using var server = new CannedHttpServer("{}", answers: false);
        var clock = Stopwatch.StartNew();

        await StartAsync(Service(server.Address, TimeSpan.FromMilliseconds(300)));

        // The lower bound sits a little under the 300 ms time-out to allow for timer precision,
        // and the wide upper one tolerates a slow machine.
        Assert.InRange(clock.Elapsed, TimeSpan.FromMilliseconds(250), TimeSpan.FromSeconds(10));
        Assert.Equal(TimeSpan.FromMinutes(2), advertising.InterstitialInterval);
    }

    /// <summary>
    /// One minute either side of the hour: at 59 minutes the first answer's 60 still holds with one
    /// request; at 61 a second request brings 45.
    /// </summary>
    [Theory]
    [InlineData(59, 1, 60)]
    [InlineData(61, 2, 45)]
    public async Task A_fetch_within_the_hour_is_served_from_the_cache_without_asking_the_server(int minutesLater, int requests, int interstitialSeconds)
    {
        using var server = new CannedHttpServer("""{"interstitial_interval": 60, "reward_interval": 300}""");
        await StartAsync(Service(server.Address));
        // The answer changes between the two starts, so the interval shows whether the cache or
        // the server supplied it.
        server.Body = """{"interstitial_interval": 45}""";

        now = now.AddMinutes(minutesLater);
        await StartAsync(Service(server.Address));

        Assert.Equal(requests, server.Requests);
        Assert.Equal(TimeSpan.FromSeconds(interstitialSeconds), advertising.InterstitialInterval);
    }

    [Fact]
    public void Events_are_json_lines_nothing_is_written_while_collection_is_off_and_the_switch_is_kept()
    {
        var service = new DesktopAnalyticsService(Platform(null));
        Assert.True(service.LogEvent("Puzzle03"));
        service.SetAnalytics(false);
        // True is returned although collection is off and nothing is written, so a caller can't
        // take the result as proof of a stored event.
        Assert.True(service.LogEvent("other_apps"));

        var lines = File.ReadAllLines(folder.File(LocalAnalyticsPlatform.EventsFileName));
        var line = Assert.Single(lines);
        using var json = JsonDocument.Parse(line);
        Assert.Equal("Puzzle03", json.RootElement.GetProperty("name").GetString());
        Assert.True(json.RootElement.GetProperty("time").TryGetDateTimeOffset(out var time) && time == now);
        Assert.Equal(JsonValueKind.Object, json.RootElement.GetProperty("parameters").ValueKind);

        // A new service on the same folder stands in for the next launch. Its first event adds no
        // line, which shows that the off switch was read back from storage.
        var nextLaunch = new DesktopAnalyticsService(Platform(null));
        nextLaunch.LogEvent("share");
        Assert.Single(File.ReadAllLines(folder.File(LocalAnalyticsPlatform.EventsFileName)));
        nextLaunch.SetAnalytics(true);
        nextLaunch.LogEvent("share");
        Assert.Equal(2, File.ReadAllLines(folder.File(LocalAnalyticsPlatform.EventsFileName)).Length);
    }

    [Fact]
    public void Past_its_limit_the_event_file_drops_its_older_half()
    {
        var service = new DesktopAnalyticsService(Platform(null, maxEventBytes: 2000));

        for (var i = 0; i < 200; i++)
        {
            // Three-digit padding makes alphabetical order equal numeric order, which the final
            // ordering check relies on.
            service.LogEvent($"event{i:000}");
        }

        var path = folder.File(LocalAnalyticsPlatform.EventsFileName);
        // The lower bound of 1 rules out trimming by emptying the file.
        Assert.InRange(new FileInfo(path).Length, 1, 2000);
        var names = File.ReadAllLines(path).Select(line => JsonDocument.Parse(line).RootElement.GetProperty("name").GetString()).ToList();
        // The newest event must survive the trimming, while the very first must be gone.
        Assert.Equal("event199", names[^1]);
        Assert.DoesNotContain("event000", names);
        Assert.Equal(names.Order(StringComparer.Ordinal), names);
    }

    // Start-up goes on while the server is asked; the values arrive when it has answered.
    private static async Task StartAsync(DesktopAnalyticsService service)
    {
        await service.InitializeAsync();
        await service.RemoteConfigured;
    }

    private DesktopAnalyticsService Service(string address, TimeSpan? timeout = null) => new(Platform(address, timeout));

    /// <summary>
    /// The cache and the events live in the same scratch folder. Without a time-out of its own, a
    /// test gets five seconds.
    /// </summary>
    private LocalAnalyticsPlatform Platform(string? address, TimeSpan? timeout = null, long maxEventBytes = EventLogFile.DefaultMaxBytes)
    {
        var remote = new HttpRemoteConfig(address, folder.File(LocalAnalyticsPlatform.RemoteCacheFileName), () => now)
        {
            Timeout = timeout ?? TimeSpan.FromSeconds(5),
        };
        return new LocalAnalyticsPlatform(folder.Path, remote, () => now, maxEventBytes);
    }
}
