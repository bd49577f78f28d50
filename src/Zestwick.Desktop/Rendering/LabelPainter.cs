/*
 * Paints each label's text, outline and shadow into a texture of its own, then draws that texture
 * as one quad. A frame runs StartFrame, Prepare for the labels to be drawn, Draw, then EndFrame.
 * Prepare repaints only when content or size calls for it, and Draw reads the picture reached
 * through the label's RendererState. The frame counter and the list of live pictures decide when
 * an idle texture is given back.
 */
using System.Numerics;
using Raylib_cs;
using Zestwick.Platform;

namespace Zestwick.Desktop.Rendering;

/// <summary>
/// Draws labels from their cached pictures. Pictures are (re)drawn before the frame's drawing
/// starts, so the window's drawing is never interrupted by a change of target.
/// </summary>
internal sealed unsafe class LabelPainter : IDisposable
{
    /// <summary>Pictures unused this many frames (two seconds) give their texture back.</summary>
    private const int KeepFrames = 240;

    private readonly FontSet _fonts;
    private readonly BatchCounter _batches;
    /// <summary>
    /// EndFrame and Dispose release only pictures listed here, so one with a texture must not be
    /// missing.
    /// </summary>
    private readonly List<LabelPicture> _live = new();
    private long _frame;

    public LabelPainter(FontSet fonts, BatchCounter batches)
    {
        _fonts = fonts;
        _batches = batches;
    }

    public int LiveTextures => _live.Count;

    /// <summary>
    /// The absolute value keeps a mirrored object, with a negative Y scale, from getting a negative
    /// font size.
    /// </summary>
    public static LabelSize SizeOf(SceneObject obj, LabelVisual label, float pixelsPerUnit)
    {
        float scale = pixelsPerUnit * MathF.Abs(obj.WorldScale.Y);
        return new LabelSize(label.FontSize * scale, label.OutlineWidth * scale, label.ShadowOffset * scale);
    }

    public void StartFrame() => _frame++;

    /// <summary>Brings the label's picture up to date; call for each label about to be drawn, before drawing starts.</summary>
    public void Prepare(LabelVisual label, in LabelSize size)
    {
        var layout = LabelLayout.For(label, _fonts);
        var picture = layout.Picture;
        if (picture is null)
        {
            picture = layout.Picture = new LabelPicture();
        }
        // A picture prepared last frame that still has its texture is already listed, so the
        // linear search is skipped for it.
        if (picture.UsedFrame < _frame - 1 || !picture.HasTexture)
        {
            if (!_live.Contains(picture)) _live.Add(picture);
        }
        picture.UsedFrame = _frame;
        // RequestedPx must still hold the size asked for last time here; it is overwritten only
        // after the comparison.
        bool redraw = !picture.SameContent(layout, label, size) || LabelPicture.SizeCallsForRedraw(picture.Px, picture.RequestedPx, size.Px);
        picture.RequestedPx = size.Px;
        if (redraw) Redraw(picture, layout, label, size);
    }

    public void Draw(LabelVisual label, Vector2 centre, float rotation, in LabelSize size, float alpha)
    {
        // A label that was never prepared, or whose texture was released, is skipped.
        if (label.RendererState is not LabelLayout { Picture: { HasTexture: true } picture }) return;
        // The picture may have been painted at another size: painted at 40 px and wanted at 50, it
        // is stretched by 1.25.
        float scale = size.Px / picture.Px;
        var texture = picture.Target.Texture;
        _batches.Use(texture.Id, BatchCounter.Quads);
        if (rotation == 0f && MathF.Abs(scale - 1f) < 0.004f)
        {
            // Whole pixels: the picture's texels land on the window's pixels one for one, without a second blur.
            var at = new Vector2(MathF.Round(centre.X + picture.Min.X), MathF.Round(centre.Y + picture.Min.Y));
            Raylib.DrawTexturePro(texture, picture.Source, new Rectangle(at.X, at.Y, picture.Width, picture.Height), Vector2.Zero, 0f, ColorConvert.Fade(alpha));
            return;
        }
        // The origin is the label's anchor measured inside the picture, so the anchor lands on
        // centre and the rotation turns about it.
        Raylib.DrawTexturePro(texture, picture.Source, new Rectangle(centre.X, centre.Y, picture.Width * scale, picture.Height * scale),
            -picture.Min * scale, rotation, ColorConvert.Fade(alpha));
    }

    /// <summary>Gives back the textures of labels that have not been drawn for a while (hidden, or gone with their scene).</summary>
    public void EndFrame()
    {
        // Sweeps on every 60th frame, so an idle texture may outlast KeepFrames by up to a sweep.
        if (_frame % 60 != 0) return;
        for (int i = _live.Count - 1; i >= 0; i--)
        {
            if (_live[i].UsedFrame >= _frame - KeepFrames) continue;
            _live[i].Release();
            // The last entry fills the gap; going backwards, it has already been checked.
            _live[i] = _live[^1];
            _live.RemoveAt(_live.Count - 1);
        }
    }

    private void Redraw(LabelPicture picture, LabelLayout layout, LabelVisual label, in LabelSize size)
    {
        var font = label.Bold ? _fonts.Bold : _fonts.Medium;
        float px = size.Px;
        float ratio = px / FontSet.BaseSize;
        float spacing = LabelLayout.Spacing(px);
        float lineHeight = px * 1.05f;
        // Centres the block on y = 0: two lines at 40 px have a line height of 42, so top is -42.
        float top = -lineHeight * layout.Lines.Count / 2f;
        bool outlined = size.OutlinePx > 0f && label.OutlineColor.A > 0f;
        float outline = outlined ? size.OutlinePx : 0f;
        var shadowShift = size.ShadowPx > 0f ? new Vector2(size.ShadowPx * 0.6f, size.ShadowPx) : Vector2.Zero;
        // Glyph boxes reach a little past the line (padding, tall accents); the margin keeps them whole.
        float margin = outline + GlyphMargin(px);

        float minX = float.MaxValue, maxX = float.MinValue;
        for (int i = 0; i < layout.Lines.Count; i++)
        {
            float width = layout.Widths[i] * ratio;
            float left = -AlignOffset(label.Align, width);
            minX = MathF.Min(minX, left);
            maxX = MathF.Max(maxX, left + width);
        }
        // Rounding outward keeps partly covered edge pixels and makes Min whole. The shadow falls
        // right and down, so only max grows for it.
        var min = new Vector2(MathF.Floor(minX - margin), MathF.Floor(top - margin));
        var max = new Vector2(MathF.Ceiling(maxX + margin + shadowShift.X), MathF.Ceiling(-top + margin + shadowShift.Y));
        // At least 1, so that empty text still gets a valid texture size; past 4096 the picture is
        // cut at its right or bottom.
        int w = Math.Clamp((int)(max.X - min.X), 1, 4096);
        int h = Math.Clamp((int)(max.Y - min.Y), 1, 4096);
        picture.EnsureTexture(w, h);
        picture.Width = w;
        picture.Height = h;
        picture.Min = min;
        picture.Px = px;
        picture.OutlinePx = size.OutlinePx;
        picture.ShadowPx = size.ShadowPx;
        picture.Version = layout.Version;
        picture.Paints++;
        picture.Bold = label.Bold;
        picture.Align = label.Align;
        picture.Color = label.Color;
        picture.OutlineColor = label.OutlineColor;

        var color = ColorConvert.Premultiplied(label.Color);
        var outlineColor = ColorConvert.Premultiplied(label.OutlineColor);
        var shadow = ColorConvert.Premultiplied(new Color4(0f, 0f, 0f, 90f / 255f * label.Color.A));
        Raylib.BeginTextureMode(picture.Target);
        Raylib.ClearBackground(new Color(0, 0, 0, 0));
        for (int i = 0; i < layout.Lines.Count; i++)
        {
            float width = layout.Widths[i] * ratio;
            // Subtracting min moves from label space, with the anchor at zero, to texture space,
            // with the top left at zero.
            var at = new Vector2(-AlignOffset(label.Align, width), top + i * lineHeight) - min;
            fixed (byte* text = layout.Lines[i])
            {
                // LabelLayout leaves one spare byte after each line, the zero that ends a C
                // string.
                var s = (sbyte*)text;
                // Shadow, outline and fill go in this order, since each is painted over the one
                // before.
                if (size.ShadowPx > 0f) Raylib.DrawTextPro(font, s, at + shadowShift, Vector2.Zero, 0f, px, spacing, shadow);
                if (outlined)
                {
                    // Eight copies, one every 45 degrees, make the outline: k = 1 shifts by about
                    // 0.71 of its width on both axes.
                    for (int k = 0; k < 8; k++)
                    {
                        var (sin, cos) = MathF.SinCos(k * MathF.PI / 4f);
                        Raylib.DrawTextPro(font, s, at + new Vector2(cos, sin) * size.OutlinePx, Vector2.Zero, 0f, px, spacing, outlineColor);
                    }
                }
                Raylib.DrawTextPro(font, s, at, Vector2.Zero, 0f, px, spacing, color);
            }
        }
        Raylib.EndTextureMode();
    }

    private static float GlyphMargin(float px) => MathF.Ceiling(px * 0.12f) + 2f;

    /// <summary>
    /// How far left of the anchor a line begins: at a width of 100, a centred line starts at -50
    /// and a right-aligned one at -100.
    /// </summary>
    private static float AlignOffset(TextAlign align, float width) => align switch
    {
        TextAlign.Left => 0f,
        TextAlign.Right => width,
        _ => width / 2f,
    };

    public void Dispose()
    {
        foreach (var picture in _live) picture.Release();
        _live.Clear();
    }
}
