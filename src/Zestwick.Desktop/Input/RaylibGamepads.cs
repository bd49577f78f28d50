/*
 * Answers GamepadFeed's per-frame questions by forwarding each one to Raylib, keeping no state of
 * its own; noticing new presses and plug changes is left to the feed. Buttons pass through
 * ToRaylib on the way, and the stick's vertical axis is flipped.
 */
using System.Numerics;
using Raylib_cs;
using Zestwick.Platform;

namespace Zestwick.Desktop.Input;

/// <summary>
/// Raylib's controllers, read through SDL's mapping database that it carries: the buttons by their
/// place on the pad (the bottom face button is A on every pad, a PlayStation pad's cross).
/// </summary>
internal sealed class RaylibGamepads : IGamepads
{
    // Raylib keeps four controllers.
    public int Slots => 4;

    public bool IsAvailable(int pad) => Raylib.IsGamepadAvailable(pad);

    /// <summary>
    /// A missing name becomes an empty string, since the feed stores and logs it as non-null.
    /// </summary>
    public string Name(int pad) => Raylib.GetGamepadName_(pad) ?? "";

    /// <summary>
    /// A button without a Raylib counterpart reads as up, and Raylib is not asked.
    /// </summary>
    public bool IsDown(int pad, PadButton button) => ToRaylib(button) is var b and not GamepadButton.Unknown && Raylib.IsGamepadButtonDown(pad, b);

    /// <summary>
    /// Raylib's vertical axis grows downward while IGamepads promises y up: a stick pushed fully up
    /// reads -1 and comes out as 1.
    /// </summary>
    public Vector2 LeftStick(int pad) =>
        new(Raylib.GetGamepadAxisMovement(pad, GamepadAxis.LeftX), -Raylib.GetGamepadAxisMovement(pad, GamepadAxis.LeftY));

    public void Vibrate(int pad, float strength, float seconds) => Raylib.SetGamepadVibration(pad, strength, strength, seconds);

    /// <summary>
    /// Raylib's Trigger1 is the shoulder button and Trigger2 the trigger below it. A PadButton
    /// without an arm here never reads as down.
    /// </summary>
    public static GamepadButton ToRaylib(PadButton button) => button switch
    {
        PadButton.Up => GamepadButton.LeftFaceUp,
        PadButton.Down => GamepadButton.LeftFaceDown,
        PadButton.Left => GamepadButton.LeftFaceLeft,
        PadButton.Right => GamepadButton.LeftFaceRight,
        PadButton.A => GamepadButton.RightFaceDown,
        PadButton.B => GamepadButton.RightFaceRight,
        PadButton.X => GamepadButton.RightFaceLeft,
        PadButton.Y => GamepadButton.RightFaceUp,
        PadButton.LeftShoulder => GamepadButton.LeftTrigger1,
        PadButton.RightShoulder => GamepadButton.RightTrigger1,
        PadButton.LeftTrigger => GamepadButton.LeftTrigger2,
        PadButton.RightTrigger => GamepadButton.RightTrigger2,
        PadButton.Start => GamepadButton.MiddleRight,
        PadButton.Select => GamepadButton.MiddleLeft,
        PadButton.LeftStickClick => GamepadButton.LeftThumb,
        PadButton.RightStickClick => GamepadButton.RightThumb,
        _ => GamepadButton.Unknown,
    };
}
