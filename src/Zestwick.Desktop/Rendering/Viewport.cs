using System.Numerics;
using Zestwick.Platform;

namespace Zestwick.Desktop.Rendering;

/// <summary>
/// The 16:9 picture inside a window of any size, with bars on the long side. With a banner, a strip below the
/// picture is kept for it, so the banner never covers anything of the game.
/// </summary>
public readonly record struct Viewport(float X, float Y, float Width, float Height)
{
    /// <summary>A banner strip lies below the picture.</summary>
    public bool HasBanner { get; init; }

    public float PixelsPerUnit => Height / ScreenSpace.Height;

    public float BannerPixels => HasBanner ? Height * ScreenSpace.BannerHeight / ScreenSpace.Height : 0f;

    public static Viewport Fit(float windowWidth, float windowHeight, bool banner = false)
    {
        const float aspect = 16f / 9f;
        if (windowWidth <= 0 || windowHeight <= 0) return new Viewport(0, 0, 1, 1);
        float share = banner ? 1f + ScreenSpace.BannerHeight / ScreenSpace.Height : 1f;
        float h = MathF.Min(windowHeight / share, windowWidth / aspect);
        float w = h * aspect;
        return new Viewport((windowWidth - w) / 2f, (windowHeight - h * share) / 2f, w, h) { HasBanner = banner };
    }

    /// <summary>The strip below the picture, in window pixels (empty without a banner).</summary>
    public (float X, float Y, float Width, float Height) BannerStrip => (X, Y + Height, Width, BannerPixels);

    /// <summary>The same scale centred on the banner strip: banner objects are placed around the strip's centre.</summary>
    public Viewport BannerView => this with { Y = Y + Height / 2f + BannerPixels / 2f };

    /// <summary>Screen units (centre origin, y up) to window pixels.</summary>
    public Vector2 ToPixels(Vector2 units) =>
        new(X + Width / 2f + units.X * PixelsPerUnit, Y + Height / 2f - units.Y * PixelsPerUnit);

    public Vector2 ToUnits(Vector2 pixels) =>
        new((pixels.X - X - Width / 2f) / PixelsPerUnit, (Y + Height / 2f - pixels.Y) / PixelsPerUnit);
}
