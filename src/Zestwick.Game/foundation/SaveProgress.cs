using Zestwick.Platform.Prefs;

namespace Zestwick.Game;

/// <summary>
/// What only ever grows in play: the days finished, the expert stars and the equipment levels of each country,
/// and the countries opened. A save in which any of them is lower than in another has lost progress.
/// Coins and gold are spent, so they say nothing on their own.
/// </summary>
public static class SaveProgress
{
    private static readonly string[] Counted = [.. CountedKeys()];
    private static readonly string[] Opened = [.. Country.Keys.Select(LevelProgress.OpenKey)];

    private static IEnumerable<string> CountedKeys()
    {
        foreach (var country in Country.Keys)
        {
            yield return LevelProgress.LevelsKey(country);
            yield return LevelProgress.StarsKey(country);
        }
        foreach (var (_, key) in StoreShopping.Equipment) yield return key;
    }

    /// <summary>The store's rule for keeping its backup: true when <paramref name="newer"/> lost something <paramref name="older"/> has.</summary>
    public static bool Lost(PrefsSnapshot older, PrefsSnapshot newer)
    {
        foreach (var key in Counted)
            if (Scrambled(newer, key) < Scrambled(older, key)) return true;
        foreach (var key in Opened)
            if (older.HasKey(key) && !newer.HasKey(key)) return true;
        return false;
    }

    private static int Scrambled(PrefsSnapshot save, string key) => EncryptionHandler64.DecryptInt(save.GetString(key));
}
