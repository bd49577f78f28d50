using System.Numerics;
using Zestwick.Platform;

namespace Zestwick.Desktop.Rendering;

/// <summary>The 16:9 picture inside a window of any size, with bars on the long side.</summary>
public readonly record struct Viewport(float X, float Y, float Width, float Height)
{
    public float PixelsPerUnit => Height / ScreenSpace.Height;

    public static Viewport Fit(float windowWidth, float windowHeight)
    {
        const float aspect = 16f / 9f;
        if (windowWidth <= 0 || windowHeight <= 0) return new Viewport(0, 0, 1, 1);
        if (windowWidth / windowHeight > aspect)
        {
            float w = windowHeight * aspect;
            return new Viewport((windowWidth - w) / 2f, 0, w, windowHeight);
        }
        float h = windowWidth / aspect;
        return new Viewport(0, (windowHeight - h) / 2f, windowWidth, h);
    }

    /// <summary>Screen units (centre origin, y up) to window pixels.</summary>
    public Vector2 ToPixels(Vector2 units) =>
        new(X + Width / 2f + units.X * PixelsPerUnit, Y + Height / 2f - units.Y * PixelsPerUnit);

    public Vector2 ToUnits(Vector2 pixels) =>
        new((pixels.X - X - Width / 2f) / PixelsPerUnit, (Y + Height / 2f - pixels.Y) / PixelsPerUnit);
}
