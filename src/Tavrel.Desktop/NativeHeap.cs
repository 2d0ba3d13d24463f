using System.Runtime.InteropServices;

namespace Tavrel.Desktop;

/// <summary>
/// The C library's allocator, where the software renderer keeps every texture. By default it raises its
/// threshold for giving large blocks their own mapping each time one is freed, after which freed
/// textures stay in the process as holes in the heap. A fixed threshold keeps each large block in its
/// own mapping, handed back to the system as soon as the texture goes.
/// </summary>
internal static partial class NativeHeap
{
    private const int MmapThreshold = -3; // M_MMAP_THRESHOLD
    private const int LargeBlockBytes = 128 * 1024; // the allocator's own starting value

    public static void KeepLargeBlocksApart()
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            mallopt(MmapThreshold, LargeBlockBytes);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Not the GNU C library: its allocator keeps its own ways.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int mallopt(int param, int value);
}
