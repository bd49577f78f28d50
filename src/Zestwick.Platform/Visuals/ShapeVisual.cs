using System.Numerics;

namespace Zestwick.Platform;

public enum ShapeKind { Rectangle, RoundedRectangle, Circle }

/// <summary>A flat shape drawn in code: counters, walls, panels, bars.</summary>
public sealed class ShapeVisual : Visual
{
    public ShapeVisual(ShapeKind kind, Vector2 size, Color4 color)
    {
        Kind = kind;
        Size = size;
        Color = color;
    }

    public ShapeKind Kind { get; set; }
    public Vector2 Size { get; set; }

    /// <summary>Corner radius in units for rounded rectangles.</summary>
    public float CornerRadius { get; set; } = 0.2f;

    public Color4 OutlineColor { get; set; } = Color4.Clear;
    public float OutlineWidth { get; set; }

    /// <summary>Fraction filled from the left (progress and patience bars).</summary>
    public float FillAmount { get; set; } = 1f;

    /// <summary>Where the object's position sits on the shape: (0.5, 0.5) centre, (0.5, 0) bottom edge (bars that shrink downwards).</summary>
    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);

    /// <summary>When set, the shape fades from <see cref="Visual.Color"/> at the top to this at the bottom.</summary>
    public Color4? BottomColor { get; set; }
}
