using System.Runtime;
using Romurica.Engine.Diagnostics;

namespace Romurica.Desktop;

/// <summary>
/// Runs a step with the garbage collector held off. The framework's window reads its icon through a
/// native stream over a managed array it does not pin: a collection on any thread in between moved the
/// array and the native read crashed (seen about one start in ten once start-up code was precompiled).
/// </summary>
public static class WithoutCollection
{
    // Far more than the window's creation allocates on every thread together.
    private const long Budget = 64L << 20;

    public static T Run<T>(Func<T> step)
    {
        ArgumentNullException.ThrowIfNull(step);
        var held = false;
        try
        {
            held = GC.TryStartNoGCRegion(Budget);
        }
        catch (InvalidOperationException)
        {
            // Already inside such a region: the step is covered.
        }
        if (!held)
        {
            EngineLog.Info("Start-up: the collector could not be held off while the window is made");
        }
        try
        {
            return step();
        }
        finally
        {
            if (held && GCSettings.LatencyMode == GCLatencyMode.NoGCRegion)
            {
                GC.EndNoGCRegion();
            }
        }
    }
}
