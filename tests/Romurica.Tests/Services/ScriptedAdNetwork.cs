using Romurica.Services.Ads;

namespace Romurica.Tests.Services;

/// <summary>
/// An ad network the test drives: nothing loads, closes or rewards until the test says so, and every
/// event is raised on a worker thread, as a real network's would be.
/// </summary>
internal sealed class ScriptedAdNetwork : IAdNetwork
{
    private Action? initialized;

    public List<ScriptedAd> Ads { get; } = [];

    public float BannerHeight { get; set; } = 90f;

    public IEnumerable<ScriptedAd> Of(string kind) => Ads.Where(ad => ad.Kind == kind);

    public void Initialize(Action completed) => initialized = completed;

    /// <summary>The network reports that it is ready, from its own thread.</summary>
    public void CompleteInitialization() => Task.Run(initialized!).Wait();

    public IBannerView CreateBanner(string unitId) => Add("banner", unitId);

    public IInterstitialAd CreateInterstitial(string unitId) => Add("interstitial", unitId);

    public IRewardedAd CreateRewarded(string unitId) => Add("video", unitId);

    private ScriptedAd Add(string kind, string unitId)
    {
        var ad = new ScriptedAd(kind, unitId, BannerHeight);
        Ads.Add(ad);
        return ad;
    }
}

/// <summary>One ad of any format; the formats' members coincide, so one class serves all three.</summary>
internal sealed class ScriptedAd(string kind, string unitId, float height) : IBannerView, IInterstitialAd, IRewardedAd
{
    public event EventHandler? Loaded;

    public event EventHandler<AdError>? FailedToLoad;

    public event EventHandler? UserEarnedReward;

    public event EventHandler? Closed;

    public event EventHandler<AdError>? FailedToShow;

    public string Kind { get; } = kind;

    public string UnitId { get; } = unitId;

    public AdRequest? Request { get; private set; }

    public bool IsLoaded { get; private set; }

    public int Shows { get; private set; }

    public int Hides { get; private set; }

    public bool Destroyed { get; private set; }

    public float HeightInPixels => IsLoaded ? height : 0f;

    /// <summary>Whether anyone still listens to the load events (the service unregisters from ads it dropped).</summary>
    public bool HasLoadListeners => Loaded is not null || FailedToLoad is not null;

    public void Load(AdRequest request) => Request = request;

    public void Show() => Shows++;

    public void Hide() => Hides++;

    public void Destroy() => Destroyed = true;

    public void FinishLoading()
    {
        IsLoaded = true;
        Raise(() => Loaded?.Invoke(this, EventArgs.Empty));
    }

    public void FailLoading() => Raise(() => FailedToLoad?.Invoke(this, new AdError("no fill")));

    public void Reward() => Raise(() => UserEarnedReward?.Invoke(this, EventArgs.Empty));

    public void Close() => Raise(() => Closed?.Invoke(this, EventArgs.Empty));

    public void FailShowing() => Raise(() => FailedToShow?.Invoke(this, new AdError("could not show")));

    private static void Raise(Action raise) => Task.Run(raise).Wait();
}
