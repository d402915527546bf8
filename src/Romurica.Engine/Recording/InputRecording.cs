/*
 * Turns a recorded session into line-based text and back. ToText writes the header, the seed and
 * then one line per event through Line; Parse checks the first two lines itself, hands each later
 * line to ParseEvent, and applies the order and size limits before keeping the result. Line and
 * ParseEvent are two halves of one format, so a change to how either treats an InputKind must be
 * matched in the other. Parse stops at the first bad line and returns no partial recording.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;
using Romurica.Engine.Input;
using Romurica.Engine.Storage;

namespace Romurica.Engine.Recording;

/// <summary>
/// A recorded session: the game's random seed and every input event with its input frame, as a
/// small text file a bug report can carry ("12 press 360 640", "40 keydown Tab Shift", "52 paddown A",
/// "60 padstick 0 -1"). Controller lines came later: a recording without them reads as before.
/// </summary>
public sealed class InputRecording
{
    /// <summary>
    /// Parse compares this whole string, so changing it makes it refuse the recordings already
    /// saved.
    /// </summary>
    public const string Header = "romurica13-input 1";

    public int Seed { get; init; }

    /// <summary>
    /// Kept in frame order: ToText writes the list as it stands, and Parse refuses a frame lower
    /// than the one before it.
    /// </summary>
    public List<InputEvent> Events { get; } = [];

    public string ToText()
    {
        var text = new StringBuilder();
        text.Append(Header).Append('\n');
        text.Append("seed ").Append(Seed.ToString(CultureInfo.InvariantCulture)).Append('\n');
        foreach (var input in Events)
        {
            text.Append(input.Frame.ToString(CultureInfo.InvariantCulture)).Append(' ').Append(Line(input)).Append('\n');
        }
        return text.ToString();
    }

    /// <summary>The recording in <paramref name="text"/>, or null with the line that is wrong.</summary>
    public static InputRecording? Parse(string text, out string error)
    {
        ArgumentNullException.ThrowIfNull(text);
        error = "";
        // Splitting on \n and trimming \r from each line accepts files whose line endings were
        // converted to CRLF.
        var lines = text.Split('\n');
        if (lines.Length < 2 || lines[0].TrimEnd('\r') != Header)
        {
            error = $"line 1: not a recording (expected \"{Header}\")";
            return null;
        }
        var seedWords = lines[1].TrimEnd('\r').Split(' ');
        if (seedWords is not ["seed", var seedText] || !int.TryParse(seedText, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var seed))
        {
            error = "line 2: expected \"seed NUMBER\"";
            return null;
        }
        var recording = new InputRecording { Seed = seed };
        var lastFrame = 0L;
        var inFrame = 0;
        for (var i = 2; i < lines.Length; i++)
        {
            var line = lines[i].TrimEnd('\r');
            // ToText ends its last line with \n, so the split leaves an empty string at the end;
            // blank lines elsewhere are skipped too.
            if (line.Length == 0)
            {
                continue;
            }
            if (ParseEvent(line) is not { } input || input.Frame < lastFrame)
            {
                error = $"line {i + 1}: cannot read \"{Shown(line)}\"";
                return null;
            }
            // Frames 0, 0, 5 give counts 1, 2, 1: the count restarts whenever the frame moves on.
            inFrame = input.Frame == lastFrame ? inFrame + 1 : 1;
            // The first problem found is the one reported. The total is tested before the event is
            // added, so exactly MaxEvents events still pass.
            var problem = RecordingBounds.Problem(input)
                ?? (inFrame > RecordingBounds.MaxEventsPerFrame ? $"more than {RecordingBounds.MaxEventsPerFrame} events in frame {input.Frame}" : null)
                ?? (recording.Events.Count >= RecordingBounds.MaxEvents ? $"more than {RecordingBounds.MaxEvents} events" : null);
            if (problem is not null)
            {
                error = $"line {i + 1}: {problem}: \"{Shown(line)}\"";
                return null;
            }
            lastFrame = input.Frame;
            recording.Events.Add(input);
        }
        return recording;
    }

    // A line as a refusal quotes it: short, and with nothing in it that could upset a terminal.
    private static string Shown(string line)
    {
        var shown = line.Length > 60 ? line[..60] + "…" : line;
        return string.Concat(shown.Select(character => char.IsControl(character) ? '?' : character));
    }

    /// <summary>
    /// Each form must stay on one line with its words split by single spaces. JSON escapes line
    /// breaks inside typed text, modifiers are joined by + instead of a comma and space, and R
    /// writes floats so they read back exactly.
    /// </summary>
    private static string Line(InputEvent input) => input.Kind switch
    {
        InputKind.KeyDown or InputKind.KeyUp => $"{Name(input.Kind)} {input.Key} {input.Modifiers.ToString().Replace(", ", "+", StringComparison.Ordinal)}{(input.IsRepeat ? " " + RepeatWord : "")}",
        InputKind.Text => $"text {JsonSerializer.Serialize(input.Text, EngineJson.Default.String)}",
        InputKind.PadDown or InputKind.PadUp => $"{Name(input.Kind)} {input.Button}",
        _ => string.Create(CultureInfo.InvariantCulture, $"{Name(input.Kind)} {input.X:R} {input.Y:R}"),
    };

    /// <summary>Ends the line of a key the window system repeated ("40 keydown Right None repeat").</summary>
    private const string RepeatWord = "repeat";

    private static string Name(InputKind kind) => kind.ToString().ToLowerInvariant();

    private static InputEvent? ParseEvent(string line)
    {
        // At most three parts, so spaces inside a JSON text stay in the last one.
        // NumberStyles.None takes digits only, which rules out negative frames. Enum.TryParse
        // would also accept a number as a kind, hence the int.TryParse test.
        var parts = line.Split(' ', 3);
        if (parts.Length < 3 || !long.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var frame)
            || !Enum.TryParse<InputKind>(parts[1], ignoreCase: true, out var kind) || !Enum.IsDefined(kind) || int.TryParse(parts[1], out _))
        {
            return null;
        }
        var rest = parts[2];
        switch (kind)
        {
            case InputKind.Text:
                try
                {
                    // A JSON null deserializes to null and is refused like malformed JSON.
                    return JsonSerializer.Deserialize(rest, EngineJson.Default.String) is { } text ? new InputEvent(kind) { Frame = frame, Text = text } : null;
                }
                catch (JsonException)
                {
                    return null;
                }
            case InputKind.PadDown or InputKind.PadUp:
                return Enum.TryParse<PadButton>(rest, out var button) && Enum.IsDefined(button) && !int.TryParse(rest, out _)
                    ? new InputEvent(kind) { Frame = frame, Button = button }
                    : null;
            case InputKind.KeyDown or InputKind.KeyUp:
                var words = rest.Split(' ');
                var repeat = words.Length == 3 && words[2] == RepeatWord;
                // Enum.TryParse reads combined flags separated by commas, so the + written by Line
                // is turned back first. A third word is accepted only if it is exactly RepeatWord.
                return (words.Length == 2 || repeat) && Enum.TryParse<Key>(words[0], out var key) && Enum.IsDefined(key)
                    && Enum.TryParse<KeyModifiers>(words[1].Replace('+', ','), out var modifiers)
                    ? new InputEvent(kind) { Frame = frame, Key = key, Modifiers = modifiers, IsRepeat = repeat }
                    : null;
            default:
                var numbers = rest.Split(' ');
                // float.TryParse accepts NaN and infinity, so IsFinite is needed to keep them out
                // of the coordinates.
                return numbers.Length == 2
                    && float.TryParse(numbers[0], NumberStyles.Float, CultureInfo.InvariantCulture, out var x) && float.IsFinite(x)
                    && float.TryParse(numbers[1], NumberStyles.Float, CultureInfo.InvariantCulture, out var y) && float.IsFinite(y)
                    ? new InputEvent(kind) { Frame = frame, X = x, Y = y }
                    : null;
        }
    }
}
