namespace Zestwick.Platform;

public enum TweenStyle { Once, Loop, PingPong }

public enum Ease { Linear, EaseIn, EaseOut, EaseInOut, BackOut, Bounce }

/// <summary>
/// Animates one property of its object from a start to an end value. A tween waits until played:
/// <see cref="PlayForward"/>, <see cref="PlayReverse"/>, <see cref="ResetToBeginning"/>; a one-shot
/// tween switches itself off when it reaches its end.
/// </summary>
public abstract class Tween : Behaviour
{
    private float _factor;
    private float _delayLeft;
    private bool _forward = true;

    protected Tween() => Enabled = false;

    public float Duration { get; set; } = 1f;
    public float Delay { get; set; }
    public TweenStyle Style { get; set; }
    public Ease Ease { get; set; }

    /// <summary>Keeps animating while the game is paused (time scale 0).</summary>
    public bool IgnoreTimeScale { get; set; }

    /// <summary>Called when a one-shot tween reaches its end.</summary>
    public Action? Finished { get; set; }

    public float Factor => _factor;
    public bool IsForward => _forward;

    public void PlayForward() => Play(true);

    public void PlayReverse() => Play(false);

    public void Play(bool forward)
    {
        _forward = forward;
        Enabled = true;
    }

    /// <summary>Back to the start of the current direction, applied at once.</summary>
    public void ResetToBeginning()
    {
        _factor = _forward ? 0f : 1f;
        _delayLeft = Delay;
        Apply(Eased(_factor));
    }

    /// <summary>Applies the value at <paramref name="factor"/> (0 start, 1 end) without playing.</summary>
    public void Sample(float factor)
    {
        _factor = Math.Clamp(factor, 0f, 1f);
        Apply(Eased(_factor));
    }

    /// <summary>Writes the value for an eased factor into the object.</summary>
    protected abstract void Apply(float t);

    internal void Step(float scaledDelta, float unscaledDelta)
    {
        if (!IsActiveAndEnabled) return;
        float dt = IgnoreTimeScale ? unscaledDelta : scaledDelta;
        if (_delayLeft > 0f)
        {
            _delayLeft -= dt;
            if (_delayLeft > 0f) return;
            dt = -_delayLeft;
            _delayLeft = 0f;
        }
        float step = Duration > 0f ? dt / Duration : 1f;
        _factor += _forward ? step : -step;
        switch (Style)
        {
            case TweenStyle.Once:
                if (_factor >= 1f || _factor <= 0f)
                {
                    _factor = Math.Clamp(_factor, 0f, 1f);
                    Apply(Eased(_factor));
                    Enabled = false;
                    Finished?.Invoke();
                    return;
                }
                break;
            case TweenStyle.Loop:
                if (_factor > 1f) _factor -= MathF.Floor(_factor);
                else if (_factor < 0f) _factor += MathF.Ceiling(-_factor);
                break;
            case TweenStyle.PingPong:
                if (_factor > 1f) { _factor = 2f - _factor; _forward = false; }
                else if (_factor < 0f) { _factor = -_factor; _forward = true; }
                break;
        }
        Apply(Eased(_factor));
    }

    private float Eased(float t) => Ease switch
    {
        Ease.EaseIn => t * t,
        Ease.EaseOut => 1f - (1f - t) * (1f - t),
        Ease.EaseInOut => t < 0.5f ? 2f * t * t : 1f - 2f * (1f - t) * (1f - t),
        Ease.BackOut => 1f + 2.70158f * MathF.Pow(t - 1f, 3) + 1.70158f * MathF.Pow(t - 1f, 2),
        Ease.Bounce => BounceOut(t),
        _ => t,
    };

    private static float BounceOut(float t)
    {
        const float n = 7.5625f, d = 2.75f;
        if (t < 1f / d) return n * t * t;
        if (t < 2f / d) { t -= 1.5f / d; return n * t * t + 0.75f; }
        if (t < 2.5f / d) { t -= 2.25f / d; return n * t * t + 0.9375f; }
        t -= 2.625f / d;
        return n * t * t + 0.984375f;
    }
}
