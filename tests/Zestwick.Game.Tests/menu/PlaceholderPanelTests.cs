/*
 * Tests the panels that the menu creates from templates or keeps for messages: how they open,
 * under which parent, and what is on screen after they close. Created panels are looked up by
 * template name plus "(Clone)" and are destroyed on closing, while the message pop-ups are only
 * hidden and shown again. Tests that tap inside a panel first let about 0.4 s pass after it opens.
 * Several closings lead on to another panel, so the tests also check what follows.
 */
using Zestwick.Platform;

namespace Zestwick.Game.Tests.menu;

public class PlaceholderPanelTests
{
    /// <summary>
    /// Built from the entries themselves, so a panel added to the list gets its own test case
    /// without a change here.
    /// </summary>
    public static TheoryData<string> Templates()
    {
        var data = new TheoryData<string>();
        foreach (var entry in PlaceholderPanels.Entries) data.Add(entry.Template);
        return data;
    }

    [Theory]
    [MemberData(nameof(Templates))]
    public void Each_panel_to_come_opens_with_a_title_and_closes_by_its_button_and_by_the_back_key(string template)
    {
        var menu = new MenuFixture();
        // Single throws if two entries share a template, so the test also relies on template names
        // being unique.
        var entry = PlaceholderPanels.Entries.Single(e => e.Template == template);
        // Both ways of closing run in the same menu, so the first round must leave nothing behind
        // that disturbs the second.
        foreach (bool byBackKey in new[] { false, true })
        {
            var panel = menu.Engine.Templates.Create(template, menu.Menu.Owner);
            menu.Host.RunSeconds(0.4f);
            Assert.Equal(entry.Title, ((LabelVisual)menu.In(panel, "title").Visual!).Text);
            if (byBackKey) menu.Back();
            else menu.Tap(menu.In(panel, "close"));
            Assert.True(panel.IsDestroyed);
            // In a fresh menu, closing to the hub and closing to the last panel both end at
            // UpgradePanel. For the other kinds nothing is checked after closing.
            string? follows = entry.Closing switch
            {
                PlaceholderClose.ToHub or PlaceholderClose.ToLastPanel => "UpgradePanel(Clone)",
                _ => null,
            };
            if (follows is not null)
            {
                var next = menu.Shown(follows);
                Assert.NotNull(next);
                // Removed so that the second round cannot find the panel left by the first and
                // pass because of it.
                next!.Destroy();
                menu.Host.Frame();
            }
        }
    }

    [Theory]
    [InlineData(nameof(MenuManager.Upgrades), "UpgradePanel")]
    [InlineData(nameof(MenuManager.Exitpanel), "ExitPanel")]
    [InlineData(nameof(MenuManager.Alreadypurchase), "Already")]
    [InlineData(nameof(MenuManager.Radiopurchase), "AlreadyRadiol")]
    [InlineData(nameof(MenuManager.Bellpurchase), "Alreadybell")]
    [InlineData(nameof(MenuManager.Whistlepurchase), "AlreadyWhistle")]
    [InlineData(nameof(MenuManager.Insufficinetcoin), "InsufficinetCoin")]
    [InlineData(nameof(MenuManager.Insufficinetgold), "InsufficinetGold")]
    public void The_menu_openers_make_their_panel_with_the_fade(string opener, string template)
    {
        var menu = new MenuFixture();
        // The opener is found by name and called without arguments, so it has to stay public and
        // take no parameters. No frame runs before the lookup, so the panel must exist as soon as
        // the call returns.
        typeof(MenuManager).GetMethod(opener)!.Invoke(menu.Menu, null);
        var panel = menu.Shown(template + "(Clone)");
        Assert.NotNull(panel);
        // The two Insufficinet panels belong under the Canvas; the others are children of the
        // menu's own object.
        var expectedParent = template.StartsWith("Insufficinet", StringComparison.Ordinal) ? menu.Get("Canvas") : menu.Menu.Owner;
        Assert.Same(expectedParent, panel!.Parent);
        Assert.True(menu.Get("fadePanel").ActiveSelf);
    }

    [Fact]
    public void The_equipment_pop_up_comes_beside_the_menu_without_a_fade()
    {
        var menu = new MenuFixture();
        var popup = menu.Menu.GeneratePopupPanel();
        Assert.Equal("EqPopupPanel(Clone)", popup.Name);
        // The equipment pop-up itself, with its five lines, not a placeholder that says it is being prepared.
        Assert.NotNull(popup.GetBehaviour<PopupPanel2>());
        Assert.Null(popup.GetBehaviour<PlaceholderPanel>());
        // The pop-up is a sibling of the menu object, not its child.
        Assert.Same(menu.Menu.Owner.Parent, popup.Parent);
        Assert.False(menu.Get("fadePanel").ActiveSelf);
    }

    [Fact]
    public void Closing_the_shop_hub_returns_to_the_bare_menu_with_an_interstitial_when_the_gate_is_armed()
    {
        var menu = new MenuFixture();
        // Lets the interstitial countdown run out, so that closing the hub has one to show.
        menu.Host.RunSeconds(30.1f);
        menu.Tap("upgrades", 0.4f);
        Assert.False(menu.Menu.exitpanel);
        var hub = menu.Shown("UpgradePanel(Clone)")!;
        // A first visit opens on the shop's welcome.
        menu.Tap(menu.In(menu.In(hub, "popup_panel"), "ok"));
        menu.Tap(menu.In(hub, "close"));
        Assert.Null(menu.Shown("UpgradePanel(Clone)"));
        Assert.True(menu.Menu.exitpanel);
        Assert.Equal(1, UserData._instance!.ads!.ShownInterstitials);
        // If anything were still open, this press would close it instead of asking to leave, so it
        // proves that the menu is bare.
        menu.Back();
        Assert.True(menu.Get("exitPanel").ActiveSelf);
    }

    [Fact]
    public void Short_of_gold_the_player_goes_on_to_the_gold_panel_which_reopens_the_country_panel_when_left()
    {
        var menu = new MenuFixture();
        menu.Tap("Play");
        var countries = menu.CountryPanel!;
        // A new player starts with 0 gold, so trying to unlock China brings up the pop-up about
        // missing gold.
        menu.Tap(menu.In(menu.In(countries, "ChinaCard"), "unlock"), 0.4f);
        var shortOfGold = menu.Shown("InsufficinetGold(Clone)")!;
        menu.Tap(menu.In(shortOfGold, "gold"), 0.4f);
        Assert.True(shortOfGold.IsDestroyed);
        // Going on to the gold panel closes the country panel too, not just the pop-up on top of
        // it.
        Assert.True(countries.IsDestroyed);
        var gold = menu.Shown("GoldPanel(Clone)")!;
        Assert.NotNull(gold);

        menu.Tap(menu.In(gold, "close"), 0.4f);
        Assert.True(gold.IsDestroyed);
        // The earlier country panel was destroyed, so this one has been newly created.
        Assert.NotNull(menu.CountryPanel);
    }

    [Fact]
    public void Closing_the_insufficient_funds_pop_up_forgets_the_shop_panel_that_asked()
    {
        var menu = new MenuFixture();
        // Set by hand to imitate a shop panel that asked for coins. Any panel that is not null
        // will do, as the test only checks that the reference and the name are cleared.
        menu.Menu.lastPanel = menu.Menu.levelPanel;
        menu.Menu.lastPanelName = "DecorationPanel";
        menu.Menu.Insufficinetcoin();
        menu.Host.RunSeconds(0.4f);
        menu.Tap(menu.In(menu.Shown("InsufficinetCoin(Clone)")!, "ok"));
        Assert.Null(menu.Menu.lastPanel);
        Assert.Equal("", menu.Menu.lastPanelName);
        Assert.Null(menu.Shown("InsufficinetCoin(Clone)"));
    }

    [Fact]
    public void The_help_shower_reuses_the_menus_message_pop_up()
    {
        var menu = new MenuFixture();
        var help = menu.Menu.Owner.AddBehaviour<Forshowinfo>();
        help.itemUsage.AddRange(new[] { "more plates", "a bigger grill" });
        // The argument is an index from 0 into itemUsage, so 1 picks "a bigger grill", which the
        // pop-up shows in capitals.
        help.ClickedHelp(1);
        var popup = menu.Menu.popupPanel!;
        Assert.Equal("A BIGGER GRILL", popup.popupText!.Text);
        // Help is only a message to dismiss, so the cross is there and the yes and no buttons are
        // not.
        Assert.True(popup.crossButton!.ActiveSelf);
        Assert.False(popup.yesNoContainer!.ActiveSelf);
        menu.Host.RunSeconds(0.4f);
        menu.Tap(popup.crossButton);
        Assert.False(popup.Owner.ActiveSelf);
        Assert.True(menu.Menu.Info);

        // Closing merely hid the pop-up, so a second request must show the same object with the
        // new text.
        help.ClickedHelp(0);
        Assert.Same(popup, menu.Menu.popupPanel);
        Assert.True(popup.Owner.ActiveSelf);
        Assert.Equal("MORE PLATES", popup.popupText.Text);
    }

    [Fact]
    public void The_five_line_pop_up_shows_its_lines_as_written()
    {
        var menu = new MenuFixture();
        var popup = menu.Menu.popupPanel2!;
        popup.Owner.Show();
        // The lines keep their lower case here, unlike the message pop-up, which turns its text
        // into capitals.
        popup.EnablePopup("Plates", "hold food", "while you", "serve", "customers", false);
        Assert.Equal("hold food", popup.popupText2!.Text);
        Assert.Equal("customers", popup.popupText5!.Text);
        menu.Host.RunSeconds(0.4f);
        menu.Back();
        Assert.False(popup.Owner.ActiveSelf);
        // The back press is spent on the pop-up; it does not set exitpanel to true as well.
        Assert.False(menu.Menu.exitpanel);
    }
}
