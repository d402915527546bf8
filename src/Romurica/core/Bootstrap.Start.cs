using Romurica.Engine.Diagnostics;
using Romurica.Engine.Hosting;
using Romurica.Engine.Scenes;
using Romurica.Engine.Scheduling;
using Romurica.Model;
using Romurica.Resources;
using Romurica.Save;
using Romurica.Services;
using Romurica.UI;

namespace Romurica.Core;

public sealed partial class Bootstrap
{
    /// <summary>The steps of start-up, in their order; each failure ends the routine at its step.</summary>
    private async Task StartAsync()
    {
        var container = DependencyContainer.Instance;
        var scenes = EngineRuntime.Current?.Scenes ?? throw new InvalidOperationException("Start-up runs inside the engine.");
        var titlePage = options.TitlePage;

        container.Register(settings);
        StartupTrace.Mark("start routine begins");
        await Require<GameModel>(container).InitializeAsync();
        StartupTrace.Mark("game model ready");
        await Require<AnalyticsService>(container).InitializeAsync();
        StartupTrace.Mark("analytics ready");
        Require<NativeService>(container).Initialize();
        if (container.Resolve<SoundMixer>() is { } mixer)
        {
            mixer.Initialize();
        }
        else
        {
            // A game without sound still plays; the missing mixer is worth a line, not a stop.
            Logger.LogError("No sound mixer is registered; the game runs silent.");
        }

        await scenes.LoadAsync(SceneName, LoadMode.Additive);
        await scenes.UnloadAsync(BootstrapSceneName);
        StartupTrace.Mark("main scene built");
        await Frames.NextAsync();

        var mainView = Require<MainView>(container);
        mainView.IsLoading = true;
        await Require<ResourceProvider>(container).InitializeAsync();
        StartupTrace.Mark("first load stage done");
        mainView.IsLoading = false;

        var data = Require<DataModel>(container);
        var advertising = Require<AdvertisingService>(container);
        if (data.IsPersonalizable is null)
        {
            if (advertising.RequiredConsent)
            {
                // The consent page starts advertising once the player has answered.
                mainView.NavigateTo(PageOrStandIn(PrefabNames.OptoutPage), null, true, true);
                return;
            }
            data.IsPersonalizable = true;
        }
        await advertising.InitializeAsync();
        StartupTrace.Mark("advertising ready; the title is asked for");
        mainView.NavigateTo(PageOrStandIn(titlePage), null, true, true);
    }

    /// <summary>
    /// The page at <paramref name="path"/>, or, while that page has no template yet, the first page that
    /// has one, so a build with only some pages still opens one. Both cases are logged.
    /// </summary>
    private static string PageOrStandIn(string path)
    {
        var templates = EngineRuntime.Current?.Templates;
        if (templates is null || templates.Find(path) is not null)
        {
            return path;
        }
        var standIn = templates.Paths.Order(StringComparer.Ordinal).FirstOrDefault(p => p.StartsWith(PrefabNames.PageFolder, StringComparison.Ordinal));
        if (standIn is null)
        {
            Logger.LogErrorFormat("No page template at {0}, and no other page to open instead.", path);
            return path;
        }
        Logger.LogErrorFormat("No page template at {0}; opening {1} instead.", path, standIn);
        return standIn;
    }

    private static T Require<T>(DependencyContainer container)
        where T : class =>
        container.Resolve<T>() ?? throw new InvalidOperationException($"Start-up needs a {typeof(T).Name}, and none is registered.");
}
