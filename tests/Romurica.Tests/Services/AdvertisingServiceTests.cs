/*
 * Tests how the advertising service paces, queues and replaces ads, against a scripted network
 * where nothing loads, closes or pays a reward until the test says so. A test raises an ad event,
 * calls Settle so that the service can react back on the main loop, and only then asserts. Wait
 * carries the fixture past the pacing intervals. The helpers at the end pick videos by their
 * recorded state, and LoadBothVideos fills the queue of two from which the reward tests start.
 */
using Romurica.Core;
using Romurica.Services;

namespace Romurica.Tests.Services;

public sealed class AdvertisingServiceTests
{
    [Fact]
    public void The_first_interstitial_shows_at_once_and_the_next_only_after_the_interval_from_its_start()
    {
        // No interval is set here, so the service's own two minutes apply: the second show is
        // refused at 119 seconds and allowed at 120, which makes the bound inclusive.
        var rig = new AdvertisingFixture();
        rig.LastInterstitial.FinishLoading();

        Assert.True(rig.ShowAndCloseInterstitial());
        Assert.Equal(2, rig.Network.Of("interstitial").Count());
        // The replacement must be loaded before the early attempt; otherwise the refusal could
        // come from a missing ad instead of from the interval.
        rig.LastInterstitial.FinishLoading();
        rig.Wait(TimeSpan.FromSeconds(119));
        Assert.False(rig.ShowAndCloseInterstitial());
        Assert.Equal(0, rig.LastInterstitial.Shows);

        rig.Wait(TimeSpan.FromSeconds(1));
        Assert.True(rig.ShowAndCloseInterstitial());
    }

    [Fact]
    public void An_interstitial_that_cannot_be_shown_ends_the_show_with_false()
    {
        var rig = new AdvertisingFixture();
        rig.LastInterstitial.FinishLoading();
        var task = rig.Start(rig.Service.ShowInterstitialAsync);

        // The failure is raised on a worker thread, so the pending show can end only after Settle
        // has let the main loop run.
        rig.LastInterstitial.FailShowing();
        rig.Settle();

        Assert.True(task.IsCompleted);
        Assert.False(AdvertisingFixture.ResultOf(task));
    }

    public static TheoryData<string> WaysOut => ["share", "review", "other apps", "video"];

    /// <summary>
    /// Each way out sends the player away from the game, and the return from it should not be met
    /// with an interstitial. The first Resume uses up that exemption and the second shows the ad,
    /// so one exit covers one return.
    /// </summary>
    [Theory]
    [MemberData(nameof(WaysOut))]
    public void Leaving_through_an_action_skips_exactly_the_next_returns_interstitial(string wayOut)
    {
        var rig = new AdvertisingFixture();
        var native = new DesktopNativeService();
        DependencyContainer.Instance.Register<NativeService>(native);
        rig.LastInterstitial.FinishLoading();
        // The list is copied because the service adds new videos to the network's list as loads
        // are handled, and a list that grows while it is enumerated throws.
        foreach (var video in rig.Videos.ToList())
        {
            video.FinishLoading();
        }
        rig.Settle();

        switch (wayOut)
        {
            case "share":
                rig.World.Loop.Invoke(() => native.Share("text", "", null));
                break;
            case "review":
                native.OpenReviewPage();
                break;
            case "other apps":
                native.OpenPublisherPage();
                break;
            default:
                var watching = rig.Start(() => rig.Service.ShowMovieAsync(true));
                // Exactly one video has been shown at this point, and closing it without a reward
                // is enough to complete the show.
                rig.Videos.First(video => video.Shows == 1).Close();
                rig.Settle();
                Assert.True(watching.IsCompleted);
                break;
        }
        rig.World.Model.Pause();
        rig.World.Loop.Invoke(rig.World.Model.Resume);
        rig.Settle();
        // Both the interstitial and its load were in place before the exit, so zero shows here
        // means that the return was skipped, not that no ad was ready.
        Assert.Equal(0, rig.LastInterstitial.Shows);

        rig.World.Loop.Invoke(rig.World.Model.Resume);
        rig.Settle();
        Assert.Equal(1, rig.LastInterstitial.Shows);
    }

    [Fact]
    public void Coming_back_from_an_interstitial_brings_no_second_one()
    {
        var rig = new AdvertisingFixture();
        rig.LastInterstitial.FinishLoading();
        rig.World.Loop.Invoke(rig.World.Model.Resume);
        rig.Settle();
        var first = rig.LastInterstitial;
        Assert.Equal(1, first.Shows);
        first.Close();
        rig.Settle();
        // LastInterstitial is now the replacement, not the ad just closed. It is loaded so that an
        // unwanted second show would be possible and would be counted.
        rig.LastInterstitial.FinishLoading();

        rig.World.Loop.Invoke(rig.World.Model.Resume);
        rig.Settle();

        Assert.Equal(0, rig.LastInterstitial.Shows);
    }

    [Fact]
    public void The_reward_interval_starts_at_the_reward_and_holds_back_only_shows_that_honour_it()
    {
        var rig = new AdvertisingFixture();
        // With 300 seconds set, the test walks through four shows: closed early (no interval
        // starts), rewarded (the interval starts), held back, and let through because it ignores
        // the interval.
        rig.Service.RewardInterval = TimeSpan.FromSeconds(300);
        LoadBothVideos(rig);

        // Closed before the reward: false, and no interval starts.
        var skipped = rig.Start(() => rig.Service.ShowMovieAsync());
        Shown(rig).Close();
        rig.Settle();
        Assert.False(AdvertisingFixture.ResultOf(skipped));
        // Availability needs a loaded video as well as an elapsed interval. Loading the
        // replacement first leaves the interval as the one thing the next assertion can depend on.
        LoadAllVideos(rig);
        Assert.True(rig.Service.IsMovieRewardAvailable);

        var watched = rig.Start(() => rig.Service.ShowMovieAsync());
        var video = Shown(rig);
        // The reward has to come before the close, because the close ends the show and its result
        // tells whether a reward was earned by then.
        video.Reward();
        video.Close();
        rig.Settle();
        Assert.True(AdvertisingFixture.ResultOf(watched));
        LoadAllVideos(rig);
        Assert.False(rig.Service.IsMovieRewardAvailable);

        var lines = new List<string>();
        // The logger is shared by the whole process, so the finally block must detach this list
        // even when an assertion fails, or later tests would go on writing into it.
        Logger.Enable(lines.Add);
        try
        {
            var held = rig.Start(() => rig.Service.ShowMovieAsync());
            // A held-back show ends at once with false. No video is started, so nothing has to be
            // closed or settled before the result is read.
            Assert.False(AdvertisingFixture.ResultOf(held));
            Assert.Contains(lines, line => line.Contains("expiredRewardInterval=", StringComparison.Ordinal) && line.Contains("now=", StringComparison.Ordinal));
        }
        finally
        {
            Logger.Disable();
        }

        var ignoring = rig.Start(() => rig.Service.ShowMovieAsync(true));
        Assert.False(ignoring.IsCompleted, "a video shows within the interval when the interval is ignored");
        // This video closes without a reward, so it does not start the interval afresh, and 300
        // seconds from here are enough to make a video available again.
        Shown(rig).Close();
        rig.Settle();

        rig.Wait(TimeSpan.FromSeconds(300));
        Assert.True(rig.Service.IsMovieRewardAvailable);
    }

    [Fact]
    public void Two_videos_are_kept_loaded_and_showing_one_asks_for_a_replacement_at_once()
    {
        var rig = new AdvertisingFixture();
        var first = Assert.Single(rig.Videos);

        first.FinishLoading();
        // The load is reported on the network's thread; the service acts on it only back on the main thread.
        Assert.Single(rig.Videos);
        rig.Settle();
        Assert.Equal(2, rig.Videos.Count());
        // The second load fills the queue: the count stays at two afterwards, whereas the first
        // load had brought a further request.
        rig.Videos.Last().FinishLoading();
        rig.Settle();
        Assert.Equal(2, rig.Videos.Count());
        Assert.Equal(2, rig.Service.QueuedMovieCount);

        var watching = rig.Start(() => rig.Service.ShowMovieAsync(true));
        Assert.Equal(1, first.Shows);
        Assert.True(rig.Service.IsMovieRewardLoaded, "the second video is ready while the first plays");
        first.Close();
        rig.Settle();

        Assert.True(watching.IsCompleted);
        // Three videos have been created in all: the one played, the loaded second and the
        // replacement. The queue holds the last two.
        Assert.Equal(3, rig.Videos.Count());
        Assert.Equal(2, rig.Service.QueuedMovieCount);
        Assert.True(rig.Service.IsMovieRewardLoaded);
    }

    [Fact]
    public void A_video_that_cannot_be_shown_yields_false()
    {
        var rig = new AdvertisingFixture();
        LoadBothVideos(rig);
        var task = rig.Start(() => rig.Service.ShowMovieAsync(true));

        Shown(rig).FailShowing();
        rig.Settle();

        Assert.False(AdvertisingFixture.ResultOf(task));
    }

    /// <summary>
    /// Rounds fall at 30, 60 and so on up to 300 seconds after the failure. With 9 offline rounds
    /// the network returns at 271 seconds and the tenth round still asks again; with 10 it returns
    /// at 301 seconds, when no round is left.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(3, true)]
    [InlineData(9, true)]
    [InlineData(10, false)]
    public void A_failed_load_looks_again_every_30_seconds_for_ten_rounds_and_asks_anew_once_online(int offlineRounds, bool asksAgain)
    {
        var rig = new AdvertisingFixture();
        rig.Platform.IsInternetReachable = false;
        rig.LastInterstitial.FailLoading();
        var video = Assert.Single(rig.Videos);
        video.FailLoading();
        rig.Settle();
        // The unloaded video heading the queue is let go at once.
        Assert.False(video.HasLoadListeners);
        Assert.Equal(0, rig.Service.QueuedMovieCount);

        // The extra second steps past the last offline round, so that going online cannot coincide
        // with it. The later wait of 31 seconds then reaches exactly one further round, if there
        // is one.
        rig.Wait(TimeSpan.FromSeconds((30 * offlineRounds) + 1));
        Assert.Single(rig.Network.Of("interstitial"));
        rig.Platform.IsInternetReachable = true;
        rig.Wait(TimeSpan.FromSeconds(31));

        Assert.Equal(asksAgain ? 2 : 1, rig.Network.Of("interstitial").Count());
        // The video's rounds end as soon as no unloaded video heads the queue: only the first round can ask again.
        Assert.Equal(offlineRounds == 0 ? 2 : 1, rig.Videos.Count());
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(null, false)]
    public void Every_request_asks_for_non_personalised_ads_exactly_when_the_player_declined(bool? consent, bool npa)
    {
        var rig = new AdvertisingFixture(consent);
        // The interstitial and the first video are requested on start-up, but a banner only on
        // demand; this call brings the number of requests to three, one for each format.
        rig.Service.ShowBanner();

        Assert.Equal(3, rig.Network.Ads.Count);
        // A missing npa entry counts as no request for non-personalised ads. An unanswered
        // question (null) therefore behaves like consent here, and only an explicit false adds the
        // entry.
        Assert.All(rig.Network.Ads, ad => Assert.Equal(npa, ad.Request!.Extras.TryGetValue("npa", out var value) && value == "1"));
    }

    [Fact]
    public void A_refresh_drops_every_ad_and_asks_anew_with_the_current_answer()
    {
        var rig = new AdvertisingFixture(consent: true);
        rig.Service.ShowBanner();
        var oldBanner = rig.Network.Of("banner").Single();
        var oldInterstitial = rig.LastInterstitial;
        var oldVideo = rig.Videos.Single();
        // The answer changes after the first requests went out. These keep the old extras, which
        // is why the refresh has to replace the ads and not merely update a setting.
        rig.World.Data.IsPersonalizable = false;

        rig.Service.RefreshRequest();

        Assert.True(oldBanner.Destroyed);
        Assert.False(rig.Service.IsShowBanner);
        Assert.True(oldInterstitial.Destroyed);
        Assert.False(oldVideo.HasLoadListeners);
        // ScriptedAd compares by reference, so Except leaves precisely the ads created by the
        // refresh. No banner is among them; it returns only when ShowBanner is called again.
        var fresh = rig.Network.Ads.Except([oldBanner, oldInterstitial, oldVideo]).ToList();
        Assert.Equal(["interstitial", "video"], fresh.Select(ad => ad.Kind));
        rig.Service.ShowBanner();
        var banner = rig.Network.Of("banner").Last();
        Assert.NotSame(oldBanner, banner);
        Assert.All(fresh.Append(banner), ad => Assert.Equal("1", ad.Request!.Extras["npa"]));
    }

    [Fact]
    public void The_banner_is_wanted_before_the_network_is_up_shown_after_and_measured_ten_frames_after_its_load()
    {
        var rig = new AdvertisingFixture(initialize: false);
        rig.Service.ShowBanner();
        Assert.True(rig.Service.IsShowBanner);
        Assert.Empty(rig.Network.Ads);

        rig.Initialize();
        // The wish was already recorded before initialisation. Asking again must not create a
        // second banner, which Single checks, nor show the first one twice.
        rig.Service.ShowBanner();
        var banner = rig.Network.Of("banner").Single();
        Assert.Equal(1, banner.Shows);
        banner.FinishLoading();
        // The scripted banner reports 90 pixels as soon as it is loaded, so a height of 0 after
        // nine frames shows that the service itself delays the measurement. Three more frames pass
        // the tenth with some slack.
        rig.Settle(9);
        Assert.Equal(0f, rig.Service.BannerHeight);
        rig.Settle(3);
        Assert.Equal(90f, rig.Service.BannerHeight);
    }

    /// <summary>
    /// The region is compared with case: "DE" is listed, "de" is not, and an unknown region (null)
    /// asks for no consent.
    /// </summary>
    [Theory]
    [InlineData("DE", true)]
    [InlineData("JP", false)]
    [InlineData("de", false)]
    [InlineData(null, false)]
    [InlineData("", false)]
    public void Consent_is_required_exactly_in_the_listed_regions(string? region, bool required)
    {
        var rig = new AdvertisingFixture(region: region, initialize: false);

        Assert.Equal(required, rig.Service.RequiredConsent);
        Assert.Equal(required, new DesktopAdvertisingService(() => region).RequiredConsent);
    }

    private static void LoadBothVideos(AdvertisingFixture rig)
    {
        // One pass is not enough: the second video is requested only once the first load has been
        // handled, so the second pass finds and loads it.
        LoadAllVideos(rig);
        LoadAllVideos(rig);
        Assert.Equal(2, rig.Service.QueuedMovieCount);
    }

    private static void LoadAllVideos(AdvertisingFixture rig)
    {
        // Videos dropped by the service have no load listeners left and are passed over, as are
        // those played earlier, which still count as loaded.
        foreach (var video in rig.Videos.Where(video => !video.IsLoaded && video.HasLoadListeners).ToList())
        {
            video.FinishLoading();
        }
        rig.Settle();
    }

    /// <summary>
    /// Shows is never reset, so videos played earlier match too; the last match in order of
    /// creation is the one showing now, since the queue plays its oldest video first.
    /// </summary>
    private static ScriptedAd Shown(AdvertisingFixture rig) => rig.Videos.Last(video => video.Shows > 0);
}
