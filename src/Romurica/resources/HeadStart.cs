namespace Romurica.Resources;

/// <summary>
/// Results of a load made ahead of time on workers, each made once: by a worker, or by whoever asks
/// for it first (who then waits for a worker already making it instead of making it twice).
/// </summary>
internal sealed class HeadStart<T>
{
    private readonly Dictionary<string, Lazy<T>> results = new(StringComparer.Ordinal);

    public void Add(string key, Func<T> make) => results.TryAdd(key, new Lazy<T>(make, LazyThreadSafetyMode.ExecutionAndPublication));

    /// <summary>One job per result, for the workers.</summary>
    public IEnumerable<Action> Jobs => results.Values.Select(lazy => (Action)(() => _ = lazy.Value)).ToList();

    /// <summary>The result made ahead for <paramref name="key"/>, else <paramref name="make"/>'s.</summary>
    public T Take(string key, Func<T> make) => results.TryGetValue(key, out var lazy) ? lazy.Value : make();
}

/// <summary>The workers that make a head start's results.</summary>
internal static class HeadStart
{
    /// <summary>
    /// Starts <paramref name="workers"/> threads that run <paramref name="jobs"/> in order, each job once. The caller
    /// starts only the first: starting a thread waits for it to run, and on a busy machine the rest would hold
    /// up the caller (the main thread, before its first frame) for milliseconds each. The task completes once
    /// every job has run.
    /// </summary>
    public static Task Run(IReadOnlyList<Action> jobs, int workers)
    {
        var next = -1;
        var count = Math.Min(workers, jobs.Count);
        var running = count;
        var done = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        void Work()
        {
            try
            {
                int index;
                while ((index = Interlocked.Increment(ref next)) < jobs.Count)
                {
                    jobs[index]();
                }
            }
            finally
            {
                if (Interlocked.Decrement(ref running) == 0)
                {
                    done.SetResult();
                }
            }
        }
        if (count == 0)
        {
            return Task.CompletedTask;
        }
        StartThread(() =>
        {
            for (var i = 1; i < count; i++)
            {
                StartThread(Work);
            }
            Work();
        });
        return done.Task;
    }

    private static void StartThread(Action work) =>
        Task.Factory.StartNew(work, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);
}
