using Zestwick.Platform.Audio;

namespace Zestwick.Game.Sounds;

/// <summary>The deep fryer: a basket dropped into hot oil hisses and crackles, then settles.</summary>
internal static class FryerClips
{
    public static IEnumerable<ClipRecipe> All =>
    [
        new("fry", 1.2, false, 0.6f, Fry),
    ];

    private static void Fry(SampleBuffer b)
    {
        // The basket's clunk on the fryer's rim.
        Synth.Tone(b, 0, 0.08, new PitchSweep(320, 180, 0.06), new ToneShape(Waveform.Sine, Adsr.Pluck(0.002, 0.08), 0.35f));
        // The oil's hiss swells as the fries go in and fades as it calms.
        Synth.Noise(b, 0.03, 1.15, new NoiseShape(new Adsr(0.08, 0.3, 0.45, 0.7), 0.4f, 171) { HighPassHz = 2200, LowPassHz = 8000 });
        var rng = new XorShiftNoise(172);
        for (int i = 0; i < 90; i++)
        {
            double decay = rng.Range(0.003, 0.01);
            // Crackles come thick at first and thin out.
            double at = 0.04 + 1.0 * Math.Pow(rng.Range(0, 1), 1.8);
            Synth.Noise(b, at, decay, new NoiseShape(Adsr.Pluck(0.0005, decay), (float)rng.Range(0.25, 0.8), 600u + (uint)i) { HighPassHz = 1200 });
        }
    }
}
