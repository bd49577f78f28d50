using System.Numerics;

namespace Zestwick.Platform;

/// <summary>The finger and the back key as seen during the current frame.</summary>
public sealed class InputState
{
    private readonly Camera _camera;

    internal InputState(Camera camera) => _camera = camera;

    /// <summary>Pointer position in screen units (origin at the centre, y up).</summary>
    public Vector2 PointerScreen { get; private set; }

    /// <summary>Pointer position in world units, through the camera.</summary>
    public Vector2 PointerWorld => _camera.ScreenToWorld(PointerScreen);

    /// <summary>Pointer position in reference screen pixels (1280x720, origin top left).</summary>
    public Vector2 PointerPixels => ScreenSpace.UnitsToPixels(PointerScreen);

    public bool IsDown { get; private set; }
    public bool WentDown { get; private set; }
    public bool WentUp { get; private set; }

    /// <summary>The device's back key (Escape on the desktop) was pressed this frame.</summary>
    public bool BackPressed { get; private set; }

    internal void Begin(PointerState pointer, bool backPressed)
    {
        WentDown = pointer.IsDown && !IsDown;
        WentUp = !pointer.IsDown && IsDown;
        IsDown = pointer.IsDown;
        PointerScreen = pointer.Position;
        BackPressed = backPressed;
    }
}
