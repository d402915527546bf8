namespace Romurica.Engine.Scheduling;

/// <summary>Getting back onto the main thread, for callbacks that arrive on threads of their own.</summary>
public static class MainThread
{
    /// <summary>
    /// Resumes on the main thread: at once when already there, otherwise in the continuation
    /// step of the next frame. <paramref name="loop"/> defaults to the current loop; a callback
    /// whose thread does not see one must pass it. Await the result directly (no ConfigureAwait(false)).
    /// </summary>
    public static Task SwitchToAsync(FrameLoop? loop = null)
    {
        var target = loop ?? Loop.Require();
        if (target.IsMainThread && SynchronizationContext.Current == target.Context)
        {
            return Task.CompletedTask;
        }
        // A task's continuation runs where its awaiter's context says, and a worker has none, so
        // the main thread's context is installed on the calling thread: the await about to
        // happen captures it and resumes through the main thread's queue. An async caller gets
        // its own context back when it returns; a plain worker thread keeps marshalling its
        // later awaits to the main thread, which is what its callbacks want anyway.
        SynchronizationContext.SetSynchronizationContext(target.Context);
        var source = new TaskCompletionSource();
        target.Context.Post(static state => ((TaskCompletionSource)state!).TrySetResult(), source);
        return source.Task;
    }
}
