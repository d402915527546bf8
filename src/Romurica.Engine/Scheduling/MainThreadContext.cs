using System.Collections.Concurrent;
using Romurica.Engine.Diagnostics;

namespace Romurica.Engine.Scheduling;

/// <summary>
/// The synchronisation context of the loop's thread. Every await started on the main thread
/// resumes through it, so game code never runs on another thread. Posts from any thread are
/// queued and run in the next continuation step of a frame.
/// </summary>
public sealed class MainThreadContext : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> queue = new();
    private readonly FrameLoop loop;

    internal MainThreadContext(FrameLoop loop)
    {
        this.loop = loop;
    }

    /// <summary>How many callbacks wait for the next continuation step.</summary>
    public int PendingCount => queue.Count;

    public override void Post(SendOrPostCallback d, object? state)
    {
        ArgumentNullException.ThrowIfNull(d);
        queue.Enqueue((d, state));
    }

    public override void Send(SendOrPostCallback d, object? state)
    {
        ArgumentNullException.ThrowIfNull(d);
        if (loop.IsMainThread)
        {
            d(state);
            return;
        }
        using var done = new ManualResetEventSlim();
        Exception? failure = null;
        Post(_ =>
        {
            try
            {
                d(state);
            }
            catch (Exception exception)
            {
                failure = exception;
            }
            finally
            {
                done.Set();
            }
        }, null);
#pragma warning disable RS0030 // Send is synchronous by contract, and only ever called from another thread (the main thread runs d at once, above).
        done.Wait();
#pragma warning restore RS0030
        if (failure is not null)
        {
            throw new InvalidOperationException("A callback sent to the main thread failed.", failure);
        }
    }

    public override SynchronizationContext CreateCopy() => this;

    /// <summary>
    /// Runs the callbacks queued before this call. Callbacks they queue in turn wait for the
    /// next frame, so a routine that keeps yielding cannot stall the frame.
    /// </summary>
    internal void RunPending()
    {
        var count = queue.Count;
        for (var i = 0; i < count && queue.TryDequeue(out var item); i++)
        {
            try
            {
                item.Callback(item.State);
            }
            catch (Exception exception)
            {
                EngineLog.Error("A continuation on the main thread failed", exception);
            }
        }
    }
}
