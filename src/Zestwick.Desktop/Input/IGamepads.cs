using System.Numerics;
using Zestwick.Platform;

namespace Zestwick.Desktop.Input;

/// <summary>The controllers as the window library sees them at its last poll; a fake stands in for it in tests.</summary>
internal interface IGamepads
{
    /// <summary>How many controllers can be plugged in at once.</summary>
    int Slots { get; }

    bool IsAvailable(int pad);

    /// <summary>The controller's name, as the library has it (the device's or its mapping's).</summary>
    string Name(int pad);

    bool IsDown(int pad, PadButton button);

    /// <summary>The left stick, each axis -1 to 1, y up.</summary>
    Vector2 LeftStick(int pad);

    /// <summary>Both motors at <paramref name="strength"/> (0–1) for <paramref name="seconds"/>.</summary>
    void Vibrate(int pad, float strength, float seconds);
}
