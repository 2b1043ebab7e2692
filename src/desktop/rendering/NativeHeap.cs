using System.Runtime.InteropServices;

namespace Pastime.Desktop;

/// <summary>
/// Gives back to the system what the C allocator keeps of large frees. The driver's copies of textures live there, and the
/// allocator holds freed memory for later allocations of any size: the copies of pictures no longer shown stayed in the program's
/// memory as so many megabytes that nothing used.
/// </summary>
internal static partial class NativeHeap
{
    /// <summary>What must have been freed before it is worth going through the whole heap, which takes a few milliseconds.</summary>
    private const long Worthwhile = 16 << 20;

    private static long freed;
    private static bool unavailable = !OperatingSystem.IsLinux();

    /// <summary>Counts bytes that the driver has been told to free, and gives back what is free once enough has been.</summary>
    public static void Freed(long bytes)
    {
        freed += bytes;
        if (freed < Worthwhile || unavailable)
            return;
        freed = 0;
        Trim();
    }

    /// <summary>Gives back what is free now.</summary>
    public static void Trim()
    {
        if (unavailable)
            return;
        try
        {
            Trim(0);
        }
        catch (Exception exception) when (exception is EntryPointNotFoundException or DllNotFoundException)
        {
            // Another C library, which gives back by itself or not at all.
            unavailable = true;
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint pad);
}
