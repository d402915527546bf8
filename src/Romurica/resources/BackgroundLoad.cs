using System.Diagnostics;
using System.Runtime.CompilerServices;
using Romurica.Engine.Scheduling;

namespace Romurica.Resources;

/// <summary>How much main-thread work loads may do in one frame before they let the frame go on.</summary>
public sealed record FrameBudget(int MaxItemsPerFrame, TimeSpan MaxTimePerFrame, int Workers)
{
    // Half the cores, at most four: the main thread and the renderer keep theirs while pictures are drawn, and
    // beyond four painters a first start's memory peak grows by their buffers (about 20 MB at 540 x 960 from
    // four to six) and its CPU by cores flushing each other's mappings, for a quarter of a second sooner.
    public static FrameBudget Default { get; } = new(8, TimeSpan.FromMilliseconds(4), Math.Clamp(Environment.ProcessorCount / 2, 1, 4));
}

/// <summary>What is left of a frame's budget; shared by every load of one provider, so loads that follow each other in a frame add up.</summary>
internal sealed class FrameAllowance(FrameBudget budget)
{
    private readonly Stopwatch clock = new();
    private long frame = -1;
    private int used;

    public FrameBudget Budget => budget;

    /// <summary>While true every item is taken at once, whatever the frame has spent.</summary>
    public bool Unbounded { get; set; }

    /// <summary>Takes one item's share of the current frame; false when the frame has spent its budget.</summary>
    public bool TryTake()
    {
        var now = FrameLoop.Current?.FrameCount ?? 0;
        if (now != frame)
        {
            frame = now;
            used = 0;
            clock.Restart();
        }
        if (!Unbounded && (used >= budget.MaxItemsPerFrame || (used > 0 && clock.Elapsed >= budget.MaxTimePerFrame)))
        {
            return false;
        }
        used++;
        return true;
    }
}

/// <summary>
/// Prepares items on worker threads (decoding, drawing, synthesising) and finishes them on the
/// main thread (uploading) in list order, a few per frame, so the frame loop keeps running.
/// </summary>
internal static class BackgroundLoad
{
    /// <summary>
    /// Runs the load; <paramref name="isLight"/> tells results whose finishing costs next to nothing
    /// (nothing found at the path), which do not count against the frame's budget.
    /// </summary>
    public static async Task RunAsync<TJob, TData>(IReadOnlyList<TJob> jobs, Func<TJob, TData> prepare, Action<TJob, TData> finish, FrameAllowance allowance, Func<TData, bool>? isLight = null)
    {
        if (jobs.Count == 0)
        {
            return;
        }
        // A prepared item waits in its slot; its signal says it is there (or why it is not). The item and its signal
        // are apart so that a worker, once it has signalled, holds nothing the main thread goes on to finish.
        var prepared = new TData[jobs.Count];
        var ready = new TaskCompletionSource?[jobs.Count];
        for (var i = 0; i < ready.Length; i++)
        {
            ready[i] = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        }
        using var stop = new CancellationTokenSource();
        // Workers run only so far ahead of the uploads: prepared pictures waiting for their frame are live memory,
        // and all of it becomes garbage the collector must hand back at once when the load ends.
        using var ahead = new SemaphoreSlim(allowance.Budget.Workers * 2);
        var next = -1;
        // Workers take jobs in list order, so the job the main thread waits for is usually the next one ready.
        void Work()
        {
            int index;
            while (TakeSlot() && (index = Interlocked.Increment(ref next)) < jobs.Count)
            {
                try
                {
                    Prepare(index);
                    ready[index]!.SetResult();
                }
                catch (Exception exception)
                {
                    ready[index]!.SetException(exception);
                }
            }
        }
        // A call of its own, so the item leaves the worker's stack with it: a worker kept waiting for a slot while
        // the other took every free one held its last item long after it was finished, until the load ended.
        [MethodImpl(MethodImplOptions.NoInlining)]
        void Prepare(int index) => prepared[index] = prepare(jobs[index]);
        bool TakeSlot()
        {
            try
            {
#pragma warning disable RS0030 // Workers run on threads of their own and wait here for the uploads to catch up; the main thread never does.
                ahead.Wait(stop.Token);
#pragma warning restore RS0030
                return true;
            }
            catch (OperationCanceledException)
            {
                return false;
            }
        }
        // The caller starts one worker, which starts the others: starting a thread waits for it to run, and on a
        // busy machine each start held up the main thread for milliseconds.
        var count = Math.Min(allowance.Budget.Workers, jobs.Count);
        var workers = StartThread(() =>
        {
            var others = Enumerable.Range(1, count - 1).Select(_ => StartThread(Work)).ToArray();
            Work();
            return Task.WhenAll(others);
        }).Unwrap();
        try
        {
            for (var i = 0; i < jobs.Count; i++)
            {
                await ready[i]!.Task;
                while (isLight?.Invoke(prepared[i]) != true && !allowance.TryTake())
                {
                    await Frames.NextAsync();
                }
                // Finished items (picture-sized buffers) must not stay reachable until the whole list is done:
                // the item leaves its slot, and is held across no await, as it is finished.
                var data = prepared[i];
                prepared[i] = default!;
                ready[i] = null;
                finish(jobs[i], data);
                ahead.Release();
            }
        }
        finally
        {
            // After a failure the remaining jobs are not needed; let the workers wind down.
            stop.Cancel();
            await workers.ConfigureAwait(true);

            // Items prepared after the failure are dropped; reading their failures keeps them out of the unobserved-exception report.
            foreach (var signal in ready)
            {
                _ = signal?.Task.Exception;
            }
        }
    }

    private static Task<T> StartThread<T>(Func<T> work) =>
        Task.Factory.StartNew(work, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);

    private static Task StartThread(Action work) =>
        Task.Factory.StartNew(work, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);
}
