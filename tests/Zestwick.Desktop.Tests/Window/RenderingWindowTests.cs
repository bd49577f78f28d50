using System.Globalization;

namespace Zestwick.Desktop.Tests.Window;

/// <summary>The built program's drawing and its frame-time log, in a real window.</summary>
public class RenderingWindowTests
{
    [Fact]
    public void A_screenshot_is_opaque_everywhere_like_the_window_it_shows()
    {
        // The menu behind the age question is dimmed by a see-through panel, drawn over shadows and outlines.
        string folder = Directory.CreateTempSubdirectory("zestwick-render-").FullName;
        string png = Path.Combine(folder, "shot.png");
        var result = ProgramRunner.Run(true, TimeSpan.FromMinutes(2),
            "--scene", "MenuScene", "--screenshot", png, "--after", "1.5", "--data-dir", Path.Combine(folder, "data"), "--seed", "3");

        Assert.True(result.ExitCode == 0, $"exit {result.ExitCode}\n{result.Output}\n{result.Errors}");
        Assert.Equal(255, PngPicture.Read(png).LowestAlpha());
    }

    [Fact]
    public void Frame_stats_report_while_playing_and_sum_up_when_the_game_closes_itself()
    {
        string folder = Directory.CreateTempSubdirectory("zestwick-render-").FullName;
        var result = ProgramRunner.Run(true, TimeSpan.FromMinutes(2),
            "--scene", "MenuScene", "--frame-stats", "--quit-after", "3", "--data-dir", Path.Combine(folder, "data"), "--seed", "3");

        Assert.True(result.ExitCode == 0, $"exit {result.ExitCode}\n{result.Output}\n{result.Errors}");
        Assert.Contains("frame-stats: first frame shown", result.Output);
        var figures = result.Output.Split('\n').SkipWhile(l => !l.StartsWith("frame-stats summary", StringComparison.Ordinal)).Skip(1)
            .Where(l => l.Contains(": ", StringComparison.Ordinal))
            .ToDictionary(l => l[..l.IndexOf(':')], l => double.Parse(l[(l.IndexOf(':') + 2)..], CultureInfo.InvariantCulture));
        Assert.InRange(figures["fps"], 5, 1000);
        Assert.InRange(figures["frame_ms_p50"], 0.5, figures["frame_ms_p99"]);
        Assert.InRange(figures["first_frame_ms"], 1, 60_000);
        Assert.InRange(figures["draw_calls"], 1, 10_000);
        Assert.InRange(figures["rss_mb"], 10, 4096);
        Assert.InRange(figures["pictures_loaded"], 5, 1000);
    }
}
