using R3;
using Romurica.Core;
using Romurica.Engine.Platform;
using Romurica.Engine.Scheduling;

namespace Romurica.Services.Ads;

/// <summary>
/// Banner, interstitial and rewarded video over an <see cref="IAdNetwork"/>. The network reports on
/// threads of its own; every handler first goes back to the main thread, so all state here is only
/// ever touched there and needs no lock. Times are real seconds since start-up.
/// </summary>
public sealed partial class NetworkAdvertisingService : AdvertisingService, IDisposable
{
    public const int MaxMovieCount = 2;

    /// <summary>How long a failed load waits before it looks at the network again.</summary>
    public const int RetryDelayMilliseconds = 30_000;

    /// <summary>How many such waits a failed load makes before it gives up.</summary>
    public const int MaxRetryRounds = 10;

    /// <summary>Frames between a banner's load and its measurement, so it has been laid out.</summary>
    public const int BannerMeasureFrames = 10;

    private readonly IAdNetwork network;
    private readonly ConsentRegion consent;
    private readonly Func<IPlatform?> platform;
    private readonly Subject<bool> movieRewardsLoaded = new();
    private readonly CompositeDisposable disposables = new();
    private FrameLoop? loop;
    private bool initialized;
    private string? adBannerId;
    private string? adInterstitialId;
    private string? adMovieId;

    /// <param name="network">The ad network.</param>
    /// <param name="regionSource">The device's region code; by default the operating system's locale.</param>
    /// <param name="platform">Real time and reachability; by default the registered platform.</param>
    public NetworkAdvertisingService(IAdNetwork network, Func<string?>? regionSource = null, Func<IPlatform?>? platform = null)
    {
        this.network = network ?? throw new ArgumentNullException(nameof(network));
        consent = new ConsentRegion(regionSource);
        this.platform = platform ?? (() => DependencyContainer.Instance.Resolve<IPlatform>());
        loop = FrameLoop.Current;
    }

    public override bool Initialized => initialized;

    public string? Region => consent.Region;

    public bool RequiredGDPR => consent.RequiresConsent;

    public override bool RequiredConsent => RequiredGDPR;

    public override Observable<bool> MovieRewardsLoaded => movieRewardsLoaded;

    private FrameLoop MainLoop => loop ??= FrameLoop.Current ?? throw new InvalidOperationException("The advertising service needs a frame loop.");

    private float Now => (float)(platform()?.RealtimeSinceStartup ?? MainLoop.Clock.RealTime).TotalSeconds;

    private bool IsReachable => platform()?.IsInternetReachable ?? true;

    public override async Task InitializeAsync()
    {
        loop ??= FrameLoop.Current;
        await MainThread.SwitchToAsync(MainLoop);
        network.Initialize(() => Routine.Forget(OnInitializeCompletedAsync(), "advertising start"));
    }

    public void Dispose()
    {
        disposables.Dispose();
        movieRewardsLoaded.Dispose();
    }

    private async Task OnInitializeCompletedAsync()
    {
        await MainThread.SwitchToAsync(MainLoop);
        var settings = DependencyObject.Settings;
        adBannerId = settings?.AndroidAdBannerId;
        adInterstitialId = settings?.AndroidAdInterstitialId;
        adMovieId = settings?.AndroidAdMovieId;
        initialized = true;
        RequestInterstitial();
        RequestMovieReward();
        if (DependencyObject.Model is { } model)
        {
            disposables.Add(model.Paused.Subscribe(_ => OnPaused()));
            disposables.Add(model.Resumed.Subscribe(_ => OnResumed()));
        }
    }

    private static void OnPaused()
    {
    }

    private void OnResumed()
    {
        if (!IsSkipInterstitial)
        {
            Routine.Forget(ShowInterstitialAsync(), "interstitial on return");
        }
        IsSkipInterstitial = false;
    }

    /// <summary>A fresh request; "npa" = "1" asks for non-personalised ads when the player declined them.</summary>
    private static AdRequest CreateAdRequest()
    {
        var request = new AdRequest();
        if (DependencyObject.Data?.IsPersonalizable == false)
        {
            request.AddExtra("npa", "1");
        }
        return request;
    }

    /// <summary>Discards every ad and asks for new ones, built with the consent answer as it is now.</summary>
    public override void RefreshRequest()
    {
        if (footerBannerView is { } banner)
        {
            banner.Loaded -= OnFooterBannerLoaded;
            banner.FailedToLoad -= OnFooterBannerFailedToLoad;
            HideBanner();
            banner.Destroy();
            footerBannerView = null;
            bannerRequest = null;
        }
        if (interstitialAd is { } interstitial)
        {
            interstitial.FailedToLoad -= OnInterstitialLoadFailed;
            interstitial.Destroy();
            interstitialAd = null;
            interstitialRequest = null;
        }
        while (movieAds.Count > 0)
        {
            Unregister(movieAds.Dequeue());
        }
        if (IsShowBanner)
        {
            RequestFooterBanner();
        }
        RequestInterstitial();
        RequestMovieReward();
    }

    /// <summary>
    /// A full-screen ad: all sound held while <paramref name="show"/> runs; a failure is logged and
    /// gives false; either way sound comes back and <paramref name="afterwards"/> asks for the next ad.
    /// </summary>
    private static async Task<bool> PlayFullScreenAsync(Func<Task<bool>> show, Action afterwards)
    {
        try
        {
            DependencyObject.Sound?.PauseAll();
            return await show();
        }
        catch (Exception exception)
        {
            Logger.LogError(exception);
            return false;
        }
        finally
        {
            DependencyObject.Sound?.UnPauseAll();
            afterwards();
        }
    }

    /// <summary>
    /// After a failed load: rounds of 30 s, at most ten; each round first asks <paramref name="done"/> whether
    /// it is over and does <paramref name="beforeWait"/>, and once the network is reachable after a wait,
    /// <paramref name="request"/> asks anew and the rounds end.
    /// </summary>
    private async Task RetryAsync(string format, AdError error, Func<bool> done, Action beforeWait, Action request)
    {
        await MainThread.SwitchToAsync(MainLoop);
        Logger.LogErrorFormat("{0} failed to load: {1}", format, error.Message);
        for (var round = 0; round < MaxRetryRounds; round++)
        {
            if (done())
            {
                return;
            }
            beforeWait();
            await MainLoop.WaitRealTimeAsync(TimeSpan.FromMilliseconds(RetryDelayMilliseconds));
            if (IsReachable)
            {
                request();
                return;
            }
        }
    }
}
