using Romurica.Core;
using Romurica.Desktop.Resources;
using Romurica.Dialogs;
using Romurica.Engine.Hosting;
using Romurica.Engine.MonoGame;
using Romurica.Engine.Platform;
using Romurica.Pages;
using Romurica.Puzzles;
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
    public static void Boot(EngineRuntime runtime, HostServices services, DesktopWindow window, int? randomSeed = null)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        ArgumentNullException.ThrowIfNull(services);
        ArgumentNullException.ThrowIfNull(window);

        RegisterTemplates(runtime.Templates);
        // Pages and dialogs ask the operating system for reachability, addresses and captures.
        DependencyContainer.Instance.Register(services.Platform);
        // Keys and the settings dialog switch fullscreen; the pointer shows what answers a press.
        DependencyContainer.Instance.Register<IWindowMode>(window);
        DependencyContainer.Instance.Register<IPointerCursor>(window);
        // Pictures drawn in code are rendered for the canvas's scale at start-up.
        var pictureScale = Math.Max(1, window.Layout.RenderHeight) / MainLayout.ReferenceResolution.Y;
        Bootstrap.Configure(new StartupOptions
        {
            RandomSeed = randomSeed,
            PreferenceStore = () => services.Preferences,
            Resources = each => GameResources.CreateProvider(
                GameResources.DefaultFolder, new DesktopResourceDevice(window.Uploader, window.Fonts), each.Templates, Logger.Log, pictureScale),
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
