using Zestwick.Platform;
using Zestwick.Platform.Prefs;

namespace Zestwick.Game;

/// <summary>
/// The preferences store of the running game (its engine's, on this thread), with the scrambled-integer
/// form on top. A save written before its run starts uses <see cref="StartingSave"/> instead.
/// </summary>
public static class SaveStore
{
    public static IPrefs Prefs => RunState.Current.Prefs;

    public static int GetInt(string key, int defaultValue = 0) => Prefs.GetInt(key, defaultValue);
    public static float GetFloat(string key, float defaultValue = 0f) => Prefs.GetFloat(key, defaultValue);
    public static string GetString(string key, string defaultValue = "") => Prefs.GetString(key, defaultValue);
    public static void SetInt(string key, int value) => Prefs.SetInt(key, value);
    public static void SetFloat(string key, float value) => Prefs.SetFloat(key, value);
    public static void SetString(string key, string value) => Prefs.SetString(key, value);
    public static bool HasKey(string key) => Prefs.HasKey(key);
    public static void DeleteKey(string key) => Prefs.DeleteKey(key);
    public static void Save() => Prefs.Save();

    /// <summary>A scrambled integer; absent or damaged reads 0.</summary>
    public static int GetScrambled(string key) => EncryptionHandler64.DecryptInt(Prefs.GetString(key, ""));

    public static void SetScrambled(string key, int value) => Prefs.SetString(key, EncryptionHandler64.Encrypt(value));
}
