using System.Runtime.InteropServices;

namespace Brothwell.Desktop.Rendering;

/// <summary>
/// How the C allocator treats the large blocks that drawing makes and frees: rasters, layers and textures of a few
/// megabytes each, made on worker threads while a scene loads.
/// </summary>
public static partial class NativeHeap
{
    // glibc's setting for the size from which a block is mapped on its own rather than carved from a pool.
    private const int MmapThreshold = -3;
    private const int LargeBlockBytes = 128 * 1024;

    /// <summary>
    /// Gives each large block back to the system as soon as it is freed. By default the allocator raises this
    /// threshold after the first large frees, and later rasters then stay behind in its per-thread pools.
    /// </summary>
    public static void ReturnLargeBlocks()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }
        try
        {
            _ = SetOption(MmapThreshold, LargeBlockBytes);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library keeps its own ways; nothing to tune.
        }
    }

    [LibraryImport("libc.so.6", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
