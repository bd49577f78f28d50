using System.Globalization;

namespace Zestwick.Desktop.Tests.Window;

/// <summary>The built program's drawing and its frame-time log, in a real window.</summary>
public class RenderingWindowTests
{
    [Fact]
    public void A_screenshot_is_opaque_everywhere_and_shows_the_backdrop_the_right_way_up()
    {
        // The showcase: a full-screen backdrop (copied into the frame as a block), a panel with a
        // see-through shadow, pictures and outlined text over it.
        string folder = Directory.CreateTempSubdirectory("zestwick-render-").FullName;
        string png = Path.Combine(folder, "shot.png");
        var result = ProgramRunner.Run(true, TimeSpan.FromMinutes(2),
            "--scene", "Showcase", "--screenshot", png, "--after", "1", "--data-dir", Path.Combine(folder, "data"), "--seed", "3");

        Assert.True(result.ExitCode == 0, $"exit {result.ExitCode}\n{result.Output}\n{result.Errors}");
        var shot = PngPicture.Read(png);
        Assert.Equal(255, shot.LowestAlpha());
        var backdrop = PngPicture.Read(Path.Combine(Path.GetDirectoryName(ProgramRunner.ProgramDll())!, "assets", "pictures", "bg", "menu.png"));
        // Corners the panel and pictures leave free: the top is sun rays, the bottom the awning.
        foreach (var (x, y) in new[] { (20, 20), (1260, 20), (640, 8), (20, 700), (1260, 700) })
            Assert.Equal(backdrop.Pixel(x, y), shot.Pixel(x, y));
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
