using Zestwick.Platform;
using Zestwick.Platform.Prefs;

namespace Zestwick.Game.Tests.controller;

/// <summary>A new player with only a controller: from the first screen of a fresh save to the second day, through the shop.</summary>
public class ControllerFlowTests
{
    [Fact]
    public void From_a_fresh_saves_first_screen_to_level_two_and_into_the_shop_and_back_with_the_controller_alone()
    {
        var engine = GameRun.Start(new GameStartOptions { Engine = new EngineOptions { Prefs = new MemoryPrefs(), Seed = 1, RethrowErrors = true } });
        var host = new HeadlessHost(engine);
        var pad = new PadDriver(host);
        host.ConnectPad("PS4 Controller");
        host.RunSeconds(1f);

        // The consent, its note, and the age question.
        pad.Tap("yes");
        pad.Tap("close");
        Assert.True(host.RunUntil(() => engine.Scenes.ActiveName == Country.MenuScene, 5f), "the menu did not come");
        pad.WaitFor("age18");
        pad.Tap("age18");
        pad.Tap("confirm");
        Assert.Equal(18, SaveStore.GetInt(SaveKeys.AgeNumber));

        // The menu, the country panel, the level list, the first day.
        pad.Tap("Play");
        pad.Tap("USCard", 1.6f);
        pad.Tap("level1", 0f);
        Assert.True(host.RunUntil(() => engine.Scenes.ActiveName == Country.USScene && UIManager.IsPresent, 5f), "the first day did not start");
        var player = new PadPlayer(engine, 1);
        for (int i = 0; i < 240 * 120 && !UIManager._instance!.IsGameOver; i++)
        {
            player.Step();
            host.Frame();
        }
        Assert.True(UIManager._instance!.IsGameOver);
        Assert.Equal("successful day!", UIManager.TextOf(UIManager._instance.gameoverHeading));
        pad.WaitFor("upgrade_bttn");

        // The result's shop: its welcome, each of its pages, and back out with B each time.
        pad.Tap("upgrade_bttn");
        pad.Tap("ok");
        Assert.Contains("equipment", pad.ButtonsInFront);
        foreach (var page in new[] { "equipment", "decorations", "boosters", "gold" })
        {
            pad.Tap(page);
            Assert.DoesNotContain("equipment", pad.ButtonsInFront);
            pad.Back();
            Assert.Contains("equipment", pad.ButtonsInFront);
        }
        pad.Back();
        Assert.Contains("nextButton", pad.ButtonsInFront);

        // The day's breakdown and the achievements, each left with B.
        foreach (var (button, shown) in new[] { ("breakdownButton", DayBreakdown.TemplateName), ("achivment_bttn", AchievementsPanel.TemplateName) })
        {
            pad.Tap(button, 2f);
            Assert.NotNull(engine.Find(shown + "(Clone)"));
            pad.Back(1f);
            Assert.Null(engine.Find(shown + "(Clone)"));
            Assert.Contains("nextButton", pad.ButtonsInFront);
        }

        // On to the second day.
        pad.Tap("nextButton", 0f);
        Assert.True(host.RunUntil(() => LevelManager.levelNo == 2 && UIManager._instance is { IsAlive: true, IsGameOver: false }, 5f), "the second day did not start");
        Assert.Equal(Country.USScene, engine.Scenes.ActiveName);
        // Its note of the two new items waits for a tap: A answers it, and the clock runs.
        Assert.True(host.RunUntil(() => KeyboardPlay.WaitingMessage() is not null, 6f), "no note of the new items");
        for (int i = 0; i < 5 && KeyboardPlay.WaitingMessage() is not null; i++) pad.Press(PadButton.A);
        Assert.True(host.RunUntil(() => CustomerHandler._instance!.ClockRunning, 6f), "the second day's clock never ran");
        // No key and no click: the controller was all the player used.
        Assert.Equal(InputDevice.Pad, engine.Input.LastDevice);
    }
}
