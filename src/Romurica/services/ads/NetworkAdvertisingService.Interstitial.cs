/*
 * Holds an interstitial loaded ahead of need and turns its events into the awaitable result of
 * ShowInterstitialAsync. RequestInterstitial loads an ad; a show waits on interstitialTcs, which
 * CloseInterstitialAsync completes after Closed or FailedToShow, and then the next ad is
 * requested. Those events may arrive on the network's thread, so closing switches to the main
 * thread before it touches the shared fields.
 */
using Romurica.Core;
using Romurica.Engine.Scheduling;

namespace Romurica.Services.Ads;

public sealed partial class NetworkAdvertisingService
{
    private IInterstitialAd? interstitialAd;
    private AdRequest? interstitialRequest;
    private TaskCompletionSource<bool>? interstitialTcs;
    /// <summary>
    /// The earliest time for the next show, in seconds on the Now clock. It starts at 0, so the
    /// first show is not held back; with an interval of 60 s, a show at 100 refuses others until
    /// 160.
    /// </summary>
    private float expiredInterstitialInterval;

    private void RequestInterstitial()
    {
        if (!initialized || string.IsNullOrEmpty(adInterstitialId))
        {
            return;
        }
        var interstitial = network.CreateInterstitial(adInterstitialId);
        interstitialAd = interstitial;
        interstitialRequest = CreateAdRequest();
        interstitial.FailedToLoad += OnInterstitialLoadFailed;
        interstitial.Load(interstitialRequest);
    }

    // A round ends the retries if the ad has loaded meanwhile; otherwise the ad is let go before the wait.
    private void OnInterstitialLoadFailed(object? sender, AdError error) =>
        Routine.Forget(RetryAsync("Interstitial", error, () => interstitialAd is { IsLoaded: true }, () => interstitialAd?.Destroy(), RequestInterstitial), "interstitial retry");

    public override async Task<bool> ShowInterstitialAsync()
    {
        await MainThread.SwitchToAsync(MainLoop);
        try
        {
            var now = Now;
            if (!initialized || string.IsNullOrEmpty(adInterstitialId) || interstitialAd is not { IsLoaded: true } interstitial || now < expiredInterstitialInterval)
            {
                return false;
            }
            // The interval counts from the start of this one, so its own return cannot bring another.
            expiredInterstitialInterval = now + (float)InterstitialInterval.TotalSeconds;
            // Awaited here, not just returned, so an exception from requesting the next ad is
            // caught below too.
            return await ShowLoadedInterstitialAsync(interstitial);
        }
        catch (Exception exception)
        {
            Logger.LogError(exception);
            return false;
        }
    }

    private Task<bool> ShowLoadedInterstitialAsync(IInterstitialAd interstitial) => PlayFullScreenAsync(
        () =>
        {
            // Set before Show, because the closing handlers complete whatever this field holds.
            interstitialTcs = new TaskCompletionSource<bool>();
            interstitial.Closed += OnInterstitialClosed;
            interstitial.FailedToShow += OnInterstitialFailedToShow;
            interstitial.Show();
            return interstitialTcs.Task;
        },
        () =>
        {
            interstitial.Closed -= OnInterstitialClosed;
            interstitial.FailedToShow -= OnInterstitialFailedToShow;
            RequestInterstitial();
        });

    private void OnInterstitialClosed(object? sender, EventArgs e) => Routine.Forget(CloseInterstitialAsync(sender as IInterstitialAd, true), "interstitial closed");

    // A loaded ad that could not be shown still ends the show, with false, so sound comes back.
    private void OnInterstitialFailedToShow(object? sender, AdError error)
    {
        Logger.LogErrorFormat("Interstitial failed to show: {0}", error.Message);
        Routine.Forget(CloseInterstitialAsync(sender as IInterstitialAd, false), "interstitial not shown");
    }

    private async Task CloseInterstitialAsync(IInterstitialAd? interstitial, bool shown)
    {
        await MainThread.SwitchToAsync(MainLoop);
        // The sender is destroyed before the task completes, since completion lets the show go on
        // to request the next ad.
        interstitial?.Destroy();
        interstitialTcs?.TrySetResult(shown);
    }
}
