/*
 * Feeds argument arrays to CommandLine.Parse and size strings or screen sizes to WindowSize. A
 * good command line gives an options object and an empty error; a bad one gives null and a
 * message. The window tests cover both ways to a size: text typed by the user and the default
 * fitted to the screen.
 */
using Romurica.Engine.MonoGame.Display;

namespace Romurica.Desktop.Tests;

public sealed class CommandLineTests
{
    [Fact]
    public void Every_option_is_read()
    {
        var options = CommandLine.Parse(
            ["--data-dir", "/tmp/saves", "--window", "540x960", "--screenshot", "out/first.png", "--log", "game.log", "--export-content", "pictures", "--test-scene",
             "--record", "bug.rec", "--export-icon", "icon.png"], out var error);

        // Success is an empty string, not null, so callers can tell the outcome from either the
        // error or the result.
        Assert.Equal("", error);
        Assert.NotNull(options);
        Assert.Equal("/tmp/saves", options.DataFolder);
        Assert.Equal(new WindowSize(540, 960), options.Window);
        Assert.Equal("out/first.png", options.ScreenshotPath);
        Assert.Equal("game.log", options.LogPath);
        Assert.Equal("pictures", options.ExportContentFolder);
        Assert.True(options.TestScene);
        Assert.Equal("bug.rec", options.RecordPath);
        Assert.Equal("icon.png", options.ExportIconPath);
        Assert.False(options.ShowHelp);
        // Replay needs a command line of its own because Parse refuses it together with --record.
        Assert.Equal("bug.rec", CommandLine.Parse(["--replay", "bug.rec"], out _)?.ReplayPath);
    }

    [Fact]
    public void No_options_mean_defaults()
    {
        var options = CommandLine.Parse([], out _);

        // Holds only while CommandLine compares by value; it then also catches a new option whose
        // parsed default differs from the property's own.
        Assert.Equal(new CommandLine(), options);
    }

    [Theory]
    [InlineData(new[] { "--bogus" }, "unknown option --bogus")]
    [InlineData(new[] { "game.sav" }, "unknown option game.sav")]
    [InlineData(new[] { "--data-dir" }, "--data-dir needs a value")]
    [InlineData(new[] { "--log", "" }, "--log needs a value")]
    [InlineData(new[] { "--window", "big" }, "--window takes WIDTHxHEIGHT")]
    [InlineData(new[] { "--window", "0x0" }, "--window takes WIDTHxHEIGHT")]
    [InlineData(new[] { "--window", "-5x100" }, "--window takes WIDTHxHEIGHT")]
    [InlineData(new[] { "--window", "99999x100" }, "--window takes WIDTHxHEIGHT")]
    [InlineData(new[] { "--record", "a.rec", "--replay", "b.rec" }, "--record and --replay cannot be used together")]
    [InlineData(new[] { "--replay" }, "--replay needs a value")]
    public void Wrong_command_lines_are_refused_with_a_message(string[] args, string message)
    {
        Assert.Null(CommandLine.Parse(args, out var error));
        // Only the start is compared, so Parse may add a hint after the message without breaking
        // these cases.
        Assert.StartsWith(message, error, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("720x1280", 720, 1280)]
    [InlineData("1000X600", 1000, 600)]
    public void Window_sizes_are_width_by_height(string text, int width, int height)
    {
        // The separator may be a small or a capital X.
        Assert.Equal(new WindowSize(width, height), WindowSize.TryParse(text));
    }

    [Theory]
    [InlineData(1440, 1440, 729, 1296)]
    [InlineData(1920, 1080, 546, 972)]
    [InlineData(600, 2000, 540, 960)]
    [InlineData(0, 0, 405, 720)]
    public void The_default_window_is_9_by_16_and_fits_the_screen(int screenWidth, int screenHeight, int width, int height)
    {
        // The expected sizes take nine tenths of the tighter side and then 9:16. For 1920 × 1080
        // the height is 972 and the width 546.75, cut to 546; for 600 × 2000 the width limits it
        // to 540 × 960. A screen reported as 0 × 0 gets 405 × 720.
        Assert.Equal(new WindowSize(width, height), WindowSize.FitScreen(screenWidth, screenHeight));
    }
}
