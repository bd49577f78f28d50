using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>Leaving a day (next level, replay, menu), the pause, and the panels opened over the play field.</summary>
public sealed partial class UIManager
{
    public void NextLevel()
    {
        int target = LevelManager._instance?.CurrentTarget ?? 0;
        if (totalCoins < target) return;
        LevelManager.levelNo += 1;
        int level = LevelManager.levelNo;
        if (level <= 40) MenuManager.envNo = Country.KeyOf(level);
        Scenes.Load(Country.SceneOf(level));
    }

    public void Restart() => Scenes.Reload();

    public void MainMenu()
    {
        MenuManager.ShowInterstitialIfArmed();
        Engine.Time.TimeScale = 1f;
        gameover_effect?.Hide();
        ShowLoader(Country.MenuScene);
    }

    /// <summary>Shows the loading screen that enters <paramref name="scene"/> when its bar fills.</summary>
    private void ShowLoader(string scene)
    {
        Loader.levelToLoad = scene;
        if (loader is not null) loader.Show();
        else Scenes.Load(scene);
    }

    public void UpgradePanel()
    {
        if (upgrade_ground_sound) SaveStore.SetInt("SOUNDON", 1);
        gameover_effect?.Hide();
        upgrade_hand?.Hide();
        upback?.Hide();
        StopAttention(upgrade_bttn);
        gameOverPanel?.Hide();
        OpenPanel("UpgradePanel");
        SaveStore.SetInt("Upgrade2", 2);
    }

    public void Achievments()
    {
        gameover_effect?.Hide();
        StopAttention(achivment_bttn);
        gameOverPanel?.Hide();
        OpenPanel("AchievementsPanel");
        loader2?.Hide();
    }

    public void loader2f()
    {
        if (loader2 is null) Achievments();
        else loader2.Show();
    }

    /// <summary>Shows the pause panel (made afresh after the last one was resumed away) and stops time.</summary>
    public void PausePanel()
    {
        if (_gameOver) return;
        if (Pausepanel is not { IsDestroyed: false })
            Pausepanel = Engine.Templates.Has(Pause.TemplateName) ? Engine.Templates.Create(Pause.TemplateName, Owner) : null;
        Pausepanel?.Show();
        GameState.isPlayMode = false;
        Engine.Time.TimeScale = 0f;
    }

    public bool IsPaused => Pausepanel is { IsDestroyed: false, ActiveInHierarchy: true };

    public void Resume()
    {
        Engine.Time.TimeScale = 1f;
        Pausepanel?.Hide();
        GameState.isPlayMode = true;
        if (CustomerHandler._instance is { } h) h.gamePause = false;
    }

    public void Special() => OpenPanel("SpecialPanel");
    public void Whistle() => OpenPanel("Whistle");
    public void Handcuff() => OpenPanel("Handcuff");
    public void Radio() => OpenPanel("Radio");
    public void BellPanelTry() => OpenPanel("BellPopupPanel");
    public void BellPanelBuy() => OpenPanel("BellPopupPanel2");
    public void EarnGold() => OpenPanel("EarnGold");
    public void EarnCoin() => OpenPanel("EarnCoin");
    public void OpenGoldPanel() => OpenPanel("GoldPanel");

    /// <summary>Creates a panel template under the day display, then the fade-in.</summary>
    public SceneObject? OpenPanel(string template)
    {
        if (!Engine.Templates.Has(template))
        {
            Log.Info($"Panel \"{template}\" is not built yet.");
            return null;
        }
        var panel = Engine.Templates.Create(template, Owner);
        EnableFadePanel();
        return panel;
    }
}
