namespace Zestwick.Game.Scenes;

/// <summary>
/// The counter looks for sale: per kitchen a cover and a top, four elements each, named by their
/// picture's path (the last digit is the element's number). Each kitchen's definition lists its own;
/// balance the prices here.
/// </summary>
public static class DecorationCatalog
{
    public sealed record Slot(string Country, string Key, string Title, bool Cover, string[] Elements, int[] Coins, int[] Gold);

    public static string[] Four(string prefix) => new[] { prefix + "1", prefix + "2", prefix + "3", prefix + "4" };

    /// <summary>Element 1 is everyone's from the start; the level targets are balanced with these prices.</summary>
    public static readonly int[] ElementCoins = { 0, 300, 600, 1000 };
    public static readonly int[] ElementGold = { 0, 0, 0, 0 };

    /// <summary>Every kitchen's slots of the run, kitchen by kitchen.</summary>
    public static IReadOnlyList<Slot> Slots => KitchenRegistry.Current.Decorations;

    /// <summary>A page a kitchen, its slots side by side (the US cover alone: its top is not drawn in its kitchen); numbers into <see cref="Slots"/>.</summary>
    public static int[][] Pages => KitchenRegistry.Current.DecorationPages;
}
