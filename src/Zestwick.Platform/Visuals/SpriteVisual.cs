using System.Numerics;

namespace Zestwick.Platform;

/// <summary>A picture by resource path ("ui/star"), drawn centred at the object, <see cref="Size"/> units at scale 1.</summary>
public sealed class SpriteVisual : Visual
{
    public SpriteVisual(string picture, Vector2 size)
    {
        Picture = picture;
        Size = size;
    }

    public string Picture { get; set; }
    public Vector2 Size { get; set; }
    public bool FlipX { get; set; }

    /// <summary>Where the object's position sits on the picture: (0.5, 0.5) is the centre, (0.5, 0) the bottom edge.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);
}
