using System.Runtime.InteropServices;

namespace Zestwick.Desktop.Rendering;

/// <summary>
/// Hands freed native memory back to the system. Decoded pictures are freed once uploaded, but the C
/// allocator keeps their pages unless asked to trim them.
/// </summary>
internal static partial class FreedMemory
{
    public static void GiveBack()
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            MallocTrim(0);
        }
        catch (Exception ex) when (ex is DllNotFoundException or EntryPointNotFoundException)
        {
            // Not the GNU C library: nothing to trim.
        }
    }

    /// <summary>
    /// Asks the C allocator to keep less in hand: two arenas for the rasterizer's many threads, and free pages
    /// at the top of the heap handed back past 128 KB instead of the adaptive threshold, which grows to megabytes
    /// once pictures have been decoded and freed. Call before the window opens.
    /// </summary>
    public static void KeepLittle()
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            MallOpt(ArenaMax, 2);
            MallOpt(TrimThreshold, 128 * 1024);
            MallOpt(TopPad, 0);
        }
        catch (Exception ex) when (ex is DllNotFoundException or EntryPointNotFoundException)
        {
        }
    }

    private const int TrimThreshold = -1, TopPad = -2, ArenaMax = -8;

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int MallOpt(int option, int value);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint pad);
}
