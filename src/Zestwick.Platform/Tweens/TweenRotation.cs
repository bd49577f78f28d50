namespace Zestwick.Platform;

/// <summary>Turns the object between two local rotations, in degrees.</summary>
public sealed class TweenRotation : Tween
{
    public float From { get; set; }
    public float To { get; set; }

    protected override void Apply(float t) => Owner.LocalRotation = From + (To - From) * t;
}
