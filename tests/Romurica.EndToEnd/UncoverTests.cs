using System.Diagnostics;

namespace Romurica.EndToEnd;

/// <summary>
/// Another window over the still title, then gone: without a compositor (as on this display) the window
/// system keeps no copy of the game's window, so the game must show its picture again when asked.
/// </summary>
public sealed class UncoverTests : IDisposable
{
    private readonly DirectoryInfo data = Directory.CreateTempSubdirectory("romurica-e2e-");

    public void Dispose() => data.Delete(recursive: true);

    [WindowFact]
    public void The_still_title_shows_again_within_a_tenth_of_a_second_of_being_uncovered()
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
        // The clock's window goes with its connection; give the server a moment to take it away.
        Thread.Sleep(100);
        var uncovered = game.Capture("uncovered");

        Assert.True(uncovered.DifferenceFrom(title) < 0.005, $"{uncovered.DifferenceFrom(title):P1} of the window still differs from the title a tenth of a second after the clock went");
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
