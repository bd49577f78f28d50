using Raylib_cs;
using Zestwick.Platform;

namespace Zestwick.Desktop.Rendering;

internal static class ColorConvert
{
    public static Color ToRaylib(Color4 c, float alpha = 1f)
    {
        float a = Math.Clamp(c.A * alpha, 0f, 1f);
        return new Color((byte)(Math.Clamp(c.R, 0f, 1f) * 255f + 0.5f), (byte)(Math.Clamp(c.G, 0f, 1f) * 255f + 0.5f),
            (byte)(Math.Clamp(c.B, 0f, 1f) * 255f + 0.5f), (byte)(a * 255f + 0.5f));
    }
}
