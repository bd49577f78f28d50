namespace Zestwick.Platform.Audio;

/// <summary>How a pitched voice sounds: its wave, envelope and optional filter and vibrato.</summary>
public sealed record ToneShape(Waveform Wave, Adsr Envelope, float Gain)
{
    public double Duty { get; init; } = 0.5;

    /// <summary>Low-pass cutoff; zero leaves the wave unfiltered.</summary>
    public double LowPassHz { get; init; }

    /// <summary>Filter Q: above 1 it adds a vowel-like peak at the cutoff.</summary>
    public double Resonance { get; init; } = 0.707;

    /// <summary>How far the envelope opens the filter: cutoff = LowPassHz * (1 + amount * level).</summary>
    public double FilterEnvelope { get; init; }

    public double VibratoHz { get; init; }

    /// <summary>Vibrato swing as a fraction of the frequency.</summary>
    public double VibratoDepth { get; init; }
}
