using R3;
using Romurica.Core;
using Romurica.Desktop.Resources;
using Romurica.Dialogs;
using Romurica.Engine.Hosting;
using Romurica.Engine.MonoGame;
using Romurica.Engine.Platform;
using Romurica.Pages;
using Romurica.Puzzles;
using Romurica.Resources;
using Romurica.Services;
using Romurica.Services.Ads;
using Romurica.Services.Analytics;
using Romurica.Engine.Storage;
using Romurica.Engine.MonoGame.Events;
using Romurica.Engine.Diagnostics;
using Romurica.UI;
using Romurica.UI.Ads;

namespace Romurica.Desktop;

/// <summary>
/// Starts the game in the window: the main screen's templates, the two scenes, the services made
/// from what the host offers, then start-up (the static step, the "Bootstrap" scene, "Main", the
/// first page).
/// </summary>
public static class GameWiring
{
    private const int ResidentPictures = 24;

    public static void Boot(EngineRuntime runtime, HostServices services, DesktopWindow window, int? randomSeed = null)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        ArgumentNullException.ThrowIfNull(services);
        ArgumentNullException.ThrowIfNull(window);

        RegisterTemplates(runtime.Templates);
        StartupTrace.Mark("templates registered");
        // Pages and dialogs ask the operating system for reachability, addresses and captures.
        DependencyContainer.Instance.Register(services.Platform);
        // Keys and the settings dialog switch fullscreen; the pointer shows what answers a press.
        DependencyContainer.Instance.Register<IWindowMode>(window);
        DependencyContainer.Instance.Register<IPointerCursor>(window);
        // The menu's Quit closes the window, which flushes the save on its way out.
        DependencyContainer.Instance.Register<IAppExit>(window);
        // The game page names the next view's pictures as soon as it knows them.
        DependencyContainer.Instance.Register<Romurica.Engine.Graphics.ITexturePrefetch>(window.Residency);
        // Pictures drawn in code are rendered for the canvas's scale at start-up.
        var pictureScale = Math.Max(1, window.Layout.RenderHeight) / MainLayout.ReferenceResolution.Y;
        // Room for a view and those around it (a close-up has up to four layers), not for every picture of the game.
        var pictureSide = (long)(PictureSizes.Picture * pictureScale);
        window.Residency.BudgetBytes = ResidentPictures * pictureSide * pictureSide * 4;
        var controlSide = (long)(PictureSizes.Control * pictureScale);
        window.Residency.KeptBytes = controlSide * controlSide * 4;
        window.Residency.LetGo = NativeHeap.ReturnFreePages;
        var settings = DesktopBuildSettings.Create();
        var houseAds = !HouseAdNetwork.IsSwitchedOff(Environment.GetEnvironmentVariable(HouseAdNetwork.Variable));
        var dataFolder = services.Preferences is JsonFilePreferenceStore store ? Path.GetDirectoryName(store.FilePath) : null;
        Bootstrap.Configure(new StartupOptions
        {
            RandomSeed = randomSeed,
            Settings = settings,
            Advertising = () => MakeAdvertising(houseAds),
            Analytics = () => new DesktopAnalyticsService(
                new LocalAnalyticsPlatform(dataFolder, new HttpRemoteConfig(settings.RemoteConfigUri, dataFolder is null ? null : Path.Combine(dataFolder, LocalAnalyticsPlatform.RemoteCacheFileName))),
                AwaitingConsent),
            Native = () => new DesktopNativeService(dataFolder, PicturesFolder.Resolve, new SdlClipboard()),
            PreferenceStore = () => services.Preferences,
            Resources = each =>
            {
                var provider = GameResources.CreateProvider(
                    GameResources.DefaultFolder, new DesktopResourceDevice(window.Uploader, window.Fonts), each.Templates, Logger.Log, pictureScale, GameResources.CreateCache(Logger.Log), GameResources.CreateSoundCache(Logger.Log));
                // The title shows none of the second stage's pictures: they need not wait on the GPU for a first draw to let them go.
                provider.LoadCompleted.Subscribe(_ => window.Residency.Trim());
                // Benchmarks read how smoothly the title kept moving while the rest loaded.
                provider.AdditionalLoadStarted.Subscribe(_ => window.FrameGaps.Begin("the second load stage"));
                provider.LoadCompleted.Subscribe(_ => window.FrameGaps.End());
                // The title waits for the first stage: its workers start while the scenes are still being made.
                provider.StartFirstStageEarly();
                return provider;
            },
            SoundMixer = () => new SoundMixer(services.Audio, name => DependencyObject.Resources?.Audios.GetValueOrDefault(name)),
        });
        runtime.Scenes.Register(Bootstrap.BootstrapSceneName, Bootstrap.BuildScene);
        // The house ads' own canvas joins the main screen only when there are house ads to show.
        runtime.Scenes.Register(Bootstrap.SceneName, scene =>
        {
            MainLayout.BuildScene(scene);
            if (houseAds)
            {
                scene.Add(HouseAdLayer.Build());
            }
        });
        runtime.Boot(Bootstrap.Initialize, Bootstrap.BootstrapSceneName);
    }

    /// <summary>True while the consent page is due: a region that asks, and no answer kept yet.</summary>
    private static bool AwaitingConsent() =>
        DependencyObject.Data is { IsPersonalizable: null } && DependencyObject.Advertising is { RequiredConsent: true };

    /// <summary>The house ad network, unless ROMURICA_ADS=off asks for a game without ads.</summary>
    private static AdvertisingService MakeAdvertising(bool houseAds)
    {
        if (!houseAds)
        {
            Logger.Log("Advertising is switched off.");
            return new DesktopAdvertisingService();
        }
        var failures = HouseAdFailures.Parse(Environment.GetEnvironmentVariable(HouseAdFailures.Variable), EngineLog.Warning);
        return new NetworkAdvertisingService(new HouseAdNetwork(failures));
    }

    /// <summary>Every view template of the game, by path; start-up opens the title page only once one is here.</summary>
    public static void RegisterTemplates(TemplateRegistry templates)
    {
        MainLayout.RegisterTemplates(templates);
        GamePageLayout.RegisterTemplates(templates);
        PageTemplates.Register(templates);
        DialogTemplates.Register(templates);
        PuzzleTemplates.RegisterTemplates(templates);
    }
}
