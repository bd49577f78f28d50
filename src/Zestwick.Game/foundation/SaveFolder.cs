using Zestwick.Platform.Prefs;

namespace Zestwick.Game;

/// <summary>What the save folder of this game is called, and the variable that moves it.</summary>
public static class SaveFolder
{
    public const string AppFolder = "zestwick-grill";
    public const string Variable = "ZESTWICK_DATA_DIR";

    /// <summary>$ZESTWICK_DATA_DIR, else $XDG_DATA_HOME/zestwick-grill, else ~/.local/share/zestwick-grill.</summary>
    public static string Default(Func<string, string?> getEnv) => PrefsStore.DefaultFolder(getEnv, AppFolder, Variable);
}
