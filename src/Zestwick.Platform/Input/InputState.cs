using System.Numerics;

namespace Zestwick.Platform;

/// <summary>
/// The finger, the keys, the controller and the back key as seen during the current frame. The host's
/// button edges and back presses wait in a queue and reach the game one per frame, so a press and its
/// release that the host saw between two frames still make a press on one frame and a release on the
/// next; keys and controller buttons share one queue of their own, one a frame, oldest first.
/// </summary>
public sealed class InputState
{
    private readonly Camera _camera;
    // An edge the game made itself (a key's tap) is not the mouse's, so it does not change the device in use.
    private readonly Queue<(PointerEdge Edge, bool Made)> _edges = new();
    private bool _queuedDown;
    private int _backPresses;
    private readonly Queue<InputPress> _presses = new();

    /// <summary>Frames a cancelled hold stays at its press point before letting go, so overlap reports see it there.</summary>
    public const int CancelHoldFrames = 5;

    private Vector2 _pressedAt;
    private Vector2 _steerTo;
    private int _steerFrames;
    private bool _swallowHold;

    internal InputState(Camera camera)
    {
        _camera = camera;
        Pad = new PadState(this);
    }

    /// <summary>The controller in use: its name, what it holds, its stick and dead zone, and its vibration.</summary>
    public PadState Pad { get; }

    /// <summary>Where the player's last press came from (a key, a controller button, or the pointer).</summary>
    public InputDevice LastDevice { get; private set; }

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

    /// <summary>The key pressed this frame (one per frame, oldest first), or none.</summary>
    public GameKey Key { get; private set; }

    /// <summary>The controller button pressed this frame (sharing the keys' queue), or none.</summary>
    public PadButton PadPress { get; private set; }

    /// <summary>A controller that came or went this frame (sharing the keys' queue), or none; its name and whether it was the one in use.</summary>
    public PadChange PadChange { get; private set; }

    public string? PadChangeName { get; private set; }

    public bool PadChangeWasInUse { get; private set; }

    /// <summary>Keys, controller buttons and controller changes that have not reached a frame yet.</summary>
    public int PendingPresses => _presses.Count;

    /// <summary>Button edges the host reported that have not reached a frame yet.</summary>
    public int PendingEdges => _edges.Count;

    internal void QueueEdge(PointerEdge edge) => QueueEdge(edge, made: false);

    private void QueueEdge(PointerEdge edge, bool made)
    {
        // After a cancelled hold the button is still down: nothing it does counts until it comes up.
        if (_swallowHold)
        {
            if (edge.Down) return;
            _swallowHold = false;
            _queuedDown = false;
            return;
        }
        // A repeated edge (down after down) carries nothing new; the button is already in that state.
        if (edge.Down == _queuedDown) return;
        _edges.Enqueue((edge, made));
        _queuedDown = edge.Down;
    }

    /// <summary>A host that reports only the held state: a change of it is an edge at the given position.</summary>
    internal void QueueState(PointerState pointer) => QueueEdge(new PointerEdge(pointer.IsDown, pointer.Position));

    internal void QueueBack() => _backPresses++;

    internal void QueueKey(GameKey key)
    {
        if (key != GameKey.None) _presses.Enqueue(new InputPress(key, PadButton.None));
    }

    internal void QueuePad(PadButton button)
    {
        if (button != PadButton.None) _presses.Enqueue(new InputPress(GameKey.None, button));
    }

    internal void QueuePadChange(PadChange change, string name, bool wasInUse)
    {
        if (change != PadChange.None) _presses.Enqueue(new InputPress(GameKey.None, PadButton.None, change, name, wasInUse));
    }

    /// <summary>
    /// A press and a release at one point, as a finger's tap: the keyboard acts through the same path
    /// as the mouse. Refused while the button is held, which would turn it into a drag.
    /// </summary>
    internal bool QueueTap(Vector2 screen)
    {
        if (_queuedDown || IsDown || _swallowHold || _steerFrames > 0) return false;
        QueueEdge(new PointerEdge(true, screen), made: true);
        QueueEdge(new PointerEdge(false, screen), made: true);
        return true;
    }

    /// <summary>Where the button last went down, in screen units.</summary>
    public Vector2 PressedAt => _pressedAt;

    /// <summary>
    /// Ends a hold as if the finger had slid to <paramref name="screen"/> (near where it pressed), waited
    /// there and let go: what it carried is put down where it came from. False when nothing is held.
    /// </summary>
    internal bool CancelHold(Vector2 screen)
    {
        if (!IsDown || _steerFrames > 0) return false;
        _edges.Clear();
        _swallowHold = _queuedDown;
        _queuedDown = false;
        _steerFrames = CancelHoldFrames;
        _steerTo = screen;
        return true;
    }

    /// <summary>
    /// Takes at most one edge, one back press and one key, button or controller change for this frame
    /// (a held direction's repeat when nothing else waits); without an edge the button keeps its state
    /// and the pointer is where the host says.
    /// </summary>
    internal void Begin(Vector2 livePointer, float realSeconds)
    {
        TakePress(realSeconds);
        BackPressed = _backPresses > 0;
        if (BackPressed) _backPresses--;
        if (_steerFrames > 0)
        {
            _steerFrames--;
            bool held = _steerFrames > 0;
            WentDown = false;
            WentUp = !held && IsDown;
            IsDown = held;
            PointerScreen = _steerTo;
            return;
        }

        bool down = IsDown;
        var position = livePointer;
        bool made = false;
        if (_edges.TryDequeue(out var queued))
        {
            down = queued.Edge.Down;
            position = queued.Edge.Position;
            made = queued.Made;
        }
        WentDown = down && !IsDown;
        WentUp = !down && IsDown;
        IsDown = down;
        PointerScreen = position;
        if (WentDown)
        {
            _pressedAt = position;
            if (!made) LastDevice = InputDevice.Pointer;
        }
    }

    private void TakePress(float realSeconds)
    {
        Key = GameKey.None;
        PadPress = PadButton.None;
        PadChange = PadChange.None;
        PadChangeName = null;
        PadChangeWasInUse = false;
        var repeat = Pad.Repeat(realSeconds, _presses.Count == 0);
        if (repeat != PadButton.None)
        {
            PadPress = repeat;
            return;
        }
        if (!_presses.TryDequeue(out var press)) return;
        Key = press.Key;
        PadPress = press.Button;
        PadChange = press.Change;
        PadChangeName = press.PadName;
        PadChangeWasInUse = press.WasActive;
        // Backspace and the mouse's second button both put down: that key says nothing of the device.
        if (Key != GameKey.None && Key != GameKey.Drop) LastDevice = InputDevice.Keyboard;
        if (PadPress != PadButton.None)
        {
            LastDevice = InputDevice.Pad;
            Pad.Taken(PadPress);
        }
    }
}
