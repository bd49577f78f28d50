using System.Numerics;

namespace Zestwick.Platform;

/// <summary>One change of the pointer button as the operating system reported it: down or up, at a point in screen units.</summary>
public readonly record struct PointerEdge(bool Down, Vector2 Position)
{
    public static PointerEdge Press(Vector2 position) => new(true, position);

    public static PointerEdge Lift(Vector2 position) => new(false, position);
}
