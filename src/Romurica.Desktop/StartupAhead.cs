using System.Runtime.CompilerServices;

namespace Romurica.Desktop;

/// <summary>
/// Start-up work that needs neither the window nor the frame loop, done on a worker while the window opens
/// instead of on the main thread before its first frame: the cache fingerprints, and the save's table of
/// keys, which is found by reflection over the save's properties (about 20 ms).
/// </summary>
internal static class StartupAhead
{
    public static void Run()
    {
        Resources.CacheFingerprints.Start();
        // A type is made ready once: the main thread, if it gets there first, waits for this instead of doing it again.
        RuntimeHelpers.RunClassConstructor(typeof(Romurica.Save.DataModel).TypeHandle);
    }
}
