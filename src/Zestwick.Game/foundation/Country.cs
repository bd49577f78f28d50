namespace Zestwick.Game;

/// <summary>
/// The level numbering and the kitchens that play it: the four stalls of ten levels each, in the
/// order they open. This is the one place that lists them; everything else asks the run's
/// <see cref="KitchenRegistry"/> (these four, and any kitchen a run was started with).
/// </summary>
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

    /// <summary>The four stalls, in the order they open.</summary>
    public static readonly KitchenDefinition[] BuiltIn =
        { UsKitchen.Definition, ChinaKitchen.Definition, ItalyKitchen.Definition, AustraliaKitchen.Definition };

    /// <summary>The four stalls alone, for questions asked where no run is.</summary>
    public static readonly KitchenRegistry Stalls = new();

    private static KitchenRegistry Kitchens => KitchenRegistry.Current;

    /// <summary>The country keys of the run's kitchens, in order.</summary>
    public static string[] Keys => Kitchens.Keys;

    /// <summary>The country of a day scene, or null for any other scene.</summary>
    public static string? KeyOfScene(string scene) => Kitchens.OfScene(scene)?.Key;

    /// <summary>The country key of a level.</summary>
    public static string KeyOf(int levelNo) => LevelTable.Of(levelNo).Kitchen;

    /// <summary>The kitchen that plays a level.</summary>
    public static KitchenDefinition OfLevel(int levelNo) => Kitchens.OfLevel(levelNo);

    /// <summary>The kitchen of a country key, or null.</summary>
    public static KitchenDefinition? Of(string key) => Kitchens.OfKey(key);

    /// <summary>The last level of the run's last kitchen (40 with the four stalls).</summary>
    public static int LastLevel => Kitchens.LastLevel;

    /// <summary>The day scene of a level; past the last level the way leads back to the menu.</summary>
    public static string SceneOf(int levelNo) => levelNo > LastLevel ? MenuScene : Kitchens.OfLevel(levelNo).Scene;

    public static string SceneOfKey(string key) => Kitchens.OfKey(key)?.Scene ?? MenuScene;

    /// <summary>The level number within its country, 1 to 10 (10, 20, 30 and 40 are tenth levels).</summary>
    public static int LevelWithinCountry(int levelNo) => LevelTable.Of(levelNo).DayOfKitchen;

    /// <summary>The overall number of level button <paramref name="n"/> of a country (US 0+n, China 10+n, ...).</summary>
    public static int LevelNumber(string key, int n) => Kitchens.OfKey(key) is { } kitchen ? kitchen.FirstLevel - 1 + n : 0;

    public static int FirstLevel(string key) => LevelNumber(key, 1);
}
