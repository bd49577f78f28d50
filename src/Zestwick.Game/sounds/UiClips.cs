/*
 * Synthesises the short interface and reward clips, each from a few layers written into the buffer
 * it is given. Noise layers supply clicks and rushes of air, tones supply pitch, and the star
 * strikes a chime of partials. Times are seconds from the clip's start, and the lengths in the
 * recipe list are tight around them, so lengthening a layer usually means lengthening its recipe
 * too.
 */
using Zestwick.Platform.Audio;

namespace Zestwick.Game.Sounds;

/// <summary>Interface and reward sounds: buttons, panels, coins, stars.</summary>
internal static class UiClips
{
    public static IEnumerable<ClipRecipe> All =>
    [
        new("click", 0.06, false, 0.65f, Click),
        new("pop", 0.12, false, 0.75f, Pop),
        new("card_flip", 0.18, false, 0.6f, CardFlip),
        new("panel", 0.42, false, 0.55f, Panel),
        new("tick", 0.05, false, 0.6f, Tick),
        new("coin", 0.48, false, 0.7f, Coin),
        new("coin_add", 0.05, false, 0.45f, CoinAdd),
        new("star", 1.0, false, 0.7f, Star),
    ];

    private static void Click(SampleBuffer b)
    {
        Synth.Tone(b, 0, 0.035, new PitchSweep(1800, 900, 0.02), new ToneShape(Waveform.Sine, Adsr.Pluck(0.001, 0.03), 1f));
        Synth.Noise(b, 0, 0.012, new NoiseShape(Adsr.Pluck(0.0005, 0.01), 0.35f, 11) { HighPassHz = 3000 });
    }

    private static void Pop(SampleBuffer b)
    {
        // The quick rise in pitch, done in half the tone's 0.09 s, is what makes this a pop; the
        // click above falls instead.
        Synth.Tone(b, 0, 0.09, new PitchSweep(320, 1150, 0.045), new ToneShape(Waveform.Sine, Adsr.Pluck(0.002, 0.085), 1f));
        Synth.Noise(b, 0.0, 0.006, new NoiseShape(Adsr.Pluck(0.0005, 0.005), 0.25f, 21) { LowPassHz = 5000 });
    }

    private static void CardFlip(SampleBuffer b)
    {
        // The band rises from 2500 Hz to 4500 Hz in 0.05 s as the card lifts; the second burst
        // drops by 1350 Hz over its 0.09 s as it comes down.
        Synth.Noise(b, 0, 0.05, new NoiseShape(Adsr.Pluck(0.003, 0.045), 1f, 31)
        {
            BandHz = t => 2500 + 40000 * t,
            BandQ = 1.2,
        });
        Synth.Noise(b, 0.07, 0.09, new NoiseShape(Adsr.Pluck(0.002, 0.08), 0.8f, 32)
        {
            BandHz = t => 3600 - 15000 * t,
            BandQ = 1.5,
        });
        // Starts together with the second burst, so move both if the landing is retimed.
        Synth.Tone(b, 0.07, 0.03, PitchSweep.Fixed(420), new ToneShape(Waveform.Sine, Adsr.Pluck(0.001, 0.03), 0.25f));
    }

    /// <summary>
    /// The band starts at 350 Hz, peaks at 2550 Hz after 0.2 s and is back at 0.4 s. The clamp
    /// holds it there, as beyond that the sine would turn negative and pull the band below 350 Hz.
    /// </summary>
    private static void Panel(SampleBuffer b)
    {
        // Rising then falling band of air: a soft whoosh.
        Synth.Noise(b, 0, 0.4, new NoiseShape(new Adsr(0.16, 0.24, 0, 0), 1f, 41)
        {
            BandHz = t => 350 + 2200 * Math.Sin(Math.PI * Math.Clamp(t / 0.4, 0, 1)),
            BandQ = 0.9,
        });
    }

    private static void Tick(SampleBuffer b)
    {
        Synth.Noise(b, 0, 0.008, new NoiseShape(Adsr.Pluck(0.0003, 0.007), 0.6f, 51) { HighPassHz = 4000 });
        Synth.Tone(b, 0, 0.03, PitchSweep.Fixed(3100), new ToneShape(Waveform.Sine, Adsr.Pluck(0.0005, 0.02), 0.55f));
        // At about 2.5 times this pitch, the tone above is no whole multiple of it, so the pair
        // sounds like a knock rather than a note.
        Synth.Tone(b, 0, 0.03, PitchSweep.Fixed(1250), new ToneShape(Waveform.Sine, Adsr.Pluck(0.0005, 0.025), 0.4f));
    }

    private static void Coin(SampleBuffer b)
    {
        var first = new ToneShape(Waveform.Square, new Adsr(0.002, 0.03, 0.7, 0.008), 0.6f) { LowPassHz = 5500 };
        var second = new ToneShape(Waveform.Square, Adsr.Pluck(0.002, 0.38), 0.6f) { LowPassHz = 6500 };
        Synth.Tone(b, 0, 0.07, PitchSweep.Fixed(Pitch.Hz("B5")), first);
        // A fourth above the first note, starting 0.005 s after it ends and running to 0.475 s of
        // the clip's 0.48. The sine below adds a faint octave on top.
        Synth.Tone(b, 0.075, 0.4, PitchSweep.Fixed(Pitch.Hz("E6")), second);
        Synth.Tone(b, 0.075, 0.3, PitchSweep.Fixed(Pitch.Hz("E7")), new ToneShape(Waveform.Sine, Adsr.Pluck(0.002, 0.25), 0.15f));
    }

    private static void CoinAdd(SampleBuffer b)
    {
        Synth.Tone(b, 0, 0.04, PitchSweep.Fixed(Pitch.Hz("E7")), new ToneShape(Waveform.Sine, Adsr.Pluck(0.001, 0.04), 1f));
        Synth.Tone(b, 0, 0.03, PitchSweep.Fixed(Pitch.Hz("B6")), new ToneShape(Waveform.Triangle, Adsr.Pluck(0.001, 0.025), 0.3f));
    }

    private static void Star(SampleBuffer b)
    {
        Partial[] chime = [new(1, 1f, 0.35), new(2.0, 0.3f, 0.18), new(3.01, 0.12f, 0.1)];
        string[] notes = ["C6", "E6", "G6", "C7", "E7"];
        for (int i = 0; i < notes.Length; i++)
        {
            // The notes climb a C major chord 0.06 s apart and overlap. Each is shortened by its
            // delay so that all stop at 1 s: the fifth starts at 0.24 and runs for 0.76.
            Synth.Strike(b, i * 0.06, 1.0 - i * 0.06, Pitch.Hz(notes[i]), chime, 0.5f);
        }
        Synth.Noise(b, 0.05, 0.5, new NoiseShape(new Adsr(0.05, 0.45, 0, 0), 0.08f, 61) { HighPassHz = 8000 });
    }
}
