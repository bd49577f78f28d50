namespace Zestwick.Desktop.Tests.Window;

/// <summary>
/// The program with a controller. This machine has no uinput, so no virtual controller can be plugged
/// in: a stand-in controller (--pad) takes its place behind the same reading of presses, and the
/// real reading is held to the same behaviour by the feed's own tests with a fake window library.
/// </summary>
public class PadWindowTests
{
    /// <summary>Right onto the oldest age, A, right onto confirm, A; then right across the menu's row onto Play.</summary>
    private static IEnumerable<string> ToPlay()
    {
        for (int i = 0; i < 6; i++) yield return "right";
        yield return "a";
        yield return "right";
        yield return "a";
        for (int i = 0; i < 4; i++) yield return "right";
    }

    [Fact]
    public void A_controller_answers_the_age_question_and_A_on_the_menus_Play_opens_the_country_panel()
    {
        string folder = Directory.CreateTempSubdirectory("zestwick-pad-").FullName;
        string png = Path.Combine(folder, "shot.png");
        var args = new List<string> { "--scene", "MenuScene", "--data-dir", Path.Combine(folder, "data"), "--seed", "3", "--no-ads", "--pad", "Xbox Series Controller" };
        foreach (var press in ToPlay().Append("a")) args.AddRange(["--pad-press", press]);
        args.AddRange(["--screenshot", png, "--after", "10.5"]);
        var result = ProgramRunner.Run(true, TimeSpan.FromMinutes(2), [.. args]);

        Assert.True(result.ExitCode == 0, $"exit {result.ExitCode}\n{result.Output}\n{result.Errors}");
        Assert.Contains("Controller in use: Xbox Series Controller", result.Output);
        Assert.Contains("ads: age 18", result.Output);
        // The country panel's cream sheet covers the menu's orange floor along the bottom of the picture.
        var picture = PngPicture.Read(png);
        int cream = 0;
        for (int x = 200; x < 480; x += 10)
        {
            var (r, g, b) = picture.Pixel(x, 690);
            if (r > 235 && g > 230 && b > 205) cream++;
        }
        Assert.True(cream >= 25, $"only {cream} of 28 points along the bottom are the country panel's");
    }

    [Fact]
    public void The_controller_in_use_pulled_out_mid_day_pauses_it_and_says_so()
    {
        string folder = Directory.CreateTempSubdirectory("zestwick-unplug-").FullName;
        string png = Path.Combine(folder, "shot.png");
        var result = ProgramRunner.Run(true, TimeSpan.FromMinutes(2), "--scene", "US_Scene", "--level", "4", "--data-dir", Path.Combine(folder, "data"), "--seed", "3",
            "--no-ads", "--pad", "PS4 Controller", "--pad-press", "right@4", "--pad-press", "unplug@5", "--screenshot", png, "--after", "6");
        Assert.True(result.ExitCode == 0, $"exit {result.ExitCode}\n{result.Output}\n{result.Errors}");
        Assert.Contains("Controller removed: PS4 Controller (slot 0).", result.Output);
        // The pause panel's cream sheet stands left of its buttons, where the kitchen's window shows the sky.
        var (r, g, b) = PngPicture.Read(png).Pixel(440, 230);
        Assert.True(r > 235 && g > 230 && b > 205, $"no pause panel: ({r}, {g}, {b})");
    }

    [Fact]
    public void With_no_controller_the_program_logs_nothing_of_controllers_and_runs_as_before()
    {
        string folder = Directory.CreateTempSubdirectory("zestwick-nopad-").FullName;
        var result = ProgramRunner.Run(true, TimeSpan.FromMinutes(2), "--scene", "MenuScene", "--data-dir", Path.Combine(folder, "data"), "--seed", "3", "--quit-after", "2");
        Assert.True(result.ExitCode == 0, $"exit {result.ExitCode}\n{result.Output}\n{result.Errors}");
        Assert.DoesNotContain("ontroller", result.Output + result.Errors);
        Assert.Contains("Mouse buttons:", result.Output);
    }
}
