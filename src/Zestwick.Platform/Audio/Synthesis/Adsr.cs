namespace Zestwick.Platform.Audio;

/// <summary>Attack, decay, sustain, release envelope; times in seconds, the gate is how long the note is held.</summary>
public readonly record struct Adsr(double Attack, double Decay, double Sustain, double Release)
{
    /// <summary>A struck or plucked note: rises, then falls to silence over <paramref name="decay"/> while the gate lasts.</summary>
    public static Adsr Pluck(double attack, double decay) => new(attack, decay, 0, 0);

    public static Adsr Held(double attack, double release) => new(attack, 0, 1, release);

    /// <summary>How long the envelope sounds for a given gate.</summary>
    public double Length(double gate) =>
        (Sustain > 0 ? gate : Math.Min(gate, Attack + Decay)) + Math.Max(Release, 0);

    public double Level(double time, double gate)
    {
        if (time < 0) return 0;
        if (time <= gate) return HeldLevel(time);
        double released = time - gate;
        if (Release <= 0 || released >= Release) return 0;
        return HeldLevel(gate) * (1 - released / Release);
    }

    private double HeldLevel(double time)
    {
        if (time < Attack) return time / Attack;
        double intoDecay = time - Attack;
        if (Decay <= 0 || intoDecay >= Decay) return Sustain;
        double remaining = 1 - intoDecay / Decay;
        // A squared curve sounds like a natural decay yet still lands exactly on the sustain level.
        return Sustain + (1 - Sustain) * remaining * remaining;
    }
}
