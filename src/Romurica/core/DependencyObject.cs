/*
 * Gives code static properties for the registered services, so it need not ask DependencyContainer
 * itself. Each property fills its own field on the first successful lookup and answers from that
 * field afterwards. The results are nullable because a service may not be registered yet, or at
 * all.
 */
using Romurica.Model;
using Romurica.Resources;
using Romurica.Save;
using Romurica.Services;
using Romurica.UI;

namespace Romurica.Core;

/// <summary>
/// Static, cached access to the registered services. A lookup that finds nothing is not kept,
/// so a service registered later is still found; once found, the reference never changes.
/// </summary>
public abstract class DependencyObject
{
    /// <summary>
    /// Registered by the start routine rather than by Bootstrap.Initialize, so it is still null
    /// while the scene-less services are being made.
    /// </summary>
    private static ProjectSettings? settings;
    private static GameModel? model;
    private static DataModel? data;
    private static ResourceProvider? resources;
    private static Random? random;
    private static INavigator? navigator;
    private static SoundMixer? sound;
    private static AdvertisingService? advertising;
    private static AnalyticsService? analytics;
    private static NativeService? native;

    public static ProjectSettings? Settings => settings ??= Resolve<ProjectSettings>();

    public static GameModel? Model => model ??= Resolve<GameModel>();

    public static DataModel? Data => data ??= Resolve<DataModel>();

    public static ResourceProvider? Resources => resources ??= Resolve<ResourceProvider>();

    public static Random? Random => random ??= Resolve<Random>();

    /// <summary>
    /// The container matches the exact type named at registration, so a navigator stored only under
    /// its concrete class is not found here.
    /// </summary>
    public static INavigator? Navigator => navigator ??= Resolve<INavigator>();

    public static SoundMixer? Sound => sound ??= Resolve<SoundMixer>();

    public static AdvertisingService? Advertising => advertising ??= Resolve<AdvertisingService>();

    public static AnalyticsService? Analytics => analytics ??= Resolve<AnalyticsService>();

    public static NativeService? Native => native ??= Resolve<NativeService>();

    /// <summary>
    /// Must reset each cached field: one left out would carry a service from the previous container
    /// into the next test.
    /// </summary>
    internal static void ClearCache()
    {
        settings = null;
        model = null;
        data = null;
        resources = null;
        random = null;
        navigator = null;
        sound = null;
        advertising = null;
        analytics = null;
        native = null;
    }

    private static T? Resolve<T>()
        where T : class => DependencyContainer.Instance.Resolve<T>();
}
