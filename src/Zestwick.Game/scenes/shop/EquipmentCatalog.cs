namespace Zestwick.Game.Scenes;

/// <summary>
/// The equipment the shop sells: the key name, the pictures and capacity texts of each step, its coin
/// and gold prices, and five lines of help. Each kitchen's definition lists its own; the shared prices
/// are here, so balance them here.
/// </summary>
public static class EquipmentCatalog
{
    /// <summary>
    /// Coins and Gold have two entries, one for each step, while Capacity has three: two for the
    /// steps and a last one for the top level. Help must have five entries even when the text is
    /// shorter, as EquipmentTemplate.Lines reads indexes 0 to 4.
    /// </summary>
    public sealed record Item(int Number, string Country, string Name, string Title, string Picture, string[] Capacity, int[] Coins, int[] Gold, string[] Help)
    {
        /// <summary>The pictures of the first and the second step: "shop/us-plates-1", "shop/us-plates-2".</summary>
        public string[] Pictures => new[] { Picture + "-1", Picture + "-2" };
    }

    /// <summary>Every piece but the fridge costs the same two steps; the level targets are balanced with these prices.</summary>
    public static readonly int[] StepCoins = { 250, 600 };
    /// <summary>
    /// The items share these two arrays rather than copies, so writing to an element at run time
    /// would change the price of all pieces but the fridge. Both must stay declared above Items:
    /// static fields are initialised in textual order, and Items would otherwise store null.
    /// </summary>
    public static readonly int[] StepGold = { 0, 2 };

    /// <summary>
    /// The fridge has a single step, so its second prices are 0 and its three capacity texts are
    /// the same.
    /// </summary>
    public const int FridgeCoins = 1000, FridgeGold = 3;

    public static string[] Steps(int start, int step, string things) =>
        new[] { $"From {start} to {start + step} {things}", $"From {start + step} to {start + 2 * step} {things}", $"{start + 2 * step} {things}: the most" };

    /// <summary>Every kitchen's equipment of the run, kitchen by kitchen; an item's number is its place here.</summary>
    public static IReadOnlyList<Item> Items => KitchenRegistry.Current.Equipment;
}
