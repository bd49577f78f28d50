/*
 * Covers what the menu does as it starts: writing a new player's defaults, reading the balances
 * into MenuManager's static fields, creating the objects that outlive the scene and choosing what
 * to show first. A start is simulated either by building another MenuFixture on the same store,
 * which stands for a new run, or by loading the menu scene again within one engine. Much of the
 * state is static, so a test that depends on a static value sets it just before the start that
 * should read it.
 */
using Zestwick.Platform;
using Zestwick.Platform.Prefs;

namespace Zestwick.Game.Tests.menu;

public class MenuStartTests
{
    /// <summary>
    /// Pairs of a store key and the number it must decode to. These values are stored as encrypted
    /// text, unlike the plain strings and integers checked in the next test.
    /// </summary>
    public static readonly TheoryData<string, int> ScrambledDefaults = new()
    {
        { "Golds", 0 }, { "TotalScore", 100 }, { "Cupcake", 0 }, { "Handcuff", 0 },
        { "GrillsUpgrade", 0 }, { "USCokeUpgrade", 0 }, { "PlateUpgrade", 0 }, { "USStars", 0 }, { "USLevels", 0 },
        { "AusLevels", 0 }, { "ItalyLevels", 0 }, { "ChinaLevels", 0 }, { "ItalyStars", 0 },
        { "ItalyPlateUpgrade", 0 }, { "ItalyCokeUpgrade", 0 }, { "OvenUpgrade", 0 }, { "ChinaStars", 0 },
        { "ChinaPlateUpgrade", 0 }, { "ChinaBowlsUpgrade", 0 }, { "ChinaPansUpgrade", 0 }, { "ChinaSoupContainerUpgrade", 0 },
        { "AusStars", 0 }, { "AusPlateUpgrade", 0 }, { "FriesUpgrade", 0 }, { "AusCokeUpgrade", 0 }, { "AusGrillsUpgrade", 0 },
    };

    [Theory]
    [MemberData(nameof(ScrambledDefaults))]
    public void A_new_player_gets_each_scrambled_default(string key, int value)
    {
        var menu = new MenuFixture();
        // Reading the key as plain text must not give the number itself; only decoding it, as the
        // next line does, may.
        Assert.NotEqual(value.ToString(), menu.Prefs.GetString(key));
        Assert.Equal(value, MenuFixture.Scrambled(menu.Prefs, key));
    }

    [Fact]
    public void A_new_player_gets_the_first_covers_owned_and_selected()
    {
        var menu = new MenuFixture();
        // The selected cover is stored by name, and that name is in turn an integer key in the
        // second table: US_TableCover holds US/base-flat-1, and US/base-flat-1 holds 1.
        var strings = new Dictionary<string, string>
        {
            ["US_TableCover"] = "US/base-flat-1", ["US_TableTop"] = "US/top-floor-1",
            ["Italy_TableCover"] = "Italy/1", ["Italy_TableTop"] = "Italy/top-strip-1",
            ["China_TableCover"] = "China/1", ["China_TableTop"] = "China/a-1",
            ["Aus_TableCover"] = "Aus/1", ["Aus_TableTop"] = "Aus/top-shed-1",
        };
        foreach (var (key, value) in strings) Assert.Equal(value, menu.Prefs.GetString(key));
        var ints = new Dictionary<string, int>
        {
            ["US/base-flat-1"] = 1, ["US/top-floor-1"] = 1, ["Italy/1"] = 1, ["Italy/top-strip-1"] = 1,
            ["China/1"] = 1, ["China/a-1"] = 1, ["Aus/1"] = 1, ["Aus/top-shed-1"] = 3, ["Upgrade2"] = 1,
        };
        foreach (var (key, value) in ints) Assert.Equal(value, menu.Prefs.GetInt(key));
    }

    [Fact]
    public void The_defaults_are_written_once_and_the_balances_reloaded_at_every_start()
    {
        // Both fixtures share this store, so the second one behaves as a later run of the same
        // player.
        var prefs = new MemoryPrefs();
        var first = new MenuFixture(prefs);
        Assert.Equal(100, MenuManager.totalscore);
        Assert.Equal(0, MenuManager.golds);
        first.Tap("Play");
        // If the object carries no label the expression gives null, and the assertion fails with a
        // readable message instead of a cast error.
        Assert.Equal("100", first.In(first.CountryPanel!, "coinsText").Visual is LabelVisual c ? c.Text : null);
        Assert.Equal("0", first.In(first.CountryPanel!, "goldText").Visual is LabelVisual g ? g.Text : null);

        // These values all differ from the defaults. If the second start wrote the defaults again,
        // TotalScore would be back at 100 and the cover at US/base-flat-1.
        MenuFixture.Scrambled(prefs, "TotalScore", 555);
        MenuFixture.Scrambled(prefs, "Golds", 7);
        MenuFixture.Scrambled(prefs, "Cupcake", 3);
        MenuFixture.Scrambled(prefs, "Handcuff", 2);
        prefs.SetString(UsKitchen.US_TableCover, "US/base-flat-3");
        _ = new MenuFixture(prefs);
        Assert.Equal((555, 7, 3, 2), (MenuManager.totalscore, MenuManager.golds, MenuManager.cupcakeNo, MenuManager.handcuffNo));
        Assert.Equal("US/base-flat-3", prefs.GetString(UsKitchen.US_TableCover));
    }

    [Fact]
    public void The_menu_creates_the_kept_profile_and_the_level_holder_once()
    {
        var menu = new MenuFixture();
        Assert.NotNull(menu.Menu.userData);
        Assert.Same(UserData._instance, menu.Menu.userData);
        Assert.NotNull(LevelManager._instance);
        var profile = menu.Menu.userData!.Owner;

        // A second start of the menu in the same engine: the profile object and the level holder
        // must be carried over, not made again.
        menu.Engine.Scenes.Load(Country.MenuScene);
        menu.Host.Frames(2);
        // Destroyed objects are left out of the count, so only a second living profile would fail
        // it.
        Assert.Single(menu.Engine.AllObjects(), o => o.Name == "UserData(Clone)" && !o.IsDestroyed);
        Assert.Same(profile, MenuManager._instance!.userData!.Owner);
        Assert.Single(menu.Engine.FindBehaviours<LevelManager>());
    }

    [Fact]
    public void Coming_back_after_a_day_shows_the_level_list_of_the_last_country_directly()
    {
        var menu = new MenuFixture(returning: true, before: p => MenuFixture.Scrambled(p, "USLevels", 10));
        // Set after the fixture has started the menu once and before the reload, so it is the
        // second start that acts on them: firstRun false leads straight to the level list, and
        // envNo picks the country.
        MenuManager.firstRun = false;
        MenuManager.envNo = Country.China;
        menu.Engine.Scenes.Load(Country.MenuScene);
        menu.Host.Frames(2);

        // Taken from the static field after the reload, so that the checks look at the manager now
        // in charge.
        var manager = MenuManager._instance!;
        Assert.True(manager.levelPanel!.ActiveInHierarchy);
        Assert.True(manager.LevelTF);
        Assert.False(manager.exitpanel);
        Assert.Null(manager.Owner.FindChild(MenuManager.EnvPanelTemplate));
        Assert.Equal("China stall", ((LabelVisual)menu.Get("heading").Visual!).Text);
    }

    [Fact]
    public void The_achievements_button_pulses_while_a_reward_waits_and_rests_when_none_is_left()
    {
        // The key is seeded before the menu starts, and the start copies it into the static
        // check_claim.
        var menu = new MenuFixture(before: p => p.SetInt(SaveKeys.claimvalue, 2));
        Assert.Equal(2, AchievementChild.check_claim);
        var button = menu.Get("achievements");
        menu.Host.RunSeconds(0.3f);
        Assert.True(menu.Menu.achievment!.Enabled);
        Assert.NotEqual(1f, button.LocalScale.X);

        // Changed in the store while the menu is running. The pulse has to stop within two frames
        // without a restart, and the button must return to exactly its normal size rather than
        // stay at some mid-pulse scale.
        menu.Prefs.SetInt(SaveKeys.claimvalue, 0);
        menu.Host.Frames(2);
        Assert.False(menu.Menu.achievment.Enabled);
        Assert.Equal(1f, button.LocalScale.X);
    }

    [Fact]
    public void Entering_the_menu_restarts_the_interstitial_countdown_and_closing_the_country_panel_offers_one()
    {
        var menu = new MenuFixture();
        Assert.False(menu.Menu.isInterstitialActive);
        // Compared to one decimal only, because the fixture has already run a frame and the
        // countdown may have moved a little.
        Assert.Equal(LevelManager.InterstitialDelay, LevelManager._instance!.interstitialTimer, 1);
        // Just past the countdown, which arms the gate. Closing the country panel then shows one
        // interstitial and disarms the gate again.
        menu.Host.RunSeconds(30.1f);
        Assert.True(menu.Menu.isInterstitialActive);

        menu.Tap("Play");
        menu.Tap(menu.In(menu.CountryPanel!, "close"));
        Assert.Null(menu.CountryPanel);
        Assert.Equal(1, UserData._instance!.ads!.ShownInterstitials);
        Assert.False(menu.Menu.isInterstitialActive);
        Assert.True(menu.Menu.exitpanel);
    }
}
