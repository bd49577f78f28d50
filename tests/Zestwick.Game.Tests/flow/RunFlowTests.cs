/*
 * Plays through the menu, two days and a restart on one save folder, driving the game by taps on
 * named objects. Start brings up an engine and host over the given prefs, Tap and OpenUsMap move
 * through the screens, and Shown reads a level button's state from its tick and lock. The first
 * store is closed before the folder is opened again, and the second engine has to find the same
 * coins and map there.
 */
using Zestwick.Platform;
using Zestwick.Platform.Prefs;

namespace Zestwick.Game.Tests.flow;

/// <summary>A player's evening: the menu, a won first day, the next day, back to the menu, and the same map after a restart.</summary>
public class RunFlowTests
{
    private static (Engine Engine, HeadlessHost Host) Start(IPrefs prefs)
    {
        var engine = GameRun.Start(new GameStartOptions { Engine = new EngineOptions { Prefs = prefs, Seed = 7, RethrowErrors = true }, FirstScene = Country.MenuScene });
        var host = new HeadlessHost(engine);
        host.Frame();
        return (engine, host);
    }

    private static SceneObject Get(Engine engine, string name) =>
        engine.Find(name) ?? throw new Xunit.Sdk.XunitException($"no shown object named {name}");

    /// <summary>
    /// The settle time runs after the tap; callers pass 0 when they wait for the scene change
    /// themselves.
    /// </summary>
    private static void Tap(HeadlessHost host, SceneObject obj, float settle = 0.2f)
    {
        host.TapObject(obj);
        host.RunSeconds(settle);
    }

    /// <summary>Play, the US card, and the level map fully popped in.</summary>
    private static void OpenUsMap(Engine engine, HeadlessHost host)
    {
        Tap(host, Get(engine, "Play"));
        var panel = Get(engine, MenuManager.EnvPanelTemplate + "(Clone)");
        Tap(host, panel.FindDeep("USCard")!, 1.6f);
    }

    private static LevelButtonState Shown(Engine engine, int n)
    {
        var button = engine.FindIncludingHidden("level" + n)!.GetBehaviour<OpenLevel>()!;
        // The tick is looked at first, so a finished level counts as finished whatever its lock
        // shows; with neither showing, the level is the next to play.
        if (button.myTick!.ActiveSelf) return LevelButtonState.Finished;
        return button.myLock!.ActiveSelf ? LevelButtonState.Locked : LevelButtonState.Next;
    }

    [Fact]
    public void Menu_first_day_next_day_back_to_the_menu_and_a_restart_keeps_the_map()
    {
        string folder = Directory.CreateTempSubdirectory("zestwick-run-").FullName;
        var store = PrefsStore.Open(folder, _ => { });
        store.SetInt(SaveKeys.AgeNumber, 18);
        store.SetInt(SaveKeys.AgeIsChek, 1);
        var (engine, host) = Start(store);
        Assert.Equal(Country.MenuScene, engine.Scenes.ActiveName);

        OpenUsMap(engine, host);
        Assert.Equal(LevelButtonState.Next, Shown(engine, 1));
        Assert.Equal(LevelButtonState.Locked, Shown(engine, 2));
        Tap(host, Get(engine, "level1"), 0f);
        Assert.True(host.RunUntil(() => engine.Scenes.ActiveName == Country.USScene, 3f), "the loading screen did not lead into the day");
        Assert.Equal(1, LevelManager.levelNo);
        host.Frame();

        var first = DayRunner.PlayLoaded(engine, host, 7);
        Assert.True(first.Won, $"day one: {first.Coins} of {first.Target}");
        int coinsAfterDayOne = MenuManager.totalscore;
        // A fresh save starts with 100 coins, and the day's takings are added to them.
        Assert.Equal(100 + first.Coins, coinsAfterDayOne);

        host.RunSeconds(2f);
        Tap(host, Get(engine, "nextButton"), 0f);
        host.Frames(2);
        // Both days use the US scene, so the level number is what shows that the day has changed.
        Assert.Equal(2, LevelManager.levelNo);
        Assert.Equal(Country.USScene, engine.Scenes.ActiveName);

        // The second day is left alone once its greeting is tapped away: nobody is served, so it fails.
        host.RunSeconds(4f);
        host.Tap(new System.Numerics.Vector2(0f, -4.6f));
        Assert.True(host.RunUntil(() => UIManager._instance!.IsGameOver, 400f), "day two never ended");
        host.RunSeconds(2f);
        Tap(host, Get(engine, "menuButton"), 0f);
        Assert.True(host.RunUntil(() => engine.Scenes.ActiveName == Country.MenuScene, 3f));
        host.RunSeconds(1.6f);

        // Only day one was won, so level 2 is still the next and level 3 stays locked.
        Assert.Equal(LevelButtonState.Finished, Shown(engine, 1));
        Assert.Equal(LevelButtonState.Next, Shown(engine, 2));
        Assert.Equal(LevelButtonState.Locked, Shown(engine, 3));
        // Quitting and disposing come before the second Open, so the new game reads what reached
        // the folder.
        engine.ApplicationQuit();
        store.Dispose();

        var again = PrefsStore.Open(folder, _ => { });
        var (engine2, host2) = Start(again);
        // Day two served nobody, so the total is still that of day one.
        Assert.Equal(coinsAfterDayOne, MenuManager.totalscore);
        OpenUsMap(engine2, host2);
        Assert.Equal(LevelButtonState.Finished, Shown(engine2, 1));
        Assert.Equal(LevelButtonState.Next, Shown(engine2, 2));
        Assert.Equal(LevelButtonState.Locked, Shown(engine2, 3));
        again.Dispose();
    }
}
