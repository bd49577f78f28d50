/*
 * Simulates particles in a fixed array whose first _count slots are the live ones. Attaching
 * registers the emitter with the engine, which supplies the random source and the density setting.
 * Play adds a burst at once and may open a stream; each Step then ages and moves the live
 * particles before the stream adds new ones. Both paths go through Emit, which does nothing while
 * detached or when the array is full.
 */
using System.Numerics;

namespace Zestwick.Platform;

/// <summary>
/// A simple particle effect (smoke, sparks, confetti, puffs): a burst on <see cref="Play"/>, then an
/// optional stream for <see cref="Duration"/> seconds. Particles live where they were emitted.
/// </summary>
public sealed class ParticleEmitter : Visual
{
    private Particle[] _particles;
    private int _count;
    private float _emitDebt;
    private float _emitTime;
    private Engine? _engine;

    public ParticleEmitter(int capacity = 64) => _particles = new Particle[capacity];

    /// <summary>Picture of each particle; null draws soft dots.</summary>
    public string? Picture { get; set; }
    public Color4 EndColor { get; set; } = Color4.White.WithAlpha(0f);
    public int Burst { get; set; } = 12;
    public float Rate { get; set; }
    /// <summary>Seconds of streaming after the burst; 0 streams until stopped when <see cref="Rate"/> is set.</summary>
    public float Duration { get; set; }
    public float LifeMin { get; set; } = 0.6f;
    public float LifeMax { get; set; } = 1.0f;
    public float SpeedMin { get; set; } = 1f;
    public float SpeedMax { get; set; } = 2.5f;
    /// <summary>Degrees; 90 is straight up.</summary>
    public float Direction { get; set; } = 90f;
    public float Spread { get; set; } = 180f;
    public Vector2 Gravity { get; set; }
    public float StartSize { get; set; } = 0.3f;
    public float EndSize { get; set; } = 0.1f;
    public float SpinMax { get; set; }
    /// <summary>Random offset of the emission point, in units.</summary>
    public float EmitRadius { get; set; }

    public bool IsEmitting { get; private set; }
    public bool IsPlaying => IsEmitting || _count > 0;
    public int ParticleCount => _count;
    /// <summary>
    /// A view of the live slots, not a copy; a later Step or Play can change what it shows.
    /// </summary>
    public ReadOnlySpan<Particle> Particles => _particles.AsSpan(0, _count);

    /// <summary>How many times <see cref="Play"/> was called; tests read it.</summary>
    public int PlayCount { get; private set; }

    public void Play()
    {
        PlayCount++;
        IsEmitting = Rate > 0f;
        _emitTime = 0f;
        _emitDebt = 0f;
        // Rounding up keeps at least one particle for any positive burst and density: 12 at
        // density 0.3 gives 3.6, so 4.
        int burst = _engine is { } engine ? (int)MathF.Ceiling(Burst * engine.ParticleDensity) : Burst;
        for (int i = 0; i < burst; i++) Emit();
    }

    /// <summary>
    /// Live particles play out their remaining life, whereas Clear drops them at once.
    /// </summary>
    public void Stop() => IsEmitting = false;

    public void Clear()
    {
        IsEmitting = false;
        _count = 0;
    }

    private protected override void OnAttached(Engine engine)
    {
        _engine = engine;
        engine.RegisterEmitter(this);
    }

    private protected override void OnDetached(Engine engine)
    {
        engine.UnregisterEmitter(this);
        _engine = null;
        _count = 0;
    }

    internal void Step(float dt)
    {
        if (dt <= 0f) return;
        for (int i = 0; i < _count; i++)
        {
            ref var p = ref _particles[i];
            p.Age += dt;
            if (p.Age >= p.Life)
            {
                // The last live particle fills the gap, and stepping i back makes the loop visit
                // this slot again so the moved one is not skipped. With 5 live and slot 1 expired,
                // slot 4 moves to 1 and _count becomes 4. Order is not kept.
                _particles[i--] = _particles[--_count];
                continue;
            }
            p.Velocity += Gravity * dt;
            p.Position += p.Velocity * dt;
            p.Rotation += p.Spin * dt;
        }
        if (!IsEmitting) return;
        _emitTime += dt;
        // Fractions carry over between steps: at rate 30, density 1 and dt 0.02 the debt goes 0.6,
        // then 1.2, which emits one and leaves 0.2.
        _emitDebt += Rate * dt * (_engine?.ParticleDensity ?? 1f);
        while (_emitDebt >= 1f)
        {
            _emitDebt -= 1f;
            Emit();
        }
        if (Duration > 0f && _emitTime >= Duration) IsEmitting = false;
    }

    private void Emit()
    {
        // A full array drops the new particle rather than replacing an old one.
        if (Owner is null || _engine is null || _count == _particles.Length) return;
        var random = _engine.VisualRandom;
        // Spread is the whole fan, half to each side: direction 90 with spread 180 covers 0 to 180
        // degrees.
        float angle = (Direction + random.Float(-Spread * 0.5f, Spread * 0.5f)) * (MathF.PI / 180f);
        float speed = random.Float(SpeedMin, SpeedMax);
        var offset = EmitRadius > 0f ? new Vector2(random.Float(-EmitRadius, EmitRadius), random.Float(-EmitRadius, EmitRadius)) : Vector2.Zero;
        _particles[_count++] = new Particle
        {
            Position = Owner.Position + offset,
            Velocity = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * speed,
            Life = random.Float(LifeMin, LifeMax),
            Spin = SpinMax > 0f ? random.Float(-SpinMax, SpinMax) : 0f,
            Rotation = SpinMax > 0f ? random.Float(0f, 360f) : 0f,
        };
    }
}
