using Romurica.Engine.Geometry;
using Romurica.Engine.Platform;
using Romurica.Engine.Storage;

namespace Romurica.Engine.Tests.Platform;

/// <summary>The remembered window: written and read back, and brought onto a screen that exists.</summary>
public sealed class WindowPlacementTests
{
    private static readonly Rect[] twoScreens = [new(0, 0, 1920, 1080), new(1920, 0, 1280, 1024)];

    public static TheoryData<WindowPlacement, WindowPlacement> Clamps => new()
    {
        // On a screen and fitting: kept as it is.
        { new(100, 50, 540, 960, false), new(100, 50, 540, 960, false) },
        // On the second screen: stays there.
        { new(2000, 20, 540, 960, true), new(2000, 20, 540, 960, true) },
        // Hanging over the right edge of the second screen: pulled back onto it.
        { new(3000, 100, 540, 960, false), new(2660, 64, 540, 960, false) },
        // Off every screen (a monitor since unplugged): centred on the first, fullscreen kept.
        { new(-5000, -4000, 540, 960, true), new(690, 60, 540, 960, true) },
        // Taller than the screen it is on: shrunk to fit, top at the screen's top.
        { new(10, 10, 900, 1600, false), new(10, 0, 900, 1080, false) },
        // A window squashed to nothing comes back at the smallest size.
        { new(10, 10, 0, -5, false), new(10, 10, WindowPlacement.MinSide, WindowPlacement.MinSide, false) },
    };

    [Theory]
    [MemberData(nameof(Clamps))]
    public void A_saved_placement_is_brought_onto_a_screen_there_is(WindowPlacement saved, WindowPlacement expected)
    {
        Assert.Equal(expected, saved.ClampTo(twoScreens));
    }

    [Fact]
    public void Without_any_screen_known_the_placement_is_left_alone_but_never_smaller_than_a_window_can_be()
    {
        Assert.Equal(new WindowPlacement(-5000, 7, 540, 960, false), new WindowPlacement(-5000, 7, 540, 960, false).ClampTo([]));
        Assert.Equal(WindowPlacement.MinSide, new WindowPlacement(0, 0, 3, 3, false).ClampTo([]).Width);
    }

    [Fact]
    public void The_file_keeps_the_placement_and_a_damaged_or_missing_one_is_logged_and_ignored()
    {
        using var folder = new TemporaryFolder();
        var log = new List<string>();
        Assert.Null(WindowPlacementFile.Load(folder.Path, log.Add));
        Assert.Empty(log);

        var placement = new WindowPlacement(1930, 40, 720, 1280, true);
        WindowPlacementFile.Save(folder.Path, placement, log.Add);
        Assert.Equal(placement, WindowPlacementFile.Load(folder.Path, log.Add));
        Assert.False(File.Exists(Path.Combine(folder.Path, WindowPlacementFile.FileName + ".tmp")));

        foreach (var damaged in new[] { "{\"x\": 1, \"width\": ", "null", "[1,2,3]" })
        {
            log.Clear();
            File.WriteAllText(Path.Combine(folder.Path, WindowPlacementFile.FileName), damaged);
            Assert.Null(WindowPlacementFile.Load(folder.Path, log.Add));
            Assert.Contains(log, line => line.Contains("window.json", StringComparison.Ordinal) && line.Contains("default place", StringComparison.Ordinal));
        }
    }
}
