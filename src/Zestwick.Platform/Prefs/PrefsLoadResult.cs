namespace Zestwick.Platform.Prefs;

/// <summary>What loading found: the values to start with and whether they came from the backup.</summary>
internal sealed record PrefsLoadResult(Dictionary<string, PrefsValue> Values, bool FromBackup);
