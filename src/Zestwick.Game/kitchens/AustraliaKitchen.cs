/*
 * Describes the Australia stall as data for the shared kitchen code: its scene, tutorial steps,
 * shop equipment, decorations and save entries all sit in one KitchenDefinition. The stations and
 * the plan are given as functions, so they are built when called and not when the definition is
 * created. The key constants tie its parts together, since the same key appears in the campaign
 * purchases or decorations, in the stored keys and in the first-run values.
 */
using Zestwick.Game.Scenes;
using static Zestwick.Game.Scenes.EquipmentCatalog;

namespace Zestwick.Game;

/// <summary>The Australia stall: burgers with a grilled patty and up to three toppings, fries, and cola; levels 31 to 40.</summary>
public static class AustraliaKitchen
{
    // Its keys in the save.
    public const string AusGrillsUpgrade = "AusGrillsUpgrade";
    /// <summary>
    /// The text is what the save is searched for, so changing it loses the level a player has
    /// already bought, while renaming the constant does not. Each of the four upgrade keys is the
    /// name in its Equipment entry plus "Upgrade", as with "AusPlate" here, so the two should
    /// change together.
    /// </summary>
    public const string AusPlateUpgrade = "AusPlateUpgrade";
    public const string FriesUpgrade = "FriesUpgrade";
    public const string AusCokeUpgrade = "AusCokeUpgrade";
    /// <summary>
    /// Holds a picture name, not a number. The first run stores "Aus/1" here and also writes a
    /// number under "Aus/1" itself, so that picture name serves as a key of its own.
    /// </summary>
    public const string Aus_TableCover = "Aus_TableCover";
    /// <summary>
    /// Works like the counter's key: the first run stores "Aus/top-shed-1" here, and the number 3
    /// under that picture name.
    /// </summary>
    public const string Aus_TableTop = "Aus_TableTop";
    /// <summary>
    /// Stored as a mark and, unlike the other keys here, given no first-run value.
    /// </summary>
    public const string AusOpen = "AusOpen";

    /// <summary>
    /// The number in each first step is a position in the Anchors list: 0 is posbunStack, 4 posVeg,
    /// 5 posCabbage and 8 posFryer, which is where the fries step points. Putting a name into the
    /// middle of that list shifts every later step, and the arrow cases beside it, so new names
    /// need those numbers changed as well. The last part of a step is the flag to raise, given as
    /// text; the two topping steps pass null because they only announce something new. The
    /// first-run numbers place these writes among those of the other kitchens.
    /// </summary>
    public static readonly KitchenDefinition Definition = new()
    {
        Key = Country.Aus,
        Name = "Australia",
        FirstLevel = 31,
        Scene = Country.AustraliaScene,
        Backdrop = "bg/australia",
        Flag = "ui/flag-australia",
        Landmark = "ui/landmark-australia",
        CardColor = Palette.Orange,
        BuildStations = (engine, day) => AustraliaKitchenBuilder.Build(engine, day),
        DrawOrder = customer => customer.AustraliaOrder(),
        Bubble = new(OrderPictures.BurgerBase, Burger: true, Fries: true) { ShowFood = (customer, kind) => customer.ShowBurger(kind) },
        Plan = () => new AustraliaKitchenPlan(),
        Anchors = new(
            new[] { "posbunStack", "posTikkiStack", "posTikki", "posBun", "posVeg", "posCabbage", "posCoke", "posDustBin", "posFryer", "posFirstFries", "posWhistle", "posBell", "posCake", "posRadio", null },
            14,
            (_, posNo) => posNo switch { 8 => "posArrowDustbin", 10 => "posWhistleArrow", 11 => "posBellArrow", 13 => "posRadioArrow", _ => null }),
        FirstSteps = new (LevelTutorial, TutorialFirstStep)[]
        {
            (LevelTutorial.Burger, new("TAP THE BUN TO \n PUT IT ON THE PLATE.", false, 0, false, "clickfirstBun")),
            (LevelTutorial.Fries, new("TAP DEEP FRIYER \n TO MAKE FRIES.", false, 8, false, "clickFirstFryer")),
            (LevelTutorial.TomatoAndOnion, new("VEG TOPPINGS \n FOR BURGER \n HAS BEEN ADDED.", true, 4, true, null)),
            (LevelTutorial.Cabbage, new("A NEW ITEM \n FOR BURGER \n HAS BEEN ADDED.", true, 5, true, null)),
        },
        Equipment = new Item[]
        {
            new(11, Country.Aus, "AusPlate", "Plates", "shop/aus-plates", Steps(2, 2, "plates"), StepCoins, StepGold,
                new[] { "PLATES", "Each plate holds", "one burger in the making.", "More plates, more burgers", "at once." }),
            new(12, Country.Aus, "Fries", "Fryer", "shop/aus-fryer", Steps(2, 2, "fries"), StepCoins, StepGold,
                new[] { "FRYER", "A bigger fryer", "keeps more packs", "of fries ready.", "" }),
            new(13, Country.Aus, "AusCoke", "Cola", "shop/aus-cola", Steps(3, 3, "bottles"), StepCoins, StepGold,
                new[] { "COLA", "Room for more bottles", "beside the fridge.", "", "" }),
            new(14, Country.Aus, "AusGrills", "Hotplates", "shop/aus-grill", Steps(2, 2, "patties"), StepCoins, StepGold,
                new[] { "HOTPLATES", "A bigger hotplate", "cooks more patties", "at the same time.", "" }),
        },
        // The cooker first: it is what a busy day runs short of.
        CampaignBuys = new[] { AusGrillsUpgrade, AusPlateUpgrade, FriesUpgrade, AusCokeUpgrade },
        Decorations = new DecorationCatalog.Slot[]
        {
            new(Country.Aus, Aus_TableCover, "Australia counter", true, DecorationCatalog.Four("Aus/"), DecorationCatalog.ElementCoins, DecorationCatalog.ElementGold),
            new(Country.Aus, Aus_TableTop, "Australia worktop", false, DecorationCatalog.Four("Aus/top-shed-"), DecorationCatalog.ElementCoins, DecorationCatalog.ElementGold),
        },
        StoredKeys = new SaveKey[]
        {
            new(SaveKeys.LevelsOf(Country.Aus), SaveForm.Scrambled, "LevelProgress: the highest Australia level finished"),
            new(SaveKeys.StarsOf(Country.Aus), SaveForm.Scrambled, "LevelProgress: Australia expert stars won"),
            new(AusGrillsUpgrade, SaveForm.Scrambled, "EquipmentShopItems: Australia grills"),
            new(AusPlateUpgrade, SaveForm.Scrambled, "EquipmentShopItems: Australia plates"),
            new(FriesUpgrade, SaveForm.Scrambled, "EquipmentShopItems: Australia fryer"),
            new(AusCokeUpgrade, SaveForm.Scrambled, "EquipmentShopItems: Australia cola"),
            new(Aus_TableCover, SaveForm.Text, "DecorationItems: the Australia counter's picture"),
            new(Aus_TableTop, SaveForm.Text, "DecorationItems: the Australia worktop's picture"),
            new(AusOpen, SaveForm.Mark, "Australia_Manager, EnvironmentPanel: Australia is open"),
        },
        // Its levels are written first of the other kitchens' (20), the rest last; its worktop starts owned three times over.
        FirstRun = new[]
        {
            FirstRunValue.Scrambled(20, SaveKeys.LevelsOf(Country.Aus)),
            FirstRunValue.Scrambled(50, SaveKeys.StarsOf(Country.Aus)),
            FirstRunValue.Text(51, Aus_TableCover, "Aus/1"), FirstRunValue.Text(52, Aus_TableTop, "Aus/top-shed-1"),
            FirstRunValue.Scrambled(53, AusPlateUpgrade), FirstRunValue.Scrambled(54, FriesUpgrade), FirstRunValue.Scrambled(55, AusCokeUpgrade), FirstRunValue.Scrambled(56, AusGrillsUpgrade),
            FirstRunValue.Number(57, "Aus/1", 1), FirstRunValue.Number(58, "Aus/top-shed-1", 3),
        },
    };
}
