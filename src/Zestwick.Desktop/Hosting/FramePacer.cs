namespace Zestwick.Desktop.Hosting;

/// <summary>
/// Turns real frame times into fixed 1/120 s game steps. A slow frame runs at most a few catch-up
/// steps and drops the rest, so time never snowballs and no stall is ever paid out later.
/// </summary>
public sealed class FramePacer
{
    /// <summary>The step as the engine is handed it; the engine counts it as one whole tick.</summary>
    public const float Step = 1f / 120f;
    public const int MaxStepsPerFrame = 8;

    // The real time is counted against the exact step: the float one is a little longer, and measured
    // against it steady 120 Hz frames would now and then owe no step and then two.
    private const double ExactStep = 1.0 / 120.0;
    private const double MaxFrameSeconds = 0.25;

    private double _accumulator;

    /// <summary>How many fixed steps this frame of <paramref name="realSeconds"/> owes.</summary>
    public int StepsFor(double realSeconds)
    {
        if (double.IsNaN(realSeconds) || realSeconds < 0) realSeconds = 0;
        _accumulator += Math.Min(realSeconds, MaxFrameSeconds);
        int steps = (int)((_accumulator + 1e-9) / ExactStep);
        if (steps > MaxStepsPerFrame)
        {
            steps = MaxStepsPerFrame;
            _accumulator = 0;
        }
        else
        {
            _accumulator -= steps * ExactStep;
        }
        return steps;
    }
}
