using System.Diagnostics;

namespace Zestwick.Platform.Tests.Prefs;

/// <summary>
/// Makes a folder refuse every write until disposed. Root ignores a folder's mode bits, so as root the folder is
/// bind-mounted read-only over itself (what a read-only drive does); as anyone else its mode becomes 0555.
/// </summary>
internal sealed class ReadOnlyFolder : IDisposable
{
    private readonly string _path;
    private readonly bool _mounted;
    private bool _disposed;

    public ReadOnlyFolder(string path)
    {
        if (OperatingSystem.IsWindows())
            throw new PlatformNotSupportedException("a read-only folder is made the Unix way");
        _path = path;
        _mounted = geteuid() == 0;
        if (_mounted)
        {
            Run("mount", "--bind", path, path);
            Run("mount", "-o", "remount,bind,ro", path);
        }
        else
        {
            File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserExecute | UnixFileMode.GroupRead
                                       | UnixFileMode.GroupExecute | UnixFileMode.OtherRead | UnixFileMode.OtherExecute);
        }
        // Proof that the folder really refuses, whoever runs the tests.
        var probe = System.IO.Path.Combine(path, "probe-" + Guid.NewGuid().ToString("N"));
        try
        {
            File.WriteAllText(probe, "");
            File.Delete(probe);
            Dispose();
            throw new InvalidOperationException($"{path} still takes writes after it was made read-only");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
        }
    }

    /// <summary>Writes work again; a lazy unmount, since the store under test may still hold its lock file open.</summary>
    public void Dispose()
    {
        if (_disposed)
            return;
        _disposed = true;
        if (OperatingSystem.IsWindows())
            return;
        if (_mounted)
            Run("umount", "-l", _path);
        else
            File.SetUnixFileMode(_path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute
                                        | UnixFileMode.GroupRead | UnixFileMode.GroupExecute | UnixFileMode.OtherRead | UnixFileMode.OtherExecute);
    }

    private static void Run(string program, params string[] args)
    {
        var start = new ProcessStartInfo(program) { UseShellExecute = false, RedirectStandardError = true };
        foreach (var arg in args)
            start.ArgumentList.Add(arg);
        using var process = Process.Start(start)!;
        var errors = process.StandardError.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new InvalidOperationException($"{program} {string.Join(' ', args)} failed ({process.ExitCode}): {errors.Trim()}; " +
                                                "as root these tests need to mount (a container needs CAP_SYS_ADMIN).");
    }

#pragma warning disable SYSLIB1054
    [System.Runtime.InteropServices.DllImport("libc")]
    private static extern uint geteuid();
#pragma warning restore SYSLIB1054
}
