namespace Romurica.Engine.Storage;

/// <summary>
/// Holds flushes back while a batch is open, so the several values one step changes reach the disk in one write:
/// a crash then finds the step either wholly done or not begun. Batches nest; the outermost one's end flushes once,
/// and only when a flush was asked for inside it.
/// </summary>
public sealed class FlushBatch(Action flush)
{
    private int depth;
    private bool pending;

    public IDisposable Open()
    {
        depth++;
        return new Scope(this);
    }

    /// <summary>True when a batch is open and the flush is left for its end.</summary>
    public bool Defer()
    {
        if (depth == 0)
        {
            return false;
        }
        pending = true;
        return true;
    }

    private void Close()
    {
        if (--depth > 0 || !pending)
        {
            return;
        }
        pending = false;
        flush();
    }

    private sealed class Scope(FlushBatch owner) : IDisposable
    {
        private bool closed;

        public void Dispose()
        {
            if (closed)
            {
                return;
            }
            closed = true;
            owner.Close();
        }
    }
}
