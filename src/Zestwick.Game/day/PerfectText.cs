using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>A short-lived label (the "perfect" mark): when shown it plays its tween and hides itself after 2 seconds.</summary>
public sealed class PerfectText : Behaviour
{
    /// <summary>The scene picks the scale tween or the position tween.</summary>
    public bool useScaleTween = true;
    public TweenScale? scaleTween;
    public TweenPosition? positionTween;

    protected override void OnShown()
    {
        Tween? tween = useScaleTween ? scaleTween : positionTween;
        if (tween is not null)
        {
            tween.Enabled = true;
            tween.ResetToBeginning();
            tween.PlayForward();
        }
        CancelInvoke(_hideLabel);
        Invoke(_hideLabel, 2f);
    }

    private readonly Action _hideLabel;

    public PerfectText() => _hideLabel = HideLabel;

    public void HideLabel() => Owner.Hide();
}
