using System.Numerics;
using Zestwick.Platform;

namespace Zestwick.Game.Scenes;

/// <summary>The dustbin with its "Burnt? Bin it!" label; the penalty for binning floats up out of it.</summary>
public static class Dustbin
{
    public const float LabelY = 0.86f;

    /// <summary>
    /// How far above the bin a tutorial's pointing hand is anchored: the hand, which hangs below its anchor
    /// and bobs, then points into the bin and never reaches up to the label.
    /// </summary>
    public const float PointerRise = 1.3f;

    public static SceneObject Build(Engine engine, SceneObject kitchen, Vector2 at, Action onTap, UIManager display)
    {
        SceneObject dustbin = Make.Sprite(engine, "dustbin", "kitchen/dustbin", at, new Vector2(1.2f, 1.2f), kitchen, 2);
        dustbin.AddArea(new Vector2(1.1f, 1.2f));
        dustbin.AddBehaviour<OnClickObject>().onClick.Add(onTap);
        Make.Label(engine, "dustbinLabel", "Burnt? Bin it!", new Vector2(0f, LabelY), 0.3f, Palette.Brown, dustbin, 1, new Outline(Color4.White, 0.04f));
        // The penalty rises out of the bin and stops short of the bin's own label.
        DayDisplayBuilder.PlacePenaltyLabel(display, engine.Camera.WorldToScreen(at + new Vector2(0f, -0.25f)), 0.65f);
        return dustbin;
    }
}
