namespace Zestwick.Game;

/// <summary>The values a new player starts with, written once (the key "PlateUpgrade" marks that it was done).</summary>
public static class FirstRunDefaults
{
    public const string MarkerKey = "PlateUpgrade";

    public static bool AlreadyWritten => SaveStore.HasKey(MarkerKey);

    /// <summary>The menu's first run: 100 coins to start with.</summary>
    public static void Write() => Write(fromDayScene: false);

    /// <summary>
    /// Writes the first-run values in their fixed order. A day scene that runs first writes them with
    /// no starting coins, without "Upgrade2" and without the China soup containers' level.
    /// </summary>
    public static void Write(bool fromDayScene)
    {
        SaveStore.SetScrambled("Golds", 0);
        SaveStore.SetScrambled("TotalScore", fromDayScene ? 0 : 100);
        SaveStore.SetScrambled("Cupcake", 0);
        SaveStore.SetScrambled("Handcuff", 0);
        SaveStore.SetScrambled("GrillsUpgrade", 0);
        SaveStore.SetScrambled("USCokeUpgrade", 0);
        SaveStore.SetScrambled("PlateUpgrade", 0);
        SaveStore.SetScrambled("USStars", 0);
        SaveStore.SetScrambled("USLevels", 0);
        SaveStore.SetString("US_TableCover", "US/base-flat-1");
        SaveStore.SetString("US_TableTop", "US/top-floor-1");
        SaveStore.SetInt("US/base-flat-1", 1);
        SaveStore.SetInt("US/top-floor-1", 1);
        SaveStore.SetScrambled("AusLevels", 0);
        SaveStore.SetScrambled("ItalyLevels", 0);
        SaveStore.SetScrambled("ChinaLevels", 0);
        SaveStore.SetScrambled("ItalyStars", 0);
        SaveStore.SetString("Italy_TableCover", "Italy/1");
        SaveStore.SetString("Italy_TableTop", "Italy/top-strip-1");
        SaveStore.SetScrambled("ItalyPlateUpgrade", 0);
        SaveStore.SetScrambled("ItalyCokeUpgrade", 0);
        SaveStore.SetScrambled("OvenUpgrade", 0);
        SaveStore.SetInt("Italy/1", 1);
        SaveStore.SetInt("Italy/top-strip-1", 1);
        SaveStore.SetScrambled("ChinaStars", 0);
        SaveStore.SetString("China_TableCover", "China/1");
        SaveStore.SetString("China_TableTop", "China/a-1");
        SaveStore.SetScrambled("ChinaPlateUpgrade", 0);
        SaveStore.SetScrambled("ChinaBowlsUpgrade", 0);
        SaveStore.SetScrambled("ChinaPansUpgrade", 0);
        if (!fromDayScene) SaveStore.SetScrambled("ChinaSoupContainerUpgrade", 0);
        SaveStore.SetInt("China/1", 1);
        SaveStore.SetInt("China/a-1", 1);
        SaveStore.SetScrambled("AusStars", 0);
        SaveStore.SetString("Aus_TableCover", "Aus/1");
        SaveStore.SetString("Aus_TableTop", "Aus/top-shed-1");
        SaveStore.SetScrambled("AusPlateUpgrade", 0);
        SaveStore.SetScrambled("FriesUpgrade", 0);
        SaveStore.SetScrambled("AusCokeUpgrade", 0);
        SaveStore.SetScrambled("AusGrillsUpgrade", 0);
        SaveStore.SetInt("Aus/1", 1);
        SaveStore.SetInt("Aus/top-shed-1", 3);
        if (!fromDayScene) SaveStore.SetInt("Upgrade2", 1);
    }
}
