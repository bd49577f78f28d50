using Zestwick.Game;
using Zestwick.Platform.Prefs;

namespace Zestwick.Bench;

/// <summary>
/// The busiest US day: level 8 with the bell owned and every piece of US equipment at its top level,
/// for a player who has answered the age question (so the menu opens without it).
/// </summary>
internal static class BusyDay
{
    public const int Level = 8;

    public static void Equip(IPrefs prefs)
    {
        foreach (var key in new[] { "PlateUpgrade", "GrillsUpgrade", "USCokeUpgrade" })
            prefs.SetString(key, EncryptionHandler64.Encrypt("2"));
        prefs.SetInt("Bell", 1);
        prefs.SetInt("AgeNumber", 20);
        prefs.SetInt("AgeIsChek", 1);
    }
}
