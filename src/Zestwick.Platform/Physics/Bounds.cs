/*
 * Holds the box geometry that press hit tests and the overlap step compare, relying on Min being
 * the lower corner on both axes.
 */
using System.Numerics;

namespace Zestwick.Platform;

/// <summary>An axis-aligned box in world or screen units.</summary>
public readonly record struct Bounds(Vector2 Min, Vector2 Max)
{
    public Vector2 Center => (Min + Max) * 0.5f;
    public Vector2 Size => Max - Min;

    /// <summary>
    /// Edges count as inside.
    /// </summary>
    public bool Contains(Vector2 point) =>
        point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    internal bool HasNaN => float.IsNaN(Min.X) || float.IsNaN(Min.Y) || float.IsNaN(Max.X) || float.IsNaN(Max.Y);

    /// <summary>
    /// Strict, unlike Contains: boxes spanning X 0 to 1 and 1 to 2 only touch, and 1 &lt; 1 fails,
    /// so they do not overlap.
    /// </summary>
    public bool Overlaps(in Bounds other) =>
        Min.X < other.Max.X && other.Min.X < Max.X && Min.Y < other.Max.Y && other.Min.Y < Max.Y;
}
