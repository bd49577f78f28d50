using System.Numerics;

namespace Zestwick.Platform;

/// <summary>What the host reports of the finger (the mouse) for one frame, in screen units (see <see cref="ScreenSpace"/>).</summary>
public readonly record struct PointerState(Vector2 Position, bool IsDown);
