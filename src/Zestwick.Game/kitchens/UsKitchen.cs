/*
 * Describes the US stall to the rest of the game as one shared record, together with the names of
 * its save entries. It is the first kitchen, so its equipment numbers start at 0 and
 * KitchenRegistry.Before finds none ahead of it. The record mixes plain data with delegates: the
 * shop and save lists are read as they stand, while stations, orders and the serving plan are made
 * when called for. Unlike China and Italy, it declares no key for being open.
 */
using Zestwick.Game.Scenes;
using static Zestwick.Game.Scenes.EquipmentCatalog;

namespace Zestwick.Game;

/// <summary>The US stall: hot dogs with or without red or yellow sauce, and cola; levels 1 to 10, always open.</summary>
public static class UsKitchen
{
    // Its keys in the save.
    public const string GrillsUpgrade = "GrillsUpgrade";
    /// <summary>The US plates' level; also marks that the first-run values were written.</summary>
    public const string PlateUpgrade = "PlateUpgrade";
    /// <summary>
    /// Saved scrambled, and last in CampaignBuys, so the campaign's players look at the grill and
    /// plates before it.
    /// </summary>
    public const string USCokeUpgrade = "USCokeUpgrade";
    /// <summary>
    /// Key of the stall's one decoration slot, so the registry gives the US a page with a single
    /// entry, [0]. DefaultCover is that slot's first element.
    /// </summary>
    public const string US_TableCover = "US_TableCover";
    /// <summary>
    /// Stored and given a first-run value, but tied to no decoration slot. DefaultTop returns
    /// FixedTop, "US/top-floor-1", before it would look at any slot.
    /// </summary>
    public const string US_TableTop = "US_TableTop";

    /// <summary>
    /// The "no arrow" position is 10, a null in the middle of the anchor table, so later names such
    /// as "posWhistle" at 11 depend on it staying there. The extra arrow tests isCoke before the
    /// position: the cola tutorial's first step, with isCoke true and position 8, gets
    /// "posArrowOnCoke", while the sauce step at 7 gets none. Equipment must stay numbered 0 to 2
    /// in row order; adding an item here shifts the places of the China and Italy items, whose
    /// numbers must then change too.
    /// </summary>
    public static readonly KitchenDefinition Definition = new()
    {
        Key = Country.US,
        Name = "US",
        NameInSentence = "the US",
        FirstLevel = 1,
        Scene = Country.USScene,
        Backdrop = "bg/us",
        Flag = "ui/flag-us",
        Landmark = "ui/landmark-us",
        CardColor = Palette.Sky,
        BuildStations = (engine, day) => USKitchenBuilder.Build(engine, day),
        DrawOrder = customer => customer.USOrders(),
        Bubble = new(OrderPictures.HotDogs[0]) { ShowFood = (customer, kind) => customer.ShowHotDog(kind) },
        Plan = () => new USKitchenPlan(),
        Anchors = new(
            new[] { "posbunStack", "posTikkiStack", "posTikki", "posBun", "positionPickCoins", "posCoins", "posGold", "posSauce", "posCoke", "posDustBin", null, "posWhistle", "posBell", "posCake", "posRadio", "posCustomer" },
            10,
            (isCoke, posNo) => isCoke ? "posArrowOnCoke" : posNo switch { 11 => "posWhistleArrow", 12 => "posBellArrow", 14 => "posRadioArrow", _ => null },
            UsVariant: true),
        FirstSteps = new (LevelTutorial, TutorialFirstStep)[]
        {
            (LevelTutorial.HotDog, new("TAP BUN \n TO PUT ON THE PLATE.", false, 0, false, "clickfirstBun")),
            (LevelTutorial.Sauces, new("TWO NEW ITEMS \n HAVE BEEN ADDED.", false, 7, true, null, "TAP OR DRAG SAUCE TO A HOT DOG.")),
            (LevelTutorial.HotDogCola, new("A NEW ITEM \n HAS BEEN ADDED.", true, 8, true, null, "TAP THE FRIDGE TO PUT OUT COLA.")),
        },
        Equipment = new Item[]
        {
            new(0, Country.US, "Plate", "Plates", "shop/us-plates", Steps(2, 2, "plates"), StepCoins, StepGold,
                new[] { "PLATES", "Each plate holds", "one hot dog in the making.", "More plates, more hot dogs", "ready at once." }),
            new(1, Country.US, "USCoke", "Cola", "shop/us-cola", Steps(3, 3, "bottles"), StepCoins, StepGold,
                new[] { "COLA", "Room for more bottles", "beside the fridge.", "Thirsty customers", "are served faster." }),
            new(2, Country.US, "Grills", "Grill", "shop/us-grill", Steps(2, 2, "sausages"), StepCoins, StepGold,
                new[] { "GRILL", "A bigger grill", "cooks more sausages", "at the same time.", "" }),
        },
        // Only the cover is sold: the US top is not drawn over in its kitchen.
        // The cooker first: it is what a busy day runs short of.
        CampaignBuys = new[] { GrillsUpgrade, PlateUpgrade, USCokeUpgrade },
        Decorations = new DecorationCatalog.Slot[]
        {
            new(Country.US, US_TableCover, "US counter", true, DecorationCatalog.Four("US/base-flat-"), DecorationCatalog.ElementCoins, DecorationCatalog.ElementGold),
        },
        FixedTop = "US/top-floor-1",
        StoredKeys = new SaveKey[]
        {
            new(SaveKeys.LevelsOf(Country.US), SaveForm.Scrambled, "LevelProgress: the highest US level finished"),
            new(SaveKeys.StarsOf(Country.US), SaveForm.Scrambled, "LevelProgress: US expert stars won"),
            new(GrillsUpgrade, SaveForm.Scrambled, "EquipmentShopItems: US grills"),
            new(PlateUpgrade, SaveForm.Scrambled, "EquipmentShopItems: US plates; marks the first-run values written"),
            new(USCokeUpgrade, SaveForm.Scrambled, "EquipmentShopItems: US cola"),
            new(US_TableCover, SaveForm.Text, "DecorationItems: the US counter's picture"),
            new(US_TableTop, SaveForm.Text, "FirstRunDefaults: the US worktop's picture"),
        },
        // Written first of the kitchens', right after the balances.
        FirstRun = new[]
        {
            FirstRunValue.Scrambled(10, GrillsUpgrade), FirstRunValue.Scrambled(11, USCokeUpgrade), FirstRunValue.Scrambled(12, PlateUpgrade),
            FirstRunValue.Scrambled(13, SaveKeys.StarsOf(Country.US)), FirstRunValue.Scrambled(14, SaveKeys.LevelsOf(Country.US)),
            FirstRunValue.Text(15, US_TableCover, "US/base-flat-1"), FirstRunValue.Text(16, US_TableTop, "US/top-floor-1"),
            FirstRunValue.Number(17, "US/base-flat-1", 1), FirstRunValue.Number(18, "US/top-floor-1", 1),
        },
    };
}
