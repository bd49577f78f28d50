namespace Zestwick.Platform.Prefs;

/// <summary>
/// Holds "prefs.lock" open with FileShare.None for the store's lifetime; on Linux that is an exclusive flock,
/// which the kernel drops when the process dies, so a killed game never leaves the folder locked.
/// </summary>
internal sealed class PrefsFolderLock : IDisposable
{
    public const string LockFileName = "prefs.lock";

    private readonly FileStream _stream;

    private PrefsFolderLock(FileStream stream) => _stream = stream;

    public static PrefsFolderLock Acquire(string folder)
    {
        var path = Path.Combine(folder, LockFileName);
        try
        {
            return new PrefsFolderLock(new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException error) when (IsHeldElsewhere(error))
        {
            throw new PrefsLockedException(folder, path, error);
        }
    }

    // Unix reports the flock's EWOULDBLOCK as the raw errno; Windows reports a sharing or lock violation.
    private static bool IsHeldElsewhere(IOException error) =>
        error.HResult is LinuxWouldBlock or MacWouldBlock
        || (error.HResult & 0xFFFF) is WindowsSharingViolation or WindowsLockViolation;

    private const int LinuxWouldBlock = 11;
    private const int MacWouldBlock = 35;
    private const int WindowsSharingViolation = 32;
    private const int WindowsLockViolation = 33;

    public void Dispose() => _stream.Dispose();
}
