/*
 * Starts the built program as a separate process through ProgramRunner.Run and judges it from
 * outside, by exit code, output and error text. The drawing test also reads back the PNG the
 * program saved in a fresh temporary folder. The option tests stay with the process results and
 * read no picture.
 */
namespace Zestwick.Desktop.Tests.Window;

/// <summary>The built program in a real window: a screenshot must show a picture, not a blank screen.</summary>
public class WindowTests
{
    [Fact]
    public void The_screenshot_shows_art_text_and_a_panel()
    {
        string folder = Directory.CreateTempSubdirectory("zestwick-window-").FullName;
        string png = Path.Combine(folder, "shot.png");
        var result = ProgramRunner.Run(true, TimeSpan.FromMinutes(2),
            "--scene", "MenuScene", "--screenshot", png, "--after", "1.5", "--data-dir", Path.Combine(folder, "data"), "--seed", "3");

        Assert.True(result.ExitCode == 0, $"exit {result.ExitCode}\n{result.Output}\n{result.Errors}");
        var picture = PngPicture.Read(png);
        Assert.Equal((1280, 720), (picture.Width, picture.Height));
        // A blank or single-colour frame fails here, even though the program exited with 0 and
        // wrote a file of the right size.
        Assert.True(picture.LargestColourShare() < 0.5, "one colour fills half the picture");
        Assert.True(picture.DistinctColours(0, 0, 1280, 720) > 500, "too few colours for art and text");
        // Counted apart from the whole picture, because a rich backdrop could pass the 500 above
        // with nothing drawn over its middle.
        Assert.True(picture.DistinctColours(440, 280, 840, 440) > 100, "the middle of the screen is empty");
        Assert.DoesNotContain("Missing picture", result.Output);
    }

    /// <summary>
    /// The rows cover an unknown option, a refused level number and a word where a time belongs.
    /// </summary>
    [Theory]
    [InlineData("--bogus")]
    [InlineData("--level", "41")]
    [InlineData("--after", "soon")]
    public void A_bad_option_is_refused_with_exit_code_two(params string[] args)
    {
        var result = ProgramRunner.Run(false, TimeSpan.FromMinutes(1), args);
        Assert.Equal(2, result.ExitCode);
        Assert.Contains("zestwick-grill:", result.Errors);
    }

    [Fact]
    public void Help_prints_the_options_and_exits_cleanly()
    {
        var result = ProgramRunner.Run(false, TimeSpan.FromMinutes(1), "--help");
        Assert.Equal(0, result.ExitCode);
        Assert.Contains("--screenshot FILE", result.Output);
    }
}
