using System.Numerics;
using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>A small bar under a grill place: it fills while the sausage cooks, turns green when it is done and red as it nears burning.</summary>
public sealed class GrillGauge : Behaviour
{
    public MakeTikki? tikki;
    public ShapeVisual? fill;

    protected override void OnUpdate()
    {
        if (tikki is null || fill is not { } bar) return;
        bool onGrill = tikki.Owner.ActiveSelf && tikki.readyToPick && !tikki.isBurnt;
        Owner.Alpha = onGrill ? 1f : 0f;
        if (!onGrill) return;
        float t = tikki.heatingTimer;
        if (t <= tikki.perfectTimer)
        {
            bar.FillAmount = t / tikki.perfectTimer;
            bar.Color = Palette.Mustard;
        }
        else
        {
            float burn = (t - tikki.perfectTimer) / Math.Max(0.01f, tikki.burningTimer - tikki.perfectTimer);
            bar.FillAmount = 1f;
            bar.Color = Color4.Lerp(Palette.Leaf, Palette.PatienceRed, Math.Clamp(burn, 0f, 1f));
        }
    }
}
