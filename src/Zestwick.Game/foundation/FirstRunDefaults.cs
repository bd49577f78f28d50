using Zestwick.Platform.Prefs;

namespace Zestwick.Game;

/// <summary>
/// One value a new player starts with: where it falls among the first run's writes, its key, how it is stored
/// (scrambled, a number or a text), the value, what a day scene writes instead, and whether only the menu writes it.
/// </summary>
/// <remarks>
/// Each scrambled value draws its random letters in turn, so the places keep a new save's bytes as they have
/// always been. They interleave the kitchens' values as the first game wrote them; a new kitchen's go from 60.
/// </remarks>
public readonly record struct FirstRunValue(int Place, string Key, SaveForm Form, int WholeValue, string TextValue, int? FromDay = null, bool MenuOnly = false)
{
    public static FirstRunValue Scrambled(int place, string key, int value = 0, int? fromDay = null) => new(place, key, SaveForm.Scrambled, value, "", fromDay);
    public static FirstRunValue Number(int place, string key, int value) => new(place, key, SaveForm.Number, value, "");
    public static FirstRunValue Text(int place, string key, string value) => new(place, key, SaveForm.Text, 0, value);

    /// <summary>The same value, written by the menu's first run only.</summary>
    public FirstRunValue OnlyFromMenu() => this with { MenuOnly = true };
}

/// <summary>
/// The values a new player starts with, written once (the key "PlateUpgrade" marks that it was done). Only absent
/// keys are written: a save that holds progress but lost its marker keeps all it holds and gains the marker.
/// The game's own values are here; each kitchen's are in its definition (<see cref="KitchenDefinition.FirstRun"/>).
/// </summary>
public static class FirstRunDefaults
{
    public const string MarkerKey = UsKitchen.PlateUpgrade;

    public static bool AlreadyWritten => WrittenIn(SaveStore.Prefs);

    public static bool WrittenIn(IPrefs prefs) => prefs.HasKey(MarkerKey);

    private static readonly FirstRunValue[] Shared =
    [
        FirstRunValue.Scrambled(1, SaveKeys.Golds), FirstRunValue.Scrambled(2, SaveKeys.TotalScore, 100, fromDay: 0),
        FirstRunValue.Scrambled(3, SaveKeys.Cupcake), FirstRunValue.Scrambled(4, SaveKeys.Handcuff),
        FirstRunValue.Number(1000, SaveKeys.Upgrade2, 1).OnlyFromMenu(),
    ];

    /// <summary>The game's values and the built-in kitchens', in the order they are written.</summary>
    private static readonly FirstRunValue[] Table = Collect();

    private static FirstRunValue[] Collect()
    {
        var all = new List<FirstRunValue>(Shared);
        foreach (var kitchen in Country.BuiltIn) all.AddRange(kitchen.FirstRun);
        all.Sort(static (a, b) => a.Place.CompareTo(b.Place));
        for (int i = 1; i < all.Count; i++)
            if (all[i].Place == all[i - 1].Place) throw new InvalidOperationException($"The first-run values {all[i - 1].Key} and {all[i].Key} share place {all[i].Place}");
        return all.ToArray();
    }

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
            int number = fromDayScene ? entry.FromDay ?? entry.WholeValue : entry.WholeValue;
            switch (entry.Form)
            {
                case SaveForm.Scrambled: prefs.SetString(entry.Key, scramble(number)); break;
                case SaveForm.Number: prefs.SetInt(entry.Key, number); break;
                default: prefs.SetString(entry.Key, entry.TextValue); break;
            }
        }
    }
}
