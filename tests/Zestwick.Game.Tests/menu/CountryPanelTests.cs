/*
 * Opens the country panel from the menu and checks which stalls let a player in, how gold opens
 * one, and how the panel is left. MenuFixture builds the menu on prepared stored values, and the
 * tests tap cards and buttons by name. Gold lives both in a static of MenuManager and scrambled in
 * the store, so tests that touch it compare the two.
 */
using Zestwick.Platform;

namespace Zestwick.Game.Tests.menu;

public class CountryPanelTests
{
    [Fact]
    public void A_new_player_can_only_enter_the_us()
    {
        var menu = new MenuFixture();
        menu.Tap("Play");
        var panel = menu.CountryPanel!;
        Assert.False(MenuManager.firstRun);
        Assert.False(menu.Menu.exitpanel);
        Assert.True(TutorialPanel.popupPanelActive);
        foreach (var card in new[] { "ChinaCard", "ItalyCard", "AusCard" })
        {
            Assert.True(menu.In(menu.In(panel, card), "lock").ActiveInHierarchy, card);
            menu.Tap(menu.In(panel, card));
            // A tap on a locked card must leave this very panel open, not close it or build
            // another, and the level list must stay hidden.
            Assert.Same(panel, menu.CountryPanel);
            Assert.False(menu.Menu.levelPanel!.ActiveSelf);
        }
        // The choice is remembered even though it opened nothing.
        Assert.Equal(Country.Aus, MenuManager.envNo);

        menu.Tap(menu.In(panel, "USCard"), 0.2f);
        Assert.Null(menu.CountryPanel);
        Assert.Equal(Country.US, MenuManager.envNo);
        Assert.True(menu.Menu.levelPanel!.ActiveInHierarchy);
        Assert.True(menu.Menu.LevelTF);
    }

    /// <summary>
    /// The number is the stored progress of the country before. Ten opens the next one and 9 does
    /// not, unless the open flag is set; the Italy row with 0 shows that the flag alone is enough.
    /// </summary>
    [Theory]
    [InlineData("China", "USLevels", 10, false, true)]
    [InlineData("China", "USLevels", 9, false, false)]
    [InlineData("China", "USLevels", 9, true, true)]
    [InlineData("Italy", "ChinaLevels", 10, false, true)]
    [InlineData("Italy", "ChinaLevels", 0, true, true)]
    [InlineData("Aus", "ItalyLevels", 9, false, false)]
    [InlineData("Aus", "ItalyLevels", 10, false, true)]
    public void A_country_opens_by_the_previous_tenth_level_or_its_open_flag(string country, string previousKey, int previous, bool flag, bool opens)
    {
        var menu = new MenuFixture(returning: true, before: p =>
        {
            MenuFixture.Scrambled(p, previousKey, previous);
            if (flag) p.SetInt(country + "Open", 1);
        });
        menu.Tap("Play");
        var card = menu.In(menu.CountryPanel!, country + "Card");
        Assert.Equal(!opens, menu.In(card, "lock").ActiveInHierarchy);

        menu.Tap(card);
        Assert.Equal(opens, menu.Menu.levelPanel!.ActiveInHierarchy);
        Assert.Equal(opens, menu.CountryPanel is null);
        // The tapped country becomes the chosen one in every row, even where the card stays
        // locked.
        Assert.Equal(country, MenuManager.envNo);
    }

    [Fact]
    public void Twenty_gold_open_a_country_and_the_balance_is_stored()
    {
        var menu = new MenuFixture(returning: true, before: p => MenuFixture.Scrambled(p, "Golds", 25));
        menu.Tap("Play");
        var panel = menu.CountryPanel!;
        var italy = menu.In(panel, "ItalyCard");
        menu.Tap(menu.In(italy, "unlock"), 0.4f);
        var popup = menu.Menu.popupPanel!;
        Assert.True(popup.Owner.ActiveInHierarchy);
        Assert.Equal("OPEN THE ITALY STALL\nFOR 20 GOLD?", popup.popupText!.Text);

        menu.Tap(menu.In(popup.Owner, "yes"));
        // 25 gold less 20 leave 5, which must agree in the running balance, the store and the
        // panel's label. The lock goes from the card on the panel that is already open, with no
        // need to reopen it.
        Assert.Equal(5, MenuManager.golds);
        Assert.Equal(5, MenuFixture.Scrambled(menu.Prefs, "Golds"));
        Assert.Equal(1, menu.Prefs.GetInt(ItalyKitchen.ItalyOpen));
        Assert.False(popup.Owner.ActiveInHierarchy);
        Assert.False(menu.In(italy, "lock").ActiveInHierarchy);
        Assert.Equal("5", ((LabelVisual)menu.In(panel, "goldText").Visual!).Text);

        // Buying only unlocks the stall; it takes a further tap on the card to enter.
        menu.Tap(italy, 0.2f);
        Assert.True(menu.Menu.levelPanel!.ActiveInHierarchy);
        Assert.Equal(Country.Italy, MenuManager.envNo);
    }

    /// <summary>
    /// These are the two ends of the range that cannot pay: with 0 the notice asks for 20 more,
    /// with 19 for 1 more.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(19)]
    public void Below_twenty_gold_the_unlock_says_the_shortfall_at_once_instead_of_asking(int gold)
    {
        var menu = new MenuFixture(returning: true, before: p => MenuFixture.Scrambled(p, "Golds", gold));
        menu.Tap("Play");
        var panel = menu.CountryPanel!;
        menu.Tap(menu.In(menu.In(panel, "ChinaCard"), "unlock"), 0.4f);

        // No "Open China for 20 gold?" that only "no" could answer: the price and what is missing, with the way to gold.
        Assert.False(menu.Menu.popupPanel is { Owner.ActiveInHierarchy: true });
        var shortfall = menu.Shown("InsufficinetGold(Clone)");
        Assert.NotNull(shortfall);
        Assert.Equal($"Opening the China stall costs 20 gold.\nYou have {gold}: {20 - gold} more needed.", menu.In(shortfall!, "line").Text);
        Assert.True(menu.In(shortfall!, "gold").ActiveInHierarchy);
        Assert.Equal(gold, MenuManager.golds);
        Assert.Equal(gold, MenuFixture.Scrambled(menu.Prefs, "Golds"));
        // The key must be missing altogether, so a refused unlock writes nothing for the stall,
        // not even a zero.
        Assert.False(menu.Prefs.HasKey(ChinaKitchen.ChinaOpen));
        // The country panel is the one remembered as last while the shortfall notice shows.
        Assert.Same(panel, menu.Menu.lastPanel);
        Assert.Equal("EnvPanel", menu.Menu.lastPanelName);
    }

    [Fact]
    public void Saying_no_to_the_offer_keeps_the_gold_and_the_back_key_closes_the_offer_before_the_panel()
    {
        var menu = new MenuFixture(returning: true, before: p => MenuFixture.Scrambled(p, "Golds", 40));
        menu.Tap("Play");
        var panel = menu.CountryPanel!;
        menu.Tap(menu.In(menu.In(panel, "AusCard"), "unlock"), 0.4f);
        // A refusal only hides the offer and takes nothing, so the same button can bring it up
        // again for the back-key half of the test.
        menu.Tap(menu.In(menu.Menu.popupPanel!.Owner, "no"));
        Assert.False(menu.Menu.popupPanel.Owner.ActiveSelf);
        Assert.Equal(40, MenuManager.golds);

        menu.Tap(menu.In(menu.In(panel, "AusCard"), "unlock"), 0.4f);
        Assert.True(menu.Menu.popupPanel.Owner.ActiveSelf);
        // Each press of the back key closes one layer: first the offer, with the panel still the
        // same one, then the panel.
        menu.Back();
        Assert.False(menu.Menu.popupPanel.Owner.ActiveSelf);
        Assert.Same(panel, menu.CountryPanel);
        menu.Back();
        Assert.Null(menu.CountryPanel);
        // The flag is true again once the panel is gone, yet the exit question is not showing: the
        // press that closed the panel must not open it as well.
        Assert.True(menu.Menu.exitpanel);
        Assert.False(menu.Get("exitPanel").ActiveSelf);
    }

    [Fact]
    public void The_upgrades_button_swaps_the_panel_for_the_shop()
    {
        var menu = new MenuFixture();
        menu.Tap("Play");
        menu.Tap(menu.In(menu.CountryPanel!, "upgrades"));
        // The panel has to be gone, not merely covered, when the shop shows. A new player, who has
        // no other stall open, can already go this way.
        Assert.Null(menu.CountryPanel);
        Assert.NotNull(menu.Shown("UpgradePanel(Clone)"));
    }
}
