/*
 * Leads a day through its result, pause, shop and level-choice panels by taps and the back key,
 * and asserts which scene, level and panels come of it. Result tests start from Ended, which
 * forces a day to its end with a chosen coin total; pause and offer tests start from a running
 * day. Input goes through the headless host, and frames have to be run after it before the outcome
 * is read. Named, Under and Closer find the buttons, and Reaches confirms that a tap would land on
 * them. Level, country and current display are read from statics such as LevelManager.levelNo and
 * UIManager._instance, so they tell of the latest day.
 */
using Zestwick.Game.Tests.menu;
using Zestwick.Platform;

namespace Zestwick.Game.Tests.day;

public class NavigationTests
{
    /// <summary>
    /// Ends a day without playing it. The coin total must be set before OnGameOver, which judges
    /// the day by it: at level 4, 5000 coins win and 0 fail. The two seconds give the result time
    /// to come up before a test taps its buttons.
    /// </summary>
    private static DayFixture Ended(int level, int coins)
    {
        var day = new DayFixture(level);
        day.Host.Frame();
        day.Display.totalCoins = coins;
        day.Display.OnGameOver();
        day.Host.RunSeconds(2f);
        return day;
    }

    /// <summary>
    /// Level 4 stays within its country, while 10, 20 and 30 are the last of theirs and cross into
    /// the next. Level 40 has no day after it: the number still goes to 41, but the scene is the
    /// menu and the country stays Aus.
    /// </summary>
    [Theory]
    [InlineData(4, 5, "US_Scene", "US")]
    [InlineData(10, 11, "ChinaScene", "China")]
    [InlineData(20, 21, "Italy_Scene", "Italy")]
    [InlineData(30, 31, "AustraliaScene", "Aus")]
    [InlineData(40, 41, "MenuScene", "Aus")]
    public void The_next_day_button_goes_straight_to_the_next_levels_scene(int level, int next, string scene, string country)
    {
        var day = Ended(level, 5000);
        day.Host.TapObject(day.Display.nextButton!.Owner);
        // Only two frames are allowed, so the next scene has to load directly; a wait on the
        // loading screen would fail here.
        day.Host.Frames(2);
        Assert.Equal(next, LevelManager.levelNo);
        Assert.Equal(scene, day.Engine.Scenes.ActiveName);
        Assert.Equal(country, MenuManager.envNo);
    }

    [Fact]
    public void After_a_failed_day_the_next_day_button_does_nothing()
    {
        var day = Ended(4, 0);
        day.Host.TapObject(day.Display.nextButton!.Owner);
        // The direct call goes round the button, so NextLevel itself has to refuse after a failed
        // day, and not only the button's interactable flag.
        day.Display.NextLevel();
        day.Host.Frames(2);
        Assert.Equal(4, LevelManager.levelNo);
        Assert.True(day.Display.IsGameOver);
    }

    /// <summary>A failed replay of a day won before leads on to the next day whenever the map has it open.</summary>
    [Theory]
    [InlineData(4, 6, false, true)]
    [InlineData(4, 4, false, true)]
    [InlineData(4, 3, false, false)]
    [InlineData(10, 10, false, true)]
    [InlineData(10, 9, true, true)]
    [InlineData(10, 9, false, false)]
    public void After_a_failed_replay_the_next_day_leads_on_when_the_map_has_it_open(int level, int usDone, bool chinaOpened, bool leadsOn)
    {
        var day = new DayFixture(level);
        day.Host.Frame();
        // The saved US progress decides whether the next day is open: for level 4 a value of 4 or
        // 6 is enough and 3 is not. Level 10 leads into China, so with only 9 saved it leads on
        // just when China's open key is set. Both are written before OnGameOver, so the result is
        // worked out from them.
        SaveStore.SetScrambled(SaveKeys.LevelsOf(Country.US), usDone);
        if (chinaOpened) SaveStore.SetInt(LevelProgress.OpenKey(Country.China), 1);
        day.Display.totalCoins = 0;
        day.Display.OnGameOver();
        day.Host.RunSeconds(2f);
        Assert.Equal("unsuccessful day!", UIManager.TextOf(day.Display.gameoverHeading));
        Assert.Equal(leadsOn, day.Display.nextButton!.interactable);

        day.Host.TapObject(day.Display.nextButton.Owner);
        // Where the way is closed, the method is also called directly to show that it refuses.
        // Where it is open, the tap alone must do the work, and a second call would blur which of
        // the two moved the level.
        if (!leadsOn) day.Display.NextLevel();
        day.Host.Frames(2);
        Assert.Equal(leadsOn ? level + 1 : level, LevelManager.levelNo);
        // The failure recorded nothing: the map's progress is as it was.
        Assert.Equal(usDone, MenuFixture.Scrambled(day.Prefs, "USLevels"));
    }

    [Fact]
    public void The_menu_is_reached_through_the_loading_screen_and_a_replay_is_not()
    {
        var day = Ended(4, 100);
        day.Host.TapObject(day.Engine.Find("menuButton")!);
        day.Host.Frames(2);
        // After two frames the loader is up but the US scene is still active, which shows that the
        // menu is reached by way of the loading screen and not at once.
        Assert.True(day.Display.loader!.ActiveSelf);
        Assert.Equal(Country.USScene, day.Engine.Scenes.ActiveName);
        Assert.True(day.Host.RunUntil(() => day.Engine.Scenes.ActiveName == Country.MenuScene, 2f));

        var again = Ended(4, 100);
        again.Host.TapObject(again.Engine.Find("restartButton")!);
        again.Host.Frames(2);
        Assert.Equal(Country.USScene, again.Engine.Scenes.ActiveName);
        // A replay returns to the same scene, so the name proves little by itself; the cleared
        // game-over state shows that a new day has begun, within two frames.
        Assert.False(again.Display.IsGameOver);
    }

    [Fact]
    public void The_upgrade_shop_opened_from_the_result_marks_the_visit()
    {
        var day = Ended(1, 500);
        Assert.True(day.Display.upgrade_hand!.ActiveSelf);
        day.Host.TapObject(day.Display.upgrade_bttn!);
        day.Host.Frame();
        Assert.Equal(2, day.Prefs.GetInt(SaveKeys.Upgrade2));
        Assert.False(day.Display.gameOverPanel!.ActiveSelf);
        Assert.NotNull(day.Engine.Find("UpgradePanel(Clone)"));
    }

    /// <summary>
    /// One level from each kitchen: 4 for the US, 14 for China, 24 for Italy and 38 for Australia.
    /// </summary>
    [Theory]
    [InlineData(4)]
    [InlineData(14)]
    [InlineData(24)]
    [InlineData(38)]
    public void Pausing_stops_the_day_and_resuming_carries_on_in_every_kitchen(int level)
    {
        var day = new DayFixture(level);
        day.SkipTutorial();
        day.Host.RunSeconds(6f);
        day.Host.TapObject(day.Engine.Find("pauseButton")!);
        Assert.Equal(0f, day.Engine.Time.TimeScale);
        Assert.True(day.Display.IsPaused);
        // The clock is compared for exact equality after three more seconds of frames, so even a
        // single tick during the pause fails. It counts down, which is why a resumed day shows a
        // smaller value further on.
        float clock = day.Handler.gameTimer;
        day.Host.RunSeconds(3f);
        Assert.Equal(clock, day.Handler.gameTimer);

        day.Host.TapObject(day.Engine.Find("resumeButton")!);
        day.Host.RunSeconds(0.5f);
        Assert.Equal(1f, day.Engine.Time.TimeScale);
        Assert.Null(day.Engine.Find("PausePanel(Clone)"));
        Assert.True(day.Handler.gameTimer < clock);

        // The back key works both ways on a bare day: the first press pauses it and the second
        // resumes it.
        day.Host.PressBack();
        day.Host.Frame();
        Assert.Equal(0f, day.Engine.Time.TimeScale);
        day.Host.PressBack();
        day.Host.Frame();
        Assert.Equal(1f, day.Engine.Time.TimeScale);
    }

    /// <summary>A tap at the object's centre would reach it: it is shown and nothing covers it.</summary>
    private static bool Reaches(HeadlessHost host, SceneObject obj) => obj.ActiveInHierarchy && host.Engine.HitTest(host.ScreenPointOf(obj)) == obj;

    /// <summary>
    /// Hidden objects are found too, so a caller can look up a button before asking whether it can
    /// be reached. A missing one throws with its name, which reads better in a failed run than a
    /// null reference.
    /// </summary>
    private static SceneObject Named(Engine engine, string name) =>
        engine.FindIncludingHidden(name) ?? throw new Xunit.Sdk.XunitException($"no object named {name}");

    /// <summary>
    /// The search is kept to one root because button names repeat: the result and the pause panel
    /// each have a "menuButton", and several panels have a "close".
    /// </summary>
    private static SceneObject Under(SceneObject root, string name) =>
        root.FindDeep(name) ?? throw new Xunit.Sdk.XunitException($"no {name} under {root.Name}");

    /// <summary>The button that closes a panel: its OK, or the shop hub's close once its first-visit welcome is read.</summary>
    private static SceneObject Closer(HeadlessHost host, SceneObject panel, string name = "ok")
    {
        // The name passed in counts only for panels other than the shop hub. For the hub it is
        // ignored, so a row that gives "ok" still ends up with the hub's "close".
        if (panel.GetBehaviour<UpgradePanel>() is not { } hub) return Under(panel, name);
        // Finding the hub's button can have a side effect: an open welcome is tapped away and
        // given 0.2 seconds to go, so that the caller's next press is meant for the hub itself.
        if (hub.popup_panel is { ActiveSelf: true } welcome)
        {
            host.TapObject(Under(welcome, "ok"));
            host.RunSeconds(0.2f);
        }
        return Under(panel, "close");
    }

    [Theory]
    [InlineData("upgrade_bttn", "UpgradePanel(Clone)", "ok", false)]
    [InlineData("upgrade_bttn", "UpgradePanel(Clone)", "ok", true)]
    [InlineData("achivment_bttn", "AchievementsPanel(Clone)", "close", false)]
    [InlineData("achivment_bttn", "AchievementsPanel(Clone)", "close", true)]
    public void A_panel_opened_from_the_result_closes_back_to_the_result_and_the_back_key_then_leaves_for_the_menu(string button, string panelName, string closer, bool byBackKey)
    {
        var day = Ended(4, 5000);
        day.Host.TapObject(Named(day.Engine, button));
        // The achievements come after their short loading screen.
        Assert.True(day.Host.RunUntil(() => day.Engine.Find(panelName) is not null, 2f), panelName);
        var panel = day.Engine.Find(panelName)!;
        Assert.False(day.Display.gameOverPanel!.ActiveSelf);

        // Closer is called even when the back key will be used, because it also clears the hub's
        // welcome; with that still up, the single back press below might not close the hub.
        var closeButton = Closer(day.Host, panel, closer);
        if (byBackKey) day.Host.PressBack();
        else day.Host.TapObject(closeButton);
        day.Host.RunSeconds(0.2f);
        Assert.True(panel.IsDestroyed);
        Assert.True(day.Display.gameOverPanel.ActiveInHierarchy);
        // Being shown is not enough for the result's five buttons: each must also be the topmost
        // thing hit at its centre, so an unseen leftover layer would fail here.
        foreach (var way in new[] { "menuButton", "restartButton", "nextButton", "upgrade_bttn", "achivment_bttn" })
            Assert.True(Reaches(day.Host, Named(day.Engine, way)), way);

        // The bare result: the back key does what the menu button does.
        day.Host.PressBack();
        day.Host.Frame();
        Assert.True(day.Display.loader!.ActiveSelf);
        Assert.True(day.Host.RunUntil(() => day.Engine.Scenes.ActiveName == Country.MenuScene, 2f));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Choose_level_opens_the_country_panel_and_its_level_list_above_the_pause_and_a_level_leads_to_its_day(bool enteredFromMenu)
    {
        // A day started by name has no menu controller; one entered from the menu keeps the last one, its scene gone.
        HeadlessHost host;
        if (enteredFromMenu)
        {
            // Saved progress of 5 opens level 6, the one tapped at the end, while the day entered
            // first is level 4. The other branch writes the same progress before its day starts.
            var menu = new MenuFixture(returning: true, before: p => MenuFixture.Scrambled(p, "USLevels", 5));
            menu.OpenLevelList();
            menu.Tap(menu.Level(4).Owner);
            host = menu.Host;
            Assert.True(host.RunUntil(() => UIManager.IsPresent, 3f));
            Assert.NotNull(MenuManager._instance);
        }
        else
        {
            host = new DayFixture(4, before: p =>
            {
                p.WriteFirstRunDefaults();
                MenuFixture.Scrambled(p, "USLevels", 5);
            }).Host;
        }
        var engine = host.Engine;
        // The first display is kept for comparison because the chosen level lies in the same US
        // scene, whose name would look the same before and after. Only a different UIManager
        // instance shows that the new day has taken over.
        var firstDisplay = UIManager._instance!;
        host.RunSeconds(6f);

        host.TapObject(Named(engine, "pauseButton"));
        host.TapObject(Under(Named(engine, "PausePanel(Clone)"), "menuButton"));
        host.RunSeconds(0.5f);
        var countries = engine.Find(MenuManager.EnvPanelTemplate + "(Clone)");
        Assert.NotNull(countries);
        // The middle cards stand where the pause panel's buttons are: the country panel must be in front.
        foreach (var card in new[] { "USCard", "ChinaCard", "ItalyCard", "AusCard", "close" })
            Assert.True(Reaches(host, Under(countries!, card)), card);

        host.TapObject(Under(countries!, "USCard"));
        host.RunSeconds(1.6f);
        Assert.True(countries!.IsDestroyed);
        var list = Named(engine, "levelPanel");
        Assert.True(list.ActiveInHierarchy);
        // The list has opened while the time scale is still 0, so the paused day stays frozen
        // beneath it. The buttons below must nevertheless have reached full size, to two decimals,
        // in the 1.6 seconds given.
        Assert.Equal(0f, engine.Time.TimeScale);
        for (int n = 1; n <= 10; n++)
        {
            var levelButton = Under(list, "level" + n);
            Assert.Equal(1f, levelButton.LocalScale.X, 2);
            Assert.True(Reaches(host, levelButton), "level " + n);
        }

        host.TapObject(Under(list, "level6"));
        host.Frame();
        Assert.True(firstDisplay.loader!.ActiveInHierarchy);
        Assert.True(host.RunUntil(() => UIManager._instance is { } d && d != firstDisplay, 3f));
        Assert.Equal(6, LevelManager.levelNo);
        Assert.Equal(Country.USScene, engine.Scenes.ActiveName);
        Assert.Equal(1f, engine.Time.TimeScale);
        // A clock still equal to DayLength has not started, so the value must lie strictly between
        // it and zero. The handler is read anew on each try, and the 12 seconds leave room for the
        // day's opening.
        Assert.True(host.RunUntil(() => CustomerHandler._instance!.gameTimer is > 0f and < CustomerHandler.DayLength, 12f), "the new day's clock runs");
    }

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    public void Closing_the_country_panel_or_the_level_list_comes_back_to_the_pause_with_every_flag_as_it_was(int level)
    {
        // Level 1 is paused during its tutorial, whose flag must keep the clock waiting; level 4 after its goal line.
        var kitchen = new kitchen.UsKitchenFixture(level, skipTutorial: level != 1);
        var day = kitchen.Day;
        var host = day.Host;
        if (level == 1) Assert.True(host.RunUntil(() => day.Display.tutorialPanelBg!.Owner.ActiveSelf, 10f));
        else host.RunSeconds(6f);
        // The flag is taken before the pause opens, as the value that each way back must restore:
        // true at level 1, whose tutorial is up, and false at level 4.
        bool tutorialFlag = TutorialPanel.popupPanelActive;
        Assert.Equal(level == 1, tutorialFlag);

        host.TapObject(Named(day.Engine, "pauseButton"));
        // Run after each return to the pause panel. It wants the resume button within reach, time
        // stopped and the country unchanged, and gamePause false, since that is the flag the offer
        // panels raise and the country panel must not leave it set.
        void StillPaused(string step)
        {
            Assert.True(Reaches(host, Named(day.Engine, "resumeButton")), step);
            Assert.Equal(0f, day.Engine.Time.TimeScale);
            Assert.Equal(tutorialFlag, TutorialPanel.popupPanelActive);
            Assert.False(day.Handler.gamePause, step);
            Assert.Equal(Country.US, MenuManager.envNo);
        }
        // A function and not a variable, because the country panel is destroyed on closing and
        // opened again later; a stored reference would go on pointing at the first one.
        SceneObject? Countries() => day.Engine.Find(MenuManager.EnvPanelTemplate + "(Clone)");

        host.TapObject(Under(Named(day.Engine, "PausePanel(Clone)"), "menuButton"));
        host.RunSeconds(0.3f);
        host.TapObject(Under(Countries()!, "close"));
        host.RunSeconds(0.3f);
        Assert.Null(Countries());
        StillPaused("after the cross");

        // The card, then the list's back arrow, then the back key one layer at a time.
        host.TapObject(Under(Named(day.Engine, "PausePanel(Clone)"), "menuButton"));
        host.RunSeconds(0.3f);
        host.TapObject(Under(Countries()!, "USCard"));
        host.RunSeconds(1.6f);
        var list = Named(day.Engine, "levelPanel");
        host.TapObject(Under(list, "back"));
        host.RunSeconds(0.3f);
        Assert.False(list.ActiveInHierarchy);
        Assert.NotNull(Countries());
        // One press may close only the country panel. Were it to reach the pause as well, the day
        // would be running again and StillPaused would fail.
        host.PressBack();
        host.RunSeconds(0.3f);
        Assert.Null(Countries());
        StillPaused("after the back key on the country panel");
        Assert.True(day.Display.IsPaused);

        host.PressBack();
        host.RunSeconds(0.3f);
        Assert.Equal(1f, day.Engine.Time.TimeScale);
        Assert.False(day.Display.IsPaused);
        Assert.Equal(tutorialFlag, TutorialPanel.popupPanelActive);

        float clock = day.Handler.gameTimer;
        host.RunSeconds(2f);
        if (level == 1)
        {
            Assert.Equal(clock, day.Handler.gameTimer);
        }
        else
        {
            Assert.True(day.Handler.gameTimer < clock);
            // A running clock does not prove that taps get through, so a bun is taken as well: the
            // count must rise by exactly one, which fails if a leftover layer swallows the tap.
            int buns = kitchen.Kitchen.platesFilledCount;
            kitchen.Tap("bunStack");
            Assert.Equal(buns + 1, kitchen.Kitchen.platesFilledCount);
        }
    }

    [Theory]
    [InlineData("bell purchase", "BellPopupPanel2(Clone)", "later")]
    [InlineData("bell trial", "BellPopupPanel(Clone)", "try")]
    [InlineData("radio hint", "Radio(Clone)", "close")]
    [InlineData("upgrade hint", "UpgradePanel(Clone)", "ok")]
    public void An_offer_or_hint_panel_pauses_the_day_while_it_is_open_and_closing_it_resumes(string opener, string panelName, string closer)
    {
        // Level 4 makes no offer of its own, so the one opened here is the only one.
        var kitchen = new kitchen.UsKitchenFixture(level: 4);
        var day = kitchen.Day;
        var customer = day.NextWaiting();
        kitchen.Tap("sausagePack");
        var sausage = kitchen.Sausage(0);

        // The same panel is opened twice in one day, closed first by its button and then by the
        // back key, so the second round also shows that the first close left nothing behind that
        // blocks reopening.
        foreach (bool byBackKey in new[] { false, true })
        {
            switch (opener)
            {
                case "bell purchase": day.Handler.BellPanelSeven(); break;
                case "bell trial": day.Handler.BellPanelCheck(); break;
                case "radio hint":
                    day.Display.ShowRadioHint();
                    day.Host.TapObject(day.Display.RadioText!.Owner);
                    break;
                default:
                    day.Display.UpgradeText!.Owner.Show();
                    day.Host.TapObject(day.Display.UpgradeText.Owner);
                    break;
            }
            day.Host.RunSeconds(0.5f);
            var panel = day.Engine.Find(panelName);
            Assert.NotNull(panel);
            var closeButton = Closer(day.Host, panel!, closer);
            Assert.True(Reaches(day.Host, closeButton));
            Assert.True(day.Handler.gamePause);
            // Clock, patience and cooking heat are separate timers, so each is held against its
            // own starting value. After 15 seconds they must be exactly equal, as one frame of
            // drift would already be a leak.
            float clock = day.Handler.gameTimer, patience = customer.myWaitingTime, heat = sausage.heatingTimer;
            day.Host.RunSeconds(15f);
            Assert.Equal(clock, day.Handler.gameTimer);
            Assert.Equal(patience, customer.myWaitingTime);
            Assert.Equal(heat, sausage.heatingTimer);

            if (byBackKey) day.Host.PressBack();
            else day.Host.TapObject(closeButton);
            day.Host.RunSeconds(0.5f);
            Assert.True(panel!.IsDestroyed);
            Assert.False(day.Handler.gamePause);
            Assert.True(day.Handler.gameTimer < clock);
            Assert.False(day.Display.IsPaused);
        }
    }
}
