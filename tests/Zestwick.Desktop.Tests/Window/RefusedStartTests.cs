/*
 * Checks how the built program behaves when its save folder is already taken by another holder.
 * One test holds the folder through a store opened in the test process and judges the refusal from
 * a screenshot, counting pixels near the expected colours. The other runs real copies on a private
 * X display: a first game keeps the folder throughout, a second copy is dismissed with Escape, and
 * a third by a mouse click at the point OkButtonOnScreen works out.
 */
using System.Globalization;
using Zestwick.Platform.Prefs;

namespace Zestwick.Desktop.Tests.Window;

/// <summary>A second copy on the same save folder: it says why in a window of its own, then exits with code 3.</summary>
public class RefusedStartTests
{
    private const int Tomato = 0xB5452B, Ink = 0x2B2D42, Leaf = 0x4CAF50, White = 0xFFFFFF;

    [Fact]
    public void The_refusal_is_shown_in_a_small_window_with_its_heading_the_folder_and_an_ok_button()
    {
        string folder = Directory.CreateTempSubdirectory("zestwick-refused-").FullName;
        string data = Path.Combine(folder, "data");
        string png = Path.Combine(folder, "refused.png");
        ProgramRunner.Result result;
        // The store has to stay open for the whole run, because holding it is what makes the
        // folder count as in use.
        using (PrefsStore.Open(data, _ => { }))
            result = ProgramRunner.Run(true, TimeSpan.FromMinutes(1), "--data-dir", data, "--screenshot", png);

        Assert.True(result.ExitCode == 3, $"exit {result.ExitCode}\n{result.Output}\n{result.Errors}");
        Assert.Contains("in use by another running copy", result.Errors);
        Assert.Contains("told in a window", result.Output);
        var picture = PngPicture.Read(png);
        Assert.Equal(RefusedStartWindow.Width, picture.Width);
        // The width is pinned to the window's constant but the height only to a range, so the
        // regions below are worked out from the measured height.
        Assert.InRange(picture.Height, 200, 420);
        int w = picture.Width, h = picture.Height;
        Assert.True(picture.CountNear(Tomato, 0, 0, w, 80) > 400, "no heading at the top");
        Assert.True(picture.CountNear(Ink, 0, 80, w, h - 80) > 1500, "no message under the heading");
        // The button's top left corner is found backwards from the bottom right one: picture size,
        // less the margin, less the button's own extent.
        var (bx, by) = (w - RefusedStartWindow.Margin - (int)RefusedStartWindow.ButtonExtent.X, h - RefusedStartWindow.Margin - (int)RefusedStartWindow.ButtonExtent.Y);
        Assert.True(picture.CountNear(Leaf, bx, by, w, h) > 4000, "no OK button at the bottom right");
        Assert.True(picture.CountNear(White, bx, by, w - RefusedStartWindow.Margin, h - RefusedStartWindow.Margin, tolerance: 40) > 60, "the button has no label");
    }

    [Fact]
    public void A_second_copy_started_beside_a_running_game_shows_the_window_until_escape_or_ok_and_exits_3()
    {
        string data = Path.Combine(Directory.CreateTempSubdirectory("zestwick-second-").FullName, "data");
        using var display = VirtualDisplay.Start();
        using var first = display.Launch("--data-dir", data, "--scene", "MenuScene", "--seed", "3", "--no-ads");
        // The first game must be up before another copy starts, or the later copy could take the
        // folder and the roles would swap.
        Assert.True(first.WaitForOutput("Mouse buttons:", TimeSpan.FromMinutes(1)), first.Output);

        using (var second = display.Launch("--data-dir", data))
        {
            Assert.True(second.WaitForOutput("told in a window", TimeSpan.FromSeconds(30)), second.Output);
            Thread.Sleep(500);
            // Null means the process is still running, so the refusal waits for the player instead
            // of closing by itself.
            Assert.Null(second.ExitCodeWithin(TimeSpan.FromSeconds(1)));
            // With no window manager on the display the new window gets the keys once it is given focus, as a desktop would.
            display.Xdotool("search", "--name", "already running", "windowfocus", "--sync", "%@");
            display.Xdotool("key", "Escape");
            Assert.Equal(3, second.ExitCodeWithin(TimeSpan.FromSeconds(10)));
        }

        // The previous copy has gone by now, so the title search in OkButtonOnScreen has one
        // refusal window to find.
        using (var third = display.Launch("--data-dir", data))
        {
            Assert.True(third.WaitForOutput("told in a window", TimeSpan.FromSeconds(30)), third.Output);
            Thread.Sleep(500);
            var (x, y) = OkButtonOnScreen(display);
            display.Xdotool("mousemove", x.ToString(CultureInfo.InvariantCulture), y.ToString(CultureInfo.InvariantCulture));
            Thread.Sleep(150);
            display.Xdotool("click", "1");
            Assert.Equal(3, third.ExitCodeWithin(TimeSpan.FromSeconds(10)));
        }

        Assert.True(first.Stop(TimeSpan.FromSeconds(30)), "the running game was disturbed\n" + first.Output);
    }

    /// <summary>The middle of the OK button, from the refusal window's place and size on the display.</summary>
    private static (int X, int Y) OkButtonOnScreen(VirtualDisplay display)
    {
        var window = display.Xdotool("search", "--name", "already running").Split('\n', StringSplitOptions.RemoveEmptyEntries)[^1];
        // The tool prints one KEY=value pair a line, such as WIDTH=600, and a value that is not a
        // whole number would make the parse throw.
        var shell = display.Xdotool("getwindowgeometry", "--shell", window).Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => line.Split('=')).ToDictionary(p => p[0], p => int.Parse(p[1], CultureInfo.InvariantCulture));
        // With a window at X 340 that is 600 wide, a margin of 20 and a button 120 wide, right is
        // 920 and the click lands at 920 - 60 = 860.
        int right = shell["X"] + shell["WIDTH"] - RefusedStartWindow.Margin, bottom = shell["Y"] + shell["HEIGHT"] - RefusedStartWindow.Margin;
        return (right - (int)RefusedStartWindow.ButtonExtent.X / 2, bottom - (int)RefusedStartWindow.ButtonExtent.Y / 2);
    }
}
