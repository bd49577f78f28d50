using System.Numerics;

namespace Zestwick.Platform;

/// <summary>
/// A box-shaped press and overlap area on a scene object. Size and centre are in the object's local
/// units and may change at run time. Areas that report overlaps (moving things, such as whatever the
/// finger drags) are tested against every other area each physics step.
/// </summary>
public sealed class BoxArea
{
    internal BoxArea(SceneObject owner, Vector2 size, Vector2 center)
    {
        Owner = owner;
        Size = size;
        Center = center;
        Id = owner.Engine.NextAreaId();
    }

    public SceneObject Owner { get; }
    public Vector2 Size { get; set; }
    public Vector2 Center { get; set; }

    /// <summary>A disabled area takes no presses and no overlaps.</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>Set on things that move and want overlap reports with everything else.</summary>
    public bool ReportsOverlaps { get; set; }

    internal int Id { get; }
    internal int Slot = -1;

    internal bool IsLive => Enabled && Owner.ActiveInHierarchy;

    /// <summary>The box as placed in the world, enclosing any rotation.</summary>
    public Bounds WorldBounds
    {
        get
        {
            var m = Owner.WorldMatrix;
            var half = Size * 0.5f;
            var a = Vector2.Transform(Center + new Vector2(-half.X, -half.Y), m);
            var b = Vector2.Transform(Center + new Vector2(half.X, -half.Y), m);
            var c = Vector2.Transform(Center + new Vector2(half.X, half.Y), m);
            var d = Vector2.Transform(Center + new Vector2(-half.X, half.Y), m);
            return new Bounds(Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
        }
    }

    public bool Contains(Vector2 point) => WorldBounds.Contains(point);
}
