using Raylib_cs;
using Zestwick.Desktop.Rendering;

namespace Zestwick.Desktop.Tests.Rendering;

public class TopLevelsTests
{
    [Theory]
    [InlineData(256, 256, 144f, 144f, 0)] // a customer: the full size is sampled
    [InlineData(256, 256, 100f, 100f, 1)] // under half, with room to pop a quarter larger
    [InlineData(256, 256, 110f, 110f, 0)] // a quarter larger would reach half
    [InlineData(256, 256, 37f, 37f, 2)]
    [InlineData(1024, 96, 200f, 20f, 2)] // the side squeezed most decides
    [InlineData(1024, 256, 1294f, 79f, 1)] // wide but squeezed: the counter front
    [InlineData(300, 150, 1f, 1f, 1)] // only whole halvings: 150 halves once
    [InlineData(256, 256, float.PositiveInfinity, float.PositiveInfinity, 0)] // size not known
    public void Levels_are_left_out_only_while_they_would_never_be_sampled(int width, int height, float drawnW, float drawnH, int dropped) =>
        Assert.Equal(dropped, TopLevels.Droppable(width, height, drawnW, drawnH));

    [Theory]
    [InlineData(144f, 144f, false)] // a customer at rest: always its full size
    [InlineData(130f, 144f, true)] // pressed or leaving, it would come close to half
    [InlineData(37f, 37f, true)]
    [InlineData(0f, 144f, true)] // popping in from nothing
    [InlineData(144f, 230f, true)] // enlarged, or nearly, when it pops
    public void Smaller_levels_are_kept_unless_the_picture_is_always_drawn_between_half_and_full_size(float smallest, float largest, bool chain) =>
        Assert.Equal(chain, TopLevels.NeedsChain(256, 256, new DrawnSizes(new(smallest), new(largest))));

    [Theory]
    [InlineData(0, true, 300f, true)]
    [InlineData(1, true, 120f, true)]
    [InlineData(1, true, 130f, false)] // at half size the full level would be sampled: load it again
    [InlineData(2, true, 60f, true)]
    [InlineData(2, true, 70f, false)]
    [InlineData(0, false, 140f, true)]
    [InlineData(0, false, 127f, false)] // under half a smaller level would be sampled
    [InlineData(0, false, 260f, false)] // enlarged
    public void A_shrunk_picture_serves_only_sizes_its_kept_levels_cover(int dropped, bool chain, float drawn, bool serves) =>
        Assert.Equal(serves, TopLevels.Serves(dropped, chain, 256, 256, drawn, drawn));

    [Fact]
    public void A_picture_stretched_one_way_and_squeezed_the_other_keeps_its_smaller_levels() =>
        Assert.True(TopLevels.NeedsChain(256, 256, DrawnSizes.Exactly(new(154f, 77f))));

    [Fact]
    public unsafe void Dropping_a_level_keeps_the_rest_of_the_chain_as_it_was()
    {
        // 4x2 grey: levels 4x2, 2x1, 1x1. Without the first, the picture is the 2x1 level and its 1x1.
        var image = new Image { Width = 4, Height = 2, Format = PixelFormat.UncompressedGrayscale, Mipmaps = 1, Data = Raylib.MemAlloc(8) };
        new byte[] { 0, 40, 80, 120, 4, 44, 84, 124 }.CopyTo(new Span<byte>(image.Data, 8));
        MipChain.Add(ref image);
        var chain = new ReadOnlySpan<byte>(image.Data, 11).ToArray();
        MipChain.DropTop(ref image, 1, 1);
        try
        {
            Assert.Equal((2, 1, 2), (image.Width, image.Height, image.Mipmaps));
            Assert.Equal(chain[8..], new ReadOnlySpan<byte>(image.Data, 3).ToArray());
        }
        finally
        {
            Raylib.MemFree(image.Data);
        }
    }
}
