using Zestwick.Platform.Audio;

namespace Zestwick.Game.Sounds;

/// <summary>The pizza oven's sounds: a base sliding onto the hot stone, and the timer bell of a baked pizza.</summary>
internal static class OvenClips
{
    public static IEnumerable<ClipRecipe> All =>
    [
        new("oven", 0.55, false, 0.7f, Oven),
        new("ding", 0.9, false, 0.6f, Ding),
    ];

    private static void Oven(SampleBuffer b)
    {
        // The peel scrapes over the stone, the fire answers with a soft roar.
        Synth.Noise(b, 0, 0.22, new NoiseShape(new Adsr(0.02, 0.2, 0, 0), 0.55f, 601) { BandHz = t => 1800 - 3000 * t, BandQ = 1.1 });
        Synth.Tone(b, 0.16, 0.12, new PitchSweep(140, 70, 0.1), new ToneShape(Waveform.Sine, Adsr.Pluck(0.003, 0.12), 0.7f));
        Synth.Noise(b, 0.14, 0.4, new NoiseShape(new Adsr(0.08, 0.32, 0, 0), 0.6f, 602) { LowPassHz = 700 });
    }

    private static void Ding(SampleBuffer b)
    {
        Partial[] bell = [new(1, 1f, 0.6), new(2.76, 0.4f, 0.35), new(5.4, 0.2f, 0.2), new(8.9, 0.08f, 0.1)];
        Synth.Strike(b, 0, 0.9, 1320, bell, 0.55f);
        Synth.Noise(b, 0, 0.006, new NoiseShape(Adsr.Pluck(0.0003, 0.005), 0.3f, 611) { HighPassHz = 5000 });
    }
}
