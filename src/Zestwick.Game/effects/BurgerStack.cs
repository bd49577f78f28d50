using System.Numerics;
using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>Keeps a burger's layers stacked: each shown layer sits on the one below, the lid on top, so no gap shows.</summary>
public sealed class BurgerStack : Behaviour
{
    /// <summary>Bottom to top, without the lid; each with how thick it lies.</summary>
    public readonly List<(SceneObject Layer, float Thickness)> layers = new();
    public SceneObject? lid;
    /// <summary>Where the bun's base ends and the first layer starts.</summary>
    public float baseTop;
    /// <summary>How far the lid's centre sits above the top of the last layer.</summary>
    public float lidLift;

    protected override void OnUpdate()
    {
        float top = baseTop;
        foreach (var (layer, thickness) in layers)
        {
            if (!layer.ActiveSelf) continue;
            layer.LocalPosition = new Vector2(0f, top + thickness / 2f);
            top += thickness;
        }
        lid?.LocalPosition = new Vector2(0f, top + lidLift);
    }
}
