namespace Zestwick.Platform;

/// <summary>The keys the game answers besides the back key; the host maps its keyboard onto them.</summary>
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
    Radio,
    /// <summary>The mouse's second button: put down what is held or selected.</summary>
    Drop,
}
