using System.Diagnostics;
using Romurica.Engine.Scheduling;

namespace Romurica.Resources;

/// <summary>How much main-thread work loads may do in one frame before they let the frame go on.</summary>
public sealed record FrameBudget(int MaxItemsPerFrame, TimeSpan MaxTimePerFrame, int Workers)
{
    // Half the cores: the main thread and the renderer keep theirs while pictures are drawn.
    public static FrameBudget Default { get; } = new(8, TimeSpan.FromMilliseconds(4), Math.Clamp(Environment.ProcessorCount / 2, 1, 6));
}

/// <summary>What is left of a frame's budget; shared by every load of one provider, so loads that follow each other in a frame add up.</summary>
internal sealed class FrameAllowance(FrameBudget budget)
{
    private readonly Stopwatch clock = new();
    private long frame = -1;
    private int used;

    public FrameBudget Budget => budget;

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
        if (used >= budget.MaxItemsPerFrame || (used > 0 && clock.Elapsed >= budget.MaxTimePerFrame))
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
        var results = new TaskCompletionSource<TData>?[jobs.Count];
        for (var i = 0; i < results.Length; i++)
        {
            results[i] = new TaskCompletionSource<TData>(TaskCreationOptions.RunContinuationsAsynchronously);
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
                    results[index]!.SetResult(prepare(jobs[index]));
                }
                catch (Exception exception)
                {
                    results[index]!.SetException(exception);
                }
            }
        }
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
                var data = await results[i]!.Task;
                while (isLight?.Invoke(data) != true && !allowance.TryTake())
                {
                    await Frames.NextAsync();
                }
                finish(jobs[i], data);
                // Finished items (picture-sized buffers) must not stay reachable until the whole list is done.
                results[i] = null;
                ahead.Release();
            }
        }
        finally
        {
            // After a failure the remaining jobs are not needed; let the workers wind down.
            stop.Cancel();
            await workers.ConfigureAwait(true);

            // Items prepared after the failure are dropped; reading their failures keeps them out of the unobserved-exception report.
            foreach (var result in results)
            {
                _ = result?.Task.Exception;
            }
        }
    }

    private static Task<T> StartThread<T>(Func<T> work) =>
        Task.Factory.StartNew(work, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);

    private static Task StartThread(Action work) =>
        Task.Factory.StartNew(work, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);
}
