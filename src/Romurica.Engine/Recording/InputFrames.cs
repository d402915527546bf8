namespace Romurica.Engine.Recording;

/// <summary>
/// Counts the frames input is timed by. Frames while the game is busy (loading on worker threads,
/// which take as long as the machine makes them) are not counted, so a replay on a faster or
/// slower machine meets every event at the same point of the game. Nor are the frames after a
/// load until the game takes input again: what began during the load (the title's fade) ran for
/// as many frames as the load took, and ends a machine's worth of frames later or earlier. Frames
/// are counted from 1; the sizes noted before the first one carry frame 0.
/// </summary>
public sealed class InputFrames(Func<bool> isBusy, Func<bool>? takesInput = null)
{
    // A game that never takes input after a load (a fault, or a card above the input block) is
    // not waited for past this: counting goes on, as it did before the load.
    public const int MaxSettleFrames = 600;

    private int settling = -1;

    public long Current { get; private set; }

    /// <summary>Counts one frame unless the game is busy or still settling after a load; true when it counted.</summary>
    public bool Advance()
    {
        if (isBusy())
        {
            settling = 0;
            return false;
        }
        if (settling is >= 0 and < MaxSettleFrames && takesInput?.Invoke() == false)
        {
            settling++;
            return false;
        }
        settling = -1;
        Current++;
        return true;
    }
}
