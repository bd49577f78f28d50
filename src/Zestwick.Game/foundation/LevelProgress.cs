namespace Zestwick.Game;

/// <summary>The stored record of finished levels, stars and opened countries.</summary>
public static class LevelProgress
{
    public static string LevelsKey(string country) => SaveKeys.LevelsOf(country);
    public static string StarsKey(string country) => SaveKeys.StarsOf(country);
    public static string StarKey(string country, int level) => SaveKeys.StarOf(country, level);
    private const string OpenSuffix = SaveKeys.OpenSuffix;

    public static string OpenKey(string country) => SaveKeys.OpenOf(country);

    /// <summary>The country whose open flag is <paramref name="openKey"/>; a plain country key comes back as it is.</summary>
    public static string CountryOfOpenKey(string openKey) =>
        openKey.EndsWith(OpenSuffix, StringComparison.Ordinal) ? openKey[..^OpenSuffix.Length] : openKey;

    /// <summary>The highest level finished in the country, 0 to 10.</summary>
    public static int Done(string country) => SaveStore.GetScrambled(LevelsKey(country));

    /// <summary>After a successful day: raises the record to level <paramref name="n"/>, never lowers it.</summary>
    public static void RecordSuccess(string country, int n)
    {
        if (n > Done(country)) SaveStore.SetScrambled(LevelsKey(country), n);
    }

    /// <summary>After an expert day: marks the level's star once and counts it once. True when it was new.</summary>
    public static bool RecordExpertStar(string country, int n)
    {
        string key = StarKey(country, n);
        if (SaveStore.HasKey(key)) return false;
        SaveStore.SetInt(key, 1);
        SaveStore.SetScrambled(StarsKey(country), Saturating.Add(SaveStore.GetScrambled(StarsKey(country)), 1));
        return true;
    }

    public static bool HasStar(string country, int n) => SaveStore.HasKey(StarKey(country, n));

    /// <summary>The first kitchen is always open; each other by the previous one's last level or its open flag.</summary>
    public static bool IsOpen(string country)
    {
        var kitchens = KitchenRegistry.Current;
        if (kitchens.OfKey(country) is not { } kitchen) return false;
        if (kitchens.Before(kitchen) is not { } before) return true;
        return Done(before.Key) >= before.LevelCount || SaveStore.HasKey(OpenKey(country));
    }

    /// <summary>
    /// True when the level after overall level <paramref name="levelNo"/> can be played from the map:
    /// within a country once this level is finished, past a country's tenth once the next country is open.
    /// </summary>
    public static bool IsNextOpen(int levelNo)
    {
        if (!LevelTable.Has(levelNo) || !LevelTable.Has(levelNo + 1)) return false;
        var rules = LevelTable.Of(levelNo);
        return rules.ClosesKitchen ? IsOpen(Country.KeyOf(levelNo + 1)) : Done(rules.Kitchen) >= rules.DayOfKitchen;
    }

    /// <summary>How a level button looks for level <paramref name="n"/> when <paramref name="done"/> are finished.</summary>
    public static LevelButtonState ButtonState(int done, int n) =>
        n <= done ? LevelButtonState.Finished : n == done + 1 ? LevelButtonState.Next : LevelButtonState.Locked;
}

public enum LevelButtonState { Finished, Next, Locked }
