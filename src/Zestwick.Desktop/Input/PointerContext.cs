using System.Numerics;

namespace Zestwick.Desktop.Input;

/// <summary>What the window knows of the mouse at the start of a drawn frame.</summary>
/// <param name="Position">The pointer in screen units.</param>
/// <param name="Focused">Our window has the keyboard focus.</param>
/// <param name="Inside">The pointer is over our window.</param>
/// <param name="SampledDown">The window library's own view of the left button, as of its last poll.</param>
internal readonly record struct PointerContext(Vector2 Position, bool Focused, bool Inside, bool SampledDown);
