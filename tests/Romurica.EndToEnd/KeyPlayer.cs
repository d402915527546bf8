using System.Diagnostics;

namespace Romurica.EndToEnd;

/// <summary>Plays the game by keys alone, reading from the game's log where the keyboard focus went.</summary>
public static class KeyPlayer
{
    public const string FocusLine = "Keyboard focus on ";

    /// <summary>The colour of the focus ring's inner stroke, and how many pixels of it a ring around a control shows at least.</summary>
    public static readonly (byte R, byte G, byte B) RingColour = (255, 219, 64);

    /// <summary>Presses Tab until the game logs the focus on <paramref name="name"/>; false when a whole round never reached it.</summary>
    public static bool TryFocus(GameWindow game, string name, int maxTabs = 40)
    {
        ArgumentNullException.ThrowIfNull(game);
        var seen = new HashSet<string>(StringComparer.Ordinal);
        for (var i = 0; i < maxTabs; i++)
        {
            game.Key("Tab");
            var line = game.WaitForLog(FocusLine);
            var focused = line[(line.IndexOf(FocusLine, StringComparison.Ordinal) + FocusLine.Length)..].TrimEnd('.');
            if (focused == name)
            {
                return true;
            }
            if (!seen.Add(focused))
            {
                return false;
            }
        }
        return false;
    }

    public static void Focus(GameWindow game, string name)
    {
        if (!TryFocus(game, name))
        {
            throw new InvalidOperationException($"Tab never reached {name}");
        }
    }

    /// <summary>
    /// Presses <paramref name="key"/> until the game logs <paramref name="line"/>: a key pressed while
    /// the page still blocks input (a fade, a closing dialog) is ignored, as a click would be.
    /// </summary>
    public static void KeyUntil(GameWindow game, string key, string line, int attempts = 5, int secondsEach = 3)
    {
        ArgumentNullException.ThrowIfNull(game);
        for (var i = 1; ; i++)
        {
            game.Key(key);
            try
            {
                game.WaitForLog(line, timeout: TimeSpan.FromSeconds(secondsEach));
                return;
            }
            catch (TimeoutException) when (i < attempts)
            {
                // Not taken yet: press again.
            }
        }
    }

    /// <summary>Focuses <paramref name="name"/>, presses Enter <paramref name="times"/> times.</summary>
    public static void Press(GameWindow game, string name, int times = 1)
    {
        Focus(game, name);
        for (var i = 0; i < times; i++)
        {
            game.Key("Return");
        }
    }

    /// <summary>Taps the picture's area that leads to <paramref name="target"/> and waits for the page to show <paramref name="shows"/>.</summary>
    public static void Tap(GameWindow game, string target, string? shows = null)
    {
        Press(game, "TapTarget " + target);
        game.WaitForLog($"Game page shows {shows ?? target} facing");
    }

    /// <summary>How many pixels of the picture have the ring's colour.</summary>
    public static int RingPixels(Picture picture)
    {
        ArgumentNullException.ThrowIfNull(picture);
        var count = 0;
        for (var y = 0; y < picture.Height; y++)
        {
            for (var x = 0; x < picture.Width; x++)
            {
                var (r, g, b) = picture[x, y];
                if (Math.Abs(r - RingColour.R) < 16 && Math.Abs(g - RingColour.G) < 16 && Math.Abs(b - RingColour.B) < 24)
                {
                    count++;
                }
            }
        }
        return count;
    }

    /// <summary>The name of the X cursor the pointer shows now ("pointer", "default" …), or null when it cannot be read.</summary>
    public static string? CursorName()
    {
        var script = Path.Combine(AppContext.BaseDirectory, "Tools", "cursor-name.py");
        var start = new ProcessStartInfo("python3") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        start.ArgumentList.Add(script);
        start.Environment["DISPLAY"] = WindowEnvironment.Display;
        try
        {
            using var process = Process.Start(start)!;
            var output = process.StandardOutput.ReadToEnd();
            process.WaitForExit();
            return process.ExitCode == 0 ? output.Trim() : null;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return null;
        }
    }
}
