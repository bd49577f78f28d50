/*
 * Checks the decorations shop from its paging and locks to the effect of a chosen cover or top on
 * a day. ShopFixture opens DecorationPanel, and Slot and ToPage reach a DecorationItems slot on
 * one of its pages. A choice is stored in the prefs as a picture name under the slot's key. The
 * last two tests hand those same prefs to a DayFixture, so the shop steps must be finished before
 * the day is built, and the day then shows the picture and pays the bonus.
 */
using Zestwick.Game.Tests.day;
using Zestwick.Game.Tests.menu;
using Zestwick.Platform;

namespace Zestwick.Game.Tests.shop;

public class DecorationShopTests
{
    /// <summary>
    /// The slot object carries the same name as its key, such as US_TableCover.
    /// </summary>
    private static DecorationItems Slot(SceneObject panel, string key) => panel.FindDeep(key)!.GetBehaviour<DecorationItems>()!;

    /// <summary>
    /// Pages are only turned forward, and the loop ends only when selectedPanel reaches the page,
    /// so the page asked for must not lie beyond noOfPanels.
    /// </summary>
    private static void ToPage(ShopFixture shop, DecorationPanel panel, int page)
    {
        while (panel.selectedPanel < page) shop.Menu.Tap(panel.rightArrow!);
    }

    [Fact]
    public void The_pages_turn_with_arrows_that_hide_at_either_end_and_a_country_not_open_is_locked()
    {
        var shop = new ShopFixture(coins: 5000, gold: 50);
        var panel = shop.Open("decorations", "DecorationPanel").GetBehaviour<DecorationPanel>()!;
        Assert.False(panel.leftArrow!.ActiveSelf);
        Assert.True(panel.rightArrow!.ActiveSelf);
        shop.Menu.Tap(panel.rightArrow);
        Assert.Equal(2, panel.selectedPanel);
        Assert.True(panel.leftArrow.ActiveSelf);
        Assert.True(panel.China_tablecover_lock!.ActiveInHierarchy);

        // A press on a locked slot's buy button lands on the lock.
        shop.Menu.Tap(Slot(panel.Owner, "China_TableCover").priceButton!);
        // The stored cover and the coins are both unchanged, which shows that the tap on the
        // locked slot neither bought nor selected.
        Assert.Equal("China/1", shop.Prefs.GetString(ChinaKitchen.China_TableCover));
        Assert.Equal(5000, shop.StoredCoins);

        ToPage(shop, panel, panel.noOfPanels);
        Assert.False(panel.rightArrow.ActiveSelf);
        shop.Menu.Back(0.4f);
        // The key is set while the panel is closed; the panel opened afterwards is a new one and
        // must be fetched again through _instance.
        shop.Prefs.SetInt(ChinaKitchen.ChinaOpen, 1);
        shop.Tap(shop.Hub!, "decorations", 0.4f);
        panel = DecorationPanel._instance!;
        Assert.False(panel.China_tablecover_lock!.ActiveSelf);
        Assert.False(panel.China_tabletop_lock!.ActiveSelf);
        // ActiveSelf reads the lock's own switch, so Italy's lock can be checked without turning
        // to its page.
        Assert.True(panel.Italy_tablecover_lock!.ActiveSelf);
    }

    [Fact]
    public void A_slot_opens_on_the_first_element_not_owned_and_buying_it_selects_it_at_once()
    {
        var shop = new ShopFixture(coins: 1000, gold: 3, before: p => p.SetInt("US/base-flat-2", 1));
        var panel = shop.Open("decorations", "DecorationPanel");
        var slot = Slot(panel, "US_TableCover");
        // clickedItem counts from 0. Elements 1 and 2 are owned here, so the slot opens on index
        // 2, which is US/base-flat-3.
        Assert.Equal(2, slot.clickedItem);
        Assert.Equal("US/base-flat-3", slot.myImage!.Picture);
        Assert.Equal("600", ShopFixture.TextOf(slot.priceCoinText!));
        Assert.False(slot.priceGoldGroup!.ActiveSelf);
        Assert.False(slot.selectButton!.ActiveSelf);

        shop.Menu.Tap(slot.priceButton!, 1f);
        Assert.Equal("US/base-flat-3", shop.Prefs.GetString(UsKitchen.US_TableCover));
        Assert.Equal(1, shop.Prefs.GetInt("US/base-flat-3"));
        // The element costs 600 coins and no gold: 1000 - 600 = 400, and the 3 gold stay.
        Assert.Equal((400, 3), (shop.StoredCoins, shop.StoredGold));
        Assert.True(slot.selectButton.ActiveSelf);
        Assert.Equal("SELECTED", ShopFixture.TextOf(slot.selectedButtonText!));
        Assert.Equal("400", ShopFixture.TextOf(DecorationPanel._instance!.totalCoinsText!));

        // The last element is beyond the balances: the pop-up comes, and the decorations panel is remembered.
        shop.Menu.Tap(panel.FindDeep("thumb3")!);
        shop.Menu.Tap(slot.priceButton!);
        Assert.NotNull(shop.Menu.Shown("InsufficinetCoin(Clone)"));
        Assert.Equal("DecorationPanel", shop.Menu.Menu.lastPanelName);
        // After the refusal the earlier choice is still selected and the fourth element has no
        // ownership key.
        Assert.Equal("US/base-flat-3", shop.Prefs.GetString(UsKitchen.US_TableCover));
        Assert.False(shop.Prefs.HasKey("US/base-flat-4"));
    }

    [Fact]
    public void An_owned_cover_put_back_in_use_shows_in_the_next_us_day_with_its_bonus_on_every_collection()
    {
        var shop = new ShopFixture(before: p =>
        {
            p.SetInt("US/base-flat-2", 1);
            p.SetString(UsKitchen.US_TableCover, "US/base-flat-1");
        });
        var panel = shop.Open("decorations", "DecorationPanel");
        var slot = Slot(panel, "US_TableCover");
        shop.Menu.Tap(panel.FindDeep("thumb1")!);
        Assert.Equal("SELECT", ShopFixture.TextOf(slot.selectedButtonText!));
        shop.Menu.Tap(slot.selectButton!);
        Assert.Equal("SELECTED", ShopFixture.TextOf(slot.selectedButtonText!));
        Assert.Equal("US/base-flat-2", shop.Prefs.GetString(UsKitchen.US_TableCover));

        // The day runs on the shop's own prefs, which is how the selection reaches it.
        var day = new DayFixture(4, prefs: shop.Prefs);
        day.SkipTutorial();
        Assert.Equal("US/base-flat-2", US_Manager._instance!.tableCover!.Picture);
        Assert.Equal(5, day.Display.Bonus_coin);
        var customer = day.NextWaiting();
        DayFixture.ServeAll(customer);
        // The stack is tapped only once it has grown to its full scale, with 10 seconds as the
        // limit for the wait.
        Assert.True(day.Host.RunUntil(() => day.ShownStacks.Any(s => s.Owner.LocalScale.X >= Coins.FullScale), 10f));
        var stack = day.ShownStacks.First();
        int before = day.Display.totalCoins;
        day.Host.TapObject(stack.Owner);
        // The cover's bonus of 5 is added on top of the amount the stack itself holds.
        Assert.Equal(before + stack.myAmount + 5, day.Display.totalCoins);
    }

    [Fact]
    public void An_italian_cover_3_and_top_2_chosen_in_the_shop_make_an_italian_days_bonus_9()
    {
        var shop = new ShopFixture(coins: 5000, gold: 20, before: p => p.SetInt(ItalyKitchen.ItalyOpen, 1));
        var panel = shop.Open("decorations", "DecorationPanel");
        ToPage(shop, panel.GetBehaviour<DecorationPanel>()!, 3);
        var cover = Slot(panel, "Italy_TableCover");
        shop.Menu.Tap(cover.Owner.FindDeep("thumb2")!);
        shop.Menu.Tap(cover.priceButton!);
        var top = Slot(panel, "Italy_TableTop");
        // Index 1 is the second top, the first one not owned, so it can be bought without tapping
        // a thumb.
        Assert.Equal(1, top.clickedItem);
        shop.Menu.Tap(top.priceButton!);
        Assert.Equal(("Italy/3", "Italy/top-strip-2"), (shop.Prefs.GetString(ItalyKitchen.Italy_TableCover), shop.Prefs.GetString(ItalyKitchen.Italy_TableTop)));

        var day = new DayFixture(24, prefs: shop.Prefs);
        day.Host.Frame();
        // The cover's number 3 and the top's number 2 give 3 x 5 - 6 = 9, and both purchases are
        // needed to reach it.
        Assert.Equal(3 * (3 + 2) - 6, day.Display.Bonus_coin);
        Assert.Equal("Italy/3", Italy_Manager._instance!.tableCover!.Picture);
        Assert.Equal("Italy/top-strip-2", Italy_Manager._instance.tableTop!.Picture);
    }
}
