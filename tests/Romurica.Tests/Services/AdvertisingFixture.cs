using Romurica.Core;
using Romurica.Engine.Platform;
using Romurica.Services;
using Romurica.Services.Ads;
using Romurica.Tests.Support;

namespace Romurica.Tests.Services;

/// <summary>
/// The advertising service over a scripted network, on a fake clock with a platform whose reachability
/// the test sets; the service is initialised and the network has reported back.
/// </summary>
internal sealed class AdvertisingFixture
{
    public AdvertisingFixture(bool? consent = true, string? region = "JP", bool initialize = true)
    {
        World = new TestWorld(loadFirst: true);
        World.Data.IsPersonalizable = consent;
        Platform = new HeadlessPlatform(() => World.Clock.RealTime);
        var container = DependencyContainer.Instance;
        container.Register<IPlatform>(Platform);
        container.Register(new ProjectSettings { AndroidAdBannerId = "banner", AndroidAdInterstitialId = "interstitial", AndroidAdMovieId = "video" });
        Service = new NetworkAdvertisingService(Network, () => region);
        container.Register<AdvertisingService>(Service);
        if (initialize)
        {
            Initialize();
        }
    }

    public TestWorld World { get; }

    public HeadlessPlatform Platform { get; }

    public ScriptedAdNetwork Network { get; } = new();

    public NetworkAdvertisingService Service { get; }

    public IEnumerable<ScriptedAd> Videos => Network.Of("video");

    public ScriptedAd LastInterstitial => Network.Of("interstitial").Last();

    public void Initialize()
    {
        World.Start(Service.InitializeAsync);
        Settle();
        Network.CompleteInitialization();
        Settle();
    }

    /// <summary>Runs frames until the worker threads' callbacks have all come back to the main thread.</summary>
    public void Settle(int frames = 5)
    {
        for (var i = 0; i < frames; i++)
        {
            World.Loop.RunFrame();
            Thread.Sleep(2);
        }
    }

    /// <summary>Lets real (fake-clock) time pass in 100 ms frames.</summary>
    public void Wait(TimeSpan duration)
    {
        for (var elapsed = TimeSpan.Zero; elapsed < duration; elapsed += TimeSpan.FromMilliseconds(100))
        {
            World.Clock.Advance(TimeSpan.FromMilliseconds(100));
            World.Loop.RunFrame();
        }
        Settle();
    }

    /// <summary>Starts a show on the main thread; the ad is then on screen until the test closes it.</summary>
    public Task<bool> Start(Func<Task<bool>> show)
    {
        Task<bool>? task = null;
        World.Loop.Invoke(() => task = show());
        Settle();
        return task!;
    }

    /// <summary>Shows an interstitial if the service will, closes it, and tells whether one was shown.</summary>
    public bool ShowAndCloseInterstitial()
    {
        var shown = LastInterstitial;
        var before = shown.Shows;
        var task = Start(Service.ShowInterstitialAsync);
        if (shown.Shows > before)
        {
            shown.Close();
            Settle();
        }
        return ResultOf(task);
    }

    /// <summary>What a show ended with; it must have ended by now.</summary>
    public static bool ResultOf(Task<bool> task)
    {
        Assert.True(task.IsCompletedSuccessfully, "the show has not ended");
        return task.GetAwaiter().GetResult();
    }
}
