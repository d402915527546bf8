using System.Text.RegularExpressions;

namespace Romurica.EndToEnd;

/// <summary>The steps a player takes, each waiting for the game to show its result.</summary>
public static partial class Player
{
    public const string TitlePage = "Page Prefabs/Pages/TitlePage is shown.";
    public const string OpeningPage = "Page Prefabs/Pages/OpeningPage is shown.";
    public const string GamePage = "Page Prefabs/Pages/GamePage is shown.";
    public const string MessageOpen = "Dialog Prefabs/Dialogs/MessageDialog is open.";
    public const string MessageClosed = "Dialog Prefabs/Dialogs/MessageDialog closed";
    public const string SettingsOpen = "Dialog Prefabs/Dialogs/SettingsDialog is open.";
    public const string SettingsClosed = "Dialog Prefabs/Dialogs/SettingsDialog closed";

    public static string Shows(string state, string facing) => $"Game page shows {state} facing {facing}.";

    /// <summary>From the title page of a fresh run: new game, the opening story, the game page, the start message closed.</summary>
    public static void StartNewGame(GameWindow game)
    {
        ArgumentNullException.ThrowIfNull(game);
        game.WaitForLog(TitlePage);
        game.Click(Screen.Title.NewGame);
        game.WaitForLog(OpeningPage);
        game.Click(Screen.Opening.Next);
        game.WaitForLog(Shows("Spot01", "North"));
        game.WaitForLog(GamePage);
        CloseStartMessage(game);
    }

    /// <summary>The start message comes a second after the first picture of a new game.</summary>
    public static void CloseStartMessage(GameWindow game)
    {
        ArgumentNullException.ThrowIfNull(game);
        game.WaitForLog(MessageOpen);
        game.Click(Screen.Dialogs.MessageClose);
        game.WaitForLog(MessageClosed);
    }

    /// <summary>Taps a picture point and returns the picture point and target the game logged for it.</summary>
    public static (int X, int Y, string Target) Tap(GameWindow game, float x, float y)
    {
        ArgumentNullException.ThrowIfNull(game);
        game.Click(Screen.Game.PicturePoint(x, y));
        var line = game.WaitForLog(@"Tap at \(\d+, \d+\) on \w+: \w+\.", isPattern: true);
        var match = TapLine().Match(line);
        return (int.Parse(match.Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture),
            int.Parse(match.Groups[2].Value, System.Globalization.CultureInfo.InvariantCulture),
            match.Groups[3].Value);
    }

    /// <summary>The picture area of the game page once it has settled and differs from <paramref name="before"/> in at least a fifth of its pixels.</summary>
    public static Picture PictureChangedFrom(GameWindow game, Picture? before, string label)
    {
        ArgumentNullException.ThrowIfNull(game);
        return game.CaptureSettled(label, Screen.Game.Picture,
            now => before is null || now.Width != before.Width || now.Height != before.Height || now.DifferenceFrom(before) > 0.2,
            $"the picture to change and settle ({label})");
    }

    [GeneratedRegex(@"Tap at \((\d+), (\d+)\) on \w+: (\w+)\.")]
    private static partial Regex TapLine();
}
