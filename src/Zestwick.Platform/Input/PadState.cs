using System.Numerics;

namespace Zestwick.Platform;

/// <summary>
/// The controller in use, as the host last read it: its name, the buttons held, the left stick. The
/// stick counts as a direction once it leaves its dead zone, and a direction held (on the D-pad or
/// the stick) repeats after a moment, so the game sees the same presses from either. The game's wish
/// to vibrate waits here for the host to take it.
/// </summary>
public sealed class PadState
{
    public const float DefaultDeadZone = 0.25f;
    public const float SmallestDeadZone = 0.05f;
    public const float LargestDeadZone = 0.9f;

    /// <summary>How long a direction is held before it repeats, and how often it repeats then (real seconds, so a paused day repeats too).</summary>
    public const float RepeatDelay = 0.4f;
    public const float RepeatInterval = 0.12f;

    /// <summary>A held stick lets go of its direction only this far inside the dead zone, so resting on its edge does not flicker.</summary>
    private const float ReleaseShare = 0.8f;

    /// <summary>A held stick direction gives way to the other axis only once that one is clearly larger.</summary>
    private const float TurnRatio = 1.3f;

    private readonly InputState _input;
    private float _deadZone = DefaultDeadZone;
    private uint _held;
    private PadButton _stickDirection;
    private PadButton _repeatDirection;
    private float _repeatClock;
    private float _rumbleStrength;
    private float _rumbleSeconds;

    internal PadState(InputState input) => _input = input;

    /// <summary>The name of the controller in use (its mapping's name, as the host gives it), or null when none is.</summary>
    public string? Name { get; private set; }

    public bool Connected => Name is not null;

    /// <summary>The left stick, each axis from -1 to 1, y up.</summary>
    public Vector2 LeftStick { get; private set; }

    /// <summary>How far the stick must lean (0–1) before it counts as a direction.</summary>
    public float DeadZone
    {
        get => _deadZone;
        set => _deadZone = float.IsNaN(value) ? DefaultDeadZone : Math.Clamp(value, SmallestDeadZone, LargestDeadZone);
    }

    /// <summary>The player allows the controller to vibrate.</summary>
    public bool RumbleEnabled { get; set; } = true;

    public bool IsHeld(PadButton button) => (_held & Bit(button)) != 0 || (button != PadButton.None && button == _stickDirection);

    /// <summary>The bit of a button in the mask a host passes to <see cref="Engine.PadLive"/>.</summary>
    public static uint Bit(PadButton button) => button == PadButton.None ? 0u : 1u << (int)button;

    public static bool IsDirection(PadButton button) => button is PadButton.Up or PadButton.Down or PadButton.Left or PadButton.Right;

    /// <summary>
    /// A short buzz, when the player allows it and is playing with the controller; the strongest wish
    /// of a frame wins. <paramref name="strength"/> is 0–1.
    /// </summary>
    public void Rumble(float strength, float seconds)
    {
        if (!RumbleEnabled || !Connected || _input.LastDevice != InputDevice.Pad) return;
        if (strength <= _rumbleStrength && seconds <= _rumbleSeconds) return;
        _rumbleStrength = Math.Clamp(Math.Max(strength, _rumbleStrength), 0f, 1f);
        _rumbleSeconds = Math.Clamp(Math.Max(seconds, _rumbleSeconds), 0f, 2f);
    }

    /// <summary>The host takes the buzz wished for since it last asked; false when there is none.</summary>
    public bool TakeRumble(out float strength, out float seconds)
    {
        strength = _rumbleStrength;
        seconds = _rumbleSeconds;
        _rumbleStrength = _rumbleSeconds = 0f;
        return seconds > 0f && strength > 0f;
    }

    /// <summary>What the host read of the controller in use; a stick that leans into a new direction is a press of it.</summary>
    internal void Live(string? name, uint held, Vector2 stick)
    {
        Name = name;
        if (name is null)
        {
            held = 0;
            stick = Vector2.Zero;
        }
        _held = held;
        LeftStick = stick;
        var direction = DirectionOf(stick, _deadZone, _stickDirection);
        if (direction == _stickDirection) return;
        _stickDirection = direction;
        if (direction != PadButton.None) _input.QueuePad(direction);
    }

    /// <summary>A direction reached the game: holding it from now on repeats it.</summary>
    internal void Taken(PadButton button)
    {
        if (!IsDirection(button)) return;
        _repeatDirection = button;
        _repeatClock = 0f;
    }

    /// <summary>The repeat due this frame, if the direction is still held and nothing else waits.</summary>
    internal PadButton Repeat(float realSeconds, bool nothingWaiting)
    {
        if (_repeatDirection == PadButton.None) return PadButton.None;
        if (!IsHeld(_repeatDirection))
        {
            _repeatDirection = PadButton.None;
            return PadButton.None;
        }
        _repeatClock += realSeconds;
        if (_repeatClock < RepeatDelay || !nothingWaiting) return PadButton.None;
        _repeatClock -= RepeatInterval;
        return _repeatDirection;
    }

    /// <summary>The stick's direction: none inside the dead zone, else its larger axis (the held one kept until the other is clearly larger).</summary>
    internal static PadButton DirectionOf(Vector2 stick, float deadZone, PadButton held)
    {
        float length = stick.Length();
        if (float.IsNaN(length) || length < (held == PadButton.None ? deadZone : deadZone * ReleaseShare)) return PadButton.None;
        float across = MathF.Abs(stick.X), up = MathF.Abs(stick.Y);
        var larger = across >= up ? (stick.X < 0f ? PadButton.Left : PadButton.Right) : (stick.Y > 0f ? PadButton.Up : PadButton.Down);
        if (held == PadButton.None || held == larger) return larger;
        float along = held switch
        {
            PadButton.Left => -stick.X,
            PadButton.Right => stick.X,
            PadButton.Up => stick.Y,
            _ => -stick.Y,
        };
        return along > 0f && MathF.Max(across, up) < along * TurnRatio ? held : larger;
    }
}
