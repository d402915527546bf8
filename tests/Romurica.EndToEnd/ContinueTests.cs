namespace Romurica.EndToEnd;

/// <summary>Quitting and starting again with the same save folder.</summary>
public sealed class ContinueTests : IDisposable
{
    private readonly DirectoryInfo data = Directory.CreateTempSubdirectory("romurica-e2e-");

    public void Dispose() => data.Delete(recursive: true);

    [WindowFact]
    public void Continue_is_off_on_a_first_launch_and_after_a_restart_returns_to_the_saved_close_up_and_its_way_back()
    {
        Picture disabledContinue;
        using (var first = GameWindow.Start("continue-first", data.FullName))
        {
            first.WaitForLog(Player.TitlePage);
            disabledContinue = first.CaptureSettled("title", Screen.Title.ContinueFace, _ => true, "the title page to settle");

            // Without a saved game, continue does nothing: the next page is the opening, after new game.
            first.Click(Screen.Title.Continue);
            first.Click(Screen.Title.NewGame);
            first.WaitForLog("Page Prefabs/Pages/");
            Assert.DoesNotContain(first.ReadLog(), line => line.Contains(Player.GamePage, StringComparison.Ordinal));
            first.Click(Screen.Opening.Next);
            first.WaitForLog(Player.Shows("Spot01", "North"));
            Player.CloseStartMessage(first);

            first.Click(Screen.Game.Right);
            first.WaitForLog(Player.Shows("Spot01", "East"));
            // The cat tower again, now at the left edge of the east wall.
            var tap = Player.Tap(first, 32, 240);
            Assert.Equal("Zoom02", tap.Target);
            first.WaitForLog(Player.Shows("Zoom02", "None"));
            Player.PictureChangedFrom(first, null, "tower");

            // No save at exit: every step is on disk already, so a hard stop loses nothing.
            first.Kill();
        }
        Assert.True(File.Exists(Path.Combine(data.FullName, "prefs.json")), "no prefs.json in the save folder");

        using var second = GameWindow.Start("continue-second", data.FullName);
        second.WaitForLog(Player.TitlePage);
        var enabledContinue = second.CaptureSettled("title", Screen.Title.ContinueFace, _ => true, "the title page to settle");
        var (r0, g0, b0) = disabledContinue.Mean();
        var (r1, g1, b1) = enabledContinue.Mean();
        Assert.True(Math.Abs(r1 - r0) + Math.Abs(g1 - g0) + Math.Abs(b1 - b0) > 30,
            $"the continue button looks the same with and without a saved game ({r0:F0},{g0:F0},{b0:F0} and {r1:F0},{g1:F0},{b1:F0})");

        second.Click(Screen.Title.Continue);
        second.WaitForLog(Player.Shows("Zoom02", "None"));
        second.WaitForLog(Player.GamePage);
        var tower = Player.PictureChangedFrom(second, null, "tower-again");

        // The way back was saved too: back leads to the east wall, where the tower was tapped.
        second.Click(Screen.Game.Back);
        second.WaitForLog(Player.Shows("Spot01", "East"));
        Player.PictureChangedFrom(second, tower, "east-again");
        Assert.DoesNotContain(second.ReadLog(), line => line.Contains(Player.MessageOpen, StringComparison.Ordinal));
    }

    [WindowFact]
    public void Quit_in_the_menu_closes_the_window_and_leaves_the_save_with_the_language_just_chosen()
    {
        using (var game = GameWindow.Start("quit", data.FullName))
        {
            game.WaitForLog(Player.TitlePage);
            var panel = new CanvasRect(40, 100, 640, 900);
            var title = game.CaptureSettled("title", panel, _ => true, "the title page to settle");
            game.Click(Screen.Title.Menu);
            game.WaitForLog(Player.SettingsOpen);
            game.CaptureSettled("settings", panel, dialog => dialog.DifferenceFrom(title) > 0.3, "the settings dialog to show");
            // Whichever language the machine gave the first start, the last choice is English.
            game.Click(Screen.Dialogs.Japanese);
            game.Click(Screen.Dialogs.English);
            var prefs = Path.Combine(data.FullName, "prefs.json");
            game.WaitUntil(() => File.Exists(prefs) && File.ReadAllText(prefs).Contains("\"language\": 1", StringComparison.Ordinal), "English to be saved");
            game.Click(Screen.Dialogs.Quit);
            // The window may be gone before its log is read: wait for the process, then read.
            Assert.Equal(0, game.WaitForExit());
            var log = game.ReadLog();
            Assert.Contains(log, line => line.Contains("Menu: Quit pressed.", StringComparison.Ordinal));
            Assert.Contains(log, line => line.Contains("Exit: ", StringComparison.Ordinal) && line.Contains("the window closes", StringComparison.Ordinal));
        }
        // Closing wrote the save once more (it flushes on the way out); what was chosen is still there, readable.
        var saved = File.ReadAllText(Path.Combine(data.FullName, "prefs.json"));
        Assert.Contains("\"language\": 1", saved, StringComparison.Ordinal);
    }
}
