namespace Zestwick.Platform.Prefs;

/// <summary>
/// Saving is failing: what kind of failure, in which folder, the system's own words, and which run of
/// failures this is (1 for the first, one more each time saving fails again after it had worked).
/// </summary>
public sealed record PrefsSaveProblem(PrefsSaveProblemKind Kind, string Folder, string Detail, int Occurrence)
{
    private const int UnixNotPermitted = 1;
    private const int UnixAccessDenied = 13;
    private const int UnixNoSpace = 28;
    private const int UnixReadOnlyFileSystem = 30;
    private const int LinuxQuotaExceeded = 122;
    private const int WindowsDiskFull = 112;
    private const int WindowsHandleDiskFull = 39;
    private const int WindowsWin32Facility = unchecked((int)0x80070000);

    /// <summary>Unix reports the errno as the HResult; Windows wraps its error code in the Win32 facility.</summary>
    public static PrefsSaveProblemKind KindOf(Exception error)
    {
        if (error is UnauthorizedAccessException or DirectoryNotFoundException)
            return PrefsSaveProblemKind.FolderNotWritable;
        if (error is not IOException)
            return PrefsSaveProblemKind.Other;
        var code = error.HResult;
        if ((code & unchecked((int)0xFFFF0000)) == WindowsWin32Facility)
        {
            return (code & 0xFFFF) is WindowsDiskFull or WindowsHandleDiskFull
                ? PrefsSaveProblemKind.DiskFull
                : PrefsSaveProblemKind.Other;
        }
        return code switch
        {
            UnixNoSpace or LinuxQuotaExceeded => PrefsSaveProblemKind.DiskFull,
            UnixReadOnlyFileSystem or UnixAccessDenied or UnixNotPermitted => PrefsSaveProblemKind.FolderNotWritable,
            _ => PrefsSaveProblemKind.Other,
        };
    }
}
