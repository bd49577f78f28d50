using System.Numerics;
using Zestwick.Game;
using Zestwick.Platform;
using Zestwick.Platform.Prefs;

namespace Zestwick.Desktop.Tests.Window;

/// <summary>The built program under a private X server, clicked by the window system as fast as it can click.</summary>
[Collection(Services.GameStaticsCollection.Name)]
public class QuickClickTests
{
    [Fact]
    public void Clicks_with_no_hold_answer_the_age_question_and_each_toggles_the_sound()
    {
        var (choice, confirm, sound) = ButtonPixels();
        string folder = Directory.CreateTempSubdirectory("zestwick-clicks-").FullName;
        string data = Path.Combine(folder, "data");
        using var display = VirtualDisplay.Start();
        using var game = display.Launch("--data-dir", data, "--scene", "MenuScene", "--seed", "3", "--no-ads");
        Assert.True(game.WaitForOutput("Mouse buttons:", TimeSpan.FromMinutes(1)), game.Output);
        Assert.Contains("Mouse buttons: XInput2 raw button events", game.Output);
        Thread.Sleep(1500); // the age panel pops in

        foreach (var at in new[] { choice, confirm })
        {
            QuickClick(display, at);
            Thread.Sleep(400);
        }
        Assert.True(game.WaitForOutput("ads: age 18", TimeSpan.FromSeconds(10)), "the quick clicks did not answer the age question\n" + game.Output);
        // Six clicks, as a touchpad taps: sampling the button once a frame used to catch about a third of them.
        for (int i = 0; i < SoundClicks; i++)
        {
            QuickClick(display, sound);
            Thread.Sleep(250);
        }
        var deadline = DateTime.UtcNow.AddSeconds(5);
        while (SoundToggles(game.Output).Count < SoundClicks && DateTime.UtcNow < deadline) Thread.Sleep(50);
        Assert.True(game.Stop(TimeSpan.FromSeconds(30)), game.Output);

        var toggles = SoundToggles(game.Output);
        Assert.True(toggles.Count == SoundClicks, $"{toggles.Count} of {SoundClicks} quick clicks toggled the sound\n" + game.Output);
        Assert.All(toggles, (line, i) => Assert.Equal(i % 2 == 0 ? "Sound off." : "Sound on.", line));
        using var store = PrefsStore.Open(data, _ => { });
        Assert.True(store.GetInt(SaveKeys.AgeIsChek) == 1, "the quick clicks did not answer the age question\n" + game.Output);
        Assert.Equal(18, store.GetInt(SaveKeys.AgeNumber));
    }

    private const int SoundClicks = 6;

    private static List<string> SoundToggles(string output) =>
        output.Split('\n').Select(line => line.Trim()).Where(line => line is "Sound on." or "Sound off.").ToList();

    /// <summary>Press and release back to back, quicker than a frame.</summary>
    private static void QuickClick(VirtualDisplay display, Vector2 at)
    {
        display.Xdotool("mousemove", ((int)at.X).ToString(), ((int)at.Y).ToString());
        Thread.Sleep(150);
        display.Xdotool("click", "1");
    }

    /// <summary>Where the oldest age choice, the confirm button and the sound button stand in the 1280x720 window, read from a headless menu.</summary>
    private static (Vector2 Choice, Vector2 Confirm, Vector2 Sound) ButtonPixels()
    {
        var engine = GameRun.Start(new GameStartOptions
        {
            Engine = new EngineOptions { Prefs = new MemoryPrefs(), Seed = 3, RethrowErrors = true },
            FirstScene = Country.MenuScene,
        });
        var host = new HeadlessHost(engine);
        host.RunSeconds(1.5f);
        Vector2 PixelsOf(string name) => ScreenSpace.UnitsToPixels(host.ScreenPointOf(engine.Find(name) ?? throw new InvalidOperationException($"no {name} on the menu")));
        return (PixelsOf("age18"), PixelsOf("confirm"), PixelsOf("sound"));
    }
}
