/*
 * Synthesises the customer and counter clips purely from tones, struck partials and filtered
 * noise. The recipe list ties a name and a length in seconds to a renderer, and no sound is made
 * until that renderer is called with a buffer. A renderer lays its layers over one another at
 * offsets in seconds from the clip's start, so they have to fit the length in the recipe to be
 * heard whole. The two eating clips share one munching routine and the short drink is built from
 * gulps; no state passes between clips.
 */
using Zestwick.Platform.Audio;

namespace Zestwick.Game.Sounds;

/// <summary>Customers and the counter: arrivals, eating, drinking, moods, the bell, the whistle and the alarm.</summary>
internal static class CustomerClips
{
    public static IEnumerable<ClipRecipe> All =>
    [
        new("bell", 1.8, false, 0.75f, Bell),
        new("whistle", 0.95, false, 0.65f, Whistle),
        new("hello", 1.5, false, 0.6f, Hello),
        new("hello2", 1.4, false, 0.6f, Hello2),
        new("eat", 0.5, false, 0.7f, Eat),
        new("eat2", 0.45, false, 0.7f, Eat2),
        new("drink", 0.38, false, 0.7f, Drink),
        new("drink2", 1.5, false, 0.7f, Drink2),
        new("grunt", 0.4, false, 0.7f, Grunt),
        new("angry", 0.75, false, 0.7f, Angry),
        new("caught", 0.9, false, 0.7f, Caught),
    ];

    private static void Bell(SampleBuffer b)
    {
        // Partials 1 and 1.004 lie about 7 Hz apart at 1760 Hz, and their beating makes the ring
        // shimmer. Higher partials decay sooner, from 0.6 s down to 0.05 s, so the bell starts
        // bright and mellows.
        Partial[] bell =
        [
            new(1, 1f, 0.6), new(1.004, 0.4f, 0.55), new(2.76, 0.35f, 0.3), new(5.40, 0.15f, 0.12), new(8.93, 0.06f, 0.05),
        ];
        Synth.Strike(b, 0, 1.8, 1760, bell, 0.5f);
        Synth.Noise(b, 0, 0.01, new NoiseShape(Adsr.Pluck(0.0005, 0.008), 0.3f, 301) { HighPassHz = 3000 });
    }

    private static void Whistle(SampleBuffer b)
    {
        // The pea inside the whistle makes the pitch warble quickly: the trill.
        var tone = new ToneShape(Waveform.Sine, new Adsr(0.02, 0.05, 0.85, 0.08), 0.8f) { VibratoHz = 28, VibratoDepth = 0.05 };
        Synth.Tone(b, 0, 0.8, PitchSweep.Fixed(2900), tone);
        // The breath noise repeats the tone's envelope and centre pitch, so change both together
        // or they drift apart into two sounds.
        Synth.Noise(b, 0, 0.8, new NoiseShape(new Adsr(0.02, 0.05, 0.85, 0.08), 0.35f, 311) { BandHz = _ => 2900, BandQ = 3 });
    }

    private static void Hello(SampleBuffer b)
    {
        Partial[] chime = [new(1, 1f, 0.45), new(2, 0.25f, 0.2), new(3, 0.08f, 0.1)];
        Synth.Strike(b, 0, 1.5, Pitch.Hz("E6"), chime, 0.5f);
        // Enters while the first note still rings; 0.38 + 1.12 ends exactly at the clip's 1.5 s.
        Synth.Strike(b, 0.38, 1.12, Pitch.Hz("C6"), chime, 0.5f);
    }

    private static void Hello2(SampleBuffer b)
    {
        Partial[] chime = [new(1, 1f, 0.4), new(2, 0.2f, 0.18), new(3.01, 0.06f, 0.1)];
        string[] notes = ["G5", "B5", "D6"];
        for (int i = 0; i < notes.Length; i++)
        {
            // Each strike is shortened by its own delay so that all end at 1.4 s: the third starts
            // at 0.3 and runs for 1.1.
            Synth.Strike(b, i * 0.15, 1.4 - i * 0.15, Pitch.Hz(notes[i]), chime, 0.45f);
        }
    }

    private static void Eat(SampleBuffer b) => Munches(b, [0, 0.16, 0.32], lowPassHz: 1800, seed: 320);

    private static void Eat2(SampleBuffer b) => Munches(b, [0, 0.21], lowPassHz: 1300, seed: 340);

    /// <summary>
    /// Builds a bite at each start time from a dull noise, a low thud and five tiny crackles. One
    /// generator places the crackles across the whole clip, so an extra draw shifts the ones after
    /// it.
    /// </summary>
    private static void Munches(SampleBuffer b, double[] starts, double lowPassHz, uint seed)
    {
        var rng = new XorShiftNoise(seed);
        for (int m = 0; m < starts.Length; m++)
        {
            double at = starts[m];
            Synth.Noise(b, at, 0.1, new NoiseShape(new Adsr(0.01, 0.09, 0, 0), 0.8f, seed + (uint)m) { LowPassHz = lowPassHz, HighPassHz = 200 });
            Synth.Tone(b, at, 0.06, new PitchSweep(160, 110, 0.05), new ToneShape(Waveform.Sine, Adsr.Pluck(0.004, 0.055), 0.35f));
            for (int c = 0; c < 5; c++)
            {
                double crunch = at + rng.Range(0, 0.08);
                // Seeds stay distinct within a clip: the last crackle of Eat's third bite takes
                // 320 + 100 + 24 = 444. The factor of ten allows ten crackles a bite before seeds
                // repeat.
                Synth.Noise(b, crunch, 0.006, new NoiseShape(Adsr.Pluck(0.0004, 0.005), (float)rng.Range(0.2, 0.5), seed + 100u + (uint)(m * 10 + c))
                {
                    HighPassHz = 2000,
                });
            }
        }
    }

    private static void Drink(SampleBuffer b)
    {
        Gulp(b, 0, 180, 430, 0.8f);
        Gulp(b, 0.19, 160, 370, 0.5f);
    }

    private static void Gulp(SampleBuffer b, double at, double fromHz, double toHz, float gain)
    {
        // Attack plus decay fill the 0.13 s and the sustain is zero, so the gulp dies away by
        // itself as its pitch rises.
        Synth.Tone(b, at, 0.13, new PitchSweep(fromHz, toHz, 0.11), new ToneShape(Waveform.Sine, new Adsr(0.01, 0.12, 0, 0), gain));
        Synth.Noise(b, at, 0.08, new NoiseShape(Adsr.Pluck(0.005, 0.07), gain * 0.3f, 350) { LowPassHz = 700 });
    }

    private static void Drink2(SampleBuffer b)
    {
        // The slurp's band climbs from 600 Hz to about 2200 Hz in half a second, while a 9 Hz
        // swing of 20% either way makes it gurgle.
        Synth.Noise(b, 0, 0.5, new NoiseShape(new Adsr(0.05, 0.1, 0.7, 0.1), 0.7f, 361)
        {
            BandHz = t => (600 + 3200 * t) * (1 + 0.2 * Math.Sin(2 * Math.PI * 9 * t)),
            BandQ = 2,
        });
        // "Ahh": a relaxed voice through a resonant filter that sits where the vowel's formant is.
        var ahh = new ToneShape(Waveform.Saw, new Adsr(0.06, 0.1, 0.8, 0.3), 0.5f)
        {
            LowPassHz = 850,
            Resonance = 3,
            VibratoHz = 5,
            VibratoDepth = 0.015,
        };
        // The glide takes 0.7 s but the tone is given 0.45 s, so the pitch is still sinking when
        // the voice lets go.
        Synth.Tone(b, 0.7, 0.45, new PitchSweep(205, 165, 0.7), ahh);
        Synth.Noise(b, 0.7, 0.45, new NoiseShape(new Adsr(0.06, 0.1, 0.8, 0.3), 0.08f, 362) { BandHz = _ => 1100, BandQ = 1.5 });
    }

    private static void Grunt(SampleBuffer b)
    {
        var voice = new ToneShape(Waveform.Saw, new Adsr(0.02, 0.05, 0.8, 0.1), 0.7f)
        {
            LowPassHz = 700,
            Resonance = 3,
            VibratoHz = 11,
            VibratoDepth = 0.03,
        };
        Synth.Tone(b, 0, 0.27, new PitchSweep(125, 92, 0.3), voice);
        Synth.Noise(b, 0, 0.2, new NoiseShape(new Adsr(0.01, 0.15, 0.2, 0.1), 0.15f, 371) { LowPassHz = 1200 });
    }

    private static void Angry(SampleBuffer b)
    {
        var growl = new ToneShape(Waveform.Saw, new Adsr(0.015, 0.05, 0.85, 0.06), 0.7f)
        {
            LowPassHz = 900,
            Resonance = 4,
            VibratoHz = 30,
            VibratoDepth = 0.06,
        };
        Synth.Tone(b, 0, 0.24, new PitchSweep(150, 120, 0.24), growl);
        // Follows a gap of 0.08 s; it starts higher, falls further and lasts longer than the first
        // growl.
        Synth.Tone(b, 0.32, 0.32, new PitchSweep(168, 108, 0.32), growl);
    }

    private static void Caught(SampleBuffer b)
    {
        Synth.Tone(b, 0, 0.14, new PitchSweep(2400, 200, 0.12),
            new ToneShape(Waveform.Square, Adsr.Pluck(0.001, 0.14), 0.55f) { LowPassHz = 5000 });
        var siren = new ToneShape(Waveform.Square, new Adsr(0.005, 0.02, 0.8, 0.02), 0.45f) { LowPassHz = 3000, Duty = 0.4 };
        for (int i = 0; i < 6; i++)
        {
            // Even steps sound 880 Hz and odd ones 1175 Hz, 0.02 s apart. The sixth runs from 0.76
            // s to 0.86 s, inside the clip's 0.9 s.
            Synth.Tone(b, 0.16 + i * 0.12, 0.1, PitchSweep.Fixed(i % 2 == 0 ? 880 : 1175), siren);
        }
    }
}
