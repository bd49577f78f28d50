using System.Numerics;
using Zestwick.Platform;

namespace Zestwick.Desktop.Rendering;

internal enum LookKind { Sprite, Shape, Label, Particles }

/// <summary>
/// Everything that decides the pixels one object draws this frame: equal keys on two frames mean
/// the same pixels. <see cref="Resource"/> is the picture (by name, or a label's cached picture) and
/// <see cref="Generation"/> tells its versions apart (a loaded texture, a label picture redrawn).
/// </summary>
internal readonly record struct LookKey(
    LookKind Kind, object? Resource, long Generation, Vector2 At, Vector2 Scale, float Rotation, float Alpha,
    Color4 Color, Vector2 Size, Vector2 Pivot, bool Flip,
    ShapeKind Shape = ShapeKind.Rectangle, float Corner = 0f, Color4 Outline = default, float OutlineWidth = 0f,
    float Fill = 0f, Color4? Bottom = null);
