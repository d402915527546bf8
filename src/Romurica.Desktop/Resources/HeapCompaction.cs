using System.Runtime;

namespace Romurica.Desktop.Resources;

/// <summary>
/// Painting a picture leaves picture-sized buffers in the large-object heap, which the runtime
/// neither compacts nor hands back on its own: after a load, one compacting collection returns
/// that memory to the system. Only a few megabytes are live by then, so it takes milliseconds.
/// </summary>
public static class HeapCompaction
{
    public static void AfterLoad()
    {
        Romurica.Content.PictureCatalog.ReleaseBuffers();
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        NativeHeap.ReturnFreePages();
    }
}
