using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>A small bar under an oven: it fills while the pizza bakes, turns green when it is done and red as it nears burning.</summary>
public sealed class OvenGauge : Behaviour
{
    public Pizza? pizza;
    public ShapeVisual? fill;

    protected override void OnUpdate()
    {
        if (pizza is null || fill is not { } bar) return;
        bool baking = pizza.Owner.ActiveSelf && !pizza.isBurnt;
        Owner.Alpha = baking ? 1f : 0f;
        if (!baking) return;
        float progress = pizza.BakeProgress;
        if (progress <= 1f)
        {
            bar.FillAmount = progress;
            bar.Color = Palette.Mustard;
        }
        else
        {
            bar.FillAmount = 1f;
            bar.Color = Color4.Lerp(Palette.Leaf, Palette.PatienceRed, progress - 1f);
        }
    }
}
