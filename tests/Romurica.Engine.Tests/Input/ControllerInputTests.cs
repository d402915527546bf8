/*
 * Feeds controller buttons and stick positions through the host's input and logs the PadDown and
 * PadUp events that come out. Stick positions turn into presses of four directions, with one held
 * at a time. A recorder set as the input's tape collects the same input, which is written as text
 * and parsed back. The last two tests give the parser hand-written recordings, good and bad.
 */
using Romurica.Engine.Input;
using Romurica.Engine.Recording;
using Romurica.Engine.Tests.Nodes;

namespace Romurica.Engine.Tests.Input;

/// <summary>Controller buttons and the left stick reach the game as button presses, and a recording carries them.</summary>
public sealed class ControllerInputTests
{
    [Fact]
    public void The_stick_presses_one_direction_at_a_time_and_lets_go_only_well_back_toward_the_middle()
    {
        var ui = new UiFixture();
        var log = new List<string>();
        ui.Host.Input.PadDown += button => log.Add($"down {button}");
        ui.Host.Input.PadUp += button => log.Add($"up {button}");
        (float X, float Y)[] path =
        [
            (0.3f, 0), (0.7f, 0.1f), (0.5f, 0.2f), // leaning right, then easing off but not back
            (0.2f, 0.1f), // back: right lets go
            (0, -0.9f), (0.65f, -0.7f), // down, then a diagonal that still leans down most
            (0, 0), (-0.61f, 0), (0, 0.8f), // left, then straight to up
        ];
        foreach (var (x, y) in path)
        {
            // One position per frame, so the log shows how each follows from the direction held
            // before it: 0.5 keeps right pressed, although 0.3 from rest did not press it.
            ui.Host.Input.QueuePadStick(x, y);
            ui.Host.RunFrame();
        }

        // The step from left to up gives two events from one position, the release first. The path
        // ends with up still held, so no release closes the list.
        Assert.Equal(
            ["down StickRight", "up StickRight", "down StickDown", "up StickDown", "down StickLeft", "up StickLeft", "down StickUp"],
            log);
    }

    [Fact]
    public void Buttons_arrive_in_order_and_a_recording_keeps_them_through_its_text()
    {
        var ui = new UiFixture();
        var recorder = new InputRecorder(seed: 5, () => false);
        // Set before the first input, because the recording is to hold all of it from the first
        // button on.
        ui.Host.Input.Tape = recorder;
        var log = new List<string>();
        ui.Host.Input.PadDown += button => log.Add($"down {button}");
        ui.Host.Input.PadUp += button => log.Add($"up {button}");

        ui.Host.Pad(PadButton.A);
        // A flick pushes the stick and lets it return, so it gives both a press and a release; -1
        // on the second axis is down.
        ui.Host.Flick(0, -1);
        ui.Host.Pad(PadButton.RightShoulder);
        Assert.Equal(["down A", "up A", "down StickDown", "up StickDown", "down RightShoulder", "up RightShoulder"], log);

        var text = recorder.Recording.ToText();
        Assert.Contains(" paddown A\n", text, StringComparison.Ordinal);
        Assert.Contains(" padstick 0 -1\n", text, StringComparison.Ordinal);
        var parsed = InputRecording.Parse(text, out var error);
        // Passing the parser's error as the message makes a failed parse say which line it
        // refused.
        Assert.True(parsed is not null, error);
        Assert.Equal(recorder.Recording.Events, parsed.Events);
    }

    [Theory]
    [InlineData("romurica13-input 1\nseed 4\n0 window 540 960\n3 keydown Tab None\n9 press 10 20\n", 3)]
    [InlineData("romurica13-input 1\nseed 4\n2 paddown A\n4 padup A\n6 padstick 0.5 -1\n", 3)]
    public void Recordings_with_and_without_controller_lines_are_read(string text, int events) =>
        Assert.Equal(events, InputRecording.Parse(text, out _)?.Events.Count);

    [Theory]
    [InlineData("romurica13-input 1\nseed 4\n2 paddown Z\n")]
    [InlineData("romurica13-input 1\nseed 4\n2 paddown 3\n")]
    [InlineData("romurica13-input 1\nseed 4\n2 padup A B\n")]
    [InlineData("romurica13-input 1\nseed 4\n2 padstick 0.5\n")]
    public void A_controller_line_that_names_no_button_or_stick_position_is_refused(string text)
    {
        Assert.Null(InputRecording.Parse(text, out var error));
        Assert.StartsWith("line 3", error, StringComparison.Ordinal);
    }
}
