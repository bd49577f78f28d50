namespace Zestwick.Platform.Audio;

/// <summary>How a noise voice sounds: seeded white noise shaped by filters and an envelope.</summary>
public sealed record NoiseShape(Adsr Envelope, float Gain, uint Seed)
{
    public double LowPassHz { get; init; }
    public double HighPassHz { get; init; }

    /// <summary>When set, the noise goes through a band-pass whose centre follows this function of time.</summary>
    public Func<double, double>? BandHz { get; init; }

    public double BandQ { get; init; } = 1;
}
