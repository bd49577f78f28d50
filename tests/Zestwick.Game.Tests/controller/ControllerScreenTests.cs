/*
 * Walks the panels over a day, the menu's panels, the settings rows and the bonus game with
 * simulated pad input, and checks that the ring can get in, around and out again. Tests start from
 * a day or menu fixture and move through a PadDriver, which presses a direction until the ring
 * shows the wanted target. What may be focused comes from FocusTargets, so a panel in front is
 * expected to hide the buttons behind it. Closing checks look at the day's state as well as the
 * panel, since a panel can also stop time.
 */
using Zestwick.Game.Tests.day;
using Zestwick.Game.Tests.menu;
using Zestwick.Platform;

namespace Zestwick.Game.Tests.controller;

/// <summary>Every panel and screen reached and answered with a controller alone.</summary>
public class ControllerScreenTests
{
    /// <summary>
    /// Climbs the parents from the object itself, so the root counts as being under itself. Running
    /// out of parents means the object belongs elsewhere.
    /// </summary>
    private static bool Under(SceneObject obj, SceneObject root)
    {
        for (var at = obj; at is not null; at = at.Parent)
            if (at == root) return true;
        return false;
    }

    /// <summary>The D-pad walks every button of the panel, and only those; the ring is on each once.</summary>
    private static void WalksOnly(PadDriver pad, HeadlessHost host, SceneObject panel)
    {
        var buttons = FocusTargets.Buttons(host.Engine);
        Assert.NotEmpty(buttons);
        Assert.All(buttons, b => Assert.True(Under(b, panel), $"{b.Name} is not on {panel.Name}"));
        var seen = new HashSet<SceneObject>();
        // There are exactly as many presses as buttons, so the walk has no press to spare. With
        // five buttons, five presses must show five different ones, the last of them closing the
        // circle; a repeat or a skip leaves the set short.
        for (int i = 0; i < buttons.Count; i++)
        {
            pad.Press(PadButton.Right);
            seen.Add(pad.Focused!);
        }
        Assert.Equal(buttons.ToHashSet(), seen);
    }

    [Theory]
    [InlineData("BellPopupPanel")]
    [InlineData("BellPopupPanel2")]
    [InlineData("Whistle")]
    [InlineData("Radio")]
    [InlineData("Handcuff")]
    [InlineData("EarnGold")]
    [InlineData("EarnCoin")]
    [InlineData("GoldPanel")]
    [InlineData("SpecialPanel")]
    [InlineData("UpgradePanel")]
    [InlineData("AchievementsPanel")]
    [InlineData("InsufficinetGold")]
    public void Each_offer_and_panel_over_a_day_is_walked_by_the_ring_and_answered_with_B(string template)
    {
        var day = new DayFixture(8);
        day.SkipTutorial();
        var pad = new PadDriver(day.Host);
        day.Host.ConnectPad("Xbox Series Controller");
        // The clock must be running before the panel opens, because the end of the test checks
        // that it runs again once the panel is gone.
        day.Host.RunUntil(() => day.Handler.ClockRunning, 10f);
        var panel = day.Display.OpenPanel(template)!;
        day.Host.RunSeconds(0.6f);
        Assert.False(panel.IsDestroyed);
        WalksOnly(pad, day.Host, panel);
        // One B may lead to another open panel, so up to four are allowed. The loop stops as soon
        // as none is open, since a further B would pause the day.
        for (int i = 0; i < 4 && day.Display.PanelsOpen > 0; i++) pad.Back();
        Assert.Equal(0, day.Display.PanelsOpen);
        day.Host.RunSeconds(0.5f);
        Assert.Equal(1f, day.Engine.Time.TimeScale);
        Assert.False(day.Display.IsPaused);
        Assert.True(day.Handler.ClockRunning);
    }

    [Fact]
    public void The_pause_panel_names_the_pads_buttons_and_leads_to_its_settings_and_the_level_list_and_back()
    {
        var day = new DayFixture(4);
        day.SkipTutorial();
        var pad = new PadDriver(day.Host);
        day.Host.ConnectPad("PS4 Controller");
        pad.Press(PadButton.Start);
        Assert.True(day.Display.IsPaused);
        var legend = day.Engine.Find("keysLine1")!;
        // The legend is checked by the pad's own symbols, so it depends on the PS4 name connected
        // above.
        Assert.Contains(PadFaces.Cross + ": tap what the ring shows", legend.Text);
        Assert.Contains("Options: pause", legend.Text);
        Assert.Contains(PadFaces.Square + ": bell", day.Engine.Find("keysLine3")!.Text);
        // A key pressed over the panel turns the legend back to the keys.
        day.Host.PressKey(GameKey.Tab);
        Assert.Equal(Zestwick.Game.Scenes.PausePanelTemplate.KeyLegendLine1, legend.Text);
        pad.Press(PadButton.Right);
        Assert.Contains(PadFaces.Cross, legend.Text);

        pad.Tap("settings");
        Assert.Contains("deadZoneUp", pad.ButtonsInFront);
        pad.Tap("deadZoneUp", 0.1f);
        pad.Tap(SettingToggle.PadVibration, 0.1f);
        // A single step up has to end on 30, and the change applies at once, without leaving the
        // panel.
        Assert.Equal(30, PlayerSettings.StickDeadZone);
        Assert.False(PlayerSettings.PadVibration);
        // The switch has to reach the engine's pad as well as the stored setting; otherwise the
        // pad would go on rumbling.
        Assert.False(day.Engine.Input.Pad.RumbleEnabled);
        pad.Back();
        Assert.Contains("resumeButton", pad.ButtonsInFront);

        // Goes two levels deep from the pause panel, to the countries and then the level list.
        // Each B must undo one level, which ends at the resume button with the day still paused.
        pad.Tap("menuButton");
        pad.Tap("USCard", 1.6f);
        Assert.Contains("level1", pad.ButtonsInFront);
        pad.Back(1f);
        Assert.Contains("USCard", pad.ButtonsInFront);
        pad.Back(1f);
        Assert.Contains("resumeButton", pad.ButtonsInFront);
        pad.Press(PadButton.Start);
        day.Host.RunSeconds(0.5f);
        Assert.False(day.Display.IsPaused);
        Assert.Equal(1f, day.Engine.Time.TimeScale);
    }

    [Fact]
    public void The_menus_panels_are_reached_and_closed_with_the_controller()
    {
        var menu = new MenuFixture(returning: true);
        var pad = new PadDriver(menu.Host);
        menu.Host.ConnectPad("Xbox One Controller");
        menu.Host.RunSeconds(1f);
        // Each pair is a button on the menu and a button that proves its panel has been reached.
        foreach (var (button, inside) in new[] { ("settings", "musicDown"), ("achievements", "close"), ("howToPlay", "close"), ("upgrades", "equipment"), ("exit", "no") })
        {
            pad.WaitFor(button);
            pad.Tap(button, 1f);
            // Something may stand in front of the wanted panel, such as the shop's welcome. Its
            // first button is tapped, up to three times, until the expected button is there.
            for (int i = 0; i < 3 && !pad.ButtonsInFront.Contains(inside); i++) pad.Tap(pad.ButtonsInFront.First(), 1f);
            Assert.Contains(inside, pad.ButtonsInFront);
            // Backs out one layer at a time and stops when Play is in front, so no extra B is
            // pressed on the bare menu.
            for (int i = 0; i < 3 && !pad.ButtonsInFront.Contains("Play"); i++) pad.Back(1f);
            Assert.Contains("Play", pad.ButtonsInFront);
        }
        // The country panel's locked kitchen says why with A, and B leaves it.
        pad.Tap("Play");
        pad.Tap("unlock");
        pad.Back();
        Assert.Equal(Country.MenuScene, menu.Engine.Scenes.ActiveName);
    }

    [Fact]
    public void Down_walks_the_settings_row_by_row_skipping_none()
    {
        var menu = new MenuFixture(returning: true);
        var pad = new PadDriver(menu.Host);
        menu.Host.ConnectPad("PS5 Controller");
        pad.Tap("settings");
        // Starts the walk from the top row, so its height is the first entry in the list.
        pad.Tap("musicDown", 0.1f);
        var rows = new List<float> { FocusTargets.ScreenCentre(pad.Focused!).Y };
        for (int i = 0; i < 12; i++)
        {
            pad.Press(PadButton.Down);
            float y = FocusTargets.ScreenCentre(pad.Focused!).Y;
            // A press that leaves the ring at the same height adds nothing. Eleven rows need ten
            // moves, so the last two of the twelve presses also show that Down stays at the
            // bottom: a jump back to the top would add a twelfth entry.
            if (y != rows[^1]) rows.Add(y);
        }
        // Every row of the panel, top to bottom: the two volumes, the switches and steppers, the two assists.
        Assert.Equal(11, rows.Count);
        // Neighbouring rows lie 0.5 to 0.8 apart. Skipping one would give a gap of at least 1.0
        // and fail here, even if the count happened to match.
        for (int i = 1; i < rows.Count; i++) Assert.InRange(rows[i - 1] - rows[i], 0.5f, 0.8f);
        Assert.Equal(SettingToggle.PracticeDay, pad.Focused!.Name);
    }

    [Fact]
    public void The_bonus_game_is_reached_past_the_kitchens_top_row_played_with_A_and_left_with_B()
    {
        var day = new DayFixture(4);
        day.SkipTutorial();
        var pad = new PadDriver(day.Host);
        day.Host.ConnectPad("Xbox Series Controller");
        // The button turns up some way into the day, so the wait is long and its result is checked
        // before anything is focused.
        Assert.True(day.Host.RunUntil(() => day.Handler.GetExtraMoneyText!.ActiveInHierarchy, 80f), "the bonus game's button never came");
        pad.Tap(day.Engine.Find("bunStack")!);
        // Up past the top row onto the day's own buttons (a hint on the counter front first), then along them.
        pad.Press(PadButton.Up);
        Assert.True(pad.Play.OnDayButton, $"the ring is on {pad.Focused?.Name}");
        Assert.True(pad.FocusOn(day.Handler.GetExtraMoneyText!, PadButton.Right, 4), $"the ring never reached the bonus game; it is on {pad.Focused?.Name}");
        pad.Press(PadButton.A);
        day.Host.RunSeconds(1f);
        var cards = day.Engine.FindBehaviours<MemoryCard>().ToList();
        Assert.NotEmpty(cards);
        // The first and the last card are used so that two different cards are turned.
        pad.Tap(cards[0].Owner);
        pad.Tap(cards[^1].Owner);
        Assert.True(cards[0].selected && cards[^1].selected);
        // A card that is already selected drops out of the focus targets, so the ring cannot land
        // on it a second time.
        Assert.DoesNotContain(cards[0].Owner, FocusTargets.Buttons(day.Engine));
        pad.Back(1f);
        Assert.Empty(day.Engine.FindBehaviours<MemoryCard>());
        // Removing the cards is not enough: the day behind the bonus game must also be released
        // from its pause.
        Assert.False(day.Handler.gamePause);
    }
}
