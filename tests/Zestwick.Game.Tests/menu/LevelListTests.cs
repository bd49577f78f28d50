/*
 * Checks which days of a country's level list can be played, how they are marked and what a tap on
 * one leads to. A test seeds saved progress through MenuFixture's before callback, opens the list
 * by tapping Play and a country card, then reads the OpenLevel buttons. Picking a day leaves its
 * result in the static fields LevelManager.levelNo and Loader.levelToLoad, which outlive a single
 * fixture, so the tests compare them right after the tap.
 */
using Zestwick.Platform;

namespace Zestwick.Game.Tests.menu;

public class LevelListTests
{
    [Fact]
    public void With_three_days_done_one_to_three_are_ticked_four_is_open_and_the_rest_locked_and_deaf()
    {
        // The fixture writes the first-run defaults first and calls before afterwards, so the 3
        // here replaces the default of 0 for USLevels.
        var menu = new MenuFixture(returning: true, before: p => MenuFixture.Scrambled(p, "USLevels", 3));
        menu.OpenLevelList();
        for (int n = 1; n <= 10; n++)
        {
            var level = menu.Level(n);
            Assert.Equal(n <= 3, level.myTick!.ActiveInHierarchy);
            Assert.Equal(n >= 5, level.myLock!.ActiveInHierarchy);
            // Three days done leave four playable: the finished ones can be replayed and day 4 is
            // next.
            Assert.Equal(n <= 4, level.Owner.GetBehaviour<UiButton>()!.interactable);
            Assert.Equal("USStars", level.myName);
        }

        // A locked day plays nothing but says which day opens it, for a few seconds.
        var hint = menu.In(menu.Menu.levelPanel!, "hint");
        Assert.Equal(LevelPanel.HintText, hint.Text);
        // levelNo is static and may hold a number from an earlier test, so the check is that the
        // taps leave it unchanged, not that it is some fixed value.
        int before = LevelManager.levelNo;
        menu.Tap(menu.Level(5).Owner);
        Assert.Equal("Day 5 opens when you finish day 4.", hint.Text);
        // Day 5 comes right after the open day 4, so one day is enough to open it; day 10 has more
        // days in between and gets the longer wording.
        menu.Tap(menu.Level(10).Owner);
        Assert.Equal("Day 10 is locked: finish day 4 first, then the days after it one by one.", hint.Text);
        Assert.Equal(before, LevelManager.levelNo);
        Assert.False(menu.Menu.loader!.ActiveSelf);
        menu.Host.RunSeconds(LevelPanel.LockedLineSeconds + 0.1f);
        Assert.Equal(LevelPanel.HintText, hint.Text);

        menu.Tap(menu.Level(4).Owner);
        Assert.Equal(4, LevelManager.levelNo);
        Assert.True(menu.Menu.loader.ActiveInHierarchy);
        Assert.Equal("US_Scene", Loader.levelToLoad);
    }

    [Fact]
    public void A_new_player_may_play_only_the_first_day()
    {
        var menu = new MenuFixture();
        menu.OpenLevelList();
        Assert.False(menu.Level(1).myLock!.ActiveSelf);
        Assert.False(menu.Level(1).myTick!.ActiveSelf);
        for (int n = 2; n <= 10; n++) Assert.True(menu.Level(n).myLock!.ActiveSelf);
    }

    [Fact]
    public void A_star_shows_exactly_on_the_levels_whose_star_key_exists()
    {
        var menu = new MenuFixture(returning: true, before: p =>
        {
            MenuFixture.Scrambled(p, "ChinaLevels", 10);
            p.SetInt(ChinaKitchen.ChinaOpen, 1);
            p.SetInt(SaveKeys.StarOf(Country.China, 2), 1);
            p.SetInt(SaveKeys.StarOf(Country.China, 10), 1);
            // A star on US day 3 must not show up in China's list, where day 3 is expected to have
            // none.
            p.SetInt(SaveKeys.StarOf(Country.US, 3), 1);
        });
        menu.OpenLevelList("China");
        for (int n = 1; n <= 10; n++) Assert.Equal(n is 2 or 10, menu.Level(n).myStar!.ActiveInHierarchy);
    }

    [Fact]
    public void Picking_italy_day_seven_plays_level_27_in_the_italy_scene()
    {
        // Six finished days open the seventh. The Italy scene is registered here so that the
        // loader has something to switch to.
        var menu = new MenuFixture(returning: true,
            before: p => { MenuFixture.Scrambled(p, "ItalyLevels", 6); p.SetInt(ItalyKitchen.ItalyOpen, 1); },
            register: e => e.Scenes.Register(Country.ItalyScene, _ => e.CreateObject("italyKitchen")));
        menu.OpenLevelList("Italy");
        menu.Tap(menu.Level(7).Owner, 0f);

        // The day number on the button and the level number differ: Italy's day 7 is level 27.
        Assert.Equal(27, LevelManager.levelNo);
        Assert.Equal(27, menu.Level(7).finalLevel);
        Assert.Equal("Italy_Scene", Loader.levelToLoad);
        Assert.False(MenuManager.firstRun);
        Assert.True(menu.Host.RunUntil(() => menu.Engine.Scenes.ActiveName == Country.ItalyScene, 2f));
        Assert.NotNull(menu.Engine.Find("italyKitchen"));
    }

    [Fact]
    public void The_buttons_pop_in_one_after_another_each_time_the_list_shows()
    {
        var menu = new MenuFixture(returning: true, before: p => MenuFixture.Scrambled(p, "USLevels", 10));
        menu.Tap("Play");
        // No settling time, so the seconds below count from the tap itself.
        menu.Tap(menu.In(menu.CountryPanel!, "USCard"), 0f);
        menu.Host.RunSeconds(0.35f);
        // At 0.35 s the first button is at full size and the tenth has not begun; by 1.55 s all
        // ten are at full size.
        Assert.Equal(1f, menu.Level(1).Owner.LocalScale.X, 2);
        Assert.Equal(0f, menu.Level(10).Owner.LocalScale.X, 2);
        menu.Host.RunSeconds(1.2f);
        Assert.All(Enumerable.Range(1, 10), n => Assert.Equal(1f, menu.Level(n).Owner.LocalScale.X, 2));

        menu.Tap(menu.In(menu.Get("levelPanel"), "back"));
        Assert.NotNull(menu.CountryPanel);
        menu.Tap(menu.In(menu.CountryPanel!, "USCard"), 0f);
        menu.Host.Frames(2);
        // The tenth button ended the first showing at scale 1, so a 0 here proves that the pop-in
        // starts over.
        Assert.Equal(0f, menu.Level(10).Owner.LocalScale.X, 2);
    }
}
