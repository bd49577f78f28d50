namespace Zestwick.Desktop.Tests;

public class CommandLineTests
{
    [Fact]
    public void Every_option_is_read()
    {
        var options = CommandLine.Parse(new[] { "--scene", "US_Scene", "--level", "7", "--data-dir", "/tmp/z", "--seed", "42", "--screenshot", "a.png", "--after", "2.5" }, out var error);
        Assert.Null(error);
        Assert.Equal(new LaunchOptions { Scene = "US_Scene", Level = 7, DataDir = "/tmp/z", Seed = 42, ScreenshotFile = "a.png", ScreenshotAfter = 2.5f }, options);
    }

    [Theory]
    [InlineData("--level")]
    [InlineData("--level", "0")]
    [InlineData("--level", "x")]
    [InlineData("--seed", "-1")]
    [InlineData("--after", "-2")]
    [InlineData("--scene", "--level", "3")]
    [InlineData("--screenshot")]
    [InlineData("level")]
    public void A_missing_or_bad_value_is_an_error(params string[] args)
    {
        CommandLine.Parse(args, out var error);
        Assert.NotNull(error);
    }
}
