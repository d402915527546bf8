using System.Text.Json;

namespace Romurica.EndToEnd;

/// <summary>
/// The game played with a controller in the real window: a virtual one attached inside the game (the test pad, see
/// docs/end-to-end.md), read by the framework like any controller. Its recording then replays to the same save.
/// </summary>
public sealed class ControllerTests : IDisposable
{
    private readonly DirectoryInfo work = Directory.CreateTempSubdirectory("romurica-e2e-pad-");

    public void Dispose() => work.Delete(recursive: true);

    [WindowFact]
    public void A_virtual_controller_plays_from_the_title_into_the_first_room_and_the_recording_replays_to_the_same_save()
    {
        var commands = Path.Combine(work.FullName, "pad-commands");
        var recording = Path.Combine(work.FullName, "pad.rec");
        File.WriteAllText(commands, "");
        var played = Path.Combine(work.FullName, "played");
        using (var game = GameWindow.Start("pad", played, arguments: ["--record", WindowEnvironment.GameSidePath(recording)], environment: new Dictionary<string, string> { ["ROMURICA_TEST_PAD"] = WindowEnvironment.GameSidePath(commands) }))
        {
            game.WaitForLog("Test pad: attached");
            game.WaitForLog("Controller: ");
            game.WaitForLog(Player.TitlePage);
            // Recorded input is timed by the frames after the load: start once it is over.
            game.WaitForLog("Frames during the second load stage");
            // The window system hands a controller's input only to the window with the focus.
            game.Focus();

            var pad = new Pad(game, commands);
            pad.Focus("NewGameButton");
            pad.Press("A", Player.OpeningPage);
            pad.Focus("NextButton");
            pad.Press("A", Player.Shows("Spot01", "North"));
            game.WaitForLog(Player.MessageOpen);
            pad.Press("B", Player.MessageClosed);
            // Taken away and brought back mid-game, the controller changes nothing but itself.
            pad.Send("unplug");
            game.WaitForLog("Controller: lost.");
            pad.Send("plug");
            game.WaitForLog("Controller: ");
            pad.Press("RightShoulder", Player.Shows("Spot01", "East"));
            pad.Focus("TapTarget Zoom07");
            pad.Press("A", "Game page shows Zoom07 facing");
            pad.Focus("TapTarget Zoom12");
            pad.Press("A", "Game page shows Zoom12 facing");
            pad.Focus("TapTarget Puzzle03");
            pad.Press("A", "Game page shows Puzzle03 facing");
            // On the lock the stick steps the focused window: one up from the dash is 1.
            pad.Focus("Button1");
            pad.Stick(0, 1);
            pad.Stick(0, 0);
            game.CaptureSettled("pad-puzzle03", new CanvasRect(0, 300, 720, 500), _ => true, "the lock to show its new digit");
            pad.Press("B", "Game page shows Zoom12 facing");

            // The mouse brings the pointer back.
            game.MoveTo(new CanvasPoint(360, 1000));
            game.WaitForLog("The mouse moved: the pointer is shown again.");
            game.Stop();
            Assert.Contains("Controller in use: the pointer is hidden", File.ReadAllText(game.LogPath), StringComparison.Ordinal);
        }
        var saved = Values(played);
        Assert.StartsWith("1", saved["inputPuzzle03"], StringComparison.Ordinal);

        var replayed = Path.Combine(work.FullName, "replayed");
        using (var game = GameWindow.Start("pad-replay", replayed, arguments: ["--replay", WindowEnvironment.GameSidePath(recording)]))
        {
            game.WaitForLog("Game page shows Puzzle03 facing");
            game.WaitForLog("Game page shows Zoom12 facing");
            // The last event is the mouse's move, after the way back.
            game.WaitForLog("Replay: all ");
            game.Stop();
        }
        Assert.Equal(saved, Values(replayed));
    }

    private static Dictionary<string, string> Values(string folder)
    {
        using var prefs = JsonDocument.Parse(File.ReadAllText(Path.Combine(folder, "prefs.json")));
        return prefs.RootElement.EnumerateObject().ToDictionary(property => property.Name, property => property.Value.ToString(), StringComparer.Ordinal);
    }

    /// <summary>Commands to the test pad, each waited for in the game's log.</summary>
    private sealed class Pad(GameWindow game, string commands)
    {
        public void Send(string command)
        {
            File.AppendAllText(commands, command + "\n");
            game.WaitForLog($"Test pad: {command}.");
        }

        /// <summary>D-pad down until the focus ring is on <paramref name="name"/>.</summary>
        public void Focus(string name)
        {
            for (var i = 0; i < 40; i++)
            {
                Send("DPadDown");
                var line = game.WaitForLog(KeyPlayer.FocusLine);
                if (line.EndsWith($"{KeyPlayer.FocusLine}{name}.", StringComparison.Ordinal))
                {
                    return;
                }
            }
            throw new InvalidOperationException($"The D-pad never reached {name}");
        }

        public void Press(string button, string answer)
        {
            Send(button);
            game.WaitForLog(answer);
        }

        public void Stick(float x, float y) => Send(FormattableString.Invariant($"stick {x} {y}"));
    }
}
