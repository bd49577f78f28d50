using System.Numerics;
using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>A short notice (a penalty like "-10") that floats up from its spot and fades each time it is shown.</summary>
public sealed class RiseAndFade : Behaviour
{
    public Vector2 home;
    public float rise = 1.1f;
    public float duration = 1f;

    private float _age;

    protected override void OnShown()
    {
        _age = 0f;
        Owner.LocalPosition = home;
        Owner.Alpha = 1f;
    }

    protected override void OnUpdate()
    {
        if (_age >= duration) return;
        _age = MathF.Min(_age + Time.DeltaTime, duration);
        float t = _age / duration;
        // Eases out, so the number is easy to read at first and then drifts away.
        Owner.LocalPosition = home + new Vector2(0f, rise * (1f - (1f - t) * (1f - t)));
        Owner.Alpha = t < 0.6f ? 1f : 1f - (t - 0.6f) / 0.4f * 0.8f;
    }
}
