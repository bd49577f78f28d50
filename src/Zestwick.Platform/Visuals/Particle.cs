using System.Numerics;

namespace Zestwick.Platform;

/// <summary>One live particle, in world units (or screen units for screen objects).</summary>
public struct Particle
{
    public Vector2 Position;
    public Vector2 Velocity;
    public float Age;
    public float Life;
    public float Rotation;
    public float Spin;

    public readonly float Progress => Life > 0f ? Age / Life : 1f;
}
