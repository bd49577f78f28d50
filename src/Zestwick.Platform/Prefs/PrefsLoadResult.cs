namespace Zestwick.Platform.Prefs;

/// <summary>
/// What loading found: the values to start with, whether they must be written soon (they came from the backup or
/// from a save never put in place), and the values of the main file and the backup as they now stand on disk.
/// </summary>
internal sealed record PrefsLoadResult(
    Dictionary<string, PrefsValue> Values, bool NeedsWrite, Dictionary<string, PrefsValue>? MainOnDisk, Dictionary<string, PrefsValue>? BackupOnDisk);
