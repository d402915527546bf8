/*
 * Queues rewarded videos ahead of need and plays the oldest. A finished load tops the queue up
 * towards MaxMovieCount and, once the reward interval has passed, tells MovieRewardsLoaded whether
 * the oldest is ready. ShowMovieAsync takes the head video and waits on movieTcs; the reward
 * handler sets movieFinised and the close handler completes the task with it, so the reward must
 * reach the main thread before the close. A new video is requested after the show, whatever its
 * result.
 */
using Romurica.Core;
using Romurica.Engine.Scheduling;

namespace Romurica.Services.Ads;

public sealed partial class NetworkAdvertisingService
{
    private readonly Queue<IRewardedAd> movieAds = new();
    private AdRequest? movieRequest;
    private TaskCompletionSource<bool>? movieTcs;
    private bool movieFinised;
    /// <summary>
    /// In seconds on the Now clock. It is set when a reward is earned, so a skipped video starts no
    /// interval.
    /// </summary>
    private float expiredRewardInterval;

    /// <summary>
    /// Looks at the head alone, since that is the one ShowMovieAsync takes: a loaded video behind
    /// an unloaded head gives false.
    /// </summary>
    public override bool IsMovieRewardLoaded => movieAds.TryPeek(out var oldest) && oldest.IsLoaded;

    public override bool IsMovieRewardAvailable => IsMovieRewardLoaded && expiredRewardInterval <= Now;

    /// <summary>Rewarded videos loading or ready, the oldest first.</summary>
    public int QueuedMovieCount => movieAds.Count;

    private void RequestMovieReward()
    {
        if (!initialized || string.IsNullOrEmpty(adMovieId))
        {
            return;
        }
        movieRequest = CreateAdRequest();
        var ad = network.CreateRewarded(adMovieId);
        movieAds.Enqueue(ad);
        ad.Loaded += OnAdLoaded;
        ad.FailedToLoad += OnAdFailedToLoad;
        ad.UserEarnedReward += OnAdMovieRewarded;
        ad.Closed += OnAdMovieClosed;
        ad.FailedToShow += OnAdMovieFailedToShow;
        ad.Load(movieRequest);
    }

    /// <summary>
    /// IRewardedAd has no Destroy, so a video dropped from the queue is let go by removing its
    /// handlers.
    /// </summary>
    private void Unregister(IRewardedAd ad)
    {
        ad.Loaded -= OnAdLoaded;
        ad.FailedToLoad -= OnAdFailedToLoad;
        ad.UserEarnedReward -= OnAdMovieRewarded;
        ad.Closed -= OnAdMovieClosed;
        ad.FailedToShow -= OnAdMovieFailedToShow;
    }

    private void OnAdLoaded(object? sender, EventArgs e) => Routine.Forget(AdLoadedAsync(), "video loaded");

    private async Task AdLoadedAsync()
    {
        await MainThread.SwitchToAsync(MainLoop);
        Routine.Forget(NotifyMovieRewardsLoadedAfterIntervalAsync(), "video ready notice");
        // The first video loads with a count of 1, so a second is requested; when that one loads
        // the count is 2 and the topping up stops.
        if (movieAds.Count < MaxMovieCount)
        {
            RequestMovieReward();
        }
    }

    private async Task NotifyMovieRewardsLoadedAfterIntervalAsync()
    {
        await MainThread.SwitchToAsync(MainLoop);
        var remaining = expiredRewardInterval - Now;
        if (remaining > 0)
        {
            await MainLoop.WaitRealTimeAsync(TimeSpan.FromMilliseconds(Math.Floor(remaining * 1000)));
        }
        // Read after the wait, so subscribers get false if the head was taken meanwhile and the
        // next is not loaded.
        movieRewardsLoaded.OnNext(IsMovieRewardLoaded);
    }

    // Each round lets go of the unloaded video heading the queue; the rounds end once none heads it.
    private void OnAdFailedToLoad(object? sender, AdError error) =>
        Routine.Forget(RetryAsync("Rewarded video", error, () => !movieAds.TryPeek(out var oldest) || oldest.IsLoaded, () => Unregister(movieAds.Dequeue()), RequestMovieReward), "video retry");

    public override async Task<bool> ShowMovieAsync(bool ignoreInterval = false)
    {
        await MainThread.SwitchToAsync(MainLoop);
        var now = Now;
        if (!initialized || string.IsNullOrEmpty(adMovieId) || !IsMovieRewardLoaded || (!ignoreInterval && now < expiredRewardInterval))
        {
            Logger.LogFormat("expiredRewardInterval={0}, now={1}", expiredRewardInterval, now);
            return false;
        }
        return await PlayFullScreenAsync(
            () =>
            {
                var ad = movieAds.Dequeue();
                // The load handlers go now; the other three must stay to report the show, and
                // MovieClosedAsync removes them.
                ad.Loaded -= OnAdLoaded;
                ad.FailedToLoad -= OnAdFailedToLoad;
                // Watching a video leaves the game; its return must not bring an interstitial.
                IsSkipInterstitial = true;
                movieTcs = new TaskCompletionSource<bool>();
                // Cleared for each show, or a skipped video would return true from an earlier
                // reward.
                movieFinised = false;
                ad.Show();
                return movieTcs.Task;
            },
            RequestMovieReward);
    }

    private void OnAdMovieRewarded(object? sender, EventArgs e) => Routine.Forget(MovieRewardedAsync(), "video reward");

    private async Task MovieRewardedAsync()
    {
        await MainThread.SwitchToAsync(MainLoop);
        movieFinised = true;
        expiredRewardInterval = Now + (float)RewardInterval.TotalSeconds;
    }

    private void OnAdMovieClosed(object? sender, EventArgs e) => Routine.Forget(MovieClosedAsync(sender), "video closed");

    private void OnAdMovieFailedToShow(object? sender, AdError error)
    {
        Logger.LogErrorFormat("Rewarded video failed to show: {0}", error.Message);
        Routine.Forget(MovieClosedAsync(sender), "video not shown");
    }

    private async Task MovieClosedAsync(object? sender)
    {
        await MainThread.SwitchToAsync(MainLoop);
        if (sender is IRewardedAd ad)
        {
            ad.UserEarnedReward -= OnAdMovieRewarded;
            ad.Closed -= OnAdMovieClosed;
            ad.FailedToShow -= OnAdMovieFailedToShow;
        }
        // Also reached when the video could not be shown; movieFinised is then still false from
        // the start of the show.
        movieTcs?.TrySetResult(movieFinised);
    }
}
