using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>A small bar under a pan: it fills while the noodles cook, turns green when they are ready and red as they near burning.</summary>
public sealed class PanGauge : Behaviour
{
    public ChineseUtensils? pan;
    public ShapeVisual? fill;

    protected override void OnUpdate()
    {
        if (pan is null || fill is not { } bar) return;
        bool shown = pan.noOfServingsAvailable > 0 && !pan.isBurnt && !pan.isPicked;
        Owner.Alpha = shown ? 1f : 0f;
        if (!shown) return;
        float t = pan.heatingTimer;
        if (t <= pan.perfectTimer)
        {
            bar.FillAmount = t / pan.perfectTimer;
            bar.Color = Palette.Mustard;
        }
        else
        {
            float burn = (t - pan.perfectTimer) / Math.Max(0.01f, pan.burningTimer - pan.perfectTimer);
            bar.FillAmount = 1f;
            bar.Color = Color4.Lerp(Palette.Leaf, Palette.PatienceRed, Math.Clamp(burn, 0f, 1f));
        }
    }
}
