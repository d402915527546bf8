/*
 * Gives views the shared services by forwarding to the static properties of DependencyObject.
 * Nothing is cached here: each access asks again, so a view sees what is registered at that
 * moment. Every property may be null, so callers must check. Analytics and Native are public and
 * can be read from outside the view classes.
 */
using Romurica.Core;
using Romurica.Engine.Nodes;
using Romurica.Model;
using Romurica.Resources;
using Romurica.Save;
using Romurica.Services;

namespace Romurica.UI;

/// <summary>Base of every view component: a behaviour with the same service access as <see cref="DependencyObject"/>.</summary>
public abstract class ViewBase : Behaviour
{
    public static AnalyticsService? Analytics => DependencyObject.Analytics;

    public static NativeService? Native => DependencyObject.Native;

    protected static ProjectSettings? Settings => DependencyObject.Settings;

    protected static GameModel? Model => DependencyObject.Model;

    protected static DataModel? Data => DependencyObject.Data;

    protected static ResourceProvider? Resources => DependencyObject.Resources;

    protected static Random? Random => DependencyObject.Random;

    protected static INavigator? Navigator => DependencyObject.Navigator;

    protected static SoundMixer? Sound => DependencyObject.Sound;

    protected static AdvertisingService? Advertising => DependencyObject.Advertising;
}
