using System.Runtime.InteropServices;

namespace Zestwick.Platform.Prefs;

/// <summary>Makes a folder's entries (a rename, a new file) durable by fsyncing the folder itself; Linux only.</summary>
internal static class DirectoryFlusher
{
    private const int ReadOnly = 0;
    private const int CloseOnExec = 0x80000;
    private const int InvalidArgument = 22;

    public static void Flush(string folder)
    {
        if (!OperatingSystem.IsLinux())
            return;

        var descriptor = OpenFolder(folder);
        if (descriptor < 0)
            throw new IOException($"Could not open the folder '{folder}' to flush it (errno {Marshal.GetLastPInvokeError()}).");
        try
        {
            if (fsync(descriptor) != 0)
            {
                var errno = Marshal.GetLastPInvokeError();
                // Some file systems cannot fsync a folder; they report EINVAL and there is nothing more to do.
                if (errno != InvalidArgument)
                    throw new IOException($"Could not flush the folder '{folder}' to disk (errno {errno}).");
            }
        }
        finally
        {
            _ = close(descriptor);
        }
    }

    /// <summary>A read-only descriptor of the folder itself, or -1 with the reason in the last error; Linux only.</summary>
    internal static int OpenFolder(string folder) => open(folder, ReadOnly | DirectoryFlag() | CloseOnExec);

    internal static void CloseFolder(int descriptor) => _ = close(descriptor);

    // O_DIRECTORY differs by CPU: the ARM ports use the older value.
    private static int DirectoryFlag() => RuntimeInformation.ProcessArchitecture switch
    {
        Architecture.Arm or Architecture.Arm64 => 0x4000,
        _ => 0x10000,
    };

#pragma warning disable SYSLIB1054 // LibraryImport needs unsafe code, which this assembly does not enable.
    [DllImport("libc", SetLastError = true)]
    private static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", SetLastError = true)]
    private static extern int fsync(int descriptor);

    [DllImport("libc", SetLastError = true)]
    private static extern int close(int descriptor);
#pragma warning restore SYSLIB1054
}
