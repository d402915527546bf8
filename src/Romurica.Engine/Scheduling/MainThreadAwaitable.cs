using System.Runtime.CompilerServices;

namespace Romurica.Engine.Scheduling;

/// <summary>
/// Awaiting it continues on the loop's main thread. Not a task on purpose: a task can be finished
/// by the main thread before the worker gets round to awaiting it, and the worker would then carry
/// on on its own thread. This posts the continuation itself, at the moment of the await.
/// </summary>
public readonly struct MainThreadAwaitable(FrameLoop loop)
{
    public Awaiter GetAwaiter() => new(loop);

    public readonly struct Awaiter(FrameLoop loop) : ICriticalNotifyCompletion
    {
        public bool IsCompleted => loop.IsMainThread && SynchronizationContext.Current == loop.Context;

        public void GetResult()
        {
        }

        public void OnCompleted(Action continuation) => Post(continuation);

        public void UnsafeOnCompleted(Action continuation) => Post(continuation);

        private void Post(Action continuation) =>
            loop.Context.Post(static state => ((Action)state!)(), continuation);
    }
}
