namespace Zestwick.Game;

/// <summary>What a new player's store holds after the first menu start: 100 coins, first covers owned, nothing finished.</summary>
public static class FirstRunDefaults
{
    /// <summary>Its absence marks a first run.</summary>
    public const string MarkerKey = "PlateUpgrade";

    private static readonly string[] ScrambledZeroBeforeCovers = { "Cupcake", "Handcuff", "GrillsUpgrade", "USCokeUpgrade", "PlateUpgrade", "USStars", "USLevels" };

    /// <summary>Writes the defaults in the order the store expects them.</summary>
    public static void Write()
    {
        SaveStore.SetScrambled("Golds", 0);
        SaveStore.SetScrambled("TotalScore", 100);
        Zeros(ScrambledZeroBeforeCovers);
        Covers("US", "US/base-flat-1", "US/top-floor-1");
        SaveStore.SetInt("US/base-flat-1", 1);
        SaveStore.SetInt("US/top-floor-1", 1);
        Zeros("AusLevels", "ItalyLevels", "ChinaLevels", "ItalyStars");
        Covers("Italy", "Italy/1", "Italy/top-strip-1");
        Zeros("ItalyPlateUpgrade", "ItalyCokeUpgrade", "OvenUpgrade");
        SaveStore.SetInt("Italy/1", 1);
        SaveStore.SetInt("Italy/top-strip-1", 1);
        Zeros("ChinaStars");
        Covers("China", "China/1", "China/a-1");
        Zeros("ChinaPlateUpgrade", "ChinaBowlsUpgrade", "ChinaPansUpgrade", "ChinaSoupContainerUpgrade");
        SaveStore.SetInt("China/1", 1);
        SaveStore.SetInt("China/a-1", 1);
        Zeros("AusStars");
        Covers("Aus", "Aus/1", "Aus/top-shed-1");
        Zeros("AusPlateUpgrade", "FriesUpgrade", "AusCokeUpgrade", "AusGrillsUpgrade");
        SaveStore.SetInt("Aus/1", 1);
        // Only the key's presence is ever tested, so its odd value is kept as it always was.
        SaveStore.SetInt("Aus/top-shed-1", 3);
        SaveStore.SetInt("Upgrade2", 1);
    }

    private static void Zeros(params string[] keys)
    {
        foreach (var key in keys) SaveStore.SetScrambled(key, 0);
    }

    private static void Covers(string country, string cover, string top)
    {
        SaveStore.SetString(country + "_TableCover", cover);
        SaveStore.SetString(country + "_TableTop", top);
    }
}
