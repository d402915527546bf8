using Romurica.Core;
using Romurica.Engine.Scheduling;

namespace Romurica.Services.Ads;

/// <summary>
/// The game's own ad network: it promotes this game on its own strip and cards and never needs the
/// internet. Loads finish after a short delay (or fail, as <see cref="HouseAdFailures"/> says), and every
/// event is reported on the network's own thread.
/// </summary>
public sealed class HouseAdNetwork : IAdNetwork
{
    /// <summary>Setting it to "off" runs the game with no ad network at all.</summary>
    public const string Variable = "ROMURICA_ADS";

    /// <summary>How long the video card counts down before its reward.</summary>
    public static readonly TimeSpan DefaultVideoLength = TimeSpan.FromSeconds(5);

    private readonly object requestsLock = new();
    private readonly List<AdRequest> requests = [];
    private FrameLoop? loop;

    /// <param name="screen">Where the ads show; by default the one the main screen registered.</param>
    /// <param name="screenWidth">The screen width in pixels, for the banner's size.</param>
    public HouseAdNetwork(HouseAdFailures? failures = null, TimeSpan? loadDelay = null, Func<IHouseAdScreen?>? screen = null, Func<int>? screenWidth = null)
    {
        Failures = failures ?? HouseAdFailures.None;
        LoadDelay = loadDelay ?? TimeSpan.FromSeconds(1.5);
        Screen = screen ?? (() => DependencyContainer.Instance.Resolve<IHouseAdScreen>());
        ScreenWidth = screenWidth ?? (() => Engine.Hosting.EngineRuntime.Current?.Screen.Width ?? 720);
        loop = FrameLoop.Current;
        Thread = new HouseAdThread();
    }

    public TimeSpan LoadDelay { get; }

    public TimeSpan VideoLength { get; init; } = DefaultVideoLength;

    internal HouseAdFailures Failures { get; }

    internal Func<IHouseAdScreen?> Screen { get; }

    internal Func<int> ScreenWidth { get; }

    internal HouseAdThread Thread { get; }

    /// <summary>Every request the network was asked to load, in order.</summary>
    public IReadOnlyList<AdRequest> Requests
    {
        get
        {
            lock (requestsLock)
            {
                return [.. requests];
            }
        }
    }

    /// <summary>Whether the setting switches ads off: "off" (any case).</summary>
    public static bool IsSwitchedOff(string? setting) => string.Equals(setting?.Trim(), "off", StringComparison.OrdinalIgnoreCase);

    /// <summary>A banner's height at a screen width: an adaptive strip, an eighth of the width.</summary>
    public static float BannerHeightFor(int screenWidth) => MathF.Round(Math.Max(0, screenWidth) / 8f);

    public void Initialize(Action completed)
    {
        // The service starts the network on the main thread: that is where its screen lives.
        loop ??= FrameLoop.Current;
        Thread.PostAfter(TimeSpan.FromMilliseconds(100), completed);
    }

    public IBannerView CreateBanner(string unitId) => new HouseBanner(this);

    public IInterstitialAd CreateInterstitial(string unitId) => new HouseInterstitial(this);

    public IRewardedAd CreateRewarded(string unitId) => new HouseRewarded(this);

    internal void Record(AdRequest request)
    {
        lock (requestsLock)
        {
            requests.Add(request);
        }
    }

    /// <summary>Runs on the main thread: the ads' screen lives there. Shows are called there already.</summary>
    internal void OnMain(Action action)
    {
        if (loop is null || loop.IsMainThread)
        {
            action();
        }
        else
        {
            loop.Context.Post(_ => action(), null);
        }
    }
}
