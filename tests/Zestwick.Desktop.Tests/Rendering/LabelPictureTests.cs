using Zestwick.Desktop.Rendering;

namespace Zestwick.Desktop.Tests.Rendering;

public class LabelPictureTests
{
    [Theory]
    [InlineData(40f, 40f, 40f, false)]   // unchanged
    [InlineData(40f, 40f, 40.1f, false)] // within a rounding of the drawn size
    [InlineData(40f, 44f, 46f, false)]   // growing (a pulse): the picture is stretched
    [InlineData(40f, 46f, 46f, true)]    // the size has held for a frame: drawn anew, sharp
    [InlineData(40f, 46f, 49f, true)]    // stretched past a fifth: too blurry to keep
    [InlineData(40f, 26f, 23f, true)]    // shrunk below three fifths: too coarse to keep
    [InlineData(40f, 30f, 28f, false)]   // shrinking, still close enough
    public void A_label_changing_size_is_redrawn_only_once_it_holds_or_strays_too_far(float drawnPx, float lastPx, float px, bool redraw) =>
        Assert.Equal(redraw, LabelPicture.SizeCallsForRedraw(drawnPx, lastPx, px));
}
