using Zestwick.Platform;

namespace Zestwick.Desktop.Input;

/// <summary>
/// A button of the stand-in controller pressed at a game time (the command line's --pad-press), or,
/// with <see cref="Plugged"/> set, the controller pulled out (false) or plugged back in (true) then.
/// </summary>
public readonly record struct PadPress(PadButton Button, float Seconds, bool? Plugged = null)
{
    /// <summary>Untimed presses start here and follow the previous one by <see cref="Gap"/>, as untimed taps do.</summary>
    public const float FirstAt = 0.5f;
    public const float Gap = 0.6f;

    /// <summary>How long each press holds its button down.</summary>
    public const float HoldSeconds = 0.1f;

    /// <summary>The names the command line takes for the buttons.</summary>
    public static PadButton Parse(string name) => name.ToLowerInvariant() switch
    {
        "a" => PadButton.A,
        "b" => PadButton.B,
        "x" => PadButton.X,
        "y" => PadButton.Y,
        "lb" or "l1" => PadButton.LeftShoulder,
        "rb" or "r1" => PadButton.RightShoulder,
        "lt" or "l2" => PadButton.LeftTrigger,
        "rt" or "r2" => PadButton.RightTrigger,
        "start" => PadButton.Start,
        "select" or "back" => PadButton.Select,
        "up" => PadButton.Up,
        "down" => PadButton.Down,
        "left" => PadButton.Left,
        "right" => PadButton.Right,
        _ => PadButton.None,
    };
}
