namespace Zestwick.Platform.Prefs;

/// <summary>The values of one save file as the store last read or wrote it, for a game's rule on what counts as progress.</summary>
public sealed class PrefsSnapshot
{
    private readonly Dictionary<string, PrefsValue> _values;

    internal PrefsSnapshot(Dictionary<string, PrefsValue> values) => _values = values;

    internal PrefsSnapshot() => _values = new Dictionary<string, PrefsValue>(StringComparer.Ordinal);

    public int GetInt(string key, int defaultValue = 0) =>
        _values.TryGetValue(key, out var value) && value.Kind == PrefsValueKind.Int ? value.IntValue : defaultValue;

    public string GetString(string key, string defaultValue = "") =>
        _values.TryGetValue(key, out var value) && value.Kind == PrefsValueKind.String ? value.Text! : defaultValue;

    public bool HasKey(string key) => _values.ContainsKey(key);

    /// <summary>Becomes a copy of <paramref name="values"/>, reusing its own table.</summary>
    internal void CopyFrom(List<KeyValuePair<string, PrefsValue>> values)
    {
        _values.Clear();
        foreach (var (key, value) in values)
            _values[key] = value;
    }
}

/// <summary>
/// True when <paramref name="newer"/> lost progress that <paramref name="older"/> has. While the main file has lost
/// progress its backup holds, the store writes the main file without turning it into the backup.
/// </summary>
public delegate bool PrefsProgressLost(PrefsSnapshot older, PrefsSnapshot newer);
