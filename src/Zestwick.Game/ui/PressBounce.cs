using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>A supply gives a little dip when tapped, so the tap is felt.</summary>
public sealed class PressBounce : Behaviour
{
    protected override void OnPress()
    {
        if (Owner.GetBehaviour<TweenScale>() is not { } dip) return;
        dip.Style = TweenStyle.PingPong;
        dip.ResetToBeginning();
        dip.PlayForward();
        Invoke(Settle, 0.16f);
    }

    public void Settle()
    {
        if (Owner.GetBehaviour<TweenScale>() is not { } dip) return;
        dip.Enabled = false;
        dip.Sample(0f);
    }
}
