using Zestwick.Platform.Audio;

namespace Zestwick.Game.Sounds;

/// <summary>The thief: the snatch of a coin stack into his sack, and his tiptoe steps.</summary>
internal static class ThiefClips
{
    public static IEnumerable<ClipRecipe> All =>
    [
        new("thief_snatch", 0.62, false, 0.7f, Snatch),
        new("thief_tiptoe", 0.09, false, 0.35f, Tiptoe),
    ];

    private static void Snatch(SampleBuffer b)
    {
        // A quick grab of air, then the coins clinking down into the sack, muffled by the cloth.
        Synth.Noise(b, 0, 0.16, new NoiseShape(new Adsr(0.01, 0.15, 0, 0), 0.9f, 401)
        {
            BandHz = t => 600 + 9000 * t,
            BandQ = 1.1,
        });
        string[] notes = ["G6", "D7", "A6", "E7", "B6"];
        var clink = new ToneShape(Waveform.Square, Adsr.Pluck(0.001, 0.09), 0.32f) { LowPassHz = 3800 };
        for (int i = 0; i < notes.Length; i++)
            Synth.Tone(b, 0.17 + i * 0.065, 0.1, PitchSweep.Fixed(Pitch.Hz(notes[i])), clink);
        Synth.Noise(b, 0.46, 0.14, new NoiseShape(Adsr.Pluck(0.004, 0.13), 0.5f, 402) { LowPassHz = 900 });
    }

    private static void Tiptoe(SampleBuffer b)
    {
        Synth.Noise(b, 0, 0.05, new NoiseShape(Adsr.Pluck(0.001, 0.045), 0.7f, 411) { BandHz = _ => 1400, BandQ = 2 });
        Synth.Tone(b, 0, 0.05, new PitchSweep(240, 140, 0.04), new ToneShape(Waveform.Sine, Adsr.Pluck(0.001, 0.04), 0.4f));
    }
}
