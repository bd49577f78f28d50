using System.Globalization;
using System.Text.RegularExpressions;
using Zestwick.Game;
using Zestwick.Platform.Prefs;

namespace Zestwick.Desktop.Tests.Window;

/// <summary>A screen left alone is not drawn 120 times a second: the window keeps showing its last picture.</summary>
public partial class IdleWindowTests
{
    [Fact]
    public void A_day_is_drawn_at_full_rate_while_it_runs_and_twice_a_second_once_paused()
    {
        using var display = VirtualDisplay.Start();
        using var game = Launch(display, "--scene", "US_Scene", "--level", "8");
        Thread.Sleep(TimeSpan.FromSeconds(6));
        display.Xdotool("mousemove", "1230", "40", "click", "1");
        var fps = FramesPerSecond(game, 3);
        // The first customers walk in and wait; then the pause panel stands still over the day.
        Assert.True(fps[0] >= 10, $"the running day was drawn at {fps[0]} fps\n{game.Output}");
        Assert.True(fps[2] <= 3, $"the paused day was drawn at {fps[2]} fps\n{game.Output}");
    }

    [Fact]
    public void The_menu_without_the_focus_is_drawn_four_times_a_second()
    {
        using var display = VirtualDisplay.Start();
        using var game = Launch(display, "--scene", "MenuScene");
        Thread.Sleep(TimeSpan.FromSeconds(4));
        display.FocusNothing();
        var fps = FramesPerSecond(game, 2);
        Assert.True(fps[0] >= 10, $"the menu was drawn at {fps[0]} fps\n{game.Output}");
        Assert.True(fps[1] <= 5, $"the menu without the focus was drawn at {fps[1]} fps\n{game.Output}");
    }

    private static RunningProgram Launch(VirtualDisplay display, params string[] args)
    {
        string data = Path.Combine(Directory.CreateTempSubdirectory("zestwick-idle-").FullName, "data");
        // A returning player: no age question or terms over the screen, so the menu's chef is what moves.
        using (var store = PrefsStore.Open(data, _ => { }))
        {
            store.SetInt(SaveKeys.AgeNumber, 20);
            store.SetInt(SaveKeys.AgeIsChek, 1);
            store.SetInt(loading.AnsweredKey, 1);
            store.SetInt(GDPR.AnswerKey, 0);
            store.SetInt(Consent.AgreeKey, 1);
            store.Save();
        }
        var game = display.Launch([.. args, "--data-dir", data, "--seed", "4", "--no-ads", "--frame-stats", "--quit-after", "20"]);
        Assert.True(game.WaitForOutput("first frame shown", TimeSpan.FromMinutes(1)), game.Output);
        return game;
    }

    /// <summary>The frames drawn a second in each of the log's first <paramref name="stretches"/> five-second stretches.</summary>
    private static List<double> FramesPerSecond(RunningProgram game, int stretches)
    {
        var deadline = DateTime.UtcNow.AddSeconds(5 * stretches + 30);
        while (Stretch().Matches(game.Output).Count < stretches && DateTime.UtcNow < deadline) Thread.Sleep(100);
        var fps = Stretch().Matches(game.Output).Select(m => double.Parse(m.Groups[1].Value, CultureInfo.InvariantCulture)).ToList();
        Assert.True(fps.Count >= stretches, game.Output);
        return fps;
    }

    [GeneratedRegex(@"frame-stats +[0-9.]+ s: ([0-9.]+) fps")]
    private static partial Regex Stretch();
}
