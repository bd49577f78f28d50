/*
 * Checks the equipment shop: which item is picked and how it is described, what an upgrade step
 * costs and stores, and how locks, refusals and help behave. Most tests open EquipmentUpdrade
 * through ShopFixture, tap an item and read the shared details area through EquipmentPanel's
 * static instance; one reaches the same panel from a running day. The details follow the last item
 * tapped, so the tap must come before the check or the purchase. Levels are read back from
 * scrambled prefs keys such as GrillsUpgrade.
 */
using Zestwick.Game.Tests.menu;
using Zestwick.Platform;

namespace Zestwick.Game.Tests.shop;

public class EquipmentShopTests
{
    private static SceneObject Item(ShopFixture shop, SceneObject panel, string name) => shop.Menu.In(panel, name + "Item");

    /// <summary>
    /// The instance is looked up again on every use, so after the panel is closed and reopened this
    /// gives the new panel and not the destroyed one.
    /// </summary>
    private static EquipmentPanel Details => EquipmentPanel._instance!;

    /// <summary>
    /// The grills are picked without a tap and their first step costs 250 coins. The 100 coins held
    /// do not matter, since the price is shown whether or not it can be paid.
    /// </summary>
    [Fact]
    public void A_new_player_sees_every_item_at_level_0_with_the_grills_picked_and_china_locked_until_open()
    {
        var shop = new ShopFixture(coins: 100);
        var panel = shop.Open("equipment", "EquipmentUpdrade");
        foreach (var entry in Zestwick.Game.Scenes.EquipmentCatalog.Items)
        {
            var item = Item(shop, panel, entry.Name).GetBehaviour<EquipmentShopItems>()!;
            Assert.Equal(0, item.upgradeValue);
            // The marks are indexed by level: at level 0 the mark at index 0 is lit and the one at
            // index 1 is not.
            Assert.True(item.upgradeNoImages[0].ActiveSelf, entry.Name);
            Assert.False(item.upgradeNoImages[1].ActiveSelf, entry.Name);
        }
        Assert.Equal("Grill", ShopFixture.TextOf(Details.itemTitleText!));
        Assert.Equal("250", ShopFixture.TextOf(Details.coinsText!));
        Assert.False(Details.goldObject!.ActiveSelf);

        // A closed kitchen's item keeps its name readable over the lock, and a press on it says why it is locked and sells nothing.
        Assert.True(Details.CoverOf(Country.China, 3)!.FindDeep("name")!.ActiveInHierarchy);
        Assert.Equal("Pans", Details.CoverOf(Country.China, 3)!.FindDeep("name")!.Text);
        shop.Menu.Tap(Item(shop, panel, "ChinaPans"));
        Assert.Equal("Pans", ShopFixture.TextOf(Details.itemTitleText!));
        Assert.Equal("Locked", ShopFixture.TextOf(Details.upgradeValueText!));
        Assert.True(Details.lockedNote!.ActiveInHierarchy);
        Assert.Equal("Opens with the China stall:\nfinish the 10 days of the US\nor open it for 20 gold.", ShopFixture.TextOf(Details.lockedNote));
        // ActiveInHierarchy is used because the button, the price and the top-level mark must be
        // out of sight, whether they or a parent were switched off.
        Assert.False(Details.purchaseButton!.Owner.ActiveInHierarchy);
        Assert.False(Details.coinsObject!.ActiveInHierarchy);
        Assert.False(Details.topLevelMark!.ActiveInHierarchy);
        Assert.True(Details.CoverOf(Country.China, 1)!.ActiveSelf);
        // Back to an open item, its price and purchase come back.
        shop.Menu.Tap(Item(shop, panel, "Grills"));
        Assert.False(Details.lockedNote.ActiveInHierarchy);
        Assert.True(Details.purchaseButton.Owner.ActiveInHierarchy);

        shop.Menu.Back(0.4f);
        // China is opened while the panel is closed, and the reopened panel drops its cover.
        // Italy's cover stays, which shows that the countries are unlocked one by one.
        shop.Prefs.SetInt(ChinaKitchen.ChinaOpen, 1);
        shop.Menu.Tap(shop.Menu.In(shop.Hub!, "equipment"), 0.4f);
        Assert.False(Details.CoverOf(Country.China, 1)!.ActiveSelf);
        Assert.True(Details.CoverOf(Country.Italy, 1)!.ActiveSelf);
    }

    /// <summary>
    /// The grills go from level 0 to 1 for 250 coins, then to 2 for 600 coins and 2 gold. From 1500
    /// coins and 5 gold this leaves 1250 and 5, then 650 and 3.
    /// </summary>
    [Fact]
    public void Two_steps_raise_an_item_to_its_top_level_with_the_stored_key_and_no_purchase_left()
    {
        var shop = new ShopFixture(coins: 1500, gold: 5);
        var panel = shop.Open("equipment", "EquipmentUpdrade");
        var grill = Item(shop, panel, "Grills").GetBehaviour<EquipmentShopItems>()!;

        // The first step costs coins only: its gold group is hidden, and the gold stays.
        Assert.False(Details.goldObject!.ActiveSelf);
        shop.Menu.Tap(Details.purchaseButton!.Owner, 0.4f);
        Assert.Equal(1, MenuFixture.Scrambled(shop.Prefs, "GrillsUpgrade"));
        Assert.Equal((1250, 5), (shop.StoredCoins, shop.StoredGold));
        Assert.True(grill.upgradeNoImages[1].ActiveSelf);
        // After the first step the details already describe the next one, so the gold group
        // appears with its price of 2.
        Assert.True(Details.goldObject.ActiveSelf);
        Assert.Equal("2", ShopFixture.TextOf(Details.goldText!));
        Assert.Equal("shop/us-grill-2", Details.upgradeImage!.Picture);

        shop.Menu.Tap(Details.purchaseButton.Owner, 1f);
        Assert.Equal(2, MenuFixture.Scrambled(shop.Prefs, "GrillsUpgrade"));
        Assert.Equal((650, 3), (shop.StoredCoins, shop.StoredGold));
        Assert.False(Details.purchaseButton.Owner.ActiveSelf);
        Assert.True(Details.topLevelMark!.ActiveSelf);
        // At the top level there is no next step to picture, so the image stays on the one shown
        // before the last purchase.
        Assert.Equal("shop/us-grill-2", Details.upgradeImage.Picture);
        Assert.Equal("6 sausages: the most", ShopFixture.TextOf(Details.upgradeValueText!));
        Assert.Equal("650", ShopFixture.TextOf(Details.totalCoinsText!));
        Assert.Equal("3", ShopFixture.TextOf(Details.totalGoldText!));
    }

    /// <summary>
    /// The fridge has a single step, so level 1 is already its top. The purchase writes a plain
    /// key, ItalyKitchen.Fridge, and a scrambled level key, and both must be there.
    /// </summary>
    [Fact]
    public void The_fridge_shows_level_0_without_its_key_and_once_bought_stores_both_keys_and_is_not_offered_again()
    {
        var shop = new ShopFixture(coins: 2000, gold: 10, before: p => p.SetInt(ItalyKitchen.ItalyOpen, 1));
        var panel = shop.Open("equipment", "EquipmentUpdrade");
        // The level key is absent at this point, and a missing key has to read as level 0 and
        // still offer the purchase.
        Assert.False(shop.Prefs.HasKey("ItalyFridgeUpgrade"));
        shop.Menu.Tap(Item(shop, panel, "ItalyFridge"));
        Assert.Equal(0, Item(shop, panel, "ItalyFridge").GetBehaviour<EquipmentShopItems>()!.upgradeValue);
        Assert.True(Details.purchaseButton!.Owner.ActiveSelf);

        shop.Menu.Tap(Details.purchaseButton.Owner);
        Assert.Equal(1, shop.Prefs.GetInt(ItalyKitchen.Fridge));
        Assert.Equal(1, MenuFixture.Scrambled(shop.Prefs, "ItalyFridgeUpgrade"));
        Assert.False(Details.purchaseButton.Owner.ActiveSelf);

        // Closing and opening again makes the panel build its state from the stored keys, so the
        // top level seen here does not rest on what the first panel remembered.
        shop.Menu.Back(0.4f);
        panel = shop.Menu.Get("UpgradePanel(Clone)");
        shop.Menu.Tap(shop.Menu.In(panel, "equipment"), 0.4f);
        panel = shop.Menu.Shown("EquipmentUpdrade(Clone)")!;
        shop.Menu.Tap(Item(shop, panel, "ItalyFridge"));
        Assert.False(Details.purchaseButton.Owner.ActiveSelf);
        Assert.True(Details.topLevelMark!.ActiveSelf);
    }

    /// <summary>
    /// Each row is short by one. With 249 coins at level 0 the step costs 250 coins; with 1 gold at
    /// level 1 it costs 600 coins and 2 gold, and the 5000 coins are plenty.
    /// </summary>
    [Theory]
    [InlineData(249, 9, "InsufficinetCoin")]
    [InlineData(5000, 1, "InsufficinetGold")]
    public void A_step_the_balances_cannot_pay_opens_the_pop_up_that_says_what_is_short_and_changes_nothing(int coins, int gold, string popup)
    {
        // The coin count tells the rows apart: above 1000 the grills start at level 1, where the
        // step also needs gold.
        var shop = new ShopFixture(coins, gold, before: p => MenuFixture.Scrambled(p, "GrillsUpgrade", coins > 1000 ? 1 : 0));
        shop.Open("equipment", "EquipmentUpdrade");
        shop.Menu.Tap(Details.purchaseButton!.Owner, 0.4f);
        Assert.NotNull(shop.Menu.Shown(popup + "(Clone)"));
        Assert.Equal((coins, gold), (shop.StoredCoins, shop.StoredGold));
        Assert.Equal(coins > 1000 ? 1 : 0, MenuFixture.Scrambled(shop.Prefs, "GrillsUpgrade"));
        Assert.Equal("EquipmentUpdrade", shop.Menu.Menu.lastPanelName);
        // The panel object is remembered as well as its name, and it must be the very panel that
        // was open.
        Assert.Same(Details.Owner, shop.Menu.Menu.lastPanel);
    }

    [Fact]
    public void Over_a_day_the_help_shows_the_items_five_lines_in_the_equipment_pop_up_and_the_back_key_closes_it_first()
    {
        var day = new Zestwick.Game.Tests.day.DayFixture(4, before: p =>
        {
            MenuFixture.Scrambled(p, FirstRunDefaults.MarkerKey, 0);
            p.SetInt(SaveKeys.Active, 1);
            p.SetInt(SaveKeys.Upgrade2, 2);
        });
        day.SkipTutorial();
        day.Display.OpenPanel("UpgradePanel");
        day.Host.RunSeconds(0.4f);
        day.Host.TapObject(day.Panel("UpgradePanel")!.FindDeep("equipment")!);
        day.Host.RunSeconds(0.4f);
        var panel = day.Panel("EquipmentUpdrade")!;
        day.Host.TapObject(panel.FindDeep("PlateItem")!);
        day.Host.Frame();
        day.Host.TapObject(Details.help_bttn!);
        day.Host.RunSeconds(0.4f);

        // Over a day the help is a panel of the day, found by its template name, whereas in the
        // menu it is MenuManager's popupPanel2.
        var help = day.Panel(MenuManager.EquipmentPopupTemplate)!.GetBehaviour<PopupPanel2>()!;
        var plates = Zestwick.Game.Scenes.EquipmentCatalog.Items.First(i => i.Name == "Plate");
        // The expected lines come from the catalog entry, so a change of wording there needs no
        // change here, but their number and order must match the five text fields.
        Assert.Equal(plates.Help, new[] { help.popupText!.Text, help.popupText2!.Text, help.popupText3!.Text, help.popupText4!.Text, help.popupText5!.Text });
        Assert.True(day.Handler.gamePause);

        day.Host.PressBack();
        day.Host.Frames(2);
        Assert.False(help.Owner.ActiveSelf);
        // One back press may take only the topmost layer: the help goes and the equipment panel
        // stays.
        Assert.False(panel.IsDestroyed);
    }

    [Fact]
    public void The_help_shows_the_picked_items_five_lines_and_the_back_key_closes_it_before_the_panel()
    {
        var shop = new ShopFixture(coins: 100);
        var panel = shop.Open("equipment", "EquipmentUpdrade");
        shop.Menu.Tap(Item(shop, panel, "Plate"));
        shop.Menu.Tap(Details.help_bttn!, 0.4f);
        var help = shop.Menu.Menu.popupPanel2!;
        Assert.True(help.Owner.ActiveSelf);
        Assert.Equal("PLATES", help.popupText!.Text);
        Assert.False(shop.Menu.Menu.Info);

        // The first press finds the help open and closes just that; the second closes the panel
        // and leads back to the hub.
        shop.Menu.Back();
        Assert.False(help.Owner.ActiveSelf);
        Assert.False(panel.IsDestroyed);
        shop.Menu.Back();
        Assert.True(panel.IsDestroyed);
        Assert.NotNull(shop.Hub);
    }
}
