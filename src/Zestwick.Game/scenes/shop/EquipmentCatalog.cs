/*
 * Holds the fixed table of shop equipment that EquipmentTemplate turns into item buttons and help
 * texts. Each Item carries its number, country, key name, texts, a picture path stem and two steps
 * of prices; Steps writes the capacity texts for the pieces that grow by a constant amount. The
 * order of Items matters as well as its content, because the template places a country's items
 * from left to right and assigns lock covers in that order.
 */
namespace Zestwick.Game.Scenes;

/// <summary>
/// The equipment the shop sells, kitchen by kitchen: the key name, the pictures and capacity texts
/// of each step, its coin and gold prices, and five lines of help. Balance the prices here.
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

    /// <summary>
    /// Steps(3, 3, "bottles") gives "From 3 to 6 bottles", "From 6 to 9 bottles" and "9 bottles:
    /// the most".
    /// </summary>
    private static string[] Steps(int start, int step, string things) =>
        new[] { $"From {start} to {start + step} {things}", $"From {start + step} to {start + 2 * step} {things}", $"{start + 2 * step} {things}: the most" };

    /// <summary>
    /// Numbers must run from 0 to Items.Length - 1 without gaps or repeats, because
    /// EquipmentTemplate.Lines uses them as array indexes. The literals leave out 10, which
    /// FridgeNumber therefore has to be.
    /// </summary>
    public static readonly Item[] Items =
    {
        new(0, Country.US, "Plate", "Plates", "shop/us-plates", Steps(2, 2, "plates"), StepCoins, StepGold,
            new[] { "PLATES", "Each plate holds", "one hot dog in the making.", "More plates, more hot dogs", "ready at once." }),
        new(1, Country.US, "USCoke", "Cola", "shop/us-cola", Steps(3, 3, "bottles"), StepCoins, StepGold,
            new[] { "COLA", "Room for more bottles", "beside the fridge.", "Thirsty customers", "are served faster." }),
        new(2, Country.US, "Grills", "Grill", "shop/us-grill", Steps(2, 2, "sausages"), StepCoins, StepGold,
            new[] { "GRILL", "A bigger grill", "cooks more sausages", "at the same time.", "" }),
        new(3, Country.China, "ChinaPlate", "Plates", "shop/china-plates", Steps(2, 2, "plates"), StepCoins, StepGold,
            new[] { "PLATES", "Each plate takes", "half a pan of noodles.", "More plates, less waiting.", "" }),
        new(4, Country.China, "ChinaBowls", "Bowls", "shop/china-bowls", Steps(2, 2, "bowls"), StepCoins, StepGold,
            new[] { "BOWLS", "Each bowl takes", "one serving of soup.", "More bowls, more soup", "ready to go." }),
        new(5, Country.China, "ChinaPans", "Pans", "shop/china-pans", Steps(1, 1, "pans"), StepCoins, StepGold,
            new[] { "PANS", "Another pan on the stove", "cooks two more plates", "of noodles at once.", "" }),
        new(6, Country.China, "ChinaSoupContainer", "Stockpots", "shop/china-pots", Steps(1, 1, "stockpots"), StepCoins, StepGold,
            new[] { "STOCKPOTS", "Another stockpot", "simmers two more bowls", "of soup at once.", "" }),
        new(7, Country.Italy, "ItalyPlate", "Boards", "shop/italy-boards", Steps(2, 2, "boards"), StepCoins, StepGold,
            new[] { "BOARDS", "Each board holds", "one pizza in the making.", "More boards, more pizzas", "at once." }),
        new(8, Country.Italy, "ItalyCoke", "Cola", "shop/italy-cola", Steps(2, 2, "bottles"), StepCoins, StepGold,
            new[] { "COLA", "Room for more bottles", "beside the crate.", "", "" }),
        new(9, Country.Italy, "Oven", "Ovens", "shop/italy-ovens", Steps(2, 2, "ovens"), StepCoins, StepGold,
            new[] { "OVENS", "More ovens lit", "bake more pizzas", "at the same time.", "" }),
        new(EquipmentShopItems.FridgeNumber, Country.Italy, "ItalyFridge", "Fridge", "shop/italy-fridge",
            new[] { "Chilled cola: +15 coins a bottle", "Chilled cola: +15 coins a bottle", "Chilled cola: +15 coins a bottle" }, new[] { FridgeCoins, 0 }, new[] { FridgeGold, 0 },
            new[] { "FRIDGE", "From level 23 the crate", "fills the fridge first.", "A chilled bottle sells", "for 15 coins more." }),
        new(11, Country.Aus, "AusPlate", "Plates", "shop/aus-plates", Steps(2, 2, "plates"), StepCoins, StepGold,
            new[] { "PLATES", "Each plate holds", "one burger in the making.", "More plates, more burgers", "at once." }),
        new(12, Country.Aus, "Fries", "Fryer", "shop/aus-fryer", Steps(2, 2, "fries"), StepCoins, StepGold,
            new[] { "FRYER", "A bigger fryer", "keeps more packs", "of fries ready.", "" }),
        new(13, Country.Aus, "AusCoke", "Cola", "shop/aus-cola", Steps(3, 3, "bottles"), StepCoins, StepGold,
            new[] { "COLA", "Room for more bottles", "beside the fridge.", "", "" }),
        new(14, Country.Aus, "AusGrills", "Hotplates", "shop/aus-grill", Steps(2, 2, "patties"), StepCoins, StepGold,
            new[] { "HOTPLATES", "A bigger hotplate", "cooks more patties", "at the same time.", "" }),
    };
}
