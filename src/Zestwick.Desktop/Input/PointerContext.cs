using System.Numerics;

namespace Zestwick.Desktop.Input;

/// <summary>What the window library knew of the mouse at its last poll, just before the edges are read.</summary>
/// <param name="Position">The pointer in screen units.</param>
/// <param name="Inside">The pointer is over our window.</param>
/// <param name="SampledDown">The library's own view of the left button.</param>
internal readonly record struct PointerContext(Vector2 Position, bool Inside, bool SampledDown);
