/*
 * Exercises the panels that lie over the menu: the exit question, the age question, the rating
 * request, the how-to-play panel and the white fade. The tests tap real objects or press the back
 * key, then check which panel reacted, since one press should close just the topmost thing.
 * Behaviour that spans several runs is tested by building fixtures one after another on a shared
 * MemoryPrefs, where each fixture counts as one run. Quit requests and opened addresses are read
 * back from the FakeDevice.
 */
using Zestwick.Platform;
using Zestwick.Platform.Prefs;
using Zestwick.Platform.Services;

namespace Zestwick.Game.Tests.menu;

public class OverlayTests
{
    [Fact]
    public void The_back_key_walks_from_the_level_list_to_the_countries_to_the_menu_and_then_toggles_the_exit_question()
    {
        var menu = new MenuFixture();
        menu.OpenLevelList();
        var exit = menu.Get("exitPanel");

        menu.Back();
        Assert.False(menu.Menu.levelPanel!.ActiveSelf);
        Assert.NotNull(menu.CountryPanel);
        Assert.False(menu.Menu.LevelTF);
        Assert.False(exit.ActiveSelf);

        // This press only closes the country panel. The exit question has to wait for a press made
        // on the bare menu.
        menu.Back();
        Assert.Null(menu.CountryPanel);
        Assert.True(menu.Menu.exitpanel);
        Assert.False(exit.ActiveSelf);

        // Presses 1 and 3 show the exit question, presses 2 and 4 hide it.
        for (int i = 0; i < 4; i++)
        {
            menu.Back();
            Assert.Equal(i % 2 == 0, exit.ActiveSelf);
        }
    }

    [Fact]
    public void Back_from_a_day_list_reaches_the_exit_question_only_after_backing_out_to_the_bare_menu()
    {
        var menu = new MenuFixture();
        // With firstRun false the reloaded menu opens on the level list, so there are two layers
        // to leave, the list and the countries, before the third press can ask.
        MenuManager.firstRun = false;
        menu.Engine.Scenes.Load(Country.MenuScene);
        menu.Host.Frames(2);
        var exit = menu.Get("exitPanel");
        menu.Back();
        menu.Back();
        Assert.False(exit.ActiveSelf);
        menu.Back();
        Assert.True(exit.ActiveSelf);
    }

    [Fact]
    public void The_exit_question_stays_or_quits()
    {
        var menu = new MenuFixture();
        menu.Back();
        // There are two exit questions: exitPanel is a lasting object that the back key shows and
        // hides, while ExitPanel(Clone) is created by the exit button and destroyed when it
        // closes.
        var exit = menu.Get("exitPanel");
        menu.Tap(menu.In(exit, "no"));
        Assert.False(exit.ActiveSelf);

        menu.Tap("exit", 0.4f);
        var asked = menu.Shown("ExitPanel(Clone)")!;
        Assert.NotNull(asked);
        // Backing out of the created panel must count as no, so no quit is requested.
        menu.Back();
        Assert.True(asked.IsDestroyed);
        Assert.False(menu.Engine.QuitRequested);

        menu.Tap("exit", 0.4f);
        menu.Tap(menu.In(menu.Shown("ExitPanel(Clone)")!, "yes"));
        Assert.True(menu.Engine.QuitRequested);
        Assert.True(((FakeDevice)menu.Engine.Services.Device).QuitRequested);
    }

    /// <summary>
    /// 2 and 3 sit on either side of the limit; 18 is well above it.
    /// </summary>
    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    [InlineData(18, true)]
    public void The_age_panel_closes_only_for_an_age_of_three_or_more_and_then_for_good(int age, bool closes)
    {
        // ageAnswered is false because the fixture would otherwise store an age of 18 itself and
        // there would be no question to test.
        var prefs = new MemoryPrefs();
        var menu = new MenuFixture(prefs, ageAnswered: false);
        var panel = menu.Menu.agePanel!;
        Assert.True(panel.ActiveInHierarchy);
        panel.GetBehaviour<Age>()!.Agee(age);
        menu.Tap(menu.In(panel, "confirm"));
        Assert.Equal(!closes, panel.ActiveSelf);
        Assert.Equal(closes, menu.Menu.userData!.ageIsChek);
        Assert.Equal(!closes, menu.In(panel, "tooYoung").ActiveSelf);

        // A second run on the same store: an accepted age keeps the panel closed, while a refused
        // one brings the question back.
        var again = new MenuFixture(prefs, ageAnswered: false);
        Assert.Equal(!closes, again.Menu.agePanel!.ActiveSelf);
    }

    [Fact]
    public void The_age_buttons_record_the_age_they_show_and_confirm_needs_a_choice()
    {
        var menu = new MenuFixture(ageAnswered: false);
        var panel = menu.Menu.agePanel!;
        // Confirming without a choice is not the same as being too young, so the panel stays open
        // without the tooYoung message.
        menu.Tap(menu.In(panel, "confirm"));
        Assert.True(panel.ActiveSelf);
        Assert.False(menu.In(panel, "tooYoung").ActiveSelf);
        menu.Tap(menu.In(panel, "age2"));
        menu.Tap(menu.In(panel, "confirm"));
        Assert.True(panel.ActiveSelf);
        // A refusal is not final: after age 2 was turned down, the player can still pick 10 and go
        // on.
        menu.Tap(menu.In(panel, "age10"));
        // The age reaches the profile as soon as its button is tapped, before it is confirmed.
        Assert.Equal(10, menu.Menu.userData!.ageNumber);
        menu.Tap(menu.In(panel, "confirm"));
        Assert.False(panel.ActiveSelf);
        Assert.Equal(10, menu.Prefs.GetInt(SaveKeys.AgeNumber));
    }

    [Fact]
    public void The_chosen_age_is_lit_and_ticked_and_confirm_before_a_choice_asks_for_one()
    {
        var menu = new MenuFixture(ageAnswered: false);
        var panel = menu.Menu.agePanel!;
        var age = panel.GetBehaviour<Age>()!;
        var note = menu.In(panel, "chooseFirst");
        menu.Tap(menu.In(panel, "confirm"));
        Assert.True(note.ActiveInHierarchy);
        Assert.Equal("Choose your age first", UIManager.TextOf(note));
        Assert.DoesNotContain(age.choices, c => c.Tick.ActiveSelf);

        // Two choices in a row show that the second takes the tick and colour away from the first.
        // All choices are checked each time, so one left lit by mistake is caught.
        foreach (int years in new[] { 14, 5 })
        {
            menu.Tap(menu.In(panel, "age" + years));
            foreach (var choice in age.choices)
            {
                Assert.Equal(choice.Age == years, choice.Tick.ActiveSelf);
                Assert.Equal(choice.Age == years ? Age.ChosenColor : Age.ChoiceColor, choice.Face.Color);
            }
            Assert.False(note.ActiveSelf);
        }
    }

    [Fact]
    public void The_rating_request_comes_in_the_third_run_and_accepting_opens_the_store_page_for_good()
    {
        var prefs = new MemoryPrefs();
        // Only the start matters here: it uses up the first run in the shared store.
        _ = new MenuFixture(prefs);
        var second = new MenuFixture(prefs);
        Assert.False(second.Menu.RateUs!.ActiveSelf);
        var third = new MenuFixture(prefs);
        Assert.True(third.Menu.RateUs!.ActiveInHierarchy);
        third.Tap(third.In(third.Menu.RateUs, "rate"));
        Assert.False(third.Menu.RateUs.ActiveSelf);
        Assert.Contains(MenuManager.WebStorePage, ((FakeDevice)third.Engine.Services.Device).OpenedUrls);
        // Every fixture built in the loop is one more run. The range takes in run 8, where a
        // player who chose later would be asked again.
        for (int run = 4; run <= 14; run++) Assert.False(new MenuFixture(prefs).Menu.RateUs!.ActiveSelf, $"run {run}");
    }

    [Fact]
    public void Later_puts_the_rating_request_off_to_the_eighth_run()
    {
        var prefs = new MemoryPrefs();
        for (int run = 1; run <= 8; run++)
        {
            var menu = new MenuFixture(prefs);
            // Asked in run 3, put off, and asked again five runs later in run 8.
            Assert.Equal(run is 3 or 8, menu.Menu.RateUs!.ActiveSelf);
            if (menu.Menu.RateUs.ActiveSelf) menu.Tap(menu.In(menu.Menu.RateUs, "later"));
            Assert.False(menu.Menu.RateUs.ActiveSelf);
        }
    }

    [Fact]
    public void The_back_key_closes_the_rating_request_as_later_does_and_only_the_next_press_asks_to_leave()
    {
        var prefs = new MemoryPrefs();
        _ = new MenuFixture(prefs);
        _ = new MenuFixture(prefs);
        var third = new MenuFixture(prefs);
        var rate = third.Menu.RateUs!;
        var exit = third.Get("exitPanel");
        Assert.True(rate.ActiveInHierarchy);

        // The rating request takes this press for itself; the exit question must not open behind
        // it.
        third.Back();
        Assert.False(rate.ActiveSelf);
        Assert.False(exit.ActiveSelf);
        third.Back();
        Assert.True(exit.ActiveSelf);
        third.Back();
        Assert.False(exit.ActiveSelf);
        Assert.False(rate.ActiveSelf);
        Assert.Empty(((FakeDevice)third.Engine.Services.Device).OpenedUrls);
        // The wait is the same as after later: nothing in runs 4 to 7, then the request again in
        // run 8.
        for (int run = 4; run <= 8; run++) Assert.Equal(run == 8, new MenuFixture(prefs).Menu.RateUs!.ActiveSelf);
    }

    [Fact]
    public void The_play_overlay_flashes_for_a_fifth_of_a_second_every_1_4_seconds()
    {
        var menu = new MenuFixture();
        var overlay = menu.Get("playEyes");
        int shownFrames = 0, flashes = 0;
        bool was = false;
        // 840 frames of 1/120 s make 7 seconds, and 7 / 1.4 gives the 5 flashes expected below. A
        // flash is counted when the overlay goes from hidden to shown. At 0.2 s it lasts about 24
        // frames, and the range allows one frame more or less per flash.
        for (int i = 0; i < 120 * 7; i++)
        {
            menu.Host.Frame();
            if (overlay.ActiveSelf) shownFrames++;
            if (overlay.ActiveSelf && !was) flashes++;
            was = overlay.ActiveSelf;
        }
        Assert.Equal(5, flashes);
        // About 0.2 s of 1/120 s frames per flash.
        Assert.InRange(shownFrames, 5 * 23, 5 * 25);
    }

    [Fact]
    public void How_to_play_opens_over_the_menu_and_closes_by_button_or_back_key_offering_an_interstitial()
    {
        var menu = new MenuFixture();
        var panel = menu.Get("howToPlayPanel");
        menu.Tap("howToPlay");
        Assert.True(panel.ActiveSelf);
        Assert.False(menu.Menu.exitpanel);
        menu.Back();
        Assert.False(panel.ActiveSelf);
        Assert.True(menu.Menu.exitpanel);
        // The press that closed the panel must not also bring up the exit question.
        Assert.False(menu.Get("exitPanel").ActiveSelf);

        // Waits until an interstitial is due. The final count of 1 covers both closings, the first
        // of which came before this wait.
        menu.Host.RunSeconds(30.1f);
        menu.Tap("howToPlay");
        menu.Tap(menu.In(panel, "privacy"));
        Assert.Contains(Eyes.PrivacyPolicyAddress, ((FakeDevice)menu.Engine.Services.Device).OpenedUrls);
        menu.Tap(menu.In(panel, "gotIt"));
        Assert.False(panel.ActiveSelf);
        Assert.Equal(1, UserData._instance!.ads!.ShownInterstitials);
    }

    [Fact]
    public void Privacy_policy_on_a_machine_without_a_browser_says_so_and_shows_the_address()
    {
        var menu = new MenuFixture();
        var device = (FakeDevice)menu.Engine.Services.Device;
        device.CanOpenUrls = false;
        var panel = menu.Get("howToPlayPanel");
        menu.Tap("howToPlay");
        menu.Tap(menu.In(panel, "privacy"));
        var note = menu.In(panel, "noBrowserNote");
        Assert.True(note.ActiveInHierarchy);
        Assert.Equal(Eyes.PrivacyPolicyAddress, menu.In(note, "address").Text);
        Assert.Contains("No web browser", menu.In(note, "line").Text);

        // The back key takes the note away first, and leaves the panel open.
        menu.Back();
        Assert.False(note.ActiveSelf);
        Assert.True(panel.ActiveSelf);

        // With a browser available again, the same button takes the note away. The count of 2
        // shows that the device also recorded the attempt that failed.
        device.CanOpenUrls = true;
        menu.Tap(menu.In(panel, "privacy"));
        Assert.False(note.ActiveSelf);
        Assert.Equal(2, device.OpenedUrls.Count);
    }

    [Fact]
    public void Panel_changes_flash_white_and_fade_out_in_under_a_second()
    {
        var menu = new MenuFixture();
        var fade = menu.Get("fadePanel");
        // No settling time, so the fade is seen at its very start, when it is still almost opaque.
        menu.Tap("Play", 0f);
        Assert.True(fade.ActiveSelf);
        Assert.True(fade.Alpha > 0.95f);
        // The fade must still be there at 0.85 s and gone by 0.95 s.
        menu.Host.RunSeconds(0.85f);
        Assert.True(fade.ActiveSelf);
        menu.Host.RunSeconds(0.1f);
        Assert.False(fade.ActiveSelf);
    }
}
