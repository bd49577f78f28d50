using System.Numerics;
using Raylib_cs;

namespace Zestwick.Desktop.Rendering;

/// <summary>
/// The PlayStation buttons' shapes (cross, circle, square, triangle), which the game's font lacks,
/// drawn as glyphs of their own: outlines of the font's stroke weight, as tall as its capitals, so the
/// hints can name a PlayStation pad's buttons in running text.
/// </summary>
internal static unsafe class PadGlyphs
{
    public const int Cross = 0x2715, Circle = 0x25CB, Square = 0x25A1, Triangle = 0x25B3;

    public static readonly int[] Codepoints = { Cross, Circle, Square, Triangle };

    /// <summary>The stroke as a share of the glyph's height, about the bold font's own.</summary>
    private const float StrokeShare = 0.14f;

    /// <summary>
    /// A glyph of <paramref name="codepoint"/> the size of the font's capital (given as its glyph), in
    /// the greyscale the font's glyphs have; its advance is the game's measure for a character it does
    /// not know, so texts fitted by the game hold them.
    /// </summary>
    public static GlyphInfo Make(int codepoint, GlyphInfo capital, int advance)
    {
        int size = Math.Max(8, capital.Image.Height);
        var pixels = (byte*)Raylib.MemAlloc((uint)(size * size));
        float stroke = size * StrokeShare;
        for (int y = 0; y < size; y++)
        {
            for (int x = 0; x < size; x++)
            {
                float d = Distance(codepoint, new Vector2(x + 0.5f, y + 0.5f), size, stroke);
                float cover = Math.Clamp(stroke / 2f - d + 0.5f, 0f, 1f);
                pixels[y * size + x] = (byte)(cover * 255f + 0.5f);
            }
        }
        var image = new Image { Data = pixels, Width = size, Height = size, Mipmaps = 1, Format = PixelFormat.UncompressedGrayscale };
        return new GlyphInfo { Value = codepoint, OffsetX = Math.Max(0, (advance - size) / 2), OffsetY = capital.OffsetY, AdvanceX = advance, Image = image };
    }

    /// <summary>How far a point is from the shape's line, in pixels of a glyph <paramref name="size"/> square (y down).</summary>
    internal static float Distance(int codepoint, Vector2 p, int size, float stroke)
    {
        float inset = stroke / 2f + 0.5f;
        float lo = inset, hi = size - inset;
        var centre = new Vector2(size / 2f, size / 2f);
        switch (codepoint)
        {
            case Cross:
                return MathF.Min(Segment(p, new Vector2(lo, lo), new Vector2(hi, hi)), Segment(p, new Vector2(lo, hi), new Vector2(hi, lo)));
            case Circle:
                return MathF.Abs(Vector2.Distance(p, centre) - (size / 2f - inset));
            case Square:
            {
                var q = Vector2.Abs(p - centre) - new Vector2(size / 2f - inset);
                float outside = Vector2.Max(q, Vector2.Zero).Length();
                return MathF.Abs(outside + MathF.Min(MathF.Max(q.X, q.Y), 0f));
            }
            case Triangle:
            {
                var top = new Vector2(size / 2f, lo);
                var left = new Vector2(lo, hi);
                var right = new Vector2(hi, hi);
                return MathF.Min(Segment(p, top, left), MathF.Min(Segment(p, left, right), Segment(p, right, top)));
            }
            default:
                return float.MaxValue;
        }
    }

    private static float Segment(Vector2 p, Vector2 a, Vector2 b)
    {
        var ab = b - a;
        float t = Math.Clamp(Vector2.Dot(p - a, ab) / ab.LengthSquared(), 0f, 1f);
        return Vector2.Distance(p, a + ab * t);
    }
}
