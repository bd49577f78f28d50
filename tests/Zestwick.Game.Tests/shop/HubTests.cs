using Zestwick.Game.Tests.day;
using Zestwick.Game.Tests.menu;
using Zestwick.Platform;

namespace Zestwick.Game.Tests.shop;

[Collection(GameCollection.Name)]
public class HubTests
{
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

        shop.Device.InternetReachable = true;
        shop.Tap(hub, "freeCoins");
        Assert.Equal((540, 3), (shop.StoredCoins, shop.StoredGold));
        Assert.Equal("540", ShopFixture.TextOf(panel.totalCoinsText!));
        Assert.Equal("3", ShopFixture.TextOf(panel.totalGoldText!));
    }

    [Fact]
    public void The_days_gold_label_follows_the_balance_after_a_booster_bought_in_the_shop_and_the_hubs_free_gold()
    {
        var day = new DayFixture(4, before: p =>
        {
            MenuFixture.Scrambled(p, FirstRunDefaults.MarkerKey, 0);
            MenuFixture.Scrambled(p, "Golds", 30);
            p.SetInt("Active", 1);
            p.SetInt("Upgrade2", 2);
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
        day.Host.RunSeconds(HouseAdCards.RewardAfterSeconds + 0.2f);
        Assert.Equal(11, MenuManager.golds);
        Assert.Equal("11", UIManager.TextOf(day.Display.goldText));
    }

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

    [Fact]
    public void Closing_the_hub_during_a_day_gives_the_day_back_with_cupcakes_bought_in_the_shop()
    {
        var day = new DayFixture(4, before: p =>
        {
            MenuFixture.Scrambled(p, FirstRunDefaults.MarkerKey, 0);
            MenuFixture.Scrambled(p, "TotalScore", 300);
            p.SetInt("Active", 1);
            p.SetInt("Upgrade2", 2);
        });
        day.SkipTutorial();
        Assert.False(day.Display.cupcake!.ActiveSelf);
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
        Assert.False(day.Handler.gamePause);
        Assert.True(GameState.isPlayMode);
        Assert.True(day.Display.cupcake.ActiveSelf);
        Assert.Equal("3", UIManager.TextOf(day.Display.Cupcakeconuter));
        Assert.False(day.Display.gameOverPanel!.ActiveSelf);
    }

    [Fact]
    public void Coins_spent_in_the_shop_from_the_result_show_in_the_total_the_result_comes_back_with()
    {
        var day = new DayFixture(4, before: p =>
        {
            MenuFixture.Scrambled(p, FirstRunDefaults.MarkerKey, 0);
            MenuFixture.Scrambled(p, "TotalScore", 700);
            p.SetInt("Active", 1);
            p.SetInt("Upgrade2", 2);
        });
        day.Host.Frame();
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
        Assert.Equal(750, SaveStore.GetScrambled("TotalScore"));
        Assert.Equal("Total Coins: 750", UIManager.TextOf(day.Display.totalScore));
    }
}
