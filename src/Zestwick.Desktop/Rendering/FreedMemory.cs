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

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint pad);
}
