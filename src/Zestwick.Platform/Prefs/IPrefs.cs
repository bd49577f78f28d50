namespace Zestwick.Platform.Prefs;

/// <summary>The preferences store as the game uses it: ints, floats and strings by key.</summary>
public interface IPrefs
{
    int GetInt(string key, int defaultValue = 0);
    float GetFloat(string key, float defaultValue = 0f);
    string GetString(string key, string defaultValue = "");
    void SetInt(string key, int value);
    void SetFloat(string key, float value);
    void SetString(string key, string value);
    bool HasKey(string key);
    void DeleteKey(string key);
    void DeleteAll();

    /// <summary>Blocks until every change so far is safely on disk (true) or writing it failed (false); never throws for a failed write.</summary>
    bool Save();

    /// <summary>Why saving is failing right now, or null while it works (a store without files never fails).</summary>
    PrefsSaveProblem? SaveProblem => null;

    /// <summary>Every value as the save file would hold it, or null for a store that cannot say.</summary>
    byte[]? ExportAll() => null;

    /// <summary>Puts the values of an <see cref="ExportAll"/> in place of all the store holds; false (nothing changed) for bytes it cannot read.</summary>
    bool ReplaceAll(ReadOnlyMemory<byte> exported) => false;
}
