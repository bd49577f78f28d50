namespace Zestwick.Game.Scenes;

/// <summary>
/// The counter looks for sale: per country a cover and a top, four elements each, named by their
/// picture's path (the last digit is the element's number). Balance the prices here.
/// </summary>
public static class DecorationCatalog
{
    public sealed record Slot(string Country, string Key, string Title, bool Cover, string[] Elements, int[] Coins, int[] Gold);

    private static string[] Four(string prefix) => new[] { prefix + "1", prefix + "2", prefix + "3", prefix + "4" };

    private static readonly int[] CoverCoins = { 0, 400, 900, 1600 };
    private static readonly int[] CoverGold = { 0, 0, 2, 5 };
    private static readonly int[] TopCoins = { 0, 300, 700, 1200 };
    private static readonly int[] TopGold = { 0, 0, 1, 4 };

    public static readonly Slot[] Slots =
    {
        new(Country.US, "US_TableCover", "US counter", true, Four("US/base-flat-"), CoverCoins, CoverGold),
        new(Country.China, "China_TableCover", "China counter", true, Four("China/"), CoverCoins, CoverGold),
        new(Country.China, "China_TableTop", "China worktop", false, Four("China/a-"), TopCoins, TopGold),
        new(Country.Italy, "Italy_TableCover", "Italy counter", true, Four("Italy/"), CoverCoins, CoverGold),
        new(Country.Italy, "Italy_TableTop", "Italy worktop", false, Four("Italy/top-strip-"), TopCoins, TopGold),
        new(Country.Aus, "Aus_TableCover", "Australia counter", true, Four("Aus/"), CoverCoins, CoverGold),
        new(Country.Aus, "Aus_TableTop", "Australia worktop", false, Four("Aus/top-shed-"), TopCoins, TopGold),
    };

    /// <summary>Two slots a page: the US cover alone first (its top is not drawn in its kitchen), then each country's cover and top.</summary>
    public static readonly int[][] Pages = { new[] { 0 }, new[] { 1, 2 }, new[] { 3, 4 }, new[] { 5, 6 } };
}
