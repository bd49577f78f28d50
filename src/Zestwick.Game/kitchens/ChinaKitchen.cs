/*
 * Describes the China stall to the rest of the game as one shared record, built once when the
 * class is first used. The string constants name its save entries and are reused inside the
 * record, so the stored-key list, first-run values, campaign purchases and decoration slots agree
 * on spelling. Stations, orders and the autoplayer's plan are delegates, so nothing is built until
 * a day calls them. KitchenRegistry joins the equipment and decorations with the other kitchens'
 * and checks the numbering.
 */
using Zestwick.Game.Scenes;
using static Zestwick.Game.Scenes.EquipmentCatalog;

namespace Zestwick.Game;

/// <summary>The China stall: noodles and soup; levels 11 to 20, opened by the US's ten days or for gold.</summary>
public static class ChinaKitchen
{
    // Its keys in the save.
    public const string ChinaPansUpgrade = "ChinaPansUpgrade";
    /// <summary>
    /// The string itself is what a save holds, so changing it would leave existing players' plate
    /// level unread. The shop item carries the shorter name "ChinaPlate".
    /// </summary>
    public const string ChinaPlateUpgrade = "ChinaPlateUpgrade";
    public const string ChinaBowlsUpgrade = "ChinaBowlsUpgrade";
    /// <summary>
    /// Unlike the other China upgrades, its first-run entry (place 46) is marked OnlyFromMenu.
    /// </summary>
    public const string ChinaSoupContainerUpgrade = "ChinaSoupContainerUpgrade";
    /// <summary>
    /// Holds a picture name such as "China/1". Its slot must stay first in Decorations, because
    /// DefaultCover reads slot 0.
    /// </summary>
    public const string China_TableCover = "China_TableCover";
    /// <summary>
    /// Its slot must stay second: China sets no FixedTop, so DefaultTop takes the first element of
    /// slot 1.
    /// </summary>
    public const string China_TableTop = "China_TableTop";
    /// <summary>
    /// Has no first-run entry, so a new player starts without the mark.
    /// </summary>
    public const string ChinaOpen = "ChinaOpen";

    /// <summary>
    /// Must stay above Definition: static initializers run in textual order, and Definition would
    /// otherwise capture null. Pop-ups use the index as position number, so inserting a name shifts
    /// the later ones; index 16 is the null that Definition passes as "no arrow".
    /// </summary>
    private static readonly string?[] Anchors =
        { "posRawNoodles", "posNoodlesVeg", "posSoupBowl", "posPan", "posSoupVeg", "posSoupContainer", "posSoupBowl", "posArrowSoupContainer", "posArrowOnSoupBowl", "posBun", "posTikki", "posDustBin", "posWhistle", "posBell", "posCake", "posRadio", null };

    /// <summary>
    /// LevelCount keeps its default of 10, so the last level is 11 + 10 - 1 = 20 and the next
    /// kitchen must start at 21. Equipment numbers 3 to 6 continue from the US items 0 to 2; a gap
    /// makes the KitchenRegistry constructor throw. Share this instance rather than a copy, since
    /// lookups compare by reference.
    /// </summary>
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
                // Both conditions must hold: position 6 on the soup tutorial still gets
                // "posSoupBowl" from the shared table.
                if (posNo != 6 || LevelTable.Current.Tutorial != LevelTutorial.Noodles) return table;
                // The table is the static array, so writing to it directly would move the anchor
                // for later soup levels too.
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
        CampaignBuys = new[] { ChinaPansUpgrade, ChinaPlateUpgrade, ChinaBowlsUpgrade, ChinaSoupContainerUpgrade },
        Decorations = new DecorationCatalog.Slot[]
        {
            new(Country.China, China_TableCover, "China counter", true, DecorationCatalog.Four("China/"), DecorationCatalog.ElementCoins, DecorationCatalog.ElementGold),
            new(Country.China, China_TableTop, "China worktop", false, DecorationCatalog.Four("China/a-"), DecorationCatalog.ElementCoins, DecorationCatalog.ElementGold),
        },
        StoredKeys = new SaveKey[]
        {
            new(SaveKeys.LevelsOf(Country.China), SaveForm.Scrambled, "LevelProgress: the highest China level finished"),
            new(SaveKeys.StarsOf(Country.China), SaveForm.Scrambled, "LevelProgress: China expert stars won"),
            new(ChinaPansUpgrade, SaveForm.Scrambled, "EquipmentShopItems: China pans"),
            new(ChinaPlateUpgrade, SaveForm.Scrambled, "EquipmentShopItems: China plates"),
            new(ChinaBowlsUpgrade, SaveForm.Scrambled, "EquipmentShopItems: China bowls"),
            new(ChinaSoupContainerUpgrade, SaveForm.Scrambled, "EquipmentShopItems: China soup pots"),
            new(China_TableCover, SaveForm.Text, "DecorationItems: the China counter's picture"),
            new(China_TableTop, SaveForm.Text, "DecorationItems: the China worktop's picture"),
            new(ChinaOpen, SaveForm.Mark, "China_Manager, EnvironmentPanel: China is open"),
        },
        // Its levels are written with the other kitchens' (22), the rest after Italy's.
        FirstRun = new[]
        {
            FirstRunValue.Scrambled(22, SaveKeys.LevelsOf(Country.China)),
            FirstRunValue.Scrambled(40, SaveKeys.StarsOf(Country.China)),
            FirstRunValue.Text(41, China_TableCover, "China/1"), FirstRunValue.Text(42, China_TableTop, "China/a-1"),
            FirstRunValue.Scrambled(43, ChinaPlateUpgrade), FirstRunValue.Scrambled(44, ChinaBowlsUpgrade), FirstRunValue.Scrambled(45, ChinaPansUpgrade),
            FirstRunValue.Scrambled(46, ChinaSoupContainerUpgrade).OnlyFromMenu(),
            FirstRunValue.Number(47, "China/1", 1), FirstRunValue.Number(48, "China/a-1", 1),
        },
    };
}
