namespace Zestwick.Platform.Audio;

/// <summary>One ringing overtone of a struck object: frequency ratio to the base, loudness, exponential decay time.</summary>
public readonly record struct Partial(double Ratio, float Gain, double DecaySeconds);
