using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>Leaving a day (next level, replay, menu), the pause, and the panels opened over the play field.</summary>
public sealed partial class UIManager
{
    /// <summary>Panels opened over the day draw above the result (32), the pause (35) and the tutorial, under the fade and the loading screens.</summary>
    public const int PanelOrder = 37;

    /// <summary>The day's own level list, reached from the pause panel through the country panel; made when first needed.</summary>
    public SceneObject? levelPanel;

    /// <summary>Makes the level list; set by the scene.</summary>
    public Func<SceneObject>? levelPanelBuilder;

    /// <summary>The level list, made on first use: most days never open it.</summary>
    public SceneObject? LevelList()
    {
        if (levelPanel is null && levelPanelBuilder is not null) levelPanel = levelPanelBuilder();
        return levelPanel;
    }

    private readonly List<DayPanel> _openPanels = new();
    private bool _pauseBeforePanels;
    private string _countryBeforePanels = Country.US;

    /// <summary>"Next day" leads on after a day at the target, and after any day whose next level is open on the map.</summary>
    public bool NextDayOpen =>
        totalCoins >= (LevelManager._instance?.CurrentTarget ?? 0) || LevelProgress.IsNextOpen(LevelManager.levelNo);

    public void NextLevel()
    {
        if (!NextDayOpen) return;
        int level = LevelManager.levelNo + 1;
        LevelManager.levelNo = level;
        if (LevelTable.Has(level)) MenuManager.envNo = Country.KeyOf(level);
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
    public void ShowLoader(string scene)
    {
        Loader.levelToLoad = scene;
        if (loader is not null) loader.Show();
        else Scenes.Load(scene);
    }

    public void UpgradePanel()
    {
        if (upgrade_ground_sound) SaveStore.SetInt(SaveKeys.SOUNDON, 1);
        gameover_effect?.Hide();
        upgrade_hand?.Hide();
        upback?.Hide();
        StopAttention(upgrade_bttn);
        gameOverPanel?.Hide();
        OpenPanel("UpgradePanel");
        SaveStore.SetInt(SaveKeys.Upgrade2, 2);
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

    /// <summary>
    /// The shop hub or the achievements panel opened from this day has closed: the result panel
    /// comes back once the day is over (its buttons lead on), otherwise the day goes on.
    /// </summary>
    public void ShopPanelClosed()
    {
        if (_gameOver)
        {
            // Coins spent or won in the shop or on achievements show in the total the result comes back with.
            totalScore?.Text = "Total Coins: " + MenuManager.totalscore;
            gameOverPanel?.Show();
        }
        EnableFadePanel();
        GameState.isPlayMode = true;
        GameState.upgradePanelActive = false;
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

    /// <summary>Panels opened over the day that are still shown.</summary>
    public int PanelsOpen => _openPanels.Count;

    /// <summary>An offer's way back to the day: the day resumes unless another panel is still in front of it.</summary>
    public void ResumeUnlessPanelsOpen()
    {
        if (_openPanels.Count == 0) Resume();
    }

    public void Resume()
    {
        Engine.Time.TimeScale = 1f;
        Pausepanel?.Hide();
        GameState.isPlayMode = true;
        if (CustomerHandler._instance is { } h) h.gamePause = false;
    }

    /// <summary>The level list's back arrow and back key: a fresh country panel over the pause panel.</summary>
    public void LevelPanelBack()
    {
        // The new panel comes first, so the day never sees a moment with no panel open.
        if (Pausepanel is { IsDestroyed: false } pause) pause.GetBehaviour<Pause>()?.MenuPanel();
        levelPanel?.Hide();
        EnableFadePanel();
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

    /// <summary>The offers that come up over the day by themselves or from a hint.</summary>
    private static readonly string[] OfferTemplates = { "BellPopupPanel", "BellPopupPanel2", "Whistle", "Radio", "Handcuff" };

    /// <summary>Offers that came while a tutorial box was up; each opens once the box has gone.</summary>
    private readonly List<string> _offersHeld = new();

    /// <summary>An offer held back by a tutorial box opens, one a frame, when the day is back in play.</summary>
    private void OpenHeldOffer()
    {
        if (_offersHeld.Count == 0 || IsPaused) return;
        string template = _offersHeld[0];
        _offersHeld.RemoveAt(0);
        OpenPanel(template);
    }

    /// <summary>Creates a panel template over the day, then the fade-in. The day waits while it is open.</summary>
    public SceneObject? OpenPanel(string template)
    {
        if (TutorialPanel.StepWaiting && Array.IndexOf(OfferTemplates, template) >= 0)
        {
            // No offer covers a tutorial box: it waits for the player to finish the step.
            if (!_offersHeld.Contains(template)) _offersHeld.Add(template);
            return null;
        }
        if (!Engine.Templates.Has(template))
        {
            Log.Info($"Panel \"{template}\" is not built yet.");
            return null;
        }
        var panel = Engine.Templates.Create(template, Owner);
        panel.Order = PanelOrder;
        DayPanel.Mark(panel);
        EnableFadePanel();
        return panel;
    }

    /// <summary>
    /// The bonus game hands the day back. A panel that opened over the day meanwhile keeps it waiting,
    /// and on closing gives back the running day rather than the bonus game's pause.
    /// </summary>
    public void ResumeAfterBonusGame()
    {
        if (_openPanels.Count > 0) _pauseBeforePanels = false;
        else if (CustomerHandler._instance is { } h) h.gamePause = false;
    }

    internal void PanelShown(DayPanel panel)
    {
        if (_openPanels.Contains(panel)) return;
        if (_openPanels.Count == 0)
        {
            _pauseBeforePanels = CustomerHandler._instance?.gamePause ?? false;
            _countryBeforePanels = MenuManager.envNo;
        }
        _openPanels.Add(panel);
        if (CustomerHandler._instance is { } h) h.gamePause = true;
    }

    internal void PanelHidden(DayPanel panel)
    {
        if (!_openPanels.Remove(panel) || _openPanels.Count > 0) return;
        if (CustomerHandler._instance is { } h) h.gamePause = _pauseBeforePanels;
        MenuManager.envNo = _countryBeforePanels;
    }
}
