/*
 * Checks that a kitchen still being fitted stays shut by its card, by a level button, by the
 * next-day button and by a command-line start. The first test drives the menu through MenuFixture,
 * the second plays out a day in DayFixture and follows the way back to the menu, and the third
 * starts the game directly and looks at where it lands. Their checks lean on the static state of
 * MenuManager and LevelManager, so the frames that change it have to run before it is read.
 */
using Zestwick.Game.Tests.day;
using Zestwick.Platform;
using Zestwick.Platform.Prefs;

namespace Zestwick.Game.Tests.menu;

/// <summary>The countries whose kitchens are still being fitted can be neither bought nor entered, by any way.</summary>
[Collection(GameCollection.Name)]
public class ComingSoonTests
{
    /// <summary>
    /// Returns an empty string when there is no notice, no "line" child or no label on it, so
    /// comparing with "" proves that nothing was announced.
    /// </summary>
    private static string Notice(Engine engine) =>
        engine.Find(MenuManager.NoticeTemplate + "(Clone)")?.FindDeep("line")?.Visual is LabelVisual line ? line.Text : "";

    [Theory]
    [InlineData("China")]
    [InlineData("Aus")]
    public void A_kitchen_still_coming_says_so_on_its_card_and_neither_progress_nor_gold_opens_it(string country)
    {
        // Every way that opens a built country: the previous country finished, its flag, gold to spare.
        var menu = new MenuFixture(returning: true, before: p =>
        {
            // Ten finished levels and an open flag for all the keys rule out a refusal caused by
            // missing progress; the 40 gold rules out one caused by price.
            foreach (var key in Country.Keys)
            {
                MenuFixture.Scrambled(p, key + "Levels", 10);
                p.SetInt(key + "Open", 1);
            }
            MenuFixture.Scrambled(p, "Golds", 40);
        });
        menu.Tap("Play");
        var card = menu.In(menu.CountryPanel!, country + "Card");
        Assert.True(menu.In(card, "comingSoon").ActiveInHierarchy);
        Assert.Equal("Coming soon", ((LabelVisual)menu.In(card, "soon").Visual!).Text);
        Assert.Null(card.FindDeep("unlock"));

        menu.Tap(card, 0.5f);
        Assert.NotNull(menu.CountryPanel);
        Assert.False(menu.Menu.levelPanel!.ActiveSelf);
        Assert.Equal(Country.US, MenuManager.envNo);
        Assert.Equal(40, MenuManager.golds);

        // Nor does a level button of that country lead anywhere.
        MenuManager.envNo = country;
        // The card left envNo at US, so the country is forced before Show; the 1.5 s lets the
        // level buttons pop in before one is tapped.
        menu.Menu.levelPanel.Show();
        menu.Host.RunSeconds(1.5f);
        menu.Tap(menu.Level(1).Owner);
        Assert.False(menu.Menu.loader!.ActiveSelf);
        Assert.Equal(Country.MenuScene, menu.Engine.Scenes.ActiveName);
    }

    [Fact]
    public void The_next_day_after_the_last_built_level_returns_to_the_menu_which_says_why()
    {
        // Day 10 is the last of the US, so the next day would be 11, the first of China.
        var day = new DayFixture(10);
        day.Host.Frame();
        day.Display.totalCoins = 5000;
        day.Display.OnGameOver();
        day.Host.RunSeconds(1f);
        MenuManager.ArmInterstitialGate();
        var display = day.Display;
        day.Host.TapObject(display.nextButton!.Owner);
        // The same way back as the menu button: the interstitial gate is checked and the loading screen shows.
        Assert.True(display.loader!.ActiveInHierarchy, "no loading screen on the way to the menu");
        Assert.False(MenuManager.InterstitialGateArmed);
        Assert.True(day.Engine.Log.Contains("Interstitial is Show"));
        Assert.True(day.Host.RunUntil(() => day.Engine.Scenes.ActiveName == Country.MenuScene && MenuManager.IsPresent, 10f));
        day.Host.RunSeconds(0.5f);
        // The level stays at 10 and the country at US: the refused day must not leave the game
        // pointing at level 11.
        Assert.Equal(10, LevelManager.levelNo);
        Assert.Equal(Country.US, MenuManager.envNo);
        Assert.Contains("China stall", Notice(day.Engine));

        day.Host.PressBack();
        day.Host.RunSeconds(0.2f);
        Assert.Null(day.Engine.Find(MenuManager.NoticeTemplate + "(Clone)"));
        Assert.True(MenuManager._instance!.exitpanel);
    }

    /// <summary>
    /// Days run in tens, so 25 lands in Italy and 4 in the US whatever scene was named; without a
    /// level the scene's first day counts, such as 11 for China. A refused day still keeps its
    /// number.
    /// </summary>
    [Theory]
    [InlineData("ChinaScene", null, "MenuScene", 11, "China")]
    [InlineData("US_Scene", 25, "Italy_Scene", 25, null)]
    [InlineData("AustraliaScene", 40, "MenuScene", 40, "Australia")]
    [InlineData("ChinaScene", 4, "US_Scene", 4, null)]
    [InlineData("US_Scene", null, "US_Scene", 1, null)]
    public void A_day_asked_for_on_the_command_line_plays_its_own_levels_and_a_kitchen_still_coming_leads_to_the_menu(
        string scene, int? level, string lands, int levelNo, string? notice)
    {
        var engine = GameRun.Start(new GameStartOptions
        {
            Engine = new EngineOptions { Prefs = new MemoryPrefs(), Seed = 1, RethrowErrors = true },
            FirstScene = scene,
            Level = level,
            PlayableDaysOnly = true,
        });
        var host = new HeadlessHost(engine);
        host.RunSeconds(0.5f);
        Assert.Equal(lands, engine.Scenes.ActiveName);
        Assert.Equal(levelNo, LevelManager.levelNo);
        if (notice is null) Assert.Equal("", Notice(engine));
        else Assert.Contains(notice + " stall", Notice(engine));
    }
}
