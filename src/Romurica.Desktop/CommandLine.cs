/*
 * Turns the argument list into one immutable set of options, or into an error text for the user.
 * Parse walks the arguments once, copying the record with one more property set for each option it
 * accepts, and IsKnown tells it which names take a value. Paths are stored as typed: only the
 * window size is checked here, so a bad path shows up where it is used.
 */
using Romurica.Engine.MonoGame.Display;

namespace Romurica.Desktop;

/// <summary>What the command line asked for. Every option is parsed here, so a new one is a case and a property.</summary>
public sealed record CommandLine
{
    public const string Usage = """
        usage: romurica13 [options]
          --data-dir DIR     keep saves in DIR instead of the per-user data folder
          --window WxH       open a window of W by H pixels (e.g. 540x960)
          --screenshot PATH  write a PNG of the screen once the first page is shown, then exit
          --log FILE         write the game's log to FILE
          --record FILE      write every input event, with its frame and the random seed, to FILE
          --replay FILE      play the input recorded in FILE back instead of the mouse and keys
          --export-content DIR  write every generated picture to DIR as PNG, then exit
          --export-icon PATH write the game's icon to PATH as PNG (.icns: a macOS icon file), then exit
          --test-scene       show the window check scene instead of the game
          --help             show this text
        """;

    public string? DataFolder { get; init; }

    /// <summary>
    /// Null when not given. A size here also keeps DesktopHost from restoring the window's saved
    /// place, while a first window size held by the input session wins over it.
    /// </summary>
    public WindowSize? Window { get; init; }

    public string? ScreenshotPath { get; init; }

    /// <summary>
    /// DesktopLog appends to this file, so runs given the same path add to one log.
    /// </summary>
    public string? LogPath { get; init; }

    public string? ExportContentFolder { get; init; }

    public string? ExportIconPath { get; init; }

    /// <summary>Where to write the input of this run, for a bug report.</summary>
    public string? RecordPath { get; init; }

    /// <summary>A recording to play back instead of live input.</summary>
    public string? ReplayPath { get; init; }

    public bool ShowHelp { get; init; }

    /// <summary>Show the window check scene (text, pictures, clicks, keys) instead of the game.</summary>
    public bool TestScene { get; init; }

    /// <summary>The options, or null with a message for the user when the command line is wrong.</summary>
    public static CommandLine? Parse(IReadOnlyList<string> args, out string error)
    {
        // Stays empty on success; each return of null sets it first.
        error = "";
        var options = new CommandLine();
        for (var index = 0; index < args.Count; index++)
        {
            var name = args[index];
            if (name is "--help" or "-h")
            {
                // Parsing goes on after this, so a wrong option later in the line still gives null
                // and an error instead of the help.
                options = options with { ShowHelp = true };
                continue;
            }
            if (name == "--test-scene")
            {
                options = options with { TestScene = true };
                continue;
            }
            // Must come before the value check, so that a mistyped last option is reported as
            // unknown, not as lacking a value.
            if (!name.StartsWith("--", StringComparison.Ordinal) || !IsKnown(name))
            {
                error = $"unknown option {name}";
                return null;
            }
            if (index + 1 >= args.Count || string.IsNullOrWhiteSpace(args[index + 1]))
            {
                error = $"{name} needs a value";
                return null;
            }
            // Steps past the value so the loop does not read it as an option: in "--window 540x960
            // --help", index goes from 0 to 1 here and the loop moves it on to 2. The value is
            // taken even when it starts with "--", and a repeated option keeps its last value.
            var value = args[++index];
            switch (name)
            {
                case "--data-dir":
                    options = options with { DataFolder = value };
                    break;
                case "--window":
                    var size = WindowSize.TryParse(value);
                    if (size is null)
                    {
                        error = $"--window takes WIDTHxHEIGHT between {WindowSize.MinSide} and {WindowSize.MaxSide} pixels, not {value}";
                        return null;
                    }
                    options = options with { Window = size };
                    break;
                case "--screenshot":
                    options = options with { ScreenshotPath = value };
                    break;
                case "--log":
                    options = options with { LogPath = value };
                    break;
                case "--export-content":
                    options = options with { ExportContentFolder = value };
                    break;
                case "--export-icon":
                    options = options with { ExportIconPath = value };
                    break;
                case "--record":
                    options = options with { RecordPath = value };
                    break;
                case "--replay":
                    options = options with { ReplayPath = value };
                    break;
            }
        }
        // Checked after the loop, so the order of the two options does not matter.
        if (options.RecordPath is not null && options.ReplayPath is not null)
        {
            error = "--record and --replay cannot be used together";
            return null;
        }
        return options;
    }

    /// <summary>
    /// Must list the same names as the switch in Parse: a case missing here is refused as unknown,
    /// and a name without a case has its value swallowed with no effect.
    /// </summary>
    private static bool IsKnown(string name) => name is "--data-dir" or "--window" or "--screenshot" or "--log" or "--export-content" or "--export-icon" or "--record" or "--replay";
}
