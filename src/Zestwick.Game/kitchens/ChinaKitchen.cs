using Zestwick.Game.Scenes;
using static Zestwick.Game.Scenes.EquipmentCatalog;

namespace Zestwick.Game;

/// <summary>The China stall: noodles and soup; levels 11 to 20, opened by the US's ten days or for gold.</summary>
public static class ChinaKitchen
{
    private static readonly string?[] Anchors =
        { "posRawNoodles", "posNoodlesVeg", "posSoupBowl", "posPan", "posSoupVeg", "posSoupContainer", "posSoupBowl", "posArrowSoupContainer", "posArrowOnSoupBowl", "posBun", "posTikki", "posDustBin", "posWhistle", "posBell", "posCake", "posRadio", null };

    public static readonly KitchenDefinition Definition = new()
    {
        Key = Country.China,
        Name = "China",
        FirstLevel = 11,
        Scene = Country.ChinaScene,
        Backdrop = "bg/china",
        Flag = "ui/flag-china",
        Landmark = "ui/landmark-china",
        CardColor = Palette.Tomato,
        BuildStations = (engine, day) => ChinaKitchenBuilder.Build(engine, day),
        DrawOrder = customer => customer.ChinaOrders(),
        Bubble = new(OrderPictures.Noodles, KindMarks: false, Soup: true),
        Plan = () => new ChinaKitchenPlan(),
        Anchors = new(Anchors, 16, (_, posNo) => posNo switch
        {
            5 => "posArrowSoupContainer", 6 => "posArrowOnSoupBowl", 11 => "posArrowDustbin",
            12 => "posWhistleArrow", 13 => "posBellArrow", 15 => "posRadioArrow", _ => null,
        })
        {
            // On the noodle level the sixth anchor is the plate, not the bowl.
            ForLevel = (posNo, table) =>
            {
                if (posNo != 6 || LevelTable.Current.Tutorial != LevelTutorial.Noodles) return table;
                var anchors = (string?[])table.Clone();
                anchors[6] = "posNoodlesPlate";
                return anchors;
            },
        },
        FirstSteps = new (LevelTutorial, TutorialFirstStep)[]
        {
            (LevelTutorial.Noodles, new("TAP TO \n PLACE THE PLATE.", false, 9, false, "clickPlateTut")),
            (LevelTutorial.Soup, new("CLICK BOWL TO\n PUT ON TRAY.", false, 10, false, "clickBowlTut")),
        },
        Equipment = new Item[]
        {
            new(3, Country.China, "ChinaPlate", "Plates", "shop/china-plates", Steps(2, 2, "plates"), StepCoins, StepGold,
                new[] { "PLATES", "Each plate takes", "half a pan of noodles.", "More plates, less waiting.", "" }),
            new(4, Country.China, "ChinaBowls", "Bowls", "shop/china-bowls", Steps(2, 2, "bowls"), StepCoins, StepGold,
                new[] { "BOWLS", "Each bowl takes", "one serving of soup.", "More bowls, more soup", "ready to go." }),
            new(5, Country.China, "ChinaPans", "Pans", "shop/china-pans", Steps(1, 1, "pans"), StepCoins, StepGold,
                new[] { "PANS", "Another pan on the stove", "cooks two more plates", "of noodles at once.", "" }),
            new(6, Country.China, "ChinaSoupContainer", "Stockpots", "shop/china-pots", Steps(1, 1, "stockpots"), StepCoins, StepGold,
                new[] { "STOCKPOTS", "Another stockpot", "simmers two more bowls", "of soup at once.", "" }),
        },
        // The cooker first: it is what a busy day runs short of.
        CampaignBuys = new[] { SaveKeys.ChinaPansUpgrade, SaveKeys.ChinaPlateUpgrade, SaveKeys.ChinaBowlsUpgrade, SaveKeys.ChinaSoupContainerUpgrade },
        Decorations = new DecorationCatalog.Slot[]
        {
            new(Country.China, SaveKeys.China_TableCover, "China counter", true, DecorationCatalog.Four("China/"), DecorationCatalog.ElementCoins, DecorationCatalog.ElementGold),
            new(Country.China, SaveKeys.China_TableTop, "China worktop", false, DecorationCatalog.Four("China/a-"), DecorationCatalog.ElementCoins, DecorationCatalog.ElementGold),
        },
    };
}
