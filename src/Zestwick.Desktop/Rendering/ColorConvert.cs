using Raylib_cs;
using Zestwick.Platform;

namespace Zestwick.Desktop.Rendering;

/// <summary>
/// Colours as the renderer sends them. Everything is drawn with premultiplied alpha (colour times
/// coverage), so cached label pictures, filtered picture edges and faded shapes all blend alike.
/// </summary>
internal static class ColorConvert
{
    public static Color Premultiplied(Color4 c, float alpha = 1f)
    {
        float a = Math.Clamp(c.A * alpha, 0f, 1f);
        return new Color((byte)(Math.Clamp(c.R, 0f, 1f) * a * 255f + 0.5f), (byte)(Math.Clamp(c.G, 0f, 1f) * a * 255f + 0.5f),
            (byte)(Math.Clamp(c.B, 0f, 1f) * a * 255f + 0.5f), (byte)(a * 255f + 0.5f));
    }

    /// <summary>A tint that fades a premultiplied picture to <paramref name="alpha"/>.</summary>
    public static Color Fade(float alpha)
    {
        byte a = (byte)(Math.Clamp(alpha, 0f, 1f) * 255f + 0.5f);
        return new Color(a, a, a, a);
    }
}
