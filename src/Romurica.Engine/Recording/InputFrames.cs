namespace Romurica.Engine.Recording;

/// <summary>
/// Counts the frames input is timed by. Frames while the game is busy (loading on worker threads,
/// which take as long as the machine makes them) are not counted, so a replay on a faster or
/// slower machine meets every event at the same point of the game. Frames are counted from 1; the
/// sizes noted before the first one carry frame 0.
/// </summary>
public sealed class InputFrames(Func<bool> isBusy)
{
    public long Current { get; private set; }

    /// <summary>Counts one frame unless the game is busy; true when it counted.</summary>
    public bool Advance()
    {
        if (isBusy())
        {
            return false;
        }
        Current++;
        return true;
    }
}
