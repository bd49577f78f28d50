using System.Numerics;
using Zestwick.Game;
using Zestwick.Platform;
using Zestwick.Platform.Prefs;

namespace Zestwick.Desktop.Tests.Window;

/// <summary>The built program under a private X server, clicked by the window system as fast as it can click.</summary>
public class QuickClickTests
{
    [Fact]
    public void Clicks_with_no_hold_answer_the_age_question_and_the_save_keeps_the_answer()
    {
        var (choice, confirm) = AgeButtonPixels();
        string folder = Directory.CreateTempSubdirectory("zestwick-clicks-").FullName;
        string data = Path.Combine(folder, "data");
        using var display = VirtualDisplay.Start();
        using var game = display.Launch("--data-dir", data, "--scene", "MenuScene", "--seed", "3");
        Assert.True(game.WaitForOutput("Mouse buttons:", TimeSpan.FromMinutes(1)), game.Output);
        Assert.Contains("Mouse buttons: XInput2 raw button events", game.Output);
        Thread.Sleep(1500); // the age panel pops in

        foreach (var at in new[] { choice, confirm })
        {
            display.Xdotool("mousemove", ((int)at.X).ToString(), ((int)at.Y).ToString());
            Thread.Sleep(200);
            display.Xdotool("click", "1"); // press and release back to back, quicker than a frame
            Thread.Sleep(400);
        }
        Assert.True(game.Stop(TimeSpan.FromSeconds(30)), game.Output);

        using var store = PrefsStore.Open(data, _ => { });
        Assert.True(store.GetInt("AgeIsChek") == 1, "the quick clicks did not answer the age question\n" + game.Output);
        Assert.Equal(18, store.GetInt("AgeNumber"));
    }

    /// <summary>Where the oldest age choice and the confirm button stand in the 1280x720 window, read from a headless menu.</summary>
    private static (Vector2 Choice, Vector2 Confirm) AgeButtonPixels()
    {
        var engine = GameRun.Start(new GameStartOptions
        {
            Engine = new EngineOptions { Prefs = new MemoryPrefs(), Seed = 3, RethrowErrors = true },
            FirstScene = Country.MenuScene,
        });
        var host = new HeadlessHost(engine);
        host.RunSeconds(1.5f);
        Vector2 PixelsOf(string name) => ScreenSpace.UnitsToPixels(host.ScreenPointOf(engine.Find(name) ?? throw new InvalidOperationException($"no {name} on the menu")));
        return (PixelsOf("age18"), PixelsOf("confirm"));
    }
}
