using System.Numerics;

namespace Zestwick.Platform;

/// <summary>Moves the object between two local positions.</summary>
public sealed class TweenPosition : Tween
{
    public Vector2 From { get; set; }
    public Vector2 To { get; set; }

    protected override void Apply(float t) => Owner.LocalPosition = Vector2.Lerp(From, To, t);
}
