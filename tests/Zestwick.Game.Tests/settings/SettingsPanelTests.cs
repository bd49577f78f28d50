/*
 * Tests the settings panel through the menu, checking that a change takes effect at once, is
 * stored, and returns on the next start. Tests open the panel, press its buttons and compare the
 * shown text with the audio engine, the prefs or PlayerSettings. A second MenuFixture on the same
 * prefs plays the part of a restart. The window size works on static PlayerSettings values, which
 * the tests set in place of a real screen and window.
 */
using Zestwick.Platform;
using Zestwick.Game.Tests.menu;
using Zestwick.Platform.Prefs;

namespace Zestwick.Game.Tests.settings;

public class SettingsPanelTests
{
    /// <summary>
    /// Returns the copy made from the template, so tests can look for buttons inside it rather than
    /// by name in the whole menu. It fails at once if the panel did not open.
    /// </summary>
    private static SceneObject Open(MenuFixture menu)
    {
        menu.Tap("settings");
        return menu.Shown(SettingsPanel.TemplateName + "(Clone)") ?? throw new Xunit.Sdk.XunitException("the settings panel did not open");
    }

    [Fact]
    public void Volumes_are_heard_at_once_and_kept_for_the_next_run()
    {
        var prefs = new MemoryPrefs();
        var menu = new MenuFixture(prefs);
        // The tune's own level is 0.6 at full volume. Three steps down bring the setting to 70 %,
        // and 0.6 × 0.7 gives the 0.42 expected below.
        Assert.Equal(0.6f, menu.Engine.Audio.LoopLevelOf("menu_music")!.Value, 3);
        var panel = Open(menu);
        for (int i = 0; i < 3; i++) menu.Tap(menu.In(panel, "musicDown"));
        // The tune playing now is quieter, without being started again.
        Assert.Equal(0.42f, menu.Engine.Audio.LoopLevelOf("menu_music")!.Value, 3);
        Assert.Equal("70 %", menu.In(panel, "musicValue").Text);
        // Ten presses take 100 % down to 0; the two extra ones check that it stops there.
        for (int i = 0; i < 12; i++) menu.Tap(menu.In(panel, "effectsDown"));
        Assert.Equal("0 %", menu.In(panel, "effectsValue").Text);
        menu.Tap(menu.In(panel, "effectsUp"));
        menu.Tap(menu.In(panel, "effectsUp"));
        menu.Tap(menu.In(panel, "effectsUp"));
        // A button's click sounds before its change: the third click is heard at the 20 % the second set; the music keeps its own level.
        Assert.Equal("click", menu.Engine.Audio.LastPlayed);
        Assert.Equal(0.2f, menu.Engine.Audio.LastLevel, 3);
        Assert.Equal(0.42f, menu.Engine.Audio.LoopLevelOf("menu_music")!.Value, 3);
        menu.Tap(menu.In(panel, SettingToggle.Mute));
        // Mute acts on the master volume alone, so the music and effects settings keep their
        // values beneath it.
        Assert.Equal(0f, menu.Engine.Audio.MasterVolume);
        Assert.Equal("ON", menu.In(menu.In(panel, SettingToggle.Mute), "caption").Text);

        var again = new MenuFixture(prefs);
        Assert.Equal(0.42f, again.Engine.Audio.LoopLevelOf("menu_music")!.Value, 3);
        // The third press up did take effect after its click: 30 % was stored.
        Assert.Equal(0.3f, again.Engine.Audio.EffectsVolume, 3);
        Assert.Equal(0f, again.Engine.Audio.MasterVolume);
        var reopened = Open(again);
        Assert.Equal("70 %", again.In(reopened, "musicValue").Text);
        Assert.Equal("ON", again.In(again.In(reopened, SettingToggle.Mute), "caption").Text);
    }

    [Fact]
    public void The_menu_sound_button_and_the_mute_setting_are_one_and_survive_a_restart()
    {
        var prefs = new MemoryPrefs();
        var menu = new MenuFixture(prefs);
        // The menu's own button is pressed here, and the panel of the next run must show the same
        // setting as on.
        menu.Tap("sound");
        Assert.Equal(0f, menu.Engine.Audio.MasterVolume);
        var again = new MenuFixture(prefs);
        Assert.Equal(0f, again.Engine.Audio.MasterVolume);
        var panel = Open(again);
        Assert.Equal("ON", again.In(panel, SettingToggle.Mute).FindDeep("caption")!.Text);
        // Sound back on from the panel: the menu's button shows it at once.
        again.Tap(again.In(panel, SettingToggle.Mute));
        Assert.Equal(1f, again.Engine.Audio.MasterVolume);
        Assert.Equal("ui/sound-on", again.In(again.Get("sound"), "icon").Picture);
    }

    [Fact]
    public void Damaged_settings_read_as_their_defaults_or_nearest_value()
    {
        var prefs = new MemoryPrefs();
        // 450 is cut to 100 and -20 to 0. A window scale of 131 goes to 125, which is 6 away,
        // rather than 150, which is 19 away. The text stored for mute reads as not muted.
        prefs.SetInt(PlayerSettings.MusicKey, 450);
        prefs.SetInt(PlayerSettings.EffectsKey, -20);
        prefs.SetInt(PlayerSettings.WindowScaleKey, 131);
        prefs.SetString(PlayerSettings.MuteKey, "yes");
        var menu = new MenuFixture(prefs);
        var panel = Open(menu);
        Assert.Equal("100 %", menu.In(panel, "musicValue").Text);
        Assert.Equal("0 %", menu.In(panel, "effectsValue").Text);
        Assert.Equal("125 %", menu.In(panel, "scaleValue").Text);
        Assert.Equal(1f, menu.Engine.Audio.MasterVolume);
        // The first press goes from 125 % to 150 %; the second must leave it there.
        menu.Tap(menu.In(panel, "scaleUp"));
        menu.Tap(menu.In(panel, "scaleUp"));
        Assert.Equal("150 %", menu.In(panel, "scaleValue").Text);
        Assert.Equal(150, prefs.GetInt(PlayerSettings.WindowScaleKey));
    }

    /// <summary>A screen of 1280x720, as the program reports it: no step above 100 % fits, and the window is the screen.</summary>
    private static void ScreenOfTheNormalSize(int windowPercent)
    {
        // Both values are static and belong to no single menu. The test sets them after building
        // its menu and before opening the panel.
        PlayerSettings.ScreenAllows(100);
        PlayerSettings.WindowIs(windowPercent);
    }

    [Fact]
    public void The_window_size_shows_the_window_as_it_is_and_offers_only_steps_the_screen_takes()
    {
        var prefs = new MemoryPrefs();
        prefs.SetInt(PlayerSettings.WindowScaleKey, 150);
        var menu = new MenuFixture(prefs);
        ScreenOfTheNormalSize(100);
        var panel = Open(menu);
        menu.Host.Frame();
        // 150 % was asked for, but the window is as large as the screen.
        Assert.Equal("100 %", menu.In(panel, "scaleValue").Text);
        Assert.False(menu.In(panel, "scaleUp").GetBehaviour<UiButton>()!.interactable, "a larger window than the screen is offered");
        // The applied scale follows what the screen allows, although the stored wish is still 150.
        Assert.Equal(100, PlayerSettings.AppliedWindowScale);

        // One press down is one step smaller at once.
        menu.Tap(menu.In(panel, "scaleDown"));
        // The step is counted from the window's actual 100 %, not from the stored 150 %, so one
        // press gives 75.
        Assert.Equal(75, prefs.GetInt(PlayerSettings.WindowScaleKey));
        Assert.Equal(75, PlayerSettings.AppliedWindowScale);
        // No real window exists here, so the test reports the new size itself; the panel shows it
        // after the next frame.
        PlayerSettings.WindowIs(75);
        menu.Host.Frame();
        Assert.Equal("75 %", menu.In(panel, "scaleValue").Text);
        menu.Tap(menu.In(panel, "scaleUp"));
        Assert.Equal(100, prefs.GetInt(PlayerSettings.WindowScaleKey));

        // A window resized by hand shows its own size, and the steps go on from there.
        PlayerSettings.WindowIs(83);
        menu.Host.Frame();
        Assert.Equal("83 %", menu.In(panel, "scaleValue").Text);
        Assert.True(menu.In(panel, "scaleUp").GetBehaviour<UiButton>()!.interactable);
        menu.Tap(menu.In(panel, "scaleDown"));
        Assert.Equal(75, prefs.GetInt(PlayerSettings.WindowScaleKey));
    }

    [Fact]
    public void The_back_key_and_the_cross_close_the_panel_and_leave_the_menu_usable()
    {
        var menu = new MenuFixture();
        Open(menu);
        menu.Back();
        Assert.Null(menu.Shown(SettingsPanel.TemplateName + "(Clone)"));
        // The same press did not also ask to leave the game.
        Assert.False(menu.Get("exitPanel").ActiveSelf);
        var panel = Open(menu);
        menu.Tap(menu.In(panel, "close"));
        Assert.Null(menu.Shown(SettingsPanel.TemplateName + "(Clone)"));
        // Opening the country panel shows that the closed settings no longer block the menu's
        // buttons.
        menu.Tap("Play");
        Assert.NotNull(menu.CountryPanel);
    }

    [Fact]
    public void Less_motion_thins_the_particles()
    {
        var menu = new MenuFixture();
        var panel = Open(menu);
        menu.Tap(menu.In(panel, SettingToggle.ReducedMotion));
        // The switch must reach the engine's density at once, without a restart.
        Assert.Equal(PlayerSettings.ReducedParticles, menu.Engine.ParticleDensity);
        var burst = new ParticleEmitter(64) { Burst = 20 };
        // The emitter is attached to an object of this engine and given a frame before it plays,
        // so that the engine's density applies to it.
        Make(menu.Engine).SetVisual(burst);
        menu.Host.Frame();
        burst.Play();
        // Of the 20 particles the burst asks for, 7 remain at the reduced density.
        Assert.Equal(7, burst.ParticleCount);
    }

    private static SceneObject Make(Engine engine) => engine.CreateObject("sparkle");
}
