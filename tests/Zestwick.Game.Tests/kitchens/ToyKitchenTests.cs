using Zestwick.Game.Tests.menu;
using Zestwick.Game.Tests.shop;
using Zestwick.Platform;

namespace Zestwick.Game.Tests.kitchens;

/// <summary>
/// A kitchen registered from here, with no line of the game naming it, is a stall like the four: its card
/// is on the country panel, its day is played from the level list to the result, and the shop sells its
/// equipment. What breaks here is a place that still lists the four stalls by hand.
/// </summary>
public class ToyKitchenTests
{
    private static MenuFixture Menu(Action<Zestwick.Platform.Prefs.IPrefs>? before = null) =>
        new(returning: true, kitchens: ToyKitchen.Extra, before: p =>
        {
            p.SetInt("ToyOpen", 1);
            before?.Invoke(p);
        });

    [Fact]
    public void Its_card_is_on_the_country_panel_beside_the_four_and_opens_its_one_day_list()
    {
        var menu = Menu();
        menu.Tap("Play");
        var panel = menu.CountryPanel!;
        var cards = new[] { "USCard", "ChinaCard", "ItalyCard", "AusCard", "ToyCard" }.Select(name => menu.In(panel, name)).ToArray();
        Assert.All(cards, card => Assert.True(card.ActiveInHierarchy, card.Name));
        // Left to right in the order they open, all within the panel.
        for (int i = 1; i < cards.Length; i++) Assert.True(cards[i].Position.X > cards[i - 1].Position.X, cards[i].Name);
        Assert.True(cards[^1].Position.X + Scenes.CountryPanelTemplate.CardSize.X * cards[^1].WorldScale.X / 2f <= Scenes.CountryPanelTemplate.PanelSize.X / 2f);
        var toy = cards[^1];
        Assert.Equal("Lemonade", menu.In(toy, "name").Text);
        Assert.Equal("0 / 1 days", menu.In(toy, "progress").Text);
        Assert.Equal("Finish all 10 days\nof Australia", menu.In(toy, "needs").Text);
        Assert.False(menu.In(toy, "lock").ActiveSelf);

        menu.Tap(toy, 1.6f);
        Assert.Equal("Toy", MenuManager.envNo);
        Assert.True(menu.Level(1).Owner.ActiveInHierarchy);
        Assert.False(menu.Get("level2").ActiveSelf);
        Assert.Equal("Lemonade stall", menu.Get("heading").Text);

        // Back on the US list every day is there again.
        menu.Back(0.4f);
        menu.Tap("Play");
        menu.Tap(menu.In(menu.CountryPanel!, "USCard"), 1.6f);
        Assert.All(Enumerable.Range(1, 10), n => Assert.True(menu.Get("level" + n).ActiveInHierarchy, "level" + n));
    }

    [Fact]
    public void A_closed_toy_stall_is_locked_until_australia_is_done_or_opened_for_gold()
    {
        var menu = new MenuFixture(returning: true, kitchens: ToyKitchen.Extra);
        menu.Tap("Play");
        var toy = menu.In(menu.CountryPanel!, "ToyCard");
        Assert.True(menu.In(toy, "lock").ActiveSelf);
        Assert.False(LevelProgress.IsOpen(ToyKitchen.Key));
        MenuFixture.Scrambled(menu.Prefs, "AusLevels", 10);
        Assert.True(LevelProgress.IsOpen(ToyKitchen.Key));
    }

    [Fact]
    public void Its_day_is_played_from_the_level_list_to_the_result_and_recorded_under_its_key()
    {
        var menu = Menu();
        menu.OpenLevelList(ToyKitchen.Key);
        menu.Tap(menu.Level(1).Owner, 0.1f);
        Assert.True(menu.Host.RunUntil(() => menu.Engine.Scenes.ActiveName == ToyKitchen.Scene, 10f), "the toy day did not load");
        Assert.Equal(41, LevelManager.levelNo);
        Assert.Equal((ToyKitchen.Key, 1, true), (LevelTable.Current.Kitchen, Country.LevelWithinCountry(41), LevelTable.Current.ClosesKitchen));
        Assert.IsType<ToyManager>(DayKitchen.Current);

        var report = DayRunner.PlayLoaded(menu.Engine, menu.Host, seed: 5);
        var toy = (ToyManager)DayKitchen.Current!;
        Assert.True(report.Ended, "the day did not end");
        Assert.Equal(ToyKitchen.Target, report.Target);
        Assert.True(toy.served > 0 && report.Served == toy.served, $"served {toy.served}, the display counted {report.Served}");
        Assert.True(UIManager._instance!.gameOverPanel!.ActiveInHierarchy, "no result shows");
        Assert.Equal(report.Won ? 1 : 0, MenuFixture.Scrambled(menu.Prefs, "ToyLevels"));

        // Past its only day the way leads back to the menu.
        Assert.Equal(Country.MenuScene, Country.SceneOf(42));
    }

    [Fact]
    public void The_shop_sells_its_equipment_in_a_row_of_its_own_and_stores_the_step()
    {
        var shop = new ShopFixture(coins: 1000, kitchens: ToyKitchen.Extra, before: p => p.SetInt("ToyOpen", 1));
        var panel = shop.Open("equipment", "EquipmentUpdrade");
        var jug = shop.Menu.In(panel, "ToyJugItem");
        Assert.True(jug.ActiveInHierarchy);
        shop.Menu.Tap(jug);
        Assert.Equal("Jug", ShopFixture.TextOf(EquipmentPanel._instance!.itemTitleText!));
        shop.Menu.Tap(EquipmentPanel._instance.purchaseButton!.Owner, 0.4f);
        Assert.Equal(1, MenuFixture.Scrambled(shop.Prefs, "ToyJugUpgrade"));
        Assert.Equal(750, shop.StoredCoins);

        // Its counter look is on a page of its own after the four stalls', open as the stall is.
        shop.Menu.Back(0.4f);
        shop.Menu.Tap(shop.Menu.In(shop.Hub!, "decorations"), 0.4f);
        Assert.Equal(5, DecorationPanel._instance!.noOfPanels);
        var slot = shop.Menu.In(DecorationPanel._instance.panels[4], "Toy_TableCover");
        Assert.False(slot.FindChild("lock")!.ActiveSelf);
    }

    [Fact]
    public void A_run_without_it_knows_nothing_of_it()
    {
        var menu = new MenuFixture(returning: true);
        menu.Tap("Play");
        Assert.Null(menu.CountryPanel!.FindDeep("ToyCard"));
        Assert.Null(Country.Of(ToyKitchen.Key));
        Assert.Equal(40, Country.LastLevel);
        // Past the last level the table reads as its last row, as before any kitchen could be added.
        Assert.Equal(Country.Aus, LevelTable.Of(41).Kitchen);
        Assert.False(LevelTable.Has(41));
        Assert.Throws<ArgumentException>(() => new KitchenRegistry(new[] { ToyKitchen.Definition with { FirstLevel = 40 } }));
    }
}
