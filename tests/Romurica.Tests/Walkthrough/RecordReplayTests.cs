/*
 * Checks that recorded input is enough to reproduce a game. Record plays a scripted run to the
 * ending while an InputRecorder listens, and returns the events, the log and the saved values. The
 * main test passes the events through their text form, feeds them to a fresh game as its input
 * tape, and compares log and save with the first run. The Logger is shared by both runs, so each
 * enables it with its own list and disables it in a finally block. The remaining tests cover the
 * text format alone.
 */
using Romurica.Core;
using Romurica.Engine.Input;
using Romurica.Engine.Recording;
using Romurica.Engine.Storage;
using Romurica.Pages;

namespace Romurica.Tests.Walkthrough;

/// <summary>A playthrough recorded from the title to the ending, replayed on a fresh game: the same log and the same save.</summary>
public sealed class RecordReplayTests
{
    [Fact]
    public void A_replayed_playthrough_reaches_the_ending_again_with_the_same_log_and_save()
    {
        var (recording, recordedLog, recordedSave) = Record();
        Assert.Contains(recording.Events, input => input.Kind == Engine.Input.InputKind.Press);

        // Through its text, as a bug report would carry it.
        var text = recording.ToText();
        // bench/real-window.sh plays this recording in the real window to measure memory after a whole game.
        if (Environment.GetEnvironmentVariable("ROMURICA_WRITE_RECORDING") is { Length: > 0 } keep)
        {
            File.WriteAllText(keep, text);
        }
        var parsed = InputRecording.Parse(text, out var error);
        Assert.True(parsed is not null, error);
        // Writing the parsed recording out again must give the same text, so a field lost in
        // parsing shows up here, before the long replay.
        Assert.Equal(text, parsed.ToText());

        var lines = new List<string>();
        // Enabled before the game is built, as in Record, so both logs begin at the same point.
        Logger.Enable(line => lines.Add(WithoutTime(line)));
        try
        {
            var game = new Pages.PagesFixture();
            Romurica.Pages.GamePageLayout.RegisterTemplates(game.Host.Templates);
            Romurica.Puzzles.PuzzleTemplates.RegisterTemplates(game.Host.Templates);
            // Takes the same busy and takes-input checks as the recorder, and applies recorded
            // screen sizes to the new host.
            var replayer = new InputReplayer(parsed, Bootstrap.IsBusy, size => game.Host.SetScreenSize((int)size.X, (int)size.Y), Bootstrap.TakesInput);
            game.Host.Input.Tape = replayer;
            game.Show<TitlePage>(PrefabNames.TitlePage);
            // Goes on until the tape is used up and the ending page accepts input, since either
            // can come first. The frame limit turns a stuck replay into a failed assertion instead
            // of an endless loop.
            for (var frame = 0; frame < 100_000 && !(replayer.IsFinished && game.Current is EndingPage && game.View.IsInteractable); frame++)
            {
                game.Host.RunFrame();
                if (Bootstrap.IsBusy())
                {
                    // The loader's worker threads need the processor now and then.
                    Thread.Sleep(1);
                }
            }
            Assert.True(game.Current is EndingPage, "the replay did not reach the ending page");
            Assert.Equal(recordedSave, Snapshot(game.Store));
        }
        finally
        {
            Logger.Disable();
        }
        // The replay may run some frames longer and log more, so only as many lines as were
        // recorded are compared. A shorter replay log still fails.
        Assert.Equal(recordedLog, lines.Take(recordedLog.Count));
    }

    [Fact]
    public void A_key_the_window_system_repeated_stays_a_repeat_through_the_file()
    {
        var recording = new InputRecording { Seed = 7 };
        recording.Events.Add(new InputEvent(InputKind.KeyDown) { Frame = 3, Key = Key.Right });
        // Same key as the frame before, so only the repeat flag tells the two events apart.
        recording.Events.Add(new InputEvent(InputKind.KeyDown) { Frame = 4, Key = Key.Right, IsRepeat = true });
        recording.Events.Add(new InputEvent(InputKind.KeyDown) { Frame = 5, Key = Key.MouseBack });

        var read = InputRecording.Parse(recording.ToText(), out var error);

        Assert.Equal("", error);
        Assert.Equal([false, true, false], read!.Events.Select(input => input.IsRepeat));
        Assert.Equal(Key.MouseBack, read.Events[2].Key);
    }

    [Theory]
    [InlineData("", "line 1")]
    [InlineData("romurica13-input 1\nseed x\n", "line 2")]
    [InlineData("romurica13-input 1\nseed 4\n5 press 1 2\n3 press 1 2\n", "line 4")]
    [InlineData("romurica13-input 1\nseed 4\n5 jump 1 2\n", "line 3")]
    [InlineData("romurica13-input 1\nseed 4\n5 keydown Tab Hyper\n", "line 3")]
    [InlineData("romurica13-input 1\nseed 4\n5 keydown Tab None again\n", "line 3")]
    [InlineData("romurica13-input 1\nseed 4\n5 press NaN 2\n", "line 3")]
    [InlineData("romurica13-input 1\nseed 4\n5 text \"unterminated\n", "line 3")]
    public void A_damaged_recording_is_refused_with_the_line_that_is_wrong(string text, string where)
    {
        Assert.Null(InputRecording.Parse(text, out var error));
        Assert.StartsWith(where, error, StringComparison.Ordinal);
    }

    private static (InputRecording Recording, List<string> Log, Dictionary<string, string> Save) Record()
    {
        var lines = new List<string>();
        Logger.Enable(line => lines.Add(WithoutTime(line)));
        try
        {
            var game = new Pages.PagesFixture();
            var recorder = new InputRecorder(seed: 13, Bootstrap.IsBusy, Bootstrap.TakesInput);
            // Attached before the first page is played, so the recording holds the run from its
            // start.
            recorder.Attach(game.Host.Runtime);
            TitleToEndingTests.PlayToEnding(game);
            return (recorder.Recording, lines, Snapshot(game.Store));
        }
        finally
        {
            Logger.Disable();
        }
    }

    /// <summary>
    /// Turns values into culture-independent text, so two stores compare by content.
    /// </summary>
    private static Dictionary<string, string> Snapshot(MemoryPreferenceStore store) =>
        store.Values.ToDictionary(pair => pair.Key, pair => Convert.ToString(pair.Value, System.Globalization.CultureInfo.InvariantCulture) ?? "");

    // "12:00:01.234 INFO message": the time differs between runs, the rest must not.
    private static string WithoutTime(string line) => line.Length > 13 ? line[13..] : line;
}
