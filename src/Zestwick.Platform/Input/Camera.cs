using System.Numerics;

namespace Zestwick.Platform;

/// <summary>The world camera: shows <see cref="ScreenSpace.Height"/> world units of height around <see cref="Position"/>.</summary>
public sealed class Camera
{
    public Vector2 Position { get; set; }

    /// <summary>A switched-off camera draws no world objects and lets no press reach them.</summary>
    public bool Enabled { get; set; } = true;

    public Color4 Background { get; set; } = Color4.FromHex(0x2B2D42);

    public Vector2 ScreenToWorld(Vector2 screenUnits) => screenUnits + Position;

    public Vector2 WorldToScreen(Vector2 world) => world - Position;
}
