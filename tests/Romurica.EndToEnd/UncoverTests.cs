using System.Diagnostics;
using Xunit.Abstractions;

namespace Romurica.EndToEnd;

/// <summary>
/// Another window over the still title, then gone: without a compositor (as on this display) the window
/// system keeps no copy of the game's window, so the game must show its picture again when asked. A still
/// title draws nothing of its own, so only that answer can bring it back; how soon it comes is printed
/// for the record (the test allows seconds, not a deadline).
/// </summary>
public sealed class UncoverTests(ITestOutputHelper output) : IDisposable
{
    private static readonly TimeSpan patience = TimeSpan.FromSeconds(3);

    private readonly DirectoryInfo data = Directory.CreateTempSubdirectory("romurica-e2e-");

    public void Dispose() => data.Delete(recursive: true);

    [WindowFact(NotOnWindows = "Windows composes every window, so none is lost when uncovered; Wine on a bare X server does not repaint a GL window it uncovers")]
    public void The_still_title_shows_again_when_it_is_uncovered()
    {
        using var game = GameWindow.Start("uncover", data.FullName);
        game.WaitForLog(Player.TitlePage);
        game.CaptureSettled("title", Screen.Title.ContinueFace, _ => true, "the title page to settle");
        var title = game.Capture("still-title");

        var geometry = WindowEnvironment.Run("xdotool", ["getwindowgeometry", "--shell", game.Id])
            .Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => line.Split('='))
            .ToDictionary(pair => pair[0], pair => int.Parse(pair[1], System.Globalization.CultureInfo.InvariantCulture));
        var clock = StartClock(geometry["X"] + 120, geometry["Y"] + 300);
        try
        {
            game.CaptureUntil("covered", picture => picture.DifferenceFrom(title) > 0.05, "the clock to cover the title");
        }
        finally
        {
            clock.Kill();
            clock.WaitForExit();
        }
        var gone = Stopwatch.StartNew();
        var uncovered = game.Capture("uncovered-first");
        while (uncovered.DifferenceFrom(title) >= 0.005 && gone.Elapsed < patience)
        {
            uncovered = game.Capture("uncovered");
        }

        output.WriteLine($"The title showed again {gone.Elapsed.TotalMilliseconds:0} ms after the covering window was closed.");
        Assert.True(uncovered.DifferenceFrom(title) < 0.005, $"{uncovered.DifferenceFrom(title):P1} of the window still differs from the title {patience.TotalSeconds:0} s after the clock went");
    }

    private static Process StartClock(int x, int y)
    {
        var start = new ProcessStartInfo("xclock") { UseShellExecute = false };
        foreach (var argument in new[] { "-geometry", $"300x300+{x}+{y}", "-update", "1" })
        {
            start.ArgumentList.Add(argument);
        }
        start.Environment["DISPLAY"] = WindowEnvironment.Display;
        return Process.Start(start) ?? throw new InvalidOperationException("xclock did not start");
    }
}
