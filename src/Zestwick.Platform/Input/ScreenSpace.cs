using System.Numerics;

namespace Zestwick.Platform;

/// <summary>
/// The fixed 16:9 view. Screen units have their origin at the centre, y up, and 10 units of height,
/// so they match world units while the camera sits at the origin. Screen pixels are the 1280x720
/// reference picture, origin top left, y down.
/// </summary>
public static class ScreenSpace
{
    public const float Height = 10f;
    public const float Width = Height * 16f / 9f;
    public const int ReferencePixelWidth = 1280;
    public const int ReferencePixelHeight = 720;
    public const float PixelsPerUnit = ReferencePixelHeight / Height;

    /// <summary>The banner strip's height, in units of the picture it sits below (banner objects are drawn there).</summary>
    public const float BannerHeight = 0.9f;

    public static Vector2 UnitsToPixels(Vector2 units) =>
        new(ReferencePixelWidth / 2f + units.X * PixelsPerUnit, ReferencePixelHeight / 2f - units.Y * PixelsPerUnit);

    public static Vector2 PixelsToUnits(Vector2 pixels) =>
        new((pixels.X - ReferencePixelWidth / 2f) / PixelsPerUnit, (ReferencePixelHeight / 2f - pixels.Y) / PixelsPerUnit);
}
