/*
 * Checks the shop hub, UpgradePanel: its free video, its welcome, and how balances changed behind
 * it come back to a day or a result. The hub is opened from the menu through ShopFixture,
 * MenuFixture or ServicesFixture, or over a running day through DayFixture. Balances live both in
 * MenuManager's static fields and in scrambled prefs, and the tests compare these with the labels
 * on screen. Where a test builds a second fixture on the first one's prefs, it stands for a
 * restart, and only what was stored carries over.
 */
using Zestwick.Game.Tests.day;
using Zestwick.Game.Tests.menu;
using Zestwick.Platform;

namespace Zestwick.Game.Tests.shop;

public class HubTests
{
    /// <summary>
    /// One video is worth 500 coins and 1 gold: 40 and 2 become 540 and 3. Without network the same
    /// tap shows the notice and leaves both balances alone.
    /// </summary>
    [Fact]
    public void Free_coins_without_network_show_the_notice_and_grant_nothing_and_with_network_grant_500_coins_and_a_gold()
    {
        var shop = new ShopFixture(coins: 40, gold: 2);
        var hub = shop.OpenHub();
        var panel = hub.GetBehaviour<UpgradePanel>()!;
        shop.Device.InternetReachable = false;
        shop.Tap(hub, "freeCoins");
        Assert.True(panel.NoInternetPanel!.ActiveSelf);
        Assert.Equal((40, 2), (shop.StoredCoins, shop.StoredGold));

        // The back key takes the notice away first, and leaves the hub open.
        shop.Menu.Back();
        Assert.False(panel.NoInternetPanel.ActiveSelf);
        Assert.False(hub.IsDestroyed);

        // The grant follows the network state at the time of the tap, so the hub need not be
        // reopened.
        shop.Device.InternetReachable = true;
        shop.Tap(hub, "freeCoins");
        Assert.Equal((540, 3), (shop.StoredCoins, shop.StoredGold));
        Assert.Equal("540", ShopFixture.TextOf(panel.totalCoinsText!));
        Assert.Equal("3", ShopFixture.TextOf(panel.totalGoldText!));
    }

    private static readonly DateTime Ten = new(2026, 3, 2, 10, 0, 0, DateTimeKind.Local);

    /// <summary>A run in the menu at <paramref name="now"/> on the device's clock, online, with the shop hub open.</summary>
    private static (ShopFixture Shop, SceneObject Hub) HubAt(DateTime now, Zestwick.Platform.Prefs.IPrefs? prefs = null)
    {
        // Without prefs a new save with 40 coins and 2 gold is made; with prefs the run continues
        // from that save. The clock is set before the hub opens, because the hub shows the
        // remaining wait as it opens.
        var shop = prefs is null ? new ShopFixture(coins: 40, gold: 2) : new ShopFixture(prefs);
        shop.Device.LocalNow = now;
        shop.Device.InternetReachable = true;
        return (shop, shop.OpenHub());
    }

    private static bool Waiting(ShopFixture shop, SceneObject hub) => shop.Menu.In(hub, "txtTimeDue").ActiveSelf;

    /// <summary>
    /// The label is looked up inside txtTimeDue, the object whose visibility Waiting reports.
    /// </summary>
    private static string Countdown(ShopFixture shop, SceneObject hub) => shop.Menu.In(shop.Menu.In(hub, "txtTimeDue"), "countdown").Text ?? "";

    /// <summary>
    /// The wait is kept in the prefs and measured on the device's clock, so the runs below share
    /// one save and differ only in the time. Their order matters, as each starts from what the one
    /// before stored.
    /// </summary>
    [Fact]
    public void The_free_video_grants_once_then_waits_two_hours_on_its_button_across_a_restart_by_the_gifts_clock_rule()
    {
        var (shop, hub) = HubAt(Ten);
        Assert.False(Waiting(shop, hub));
        shop.Tap(hub, "freeCoins");
        Assert.Equal((540, 3), (shop.StoredCoins, shop.StoredGold));
        Assert.True(Waiting(shop, hub));
        Assert.Equal("02:00:00", Countdown(shop, hub));
        Assert.False(shop.Menu.In(hub, "freeCoins").GetBehaviour<UiButton>()!.interactable);

        // Twenty presses in the wait grant nothing more.
        shop.Host.RunSeconds(1.05f);
        Assert.Equal("01:59:59", Countdown(shop, hub));
        // The balance after these taps must still be that of the single grant.
        for (int i = 0; i < 20; i++) shop.Tap(hub, "freeCoins");
        Assert.Equal((540, 3), (shop.StoredCoins, shop.StoredGold));
        // The gold panel's gift has a wait of its own and is still ready.
        Assert.False(shop.Prefs.HasKey(Bonus.LastBonusTimeKey));

        // A restart half an hour later keeps the wait; a clock put back five hours gives no early video either.
        var (later, laterHub) = HubAt(Ten.AddMinutes(30), shop.Prefs);
        Assert.Equal("01:30:00", Countdown(later, laterHub));
        var (back, backHub) = HubAt(Ten.AddHours(-5), shop.Prefs);
        // A clock earlier than the stored time does not free the button; the full two hours start
        // again from the earlier time.
        Assert.Equal("02:00:00", Countdown(back, backHub));
        back.Tap(backHub, "freeCoins");
        Assert.Equal((540, 3), (back.StoredCoins, back.StoredGold));

        // The run at 05:00 restarted the wait, so it ends at 07:00, which is three hours before
        // Ten. Had the stored time still been 10:00, the button would be waiting here too.
        var (after, afterHub) = HubAt(Ten.AddHours(-3), shop.Prefs);
        Assert.False(Waiting(after, afterHub));
        after.Tap(afterHub, "freeCoins");
        Assert.Equal((1040, 4), (after.StoredCoins, after.StoredGold));
    }

    /// <summary>
    /// With house ads on, the tap only opens a card with a countdown. The reward, and the wait that
    /// follows it, must not come before that countdown ends.
    /// </summary>
    [Fact]
    public void With_the_house_card_the_video_and_the_gift_grant_only_when_the_cards_countdown_ends()
    {
        var prefs = Zestwick.Game.Tests.services.ServicesFixture.Returning();
        prefs.SetInt(SaveKeys.Active, 1);
        var menu = new Zestwick.Game.Tests.services.ServicesFixture(Country.MenuScene, prefs, houseAds: true);
        menu.Device.InternetReachable = true;
        menu.Host.RunSeconds(0.5f);
        menu.Tap("upgrades", 0.4f);
        var hub = menu.Engine.Find("UpgradePanel(Clone)")!;
        // The starting balances are read here so the checks below can work with differences.
        int coins = MenuManager.totalscore, gold = MenuManager.golds;

        menu.Tap(hub.FindDeep("freeCoins")!);
        Assert.True(menu.Shown("houseRewarded"));
        // Stopping 0.4 seconds short leaves less than a second, which the card still shows as 1.
        // The next 0.5 seconds carry it past the end.
        menu.Host.RunSeconds(HouseAdCards.RewardAfterSeconds - 0.4f);
        Assert.Equal("Your reward in 1", menu.Get("countdown").Text);
        Assert.Equal((coins, gold), (MenuManager.totalscore, MenuManager.golds));
        // The time of the last video is stored with the grant and not with the tap, so a card
        // still counting has started no wait.
        Assert.False(prefs.HasKey(Bonus.LastVideoTimeKey));
        menu.Host.RunSeconds(0.5f);
        Assert.False(menu.Shown("houseRewarded"));
        Assert.Equal((coins + UpgradePanel.FreeCoins, gold + UpgradePanel.FreeGold), (MenuManager.totalscore, MenuManager.golds));
        Assert.True(hub.FindDeep("txtTimeDue")!.ActiveSelf);

        menu.Tap(hub.FindDeep("gold")!, 0.4f);
        var panel = menu.Engine.Find("GoldPanel(Clone)")!;
        menu.Tap(panel.FindDeep("BonusButton")!);
        menu.Host.RunSeconds(HouseAdCards.RewardAfterSeconds - 0.4f);
        // This one gold is the video's; the gift's own card has not finished yet.
        Assert.Equal(gold + 1, MenuManager.golds);
        Assert.False(panel.FindDeep("txtTimeDue")!.ActiveSelf);
        menu.Host.RunSeconds(0.5f);
        // Video and gift each give 500 coins and 1 gold, so together they add 1000 and 2 to the
        // starting balances.
        Assert.Equal((coins + 1000, gold + 2), (MenuManager.totalscore, MenuManager.golds));
        Assert.True(panel.FindDeep("txtTimeDue")!.ActiveSelf);
        Assert.Equal((gold + 2).ToString(System.Globalization.CultureInfo.InvariantCulture), panel.FindDeep("goldBalance")!.FindDeep("amount")!.Text);
    }

    /// <summary>
    /// The day keeps its own gold label, which has to follow purchases and grants made in panels
    /// above it. The radio takes 30 down to 10, and the free video then makes it 11.
    /// </summary>
    [Fact]
    public void The_days_gold_label_follows_the_balance_after_a_booster_bought_in_the_shop_and_the_hubs_free_gold()
    {
        var day = new DayFixture(4, before: p =>
        {
            MenuFixture.Scrambled(p, FirstRunDefaults.MarkerKey, 0);
            MenuFixture.Scrambled(p, "Golds", 30);
            p.SetInt(SaveKeys.Active, 1);
            p.SetInt(SaveKeys.Upgrade2, 2);
        });
        day.SkipTutorial();
        Assert.Equal("30", UIManager.TextOf(day.Display.goldText));
        day.Display.OpenPanel("UpgradePanel");
        day.Host.RunSeconds(0.4f);
        day.Host.TapObject(day.Panel("UpgradePanel")!.FindDeep("boosters")!);
        day.Host.RunSeconds(0.4f);
        day.Host.TapObject(day.Panel("SpecialPanel")!.FindDeep("radioCard")!.FindDeep("buy")!);
        day.Host.Frame();
        Assert.Equal(10, MenuManager.golds);
        Assert.Equal("10", UIManager.TextOf(day.Display.goldText));

        day.Host.PressBack();
        day.Host.RunSeconds(0.4f);
        ((Zestwick.Platform.Services.FakeDevice)day.Engine.Services.Device).InternetReachable = true;
        day.Host.TapObject(day.Panel("UpgradePanel")!.FindDeep("freeCoins")!);
        // The reward comes only when the house card has counted down, so the run goes 0.2 seconds
        // beyond it.
        day.Host.RunSeconds(HouseAdCards.RewardAfterSeconds + 0.2f);
        Assert.Equal(11, MenuManager.golds);
        Assert.Equal("11", UIManager.TextOf(day.Display.goldText));
    }

    /// <summary>
    /// The first visit from the menu and the first from a day each show the welcome once. The day
    /// is built on the menu's prefs, so its welcome appears although the menu's has already been
    /// seen.
    /// </summary>
    [Fact]
    public void The_welcome_comes_on_the_first_visit_and_again_on_the_first_visit_from_a_day()
    {
        var menu = new MenuFixture(returning: true);
        menu.Tap("upgrades", 0.4f);
        var hub = menu.Shown("UpgradePanel(Clone)")!.GetBehaviour<UpgradePanel>()!;
        Assert.True(hub.popup_panel!.ActiveSelf);
        menu.Back();
        Assert.False(hub.popup_panel.ActiveSelf);
        Assert.False(hub.Owner.IsDestroyed);
        // The first press took only the welcome away, so a second one is needed to leave the hub
        // before visiting it again.
        menu.Back();
        menu.Tap("upgrades", 0.4f);
        Assert.False(menu.Shown("UpgradePanel(Clone)")!.GetBehaviour<UpgradePanel>()!.popup_panel!.ActiveSelf);

        var day = new DayFixture(4, prefs: menu.Prefs);
        day.Host.Frame();
        day.Display.totalCoins = 5000;
        day.Display.OnGameOver();
        day.Host.RunSeconds(2f);
        day.Host.TapObject(day.Display.upgrade_bttn!);
        day.Host.RunSeconds(0.4f);
        Assert.True(day.Engine.Find("UpgradePanel(Clone)")!.GetBehaviour<UpgradePanel>()!.popup_panel!.ActiveSelf);
    }

    /// <summary>
    /// 300 coins pay for one pack at 250, which holds 3 cupcakes. The day's cupcake button starts
    /// hidden and must appear with the count 3 once the hub is closed, without the day being
    /// restarted.
    /// </summary>
    [Fact]
    public void Closing_the_hub_during_a_day_gives_the_day_back_with_cupcakes_bought_in_the_shop()
    {
        var day = new DayFixture(4, before: p =>
        {
            MenuFixture.Scrambled(p, FirstRunDefaults.MarkerKey, 0);
            MenuFixture.Scrambled(p, "TotalScore", 300);
            p.SetInt(SaveKeys.Active, 1);
            p.SetInt(SaveKeys.Upgrade2, 2);
        });
        day.SkipTutorial();
        Assert.False(day.Display.cupcake!.ActiveSelf);
        // The text is shown by hand so that the hub can be opened from it in the middle of the
        // day.
        day.Display.UpgradeText!.Owner.Show();
        day.Host.TapObject(day.Display.UpgradeText.Owner);
        day.Host.RunSeconds(0.4f);
        Assert.True(day.Handler.gamePause);

        day.Host.TapObject(day.Panel("UpgradePanel")!.FindDeep("boosters")!);
        day.Host.RunSeconds(0.4f);
        day.Host.TapObject(day.Panel("SpecialPanel")!.FindDeep("cupcakeCard")!.FindDeep("buy")!);
        day.Host.RunSeconds(0.2f);
        day.Host.PressBack();
        day.Host.RunSeconds(0.4f);
        var hub = day.Panel("UpgradePanel")!;
        day.Host.TapObject(hub.FindDeep("close")!);
        day.Host.RunSeconds(0.4f);

        Assert.True(hub.IsDestroyed);
        // The pause set when the hub opened must be lifted, and the game must be back in play mode
        // and not on the result.
        Assert.False(day.Handler.gamePause);
        Assert.True(GameState.isPlayMode);
        Assert.True(day.Display.cupcake.ActiveSelf);
        Assert.Equal("3", UIManager.TextOf(day.Display.Cupcakeconuter));
        Assert.False(day.Display.gameOverPanel!.ActiveSelf);
    }

    /// <summary>
    /// The stored 700 and the day's 300 make 1000 on the result. A pack of cupcakes at 250 leaves
    /// 750, and the returning result must show that and not the total it had first worked out.
    /// </summary>
    [Fact]
    public void Coins_spent_in_the_shop_from_the_result_show_in_the_total_the_result_comes_back_with()
    {
        var day = new DayFixture(4, before: p =>
        {
            MenuFixture.Scrambled(p, FirstRunDefaults.MarkerKey, 0);
            MenuFixture.Scrambled(p, "TotalScore", 700);
            p.SetInt(SaveKeys.Active, 1);
            p.SetInt(SaveKeys.Upgrade2, 2);
        });
        day.Host.Frame();
        // The day's takings are set before OnGameOver, which adds them to the stored total.
        day.Display.totalCoins = 300;
        day.Display.OnGameOver();
        day.Host.RunSeconds(2f);
        Assert.Equal("Total Coins: 1000", UIManager.TextOf(day.Display.totalScore));

        day.Host.TapObject(day.Display.upgrade_bttn!);
        day.Host.RunSeconds(0.4f);
        day.Host.TapObject(day.Panel("UpgradePanel")!.FindDeep("boosters")!);
        day.Host.RunSeconds(0.4f);
        day.Host.TapObject(day.Panel("SpecialPanel")!.FindDeep("cupcakeCard")!.FindDeep("buy")!);
        day.Host.RunSeconds(0.2f);
        day.Host.PressBack();
        day.Host.RunSeconds(0.4f);
        day.Host.TapObject(day.Panel("UpgradePanel")!.FindDeep("close")!);
        day.Host.RunSeconds(0.4f);

        Assert.True(day.Display.gameOverPanel!.ActiveInHierarchy);
        // The saved total and the label are compared with the same number, so a label refreshed
        // without the save, or the other way round, would fail.
        Assert.Equal(750, SaveStore.GetScrambled(SaveKeys.TotalScore));
        Assert.Equal("Total Coins: 750", UIManager.TextOf(day.Display.totalScore));
    }
}
