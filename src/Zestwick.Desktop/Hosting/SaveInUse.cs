namespace Zestwick.Desktop.Hosting;

/// <summary>A quick look, before the save opens, at whether another running copy holds its folder.</summary>
internal static class SaveInUse
{
    /// <summary>The save store's lock file, which a running copy holds with an exclusive lock.</summary>
    private const string LockFile = "prefs.lock";

    /// <summary>
    /// True when the folder's lock file is held or cannot be looked at; the store's own open still decides. The
    /// look takes the lock for a moment: a copy starting in that moment is refused, as it would be by this one.
    /// </summary>
    public static bool Seen(string folder)
    {
        try
        {
            using var held = new FileStream(Path.Combine(folder, LockFile), FileMode.Open, FileAccess.Read, FileShare.None);
            return false;
        }
        catch (Exception ex) when (ex is FileNotFoundException or DirectoryNotFoundException)
        {
            return false;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            return true;
        }
    }
}
