/*
 * Synthesises the cooking and tableware clips, mostly by scattering short bursts over a longer bed
 * of noise or by striking a set of partials. Each renderer seeds its own generator, so placing and
 * loudness repeat from one rendering to the next, and the order of draws is part of the sound. The
 * two loops take their length from the buffer, keep their bursts clear of both ends and shape the
 * gain as a last step; the one-shots use fixed times that must agree with the lengths in the
 * recipe list.
 */
using Zestwick.Platform.Audio;

namespace Zestwick.Game.Sounds;

/// <summary>Cooking and tableware sounds; sizzle and boil are seamless loops.</summary>
internal static class KitchenClips
{
    public static IEnumerable<ClipRecipe> All =>
    [
        new("sizzle", 4.0, true, 0.55f, Sizzle),
        new("boil", 4.0, true, 0.6f, Boil),
        new("burn", 1.3, false, 0.7f, Burn),
        new("bottle", 0.6, false, 0.7f, Bottle),
        new("plate", 0.36, false, 0.7f, Plate),
        new("bowl", 0.5, false, 0.7f, Bowl),
        new("dustbin", 0.8, false, 0.8f, Dustbin),
    ];

    /// <summary>
    /// Seconds at each end of a loop that are faded and kept free of bursts, so that no crackle or
    /// bubble is caught by the fade at the join.
    /// </summary>
    private const double LoopEdgeSeconds = 0.06;

    private static void Sizzle(SampleBuffer b)
    {
        double length = b.Seconds;
        Synth.Noise(b, 0, length, new NoiseShape(Adsr.Held(0, 0), 0.35f, 101) { HighPassHz = 2500, LowPassHz = 9000 });
        var rng = new XorShiftNoise(102);
        for (int i = 0; i < 140; i++)
        {
            // The decay is drawn before the start time because it limits it: with 0.012 s in a 4 s
            // loop, the latest start is 3.928 s, and the crackle ends as the closing fade begins.
            double decay = rng.Range(0.003, 0.012);
            double at = rng.Range(LoopEdgeSeconds, length - LoopEdgeSeconds - decay);
            Synth.Noise(b, at, decay, new NoiseShape(Adsr.Pluck(0.0005, decay), (float)rng.Range(0.3, 1.0), 200u + (uint)i) { HighPassHz = 1500 });
        }
        for (int i = 0; i < 8; i++)
        {
            double at = rng.Range(LoopEdgeSeconds, length - LoopEdgeSeconds - 0.25);
            // Attack and decay add up to 0.24 s with no sustain, so a spit has died away within
            // the 0.25 s reserved for it above.
            Synth.Noise(b, at, 0.25, new NoiseShape(new Adsr(0.04, 0.2, 0, 0), 0.3f, 400u + (uint)i) { BandHz = _ => 4200, BandQ = 0.8 });
        }
        // The fat spits unevenly; whole cycles per loop keep the swell seamless, and the edges meet in silence.
        b.ApplyGain(t => Fades.Edges(t, length, LoopEdgeSeconds)
            * (0.75 + 0.15 * Math.Sin(2 * Math.PI * t / length) + 0.1 * Math.Sin(2 * Math.PI * 3 * t / length + 1)));
    }

    private static void Boil(SampleBuffer b)
    {
        double length = b.Seconds;
        Synth.Noise(b, 0, length, new NoiseShape(Adsr.Held(0, 0), 0.6f, 111) { LowPassHz = 260 });
        var rng = new XorShiftNoise(112);
        for (int i = 0; i < 60; i++)
        {
            double seconds = rng.Range(0.03, 0.07);
            double at = rng.Range(LoopEdgeSeconds, length - LoopEdgeSeconds - seconds);
            double hz = rng.Range(160, 420);
            // A bubble's pitch rises as it shrinks at the surface.
            Synth.Tone(b, at, seconds, new PitchSweep(hz, hz * 2.4, seconds),
                new ToneShape(Waveform.Sine, Adsr.Pluck(0.003, seconds), (float)rng.Range(0.25, 0.7)));
        }
        // Comes last because it scales what is already in the buffer. Two whole swells fit the
        // loop, so the level, which moves between 0.7 and 1, matches at both ends.
        b.ApplyGain(t => Fades.Edges(t, length, LoopEdgeSeconds) * (0.85 + 0.15 * Math.Sin(2 * Math.PI * 2 * t / length)));
    }

    private static void Burn(SampleBuffer b)
    {
        Synth.Tone(b, 0, 0.22, new PitchSweep(200, 60, 0.2), new ToneShape(Waveform.Sine, Adsr.Pluck(0.004, 0.22), 0.45f));
        Synth.Noise(b, 0, 0.7, new NoiseShape(new Adsr(0.03, 0.3, 0.5, 0.55), 0.45f, 121) { HighPassHz = 3000 });
        var rng = new XorShiftNoise(122);
        for (int i = 0; i < 40; i++)
        {
            // Crackles may start as late as 1.1 s, well after the 0.7 s given to the hiss, so the
            // burning dies out in scattered pops.
            double at = rng.Range(0.02, 1.1);
            double decay = rng.Range(0.004, 0.015);
            Synth.Noise(b, at, decay, new NoiseShape(Adsr.Pluck(0.0005, decay), (float)rng.Range(0.3, 0.9), 500u + (uint)i) { LowPassHz = 4500 });
        }
    }

    private static void Bottle(SampleBuffer b)
    {
        // Cap pop, then the glass rings.
        Synth.Tone(b, 0, 0.05, new PitchSweep(650, 260, 0.03), new ToneShape(Waveform.Sine, Adsr.Pluck(0.001, 0.05), 0.6f));
        Synth.Noise(b, 0, 0.03, new NoiseShape(Adsr.Pluck(0.001, 0.03), 0.5f, 131) { LowPassHz = 2500 });
        Partial[] glass = [new(1, 1f, 0.25), new(2.32, 0.5f, 0.15), new(4.25, 0.3f, 0.08), new(6.1, 0.15f, 0.05)];
        // The glass is struck 0.1 s after the cap and rings to the clip's end at 0.6 s; the click
        // below must keep the same start to sound like its impact.
        Synth.Strike(b, 0.1, 0.5, 2300, glass, 0.5f);
        Synth.Noise(b, 0.1, 0.006, new NoiseShape(Adsr.Pluck(0.0003, 0.005), 0.3f, 132) { HighPassHz = 5000 });
    }

    private static void Plate(SampleBuffer b)
    {
        Partial[] ceramic = [new(1, 1f, 0.15), new(2.41, 0.6f, 0.09), new(3.9, 0.35f, 0.06), new(5.6, 0.2f, 0.04)];
        Synth.Strike(b, 0, 0.36, 1650, ceramic, 0.5f);
        Synth.Noise(b, 0, 0.012, new NoiseShape(Adsr.Pluck(0.0005, 0.01), 0.4f, 141) { HighPassHz = 2000 });
    }

    private static void Bowl(SampleBuffer b)
    {
        // Close to the plate's ratios, but struck at 780 Hz instead of 1650 and with longer
        // decays, which makes the bowl sound larger and deeper.
        Partial[] ceramic = [new(1, 1f, 0.25), new(2.3, 0.5f, 0.14), new(3.7, 0.3f, 0.08), new(5.1, 0.15f, 0.05)];
        Synth.Strike(b, 0, 0.5, 780, ceramic, 0.5f);
        Synth.Noise(b, 0, 0.014, new NoiseShape(Adsr.Pluck(0.0005, 0.012), 0.35f, 151) { LowPassHz = 3000 });
    }

    private static void Dustbin(SampleBuffer b)
    {
        Synth.Tone(b, 0, 0.28, new PitchSweep(115, 45, 0.15), new ToneShape(Waveform.Sine, Adsr.Pluck(0.002, 0.27), 0.9f));
        Synth.Noise(b, 0, 0.12, new NoiseShape(Adsr.Pluck(0.002, 0.12), 0.6f, 161) { LowPassHz = 600 });
        var rng = new XorShiftNoise(162);
        double at = 0.08;
        float gain = 0.35f;
        // Rattles seven times, each hit at 78% of the one before, from 0.35 down to about 0.08.
        // With the longest gaps the seventh starts at 0.68 s and ends at 0.76, inside the clip's
        // 0.8 s; an eighth could overrun it.
        for (int i = 0; i < 7; i++)
        {
            double hz = rng.Range(1100, 2600);
            Partial[] tin = [new(1, 1f, 0.03), new(2.7, 0.6f, 0.02), new(4.1, 0.3f, 0.012)];
            Synth.Strike(b, at, 0.08, hz, tin, gain);
            at += rng.Range(0.04, 0.1);
            gain *= 0.78f;
        }
    }
}
