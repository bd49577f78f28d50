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
        Invoke(_settle, 0.16f);
    }

    private readonly Action _settle;

    public PressBounce() => _settle = Settle;

    public void Settle()
    {
        if (Owner.GetBehaviour<TweenScale>() is not { } dip) return;
        dip.Enabled = false;
        dip.Sample(0f);
    }
}
