namespace Zestwick.Platform.Prefs;

/// <summary>The three types a pref can hold; each has its own section in the file.</summary>
internal enum PrefsValueKind
{
    Int,
    Float,
    String,
}
