using System.Diagnostics;
using Romurica.Engine.Scheduling;

namespace Romurica.Resources;

/// <summary>How much main-thread work a load may do in one frame before it lets the frame go on.</summary>
public sealed record FrameBudget(int MaxItemsPerFrame, TimeSpan MaxTimePerFrame, int Workers)
{
    public static FrameBudget Default { get; } = new(4, TimeSpan.FromMilliseconds(4), Math.Clamp(Environment.ProcessorCount - 1, 1, 8));
}

/// <summary>
/// Prepares items on worker threads (decoding, drawing, synthesising) and finishes them on the
/// main thread (uploading) in list order, a few per frame, so the frame loop keeps running.
/// </summary>
internal static class BackgroundLoad
{
    public static async Task RunAsync<TJob, TData>(IReadOnlyList<TJob> jobs, Func<TJob, TData> prepare, Action<TJob, TData> finish, FrameBudget budget)
    {
        if (jobs.Count == 0)
        {
            return;
        }
        var results = new TaskCompletionSource<TData>[jobs.Count];
        for (var i = 0; i < results.Length; i++)
        {
            results[i] = new TaskCompletionSource<TData>(TaskCreationOptions.RunContinuationsAsynchronously);
        }
        using var stop = new CancellationTokenSource();
        var next = -1;
        // Workers take jobs in list order, so the job the main thread waits for is usually the next one ready.
        void Work()
        {
            int index;
            while (!stop.IsCancellationRequested && (index = Interlocked.Increment(ref next)) < jobs.Count)
            {
                try
                {
                    results[index].SetResult(prepare(jobs[index]));
                }
                catch (Exception exception)
                {
                    results[index].SetException(exception);
                }
            }
        }
        var workers = Enumerable.Range(0, Math.Min(budget.Workers, jobs.Count))
            .Select(_ => Task.Factory.StartNew(Work, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default))
            .ToArray();
        try
        {
            var inFrame = 0;
            var frameClock = Stopwatch.StartNew();
            var frame = FrameLoop.Current?.FrameCount;
            for (var i = 0; i < jobs.Count; i++)
            {
                var data = await results[i].Task;
                if (FrameLoop.Current?.FrameCount != frame)
                {
                    // The await went through a frame boundary: a fresh allowance.
                    frame = FrameLoop.Current?.FrameCount;
                    inFrame = 0;
                    frameClock.Restart();
                }
                finish(jobs[i], data);
                inFrame++;
                if (i + 1 < jobs.Count && (inFrame >= budget.MaxItemsPerFrame || frameClock.Elapsed >= budget.MaxTimePerFrame))
                {
                    await Frames.NextAsync();
                    frame = FrameLoop.Current?.FrameCount;
                    inFrame = 0;
                    frameClock.Restart();
                }
            }
        }
        finally
        {
            // After a failure the remaining jobs are not needed; let the workers wind down.
            stop.Cancel();
            await Task.WhenAll(workers).ConfigureAwait(true);
        }
    }
}
