using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>A pan (noodles and vegetables) or a stockpot (soup) of the China kitchen.</summary>
public sealed partial class ChineseUtensils : Behaviour
{
    public bool noodlesAdded;
    public bool vegAdded;
    public int noOfServingsAvailable;
    public SceneObject? myFood;
    public SceneObject? scaledImage;
    public TweenScale? scaledImageTween;
    public TweenScale? myScale;
    public SceneObject? myAlpha;
    public TweenAlpha? myAlphaTween;
    public bool tutorialOn;
    public bool isBurnt;
    public SceneObject? otherObject;
}

public sealed partial class ChineseUtensils
{
    /// <summary>Pours this pan or pot into the plate or bowl in <see cref="otherObject"/> (the China kitchen fills this in).</summary>
    public void ServeInto() { }
}
