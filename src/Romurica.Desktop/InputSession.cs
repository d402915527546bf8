using System.Text;
using Romurica.Core;
using Romurica.Engine.Diagnostics;
using Romurica.Engine.Hosting;
using Romurica.Engine.Input;
using Romurica.Engine.MonoGame.Display;
using Romurica.Engine.Recording;
using Romurica.Engine.Storage;

namespace Romurica.Desktop;

/// <summary>
/// --record and --replay: the input of a run written to a file with its frames, window sizes and
/// random seed, or such a file played back in place of the mouse and keys. Either way the game
/// runs on a clock that moves exactly one sixtieth of a second a frame, so the timing repeats.
/// </summary>
public sealed class InputSession
{
    private static readonly TimeSpan readBound = TimeSpan.FromSeconds(5);
    private readonly string? recordPath;
    private readonly InputRecording? replay;
    private InputRecorder? recorder;
    private InputReplayer? replayer;

    private InputSession(string? recordPath, InputRecording? replay, int? seed)
    {
        this.recordPath = recordPath;
        this.replay = replay;
        Seed = seed;
    }

    public bool IsActive => recordPath is not null || replay is not null;

    public bool IsReplaying => replay is not null;

    /// <summary>The game's random seed: fresh for a recording, the recorded one for a replay, null otherwise.</summary>
    public int? Seed { get; }

    /// <summary>The window size the recording started with, so the pointer lands where it did.</summary>
    public WindowSize? FirstWindow =>
        replay?.Events.FirstOrDefault(input => input.Kind == InputKind.Window) is { Kind: InputKind.Window } first
            ? WindowSize.TryParse($"{(int)first.X}x{(int)first.Y}")
            : null;

    /// <summary>The session the command line asks for, or null with a message when the recording cannot be read.</summary>
    public static InputSession? Open(CommandLine options, out string error)
    {
        ArgumentNullException.ThrowIfNull(options);
        error = "";
        if (options.ReplayPath is { } path)
        {
            // Only an ordinary file of bounded size: a pipe or a device given here would hang the start or fill memory.
            var file = RegularFile.Read(path, RecordingBounds.MaxFileBytes, timeBound: readBound);
            if (file.Bytes is not { } bytes)
            {
                error = $"cannot read the recording {path}: {(file.Exists ? file.Problem : "no such file")}";
                return null;
            }
            if (InputRecording.Parse(new UTF8Encoding(false).GetString(bytes), out var parseError) is not { } recording)
            {
                error = $"{path} is not a recording the game can play: {parseError}";
                return null;
            }
            return new InputSession(null, recording, recording.Seed);
        }
        return options.RecordPath is { } record ? new InputSession(record, null, Random.Shared.Next()) : new InputSession(null, null, null);
    }

    /// <summary>Starts recording or playing on the runtime; <paramref name="resizeWindow"/> applies a recorded window size.</summary>
    public void Attach(EngineRuntime runtime, (int Width, int Height) window, Action<int, int> resizeWindow)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        if (replay is not null)
        {
            replayer = new InputReplayer(
                replay,
                Bootstrap.IsBusy,
                size =>
                {
                    if (size.Kind == InputKind.Window)
                    {
                        resizeWindow((int)size.X, (int)size.Y);
                    }
                },
                Bootstrap.TakesInput);
            replayer.Finished += () => EngineLog.Info($"Replay: all {replay.Events.Count} events played");
            runtime.Input.Tape = replayer;
            EngineLog.Info($"Replay: {replay.Events.Count} events, seed {replay.Seed}");
        }
        else if (recordPath is not null && Seed is { } seed)
        {
            recorder = new InputRecorder(seed, Bootstrap.IsBusy, Bootstrap.TakesInput);
            recorder.Attach(runtime);
            NoteWindow(window.Width, window.Height);
            EngineLog.Info($"Recording input to {recordPath}, seed {seed}");
        }
    }

    public void NoteWindow(int width, int height) => recorder?.Note(InputEvent.Size(InputKind.Window, width, height));

    /// <summary>Writes the recording beside its final name, then moves it there, so a crash leaves no half file.</summary>
    public void Save()
    {
        if (recorder is null || recordPath is null)
        {
            return;
        }
        try
        {
            // Whatever was left at the temporary name (a link included) is replaced, not written through.
            DurableFile.Replace(recordPath, recordPath + ".tmp", new UTF8Encoding(false).GetBytes(recorder.Recording.ToText()));
            EngineLog.Info($"Recording: {recorder.Recording.Events.Count} events written to {recordPath}");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            EngineLog.Warning($"Recording: cannot write {recordPath}: {exception.Message}");
        }
    }
}
