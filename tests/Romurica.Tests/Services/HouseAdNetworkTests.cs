/*
 * Tests the house ad network: how its failure setting is parsed, on which thread loads are
 * reported, what happens when a video has no screen, and how ads are switched off. The network
 * raises its events on a thread of its own, so the tests attach handlers first and wait on
 * completion sources with a time limit.
 */
using Romurica.Services.Ads;

namespace Romurica.Tests.Services;

public sealed class HouseAdNetworkTests
{
    /// <summary>
    /// The pattern has one character for each of six loads, F for a failure. A setting of 3 fails
    /// the third and sixth; 0 and words are logged once and fail nothing.
    /// </summary>
    [Theory]
    [InlineData("all", "FFFFFF", false)]
    [InlineData("3", "..F..F", false)]
    [InlineData("1", "FFFFFF", false)]
    [InlineData("", "......", false)]
    [InlineData("0", "......", true)]
    [InlineData("often", "......", true)]
    public void The_failure_setting_fails_all_loads_or_every_nth_and_anything_else_is_logged_and_ignored(string setting, string pattern, bool logged)
    {
        var lines = new List<string>();
        var failures = HouseAdFailures.Parse(setting, lines.Add);

        var outcomes = string.Concat(Enumerable.Range(0, 6).Select(_ => failures.NextLoadFails() ? 'F' : '.'));

        Assert.Equal(pattern, outcomes);
        Assert.Equal(logged, lines.Count == 1);
    }

    [Fact]
    public async Task Loads_are_recorded_and_reported_on_the_networks_own_thread()
    {
        // Every second load fails, so the first video loads and the second does not. The screen is
        // null because loading needs none.
        var network = new HouseAdNetwork(HouseAdFailures.EveryNth(2), TimeSpan.Zero, () => null);
        var reports = new List<(string What, string? Thread)>();
        var done = new TaskCompletionSource();
        var first = network.CreateRewarded("house/video");
        var second = network.CreateRewarded("house/video");
        // With no load delay an event can follow Load immediately, so both handlers are attached
        // beforehand. They run on the same thread, so the plain list needs no lock.
        first.Loaded += (_, _) => reports.Add(("loaded", Thread.CurrentThread.Name));
        second.FailedToLoad += (_, _) =>
        {
            reports.Add(("failed", Thread.CurrentThread.Name));
            done.SetResult();
        };

        first.Load(new AdRequest().AddExtra("npa", "1"));
        second.Load(new AdRequest());
        // The failure is reported last and completes the wait; the time limit turns a lost event
        // into a failed test instead of a hang.
        await done.Task.WaitAsync(TimeSpan.FromSeconds(10));

        Assert.Equal([("loaded", "House ad network"), ("failed", "House ad network")], reports);
        Assert.True(first.IsLoaded);
        Assert.False(second.IsLoaded);
        Assert.Equal("1", network.Requests[0].Extras["npa"]);
    }

    [Fact]
    public async Task A_video_with_nowhere_to_show_reports_a_failure_to_show()
    {
        var network = new HouseAdNetwork(loadDelay: TimeSpan.Zero, screen: () => null);
        var video = network.CreateRewarded("house/video");
        var loaded = new TaskCompletionSource();
        var failed = new TaskCompletionSource<string>();
        video.Loaded += (_, _) => loaded.SetResult();
        video.FailedToShow += (_, error) => failed.SetResult(error.Message);
        video.Load(new AdRequest());
        // The video must be loaded before Show, so that the failure can be put down to the missing
        // screen.
        await loaded.Task.WaitAsync(TimeSpan.FromSeconds(10));

        video.Show();

        Assert.Contains("nowhere", await failed.Task.WaitAsync(TimeSpan.FromSeconds(10)), StringComparison.Ordinal);
        // A failed show uses up the loaded video, so it has to be loaded again before another
        // attempt.
        Assert.False(video.IsLoaded);
    }

    [Theory]
    [InlineData("off", true)]
    [InlineData("OFF", true)]
    [InlineData("on", false)]
    [InlineData(null, false)]
    public void Only_off_switches_the_ads_off(string? setting, bool off) => Assert.Equal(off, HouseAdNetwork.IsSwitchedOff(setting));
}
