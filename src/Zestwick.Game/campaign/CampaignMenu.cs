using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>
/// Gets a campaign from the menu into a day and back by taps, as a player does, closing whatever
/// pops up on the way (notices, a house card, a panel a press opened) before the next tap.
/// </summary>
public sealed class CampaignMenu
{
    private readonly Engine _engine;
    private readonly HeadlessHost _host;
    private readonly PanelCloser _closer;

    public CampaignMenu(Engine engine, HeadlessHost host, PanelCloser? closer = null)
    {
        _engine = engine;
        _host = host;
        _closer = closer ?? new PanelCloser(engine, host, PlayerHands.Skilled.ReactionFrames);
    }

    /// <summary>
    /// From the menu: Play and the level's country (or, back from a day, the level list shown again;
    /// the back key from another country's list, or from a list that no longer shows what the save
    /// holds), then its button; returns once its day scene runs.
    /// </summary>
    public void EnterLevel(int level, bool listOutOfDate = false)
    {
        string country = Country.KeyOf(level);
        CloseInTheWay(OnTheWayIn);
        bool listShown = MenuManager._instance?.levelPanel is { ActiveInHierarchy: true };
        if (!listShown || MenuManager.envNo != country || listOutOfDate)
        {
            if (listShown)
            {
                _host.PressBack();
                _host.RunSeconds(0.3f);
            }
            if (CountryPanel() is null) TapWhenShown("Play", null);
            var panel = WaitShown(MenuManager.EnvPanelTemplate + "(Clone)", OnTheWayIn);
            Tap(panel.FindDeep(country + "Card") ?? throw CampaignStuck.At(_engine, $"no card of {country}"), 1.6f);
        }
        Tap(WaitShown("level" + Country.LevelWithinCountry(level), OnTheWayIn), 0f);
        string scene = Country.SceneOf(level);
        if (!_host.RunUntil(() => _engine.Scenes.ActiveName == scene && UIManager._instance is not null, 6f))
            throw CampaignStuck.At(_engine, $"level {level} did not lead into {scene}");
        _host.Frame();
    }

    /// <summary>From a day's result: the home button, back in the menu with its panels settled.</summary>
    public void BackToMenu()
    {
        _host.RunSeconds(2f);
        CloseInTheWay(IsResult);
        var result = UIManager._instance?.gameOverPanel;
        Tap(result?.FindDeep("menuButton") is { ActiveInHierarchy: true } home ? home : WaitShown("menuButton", IsResult), 0.2f);
        if (!_host.RunUntil(() => _engine.Scenes.ActiveName == Country.MenuScene && MenuManager.IsPresent, 6f))
            throw CampaignStuck.At(_engine, "the home button did not lead to the menu");
        _host.RunSeconds(1.6f);
        CloseInTheWay(OnTheWayIn);
    }

    /// <summary>The country panel and the level list are the way into a day: the run keeps them.</summary>
    private static bool OnTheWayIn(SceneObject panel) =>
        panel.GetBehaviour<EnvironmentPanel>() is not null || ReferenceEquals(panel, MenuManager._instance?.levelPanel);

    private static bool IsResult(SceneObject panel) => ReferenceEquals(panel, UIManager._instance?.gameOverPanel);

    private SceneObject? CountryPanel() => _engine.Find(MenuManager.EnvPanelTemplate + "(Clone)");

    private void CloseInTheWay(Func<SceneObject, bool>? kept)
    {
        if (!_closer.CloseAll(kept)) throw CampaignStuck.At(_engine, "a panel in the way would not close");
    }

    private void TapWhenShown(string name, Func<SceneObject, bool>? kept) => Tap(WaitShown(name, kept), 0.2f);

    /// <summary>Waits for a thing to show, closing what is in its way between the waits.</summary>
    private SceneObject WaitShown(string name, Func<SceneObject, bool>? kept)
    {
        SceneObject? found = null;
        for (int attempt = 0; attempt < 3 && found is null; attempt++)
        {
            _host.RunUntil(() => (found = _engine.Find(name)) is not null, 4f);
            if (found is null) CloseInTheWay(kept);
        }
        return found ?? throw CampaignStuck.At(_engine, $"{name} never showed");
    }

    private void Tap(SceneObject obj, float settle)
    {
        _host.TapObject(obj);
        _host.RunSeconds(settle);
    }
}
