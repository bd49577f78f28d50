/*
 * Keeps preferences in memory by forwarding reads and writes to one MemoryPrefs per store. Save
 * and Dispose do nothing, so values last only as long as the instance. DesktopApp catches
 * PrefsLockedException separately and prints its message before exiting with code 3.
 */
namespace Zestwick.Platform.Prefs;

// Stand-in until the durable store lands; removed then.
public sealed class PrefsStore : IPrefs, IDisposable
{
    private readonly MemoryPrefs _m = new();
    public static string DefaultFolder(Func<string, string?> getEnv) => "/tmp/zestwick-stub";
    /// <summary>
    /// Gives a new, empty store on each call; neither the folder nor the log is used.
    /// </summary>
    public static PrefsStore Open(string folder, Action<string> log) => new();
    public int GetInt(string key, int defaultValue = 0) => _m.GetInt(key, defaultValue);
    public float GetFloat(string key, float defaultValue = 0f) => _m.GetFloat(key, defaultValue);
    public string GetString(string key, string defaultValue = "") => _m.GetString(key, defaultValue);
    public void SetInt(string key, int value) => _m.SetInt(key, value);
    public void SetFloat(string key, float value) => _m.SetFloat(key, value);
    public void SetString(string key, string value) => _m.SetString(key, value);
    public bool HasKey(string key) => _m.HasKey(key);
    public void DeleteKey(string key) => _m.DeleteKey(key);
    public void DeleteAll() => _m.DeleteAll();
    public void Save() { }
    public void Dispose() { }
}
public sealed class PrefsLockedException(string m) : Exception(m);
