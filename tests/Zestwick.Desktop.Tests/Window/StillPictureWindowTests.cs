namespace Zestwick.Desktop.Tests.Window;

/// <summary>
/// Keeping the still part of the screen in a picture, and leaving a frame undrawn when it would show what
/// the window already shows, must not change a single pixel. The shot's last second is drawn as the window
/// draws it, so it holds the last frame drawn.
/// </summary>
public class StillPictureWindowTests
{
    [Theory]
    // The menu with its swinging foods and pulsing title; a new player's age question over it (a fade, a popup, a tapped choice);
    // a busy day, with customers coming and going and the clock ticking, in each kitchen; a day paused by its button.
    [InlineData("MenuScene", "3")]
    [InlineData("MenuScene", "3", "--tap", "640,350")]
    [InlineData("US_Scene", "9", "--level", "3", "--autoplay")]
    [InlineData("ChinaScene", "12", "--level", "18", "--autoplay")]
    [InlineData("Italy_Scene", "12", "--level", "28", "--autoplay")]
    [InlineData("AustraliaScene", "12", "--level", "38", "--autoplay")]
    [InlineData("US_Scene", "9", "--level", "8", "--tap", "1230,40@6")]
    public void The_screen_looks_the_same_as_when_every_object_is_drawn_on_every_frame(string scene, string after, params string[] more)
    {
        var kept = Shoot(scene, after, more, redrawAll: false);
        var drawn = Shoot(scene, after, more, redrawAll: true);
        Assert.Equal((drawn.Width, drawn.Height), (kept.Width, kept.Height));
        int differing = 0;
        for (int y = 0; y < drawn.Height; y++)
            for (int x = 0; x < drawn.Width; x++)
                if (kept.Pixel(x, y) != drawn.Pixel(x, y)) differing++;
        Assert.True(differing == 0, $"{differing} pixels differ");
    }

    private static PngPicture Shoot(string scene, string after, string[] more, bool redrawAll)
    {
        string folder = Directory.CreateTempSubdirectory("zestwick-still-").FullName;
        string png = Path.Combine(folder, "shot.png");
        var args = new List<string> { "--scene", scene, "--screenshot", png, "--after", after, "--data-dir", Path.Combine(folder, "data"), "--seed", "5" };
        args.AddRange(more);
        if (redrawAll) args.Add("--redraw-all");
        var result = ProgramRunner.Run(true, TimeSpan.FromMinutes(2), [.. args]);
        Assert.True(result.ExitCode == 0, $"exit {result.ExitCode}\n{result.Output}\n{result.Errors}");
        return PngPicture.Read(png);
    }
}
