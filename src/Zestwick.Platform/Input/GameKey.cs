namespace Zestwick.Platform;

/// <summary>
/// The keys the game answers besides the back key; the host maps its keyboard onto them. The letters
/// are places on the keyboard (the keys of a US layout's letter rows), so the kitchen's rows of
/// stations lie on the keyboard's rows whatever the letters printed on them.
/// </summary>
public enum GameKey
{
    None,
    Tab,
    BackTab,
    Enter,
    Space,
    Left,
    Right,
    Up,
    Down,
    Place1,
    Place2,
    Place3,
    Place4,
    Place5,
    /// <summary>The mouse's second button (or Backspace): put down what is held or selected.</summary>
    Drop,
    // The top letter row, left to right.
    Q, W, E, R, T, Y, U, I, O, P,
    // The middle letter row.
    A, S, D, F, G, H, J, K, L,
    // The bottom letter row.
    Z, X, C, V, B, N, M,
}
