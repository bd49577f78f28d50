namespace Zestwick.Platform;

/// <summary>Frame time as the game sees it. The host passes the real frame length in; nothing here reads a clock.</summary>
public sealed class GameTime
{
    /// <summary>Length of one physics step, which drives the overlap reports.</summary>
    public const float FixedDeltaTime = 0.02f;

    /// <summary>Tolerance for "elapsed time has reached d", so sums of 1/120 s land on whole seconds.</summary>
    internal const double Epsilon = 1e-7;

    private float _timeScale = 1f;

    /// <summary>Seconds of this frame, scaled by <see cref="TimeScale"/>.</summary>
    public float DeltaTime { get; private set; }

    /// <summary>Seconds of this frame, whatever the time scale.</summary>
    public float UnscaledDeltaTime { get; private set; }

    /// <summary>Scaled seconds since the run started.</summary>
    public double Time { get; private set; }

    public double UnscaledTime { get; private set; }

    public long FrameCount { get; private set; }

    /// <summary>0 stops everything driven by frame time; the pause panel uses it.</summary>
    public float TimeScale
    {
        get => _timeScale;
        set => _timeScale = value < 0f || float.IsNaN(value) ? 0f : value;
    }

    /// <summary>The frame rate the game asks the host for.</summary>
    public int TargetFrameRate { get; set; } = 120;

    internal void Advance(float unscaledDelta)
    {
        if (unscaledDelta < 0f || float.IsNaN(unscaledDelta)) unscaledDelta = 0f;
        UnscaledDeltaTime = unscaledDelta;
        DeltaTime = unscaledDelta * _timeScale;
        Time += DeltaTime;
        UnscaledTime += unscaledDelta;
        FrameCount++;
    }
}
