using System.Numerics;
using Zestwick.Desktop.Rendering;

namespace Zestwick.Desktop.Tests.Rendering;

/// <summary>The PlayStation shapes drawn as glyphs: outlines, hollow where a shape is and full where the cross crosses.</summary>
public class PadGlyphTests
{
    [Theory]
    [InlineData(PadGlyphs.Cross, true)]
    [InlineData(PadGlyphs.Circle, false)]
    [InlineData(PadGlyphs.Square, false)]
    [InlineData(PadGlyphs.Triangle, false)]
    public void Each_shape_is_an_outline_of_the_fonts_stroke(int codepoint, bool inkAtTheMiddle)
    {
        const int size = 60;
        float stroke = size * 0.14f;
        bool Ink(float x, float y) => PadGlyphs.Distance(codepoint, new Vector2(x, y), size, stroke) <= stroke / 2f;
        Assert.Equal(inkAtTheMiddle, Ink(size / 2f, size * 0.55f));
        // An outline, not a filled block; the hollow shapes close along the bottom, the cross only reaches its corners.
        int inked = 0;
        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++)
                if (Ink(x + 0.5f, y + 0.5f)) inked++;
        Assert.InRange(inked, size * size / 10, size * size / 2);
        Assert.Equal(!inkAtTheMiddle, Ink(size / 2f, size - stroke));
    }
}
