/*
 * Checks the service registry and the cached access to it through DependencyObject. Both hold
 * state for the whole process, so the constructor resets them before each test. Services are
 * registered under a type, then read back through Resolve or the DependencyObject properties.
 */
using Romurica.Core;
using Romurica.Engine.Storage;
using Romurica.Save;

namespace Romurica.Tests.Core;

public class DependencyContainerTests
{
    public DependencyContainerTests()
    {
        DependencyContainer.ResetForTests();
    }

    [Fact]
    public void A_second_registration_replaces_the_first_and_the_key_is_the_named_type()
    {
        var container = DependencyContainer.Instance;
        var first = new ProjectSettings();
        var second = new ProjectSettings { Version = "2.0" };

        container.Register(first);
        container.Register(second);
        // The key is the type argument, not the runtime type, so this adds a second entry beside
        // the ProjectSettings one.
        container.Register<object>(second);

        Assert.Same(second, container.Resolve<ProjectSettings>());
        Assert.Same(second, container.Resolve<object>());
        Assert.Null(container.Resolve<DataModel>());
    }

    [Fact]
    public void A_null_registration_resolves_to_null()
    {
        DependencyContainer.Instance.Register<ProjectSettings?>(null);

        Assert.Null(DependencyContainer.Instance.Resolve<ProjectSettings>());
    }

    [Fact]
    public void Service_access_picks_a_service_up_once_it_exists_and_then_keeps_it()
    {
        // Finding nothing must not be remembered, or the registration below would go unseen.
        Assert.Null(DependencyObject.Settings);

        var first = new ProjectSettings();
        DependencyContainer.Instance.Register(first);
        Assert.Same(first, DependencyObject.Settings);

        // The registry now holds the new object, but DependencyObject keeps the first one it
        // found.
        DependencyContainer.Instance.Register(new ProjectSettings());
        Assert.Same(first, DependencyObject.Settings);
    }

    [Fact]
    public void Resetting_for_tests_starts_from_an_empty_registry()
    {
        var data = new DataModel(new MemoryPreferenceStore(), new FixedSystemLanguageSource(true));
        DependencyContainer.Instance.Register(data);
        // This read fills the cache, so the last assertion proves that the reset clears it too.
        Assert.Same(data, DependencyObject.Data);

        DependencyContainer.ResetForTests();

        Assert.Null(DependencyContainer.Instance.Resolve<DataModel>());
        Assert.Null(DependencyObject.Data);
    }

    [Fact]
    public void The_build_settings_default_to_this_game()
    {
        var settings = new ProjectSettings();

        Assert.Equal((13, "1.0", 1), (settings.SeriesNumber, settings.Version, settings.BuildNumber));
        Assert.Equal("ロムリカ13", settings.ShortName);
        Assert.Equal("Romurica13", settings.ShortNameEnglish);
        Assert.Null(settings.AndroidAdBannerId);
    }
}
