namespace Zestwick.Platform;

/// <summary>
/// A game controller's buttons as the game knows them, by their place on the pad: A is the bottom face
/// button, B the right one, X the left one, Y the top one (a PlayStation pad's cross, circle, square
/// and triangle). The four directions come from the D-pad, from the left stick past its dead zone,
/// and from either held (see <see cref="PadState"/>).
/// </summary>
public enum PadButton
{
    None,
    Up,
    Down,
    Left,
    Right,
    A,
    B,
    X,
    Y,
    LeftShoulder,
    RightShoulder,
    LeftTrigger,
    RightTrigger,
    Start,
    Select,
    LeftStickClick,
    RightStickClick,
}

/// <summary>A controller came or went, as the host saw it.</summary>
public enum PadChange
{
    None,
    Connected,
    Removed,
}

/// <summary>Where the last press of the player came from: it decides which names the hints give.</summary>
public enum InputDevice
{
    Pointer,
    Keyboard,
    Pad,
}
