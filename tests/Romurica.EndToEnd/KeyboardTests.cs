/*
 * Drives the real game window through the keyboard and mouse helpers, and takes each step only
 * after the game's log, or a capture, shows that the last one took effect. The first-room test
 * walks a route held as text, and hands each puzzle to a helper that looks up its switch presses.
 * Two tests stop the game with Kill and then read the JSON files it left in the data folder, so
 * what they assert is what had reached the disk.
 */
using System.Text.Json;

namespace Romurica.EndToEnd;

/// <summary>The desktop's own ways in the real window: keys alone, fullscreen, the pointer's shape.</summary>
public sealed class KeyboardTests : IDisposable
{
    /// <summary>Room one's route to the cracker: a key ("left", "right", "back"), a tap area by where it leads, or a puzzle to solve.</summary>
    private static readonly string[] firstRoom =
    [
        "right Spot01", "right Spot01", "tap Zoom14", "tap Zoom15", "back Zoom14", "tap Zoom16", "back Zoom14", "tap Zoom17", "back Zoom14",
        "tap Zoom18", "back Zoom14", "back Spot01", "left Spot01", "tap Zoom07", "tap Zoom09", "tap Puzzle01", "solve Puzzle01 Zoom09",
        "back Zoom07", "tap Zoom10", "tap Puzzle02", "solve Puzzle02 Zoom10", "back Zoom07", "tap Zoom12", "tap Puzzle03",
        "solve Puzzle03 Zoom12", "back Zoom07", "tap Zoom08", "tap Puzzle04", "solve Puzzle04 Zoom08", "back Zoom07",
        "tap Zoom13", "tap Puzzle05", "solve Puzzle05 Zoom13",
    ];

    /// <summary>Each puzzle's switches and how many steps forward each needs.</summary>
    private static readonly Dictionary<string, (string Button, int Times)[]> solutions = new()
    {
        ["Puzzle01"] = [("Button1", 6), ("Button3", 1), ("Button4", 4), ("Button5", 7)],
        ["Puzzle02"] = [("Button1", 3), ("Button2", 1), ("Button4", 2)],
        ["Puzzle03"] = [("Button1", 7), ("Button2", 9), ("Button3", 2), ("Button4", 3)],
        ["Puzzle04"] = [("Button1", 2), ("Button2", 3), ("Button3", 1), ("Button4", 2)],
        ["Puzzle05"] = [("Button1", 1), ("Button2", 3), ("Button3", 2)],
    };

    /// <summary>
    /// xUnit builds a new instance for each test, so each one starts from its own empty folder,
    /// with no saved game, language or window place.
    /// </summary>
    private readonly DirectoryInfo data = Directory.CreateTempSubdirectory("romurica-e2e-");

    /// <summary>
    /// Runs after the test body, when the body's using declarations have already disposed the game
    /// that works in this folder.
    /// </summary>
    public void Dispose() => data.Delete(recursive: true);

    /// <summary>
    /// Goes from the title through settings, opening page and first message, then follows the
    /// route. Each wait matters, because a key pressed while the page still blocks input is ignored
    /// and the following steps would then start from the wrong place.
    /// </summary>
    [WindowFact]
    public void The_first_room_is_played_by_keys_alone_in_japanese_to_the_cracker()
    {
        using var game = GameWindow.Start("keys", data.FullName);
        game.WaitForLog(Player.TitlePage);

        // Japanese, chosen in the menu by keys (it may be the system's language already).
        KeyPlayer.Press(game, "SettingsButton");
        game.WaitForLog(Player.SettingsOpen);
        // TryFocus gives false once Tab comes round to a name it has seen, which here means that
        // the button is not offered. The ring check and Enter are then skipped, and the language
        // stays as it is.
        if (KeyPlayer.TryFocus(game, "JapaneseButton"))
        {
            var ring = game.CaptureUntil("settings-focus-ring", picture => KeyPlayer.RingPixels(picture) > 200, "the focus ring on the settings dialog");
            Assert.True(KeyPlayer.RingPixels(ring) > 200);
            game.Key("Return");
        }
        game.Key("Escape");
        game.WaitForLog(Player.SettingsClosed);

        KeyPlayer.Press(game, "NewGameButton");
        game.WaitForLog(Player.OpeningPage);
        KeyPlayer.Press(game, "NextButton");
        game.WaitForLog(Player.Shows("Spot01", "North"));
        // The message opens over the room, so it has to be closed before the first turn of the
        // route.
        game.WaitForLog(Player.MessageOpen);
        game.Key("Escape");
        game.WaitForLog(Player.MessageClosed);

        // The second word is the place expected after a move, but the puzzle's name for a solve,
        // whose third word is the expected place. "solve Puzzle01 Zoom09" works Puzzle01's
        // switches and then waits for Zoom09.
        foreach (var step in firstRoom)
        {
            var words = step.Split(' ');
            switch (words[0])
            {
                case "tap":
                    KeyPlayer.Tap(game, words[1]);
                    break;
                case "solve":
                    Solve(game, words[1]);
                    game.WaitForLog($"Game page shows {words[2]} facing");
                    break;
                default:
                    // Whatever is neither "left" nor "right" presses BackSpace; in the route that
                    // is only "back".
                    game.Key(words[0] switch { "left" => "Left", "right" => "Right", _ => "BackSpace" });
                    game.WaitForLog($"Game page shows {words[1]} facing");
                    break;
            }
        }

        // The cracker sits in the opened box: a tap on it, and it is shown enlarged.
        // The enlarged cracker opens before the page logs its redraw.
        KeyPlayer.Press(game, "TapTarget Zoom13");
        game.WaitForLog("Dialog Prefabs/Dialogs/ImageDialog is open.");
        game.CaptureSettled("cracker", new CanvasRect(60, 300, 600, 600), _ => true, "the cracker to show");
        game.Key("Escape");
        game.WaitForLog("Dialog Prefabs/Dialogs/ImageDialog closed");
        game.Kill();

        using var prefs = JsonDocument.Parse(File.ReadAllText(Path.Combine(data.FullName, "prefs.json")));
        // Must be 0 on both paths above, whether the Japanese button was pressed or was not
        // offered.
        Assert.Equal(0, prefs.RootElement.GetProperty("language").GetInt32());
        // Matched as raw text, so it depends on the single space after the colon, and it checks
        // only that the items value begins with 1.
        Assert.Contains("\"items\": \"1", File.ReadAllText(Path.Combine(data.FullName, "prefs.json")), StringComparison.Ordinal);
    }

    [WindowFact]
    public void F11_twice_returns_to_the_same_window_and_the_place_is_kept_for_the_next_start()
    {
        // A block, not a using declaration, so that the game is disposed before window.json is
        // read below.
        using (var game = GameWindow.Start("fullscreen", data.FullName))
        {
            game.WaitForLog(Player.TitlePage);
            var before = game.Size();
            game.Key("F11");
            game.WaitForLog("Window: fullscreen at ");
            // The tool prints width and height parted by a space, so "1920 1080" becomes the pair
            // 1920 and 1080.
            var screen = WindowEnvironment.Run("xdotool", ["getdisplaygeometry"]).Trim().Split(' ').Select(int.Parse).ToArray();
            // The log line alone does not prove the new size, so the window itself is asked until
            // it matches.
            game.WaitUntil(() => game.Size() == (screen[0], screen[1]), "the window to cover the screen");
            // Letterboxed as a window is: bars beside a 9:16 picture.
            game.CaptureSettled("fullscreen", new CanvasRect(0, 0, 720, 1280), picture => picture.DistinctColours() > 100, "the fullscreen title to be drawn");
            game.Key("F11");
            game.WaitForLog("Window: windowed at ");
            game.WaitUntil(() => game.Size() == before, $"the window to be {before.Width}x{before.Height} again");

            // Alt+Enter is the same switch.
            KeyPlayer.KeyUntil(game, "alt+Return", "Window: fullscreen at ", secondsEach: 10);
            KeyPlayer.KeyUntil(game, "alt+Return", "Window: windowed at ", secondsEach: 10);
            game.WaitUntil(() => game.Size() == before, "the window to come back from Alt+Enter");
            // Left in fullscreen on purpose: the saved file must then say fullscreen and still
            // hold the windowed width of 540.
            game.Key("F11");
            game.WaitForLog("Window: fullscreen at ");
            game.Kill();
        }
        var saved = File.ReadAllText(Path.Combine(data.FullName, "window.json"));
        Assert.Contains("\"fullScreen\": true", saved, StringComparison.Ordinal);
        Assert.Contains("\"width\": 540", saved, StringComparison.Ordinal);
    }

    /// <summary>
    /// Moves the pointer to three spots and polls the cursor's name at each. Several names are
    /// accepted for each shape, and a name that cannot be read is null, which is in neither list,
    /// so the polling goes on.
    /// </summary>
    [CursorFact]
    public void The_pointer_is_a_hand_over_a_tap_area_and_the_arrow_over_the_wall()
    {
        using var game = GameWindow.Start("pointer", data.FullName);
        Player.StartNewGame(game);
        string? name = null;
        var hands = new[] { "pointer", "hand2", "hand1", "hand" };
        var arrows = new[] { "default", "left_ptr", "arrow" };

        // The cat tower on the north wall.
        game.MoveTo(Screen.Game.PicturePoint(475, 241));
        game.WaitUntil(() => hands.Contains(name = KeyPlayer.CursorName()), "the hand over the tower");
        // The bare wall beside the door.
        game.MoveTo(Screen.Game.PicturePoint(40, 480));
        game.WaitUntil(() => arrows.Contains(name = KeyPlayer.CursorName()), "the arrow over the wall");
        // A button.
        game.MoveTo(Screen.Game.Right);
        game.WaitUntil(() => hands.Contains(name = KeyPlayer.CursorName()), "the hand over the turn button");
        Assert.NotNull(name);
    }

    [WindowFact]
    public void The_hint_camera_and_memo_dialogs_open_by_keys_show_their_focus_and_close_with_Escape()
    {
        using var game = GameWindow.Start("dialogs", data.FullName);
        Player.StartNewGame(game);
        // One area serves the hint, camera and memo captures. The camera picture is compared with
        // the hint picture, and DifferenceFrom throws when sizes differ.
        var panel = new CanvasRect(60, 200, 600, 800);

        KeyPlayer.KeyUntil(game, "h", "Dialog Prefabs/Dialogs/HintDialog is open.");
        var hint = game.CaptureSettled("hint", panel, shown => shown.DistinctColours() > 20, "the hint dialog to show");
        KeyPlayer.Focus(game, "SeeHintMessageButton");
        game.CaptureUntil("hint-focus-ring", picture => KeyPlayer.RingPixels(picture) > 200, "the focus ring on the hint dialog");
        game.Key("Escape");
        game.WaitForLog("Dialog Prefabs/Dialogs/HintDialog closed");

        // The camera: its first use explains itself, then the view is kept as a memo.
        KeyPlayer.KeyUntil(game, "c", "Dialog Prefabs/Dialogs/CaptureDialog is open.");
        // The folder is new, so this is the camera's first use and its message is certain to be
        // expected; it must be closed before the controls can be captured.
        game.WaitForLog(Player.MessageOpen);
        game.Key("Escape");
        game.WaitForLog(Player.MessageClosed);
        game.CaptureSettled("camera", panel, shown => shown.DifferenceFrom(hint) > 0.05, "the camera to show its controls");
        // Applying closes the camera by itself, so no Escape follows.
        KeyPlayer.Press(game, "ApplyButton");
        game.WaitForLog("Dialog Prefabs/Dialogs/CaptureDialog closed");

        KeyPlayer.KeyUntil(game, "m", "Dialog Prefabs/Dialogs/MemoDialog is open.");
        var memo = game.CaptureSettled("memo", panel, shown => shown.DistinctColours() > 50, "the memo dialog to show");
        Assert.True(memo.DistinctColours() > 50);
        // Focus throws when Tab never reaches the slot, so this call is itself a check.
        KeyPlayer.Focus(game, "SlotButton0");
        game.Key("Escape");
        game.WaitForLog("Dialog Prefabs/Dialogs/MemoDialog closed");
    }

    /// <summary>
    /// Focuses each listed switch and presses Enter as often as the table says; switches not listed
    /// keep their starting position. Puzzle02 takes 3, 1 and 2 presses on Button1, Button2 and
    /// Button4, six in all. It does not wait for the puzzle to open: the caller does, through the
    /// log. A puzzle missing from the table throws.
    /// </summary>
    private static void Solve(GameWindow game, string puzzle)
    {
        var first = true;
        foreach (var (button, times) in solutions[puzzle])
        {
            KeyPlayer.Focus(game, button);
            // The ring is captured once in the whole route, on the first switch of Puzzle01, after
            // Focus has put it there.
            if (first && puzzle == "Puzzle01")
            {
                game.CaptureUntil("puzzle-focus-ring", picture => KeyPlayer.RingPixels(picture) > 200, "the focus ring on the puzzle");
            }
            first = false;
            for (var i = 0; i < times; i++)
            {
                game.Key("Return");
            }
        }
    }
}
