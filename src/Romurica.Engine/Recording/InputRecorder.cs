using Romurica.Engine.Hosting;
using Romurica.Engine.Input;

namespace Romurica.Engine.Recording;

/// <summary>Records every input event as it is dispatched, and every change of the screen's size, with its input frame.</summary>
public sealed class InputRecorder : IInputTape
{
    private readonly InputFrames frames;

    /// <param name="takesInput">Whether the game takes input now; after a load, frames count again once it does.</param>
    public InputRecorder(int seed, Func<bool> isBusy, Func<bool>? takesInput = null)
    {
        frames = new InputFrames(isBusy, takesInput);
        Recording = new InputRecording { Seed = seed };
    }

    public InputRecording Recording { get; }

    /// <summary>Starts recording the runtime's input and screen.</summary>
    public void Attach(EngineRuntime runtime)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        runtime.Input.Tape = this;
        var screen = runtime.Screen;
        Note(InputEvent.Size(InputKind.Screen, screen.Width, screen.Height));
        screen.Changed += () => Note(InputEvent.Size(InputKind.Screen, screen.Width, screen.Height));
    }

    /// <summary>Adds an event the input queue does not carry (a window size) at the current frame.</summary>
    public void Note(InputEvent input) => Recording.Events.Add(input with { Frame = frames.Current });

    // Input that comes while the game is busy (or settling after a load) waits for its first counted
    // frame, so a replay, busy for longer or shorter, meets it at the same point.
    bool IInputTape.BeginFrame(InputSystem input) => frames.Advance();

    void IInputTape.OnDispatched(InputEvent input) => Note(input);
}
