using Zestwick.Game.Scenes;
using static Zestwick.Game.Scenes.EquipmentCatalog;

namespace Zestwick.Game;

/// <summary>The Australia stall: burgers with a grilled patty and up to three toppings, fries, and cola; levels 31 to 40.</summary>
public static class AustraliaKitchen
{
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
        CampaignBuys = new[] { SaveKeys.AusGrillsUpgrade, SaveKeys.AusPlateUpgrade, SaveKeys.FriesUpgrade, SaveKeys.AusCokeUpgrade },
        Decorations = new DecorationCatalog.Slot[]
        {
            new(Country.Aus, SaveKeys.Aus_TableCover, "Australia counter", true, DecorationCatalog.Four("Aus/"), DecorationCatalog.ElementCoins, DecorationCatalog.ElementGold),
            new(Country.Aus, SaveKeys.Aus_TableTop, "Australia worktop", false, DecorationCatalog.Four("Aus/top-shed-"), DecorationCatalog.ElementCoins, DecorationCatalog.ElementGold),
        },
    };
}
