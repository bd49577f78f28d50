namespace Zestwick.Platform;

/// <summary>
/// World objects are seen through the camera; screen objects (panels, labels of the display) are drawn on top.
/// Banner objects are drawn in a strip of their own below the picture, in screen units around the strip's
/// centre, so nothing there ever covers the game; they take no taps.
/// </summary>
public enum DrawLayer
{
    World = 0,
    Screen = 1,
    Banner = 2,
}
