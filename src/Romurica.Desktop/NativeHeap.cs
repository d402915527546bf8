using System.Runtime.InteropServices;

namespace Romurica.Desktop;

/// <summary>
/// The C library's heap, where the software renderer keeps textures. By default it raises its threshold for
/// giving large blocks their own mapping each time such a block is freed, so once a few pictures have been
/// let go, later ones land in the heap proper and freeing them never shrinks the process. A fixed threshold
/// keeps every picture-sized block in a mapping of its own, handed back the moment it is freed; smaller
/// blocks freed in the heap go back on <see cref="ReturnFreePages"/>.
/// </summary>
internal static class NativeHeap
{
    private const int MmapThreshold = -3;
    private const int LargeBlock = 256 * 1024;

    public static void KeepLargeBlocksSeparate()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }
        try
        {
            _ = mallopt(MmapThreshold, LargeBlock);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library: it keeps its own policy, which costs memory, not correctness.
        }
    }

    /// <summary>Hands the free pages inside the heap back to the system (a few milliseconds); after pictures were let go.</summary>
    public static void ReturnFreePages()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }
        try
        {
            _ = malloc_trim(0);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library: nothing to hand back this way.
        }
    }

    [DllImport("libc", EntryPoint = "malloc_trim")]
    private static extern int malloc_trim(nuint pad);

    [DllImport("libc", EntryPoint = "mallopt")]
    private static extern int mallopt(int parameter, int value);
}
