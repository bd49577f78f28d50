/*
 * Drives the booster shop by tapping on a simulated host, then checks what a purchase leaves on
 * screen, in the static balances of MenuManager and in the stored prefs. The bell is bought during
 * a running day through DayFixture; the other tests open SpecialPanel from the menu through
 * ShopFixture. Card and Buy find the object to tap inside the open panel, so the panel has to be
 * open before they are called.
 */
using Zestwick.Game.Tests.day;
using Zestwick.Game.Tests.menu;
using Zestwick.Platform;

namespace Zestwick.Game.Tests.shop;

public class BoosterShopTests
{
    private static SceneObject Card(SceneObject shop, string name) => shop.FindDeep(name + "Card")!;

    /// <summary>
    /// The search starts at the card because the cards share the child name "buy"; a search from
    /// the shop itself could meet another card's button.
    /// </summary>
    private static SceneObject Buy(SceneObject shop, string name) => Card(shop, name).FindDeep("buy")!;

    /// <summary>
    /// Gold goes from 30 to 0, so a balance equal to the price is enough. The hint key becomes 1
    /// when it was absent, while a stored 2 stays 2: buying must not overwrite it.
    /// </summary>
    [Theory]
    [InlineData(null, 1)]
    [InlineData(2, 2)]
    public void The_bell_bought_in_a_day_with_exactly_its_gold_leaves_0_and_rings_at_once_and_its_hint_is_written_only_when_absent(int? hintBefore, int hintAfter)
    {
        var day = new DayFixture(4, before: p =>
        {
            // A returning player: the first-run values are in, so the day keeps the gold.
            MenuFixture.Scrambled(p, FirstRunDefaults.MarkerKey, 0);
            MenuFixture.Scrambled(p, "Golds", 30);
            if (hintBefore is int hint) p.SetInt(SaveKeys.BellsTut, hint);
        });
        day.SkipTutorial();
        var bell = US_Manager._instance!.Bell!;
        Assert.False(bell.ActiveSelf);
        var shop = day.Display.OpenPanel("SpecialPanel")!;
        day.Host.RunSeconds(0.4f);
        day.Host.TapObject(Buy(shop, "bell"));
        day.Host.Frame();

        // The balance is checked both in memory and in the prefs, as a purchase that changed only
        // one would leave the two out of step.
        Assert.Equal(0, MenuManager.golds);
        Assert.Equal(0, MenuFixture.Scrambled(day.Prefs, "Golds"));
        Assert.Equal(1, day.Prefs.GetInt(SaveKeys.Bell));
        Assert.Equal(hintAfter, day.Prefs.GetInt(SaveKeys.BellsTut));
        Assert.True(bell.ActiveSelf);
        var owned = Card(shop, "bell");
        Assert.True(owned.FindDeep("owned")!.ActiveSelf);
        Assert.False(owned.FindDeep("price")!.FindDeep("value")!.ActiveSelf);
        Assert.True(shop.FindDeep("buyInfo")!.ActiveSelf);
        day.Host.RunSeconds(1.1f);
        Assert.False(shop.FindDeep("buyInfo")!.ActiveSelf);

        // Owned, the bell is not offered again.
        Assert.False(Buy(shop, "bell").ActiveSelf);
    }

    /// <summary>
    /// The label drops by 20 until it is at or under the new balance, then jumps to it. With 95
    /// coins and a price of 30 the target is 65, so it shows 75, 55 and then 65.
    /// </summary>
    [Theory]
    [InlineData(95, 30, new[] { 75, 55, 65 })]
    [InlineData(95, 10, new[] { 75, 85 })]
    [InlineData(480, 310, new[] { 460, 440, 420, 400, 380, 360, 340, 320, 300, 280, 260, 240, 220, 200, 180, 160, 170 })]
    public void The_coin_label_rolls_down_20_a_frame_and_settles_on_the_new_balance(int coins, int price, int[] frames)
    {
        var shop = new ShopFixture(coins);
        var panel = shop.Open("boosters", "SpecialPanel");
        var special = panel.GetBehaviour<SpecialPanel>()!;
        special.cupcakeValue = price;
        // The first step is shown in the frame of the tap itself.
        shop.Host.TapObject(Buy(panel, "cupcake"));
        var shown = new List<int>();
        // Two frames more than expected are run, so a label that moved again after settling would
        // add a value and fail the comparison.
        for (int i = 0; i < frames.Length + 2; i++)
        {
            int n = int.Parse(ShopFixture.TextOf(special.totalCoinsText!), System.Globalization.CultureInfo.InvariantCulture);
            // Only changes are recorded, and the opening balance does not count as one.
            if (shown.Count == 0 ? n != coins : n != shown[^1]) shown.Add(n);
            shop.Host.Frame();
        }
        Assert.Equal(frames, shown);
        Assert.Equal(coins - price, shop.StoredCoins);
    }

    [Fact]
    public void Cupcakes_come_in_threes_handcuffs_one_by_one_and_what_cannot_be_paid_opens_the_pop_up_and_changes_nothing()
    {
        var shop = new ShopFixture(coins: 1499);
        var panel = shop.Open("boosters", "SpecialPanel");
        // Two packs at 250 coins take 1499 down to 999 and give 2 x 3 = 6 cupcakes. The 999 left
        // is then too little for the handcuffs.
        shop.Host.TapObject(Buy(panel, "cupcake"));
        shop.Host.TapObject(Buy(panel, "cupcake"));
        Assert.Equal(6, MenuManager.cupcakeNo);
        Assert.Equal(6, MenuFixture.Scrambled(shop.Prefs, "Cupcake"));
        Assert.Equal(1, shop.Prefs.GetInt(SaveKeys.cupcakeTut));
        Assert.Equal("You have 6", ShopFixture.TextOf(panel.FindDeep("cupcakeCard")!.FindDeep("line")!));

        shop.Host.TapObject(Buy(panel, "handcuffs"));
        shop.Host.Frame();
        Assert.NotNull(shop.Menu.Shown("InsufficinetCoin(Clone)"));
        Assert.Equal(999, shop.StoredCoins);
        Assert.Equal(0, MenuManager.handcuffNo);
        Assert.Equal("SpecialPanel", shop.Menu.Menu.lastPanelName);
        shop.Tap(shop.Menu.Shown("InsufficinetCoin(Clone)")!, "ok");

        // The radio is paid in gold, so the other pop-up comes. A refused purchase may write
        // neither the ownership key nor the hint key.
        shop.Host.TapObject(Buy(panel, "radio"));
        shop.Host.Frame();
        Assert.NotNull(shop.Menu.Shown("InsufficinetGold(Clone)"));
        Assert.False(shop.Prefs.HasKey(SaveKeys.Radio));
        Assert.False(shop.Prefs.HasKey(SaveKeys.radioTut));
    }

    [Fact]
    public void The_back_key_with_a_help_pop_up_open_closes_the_pop_up_and_not_the_shop()
    {
        var shop = new ShopFixture();
        var panel = shop.Open("boosters", "SpecialPanel");
        shop.Tap(Card(panel, "radio"), "help", 0.4f);
        var help = panel.GetBehaviour<SpecialPanel>()!.popup!;
        Assert.True(help.Owner.ActiveSelf);
        Assert.StartsWith("WHILE THE RADIO PLAYS", help.popupText!.Text, StringComparison.Ordinal);

        shop.Menu.Back();
        Assert.False(help.Owner.ActiveSelf);
        Assert.False(panel.IsDestroyed);
        shop.Menu.Back();
        Assert.True(panel.IsDestroyed);
        Assert.NotNull(shop.Hub);
    }
}
