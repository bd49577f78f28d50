namespace Zestwick.Platform;

/// <summary>Fades the object (and so its children) between two transparencies.</summary>
public sealed class TweenAlpha : Tween
{
    public float From { get; set; } = 1f;
    public float To { get; set; } = 1f;

    protected override void Apply(float t) => Owner.Alpha = From + (To - From) * t;
}
