namespace Zestwick.Game;

/// <summary>Something besides a kitchen station that the ring can stand on and a tap at its middle would use: a button, a face-down card.</summary>
public interface IFocusable
{
    /// <summary>A tap would do something now.</summary>
    bool Focusable { get; }
}
