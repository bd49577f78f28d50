/*
 * Translates a Raylib key code into the game's own key through two pure switches, with nothing
 * kept between calls. ToGameKey settles the named keys itself and hands the A to Z range to
 * Letter. A key that neither switch lists comes out as GameKey.None, so callers must expect that
 * value.
 */
using Raylib_cs;
using Zestwick.Platform;

namespace Zestwick.Desktop.Input;

/// <summary>The keyboard's keys as the game knows them; the number row and the keypad both pick places, the letter keys count by their place on the keyboard.</summary>
internal static class KeyMap
{
    /// <summary>
    /// Shift matters for Tab alone; Shift+Q still gives GameKey.Q. The range arm relies on Raylib
    /// numbering A to Z without gaps, as ASCII does.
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
        KeyboardKey.Backspace or KeyboardKey.Delete => GameKey.Drop,
        >= KeyboardKey.A and <= KeyboardKey.Z => Letter(key),
        _ => GameKey.None,
    };

    /// <summary>
    /// Pairs letters by name, so the order of GameKey's members is free to differ from Raylib's.
    /// All 26 letters are listed, which leaves the None arm unreached from ToGameKey.
    /// </summary>
    private static GameKey Letter(KeyboardKey key) => key switch
    {
        KeyboardKey.Q => GameKey.Q, KeyboardKey.W => GameKey.W, KeyboardKey.E => GameKey.E, KeyboardKey.R => GameKey.R,
        KeyboardKey.T => GameKey.T, KeyboardKey.Y => GameKey.Y, KeyboardKey.U => GameKey.U, KeyboardKey.I => GameKey.I,
        KeyboardKey.O => GameKey.O, KeyboardKey.P => GameKey.P,
        KeyboardKey.A => GameKey.A, KeyboardKey.S => GameKey.S, KeyboardKey.D => GameKey.D, KeyboardKey.F => GameKey.F,
        KeyboardKey.G => GameKey.G, KeyboardKey.H => GameKey.H, KeyboardKey.J => GameKey.J, KeyboardKey.K => GameKey.K,
        KeyboardKey.L => GameKey.L,
        KeyboardKey.Z => GameKey.Z, KeyboardKey.X => GameKey.X, KeyboardKey.C => GameKey.C, KeyboardKey.V => GameKey.V,
        KeyboardKey.B => GameKey.B, KeyboardKey.N => GameKey.N, KeyboardKey.M => GameKey.M,
        _ => GameKey.None,
    };
}
