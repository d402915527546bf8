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
using Romurica.UI;

namespace Romurica.Desktop;

/// <summary>
/// Starts the game in the window: the main screen's templates, the two scenes, the services made
/// from what the host offers, then start-up (the static step, the "Bootstrap" scene, "Main", the
/// first page).
/// </summary>
public static class GameWiring
{
    private const int ResidentPictures = 24;

    public static void Boot(EngineRuntime runtime, HostServices services, DesktopWindow window)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        ArgumentNullException.ThrowIfNull(services);
        ArgumentNullException.ThrowIfNull(window);

        RegisterTemplates(runtime.Templates);
        // Pages and dialogs ask the operating system for reachability, addresses and captures.
        DependencyContainer.Instance.Register(services.Platform);
        // Pictures drawn in code are rendered for the canvas's scale at start-up.
        var pictureScale = Math.Max(1, window.Layout.RenderHeight) / MainLayout.ReferenceResolution.Y;
        // Room for a view and those around it (a close-up has up to four layers), not for every picture of the game.
        var pictureSide = (long)(PictureSizes.Picture * pictureScale);
        window.Residency.BudgetBytes = ResidentPictures * pictureSide * pictureSide * 4;
        window.Residency.LetGo = NativeHeap.ReturnFreePages;
        Bootstrap.Configure(new StartupOptions
        {
            PreferenceStore = () => services.Preferences,
            Resources = each =>
            {
                var provider = GameResources.CreateProvider(
                    GameResources.DefaultFolder, new DesktopResourceDevice(window.Uploader, window.Fonts), each.Templates, Logger.Log, pictureScale, GameResources.CreateCache(Logger.Log));
                // The title shows none of the second stage's pictures: they need not wait on the GPU for a first draw to let them go.
                provider.LoadCompleted.Subscribe(_ => window.Residency.Trim());
                return provider;
            },
            SoundMixer = () => new SoundMixer(services.Audio, name => DependencyObject.Resources?.Audios.GetValueOrDefault(name)),
        });
        runtime.Scenes.Register(Bootstrap.BootstrapSceneName, Bootstrap.BuildScene);
        runtime.Scenes.Register(Bootstrap.SceneName, MainLayout.BuildScene);
        runtime.Boot(Bootstrap.Initialize, Bootstrap.BootstrapSceneName);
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
