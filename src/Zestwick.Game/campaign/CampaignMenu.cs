using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>Gets a campaign from the menu into a day and back by taps, as a player does, closing what pops up on the way.</summary>
public sealed class CampaignMenu
{
    private readonly Engine _engine;
    private readonly HeadlessHost _host;

    public CampaignMenu(Engine engine, HeadlessHost host)
    {
        _engine = engine;
        _host = host;
    }

    /// <summary>
    /// From the menu: Play and the level's country (or, back from a day, the level list shown again;
    /// the back key from another country's list, or from a list that no longer shows what the save
    /// holds), then its button; returns once its day scene runs.
    /// </summary>
    public void EnterLevel(int level, bool listOutOfDate = false)
    {
        string country = Country.KeyOf(level);
        bool listShown = MenuManager._instance?.levelPanel is { ActiveInHierarchy: true };
        if (!listShown || MenuManager.envNo != country || listOutOfDate)
        {
            if (listShown)
            {
                _host.PressBack();
                _host.RunSeconds(0.3f);
            }
            if (_engine.Find(MenuManager.EnvPanelTemplate + "(Clone)") is null) TapWhenShown("Play");
            var panel = WaitShown(MenuManager.EnvPanelTemplate + "(Clone)");
            Tap(panel.FindDeep(country + "Card") ?? throw Stuck($"no card of {country}"), 1.6f);
        }
        Tap(WaitShown("level" + Country.LevelWithinCountry(level)), 0f);
        string scene = Country.SceneOf(level);
        if (!_host.RunUntil(() => _engine.Scenes.ActiveName == scene && UIManager._instance is not null, 6f))
            throw Stuck($"level {level} did not lead into {scene}");
        _host.Frame();
    }

    /// <summary>From a day's result: the home button, back in the menu with its panels settled.</summary>
    public void BackToMenu()
    {
        _host.RunSeconds(2f);
        CloseNotices();
        TapWhenShown("menuButton");
        if (!_host.RunUntil(() => _engine.Scenes.ActiveName == Country.MenuScene && MenuManager.IsPresent, 6f)) throw Stuck("the home button did not lead to the menu");
        _host.RunSeconds(1.6f);
        CloseNotices();
    }

    /// <summary>Notices and offers in the way are closed with their OK.</summary>
    private void CloseNotices()
    {
        for (int i = 0; i < 6; i++)
        {
            var notice = _engine.FindBehaviours<PlaceholderPanel>().FirstOrDefault(p => p.Owner.ActiveInHierarchy);
            if (notice?.Owner.FindDeep("ok") is not { } ok) return;
            Tap(ok, 0.4f);
        }
    }

    private void TapWhenShown(string name) => Tap(WaitShown(name), 0.2f);

    private SceneObject WaitShown(string name)
    {
        SceneObject? found = null;
        for (int attempt = 0; attempt < 3 && found is null; attempt++)
        {
            _host.RunUntil(() => (found = _engine.Find(name)) is not null, 4f);
            if (found is null) CloseNotices();
        }
        return found ?? throw Stuck($"{name} never showed");
    }

    private void Tap(SceneObject obj, float settle)
    {
        _host.TapObject(obj);
        _host.RunSeconds(settle);
    }

    private Exception Stuck(string what) =>
        new InvalidOperationException($"campaign stuck in {_engine.Scenes.ActiveName} at level {LevelManager.levelNo}: {what}");
}
