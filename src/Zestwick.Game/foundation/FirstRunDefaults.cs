using Zestwick.Platform.Prefs;

namespace Zestwick.Game;

/// <summary>
/// The values a new player starts with, written once (the key "PlateUpgrade" marks that it was done). Only absent
/// keys are written: a save that holds progress but lost its marker keeps all it holds and gains the marker.
/// </summary>
public static class FirstRunDefaults
{
    public const string MarkerKey = SaveKeys.PlateUpgrade;

    public static bool AlreadyWritten => WrittenIn(SaveStore.Prefs);

    public static bool WrittenIn(IPrefs prefs) => prefs.HasKey(MarkerKey);

    private enum Stored { Scrambled, Number, Text }

    /// <summary>One value: its key, how it is stored, the value, what a day scene writes instead, and whether only the menu writes it.</summary>
    private readonly record struct Entry(string Key, Stored How, int Number, string Text, int? FromDay = null, bool MenuOnly = false);

    private static Entry Scrambled(string key, int value = 0, int? fromDay = null) => new(key, Stored.Scrambled, value, "", fromDay);
    private static Entry Number(string key, int value) => new(key, Stored.Number, value, "");
    private static Entry Text(string key, string value) => new(key, Stored.Text, 0, value);
    private static Entry MenuOnly(Entry entry) => entry with { MenuOnly = true };

    // In the order they are written: each scrambled value draws its random letters in turn.
    private static readonly Entry[] Table =
    [
        Scrambled(SaveKeys.Golds), Scrambled(SaveKeys.TotalScore, 100, fromDay: 0), Scrambled(SaveKeys.Cupcake), Scrambled(SaveKeys.Handcuff),
        Scrambled(SaveKeys.GrillsUpgrade), Scrambled(SaveKeys.USCokeUpgrade), Scrambled(SaveKeys.PlateUpgrade), Scrambled(SaveKeys.StarsOf(Country.US)), Scrambled(SaveKeys.LevelsOf(Country.US)),
        Text(SaveKeys.US_TableCover, "US/base-flat-1"), Text(SaveKeys.US_TableTop, "US/top-floor-1"), Number("US/base-flat-1", 1), Number("US/top-floor-1", 1),
        Scrambled(SaveKeys.LevelsOf(Country.Aus)), Scrambled(SaveKeys.LevelsOf(Country.Italy)), Scrambled(SaveKeys.LevelsOf(Country.China)),
        Scrambled(SaveKeys.StarsOf(Country.Italy)), Text(SaveKeys.Italy_TableCover, "Italy/1"), Text(SaveKeys.Italy_TableTop, "Italy/top-strip-1"),
        Scrambled(SaveKeys.ItalyPlateUpgrade), Scrambled(SaveKeys.ItalyCokeUpgrade), Scrambled(SaveKeys.OvenUpgrade), Number("Italy/1", 1), Number("Italy/top-strip-1", 1),
        Scrambled(SaveKeys.StarsOf(Country.China)), Text(SaveKeys.China_TableCover, "China/1"), Text(SaveKeys.China_TableTop, "China/a-1"),
        Scrambled(SaveKeys.ChinaPlateUpgrade), Scrambled(SaveKeys.ChinaBowlsUpgrade), Scrambled(SaveKeys.ChinaPansUpgrade), MenuOnly(Scrambled(SaveKeys.ChinaSoupContainerUpgrade)),
        Number("China/1", 1), Number("China/a-1", 1),
        Scrambled(SaveKeys.StarsOf(Country.Aus)), Text(SaveKeys.Aus_TableCover, "Aus/1"), Text(SaveKeys.Aus_TableTop, "Aus/top-shed-1"),
        Scrambled(SaveKeys.AusPlateUpgrade), Scrambled(SaveKeys.FriesUpgrade), Scrambled(SaveKeys.AusCokeUpgrade), Scrambled(SaveKeys.AusGrillsUpgrade), Number("Aus/1", 1), Number("Aus/top-shed-1", 3),
        MenuOnly(Number(SaveKeys.Upgrade2, 1)),
    ];

    /// <summary>The menu's first run: 100 coins to start with.</summary>
    public static void Write() => Write(fromDayScene: false);

    /// <summary>
    /// Writes the absent first-run values in their fixed order. A day scene that runs first writes them with
    /// no starting coins, without "Upgrade2" and without the China soup containers' level.
    /// </summary>
    public static void Write(bool fromDayScene) => Write(SaveStore.Prefs, EncryptionHandler64.Encrypt, fromDayScene);

    /// <summary>The same into <paramref name="prefs"/>, each scrambled value by <paramref name="scramble"/>.</summary>
    public static void Write(IPrefs prefs, Func<long, string> scramble, bool fromDayScene)
    {
        foreach (var entry in Table)
        {
            if (fromDayScene && entry.MenuOnly) continue;
            if (prefs.HasKey(entry.Key)) continue;
            int number = fromDayScene ? entry.FromDay ?? entry.Number : entry.Number;
            switch (entry.How)
            {
                case Stored.Scrambled: prefs.SetString(entry.Key, scramble(number)); break;
                case Stored.Number: prefs.SetInt(entry.Key, number); break;
                default: prefs.SetString(entry.Key, entry.Text); break;
            }
        }
    }
}
