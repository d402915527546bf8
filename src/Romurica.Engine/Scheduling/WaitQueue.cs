namespace Romurica.Engine.Scheduling;

/// <summary>
/// Waits that end when a counter (a frame number or a time) reaches their mark.
/// Waits with the same mark end in the order they were made. Waits may be added from any
/// thread (a callback that has not switched to the main thread yet); they end on the main thread.
/// </summary>
internal sealed class WaitQueue<TMark>
    where TMark : IComparable<TMark>
{
    private readonly List<Entry> entries = [];
    private readonly Lock gate = new();
    private long sequence;

    public int Count
    {
        get
        {
            lock (gate)
            {
                return entries.Count;
            }
        }
    }

    public Task Add(TMark mark, CancellationToken cancellationToken)
    {
        // A plain completion source on purpose: the loop completes it on the main thread with
        // the main-thread context current, so the awaiting routine resumes inline, in this frame's
        // continuation step. RunContinuationsAsynchronously would defer it to the next frame.
        var source = new TaskCompletionSource();
        Entry entry;
        lock (gate)
        {
            entry = new Entry(mark, sequence++, source);
            entries.Add(entry);
        }
        if (cancellationToken.CanBeCanceled)
        {
            entry.Registration = cancellationToken.Register(() => source.TrySetCanceled(cancellationToken));
        }
        return source.Task;
    }

    /// <summary>Completes every wait whose mark is at or before <paramref name="now"/>.</summary>
    public void CompleteDue(TMark now)
    {
        List<Entry>? due = null;
        lock (gate)
        {
            // Looked over with a plain loop: a wait far ahead is asked about every tick, and that must make no garbage.
            for (var i = 0; i < entries.Count; i++)
            {
                if (entries[i].Mark.CompareTo(now) <= 0)
                {
                    (due ??= []).Add(entries[i]);
                }
            }
            if (due is null)
            {
                return;
            }
            // Take the due ones out first: a routine resumed here may add new waits.
            for (var i = entries.Count - 1; i >= 0; i--)
            {
                if (entries[i].Mark.CompareTo(now) <= 0)
                {
                    entries.RemoveAt(i);
                }
            }
        }
        due.Sort((a, b) => a.Mark.CompareTo(b.Mark) is var byMark && byMark != 0 ? byMark : a.Sequence.CompareTo(b.Sequence));
        foreach (var entry in due)
        {
            entry.Registration.Dispose();
            entry.Source.TrySetResult();
        }
    }

    private sealed class Entry(TMark mark, long sequence, TaskCompletionSource source)
    {
        public TMark Mark { get; } = mark;

        public long Sequence { get; } = sequence;

        public TaskCompletionSource Source { get; } = source;

        public CancellationTokenRegistration Registration { get; set; }
    }
}
