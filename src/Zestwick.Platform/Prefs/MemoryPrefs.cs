/*
 * Holds each preference as one kind-tagged value in a dictionary that the getters, setters, export
 * and replace share without a lock.
 */
namespace Zestwick.Platform.Prefs;

/// <summary>A store that lives in memory only, for tests of the engine; values are kept unboxed, so setting one allocates nothing.</summary>
public sealed class MemoryPrefs : IPrefs
{
    private readonly Dictionary<string, PrefsValue> _values = new();

    public int SaveCount { get; private set; }

    /// <summary>
    /// The stored kind must match, with no conversion: after SetFloat("a", 1f), GetInt("a", 7)
    /// gives 7, though HasKey("a") is true.
    /// </summary>
    public int GetInt(string key, int defaultValue = 0) =>
        _values.TryGetValue(key, out var v) && v.Kind == PrefsValueKind.Int ? v.IntValue : defaultValue;

    public float GetFloat(string key, float defaultValue = 0f) =>
        _values.TryGetValue(key, out var v) && v.Kind == PrefsValueKind.Float ? v.FloatValue : defaultValue;

    public string GetString(string key, string defaultValue = "") =>
        _values.TryGetValue(key, out var v) && v.Kind == PrefsValueKind.String && v.Text is { } text ? text : defaultValue;

    /// <summary>
    /// A set replaces the whole entry, kind included, so a key never holds an int and a string at
    /// once.
    /// </summary>
    public void SetInt(string key, int value) => _values[key] = PrefsValue.OfInt(value);
    public void SetFloat(string key, float value) => _values[key] = PrefsValue.OfFloat(value);
    public void SetString(string key, string value) => _values[key] = PrefsValue.OfString(value);
    public bool HasKey(string key) => _values.ContainsKey(key);
    public void DeleteKey(string key) => _values.Remove(key);
    public void DeleteAll() => _values.Clear();
    public byte[]? ExportAll() => PrefsJson.Serialize(_values);

    public bool ReplaceAll(ReadOnlyMemory<byte> exported)
    {
        // Parsing comes before the clear, so refused bytes leave the current values untouched.
        if (!PrefsJson.TryParse(exported, out var values, out _)) return false;
        _values.Clear();
        foreach (var pair in values) _values[pair.Key] = pair.Value;
        return true;
    }

    public bool Save()
    {
        // Counts every call, even when no value changed since the last one.
        SaveCount++;
        return true;
    }
}
