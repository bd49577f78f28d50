/*
 * Drives the pause panel, the settings panel and the menu through a KeyboardDriver and checks
 * where the focus lies after the keys. One test runs inside a day, the other starts in the menu
 * and ends once a day has begun. Panels are looked up by template name plus "(Clone)", so a panel
 * has to be opened before the test can find it. Back goes through the host's PressBack, not
 * through the driver.
 */
using Zestwick.Game.Tests.day;
using Zestwick.Game.Tests.menu;
using Zestwick.Platform;

namespace Zestwick.Game.Tests.keyboard;

public class KeyboardPanelTests
{
    [Fact]
    public void Tab_walks_the_pause_panels_buttons_in_reading_order_and_Enter_presses_the_one_shown()
    {
        var day = new DayFixture(4);
        day.SkipTutorial();
        var keys = new KeyboardDriver(day.Host);
        day.Host.PressBack();
        day.Host.Frames(2);
        var pause = day.Engine.Find(Pause.TemplateName + "(Clone)")!;
        var seen = new List<string>();
        // Five presses for four buttons: the fifth lands on "settings" again, which shows that the
        // walk wraps round.
        for (int i = 0; i < 5; i++)
        {
            keys.Key(GameKey.Tab);
            seen.Add(keys.Focused!.Name);
        }
        // Only the panel's buttons: the day's own buttons behind its backdrop are out of reach.
        Assert.Equal(new[] { "settings", "resumeButton", "restartButton", "menuButton", "settings" }, seen);
        // Two steps back from "settings" pass "menuButton" and end on "restartButton", so the walk
        // wraps backwards too.
        keys.Key(GameKey.BackTab);
        keys.Key(GameKey.BackTab);
        Assert.Equal("restartButton", keys.Focused!.Name);
        Assert.True(keys.Play.ring!.ActiveSelf);

        keys.FocusOn(pause.FindDeep("settings")!, GameKey.Tab);
        keys.Key(GameKey.Enter);
        var settings = day.Engine.Find(SettingsPanel.TemplateName + "(Clone)")!;
        // The gear is behind the new panel now: the ring leaves it.
        Assert.Null(keys.Focused);
        Assert.False(keys.Play.ring!.ActiveSelf);
        keys.Key(GameKey.Tab);
        Assert.True(Under(keys.Focused!, settings), $"{keys.Focused!.Name} is not on the settings panel");
        // Escape is still the back key: the settings panel goes, then the pause panel.
        day.Host.PressBack();
        day.Host.Frames(2);
        Assert.True(settings.IsDestroyed);
        Assert.True(day.Display.IsPaused);
        keys.Press(pause.FindDeep("resumeButton")!, GameKey.Tab);
        day.Host.RunSeconds(0.3f);
        Assert.False(day.Display.IsPaused);
        Assert.Null(keys.Focused);
        Assert.False(keys.Play.ring!.ActiveSelf);
    }

    /// <summary>
    /// Climbs the Parent chain starting with the object itself, so a root counts as under itself;
    /// running out of parents gives false.
    /// </summary>
    private static bool Under(SceneObject obj, SceneObject root)
    {
        for (var at = obj; at is not null; at = at.Parent)
            if (at == root) return true;
        return false;
    }

    [Fact]
    public void In_the_menu_the_keys_reach_the_settings_and_change_them_as_the_mouse_does()
    {
        var menu = new MenuFixture();
        var keys = new KeyboardDriver(menu.Host);
        keys.Press(menu.Get("settings"), GameKey.Tab);
        var panel = menu.Shown(SettingsPanel.TemplateName + "(Clone)")!;
        keys.Press(menu.In(panel, "musicDown"));
        keys.Press(menu.In(panel, SettingToggle.ReducedMotion), GameKey.Down);
        // One press of "musicDown" must show in the label and in the stored number alike.
        Assert.Equal("90 %", menu.In(panel, "musicValue").Text);
        Assert.Equal(90, menu.Prefs.GetInt(PlayerSettings.MusicKey));
        Assert.True(PlayerSettings.reducedMotion);
        keys.Press(menu.In(panel, "close"), GameKey.BackTab);
        Assert.True(panel.IsDestroyed);
        keys.Press(menu.Get("Play"), GameKey.Tab);
        Assert.NotNull(menu.CountryPanel);
        // On to a day by keys alone: the country's card, then its first level.
        keys.Press(menu.In(menu.CountryPanel!, "USCard"), GameKey.Tab);
        menu.Host.RunSeconds(1.6f);
        keys.Press(menu.Get("level1"), GameKey.Tab);
        // A present UIManager is the sign that the day has started, so levelNo is read only after
        // it; the wait gives up after 10 s.
        Assert.True(menu.Host.RunUntil(() => UIManager.IsPresent, 10f), "the day did not start");
        Assert.Equal(1, LevelManager.levelNo);
    }
}
