namespace Romurica.Engine.Scheduling;

/// <summary>Getting back onto the main thread, for callbacks that arrive on threads of their own.</summary>
public static class MainThread
{
    /// <summary>
    /// Resumes on the main thread: at once when already there, otherwise in the continuation step
    /// of the next frame. <paramref name="loop"/> defaults to the current loop; a callback whose
    /// thread does not see one must pass it.
    /// </summary>
    public static MainThreadAwaitable SwitchToAsync(FrameLoop? loop = null) => new(loop ?? Loop.Require());
}
