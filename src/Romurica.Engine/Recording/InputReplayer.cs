using Romurica.Engine.Input;

namespace Romurica.Engine.Recording;

/// <summary>
/// Plays a recording back: each input event is queued in the input frame it was recorded in, and
/// each size is handed to the host to apply. Live input should be kept out while it plays.
/// </summary>
public sealed class InputReplayer : IInputTape
{
    private readonly InputRecording recording;
    private readonly InputFrames frames;
    private readonly Action<InputEvent> applySize;
    private int next;

    /// <param name="applySize">Applies a screen or window size event; the host picks the kind it can apply.</param>
    /// <param name="takesInput">Whether the game takes input now; after a load, frames count again once it does.</param>
    public InputReplayer(InputRecording recording, Func<bool> isBusy, Action<InputEvent> applySize, Func<bool>? takesInput = null)
    {
        this.recording = recording;
        this.applySize = applySize;
        frames = new InputFrames(isBusy, takesInput);
    }

    public bool IsFinished => next >= recording.Events.Count;

    /// <summary>Raised once, in the frame after the last event was played.</summary>
    public event Action? Finished;

    bool IInputTape.BeginFrame(InputSystem input)
    {
        if (IsFinished)
        {
            if (next == recording.Events.Count)
            {
                next++;
                Finished?.Invoke();
            }
            return true;
        }
        if (!frames.Advance())
        {
            return false;
        }
        while (next < recording.Events.Count && recording.Events[next].Frame <= frames.Current)
        {
            var due = recording.Events[next++];
            if (due.Kind is InputKind.Screen or InputKind.Window)
            {
                applySize(due);
            }
            else
            {
                input.Queue(due);
            }
        }
        return true;
    }

    void IInputTape.OnDispatched(InputEvent input)
    {
    }
}
