using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>The fire under a pan burns while the pan cooks, a low one under a stockpot of soup standing on its ring; steam rises from both.</summary>
public sealed class UtensilHeat : Behaviour
{
    public ChineseUtensils? utensil;
    public SceneObject? fire;
    public ParticleEmitter? steam;

    protected override void OnUpdate()
    {
        if (utensil is null) return;
        bool hot = utensil.isPan ? utensil.IsCooking : utensil.noOfServingsAvailable > 0 && !utensil.isPicked && utensil.Owner.Position == utensil.myOriginalPos;
        fire?.SetActive(hot);
        if (steam is null) return;
        if (hot && !steam.IsEmitting) steam.Play();
        else if (!hot && steam.IsEmitting) steam.Stop();
    }
}
