/*
 * Keeps the footer banner view, created when first needed, and its measured height. ShowBanner
 * requests a view if there is none; the view's Loaded event leads to MeasureBannerAsync, and a
 * failed load goes to the shared RetryAsync. ShowBanner and HideBanner do not switch threads
 * themselves, so they must be called on the main thread.
 */
using Romurica.Engine.Scheduling;

namespace Romurica.Services.Ads;

public sealed partial class NetworkAdvertisingService
{
    private IBannerView? footerBannerView;
    private AdRequest? bannerRequest;
    private bool isShowBanner;
    private float bannerHeight;

    public override bool IsShowBanner => isShowBanner;

    public override float BannerHeight => bannerHeight;

    public override void ShowBanner()
    {
        if (footerBannerView is { } banner)
        {
            banner.Show();
        }
        else
        {
            RequestFooterBanner();
            // Still null when the request was refused, before initialisation or without a unit id.
            footerBannerView?.Show();
        }
        isShowBanner = true;
    }

    public override void HideBanner()
    {
        footerBannerView?.Hide();
        isShowBanner = false;
    }

    private void RequestFooterBanner()
    {
        if (!initialized || string.IsNullOrEmpty(adBannerId))
        {
            return;
        }
        bannerRequest = CreateAdRequest();
        var banner = network.CreateBanner(adBannerId);
        footerBannerView = banner;
        banner.Loaded += OnFooterBannerLoaded;
        banner.FailedToLoad += OnFooterBannerFailedToLoad;
        banner.Load(bannerRequest);
    }

    private void OnFooterBannerLoaded(object? sender, EventArgs e) => Routine.Forget(MeasureBannerAsync(sender as IBannerView), "banner measure");

    private async Task MeasureBannerAsync(IBannerView? banner)
    {
        await MainThread.SwitchToAsync(MainLoop);
        if (banner is null)
        {
            return;
        }
        // Only the first load of a banner view is measured.
        banner.Loaded -= OnFooterBannerLoaded;
        await MainLoop.WaitFramesAsync(BannerMeasureFrames);
        bannerHeight = banner.HeightInPixels;
    }

    /// <summary>
    /// No early end and nothing to release: the first 30 s wait that ends with the network
    /// reachable requests a new view.
    /// </summary>
    private void OnFooterBannerFailedToLoad(object? sender, AdError error) =>
        Routine.Forget(RetryAsync("Banner", error, () => false, () => { }, RequestFooterBanner), "banner retry");
}
