namespace Zestwick.Platform;

/// <summary>The object's look by kind, so behaviours read and set it without casting.</summary>
public sealed partial class SceneObject
{
    /// <summary>The look as a label; null when the object has none or another kind.</summary>
    public LabelVisual? Label => Visual as LabelVisual;

    public SpriteVisual? Sprite => Visual as SpriteVisual;

    public ShapeVisual? Shape => Visual as ShapeVisual;

    public ParticleEmitter? Particles => Visual as ParticleEmitter;

    /// <summary>The label's text, "" without a label; on an object without one, setting it changes nothing.</summary>
    public string Text
    {
        get => Label?.Text ?? "";
        set
        {
            if (Label is { } label) label.Text = value;
        }
    }

    /// <summary>Sets the label to a prefix and a number without building a new string each time (see <see cref="LabelVisual.SetNumber"/>).</summary>
    public void SetNumberText(string prefix, int number) => Label?.SetNumber(prefix, number);

    /// <summary>The sprite's picture, "" without a sprite; on an object without one, setting it changes nothing.</summary>
    public string Picture
    {
        get => Sprite?.Picture ?? "";
        set
        {
            if (Sprite is { } sprite) sprite.Picture = value;
        }
    }
}
