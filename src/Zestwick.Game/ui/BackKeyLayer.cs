using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>Makes its object a layer for the back key while shown; the press runs <see cref="onBack"/> when this layer is in front.</summary>
public sealed class BackKeyLayer : Behaviour
{
    /// <summary>What the back key does here; none leaves the press to another behaviour that answers for this layer, or to nobody (a loading screen).</summary>
    public Action? onBack;

    /// <summary>Makes <paramref name="owner"/> a back-key layer (adding one if needed) whose press runs <paramref name="onBack"/>.</summary>
    public static BackKeyLayer Answer(SceneObject owner, Action onBack)
    {
        var layer = owner.GetBehaviour<BackKeyLayer>() ?? owner.AddBehaviour<BackKeyLayer>();
        layer.onBack = onBack;
        return layer;
    }

    protected override void OnShown() => BackKey.Enter(this);

    protected override void OnHidden() => BackKey.Leave(this);

    protected override void OnUpdate()
    {
        if (onBack is not null && BackKey.Take(Engine, this)) onBack();
    }
}
