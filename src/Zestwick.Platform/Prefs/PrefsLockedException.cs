namespace Zestwick.Platform.Prefs;

/// <summary>Thrown by <see cref="PrefsStore.Open(string, Action{string})"/> when another process already holds the save folder.</summary>
public sealed class PrefsLockedException : Exception
{
    public PrefsLockedException(string folder, string lockPath, Exception? inner = null)
        : base($"The save folder '{folder}' is in use by another running copy of the game " +
               $"(the lock file '{lockPath}' is held). Close the other copy and try again.", inner)
    {
        Folder = folder;
        LockPath = lockPath;
    }

    public string Folder { get; }
    public string LockPath { get; }
}
