using Romurica.Engine.Graphics;
using Romurica.Engine.Hosting;
using Romurica.Engine.Storage;
using Romurica.Resources;
using Romurica.Save;
using Romurica.Services;

namespace Romurica.Core;

/// <summary>
/// What the host hands start-up: where the save data lives and how each service is made. The
/// defaults are the desktop game's own services and keep nothing on disk.
/// </summary>
public sealed class StartupOptions
{
    public ProjectSettings Settings { get; init; } = new();

    public Func<IPreferenceStore> PreferenceStore { get; init; } = () => new MemoryPreferenceStore();

    public ISystemLanguageSource? SystemLanguage { get; init; }

    public Func<EngineRuntime, ResourceProvider> Resources { get; init; } =
        runtime => new ResourceProvider(new ResourceChain(), new PlainDevice(), runtime.Templates);

    public Func<AnalyticsService> Analytics { get; init; } = () => new DesktopAnalyticsService();

    public Func<AdvertisingService> Advertising { get; init; } = () => new DesktopAdvertisingService();

    public Func<NativeService> Native { get; init; } = () => new DesktopNativeService();

    /// <summary>The sound mixer of the start-up scene; none means the routine finds none to initialise.</summary>
    public Func<SoundMixer?> SoundMixer { get; init; } = () => null;

    /// <summary>The seed of the game's random numbers; null picks one. A replay uses the recorded one.</summary>
    public int? RandomSeed { get; init; }

    /// <summary>The page opened once start-up is over and consent is settled.</summary>
    public string TitlePage { get; init; } = PrefabNames.TitlePage;

    /// <summary>A device that draws nothing: for start-ups without a window.</summary>
    private sealed class PlainDevice : IResourceDevice
    {
        public ITexture CreateTexture(string path, RgbaImage image) => new BlankTexture(image.Width, image.Height, path);

        public bool RegisterFont(FontAsset font) => true;
    }
}
