/*
 * Describes the Italy stall to the rest of the game as one shared record, with the names of its
 * save entries beside it. The constants feed the record's stored keys, first-run values, campaign
 * purchases and decoration slots, so a key is spelled in one place. Station building, order
 * drawing and the autoplayer's plan are delegates that run when a day asks for them.
 * KitchenRegistry appends the equipment and decorations to the shared shop lists, where position
 * matters.
 */
using Zestwick.Game.Scenes;
using static Zestwick.Game.Scenes.EquipmentCatalog;

namespace Zestwick.Game;

/// <summary>The Italy stall: vegetable and meat pizzas, and cola chilled once a fridge is bought; levels 21 to 30.</summary>
public static class ItalyKitchen
{
    // Its keys in the save.
    public const string OvenUpgrade = "OvenUpgrade";
    /// <summary>
    /// Saved scrambled, and second in CampaignBuys, after the ovens. The shop item's own name is
    /// "ItalyPlate", without the suffix.
    /// </summary>
    public const string ItalyPlateUpgrade = "ItalyPlateUpgrade";
    /// <summary>
    /// Counts bottle room; the chilling is bought separately under Fridge.
    /// </summary>
    public const string ItalyCokeUpgrade = "ItalyCokeUpgrade";
    /// <summary>
    /// A mark rather than a level: the fridge is either bought or not, and with no first-run entry
    /// a new player starts without it. It is also absent from CampaignBuys, so the campaign's
    /// players are not told to buy it.
    /// </summary>
    public const string Fridge = "Fridge";
    /// <summary>
    /// Stores the chosen picture's name, "Italy/1" at first. The first run also writes the number 1
    /// under that picture name, as a separate entry.
    /// </summary>
    public const string Italy_TableCover = "Italy_TableCover";
    /// <summary>
    /// KitchenRegistry cuts the last character off the slot's first element to get its stem, so
    /// "Italy/top-strip-1" gives "Italy/top-strip-". Element numbers therefore need to stay a
    /// single digit there.
    /// </summary>
    public const string Italy_TableTop = "Italy_TableTop";
    /// <summary>
    /// The definition's OpenKey gets its string through LevelProgress.OpenKey, not directly from
    /// this constant, so check both before renaming.
    /// </summary>
    public const string ItalyOpen = "ItalyOpen";

    /// <summary>
    /// Levels run from 21 to 21 + 10 - 1 = 30. Equipment numbers must match places in the joined
    /// list: three US items and four China items put the boards at 7, and FridgeNumber must equal
    /// 10. The anchor table is indexed by position number, and its last entry, 13, is the null used
    /// as "no arrow". The meat pizza tutorial starts at position 5, "posNonVeg", while cola starts
    /// at 6 and also gets "posArrowOnCoke".
    /// </summary>
    public static readonly KitchenDefinition Definition = new()
    {
        Key = Country.Italy,
        Name = "Italy",
        FirstLevel = 21,
        Scene = Country.ItalyScene,
        Backdrop = "bg/italy",
        Flag = "ui/flag-italy",
        Landmark = "ui/landmark-italy",
        CardColor = Palette.Leaf,
        BuildStations = (engine, day) => ItalyKitchenBuilder.Build(engine, day),
        DrawOrder = customer => customer.ItalyOrders(),
        Bubble = new(OrderPictures.BakedPizzas[1], PizzaDot: true) { ShowFood = (customer, kind) => customer.ShowPizza(kind) },
        Plan = () => new ItalyKitchenPlan(),
        Anchors = new(
            new[] { "posBun", "posVeg", "posCheese", "posPlate", "posOven", "posNonVeg", "posCoke", "posDustBin", "posWhistle", "posBell", "posCake", "posRadio", "", null },
            13,
            (_, posNo) => posNo switch { 6 => "posArrowOnCoke", 8 => "posWhistleArrow", 9 => "posBellArrow", 11 => "posRadioArrow", _ => null }),
        FirstSteps = new (LevelTutorial, TutorialFirstStep)[]
        {
            (LevelTutorial.Pizza, new("CLICK PIZZA\n BASE TO PUT ON \n THE PLATE", false, 0, false, "clickfirstBase")),
            (LevelTutorial.MeatPizza, new("NON VEG TOPPINGS \n FOR PIZZA \n HAS BEEN ADDED.", true, 5, true, null)),
            (LevelTutorial.PizzaCola, new("A NEW ITEM \n HAS BEEN ADDED.", true, 6, true, null)),
        },
        Equipment = new Item[]
        {
            new(7, Country.Italy, "ItalyPlate", "Boards", "shop/italy-boards", Steps(2, 2, "boards"), StepCoins, StepGold,
                new[] { "BOARDS", "Each board holds", "one pizza in the making.", "More boards, more pizzas", "at once." }),
            new(8, Country.Italy, "ItalyCoke", "Cola", "shop/italy-cola", Steps(2, 2, "bottles"), StepCoins, StepGold,
                new[] { "COLA", "Room for more bottles", "beside the crate.", "", "" }),
            new(9, Country.Italy, "Oven", "Ovens", "shop/italy-ovens", Steps(2, 2, "ovens"), StepCoins, StepGold,
                new[] { "OVENS", "More ovens lit", "bake more pizzas", "at the same time.", "" }),
            new(EquipmentShopItems.FridgeNumber, Country.Italy, "ItalyFridge", "Fridge", "shop/italy-fridge",
                new[] { "Chilled cola: +15 coins a bottle", "Chilled cola: +15 coins a bottle", "Chilled cola: +15 coins a bottle" }, new[] { FridgeCoins, 0 }, new[] { FridgeGold, 0 },
                new[] { "FRIDGE", "From level 23 the crate", "fills the fridge first.", "A chilled bottle sells", "for 15 coins more." }),
        },
        // The cooker first: it is what a busy day runs short of.
        CampaignBuys = new[] { OvenUpgrade, ItalyPlateUpgrade, ItalyCokeUpgrade },
        Decorations = new DecorationCatalog.Slot[]
        {
            new(Country.Italy, Italy_TableCover, "Italy counter", true, DecorationCatalog.Four("Italy/"), DecorationCatalog.ElementCoins, DecorationCatalog.ElementGold),
            new(Country.Italy, Italy_TableTop, "Italy worktop", false, DecorationCatalog.Four("Italy/top-strip-"), DecorationCatalog.ElementCoins, DecorationCatalog.ElementGold),
        },
        // Italy's column shows exactly what is owned, so a bell on trial goes with the next refresh.
        BoostersShowOnlyOwned = true,
        StoredKeys = new SaveKey[]
        {
            new(SaveKeys.LevelsOf(Country.Italy), SaveForm.Scrambled, "LevelProgress: the highest Italy level finished"),
            new(SaveKeys.StarsOf(Country.Italy), SaveForm.Scrambled, "LevelProgress: Italy expert stars won"),
            new(OvenUpgrade, SaveForm.Scrambled, "EquipmentShopItems: Italy ovens"),
            new(ItalyPlateUpgrade, SaveForm.Scrambled, "EquipmentShopItems: Italy plates"),
            new(ItalyCokeUpgrade, SaveForm.Scrambled, "EquipmentShopItems: Italy cola"),
            new(Fridge, SaveForm.Mark, "EquipmentShopItems: Italy's fridge is bought"),
            new(Italy_TableCover, SaveForm.Text, "DecorationItems: the Italy counter's picture"),
            new(Italy_TableTop, SaveForm.Text, "DecorationItems: the Italy worktop's picture"),
            new(ItalyOpen, SaveForm.Mark, "Italy_Manager, EnvironmentPanel: Italy is open"),
        },
        // Its levels are written with the other kitchens' (21), the rest before China's.
        FirstRun = new[]
        {
            FirstRunValue.Scrambled(21, SaveKeys.LevelsOf(Country.Italy)),
            FirstRunValue.Scrambled(30, SaveKeys.StarsOf(Country.Italy)),
            FirstRunValue.Text(31, Italy_TableCover, "Italy/1"), FirstRunValue.Text(32, Italy_TableTop, "Italy/top-strip-1"),
            FirstRunValue.Scrambled(33, ItalyPlateUpgrade), FirstRunValue.Scrambled(34, ItalyCokeUpgrade), FirstRunValue.Scrambled(35, OvenUpgrade),
            FirstRunValue.Number(36, "Italy/1", 1), FirstRunValue.Number(37, "Italy/top-strip-1", 1),
        },
    };
}
