using Romurica.Engine.Platform;

namespace Romurica.Engine.Tests.Platform;

public sealed class HeadlessServicesTests
{
    [Fact]
    public async Task The_headless_platform_records_what_it_would_do_and_applies_the_address_filter()
    {
        var now = TimeSpan.FromSeconds(3);
        var platform = new HeadlessPlatform(() => now);

        Assert.True(platform.OpenAddress("https://example.com/apps"));
        Assert.False(platform.OpenAddress("file:///home"));
        var captured = await platform.CaptureScreenAsync("image.png");

        Assert.Equal(["https://example.com/apps"], platform.OpenedAddresses);
        Assert.Equal(["image.png"], platform.CapturePaths);
        Assert.False(captured);
        Assert.Equal(TimeSpan.FromSeconds(3), platform.RealtimeSinceStartup);
    }

    [Fact]
    public void Headless_services_are_silent_in_memory_and_check_texture_sizes()
    {
        var services = HostServices.Headless(() => TimeSpan.Zero);

        services.Preferences.SetInt("muteBGM", 1);
        var texture = services.Textures.Create("Textures/Zoom07", new byte[2 * 3 * 4], 2, 3);

        Assert.Equal(1, services.Preferences.GetInt("muteBGM"));
        Assert.False(services.Audio.IsAudible);
        Assert.Equal((2, 3), (texture.Width, texture.Height));
        Assert.Throws<ArgumentException>(() => services.Textures.Create("short", new byte[5], 2, 3));
    }
}
