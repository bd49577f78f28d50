using Zestwick.Game;
using Zestwick.Platform.Prefs;

namespace Zestwick.Bench;

/// <summary>The busiest US day: level 8 with the bell owned and every piece of US equipment at its top level.</summary>
internal static class BusyDay
{
    public const int Level = 8;

    public static void Equip(IPrefs prefs)
    {
        foreach (var key in new[] { "PlateUpgrade", "GrillsUpgrade", "USCokeUpgrade" })
            prefs.SetString(key, EncryptionHandler64.Encrypt("2"));
        prefs.SetInt("Bell", 1);
    }
}
