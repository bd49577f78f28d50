/*
 * Checks how `CommandLine.Parse` turns arguments into `LaunchOptions`, and how `TapReplay` turns
 * parsed taps into pointer states. `Parse` reports a problem through its `out` argument, which
 * stays null on success, so the accepting tests check that before they look at the options. The
 * tests for taps and pad presses pin the times given to entries without one, and the replay test
 * then samples such times at 120 steps a second.
 */
using System.Numerics;
using Zestwick.Platform;

namespace Zestwick.Desktop.Tests;

public class CommandLineTests
{
    [Fact]
    public void Every_option_is_read()
    {
        var options = CommandLine.Parse(new[] { "--scene", "US_Scene", "--level", "7", "--data-dir", "/tmp/z", "--seed", "42", "--screenshot", "a.png", "--after", "2.5" }, out var error);
        Assert.Null(error);
        // Comparing the whole object also checks that options not named on the command line keep
        // their defaults.
        Assert.Equal(new LaunchOptions { Scene = "US_Scene", Level = 7, DataDir = "/tmp/z", Seed = 42, ScreenshotFile = "a.png", ScreenshotAfter = 2.5f }, options);

        var measured = CommandLine.Parse(new[] { "--frame-stats", "--quit-after", "30", "--autoplay", "--msaa" }, out error);
        Assert.Null(error);
        Assert.Equal(new LaunchOptions { FrameStats = true, QuitAfter = 30f, Autoplay = true, Msaa = true }, measured);
    }

    [Fact]
    public void Ads_off_settings_in_order_and_a_house_card_are_read()
    {
        // The second setting holds two equals signs: the split is at the first, giving key
        // "bundle" and value "a=b".
        var options = CommandLine.Parse(new[] { "--no-ads", "--setting", "adSettingsHost=http://127.0.0.1:9", "--setting", "bundle=a=b", "--house-ad", "rewarded" }, out var error);
        Assert.Null(error);
        Assert.True(options.NoAds);
        Assert.Equal("rewarded", options.HouseAd);
        Assert.Equal(new[] { KeyValuePair.Create("adSettingsHost", "http://127.0.0.1:9"), KeyValuePair.Create("bundle", "a=b") }, options.Settings);
    }

    /// <summary>
    /// The cases cover missing values, unreadable ones and ones out of range. `--scene --level 3`
    /// shows that an option name is not swallowed as the value before it. A tap at x 1281 is
    /// refused while the tap test below accepts 1280,720, so the far edges count as inside.
    /// `--pad-press a` fails for want of a `--pad`, not for its button.
    /// </summary>
    [Theory]
    [InlineData("--level")]
    [InlineData("--level", "0")]
    [InlineData("--level", "x")]
    [InlineData("--seed", "-1")]
    [InlineData("--after", "-2")]
    [InlineData("--scene", "--level", "3")]
    [InlineData("--screenshot")]
    [InlineData("level")]
    [InlineData("--tap")]
    [InlineData("--tap", "640")]
    [InlineData("--tap", "640,360,2")]
    [InlineData("--tap", "1281,10")]
    [InlineData("--tap", "10,-1")]
    [InlineData("--tap", "10,10@")]
    [InlineData("--tap", "10,10@x")]
    [InlineData("--tap", "10,10@-1")]
    [InlineData("--quit-after")]
    [InlineData("--quit-after", "0")]
    [InlineData("--quit-after", "soon")]
    [InlineData("--setting")]
    [InlineData("--setting", "noValue")]
    [InlineData("--setting", "=value")]
    [InlineData("--house-ad", "banner")]
    [InlineData("--pad")]
    [InlineData("--pad-press", "a")]
    [InlineData("--pad", "PS4 Controller", "--pad-press", "square")]
    [InlineData("--pad", "PS4 Controller", "--pad-press", "a@soon")]
    public void A_missing_or_bad_value_is_an_error(params string[] args)
    {
        CommandLine.Parse(args, out var error);
        Assert.NotNull(error);
    }

    [Fact]
    public void The_stand_in_controllers_presses_are_read_like_taps()
    {
        var options = CommandLine.Parse(new[] { "--pad", "PS4 Controller", "--pad-press", "a", "--pad-press", "L1", "--pad-press", "start@0.2", "--pad-press", "rb", "--pad-press", "unplug@5" }, out var error);
        Assert.Null(error);
        Assert.Equal("PS4 Controller", options.PadName);
        Assert.Equal(new[]
        {
            new Desktop.Input.PadPress(PadButton.Start, 0.2f),
            new Desktop.Input.PadPress(PadButton.A, 0.5f),
            new Desktop.Input.PadPress(PadButton.RightShoulder, 0.8f),
            new Desktop.Input.PadPress(PadButton.LeftShoulder, 1.1f),
            new Desktop.Input.PadPress(PadButton.None, 5f, Plugged: false),
        }, options.PadPresses);
    }

    [Fact]
    public void Taps_without_a_time_follow_the_one_before_by_six_tenths_and_all_come_in_time_order()
    {
        var options = CommandLine.Parse(new[] { "--tap", "640,560", "--tap", "300.5,400", "--tap", "10,20@0.2", "--tap", "1280,720@3", "--tap", "5,5", "--screenshot", "a.png" }, out var error);
        Assert.Null(error);
        Assert.Equal(new[]
        {
            new ScreenTap(new Vector2(10, 20), 0.2f),
            new ScreenTap(new Vector2(640, 560), 0.5f),
            new ScreenTap(new Vector2(300.5f, 400), 1.1f),
            new ScreenTap(new Vector2(1280, 720), 3f),
            new ScreenTap(new Vector2(5, 5), 3.6f),
        }, options.Taps);
    }

    [Fact]
    public void A_replayed_tap_is_a_press_at_its_time_and_a_release_one_step_later_at_the_same_point()
    {
        // Steps fall every 0.00833 s, so 0.02 s is first reached at step 3 (0.025 s), and 0.03 s
        // at step 4 (0.0333 s), just when the first tap is released.
        var replay = new TapReplay(new[] { new ScreenTap(new Vector2(640, 360), 0.02f), new ScreenTap(new Vector2(0, 0), 0.03f) });
        const double step = 1.0 / 120.0;
        // `ToArray` queries the replay once per step in rising time order; left lazy, each
        // assertion that enumerates it would start again from time 0.
        var states = Enumerable.Range(0, 8).Select(i => replay.PointerAt(i * step)).ToArray();

        Assert.All(states.Take(3), s => Assert.False(s.IsDown));
        Assert.True(states[3].IsDown);
        // Taps are given from the top left corner, while pointer positions are measured from the
        // screen's centre, so 640,360 becomes zero.
        Assert.Equal(Vector2.Zero, states[3].Position);
        Assert.False(states[4].IsDown);
        Assert.Equal(Vector2.Zero, states[4].Position);
        // The second tap is due at step 4 but waits for the release; it lands one step later.
        Assert.True(states[5].IsDown);
        // The top left corner has negative x and positive y: the vertical axis is flipped as well
        // as shifted.
        Assert.Equal(new Vector2(-ScreenSpace.Width / 2f, ScreenSpace.Height / 2f), states[5].Position);
        Assert.False(states[6].IsDown);
    }
}
