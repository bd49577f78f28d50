using Zestwick.Game;
using Zestwick.Platform.Prefs;

namespace Zestwick.Bench;

/// <summary>
/// A busy day: the bell owned and every piece of the kitchen's equipment at its top level (the Italy
/// fridge bought too), for a player who has answered the age question (so the menu opens without it).
/// US level 8 unless the bench is given another.
/// </summary>
internal static class BusyDay
{
    public const int Level = 8;

    private static readonly Dictionary<string, string[]> EquipmentKeys = new()
    {
        [Country.US] = ["PlateUpgrade", "GrillsUpgrade", "USCokeUpgrade"],
        [Country.China] = ["ChinaPlateUpgrade", "ChinaBowlsUpgrade", "ChinaPansUpgrade", "ChinaSoupContainerUpgrade"],
        [Country.Italy] = ["ItalyPlateUpgrade", "OvenUpgrade", "ItalyCokeUpgrade"],
        [Country.Aus] = ["AusPlateUpgrade", "FriesUpgrade", "AusCokeUpgrade", "AusGrillsUpgrade"],
    };

    /// <summary>Writes a save folder with the busy day's equipment, for screenshots of a busy kitchen.</summary>
    public static void WriteSave(string folder, int level = Level)
    {
        using var store = PrefsStore.Open(folder, _ => { });
        Equip(store, level);
        store.Save();
    }

    public static void Equip(IPrefs prefs, int level = Level)
    {
        string country = Country.KeyOf(level);
        foreach (var key in EquipmentKeys[country])
            prefs.SetString(key, EncryptionHandler64.Encrypt("2"));
        if (country == Country.Italy) prefs.SetInt(ItalyKitchen.Fridge, 1);
        prefs.SetInt(SaveKeys.Bell, 1);
        prefs.SetInt(SaveKeys.AgeNumber, 20);
        prefs.SetInt(SaveKeys.AgeIsChek, 1);
        // A returning player: the ads question and the terms are answered, so the menu opens bare.
        prefs.SetInt(loading.AnsweredKey, 1);
        prefs.SetInt(GDPR.AnswerKey, 0);
        prefs.SetInt(Consent.AgreeKey, 1);
    }
}
