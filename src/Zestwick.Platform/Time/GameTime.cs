namespace Zestwick.Platform;

/// <summary>
/// Frame time as the game sees it. The host passes the real frame length in; nothing here reads a clock.
/// Time is counted in ticks of 1/120 s (a host's frame), summed exactly, so that N frames make
/// exactly N/120 s: a float sum of 720 frames would fall short of 6 s.
/// </summary>
public sealed class GameTime
{
    /// <summary>Length of one physics step, which drives the overlap reports.</summary>
    public const float FixedDeltaTime = 0.02f;

    /// <summary>Ticks in a second: one tick is one frame of the hosts' fixed step.</summary>
    public const int TicksPerSecond = 120;

    /// <summary>Tolerance for "elapsed time has reached d", so sums of 1/120 s land on whole seconds.</summary>
    internal const double Epsilon = 1e-7;

    /// <summary>Frame lengths are taken to the nearest 1/4096 tick, so the float 1/120 s a host passes is one tick exactly.</summary>
    private const double TickGrid = 4096;

    private float _timeScale = 1f;

    /// <summary>Seconds of this frame, scaled by <see cref="TimeScale"/>.</summary>
    public float DeltaTime { get; private set; }

    /// <summary>Seconds of this frame, whatever the time scale.</summary>
    public float UnscaledDeltaTime { get; private set; }

    /// <summary>Ticks of this frame, scaled by <see cref="TimeScale"/>: 1 for a host frame at full speed.</summary>
    public double DeltaTicks { get; private set; }

    /// <summary>Scaled ticks since the run started; a whole number while the time scale has been 0 or 1.</summary>
    public double Ticks { get; private set; }

    public double UnscaledTicks { get; private set; }

    /// <summary>Ticks of this frame, whatever the time scale.</summary>
    public double UnscaledDeltaTicks { get; private set; }

    /// <summary>Scaled seconds since the run started.</summary>
    public double Time => Ticks / TicksPerSecond;

    public double UnscaledTime => UnscaledTicks / TicksPerSecond;

    public long FrameCount { get; private set; }

    /// <summary>0 stops everything driven by frame time; the pause panel uses it.</summary>
    public float TimeScale
    {
        get => _timeScale;
        set => _timeScale = value < 0f || float.IsNaN(value) ? 0f : value;
    }

    /// <summary>The frame rate the game asks the host for.</summary>
    public int TargetFrameRate { get; set; } = 120;

    /// <summary>Ticks in <paramref name="seconds"/> of frame time, on the grid every frame length is taken to.</summary>
    public static double TicksOf(double seconds) => Math.Round(seconds * TicksPerSecond * TickGrid) / TickGrid;

    internal void Advance(float unscaledDelta)
    {
        if (unscaledDelta < 0f || float.IsNaN(unscaledDelta) || float.IsInfinity(unscaledDelta)) unscaledDelta = 0f;
        double ticks = TicksOf(unscaledDelta);
        double scaled = ticks * _timeScale;
        UnscaledDeltaTime = (float)(ticks / TicksPerSecond);
        UnscaledDeltaTicks = ticks;
        DeltaTicks = scaled;
        DeltaTime = (float)(scaled / TicksPerSecond);
        Ticks += scaled;
        UnscaledTicks += ticks;
        FrameCount++;
    }
}
