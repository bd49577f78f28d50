using System.Numerics;
using Raylib_cs;
using Zestwick.Platform;

namespace Zestwick.Desktop.Rendering;

/// <summary>
/// A label drawn once, with its shadow and outline, into a texture of its own; each frame then
/// draws that texture as one quad. Redrawn when the text, colours or size change.
/// </summary>
internal sealed class LabelPicture
{
    public RenderTexture2D Target;
    /// <summary>The part of the texture in use, in pixels.</summary>
    public int Width, Height;
    /// <summary>The top left of the picture relative to the label's centre, in pixels at <see cref="Px"/>.</summary>
    public Vector2 Min;
    public float Px, OutlinePx, ShadowPx;
    public int Version = -1;
    /// <summary>Counts the times the picture was drawn, so a copy of it elsewhere knows it is out of date.</summary>
    public int Paints;
    public Color4 Color, OutlineColor;
    public TextAlign Align;
    public bool Bold;
    /// <summary>The size asked for last frame: a size that holds for two frames is worth redrawing at.</summary>
    public float RequestedPx;
    public long UsedFrame;

    public bool HasTexture => Target.Id != 0;

    /// <summary>Source rectangle of the used part; textures drawn into are stored bottom-up.</summary>
    public Rectangle Source => new(0, Target.Texture.Height - Height, Width, -Height);

    public bool SameContent(LabelLayout layout, LabelVisual label, in LabelSize size) =>
        HasTexture && Version == layout.Version && Bold == label.Bold && Align == label.Align && Color == label.Color &&
        OutlineColor == label.OutlineColor && Near(OutlinePx / Px, size.OutlinePx / size.Px) && Near(ShadowPx / Px, size.ShadowPx / size.Px);

    /// <summary>
    /// Whether a picture drawn at <paramref name="drawnPx"/> must be redrawn for a label now at
    /// <paramref name="px"/> that was at <paramref name="lastPx"/> last frame. While a label grows or
    /// shrinks (a tween), the old picture is stretched; it is redrawn once the size holds for a
    /// frame, or at once when stretching would blur or pixelate it.
    /// </summary>
    public static bool SizeCallsForRedraw(float drawnPx, float lastPx, float px)
    {
        float scale = px / drawnPx;
        if (MathF.Abs(scale - 1f) < 0.004f) return false;
        bool settled = MathF.Abs(px - lastPx) < 0.004f * px;
        return settled || scale < 0.6f || scale > 1.2f;
    }

    private static bool Near(float a, float b) => MathF.Abs(a - b) < 0.002f;

    /// <summary>Makes sure the texture holds at least <paramref name="width"/> by <paramref name="height"/> without wasting much.</summary>
    public void EnsureTexture(int width, int height)
    {
        if (HasTexture && Target.Texture.Width >= width && Target.Texture.Height >= height &&
            (long)Target.Texture.Width * Target.Texture.Height <= 4L * Math.Max(1, width) * Math.Max(1, height) + 4096) return;
        Release();
        // A little room to grow, so a count-up from 9 to 10 does not make a new texture.
        Target = ColourTarget.Create(RoundUp(width, 32), RoundUp(height, 8));
    }

    public void Release()
    {
        if (HasTexture) Raylib.UnloadRenderTexture(Target);
        Target = default;
        Version = -1;
    }

    private static int RoundUp(int value, int step) => (Math.Max(1, value) + step - 1) / step * step;
}

/// <summary>The size a label is drawn at this frame, in window pixels.</summary>
internal readonly record struct LabelSize(float Px, float OutlinePx, float ShadowPx);
