namespace Zestwick.Platform;

/// <summary>World objects are seen through the camera; screen objects (panels, labels of the display) are drawn on top.</summary>
public enum DrawLayer
{
    World = 0,
    Screen = 1,
}
