namespace Zestwick.Platform.Prefs;

/// <summary>Why the newest changes could not be written, in the few kinds a player can act on.</summary>
public enum PrefsSaveProblemKind
{
    DiskFull,
    FolderNotWritable,
    Other,
}
