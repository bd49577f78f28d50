using System.Numerics;

namespace Zestwick.Game;

/// <summary>The size and centre of an object's box area, kept to switch the area between two shapes.</summary>
public readonly record struct AreaShape(Vector2 Size, Vector2 Center);
