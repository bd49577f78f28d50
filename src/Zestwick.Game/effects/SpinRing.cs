using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>A selection ring that turns at 40 degrees per second.</summary>
public sealed class SpinRing : Behaviour
{
    public float degreesPerSecond = 40f;

    protected override void OnUpdate() => Owner.LocalRotation += degreesPerSecond * Time.DeltaTime;
}
