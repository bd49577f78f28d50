using Raylib_cs;
using Zestwick.Desktop.Rendering;

namespace Zestwick.Desktop.Tests.Rendering;

public class MipChainTests
{
    [Theory]
    [InlineData(256, 256, 9)]
    [InlineData(1280, 720, 11)]
    [InlineData(1024, 96, 11)]
    [InlineData(1, 1, 1)]
    public void Levels_run_down_to_one_pixel_with_each_side_halved_and_rounded_down(int width, int height, int levels)
    {
        Assert.Equal(levels, MipChain.Levels(width, height, out long bytes, 4));
        long expected = 0;
        for (int w = width, h = height, i = 0; i < levels; i++, w = Math.Max(1, w / 2), h = Math.Max(1, h / 2)) expected += 4L * w * h;
        Assert.Equal(expected, bytes);
    }

    [Fact]
    public void A_level_is_the_rounded_mean_of_the_pixels_under_it_and_an_odd_side_repeats_its_edge()
    {
        // 3x2 grey-and-alpha pixels (value, alpha): the last column has no partner and is averaged with itself.
        byte[] source = { 0, 255, 3, 255, 100, 0, 1, 255, 2, 255, 50, 0 };
        var target = new byte[2];
        MipChain.Halve(source, 3, 2, target, 1, 1, 2);
        Assert.Equal(new byte[] { 2, 255 }, target);
    }

    [Fact]
    public void Premultiplied_colour_fades_with_coverage_down_the_chain()
    {
        // 2x2: one opaque red pixel, three clear white ones. With straight alpha the clear white would
        // bleed into the next level as a pale pink fringe.
        var chain = new byte[20];
        byte[] start = { 255, 0, 0, 255, 255, 255, 255, 0, 255, 255, 255, 0, 255, 255, 255, 0 };
        start.CopyTo(chain, 0);
        MipChain.Premultiply(chain.AsSpan(0, 16));
        MipChain.Build(chain, 2, 2, 4);
        Assert.Equal(new byte[] { 255, 0, 0, 255, 0, 0, 0, 0 }, chain[..8]);
        Assert.Equal(new byte[] { 64, 0, 0, 64 }, chain[16..]);
    }

    [Theory]
    [InlineData(PixelFormat.UncompressedR8G8B8A8, 4)]
    [InlineData(PixelFormat.UncompressedGrayAlpha, 2)]
    [InlineData(PixelFormat.UncompressedGrayscale, 1)]
    public unsafe void Each_upload_format_gets_its_whole_chain(PixelFormat format, int channels)
    {
        // The font atlas goes up as a single grey; without its smaller levels small text would shimmer.
        var image = new Image { Width = 4, Height = 2, Format = format, Mipmaps = 1, Data = Raylib.MemAlloc((uint)(8 * channels)) };
        var pixels = new Span<byte>(image.Data, 8 * channels);
        for (int i = 0; i < pixels.Length; i++) pixels[i] = (byte)(i % channels == 0 ? 200 : 40);
        MipChain.Add(ref image);
        try
        {
            Assert.Equal(3, image.Mipmaps);
            var chain = new ReadOnlySpan<byte>(image.Data, 11 * channels);
            // The 1x1 level is the mean of all eight pixels, channel by channel.
            for (int c = 0; c < channels; c++) Assert.Equal(c == 0 ? 200 : 40, chain[10 * channels + c]);
        }
        finally
        {
            Raylib.MemFree(image.Data);
        }
    }
}
