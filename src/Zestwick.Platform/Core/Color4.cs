/*
 * Immutable colour values compared channel by channel; the helpers return new colours and nothing
 * here clamps a channel to 0..1.
 */
namespace Zestwick.Platform;

/// <summary>A colour with straight (not premultiplied) alpha, each channel 0..1.</summary>
public readonly record struct Color4(float R, float G, float B, float A = 1f)
{
    public static readonly Color4 White = new(1f, 1f, 1f);
    public static readonly Color4 Black = new(0f, 0f, 0f);
    /// <summary>
    /// Its colour channels are black, so Lerp from here to White gives half-transparent grey
    /// midway; White.WithAlpha(0f) fades without darkening.
    /// </summary>
    public static readonly Color4 Clear = new(0f, 0f, 0f, 0f);
    public static readonly Color4 Red = new(0.9f, 0.2f, 0.2f);
    public static readonly Color4 Green = new(0.25f, 0.8f, 0.3f);
    public static readonly Color4 Yellow = new(1f, 0.85f, 0.2f);

    /// <summary>From 0xRRGGBB, as colours are usually written.</summary>
    public static Color4 FromHex(uint rgb, float alpha = 1f) =>
        new(((rgb >> 16) & 0xFF) / 255f, ((rgb >> 8) & 0xFF) / 255f, (rgb & 0xFF) / 255f, alpha);

    public Color4 WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// Extrapolates when t is outside 0..1: from 0.2 to 0.8, t = 1.5 gives 1.1.
    /// </summary>
    public static Color4 Lerp(Color4 a, Color4 b, float t) =>
        new(a.R + (b.R - a.R) * t, a.G + (b.G - a.G) * t, a.B + (b.B - a.B) * t, a.A + (b.A - a.A) * t);
}
