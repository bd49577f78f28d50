namespace Zestwick.Game;

/// <summary>The level numbering: four countries of ten levels each, their keys and day scenes.</summary>
public static class Country
{
    public const string US = "US";
    public const string China = "China";
    public const string Italy = "Italy";
    public const string Aus = "Aus";

    public const string MenuScene = "MenuScene";
    public const string USScene = "US_Scene";
    public const string ChinaScene = "ChinaScene";
    public const string ItalyScene = "Italy_Scene";
    public const string AustraliaScene = "AustraliaScene";

    public static readonly string[] Keys = { US, China, Italy, Aus };

    /// <summary>The country of a day scene, or null for any other scene.</summary>
    public static string? KeyOfScene(string scene) => scene switch
    {
        USScene => US,
        ChinaScene => China,
        ItalyScene => Italy,
        AustraliaScene => Aus,
        _ => null,
    };

    /// <summary>The country key of a level.</summary>
    public static string KeyOf(int levelNo) => LevelTable.Of(levelNo).Kitchen;

    /// <summary>The day scene of a level; past level 40 the way leads back to the menu.</summary>
    public static string SceneOf(int levelNo) => LevelTable.SceneOf(levelNo);

    public static string SceneOfKey(string key) => key switch
    {
        US => USScene,
        China => ChinaScene,
        Italy => ItalyScene,
        Aus => AustraliaScene,
        _ => MenuScene,
    };

    /// <summary>The level number within its country, 1 to 10 (10, 20, 30 and 40 are tenth levels).</summary>
    public static int LevelWithinCountry(int levelNo) => LevelTable.Of(levelNo).DayOfKitchen;

    /// <summary>The overall number of level button <paramref name="n"/> of a country (US 0+n, China 10+n, ...).</summary>
    public static int LevelNumber(string key, int n) => LevelTable.NumberOf(key, n);

    public static int FirstLevel(string key) => LevelNumber(key, 1);
}
