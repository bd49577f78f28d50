namespace Zestwick.Desktop.Hosting;

/// <summary>
/// Turns real frame times into fixed 1/120 s game steps. A slow frame runs at most a few catch-up
/// steps and drops the rest, so time never snowballs.
/// </summary>
public sealed class FramePacer
{
    public const float Step = 1f / 120f;
    public const int MaxStepsPerFrame = 8;

    private double _accumulator;

    /// <summary>How many fixed steps this frame of <paramref name="realSeconds"/> owes.</summary>
    public int StepsFor(double realSeconds)
    {
        if (double.IsNaN(realSeconds) || realSeconds < 0) realSeconds = 0;
        _accumulator += Math.Min(realSeconds, 0.25);
        int steps = (int)((_accumulator + 1e-9) / Step);
        if (steps > MaxStepsPerFrame)
        {
            steps = MaxStepsPerFrame;
            _accumulator = 0;
        }
        else
        {
            _accumulator -= steps * Step;
        }
        return steps;
    }
}
