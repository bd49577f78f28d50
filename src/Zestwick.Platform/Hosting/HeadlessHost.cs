using System.Numerics;

namespace Zestwick.Platform;

/// <summary>
/// Drives an engine without a window: every frame is exactly 1/120 s and the finger is injected,
/// so a whole day simulates in a blink and the same inputs give the same game.
/// </summary>
public sealed class HeadlessHost
{
    public const float FrameSeconds = 1f / 120f;

    private Vector2 _pointer;
    private bool _down;
    private bool _backPending;

    public HeadlessHost(Engine engine) => Engine = engine;

    public Engine Engine { get; }

    /// <summary>Where the finger is, in screen units.</summary>
    public Vector2 Pointer => _pointer;
    public bool IsDown => _down;

    public void Frame()
    {
        Engine.Step(FrameSeconds, new PointerState(_pointer, _down), _backPending);
        _backPending = false;
    }

    public void Frames(int count)
    {
        for (int i = 0; i < count; i++) Frame();
    }

    /// <summary>Enough frames to cover <paramref name="seconds"/> of real time.</summary>
    public void RunSeconds(float seconds) => Frames((int)MathF.Ceiling(seconds / FrameSeconds - 1e-3f));

    /// <summary>Steps until <paramref name="condition"/> holds or the time runs out; true if it held.</summary>
    public bool RunUntil(Func<bool> condition, float maxSeconds)
    {
        int limit = (int)MathF.Ceiling(maxSeconds / FrameSeconds);
        for (int i = 0; i < limit; i++)
        {
            if (condition()) return true;
            Frame();
        }
        return condition();
    }

    public void MovePointer(Vector2 screen) => _pointer = screen;

    public void PointerDown() => _down = true;

    public void PointerUp() => _down = false;

    /// <summary>Finger down at a point, one frame.</summary>
    public void Press(Vector2 screen)
    {
        _pointer = screen;
        _down = true;
        Frame();
    }

    /// <summary>Finger up where it is, one frame.</summary>
    public void Release()
    {
        _down = false;
        Frame();
    }

    public void Tap(Vector2 screen)
    {
        Press(screen);
        Release();
    }

    /// <summary>
    /// A click so quick that its press and release both fall before one frame, as a touchpad tap
    /// does: both edges go to the engine in one step. The release reaches the game on the next frame.
    /// </summary>
    public void QuickTap(Vector2 screen)
    {
        _pointer = screen;
        _down = false;
        Span<PointerEdge> click = stackalloc PointerEdge[] { PointerEdge.Press(screen), PointerEdge.Lift(screen) };
        Engine.Step(FrameSeconds, screen, click, _backPending ? 1 : 0);
        _backPending = false;
    }

    /// <summary>Press at <paramref name="from"/>, move in even steps to <paramref name="to"/>, release there.</summary>
    public void Drag(Vector2 from, Vector2 to, int steps = 12)
    {
        Press(from);
        for (int i = 1; i <= steps; i++)
        {
            _pointer = Vector2.Lerp(from, to, i / (float)steps);
            Frame();
        }
        Release();
    }

    public void PressBack() => _backPending = true;

    /// <summary>A key press, and the frames a tap it makes needs to be pressed and released.</summary>
    public void PressKey(GameKey key)
    {
        Engine.QueueKey(key);
        Frames(3);
    }

    /// <summary>The controller named <paramref name="name"/> is plugged in and is the one in use.</summary>
    public void ConnectPad(string name)
    {
        _padName = name;
        Engine.PadChanged(PadChange.Connected, name);
        Engine.PadLive(_padName, _padHeld, _stick);
    }

    /// <summary>The controller in use is pulled out.</summary>
    public void RemovePad()
    {
        if (_padName is not { } name) return;
        _padName = null;
        _padHeld = 0;
        _stick = Vector2.Zero;
        Engine.PadChanged(PadChange.Removed, name, wasInUse: true);
        Engine.PadLive(null, 0, Vector2.Zero);
    }

    /// <summary>A controller button pressed and let go, and the frames a tap it makes needs (a standard pad is plugged in first if none is).</summary>
    public void PressPad(PadButton button)
    {
        if (_padName is null) ConnectPad(StandardPadName);
        Engine.QueuePad(button);
        Frames(3);
    }

    /// <summary>A button held down from the next frame on (a direction repeats while held); <see cref="ReleasePad"/> lets go.</summary>
    public void HoldPad(PadButton button)
    {
        if (_padName is null) ConnectPad(StandardPadName);
        _padHeld |= PadState.Bit(button);
        Engine.QueuePad(button);
        Engine.PadLive(_padName, _padHeld, _stick);
    }

    public void ReleasePad(PadButton button)
    {
        _padHeld &= ~PadState.Bit(button);
        Engine.PadLive(_padName, _padHeld, _stick);
    }

    /// <summary>The left stick moved to <paramref name="stick"/> (each axis -1 to 1, y up) and held there.</summary>
    public void MoveStick(Vector2 stick)
    {
        if (_padName is null) ConnectPad(StandardPadName);
        _stick = stick;
        Engine.PadLive(_padName, _padHeld, _stick);
    }

    /// <summary>The name a pad plugged in by a test has unless it says otherwise.</summary>
    public const string StandardPadName = "Xbox Series Controller";

    private string? _padName;
    private uint _padHeld;
    private Vector2 _stick;

    /// <summary>The screen point of an object's area centre (or its position), as a player would aim.</summary>
    public Vector2 ScreenPointOf(SceneObject obj)
    {
        var world = obj.Area is { } area ? area.WorldBounds.Center : obj.Position;
        return obj.RootLayer == DrawLayer.Screen ? world : Engine.Camera.WorldToScreen(world);
    }

    public void TapObject(SceneObject obj) => Tap(ScreenPointOf(obj));

    public void QuickTapObject(SceneObject obj) => QuickTap(ScreenPointOf(obj));

    public void DragObject(SceneObject obj, SceneObject target, int steps = 12) =>
        Drag(ScreenPointOf(obj), ScreenPointOf(target), steps);
}
