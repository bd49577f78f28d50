/*
 * Fits the same window twice, once without and once with a banner, and compares the two: the
 * banner may shrink the picture but not bend its shape, and gets a strip directly underneath.
 */
using Zestwick.Desktop.Rendering;

namespace Zestwick.Desktop.Tests.Rendering;

public sealed class ViewportTests
{
    /// <summary>
    /// Two windows are exactly 16 to 9, one is taller and one is wider.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(800, 1000)]
    [InlineData(3000, 700)]
    public void The_banner_strip_lies_below_the_picture_inside_the_window_and_the_picture_stays_16_to_9(float w, float h)
    {
        var plain = Viewport.Fit(w, h);
        var with = Viewport.Fit(w, h, banner: true);
        var (sx, sy, sw, sh) = with.BannerStrip;

        Assert.Equal(16f / 9f, with.Width / with.Height, 3);
        Assert.True(with.Height <= plain.Height, "the picture grew");
        Assert.Equal(with.Y + with.Height, sy, 3);
        Assert.Equal((with.X, with.Width), (sx, sw));
        // The 0.01 of a pixel absorbs float rounding at the window's edges.
        Assert.True(sh > 0f && sy + sh <= h + 0.01f && with.Y >= -0.01f && with.X >= -0.01f && with.X + with.Width <= w + 0.01f);
        // The strip's centre is where banner objects at the origin are drawn.
        Assert.Equal(sy + sh / 2f, with.BannerView.ToPixels(System.Numerics.Vector2.Zero).Y, 3);
        Assert.Equal(0f, plain.BannerStrip.Height);
    }
}
