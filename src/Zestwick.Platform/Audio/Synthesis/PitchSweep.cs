namespace Zestwick.Platform.Audio;

/// <summary>A frequency gliding exponentially from one pitch to another, then holding.</summary>
public readonly record struct PitchSweep(double StartHz, double EndHz, double Seconds)
{
    public static PitchSweep Fixed(double hz) => new(hz, hz, 0);

    public double At(double time)
    {
        if (Seconds <= 0 || time >= Seconds) return EndHz;
        if (time <= 0) return StartHz;
        return StartHz * Math.Pow(EndHz / StartHz, time / Seconds);
    }
}
