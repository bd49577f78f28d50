/*
 * Turns a window-library key into the game's own key through one switch, folding the number row
 * and the keypad together; it keeps no state.
 */
using Raylib_cs;
using Zestwick.Platform;

namespace Zestwick.Desktop.Input;

/// <summary>The keyboard's keys as the game knows them; the number row and the keypad both pick places.</summary>
internal static class KeyMap
{
    /// <summary>
    /// Shift matters only for Tab: Tab with shift gives BackTab, while One with shift still gives
    /// Place1. A key without an arm of its own becomes None.
    /// </summary>
    public static GameKey ToGameKey(KeyboardKey key, bool shift) => key switch
    {
        KeyboardKey.Tab => shift ? GameKey.BackTab : GameKey.Tab,
        KeyboardKey.Enter or KeyboardKey.KpEnter => GameKey.Enter,
        KeyboardKey.Space => GameKey.Space,
        KeyboardKey.Left => GameKey.Left,
        KeyboardKey.Right => GameKey.Right,
        KeyboardKey.Up => GameKey.Up,
        KeyboardKey.Down => GameKey.Down,
        KeyboardKey.One or KeyboardKey.Kp1 => GameKey.Place1,
        KeyboardKey.Two or KeyboardKey.Kp2 => GameKey.Place2,
        KeyboardKey.Three or KeyboardKey.Kp3 => GameKey.Place3,
        KeyboardKey.Four or KeyboardKey.Kp4 => GameKey.Place4,
        KeyboardKey.Five or KeyboardKey.Kp5 => GameKey.Place5,
        KeyboardKey.R => GameKey.Radio,
        _ => GameKey.None,
    };
}
