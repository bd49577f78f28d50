using System.Globalization;
using Zestwick.Platform.Prefs;

namespace Zestwick.Game;

/// <summary>
/// A save as a player has it on reaching a level in the campaign: the level's kitchen fully
/// equipped and decorated, and from level 7 the bell. The targets are set for such a player.
/// </summary>
public static class EquippedPrefs
{
    public static IPrefs For(int level) => Into(new MemoryPrefs(), level);

    /// <summary>Writes that save into <paramref name="prefs"/> (a starting save: no game's random numbers move).</summary>
    public static IPrefs Into(IPrefs prefs, int level)
    {
        prefs.WriteFirstRunDefaults();
        string country = Country.KeyOf(level);
        foreach (var (kitchen, key) in StoreShopping.Equipment)
            if (kitchen == country) prefs.SetScrambled(key, 2);
        foreach (var (kitchen, slot, stem) in StoreShopping.Decorations)
        {
            if (kitchen != country) continue;
            string best = stem + 4.ToString(CultureInfo.InvariantCulture);
            prefs.SetInt(best, 1);
            prefs.SetString(slot, best);
        }
        if (LevelTable.Of(level).Brings(LevelOffers.Bell)) prefs.SetInt(SaveKeys.Bell, 1);
        return prefs;
    }
}
