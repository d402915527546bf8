using System.Numerics;
using Romurica.Engine.Hosting;
using Romurica.Engine.Input;
using Romurica.Engine.Recording;

namespace Romurica.Engine.Tests.Recording;

/// <summary>A fade that began during a load ends some frames after it on a fast machine and within it on a slow one.</summary>
public sealed class LoadSettlingTests
{
    // The fade began with the load and takes input again after frame 25.
    private const int FadeEnds = 25;

    [Fact]
    public void A_press_held_during_the_load_reaches_a_game_that_takes_input_on_the_fast_machine_and_in_a_replay_on_a_slow_one()
    {
        // Fast: the load ends at frame 10, the fade after it. The press came during the load.
        var fast = new HeadlessHost();
        var recorder = new InputRecorder(seed: 3, () => fast.Loop.FrameCount <= 10, () => fast.Loop.FrameCount > FadeEnds);
        recorder.Attach(fast.Runtime);
        var recordedPresses = PressesTaken(fast, pressInFrame: 5, frames: 40);

        // Slow: the load outlasts the fade.
        var slow = new HeadlessHost();
        var replayer = new InputReplayer(recorder.Recording, () => slow.Loop.FrameCount <= 32, _ => { }, () => slow.Loop.FrameCount > FadeEnds);
        slow.Input.Tape = replayer;
        var replayedPresses = PressesTaken(slow, pressInFrame: null, frames: 60);

        Assert.Equal([true], recordedPresses);
        Assert.Equal([true], replayedPresses);
        Assert.True(replayer.IsFinished);
    }

    [Fact]
    public void A_game_that_never_takes_input_after_a_load_is_not_waited_for_for_ever()
    {
        var host = new HeadlessHost();
        var frames = new InputFrames(() => host.Loop.FrameCount <= 3, () => false);
        host.Input.Tape = new Counting(frames);
        for (var i = 0; i < 3 + InputFrames.MaxSettleFrames + 5; i++)
        {
            host.RunFrame();
        }
        Assert.Equal(5, frames.Current);
    }

    // Whether the game took input in each frame a press reached it.
    private static List<bool> PressesTaken(HeadlessHost host, int? pressInFrame, int frames)
    {
        var taken = new List<bool>();
        host.Input.Pressed += _ => taken.Add(host.Loop.FrameCount > FadeEnds);
        for (var i = 0; i < frames; i++)
        {
            if (host.Loop.FrameCount + 1 == pressInFrame)
            {
                host.Input.QueuePress(new Vector2(10, 10));
            }
            host.RunFrame();
        }
        return taken;
    }

    private sealed class Counting(InputFrames frames) : IInputTape
    {
        public bool BeginFrame(InputSystem input) => frames.Advance();

        public void OnDispatched(InputEvent input)
        {
        }
    }
}
