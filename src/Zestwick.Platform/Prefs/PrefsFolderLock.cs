using System.Runtime.InteropServices;

namespace Zestwick.Platform.Prefs;

/// <summary>
/// Holds "prefs.lock" open with FileShare.None for the store's lifetime; on Linux that is an exclusive flock,
/// which the kernel drops when the process dies, so a killed game never leaves the folder locked. A folder that
/// refuses writes is still held: through a lock file already there, opened for reading, or else (Linux) through
/// a flock on the folder itself; the lock file is taken as soon as a save can make it.
/// </summary>
internal sealed class PrefsFolderLock : IDisposable
{
    public const string LockFileName = "prefs.lock";

    private readonly string _folder;
    private readonly string _path;
    private FileStream? _file;
    private int _folderDescriptor = -1;

    private PrefsFolderLock(string folder)
    {
        _folder = folder;
        _path = Path.Combine(folder, LockFileName);
    }

    /// <summary>Throws <see cref="PrefsLockedException"/> when another copy holds the folder; any other failure only leaves it less held.</summary>
    public static PrefsFolderLock Acquire(string folder)
    {
        var folderLock = new PrefsFolderLock(folder);
        if (folderLock.TryHoldFile(FileAccess.ReadWrite))
            return folderLock;
        if (!folderLock.TryHoldFile(FileAccess.Read))
            folderLock.TryHoldFolder();
        return folderLock;
    }

    /// <summary>
    /// Before a save: a folder made again needs its new lock file, and a folder held without one takes it now that
    /// saving may work; throws <see cref="PrefsLockedException"/> when another copy got there first.
    /// </summary>
    public void BeforeWrite(bool folderMadeAgain)
    {
        if (folderMadeAgain)
            Release();
        if (_file == null)
            TryHoldFile(FileAccess.ReadWrite);
    }

    private bool TryHoldFile(FileAccess access)
    {
        try
        {
            var mode = access == FileAccess.Read ? FileMode.Open : FileMode.OpenOrCreate;
            var file = new FileStream(_path, mode, access, FileShare.None);
            Release();
            _file = file;
            return true;
        }
        catch (IOException error) when (IsHeldElsewhere(error))
        {
            throw new PrefsLockedException(_folder, _path, error);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    private void TryHoldFolder()
    {
        if (!OperatingSystem.IsLinux())
            return;
        var descriptor = DirectoryFlusher.OpenFolder(_folder);
        if (descriptor < 0)
            return;
        if (flock(descriptor, ExclusiveLock | DoNotWait) == 0)
        {
            _folderDescriptor = descriptor;
            return;
        }
        var errno = Marshal.GetLastPInvokeError();
        DirectoryFlusher.CloseFolder(descriptor);
        if (errno == LinuxWouldBlock)
            throw new PrefsLockedException(_folder, _path);
    }

    private void Release()
    {
        _file?.Dispose();
        _file = null;
        if (_folderDescriptor >= 0)
            DirectoryFlusher.CloseFolder(_folderDescriptor);
        _folderDescriptor = -1;
    }

    // Unix reports the flock's EWOULDBLOCK as the raw errno; Windows reports a sharing or lock violation.
    private static bool IsHeldElsewhere(IOException error) =>
        error.HResult is LinuxWouldBlock or MacWouldBlock
        || (error.HResult & 0xFFFF) is WindowsSharingViolation or WindowsLockViolation;

    private const int LinuxWouldBlock = 11;
    private const int MacWouldBlock = 35;
    private const int WindowsSharingViolation = 32;
    private const int WindowsLockViolation = 33;
    private const int ExclusiveLock = 2;
    private const int DoNotWait = 4;

#pragma warning disable SYSLIB1054 // LibraryImport needs unsafe code, which this assembly does not enable.
    [DllImport("libc", SetLastError = true)]
    private static extern int flock(int descriptor, int operation);
#pragma warning restore SYSLIB1054

    public void Dispose() => Release();
}
