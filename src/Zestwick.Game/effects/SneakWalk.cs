using System.Numerics;
using Zestwick.Platform;
using Zestwick.Platform.Audio;

namespace Zestwick.Game;

/// <summary>
/// A tiptoe walk: the body rises on each step and leans into the way it goes, with a soft step
/// sound at each footfall. It follows how far the walker moved, so it stops when he stands still.
/// </summary>
public sealed class SneakWalk : Behaviour
{
    public SceneObject? walker;
    public SoundSource? step;
    /// <summary>Steps per world unit walked.</summary>
    public float stepsPerUnit = 1.6f;
    public float rise = 0.16f;
    public float lean = 7f;

    private float _lastX;
    private float _phase;
    private bool _started;

    protected override void OnUpdate()
    {
        if (walker is null) return;
        float x = walker.Position.X;
        if (!_started)
        {
            _lastX = x;
            _started = true;
        }
        float moved = x - _lastX;
        _lastX = x;
        // A jump (put at the exit when caught) is not a step.
        if (MathF.Abs(moved) > 1f) moved = 0f;
        if (moved == 0f)
        {
            Owner.LocalPosition = Vector2.Zero;
            Owner.LocalRotation = 0f;
            return;
        }
        int before = (int)(_phase / MathF.PI);
        _phase += MathF.Abs(moved) * stepsPerUnit * MathF.PI;
        if ((int)(_phase / MathF.PI) != before) step?.Play();
        float lift = MathF.Abs(MathF.Sin(_phase));
        Owner.LocalPosition = new Vector2(0f, lift * rise);
        // Leaning forward into the walk (toward the way he goes), swaying a little with each step.
        Owner.LocalRotation = (moved < 0f ? lean : -lean) + (lift - 0.5f) * 3f;
    }
}
