/*
 * Follows one save from an empty purse through the shop and into the next day. Days are played
 * until the stored coins cover three purchases, the items are bought panel by panel from the day's
 * end screen, and the day is then restarted to see them in the kitchen. The steps form a single
 * chain: each purchase needs the balance left by the one before, and the last part needs the
 * explanations closed before a customer can be served.
 */
using Zestwick.Game.Tests.day;
using Zestwick.Game.Tests.menu;
using Zestwick.Platform;

namespace Zestwick.Game.Tests.shop;

public class ShopJourneyTests
{
    /// <summary>
    /// Runs the host for a while after the tap, so that a panel opened or closed by it has settled
    /// before the next lookup.
    /// </summary>
    private static void Tap(DayFixture day, SceneObject obj, float settle = 0.4f)
    {
        day.Host.TapObject(obj);
        day.Host.RunSeconds(settle);
    }

    /// <summary>
    /// Fails with the missing name instead of a null reference. Calls are nested where a name such
    /// as "buy" has to be found under one particular card.
    /// </summary>
    private static SceneObject In(SceneObject root, string name) => root.FindDeep(name) ?? throw new Xunit.Sdk.XunitException($"no {name} under {root.Name}");

    [Fact]
    public void From_a_fresh_save_a_days_coins_buy_a_grill_cupcakes_and_a_cover_and_with_the_bell_the_next_day_shows_them_all()
    {
        var day = new DayFixture(4);
        day.Host.Frame();
        Assert.False(US_Manager._instance!.grills[1].ActiveSelf);
        // Days played by taps and drags, as the built-in player plays them, pay for the grill, the cupcakes and the cover.
        int earned = 0;
        // The target is 800 coins. The running total is read back from the save after each day, so
        // it is a balance and not one day's takings; a sixth pass fails on the assertion below.
        for (int days = 1; earned < 250 + 250 + 300; days++)
        {
            Assert.True(days <= 5, $"five days earned only {earned}");
            if (days > 1)
            {
                // The fixture has already loaded the first day, so only later passes press restart
                // and give the scene two frames to load.
                Tap(day, day.Engine.Find("restartButton")!, 0.1f);
                day.Host.Frames(2);
            }
            Assert.True(DayRunner.PlayLoaded(day.Engine, day.Host, (ulong)days).Ended);
            day.Host.RunSeconds(2f);
            earned = MenuFixture.Scrambled(day.Prefs, "TotalScore");
        }

        Tap(day, day.Display.upgrade_bttn!);
        var hub = day.Panel("UpgradePanel")!;
        // A fresh save meets the hub's welcome box first, and it has to be closed before the doors
        // are used.
        Tap(day, In(In(hub, "popup_panel"), "ok"));

        Tap(day, In(hub, "equipment"));
        var equipment = EquipmentPanel._instance!;
        Assert.Equal("Grill", UIManager.TextOf(equipment.itemTitleText));
        // The button buys the item on display, which is why the title is checked just before.
        Tap(day, equipment.purchaseButton!.Owner);
        day.Host.PressBack();
        day.Host.RunSeconds(0.4f);

        Tap(day, In(day.Panel("UpgradePanel")!, "boosters"));
        var boosters = day.Panel("SpecialPanel")!;
        Tap(day, In(In(boosters, "cupcakeCard"), "buy"));
        day.Host.PressBack();
        day.Host.RunSeconds(0.4f);

        Tap(day, In(day.Panel("UpgradePanel")!, "decorations"));
        var decorations = day.Panel("DecorationPanel")!;
        Tap(day, In(In(decorations, "US_TableCover"), "priceButton"));
        // Exact equality shows that all three prices were taken once and reached the save: 900
        // earned would leave 100.
        Assert.Equal(earned - 250 - 250 - 300, MenuFixture.Scrambled(day.Prefs, "TotalScore"));
        day.Host.PressBack();
        day.Host.RunSeconds(0.4f);

        // Perfect serves brought some gold and the free video one more, once: a second press waits two hours.
        ((Zestwick.Platform.Services.FakeDevice)day.Engine.Services.Device).InternetReachable = true;
        hub = day.Panel("UpgradePanel")!;
        int gold = MenuManager.golds;
        Tap(day, In(hub, "freeCoins"));
        Tap(day, In(hub, "freeCoins"));
        Assert.Equal(gold + UpgradePanel.FreeGold, MenuManager.golds);
        // The rest of the bell's price, as if won on earlier days.
        MenuManager.golds = 30;
        // The balance lives both in the static field and in the scrambled save, so both are set to
        // the same 30.
        SaveStore.SetScrambled(SaveKeys.Golds, 30);
        Tap(day, In(hub, "boosters"));
        Tap(day, In(In(day.Panel("SpecialPanel")!, "bellCard"), "buy"));
        Assert.Equal(0, MenuFixture.Scrambled(day.Prefs, "Golds"));
        day.Host.PressBack();
        day.Host.RunSeconds(0.4f);
        Tap(day, In(day.Panel("UpgradePanel")!, "close"));
        Assert.True(day.Display.gameOverPanel!.ActiveInHierarchy);

        // The next day of the same level.
        Tap(day, day.Engine.Find("restartButton")!, 0.1f);
        day.Host.Frames(2);
        // Fetched after the restart so that the checks look at the new day's managers.
        var us = US_Manager._instance!;
        var display = UIManager._instance!;
        Assert.True(us.grills[1].ActiveSelf);
        Assert.Equal(4, us.totalGrillsAvailable);
        Assert.True(us.Bell!.ActiveSelf);
        Assert.True(display.cupcake!.ActiveSelf);
        Assert.Equal("3", UIManager.TextOf(display.Cupcakeconuter));
        Assert.Equal("US/base-flat-2", us.tableCover!.Picture);
        Assert.Equal(5, display.Bonus_coin);

        // The bell's and the cupcake's explanations come one after the other before the day begins.
        Assert.True(day.Host.RunUntil(() => display.tutorialPanelBg is { Owner.ActiveSelf: true } bg && bg.Message.Length > 0, 5f));
        Assert.Contains("Bell", display.tutorialPanelBg!.Message);
        day.Host.Tap(new System.Numerics.Vector2(0f, -4.6f));
        day.Host.Frame();
        Assert.Contains("cupcake", display.tutorialPanelBg.Message);
        day.Host.Tap(new System.Numerics.Vector2(0f, -4.6f));
        day.Host.Frame();
        Assert.True(US_Manager.tutorialEnd);

        var customer = day.NextWaiting();
        DayFixture.ServeAll(customer);
        // A stack grows into view; the test waits for its full scale before tapping it.
        Assert.True(day.Host.RunUntil(() => day.ShownStacks.Any(s => s.Owner.LocalScale.X >= Coins.FullScale), 10f));
        var stack = day.ShownStacks.First();
        int before = display.totalCoins;
        day.Host.TapObject(stack.Owner);
        // The cover's bonus of 5 comes on top of the stack: a stack of 20 raises the total by 25.
        Assert.Equal(before + stack.myAmount + 5, display.totalCoins);
    }
}
