/*
 * Checks that one LevelManager lives across scene changes and that its countdown arms the
 * interstitial gate. The gate is read and reset through MenuManager, while the timer sits on the
 * LevelManager instance, so each test builds a GameFixture and lets frames run before looking.
 */
using Zestwick.Game.Scenes;

namespace Zestwick.Game.Tests.foundation;

public class LevelManagerTests
{
    [Fact]
    public void The_level_holder_survives_scene_changes_and_later_copies_remove_themselves()
    {
        var game = new GameFixture();
        var first = LevelManager._instance;
        game.Engine.Scenes.Reload();
        // These frames give the reloaded scene's own copy time to remove itself.
        game.Host.Frames(2);
        Assert.Same(first, LevelManager._instance);
        Assert.True(first!.IsAlive);
        Assert.Single(game.Engine.AllObjects(), o => o.Name == "LevelManager");
        Assert.Equal(120, game.Engine.Time.TargetFrameRate);
    }

    [Fact]
    public void The_interstitial_gate_arms_after_thirty_seconds_of_play_and_stands_still_while_paused()
    {
        var game = new GameFixture();
        game.Host.RunSeconds(20f);
        // A time scale of 0 stops the countdown while the host runs on: the 30 paused seconds do
        // not count, and 20 + 10.1 played seconds then arm the gate.
        game.Engine.Time.TimeScale = 0f;
        game.Host.RunSeconds(30f);
        Assert.False(MenuManager.InterstitialGateArmed);

        game.Engine.Time.TimeScale = 1f;
        game.Host.RunSeconds(10.1f);
        Assert.True(MenuManager.InterstitialGateArmed);
        game.Host.RunSeconds(5f);
        Assert.True(LevelManager._instance!.interstitialTimer <= 0f);
        Assert.True(MenuManager.InterstitialGateArmed);

        MenuManager.RestartInterstitialCountdown();
        Assert.False(MenuManager.InterstitialGateArmed);
        Assert.Equal(30f, LevelManager._instance.interstitialTimer);
    }

    [Fact]
    public void An_armed_gate_shows_one_interstitial_and_disarms()
    {
        var game = new GameFixture();
        var profile = game.Engine.Templates.Create(UserData.TemplateName, null).GetBehaviour<UserData>()!;
        game.Host.RunSeconds(31f);
        MenuManager.ShowInterstitialIfArmed();
        // The first call disarmed the gate, so this one shows nothing and the count stays at 1.
        MenuManager.ShowInterstitialIfArmed();
        Assert.Equal(1, profile.ads!.ShownInterstitials);
        Assert.True(game.Engine.Log.Contains("Interstitial is Show"));
    }
}
