using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>Plays the object's scale tween from the start each time it is shown (banners that pop in).</summary>
public sealed class PopOnShow : Behaviour
{
    protected override void OnShown()
    {
        if (Owner.GetBehaviour<TweenScale>() is not { } pop) return;
        pop.ResetToBeginning();
        pop.PlayForward();
    }
}
