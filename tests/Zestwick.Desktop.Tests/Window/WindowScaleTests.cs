/*
 * Checks WindowSettings' two percentage sums against a 1280x720 picture, including a 0x0 size,
 * which gives 0.
 */
namespace Zestwick.Desktop.Tests.Window;

/// <summary>What the window-size setting may offer on a screen, and what it reports of a window.</summary>
public class WindowScaleTests
{
    /// <summary>
    /// 1600x900 is exactly 1.25 times the picture, so 125 fits; 1024 is 80% of 1280, so the answer
    /// drops to 75.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 100)]
    [InlineData(1366, 768, 100)]
    [InlineData(1600, 900, 125)]
    [InlineData(1920, 1080, 150)]
    [InlineData(3840, 2160, 150)]
    [InlineData(1024, 768, 75)]
    [InlineData(800, 600, 50)]
    [InlineData(0, 0, 0)]
    public void A_screen_takes_the_steps_whose_window_fits_whole(int width, int height, int largest) =>
        Assert.Equal(largest, WindowSettings.LargestScaleFor(width, height, 1280, 720));

    /// <summary>
    /// The tighter axis decides: 1280x1024 stays at 100 because of its width, and 1061 / 1280 =
    /// 82.9% rounds to 83.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 100)]
    [InlineData(960, 540, 75)]
    [InlineData(1280, 1024, 100)]
    [InlineData(1061, 597, 83)]
    [InlineData(0, 0, 0)]
    public void The_picture_size_is_what_the_16_to_9_picture_gets_of_the_window(int width, int height, int percent) =>
        Assert.Equal(percent, WindowSettings.PictureScale(width, height, 1280, 720));
}
