namespace Zestwick.Game.Scenes;

/// <summary>
/// The counter looks for sale: per country a cover and a top, four elements each, named by their
/// picture's path (the last digit is the element's number). Balance the prices here.
/// </summary>
public static class DecorationCatalog
{
    public sealed record Slot(string Country, string Key, string Title, bool Cover, string[] Elements, int[] Coins, int[] Gold);

    private static string[] Four(string prefix) => new[] { prefix + "1", prefix + "2", prefix + "3", prefix + "4" };

    /// <summary>Element 1 is everyone's from the start; the level targets are balanced with these prices.</summary>
    public static readonly int[] ElementCoins = { 0, 300, 600, 1000 };
    public static readonly int[] ElementGold = { 0, 0, 0, 0 };

    public static readonly Slot[] Slots =
    {
        new(Country.US, SaveKeys.US_TableCover, "US counter", true, Four("US/base-flat-"), ElementCoins, ElementGold),
        new(Country.China, SaveKeys.China_TableCover, "China counter", true, Four("China/"), ElementCoins, ElementGold),
        new(Country.China, SaveKeys.China_TableTop, "China worktop", false, Four("China/a-"), ElementCoins, ElementGold),
        new(Country.Italy, SaveKeys.Italy_TableCover, "Italy counter", true, Four("Italy/"), ElementCoins, ElementGold),
        new(Country.Italy, SaveKeys.Italy_TableTop, "Italy worktop", false, Four("Italy/top-strip-"), ElementCoins, ElementGold),
        new(Country.Aus, SaveKeys.Aus_TableCover, "Australia counter", true, Four("Aus/"), ElementCoins, ElementGold),
        new(Country.Aus, SaveKeys.Aus_TableTop, "Australia worktop", false, Four("Aus/top-shed-"), ElementCoins, ElementGold),
    };

    /// <summary>Two slots a page: the US cover alone first (its top is not drawn in its kitchen), then each country's cover and top.</summary>
    public static readonly int[][] Pages = { new[] { 0 }, new[] { 1, 2 }, new[] { 3, 4 }, new[] { 5, 6 } };
}
